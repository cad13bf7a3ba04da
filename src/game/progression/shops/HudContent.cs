namespace Skirmline.Game;

/// <summary>The mark of one booster.</summary>
public sealed record HudContent(Image[] Icon, Text BoosterText, Text[] PlusText);
