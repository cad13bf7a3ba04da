namespace Skirmline.Game;

// On the master: whom the bot fights, and when it fires.
public sealed partial class nk_AIShooterAgent
{
    private const float SearchSeconds = 1;
    private const float ShortestEngagement = 2.5f;
    private const float LongestEngagement = 15;

    /// <summary>A bot looks at a point this far below its target's aim pivot.</summary>
    private const float AimDrop = 0.2f;

    /// <summary>The soldier or bot that it fights.</summary>
    public Node? Target { get; private set; }

    /// <summary>Degrees from its line of sight within which it notices an enemy.</summary>
    public float spottingFov { get; set; } = 90;

    /// <summary>It fires when its aim is off by fewer degrees than this.</summary>
    public float shootingAngleDifference { get; set; } = 5;

    /// <summary>Turns on an attacker, unless it has a target already.</summary>
    public void Engage(Node? attacker) => Target = Target == null ? attacker : Target;

    /// <summary>Looks for another, as a bot does once it has made a kill.</summary>
    public void DropTarget() => Target = null;

    /// <summary>Drops a target that is dead, gone, or no longer an enemy.</summary>
    public void CheckTargets()
    {
        if (Target == null || !Room.AIManager.isBotAlive(Target) || !IsEnemy(Target))
        {
            Target = null;
        }
    }

    /// <summary>False for whatever is no soldier or bot, and for the bot itself.</summary>
    internal bool IsEnemy(Node actor)
    {
        var team = actor.Get<nk_AIShooterAgent>()?.AITeam ?? actor.Get<nk_PlayerSync>()?.RemoteTeam;
        return team is not null && actor != Node && !GetGameMode.AreFriends(team.Value, AITeam);
    }

    /// <summary>A bot's own, or where a soldier's head stands: as high above his centre as a bot's is above its own.</summary>
    private Vector3 AimPivotOf(Node target) =>
        target.Get<nk_AIShooterAgent>()?.LookTarget.Position ?? target.Position + LookTarget.LocalPosition;

    private Vector3 AimPointOf(Node target) => AimPivotOf(target) - (Vector3.Up * AimDrop);

    private float AngleTo(Vector3 point) => LookTarget.Forward.AngleTo(point - LookTarget.Position);

    private bool isAimingNearEngage(Node target) => AngleTo(AimPivotOf(target)) < shootingAngleDifference;

    /// <summary>Walls hide nobody: only the bot's field of view counts.</summary>
    private bool CanSeePlayer(Node enemy) =>
        IsSoldierOrBot(enemy) && AngleTo(AimPointOf(enemy)) < spottingFov;

    private static bool IsSoldierOrBot(Node actor) =>
        actor.Get<nk_AIShooterAgent>() is not null || actor.Get<nk_PlayerSync>() is not null;

    /// <summary>
    /// An enemy bot lets the local player go the moment that he dies. The match manager has let go of his soldier by
    /// then, so the soldier is known by being this client's own.
    /// </summary>
    private void OnDeath()
    {
        if (!isFriend && Target?.Get<nk_PlayerSync>() is { isMine: true })
        {
            Target = null;
        }
    }

    private void FiringDecision()
    {
        if (Target == null || Clock.Time - kbcrd.lastEngagePlayerSet > SearchSeconds)
        {
            UpdatePlayerToEngage();
        }

        UpperState = WeaponPose.Idle;
        if (Target == null)
        {
            return;
        }

        if (Clock.Time > kbcrd.lastEngagePosSet)
        {
            kbcrd.lastEngagePosSet = Clock.Time + Dice.Range(ShortestEngagement, LongestEngagement);
            GoNear(Target);
        }

        if (isAimingNearEngage(Target))
        {
            UpperState = WeaponPose.Firing;
            AIWeapon.Fire();
        }
    }

    /// <summary>Takes the nearest enemy in view; with none in view, the target stays.</summary>
    private void UpdatePlayerToEngage()
    {
        kbcrd.lastEngagePlayerSet = Clock.Time;
        var nearest = float.PositiveInfinity;
        foreach (var actor in Room.m_Manager.AllPlayersInScene)
        {
            var body = actor.m_Actor;
            var distance = Vector3.Distance(body.Position, Node.Position);
            var isCandidate = body != Node && !GetGameMode.AreFriends(actor.m_PlayerTeam, AITeam);
            if (distance < nearest && isCandidate && CanSeePlayer(body))
            {
                (Target, nearest) = (body, distance);
            }
        }
    }
}
