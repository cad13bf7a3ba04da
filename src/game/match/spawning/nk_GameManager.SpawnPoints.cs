namespace Skirmline.Game;

public sealed partial class nk_GameManager
{
    public List<nk_SpawnPoint> DeltaSpawnPoint { get; } = [];

    public List<nk_SpawnPoint> ReconSpawnPoint { get; } = [];

    public List<nk_SpawnPoint> AllSpawnPoint { get; } = [];

    public void RegisterSpawnPoint(nk_SpawnPoint point)
    {
        AllSpawnPoint.Add(point);
        if (point.m_Team != Team.None)
        {
            (point.m_Team == Team.Delta ? DeltaSpawnPoint : ReconSpawnPoint).Add(point);
        }
    }

    public List<nk_SpawnPoint> GetPlayerSpawnPoint(Team team) =>
        GetGameMode.IsEveryoneForHimself || team == Team.None ? AllSpawnPoint
        : team == Team.Delta ? DeltaSpawnPoint
        : ReconSpawnPoint;

    /// <summary>Any of the team's points, whoever stands near it; a side without a team takes Recon's.</summary>
    public Node GetAnTeamSpawnPoint(Team team) => Dice.Pick(
        GetGameMode.IsEveryoneForHimself ? AllSpawnPoint
        : team == Team.Delta ? DeltaSpawnPoint
        : ReconSpawnPoint).Node;

    /// <summary>A place near one of the points, with no enemy close by if that can be had.</summary>
    private static (Vector3 Position, Quaternion Rotation) GetSpawn(List<nk_SpawnPoint> points)
    {
        points.ForEach(point => point.DetectEnemyNearZone());
        var safe = points.FindAll(point => point.isSafe);
        var chosen = Dice.Pick(safe.Count > 0 ? safe : points);
        return (chosen.Node.Position + (Dice.InUnitSphere * chosen.SpawnSpace).Flat, chosen.Node.Rotation);
    }
}
