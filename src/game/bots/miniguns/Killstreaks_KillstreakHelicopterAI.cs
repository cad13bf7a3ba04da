/*
 * Runs the helicopter on its owner's client and copies it to the others. SetUp places it, names
 * the owner and, on his client, starts the flight. Tick then either flies and fights, or eases
 * toward the pose that ReadState last stored; ownerPlayer decides which, and can change in
 * mid-flight. The flight ends through m_StreakManager, on reaching home, on an EMP, or when a room
 * event names the owner.
 */
namespace Skirmline.Game;

/// <summary>The scene's one attack helicopter, which the client of the player who called it flies.</summary>
public sealed partial class Killstreaks_KillstreakHelicopterAI : MinigunCarrier, IStreamed
{
    private const float PoseEasing = 5;
    private const float YawEasing = 18;
    private const float PitchEasing = 16;

    private Vector3 correctPlayerPos;
    private Quaternion correctPlayerRot = Quaternion.Identity;

    public KillStreakManager m_StreakManager { get; set; } = null!;

    /// <summary>Where it comes from and returns to.</summary>
    public Node SpawnPoint { get; set; } = null!;

    public Player? ownerPlayer { get; private set; }

    /// <summary>The minigun's joint that turns it sideways.</summary>
    public Node minigunLeftRight { get; set; } = null!;

    /// <summary>The minigun's joint that lifts and lowers it, on the other.</summary>
    public Node minigunUpDown { get; set; } = null!;

    protected override string WeaponName => "Attack Heli";

    protected override bool BleedsOnSoldiers => true;

    /// <summary>
    /// The aim is measured from the joint that lifts the gun, the line of sight from the joint that
    /// turns it.
    /// </summary>
    protected override Node AimOrigin => minigunUpDown;

    protected override Node SightOrigin => minigunLeftRight;

    private bool IsFlownHere => ownerPlayer is { IsLocal: true };

    /// <summary>On every client, before it is shown.</summary>
    public void SetUp(Player owner)
    {
        // The node is placed first because the copies below are read from it. Without them a
        // follower would drift in from the last flight's pose.
        Node.SetPose(SpawnPoint.Position, SpawnPoint.Rotation);
        (correctPlayerPos, correctPlayerRot, oldPosition) = (Node.Position, Node.Rotation, Node.Position);
        ResetGun();
        Serve(owner);

        // Every client names the same new owner; only those with a say are heard.
        View.TransferOwnership(owner);
        if (owner.IsLocal)
        {
            TakeOff();
        }
    }

    /// <summary>
    /// ReadState takes the values in this same order, so the two must change together.
    /// </summary>
    public void WriteState(StateWriter stream)
    {
        stream.WritePosition(Node.Position);
        stream.WriteRotation(Node.Rotation);
        WriteGun(stream);
    }

    /// <summary>
    /// Stores the pose without moving the node; Tick closes the gap gradually, which hides the
    /// steps between updates.
    /// </summary>
    public void ReadState(ref StateReader stream)
    {
        (correctPlayerPos, correctPlayerRot) = (stream.ReadPosition(), stream.ReadRotation());
        ReadGun(ref stream);
    }

    protected override void OnEnable()
    {
        // These events are static and keep hold of their handlers, so each one added here is
        // removed in OnDisable.
        nk_RelayCallbacks.PlayerEnteredRoom += OnPlayerEntered;
        nk_RelayCallbacks.PlayerLeftRoom += HideIfOwnedBy;
        nk_RelayCallbacks.MasterClientChange += HideIfOwnedBy;
        KillStreakManager.OnEMP += EndFlight;
    }

    protected override void OnDisable()
    {
        nk_RelayCallbacks.PlayerEnteredRoom -= OnPlayerEntered;
        nk_RelayCallbacks.PlayerLeftRoom -= HideIfOwnedBy;
        nk_RelayCallbacks.MasterClientChange -= HideIfOwnedBy;
        KillStreakManager.OnEMP -= EndFlight;
    }

    protected override void Tick()
    {
        // Of two players who call it at once, the relay chooses one.
        if (View.Owner is { IsInRoom: true } chosen && chosen != ownerPlayer)
        {
            Serve(chosen);
        }

        anim.Enabled = IsFlownHere;
        if (IsFlownHere)
        {
            // Fly goes before Fight because it may begin the return, which bars attempts in that
            // same frame. Fight still runs on the way home, so that the gun finishes its turn.
            Fly();
            Head();
            Fight(mayAttempt: helicopterState != FlightState.Returning);
            Lean();
        }
        else
        {
            // At 60 frames a second, each frame closes 5 / 60, about a twelfth, of the gap that is
            // left.
            Node.Position = Node.Position.LerpTo(correctPlayerPos, Clock.Delta * PoseEasing);
            Node.Rotation = Node.Rotation.LerpTo(correctPlayerRot, Clock.Delta * PoseEasing);
            ShowFiring();
        }
    }

    protected override void TurnGun()
    {
        // The sideways joint goes first because it carries the other one along.
        minigunLeftRight.Rotation = minigunLeftRight.Rotation.SlerpTo(rotationLeftRight, Clock.Delta * YawEasing);
        minigunUpDown.Rotation = minigunUpDown.Rotation.SlerpTo(rotationUpDown, Clock.Delta * PitchEasing);
    }

    /// <summary>
    /// Keeps the owner and the render in step, at the start and when Tick adopts the relay's
    /// choice. It starts no flight; SetUp does that.
    /// </summary>
    private void Serve(Player owner)
    {
        ownerPlayer = owner;
        m_StreakRender.SetUp(owner);
    }

    /// <summary>Its own soldier, whom it spares.</summary>
    protected override void OnOtherHit(RayHit hit)
    {
        if (hit.Node.Tag != Tags.Player)
        {
            base.OnOtherHit(hit);
        }
    }

    private void EndFlight()
    {
        // Arrival and an EMP both lead here, and clients that only follow ignore the call.
        if (IsFlownHere)
        {
            m_StreakManager.EndAttackHeli();
        }
    }

    private void OnPlayerEntered(Player newcomer)
    {
        // Only the owner's client answers, so the newcomer is not told once by each player in the
        // room.
        if (IsFlownHere)
        {
            m_StreakManager.ShowAttackHeliTo(newcomer);
        }
    }

    private void HideIfOwnedBy(Player player)
    {
        // Who flies it does not matter here: an owner who has left cannot end the flight himself,
        // so each client hides its own copy.
        if (player == ownerPlayer)
        {
            m_StreakManager.OnActiveAttackHeli(false);
        }
    }
}
