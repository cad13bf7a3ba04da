namespace Skirmline.Engine;

/// <summary>
/// Covers the screen and carries widgets. Disabling it hides them and keeps pointers off them while their components
/// go on running; that is all that a canvas within another does.
/// </summary>
public sealed class Canvas : WidgetPart
{
    /// <summary>The canvas is scaled so that an area of this size just fits the screen.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Higher canvases are drawn over lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels for one canvas unit.</summary>
    public float Scale => MathF.Min(Screen.X / ReferenceSize.X, Screen.Y / ReferenceSize.Y);

    /// <summary>The whole screen in canvas units.</summary>
    public Vector2 Size => Screen / Scale;

    private static Vector2 Screen => Vector2.Max(App.Current.Display.Size, Vector2.One);

    internal static bool Shows(Node node)
    {
        var canvas = node.GetInParents<Canvas>();
        return canvas is { Enabled: true } && (canvas.Widget.RootOf is not null || Shows(canvas.Node.Parent!));
    }

    protected override void OnCreate()
    {
        if (Node.Parent?.GetInParents<Canvas>() is null)
        {
            Widget.RootOf = this;
            WidgetSystem.Current.Add(this);
        }
    }

    protected override void OnDestroy() => WidgetSystem.Current.Remove(this);
}
