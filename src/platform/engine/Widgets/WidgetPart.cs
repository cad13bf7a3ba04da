namespace Skirmline.Engine;

/// <summary>A component that works on its node's <see cref="Engine.Widget"/>.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= Node.Widget;
}
