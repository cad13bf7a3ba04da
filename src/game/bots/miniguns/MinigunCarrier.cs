namespace Skirmline.Game;

/// <summary>
/// A machine that fights for a player with a minigun. His client picks the targets and deals the damage; the others
/// follow the gun's stream, and show shots of their own while it fires.
/// </summary>
public abstract partial class MinigunCarrier : nk_RelayHelper
{
    private const float TurnEasing = 18;
    private const float CopyEasing = 10;

    /// <summary>From a body's centre up to its chest.</summary>
    private const float AimLift = 0.2f;

    private readonly List<Node> PlayersInRoom = [];
    private float helicopterMinigunTimer;
    private float helicopterMinigunKillTimer;
    private float minigunLastFire;
    private Quaternion correctGunRot = Quaternion.Identity;

    /// <summary>The gun's pivot, and the origin and direction of its shots.</summary>
    public Node minigunShootGo { get; set; } = null!;

    /// <summary>The limits of the gun's pitch in degrees; positive is down.</summary>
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

    private static nk_GameManager m_Manager => nk_GameManager.Instance;

    /// <summary>Every frame on the owner's client.</summary>
    protected void Fight(bool mayFire)
    {
        if (IsAttemptDue())
        {
            var window = minigunTimeGivenForKill;
            helicopterMinigunKillTimer = Clock.Time + Dice.Range(window.X, window.Y);
            var seen = mayFire && !m_Manager.RoomMenu.isFinish ? FirstEnemyInSight() : null;
            currentTarget = seen ?? (mayFire && IsAlive(currentTarget) ? currentTarget : null);
            if (currentTarget == null || helicopterMinigunKillTimer <= Clock.Time)
            {
                // The others show shots for as long as this stays 1, so it falls with the last target too.
                GunState = 0;
            }
            else if (Clock.Time > minigunLastFire + minigunFireRate)
            {
                (minigunLastFire, GunState) = (Clock.Time, 1);
                MinigunFireRaycast(dealsDamage: true);
            }
        }

        Turn(m_TargetRotation, TurnEasing);
    }

    /// <summary>Every frame on the other clients.</summary>
    protected void FollowGun()
    {
        Turn(correctGunRot, CopyEasing);
        if (GunState == 1 && IsAttemptDue())
        {
            MinigunFireRaycast(dealsDamage: false);
        }
    }

    protected void ResetGun() => (currentTarget, GunState, correctGunRot) = (null, 0, Node.Rotation);

    protected void WriteGun(StateWriter stream)
    {
        stream.WriteRotation(minigunShootGo.Rotation);
        stream.WriteInt(GunState);
    }

    protected void ReadGun(ref StateReader stream) =>
        (correctGunRot, GunState) = (stream.ReadRotation(), stream.ReadInt());

    private Vector3 Aim => currentTarget != null
        ? currentTarget.Position + (Vector3.Up * AimLift) - minigunShootGo.Position
        : Node.Forward;

    /// <summary>Along the aim, as far as the gun's pitch allows.</summary>
    private Quaternion m_TargetRotation
    {
        get
        {
            var angles = Quaternion.Looking(Aim).Euler;
            var pitch = ClampAngle(angles.X, minigunUpDownMinMax.X, minigunUpDownMinMax.Y);
            return Quaternion.FromEuler(new Vector3(pitch, angles.Y, 0));
        }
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

    private void Turn(Quaternion wanted, float easing) =>
        minigunShootGo.Rotation = minigunShootGo.Rotation.SlerpTo(wanted, Clock.Delta * easing);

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
        Vector3.Distance(minigunShootGo.Position, target.Position) < Range
        && (!Physics.CastLine(minigunShootGo.Position, target.Position, out var hit, minigunLookLayers)
            || hit.Node.IsWithin(target));
}
