using System.Runtime.CompilerServices;

namespace Skirmline.Playtest;

/// <summary>Someone in front of a running game, be it in memory or in the window.</summary>
public abstract partial class Person
{
    protected const float Patience = 15;

    public abstract string Name { get; }

    public abstract App App { get; }

    /// <summary>Runs code inside the game, between two frames.</summary>
    public void Do(Action action)
    {
        using var scope = App.Enter();
        action();
    }

    public T Read<T>(Func<T> value)
    {
        using var scope = App.Enter();
        return value();
    }

    /// <summary>Lets the game run until something is true inside it, or throws.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!RunUntil(() => Read(condition), seconds))
        {
            throw new ScriptException(
                $"{Name} waited {seconds} s in vain for {awaited}. Scene \"{Read(() => Scene.Name)}\" shows: "
                + string.Join(" | ", VisibleTexts()));
        }
    }

    protected abstract void Step(int frames = 1);

    /// <summary>Steps until the condition holds; false when the seconds run out first.</summary>
    protected abstract bool RunUntil(Func<bool> condition, float seconds);
}
