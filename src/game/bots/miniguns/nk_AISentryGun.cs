namespace Skirmline.Game;

/// <summary>
/// A turret that stays until it is shot to pieces, or its owner leaves, becomes the master or is hit by a pulse.
/// </summary>
public sealed class nk_AISentryGun : MinigunCarrier, IStreamed
{
    public Destructible HitBox { get; set; } = null!;

    protected override string WeaponName => "Sentry Turret";

    /// <summary>Does nothing but on the owner's client.</summary>
    public void DestroyObject() => Network.Destroy(Node);

    public void WriteState(StateWriter stream) => WriteGun(stream);

    public void ReadState(ref StateReader stream) => ReadGun(ref stream);

    protected override void OnEnable()
    {
        nk_RelayCallbacks.MasterClientChange += OnMasterChanged;
        KillStreakManager.OnEMP += DestroyObject;
    }

    protected override void OnStart()
    {
        nk_RoomMenu.Instance.DestrucManager.AddItem(HitBox);
        m_StreakRender.SetUp(View.Owner!);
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
            Fight(mayFire: true);
        }
        else
        {
            FollowGun();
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
