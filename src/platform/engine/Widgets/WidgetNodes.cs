namespace Skirmline.Engine;

public static class WidgetNodes
{
    extension(Node node)
    {
        /// <summary>The node's rectangle, which is added on first use.</summary>
        public Widget Widget => node.Get<Widget>() ?? node.Add<Widget>();
    }
}
