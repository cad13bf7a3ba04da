namespace Skirmline.Game;

/// <summary>
/// A machine that fights for a player with a minigun. His client picks the targets, aims and deals the damage; the
/// others show its muzzle flash for as long as it fires.
/// </summary>
public abstract partial class MinigunCarrier : nk_RelayHelper
{
    /// <summary>From a body's centre up to its chest.</summary>
    private const float AimLift = 0.2f;

    /// <summary>With nothing to aim at, the gun looks this far ahead, within these limits of its roll.</summary>
    private const float IdleGaze = 2000;

    private static readonly Vector2 IdleRollLimits = new(-13, 90);

    private readonly List<Node> PlayersInRoom = [];
    private float helicopterMinigunTimer;
    private float helicopterMinigunKillTimer;
    private float minigunLastFire;

    /// <summary>The origin and direction of its shots.</summary>
    public Node minigunShootGo { get; set; } = null!;

    /// <summary>The limits of the roll of the gun's aim in degrees, while it has a target.</summary>
    public Vector2 minigunUpDownMinMax { get; set; }

    /// <summary>The range of the wait between two attempts. An attempt fires one shot at most.</summary>
    public Vector2 minigunWaitTimeBetweenAttemptedKills { get; set; }

    /// <summary>
    /// The range of the time that each attempt gives it to fire. An attempt whose time is none or less holds its fire.
    /// </summary>
    public Vector2 minigunTimeGivenForKill { get; set; }

    /// <summary>The least time between two shots, however short the wait.</summary>
    public float minigunFireRate { get; set; } = 0.1f;

    public LayerMask minigunLookLayers { get; set; }

    public StreakTeamRender m_StreakRender { get; set; } = null!;

    /// <summary>The last enemy whom it saw, for as long as he lives, in cover or not.</summary>
    public Node? currentTarget { get; private set; }

    /// <summary>1 while it fires, else 0.</summary>
    public int GunState { get; private set; }

    /// <summary>The aim's heading alone.</summary>
    protected Quaternion rotationLeftRight { get; private set; } = Quaternion.Identity;

    /// <summary>The whole aim, its roll within limits.</summary>
    protected Quaternion rotationUpDown { get; private set; } = Quaternion.Identity;

    /// <summary>Where the aim is taken from.</summary>
    protected abstract Node AimOrigin { get; }

    /// <summary>Where it looks for enemies from.</summary>
    protected abstract Node SightOrigin { get; }

    private static nk_GameManager m_Manager => nk_GameManager.Instance;

    /// <summary>Every frame on the owner's client: an attempt when one is due, and the gun turns toward its aim.</summary>
    protected void Fight(bool mayAttempt)
    {
        if (mayAttempt && IsAttemptDue())
        {
            Attempt();
        }

        TurnGun();
    }

    /// <summary>Every frame on the owner's client: the gun turns toward its aim.</summary>
    protected abstract void TurnGun();

    /// <summary>Every frame on the other clients.</summary>
    protected void ShowFiring()
    {
        if (GunState == 1 && !minigunMuzzleFlash.IsEmitting)
        {
            minigunMuzzleFlash.Play();
        }
    }

    protected void ResetGun() => (currentTarget, GunState) = (null, 0);

    protected void DropTarget() => currentTarget = null;

    protected void WriteGun(StateWriter stream) => stream.WriteInt(GunState);

    protected void ReadGun(ref StateReader stream) => GunState = stream.ReadInt();

    /// <summary>Each attempt aims once, and fires one shot at most while its window is open.</summary>
    private void Attempt()
    {
        var window = minigunTimeGivenForKill;
        helicopterMinigunKillTimer = Clock.Time + Dice.Range(window.X, window.Y);
        currentTarget = FirstEnemyInSight() ?? (IsAlive(currentTarget) ? currentTarget : null);
        if (currentTarget == null)
        {
            AimAlong(Node.Forward * IdleGaze, IdleRollLimits);

            // The others show shots for as long as this stays 1, so it falls with the last target too.
            GunState = 0;
            return;
        }

        AimAlong(currentTarget.Position + (Vector3.Up * AimLift) - AimOrigin.Position, minigunUpDownMinMax);
        if (helicopterMinigunKillTimer <= Clock.Time)
        {
            GunState = 0;
        }
        else if (Clock.Time > minigunLastFire + minigunFireRate)
        {
            (minigunLastFire, GunState) = (Clock.Time, 1);
            MinigunFireRaycast();
        }
    }

    private void AimAlong(Vector3 aim, Vector2 rollLimits)
    {
        var angles = Quaternion.Looking(aim).Euler;
        rotationUpDown = Quaternion.FromEuler(angles with { Z = ClampAngle(angles.Z, rollLimits.X, rollLimits.Y) });
        rotationLeftRight = Quaternion.Looking(aim.Flat);
    }

    /// <summary>Keeps an angle on the arc from one limit up to the other, all in degrees.</summary>
    /// <returns>From 0 up to 360: the angle, or the limit that it passed.</returns>
    public static float ClampAngle(float angle, float min, float max)
    {
        (angle, min, max) = (Maths.Repeat(angle, 360), Maths.Repeat(min, 360), Maths.Repeat(max, 360));
        angle = Passes(angle, min, isLower: true) ? angle : min;
        return Passes(angle, max, isLower: false) ? angle : max;

        // Angles are compared within their half turns, so that 350 counts as below 10 and above 300.
        static bool Passes(float angle, float limit, bool isLower)
        {
            var (a, l) = (Half(angle), Half(limit));
            return (angle > 180 != limit > 180) == isLower ? a < l : a > l;
        }

        static float Half(float angle) => angle > 180 ? angle - 180 : angle;
    }

    private static bool IsAlive(Node? body)
    {
        foreach (var actor in m_Manager.AllPlayersInScene)
        {
            if (ReferenceEquals(actor.m_Actor, body))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsAttemptDue()
    {
        if (Clock.Time < helicopterMinigunTimer)
        {
            return false;
        }

        var wait = minigunWaitTimeBetweenAttemptedKills;
        helicopterMinigunTimer = Clock.Time + Dice.Range(wait.X, wait.Y);
        return true;
    }

    /// <summary>The list is filled anew by the next call.</summary>
    private List<Node> AllEnemyPlayers()
    {
        PlayersInRoom.Clear();
        var ownTeam = Network.LocalPlayer.GetPlayerTeam();
        foreach (var actor in m_Manager.AllPlayersInScene)
        {
            var body = actor.m_Actor;

            // Its owner would be the first in sight as often as not, and it would never fight.
            if (body != null && body.Tag != Tags.Player && !GetGameMode.AreFriends(actor.m_PlayerTeam, ownTeam))
            {
                PlayersInRoom.Add(body);
            }
        }

        return PlayersInRoom;
    }

    private Node? FirstEnemyInSight()
    {
        foreach (var body in AllEnemyPlayers())
        {
            if (CanSeePlayer(body))
            {
                return body;
            }
        }

        return null;
    }

    private bool CanSeePlayer(Node target) =>
        !Physics.CastLine(SightOrigin.Position, target.Position, out var hit, minigunLookLayers, triggers: true)
        || hit.Node.IsWithin(target);
}
