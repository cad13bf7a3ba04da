/*
 * Assembles a playable match around an arena. On wraps the work in a scene definition, so the map
 * is built when that delegate runs and not when the definition is made. Build then hands one
 * MatchParts from builder to builder, which is how they share nodes and references. The order
 * matters: the pause menu reads parts.Hud while it is being built, so the HUD's fields have to be
 * filled before MatchMenus runs.
 */
namespace Skirmline.Scenes;

/// <summary>Puts a match together around a place.</summary>
public static class MatchScene
{
    private const float SpawnScatter = 0.6f;
    private const float SpawnSafeDistance = 22;
    private const float VaultsPerSecond = 1.8f;
    private const float ClimbsPerSecond = 1.3f;

    public static SceneDefinition On(MapDesign map) => new(map.Name, () => Build(place => Arena.Of(map.Build(place))));

    /// <param name="buildPlace">Builds the place below the node that it is given.</param>
    public static MatchParts Build(Func<Node, Arena> buildPlace)
    {
        var parts = new MatchParts(new Node("Managers"), buildPlace(new Node("Place")));
        MarkScenery(parts);
        AddSpawnPoints(parts);
        MatchCameras.Build(parts);
        parts.Pools.NetworkPool.Add(new PoolObject(SoldierTemplate.Soldier) { MaxSpawnCount = 2 });
        WeaponScene.Build(parts);
        BotScene.Build(parts);
        LiveHud.Build(parts);
        MatchMenus.Build(parts);
        ModeScene.Build(parts);
        StreakScene.Build(parts);
        return parts;
    }

    private static void MarkScenery(MatchParts parts)
    {
        var scenery = parts.Arena.Scenery;
        scenery.Boundary.SetLayerOfTree(Layers.NoImpact);
        // Fine detail starts switched off, so it stays unseen until something that works through
        // HighQualityObjects turns it on.
        scenery.FineDetail.SetActive(false);
        parts.Quality.HighQualityObjects.Add(scenery.FineDetail);
        parts.Quality.HighQualityShader.Add(new(
            [.. scenery.Breakables
                .Where(prop => prop.Design == BreakableDesign.Barrel)
                .Select(prop => prop.Node.GetInChildren<MeshRenderer>()!)],
            LowQuality: new(Gloss: 0),
            HighQuality: new(Gloss: 0.5f)));
        foreach (var obstacle in scenery.Obstacles)
        {
            // An obstacle with a Rise of 1 and an Across of 2 gets the end position (0, 1, 2), at
            // 1.8 for a vault or 1.3 for a climb.
            obstacle.Node.Add(new ParkourObjectInfo
            {
                endPosition = new Vector3(0, obstacle.Rise, obstacle.Across),
                isVaulting = obstacle.IsVault,
                speed = obstacle.IsVault ? VaultsPerSecond : ClimbsPerSecond,
            });
        }
    }

    private static void AddSpawnPoints(MatchParts parts)
    {
        var points = new Node("Spawn points");
        foreach (var (spot, team) in parts.Arena.Spawns)
        {
            // The point is raised by the soldier's drop height and takes only the yaw of the spot,
            // so it stays upright even where the spot is tilted.
            var centre = spot.Position + (Vector3.Up * SoldierTemplate.DropHeight);
            points.AddChild("Spawn point", centre, new Vector3(0, spot.Yaw, 0)).Add(new nk_SpawnPoint
            {
                m_Team = team,
                SpawnSpace = SpawnScatter,
                SafeDetectionArea = SpawnSafeDistance,
                GameManager = parts.Game,
            });
        }
    }
}
