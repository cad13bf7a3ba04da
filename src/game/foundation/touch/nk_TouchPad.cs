namespace Skirmline.Game;

/// <summary>The look input: the free look area, and the fire button, which turns the view while it is held.</summary>
public sealed class nk_TouchPad : Component
{
    private const float PerPixel = 0.1f;

    public FP_TouchPad TouchPad { get; set; } = null!;

    public FP_TouchPad? Fire_Button { get; set; }

    public Vector2 GetInput(float sensitivity) => Fire_Button is null
        ? TouchPad.LookInput() * sensitivity * new Vector2(1, PerPixel)
        : (TouchPad.LookInput() + Fire_Button.LookInput()) * sensitivity * PerPixel;
}
