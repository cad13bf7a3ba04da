namespace Skirmline.Game;

/// <summary>
/// While it is enabled, the stick is hidden and comes to wherever a finger comes down on this area; the stick itself
/// follows only the finger that took it.
/// </summary>
public sealed class DynamicJoyStick : Component, IPointerDownListener, IDragListener, IPointerUpListener
{
    private Vector2 DefaultPos;

    public WidgetGroup JoystickCanvas { get; set; } = null!;

    public Widget JoyStickPos { get; set; } = null!;

    public nk_Joystick UIManager { get; set; } = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        JoyStickPos.ScreenPosition = pointer.PressPosition;
        JoystickCanvas.Opacity = 1;
        UIManager.OnPointerDown(pointer);
    }

    public void OnDrag(PointerEvent pointer) => UIManager.OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        PutBack(opacity: 0);
        UIManager.OnPointerUp(pointer);
    }

    protected override void OnEnable()
    {
        DefaultPos = JoyStickPos.AnchorOffset;
        JoystickCanvas.Opacity = 0;
    }

    protected override void OnDisable() => PutBack(opacity: 1);

    private void PutBack(float opacity) => (JoyStickPos.AnchorOffset, JoystickCanvas.Opacity) = (DefaultPos, opacity);
}
