namespace Skirmline.Engine;

/// <summary>Lets WASD push the stick whose input area is this node: part of the way, with Shift to the rim.</summary>
public sealed class KeyStick() : HeldControl(PointerEvent.StickId)
{
    /// <summary>How far the keys push without Shift, as a fraction of the way to the rim.</summary>
    public float WalkDepth { get; set; } = 0.7f;

    private static Vector2 Direction => new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical")).Normalized;

    private protected override bool WantsHold() => Direction != Vector2.Zero && FreePointer.LeavesReachable(Widget);

    private protected override Vector2 NextPosition(Vector2 current)
    {
        var depth = App.Current.Input.ShiftHeld ? 1 : WalkDepth;
        var area = Widget.Rect;
        return Widget.LocalToScreen(area.Center + (Direction * depth * area.Size / 2));
    }
}
