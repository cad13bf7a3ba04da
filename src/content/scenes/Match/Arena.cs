namespace Skirmline.Scenes;

/// <summary>What every match scene needs of its place, be it a map or the tutorial's course.</summary>
public sealed record Arena(Scenery Scenery, Bounds Field, Viewpoint Overview, Podium Podium)
{
    /// <summary>The objectives and streak points; the tutorial has none.</summary>
    public MapLayout? Map { get; init; }

    public required IReadOnlyList<(Spot Spot, Team Team)> Spawns { get; init; }

    /// <summary>Delta holds the south of a map, and Recon the north.</summary>
    public static Arena Of(MapLayout map) => new(map.Scenery, map.Field, map.Overview, map.Podium)
    {
        Map = map,
        Spawns =
        [
            .. map.South.Spawns.Select(spot => (spot, Team.Delta)),
            .. map.North.Spawns.Select(spot => (spot, Team.Recon)),
            .. map.NeutralSpawns.Select(spot => (spot, Team.None)),
        ],
    };
}
