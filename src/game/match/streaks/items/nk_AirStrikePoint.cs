namespace Skirmline.Game;

/// <summary>A place where a missile may fall.</summary>
public sealed class nk_AirStrikePoint : Component
{
    /// <summary>The radius around the node.</summary>
    public float SpawnSpace { get; set; } = 3;
}
