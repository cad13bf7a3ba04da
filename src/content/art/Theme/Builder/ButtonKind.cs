namespace Skirmline.Art;

public enum ButtonKind
{
    Normal,

    /// <summary>The one thing that a screen invites the player to do.</summary>
    Primary,
    Danger,

    /// <summary>Has no plate until the mouse is over it.</summary>
    Quiet,
}
