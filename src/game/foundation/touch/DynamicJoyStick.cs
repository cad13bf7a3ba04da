namespace Skirmline.Game;

/// <summary>While it is enabled, the stick is hidden and appears wherever a thumb comes down on this area.</summary>
public sealed class DynamicJoyStick : Component, IPointerDownListener, IDragListener, IPointerUpListener
{
    private Vector2 DefaultPos;
    private int? thumb;

    public WidgetGroup JoystickCanvas { get; set; } = null!;

    public Widget JoyStickPos { get; set; } = null!;

    public nk_Joystick UIManager { get; set; } = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (thumb is null)
        {
            thumb = pointer.PointerId;
            DefaultPos = JoyStickPos.AnchorOffset;
            JoyStickPos.ScreenPosition = pointer.PressPosition;
            JoystickCanvas.Opacity = 1;
            UIManager.OnPointerDown(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer) => UIManager.OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == thumb)
        {
            UIManager.OnPointerUp(pointer);
            PutBack(opacity: 0);
        }
    }

    protected override void OnEnable() => JoystickCanvas.Opacity = 0;

    protected override void OnDisable() => PutBack(opacity: 1);

    private void PutBack(float opacity)
    {
        if (thumb is not null)
        {
            JoyStickPos.AnchorOffset = DefaultPos;
        }

        thumb = null;
        JoystickCanvas.Opacity = opacity;
    }
}
