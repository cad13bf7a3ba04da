namespace Skirmline.Sandbox;

/// <summary>The player's tag, and the surfaces that choose impacts and footsteps.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Concrete = "concrete";
    public const string Dirt = "dirt";
    public const string NoDecal = "nodecal";
    public const string Metal = "metal";
    public const string Wood = "wood";
    public const string Water = "water";
    public const string Glass = "glass";
    public const string Flesh = "flesh";
}
