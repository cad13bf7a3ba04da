using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>A player without a plan. It has only a mouse and a keyboard.</summary>
/// <param name="cage">What it sits in front of.</param>
/// <param name="seed">Decides all that it does.</param>
/// <param name="diary">Takes a line for every screen that it comes to and every control that it picks.</param>
internal sealed partial class Monkey(ICage cage, int seed, TextWriter diary)
{
    /// <summary>In seconds; longer than any wait that the game imposes, such as the end of a match.</summary>
    private const float Patience = 60;

    /// <summary>How often it stays in a scene that it comes to; else it would never see a match end.</summary>
    private const float StayingChance = 0.5f;

    private const float SecondsInMenus = 120;
    private const float SecondsInMatch = 300;

    private static readonly string[] WaysOut = ["Leave match", "Leave", "Log out", "Quit", "Find match"];

    private readonly RandomSource random = new(seed);
    private readonly HashSet<string> screens = [];
    private (string Scene, string Screen) place = ("", "");
    private double now;
    private double lastWayOn;
    private double staysUntil;

    public int Actions { get; private set; }

    /// <summary>A screen is a scene with a certain set of canvases and windows showing.</summary>
    public int ScreensSeen => screens.Count;

    /// <summary>Plays for a time, and then on until there is something to press or a view to turn.</summary>
    /// <exception cref="ScriptException">It has come to a screen with no way on.</exception>
    public void Play(float seconds)
    {
        for (var hasWayOn = false; now < seconds || !hasWayOn; Actions++)
        {
            var controls = Look();
            hasWayOn = controls.Count > 0 || Input.MouseCaptured;
            lastWayOn = hasWayOn ? now : lastWayOn;
            if (now - lastWayOn > Patience)
            {
                throw new ScriptException($"After {now:0} s there is no way on from {place.Screen}.");
            }

            controls.RemoveAll(control => now < staysUntil && WaysOut.Contains(control.Node.Name));
            if (Input.MouseCaptured)
            {
                Fight();
            }
            else
            {
                Browse(controls);
            }

            Wait(random.Range(0.05f, 0.4f));
        }
    }

    private List<Pressable> Look()
    {
        using var scope = cage.App.Enter();
        var shown = Scene.FindAll<Canvas>().Where(canvas => canvas.Enabled)
            .Concat<Component>(Scene.FindAll<FreePointer>().Where(window => window.Widget.IsShown));
        var screen = $"{Scene.Name}: {string.Join(", ", shown.Select(part => part.Node.Name))}";
        if (Scene.Name != place.Scene)
        {
            var isMap = Art.Atlas.Maps.Any(map => map.Name == Scene.Name);
            var stays = Scene.Name != SceneNames.Login && random.Value < StayingChance;
            staysUntil = now + (!stays ? 0 : isMap ? SecondsInMatch : SecondsInMenus);
        }

        if (screen != place.Screen)
        {
            screens.Add(screen);
            Tell($"sees {screen}");
        }

        place = (Scene.Name, screen);
        return WidgetSystem.Current.Pressables();
    }

    private void Tell(string what) => diary.WriteLine($"{now:0.0} {what}");

    private void Wait(float seconds, Action? eachFrame = null)
    {
        for (var end = now + seconds; now < end; now += Session.Frame)
        {
            eachFrame?.Invoke();
            cage.Step();
        }
    }
}
