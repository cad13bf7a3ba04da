namespace Skirmline.Game;

/// <summary>A member's name is the text of its tag.</summary>
public enum Role
{
    DEV,
    MOD,
    CM,
    GM,
}
