namespace Skirmline.Game;

/// <summary>
/// A turret that stays until it is shot to pieces, or its owner leaves, becomes the master or is hit by a pulse.
/// </summary>
public sealed class nk_AISentryGun : MinigunCarrier, IStreamed
{
    private const float CopyEasing = 5;

    private Quaternion correctPlayerRot = Quaternion.Identity;

    public Destructible HitBox { get; set; } = null!;

    protected override string WeaponName => "Sentry Turret";

    protected override bool BleedsOnSoldiers => false;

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
        nk_RelayCallbacks.MasterClientChange += OnMasterChanged;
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
        nk_RelayCallbacks.MasterClientChange -= OnMasterChanged;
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

    private void OnMasterChanged(Player master)
    {
        if (master == View.Owner)
        {
            DestroyObject();
        }
    }
}
