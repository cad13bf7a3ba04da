namespace Skirmline.Game;

/// <summary>How a marker's icon changes as the player comes nearer.</summary>
public enum TypeHud
{
    None,
    Increasing,
    Decreasing,
}
