namespace Skirmline.Game;

/// <summary>One team's flag: where it is, and who carries it.</summary>
public sealed partial class nk_FlagInfo : nk_FlagBase
{
    private const float CaptureDistance = 2;

    private Vector3 m_HomePosition;
    private Quaternion m_HomeRotation;

    /// <summary>The view id of the soldier who carries the flag.</summary>
    private int? carrierView;

    /// <summary>The carrier's side, still known once his soldier is gone.</summary>
    private Team carrierTeam;

    /// <summary>The carrier whose loss the master has reported.</summary>
    private int? reportedDrop;

    public Team Team { get; set; }

    public nk_FlagInfo OtherFlag { get; set; } = null!;

    public nk_Hud HUDIcon { get; set; } = null!;

    /// <summary>
    /// A soldier touches the flag while his feet stand within <see cref="TouchRadius"/> of the upright through its
    /// foot, from this far below the foot to as far above it.
    /// </summary>
    public float TouchRise { get; set; }

    public float TouchRadius { get; set; }

    /// <summary>Colours the flag, its stand and its marker; true for the local team's.</summary>
    public Action<bool> ShowSide { get; set; } = null!;

    public bool IsHome { get; private set; } = true;

    public bool IsCarried => carrierView is not null;

    public bool IsDropped => !IsHome && !IsCarried;

    /// <summary>The carrier, while his soldier lives.</summary>
    public nk_PlayerSettings? m_CarryingPlayer =>
        carrierView is { } id && Network.FindView(id)?.Node.Get<nk_PlayerSync>() is { PDM.dead: false } soldier
            ? soldier.m_Setting
            : null;

    private static Team LocalTeam => nk_GameManager.Instance.LocalPlayerTeam;

    /// <summary>The flag that a team is out to take; none in a match without flags.</summary>
    public static nk_FlagInfo? GetFlag(Team team) =>
        Scene.Find<nk_FlagInfo>() is { } flag ? (flag.Team == team ? flag.OtherFlag : flag) : null;

    /// <summary>Puts this client's copy of the flag back on its stand.</summary>
    public void Reset()
    {
        (carrierView, IsHome) = (null, true);
        Node.SetPose(m_HomePosition, m_HomeRotation);
        ResetHUDText();
    }

    public void ResetHUDText()
    {
        ShowSide(Team == LocalTeam);
        HUDIcon.HudInfo.m_Text = (Team == LocalTeam, IsHome, IsCarried) switch
        {
            (true, true, _) => "Secure",
            (true, _, true) => "Kill",
            (true, _, _) => "Return",
            (false, _, true) => "Escort",
            _ => "Grab",
        };
    }

    protected override void OnCreate() => (m_HomePosition, m_HomeRotation) = (Node.Position, Node.Rotation);

    protected override void OnEnable()
    {
        nk_EventHandler.OnJoinTeam += ResetHUDText;
        nk_EventHandler.OnLocalPlayerSpawn += IgnoreCol;
    }

    protected override void LateTick()
    {
        var carrier = m_CarryingPlayer;
        if (carrier is not null)
        {
            UpdatePosition(carrier.FlagPosition);
            HandleFlagCapture(carrier);
        }
        else
        {
            HandleFlagDrop();
        }
    }

    protected override void OnDisable()
    {
        nk_EventHandler.OnJoinTeam -= ResetHUDText;
        nk_EventHandler.OnLocalPlayerSpawn -= IgnoreCol;
    }

    protected override bool CanBePickedUpBy(Team team) => !IsCarried && !(IsHome && team == Team);

    protected override void RequestPickup(nk_PlayerSettings toucher) =>
        View.Call(OnPickup, CallTarget.AllOrderedBuffered, toucher.View.Id);

    /// <summary>The local soldier walks through the flag's solid parts; its trigger still feels him.</summary>
    private void IgnoreCol()
    {
        if (nk_GameManager.Instance.OurPlayer is { } soldier)
        {
            foreach (var part in Node.GetAllInChildren<Collider>().Where(part => !part.IsTrigger))
            {
                Physics.IgnoreCollision(soldier.m_CController, part);
            }
        }
    }

    private void UpdatePosition(Node mount) => Node.SetPose(mount.Position, mount.Rotation);

    private void HandleFlagCapture(nk_PlayerSettings carrier)
    {
        var distance = Vector3.Distance(OtherFlag.Node.Position, Node.Position);
        if (carrier.isMine && OtherFlag.IsHome && distance < CaptureDistance)
        {
            CaptureFlag();
        }
    }

    private void CaptureFlag() => View.Call(OnCapture, CallTarget.AllOrderedBuffered);

    /// <summary>The master reports once that the carrier has died or gone.</summary>
    private void HandleFlagDrop()
    {
        if (carrierView is { } lost && lost != reportedDrop && Network.IsMaster)
        {
            reportedDrop = lost;
            DropFlag(carrierTeam);
        }
    }

    private void DropFlag(Team team) => View.Call(OnDrop, CallTarget.AllOrderedBuffered, DropPlace(), team);

    /// <summary>Under the carrier at the height of the stand, or on the ground where no soldier could reach that.</summary>
    private Vector3 DropPlace()
    {
        var ground = GroundBelow();
        var level = ground with { Y = m_HomePosition.Y };
        return IsWithinReach(level) ? level : ground;
    }

    /// <summary>
    /// Whether a soldier could stand on walkable ground to touch a flag there; a few points of the upright stand in
    /// for all of it.
    /// </summary>
    private bool IsWithinReach(Vector3 foot)
    {
        const int Samples = 4;
        for (var i = 0; i <= Samples; i++)
        {
            var feet = foot + (Vector3.Up * TouchRise * ((2f * i / Samples) - 1));
            if (Navigation.FindNearest(feet, TouchRadius, out _))
            {
                return true;
            }
        }

        return false;
    }

    private Vector3 GroundBelow()
    {
        var from = Node.Position;
        var floors = LayerMask.Raycastable.Without(Layers.HitBox, Layers.Destructible);
        return Physics.Raycast(from, Vector3.Down, out var ground, mask: floors) ? ground.Point : m_HomePosition;
    }
}
