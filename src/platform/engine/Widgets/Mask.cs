namespace Skirmline.Engine;

/// <summary>Cuts its node and everything below it to the node's rectangle, or to the ellipse within that.</summary>
public sealed class Mask : WidgetPart
{
    public bool Round { get; set; }
}
