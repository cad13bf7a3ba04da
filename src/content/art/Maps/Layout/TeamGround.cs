namespace Skirmline.Art;

/// <summary>What belongs to one team's end of a map.</summary>
public sealed record TeamGround(Spot[] Spawns, Spot Flag, Spot BombSite);
