namespace Skirmline.Playtest;

/// <summary>A player without a plan. It has only a mouse and a keyboard, and it never gets the game to quit.</summary>
/// <param name="app">The client that it sits in front of.</param>
/// <param name="seed">Decides all that it does.</param>
/// <param name="step">Advances the client, and whatever that talks to, by a frame.</param>
internal sealed partial class Monkey(App app, int seed, Action step)
{
    /// <summary>Longer than any wait that the game imposes, such as the end of a match.</summary>
    private const float Patience = 60;

    private readonly RandomSource random = new(seed);
    private readonly HashSet<string> screens = [];
    private long frames;

    public int Actions { get; private set; }

    /// <summary>A screen is a scene with a certain set of canvases and windows showing.</summary>
    public int ScreensSeen => screens.Count;

    public void Play(float seconds)
    {
        for (var end = frames + FramesIn(seconds); frames < end; Actions++)
        {
            var controls = Look();
            if (app.Input.MouseCaptured)
            {
                Fight();
            }
            else
            {
                Browse(controls);
            }

            Wait(random.Range(0.05f, 0.4f));
        }

        ReleaseAll();
    }

    /// <summary>Whether, now or after a wait, there is something to press or a view to turn.</summary>
    public bool FindsWayOn()
    {
        for (var waited = 0; waited < Patience; waited++)
        {
            Wait(1);
            if (Look().Count > 0 || app.Input.MouseCaptured)
            {
                return true;
            }
        }

        return false;
    }

    private static int FramesIn(float seconds) => Math.Max(Maths.RoundToInt(seconds / Session.Frame), 1);

    private List<Pressable> Look()
    {
        using var scope = app.Enter();
        var shown = Scene.FindAll<Canvas>().Where(canvas => canvas.Enabled)
            .Concat<Component>(Scene.FindAll<FreePointer>().Where(window => window.Widget.IsShown));
        screens.Add($"{Scene.Name}: {string.Join(", ", shown.Select(part => part.Node.Name))}");
        return WidgetSystem.Current.Pressables();
    }

    private void Wait(float seconds, Action? eachFrame = null)
    {
        for (var left = FramesIn(seconds); left > 0; left--, frames++)
        {
            eachFrame?.Invoke();
            step();
        }
    }
}
