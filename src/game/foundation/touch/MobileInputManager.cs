namespace Skirmline.Game;

/// <summary>The movement and look values of the on-screen controls.</summary>
public sealed class MobileInputManager : Component
{
    /// <summary>None where there is only something to turn, as in the lobby.</summary>
    public nk_Joystick? Joystick { get; set; }

    public nk_TouchPad TouchPad { get; set; } = null!;

    public float Horizontal => Joystick?.Horizontal ?? 0;

    public float Vertical => Joystick?.Vertical ?? 0;

    public Vector2 GetInput(float sensitivity) => TouchPad.GetInput(sensitivity);
}
