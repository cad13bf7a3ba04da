namespace Skirmline.Game;

// On the master: whom the bot fights, and when it fires.
public sealed partial class nk_AIShooterAgent
{
    private const float SearchSeconds = 1;
    private const float ShortestEngagement = 2.5f;
    private const float LongestEngagement = 15;

    /// <summary>A bot looks at its target this far above the body's centre.</summary>
    private const float AimHeight = 0.4f;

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

    private static Vector3 AimPointOf(Node target) => target.Position + (Vector3.Up * AimHeight);

    private float AngleTo(Node target) => LookTarget.Forward.AngleTo(AimPointOf(target) - LookTarget.Position);

    private bool isAimingNearEngage(Node target) => AngleTo(target) < shootingAngleDifference;

    /// <summary>Walls hide nobody: only the bot's field of view counts.</summary>
    private bool CanSeePlayer(Node enemy) => AngleTo(enemy) < spottingFov;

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
            if (distance < nearest && IsEnemy(body) && CanSeePlayer(body))
            {
                (Target, nearest) = (body, distance);
            }
        }
    }
}
