namespace Skirmline.Game;

/// <summary>A player level.</summary>
/// <param name="Name">As it is shown.</param>
/// <param name="ScoreNeeded">The experience at which the level starts.</param>
/// <param name="Icon">Its insignia.</param>
public sealed record LevelInfo(string Name, int ScoreNeeded, Sprite Icon);
