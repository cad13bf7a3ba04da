namespace Skirmline.Engine;

/// <summary>Captures the mouse while this node is shown, and lets it drag across the node without end.</summary>
public sealed class MouseTurn() : HeldControl(PointerEvent.LookId)
{
    /// <summary>Pixels of drag for one pixel of the mouse.</summary>
    public float Gain { get; set; } = 1;

    private protected override bool WantsHold() => App.Current.Input.MouseCaptured;

    private protected override Vector2 NextPosition(Vector2 current) => current + (App.Current.Input.MouseDelta * Gain);
}
