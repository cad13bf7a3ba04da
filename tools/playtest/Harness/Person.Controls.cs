namespace Skirmline.Playtest;

// What a person can do: look at the screen, and use the mouse and the keyboard. Each act lets the game run for as
// long as it takes. Letter case never matters.
public abstract partial class Person
{
    /// <summary>A click or a tap moves, goes down and comes up; one frame more lets the screen answer.</summary>
    private const int FramesPerPress = 4;

    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    public List<string> VisibleTexts() => Read(() =>
        Scene.FindAll<Text>().Where(IsVisible).Select(text => text.PlainValue).Where(text => text != "").ToList());

    /// <summary>Whether some visible text contains this one.</summary>
    public bool Sees(string text) => VisibleTexts().Exists(shown => shown.Contains(text, AnyCase));

    public void WaitToSee(string text, float seconds = Patience) => WaitUntil(() => Sees(text), seconds, $"\"{text}\"");

    /// <summary>Whether a usable, uncovered control has this label or name.</summary>
    public bool CanPress(string labelOrName) => Find(labelOrName) is not null;

    /// <summary>Where a control that can be pressed is, in pixels from the lower left.</summary>
    public Rect PlaceOf(string labelOrName) =>
        Find(labelOrName)?.ScreenRect ?? throw new ScriptException($"{Name} cannot press \"{labelOrName}\".");

    /// <summary>Waits for a control with this label or name, and clicks it.</summary>
    public void Press(string labelOrName)
    {
        WaitUntil(() => CanPress(labelOrName), awaited: $"a control \"{labelOrName}\"");
        App.Input.Click(Find(labelOrName)!.Point);
        Step(FramesPerPress);
    }

    public void Tap(Key key)
    {
        App.Input.Tap(key);
        Step(FramesPerPress);
    }

    /// <summary>Clicks the text field with this placeholder or name, and replaces what it holds.</summary>
    public void Type(string field, string text)
    {
        Press(field);
        var held = Read(() => WidgetSystem.Current.Focused?.Value)
            ?? throw new ScriptException($"{Name} cannot type into \"{field}\".");
        Tap(Key.End);
        foreach (var _ in held)
        {
            Tap(Key.Backspace);
        }

        App.Input.Type(text);
        Step();
    }

    private static bool IsVisible(Text text) => text is { Enabled: true, Widget.IsShown: true } && IsOpaque(text.Node);

    private static bool IsOpaque(Node? node) =>
        node is null || (node.Get<WidgetGroup>() is not { Opacity: <= 0 } && IsOpaque(node.Parent));

    private Pressable? Find(string labelOrName)
    {
        var controls = Read(() => WidgetSystem.Current.Pressables());
        return controls.FindLast(control => control.Label.Equals(labelOrName, AnyCase))
            ?? controls.FindLast(control => control.Node.Name.Equals(labelOrName, AnyCase));
    }
}
