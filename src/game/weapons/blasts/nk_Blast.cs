namespace Skirmline.Game;

/// <summary>
/// A pooled explosion, named as its pool is, which goes off each time it is activated. Every client shows it; only the
/// client that caused it deals its damage.
/// </summary>
public sealed partial class nk_Blast : nk_RelayHelper
{
    private const float EffectDelay = 0.1f;
    private const string AirStrikeCause = "Air Strike";
    private const float AirStrikeDamage = 500;

    public ExplosionType m_Type { get; set; }

    /// <summary>Its owner returns it to the pool.</summary>
    public bool isControlByOther { get; set; }

    /// <summary>At the centre; it falls evenly to nothing at the radius.</summary>
    public float explosionDamage { get; set; } = 50;

    public float explosionRadius { get; set; } = 50;

    /// <summary>Seconds until it returns to its pool.</summary>
    public float DisappearIn { get; set; } = 3;

    /// <summary>Tells whether a flash is on the screen.</summary>
    public CustomCulling? FlashCulling { get; set; }

    public string WeaponName { get; private set; } = "";

    /// <summary>A copy of another client's explosion.</summary>
    public bool isNetwork { get; private set; }

    public bool isFromBot { get; private set; }

    /// <summary>The view of whoever caused it.</summary>
    public int AIViewID { get; private set; }

    /// <summary>The team of whoever caused it.</summary>
    public Team AITeam { get; private set; }

    private static nk_GameManager m_Manager => nk_GameManager.Instance;

    public void SetUp(string weaponName, float damage, bool isNetwork)
    {
        (WeaponName, explosionDamage, this.isNetwork) = (weaponName, damage, isNetwork);
        (isFromBot, AIViewID, AITeam) = (false, nk_GameManager.m_view, Network.LocalPlayer.GetPlayerTeam());
    }

    public void SetUpAirStrike(bool isNetwork) => SetUp(AirStrikeCause, AirStrikeDamage, isNetwork);

    public void AISetUp(int viewId, Team team) => (isFromBot, AIViewID, AITeam) = (true, viewId, team);

    public void ApplyShake()
    {
        if (m_Manager.OurPlayer != null && DistanceTo(m_Manager.OurPlayer.Node) < explosionRadius)
        {
            nk_EventHandler.PlayerLocalShakeEvent();
        }
    }

    protected override void OnEnable()
    {
        NoCover = false;
        ApplyShake();
        StartRoutine(GoOff());
    }

    private IEnumerator<Wait> GoOff()
    {
        yield return Wait.Seconds(EffectDelay);
        if (m_Type == ExplosionType.Flash)
        {
            Blind();
        }
        else if (m_Type == ExplosionType.Normal && !isNetwork)
        {
            HurtSoldiers();
            HurtBotsAndProps();
        }

        if (!isControlByOther)
        {
            yield return Wait.Seconds(DisappearIn - EffectDelay);
            CustomPoolManager.Instance.DespawnObject(Node.Name, this);
        }
    }
}
