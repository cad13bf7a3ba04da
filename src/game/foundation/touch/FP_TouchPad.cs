namespace Skirmline.Game;

/// <summary>An area that follows one pointer's drag.</summary>
public sealed class FP_TouchPad : Component, IPointerDownListener, IDragListener, IPointerUpListener
{
    private int? lastId;
    private Vector2 dragInput;
    private Vector2 touchInput;

    /// <summary>Lets a new press take the area over from the pointer that has it, once.</summary>
    public bool PressedByButton { get; set; }

    /// <summary>How far the pointer has moved in this frame, in pixels.</summary>
    public Vector2 LookInput() => touchInput;

    public bool IsPressed() => lastId is not null;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsPressed() && !PressedByButton)
        {
            return;
        }

        PressedByButton &= !IsPressed();
        lastId = pointer.PointerId;
        dragInput = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId == lastId)
        {
            touchInput += pointer.Position - dragInput;
            dragInput = pointer.Position;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == lastId)
        {
            (lastId, touchInput) = (null, Vector2.Zero);
        }
    }

    protected override void LateTick() => touchInput = Vector2.Zero;

    protected override void OnDisable() => (lastId, touchInput, PressedByButton) = (null, Vector2.Zero, false);
}
