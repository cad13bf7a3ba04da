namespace Skirmline.Game;

public enum UIPositionType
{
    /// <summary>Plays when enabled, and stays at its end.</summary>
    Normal,

    /// <summary>Plays when told to, and then jumps back to its start.</summary>
    ResetPosition,
}
