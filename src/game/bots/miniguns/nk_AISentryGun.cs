namespace Skirmline.Game;

/// <summary>
/// A turret that stays until it is shot to pieces, or its owner leaves, becomes the master or is hit by a pulse.
/// </summary>
public sealed class nk_AISentryGun : MinigunCarrier, IStreamed
{
    private const float CopyEasing = 5;
    private const float TurnEasing = 18;

    private Quaternion correctPlayerRot = Quaternion.Identity;

    public Destructible HitBox { get; set; } = null!;

    protected override string WeaponName => "Sentry Turret";

    protected override bool BleedsOnSoldiers => false;

    /// <summary>Its one joint turns, and shoots, along the whole aim.</summary>
    protected override Node AimOrigin => minigunShootGo;

    protected override Node SightOrigin => minigunShootGo;

    /// <summary>Does nothing but on the owner's client.</summary>
    public void DestroyObject() => Network.Destroy(Node);

    public void WriteState(StateWriter stream)
    {
        stream.WriteRotation(minigunShootGo.Rotation);
        WriteGun(stream);
    }

    public void ReadState(ref StateReader stream)
    {
        correctPlayerRot = stream.ReadRotation();
        ReadGun(ref stream);
    }

    protected override void OnEnable()
    {
        nk_RelayCallbacks.PlayerLeftRoom += DestroyIfOwnedBy;
        nk_RelayCallbacks.MasterClientChange += DestroyIfOwnedBy;
        KillStreakManager.OnEMP += DestroyObject;
    }

    protected override void OnStart()
    {
        nk_RoomMenu.Instance.DestrucManager.AddItem(HitBox);
        m_StreakRender.SetUp(View.Owner!);
        correctPlayerRot = minigunShootGo.Rotation;
        ResetGun();
    }

    protected override void OnDisable()
    {
        nk_RelayCallbacks.PlayerLeftRoom -= DestroyIfOwnedBy;
        nk_RelayCallbacks.MasterClientChange -= DestroyIfOwnedBy;
        KillStreakManager.OnEMP -= DestroyObject;
    }

    protected override void Tick()
    {
        if (isMine)
        {
            Fight(mayAttempt: true);
        }
        else
        {
            minigunShootGo.Rotation = minigunShootGo.Rotation.LerpTo(correctPlayerRot, Clock.Delta * CopyEasing);
            ShowFiring();
        }
    }

    /// <summary>The whole aim already holds its heading, which would count twice if the heading were added.</summary>
    protected override void TurnGun() =>
        minigunShootGo.Rotation = minigunShootGo.Rotation.SlerpTo(rotationUpDown, Clock.Delta * TurnEasing);

    /// <summary>When its owner leaves or becomes the master.</summary>
    private void DestroyIfOwnedBy(Player player)
    {
        if (player == View.Owner)
        {
            DestroyObject();
        }
    }
}
