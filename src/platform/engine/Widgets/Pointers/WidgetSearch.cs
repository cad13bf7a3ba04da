/*
 * Walks the node trees of the canvases for hit tests and for lists of components. Both walks go
 * backwards through canvases and children, as later ones lie in front, and reach a node only after
 * its children. A node that is not open closes its whole branch to both.
 */
namespace Skirmline.Engine;

/// <summary>Searches what is shown and open to pointers, from front to back.</summary>
internal static class WidgetSearch
{
    public static Node? Hit(List<Canvas> canvases, Vector2 position)
    {
        Node? hit = null;
        for (var i = canvases.Count - 1; hit is null && i >= 0; i--)
        {
            hit = Hit(canvases[i].Node, default, position);
        }

        return hit;
    }

    /// <summary>Appends the running components of a kind, the frontmost first.</summary>
    public static void Collect<T>(List<Canvas> canvases, List<T> into)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            Collect(canvases[i].Node, into);
        }
    }

    private static void Collect<T>(Node node, List<T> into)
    {
        if (!IsOpen(node))
        {
            return;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            Collect(node.Children[i], into);
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T match)
            {
                into.Add(match);
            }
        }
    }

    private static Node? Hit(Node node, in WidgetFrame parent, Vector2 position)
    {
        if (!IsOpen(node))
        {
            return null;
        }

        var widget = node.Get<Widget>();
        // A node without a widget hands on its parent's frame, so its children are still placed
        // correctly.
        var frame = widget?.FrameWithin(parent) ?? parent;
        // Only a mask rules out the branch here. Without one, children that stick out of their
        // parent can still be hit.
        if (node.Get<Mask>() is { Enabled: true } && !frame.Contains(position))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], frame, position) is { } hit)
            {
                return hit;
            }
        }

        // A blocking widget is a hit even without listeners, which keeps nodes behind it from
        // getting the pointer.
        var catches = widget is { BlocksPointer: true } || Pointer.Listens<IPointerListener>(node);
        return catches && frame.Contains(position) ? node : null;
    }

    /// <summary>
    /// A missing canvas or group does not close a node, since the patterns fail only on one that is
    /// present with the value false.
    /// </summary>
    private static bool IsOpen(Node node) =>
        node.IsActive
        && node.Get<Canvas>() is not { Enabled: false }
        && node.Get<WidgetGroup>() is not { BlocksPointer: false };
}
