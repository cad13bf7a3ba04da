namespace Skirmline.Engine;

/// <summary>Something that a pointer can press, as a scripted player sees it.</summary>
/// <param name="Node">The node with the listeners.</param>
/// <param name="Label">Its first text without tags, or else the node's name.</param>
/// <param name="ScreenRect">In pixels from the lower left.</param>
/// <param name="Point">A point of it that nothing covers.</param>
public sealed record Pressable(Node Node, string Label, Rect ScreenRect, Vector2 Point)
{
    private static readonly Vector2[] Probes =
        [Anchor.Center, new(0.1f, 0.5f), new(0.9f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f)];

    internal static List<Pressable> FindAll(WidgetSystem widgets)
    {
        var listeners = new List<IPressListener>();
        WidgetSearch.Collect(widgets.SortedCanvases, listeners);
        var nodes = listeners.Cast<Component>().Select(listener => listener.Node).Distinct().Reverse();
        return [.. nodes.Select(node => Describe(widgets, node)).OfType<Pressable>()];
    }

    private static Pressable? Describe(WidgetSystem widgets, Node node)
    {
        if (node.Get<Control>() is { IsUsable: false })
        {
            return null;
        }

        var rect = node.Widget.ScreenRect;
        var screen = new Rect(Vector2.Zero, App.Current.Display.Size);
        foreach (var point in Probes.Select(probe => rect.Min + (rect.Size * probe)).Where(screen.Contains))
        {
            if (Pointer.ListenerAbove<IPressListener>(widgets.HitTest(point)) == node)
            {
                var text = node.GetAllInChildren<Text>()
                    .Find(each => each.Value.Length > 0 && each.Node.GetInParents<KeyHint>() is null);
                return new Pressable(node, text?.PlainValue ?? node.Name, rect, point);
            }
        }

        return null;
    }
}
