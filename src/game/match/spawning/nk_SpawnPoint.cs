namespace Skirmline.Game;

/// <summary>A place where soldiers appear; it stands at the height of a body's centre.</summary>
public sealed class nk_SpawnPoint : nk_RelayHelper
{
    /// <summary>None for a point that belongs to neither team.</summary>
    public Team m_Team { get; set; }

    /// <summary>How far from the point a soldier may appear.</summary>
    public float SpawnSpace { get; set; } = 3;

    /// <summary>An enemy this close makes the point unsafe.</summary>
    public float SafeDetectionArea { get; set; } = 3;

    public nk_GameManager GameManager { get; set; } = null!;

    public bool isSafe { get; private set; }

    public void DetectEnemyNearZone() => isSafe = GetPlayersInRange().Count == 0;

    /// <summary>The local player's enemies within <see cref="SafeDetectionArea"/>.</summary>
    public List<nk_GameManager.AllOtherActors> GetPlayersInRange() =>
        GameManager.AllPlayersInScene.FindAll(IsEnemyInRange);

    protected override void OnCreate() => GameManager.RegisterSpawnPoint(this);

    private bool IsEnemyInRange(nk_GameManager.AllOtherActors actor) =>
        actor.m_Actor != null
        && actor.m_Actor.Tag != Tags.Player
        && !GetGameMode.AreFriends(actor.m_PlayerTeam, GameManager.LocalPlayerTeam)
        && Vector3.Distance(Node.Position, actor.m_Actor.Position) <= SafeDetectionArea;
}
