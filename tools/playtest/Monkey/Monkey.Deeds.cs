/*
 * Turns random numbers into input: Fight for a captured mouse, Browse for a free pointer, each
 * doing one deed per call. Keys that Fight holds down stay down between calls, recorded in held,
 * until Flip picks them again or Browse lets them all go. Browse spreads its clicks by the counts
 * in presses, which Choose keeps.
 */
namespace Skirmline.Playtest;

internal sealed partial class Monkey
{
    private const int ControlsCompared = 3;
    private const float EagerChance = 0.2f;

    private static readonly string[] WaysIn = ["Play as guest", "Find match", "Deploy"];

    /// <summary>
    /// Relies on the order of the enum; the wheel is left out here and turned by Fumble instead.
    /// </summary>
    private static readonly Key[] AllKeys =
        [.. Enum.GetValues<Key>().Where(key => key is > Key.None and < Key.WheelUp)];

    /// <summary>
    /// A key listed twice is picked twice as often: W has 2 chances in 10. Flip presses it at one
    /// pick and releases it at the next.
    /// </summary>
    private static readonly Key[] HeldKeys =
        [Key.W, Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.Space];

    private static readonly Key[] TappedKeys =
    [
        Key.R, Key.C, Key.E, Key.G, Key.H, Key.V, Key.Q, Key.X, Key.B, Key.T, Key.Tab, Key.Escape, Key.MouseLeft,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7,
    ];

    private static readonly string[] Texts =
    [
        "Monkey", "banana42", "monkey@example.com", " ", "0", "-1", "99999999999999999999", "a|b%c,d-e", "{0}", "'\"\\",
        "<color=#FF0000>red", "</b>", "Ünïcödé 猿 🐒", new string('W', 300),
    ];

    /// <summary>
    /// Has to match what is pressed in the input, so only Flip changes it.
    /// </summary>
    private readonly HashSet<Key> held = [];
    private readonly Dictionary<string, int> presses = [];

    private InputState Input => cage.App.Input;

    /// <summary>What is done while the mouse turns the view.</summary>
    private void Fight()
    {
        // One draw is tested against rising bounds, so each chance is the gap to the bound before:
        // 0.4 flips a key, 0.25 turns the view, 0.15 taps.
        switch (random.Value)
        {
            case < 0.4f:
                Flip(random.Pick(HeldKeys));
                break;
            case < 0.65f:
                var turn = random.InUnitCircle * new Vector2(40, 12);
                Wait(random.Range(0.05f, 0.5f), () => Input.TurnMouse(turn));
                break;
            case < 0.8f:
                Input.Tap(random.Pick(TappedKeys));
                break;
            case < 0.9f:
                Wait(random.Range(0.5f, 3));
                break;
            default:
                Fumble();
                break;
        }
    }

    /// <summary>What is done with a free pointer.</summary>
    private void Browse(List<Pressable> controls)
    {
        ReleaseAll();
        // A case whose guard fails passes the draw on. With no text field active and no controls,
        // 0.5 skips both first cases and ends in a drag between two random points.
        switch (random.Value)
        {
            case < 0.7f when Input.IsTyping:
                Input.Type(random.Pick(Texts));
                Input.Tap(random.Pick([Key.Enter, Key.Tab, Key.Backspace, Key.Home]));
                break;
            case < 0.7f when controls.Count > 0:
                Input.Click(Choose(controls).Point);
                break;
            case < 0.8f:
                Drag(controls.Count > 0 ? random.Pick(controls).Point : Anywhere(), Anywhere());
                break;
            case < 0.85f:
                Input.Click(Anywhere());
                break;
            case < 0.9f:
                Input.Tap(Key.Escape);
                break;
            default:
                Fumble();
                break;
        }
    }

    /// <summary>Now and then what leads toward a match; else the least pressed of a few controls.</summary>
    private Pressable Choose(List<Pressable> controls)
    {
        var chosen = random.Value < EagerChance ? controls.Find(control => WaysIn.Contains(control.Node.Name)) : null;
        // Picks three at random, perhaps the same one twice, and takes the least pressed: counts
        // of 4, 0 and 2 give the second. Needs at least one control, which Browse checks.
        chosen ??= Enumerable.Range(0, ControlsCompared).Select(_ => random.Pick(controls))
            .MinBy(control => presses.GetValueOrDefault(NameOf(control)))!;
        presses[NameOf(chosen)] = presses.GetValueOrDefault(NameOf(chosen)) + 1;
        Tell($"presses {NameOf(chosen)}");
        return chosen;

        // Text fields are counted by node name, the others by label, so buttons that share a label
        // share a count.
        static string NameOf(Pressable control) =>
            control.Node.Get<TextField>() is null ? control.Label : control.Node.Name;
    }

    private void Fumble()
    {
        if (random.Value < 0.3f)
        {
            Input.TurnWheel(random.Range(-3, 4));
        }
        else
        {
            Input.Tap(random.Pick(AllKeys));
        }
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Input.MoveMouse(from);
        Input.Press(Key.MouseLeft);
        // Each move covers a fifth of the way left: from 0 toward 100 it passes 20, 36 and 48.8,
        // so the button may be released short of the goal.
        Wait(random.Range(0.05f, 0.6f), () => Input.MoveMouse(from = from.LerpTo(to, 0.2f)));
        Input.Release(Key.MouseLeft);
    }

    private Vector2 Anywhere() => new Vector2(random.Value, random.Value) * cage.App.Display.Size;

    private void Flip(Key key)
    {
        if (held.Remove(key))
        {
            Input.Release(key);
        }
        else
        {
            held.Add(key);
            Input.Press(key);
        }
    }

    /// <summary>
    /// Sorted, so the order of release does not hang on the set's own; copied, because Flip removes
    /// from the set.
    /// </summary>
    private void ReleaseAll() => held.Order().ToList().ForEach(Flip);
}
