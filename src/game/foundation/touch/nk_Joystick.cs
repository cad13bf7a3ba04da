namespace Skirmline.Game;

/// <summary>The movement stick.</summary>
public sealed class nk_Joystick : Component, IPointerDownListener, IDragListener, IPointerUpListener
{
    private int? lastId;

    /// <summary>How far the knob travels, as a fraction of the background's size.</summary>
    public float EdgeWidth { get; set; } = 0.5f;

    /// <summary>The knob, anchored at the background's centre.</summary>
    public Widget StickRect { get; set; } = null!;

    public Image backImage { get; set; } = null!;

    /// <summary>X sideways and Z forward, no longer than 1.</summary>
    public Vector3 InputVector { get; private set; }

    public float Horizontal => InputVector.X;

    public float Vertical => InputVector.Z;

    /// <summary>The place in <see cref="Input.Touches"/> of the finger on the stick; -1 for none.</summary>
    public int GetTouchID
    {
        get
        {
            var index = Input.Touches.Count - 1;
            while (index >= 0 && Input.Touches[index].FingerId != lastId)
            {
                index--;
            }

            return index;
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        lastId ??= pointer.PointerId;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var area = backImage.Widget;
        if (pointer.PointerId == lastId && area.TryScreenToLocal(pointer.Position, out var point))
        {
            var direction = (2 * (point - area.Rect.Center) / area.Size).ClampLength(1);
            InputVector = new Vector3(direction.X, 0, direction.Y);
            StickRect.AnchorOffset = direction * area.Size * EdgeWidth;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == lastId)
        {
            Release();
        }
    }

    protected override void OnDisable() => Release();

    private void Release() => (lastId, InputVector, StickRect.AnchorOffset) = (null, Vector3.Zero, Vector2.Zero);
}
