namespace Skirmline.Game;

public static class nk_JoystickUtils
{
    /// <summary>Where the finger at a place in <see cref="Input.Touches"/> is on the screen, in pixels.</summary>
    public static Vector3 TouchPosition(int touchID) => new(Input.Touches[touchID].Position, 0);
}
