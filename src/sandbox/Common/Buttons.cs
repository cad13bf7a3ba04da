/*
 * Gives the input names one place, so that code refers to a constant instead of repeating a
 * string. The constants are compiled into the assemblies that use them, which must be rebuilt
 * after a change.
 */
namespace Skirmline.Sandbox;

/// <summary>The named buttons and axes that the sandbox reads.</summary>
public static class Buttons
{
    public const string Fire = "Fire1";
    /// <summary>
    /// Run is bound to the input called "Fire2".
    /// </summary>
    public const string Run = "Fire2";
    public const string Aim = "Aim";
    public const string Reload = "Reload";
    public const string Melee = "Melee";
    public const string Throw = "ThrowGrenade";
    public const string Jump = "Jump";
    public const string Crouch = "Crouch";
    public const string Inventory = "Inventory";
    public const string Sideways = "Horizontal";
    public const string Ahead = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string Wheel = "Mouse ScrollWheel";
}
