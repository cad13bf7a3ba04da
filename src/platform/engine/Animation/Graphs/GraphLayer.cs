namespace Skirmline.Engine;

/// <summary>
/// One state machine of an <see cref="AnimatorGraph"/>. It starts in its first state. Declare states before the
/// transitions between them; of those whose condition holds, the first declared wins, <see cref="FromAny"/> first.
/// </summary>
public sealed class GraphLayer
{
    public const float DefaultFade = 0.15f;

    public float Weight { get; init; } = 1;

    /// <summary>Its clips hold offsets, which are added to the layers below.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>The names of the only nodes that it may move; none for all that its clips key.</summary>
    public IReadOnlySet<string>? Mask { get; init; }

    internal List<GraphState> States { get; } = [];

    internal List<Transition> AnyStateExits { get; } = [];

    public GraphLayer State(Clip clip) => State(clip.Name, clip);

    /// <summary>A state without a motion lets the layers below show.</summary>
    public GraphLayer State(string name, Motion? motion = null, Func<Animator, float>? speed = null)
    {
        States.Add(new GraphState(name, motion, speed));
        return this;
    }

    public GraphLayer Go(string from, string to, Func<Animator, bool> when, float fade = DefaultFade)
    {
        Require(from).Exits.Add(new Transition(Require(to), when, fade, 0));
        return this;
    }

    /// <summary>Leaves a state when its motion has played to the end.</summary>
    public GraphLayer Then(string from, string to, float fade = DefaultFade)
    {
        Require(from).Exits.Add(new Transition(Require(to), null, fade, 1));
        return this;
    }

    /// <summary>While the condition holds, the layer enters that state and stays in it.</summary>
    public GraphLayer FromAny(string to, Func<Animator, bool> when, float fade = DefaultFade)
    {
        AnyStateExits.Add(new Transition(Require(to), when, fade, 0));
        return this;
    }

    internal GraphState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }

    internal GraphState Require(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"The layer has no state \"{name}\".");
}
