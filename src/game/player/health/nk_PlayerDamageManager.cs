namespace Skirmline.Game;

/// <summary>
/// A soldier's health, of which every client keeps its own copy. The attacker's client decides a hit, the victim's
/// client decides death, and the killer's client credits the kill.
/// </summary>
public sealed partial class nk_PlayerDamageManager : nk_MonoBehaviour
{
    /// <summary>Below this a soldier breathes heavily.</summary>
    private const float WoundedHealth = 30;

    /// <summary>Health is sent when this much has passed since the time set for it, which lies a second ahead.</summary>
    private const float HealthSendGap = 1;

    private int protecTime;
    private float nextHealthSend;

    public int SpawnProtectedTime { get; set; } = 3;

    public AudioSource BreathSource { get; set; } = null!;

    public Collider m_CharacterController { get; set; } = null!;

    public nk_GunManager GunManager { get; set; } = null!;

    public nk_PlayerSync PlayerSync { get; set; } = null!;

    /// <summary>Whether players can hurt this copy; a team-mate's they cannot.</summary>
    public bool DamageEnabled { get; set; } = true;

    /// <summary>Armour included: whatever lies above <see cref="maxhealth"/> is armour.</summary>
    public float health { get; private set; } = 100;

    public float maxhealth { get; private set; } = 100;

    /// <summary>The armour with which the soldier began.</summary>
    public float Armor { get; private set; }

    public float RegenerationSpeed { get; private set; } = 3;

    public bool HealthRegeneration { get; set; }

    public bool dead { get; private set; }

    public bool isProtectionEnable => protecTime > 0;

    private static nk_UIReferences UI => nk_UIReferences.Instance!;

    public override void OnUpdate()
    {
        if (!isMine)
        {
            return;
        }

        ShowHealth();
        if (HealthRegeneration)
        {
            Regenerate();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isMine)
        {
            nk_EventHandler.OnRoundEnd += OnRoundEnd;
            nk_EventHandler.OnDamage += GetDamage;
            nk_RelayCallbacks.PlayerEnteredRoom += SendHealthTo;
        }
    }

    /// <summary>Every copy takes the local loadout's figures until the owner's health arrives.</summary>
    protected override void OnStart()
    {
        protecTime = SpawnProtectedTime;
        if (protecTime > 0)
        {
            CallRepeatedly(0, 1, CountProtectionDown);
        }

        var loadouts = nk_ClassManager.Instance;
        (maxhealth, Armor) = (loadouts.GetHealthPoint, loadouts.GetArmorHP);
        RegenerationSpeed = loadouts.GetRegenerateSpeed;
        health = maxhealth + Armor;
        PlayerSync.TPInstance?.m_BodyPartManager.DisableCollider();
        if (isMine)
        {
            nk_GameManager.isAlive = true;
            nk_GameManager.m_view = View.Id;
            SetUpBars();
            SendHealth();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        nk_EventHandler.OnRoundEnd -= OnRoundEnd;
        nk_EventHandler.OnDamage -= GetDamage;
        nk_RelayCallbacks.PlayerEnteredRoom -= SendHealthTo;
    }

    private void OnRoundEnd() => DamageEnabled = false;

    private void CountProtectionDown()
    {
        protecTime--;
        if (isMine)
        {
            GunManager.OnSetProtect(isProtectionEnable);
        }

        if (!isProtectionEnable)
        {
            CancelCall(CountProtectionDown);
            if (!isMine)
            {
                PlayerSync.TPInstance?.OnSetProtection(false);
            }
        }
    }

    private void Regenerate()
    {
        if (health < maxhealth)
        {
            health += Clock.Delta * RegenerationSpeed;
            if (health > WoundedHealth)
            {
                BreathSource.Stop();
            }
        }
        else
        {
            HealthRegeneration = false;
        }

        // The last value goes out too, or the others' copies would keep one from up to two seconds before.
        if (Clock.Time - nextHealthSend > HealthSendGap || !HealthRegeneration)
        {
            nextHealthSend = Clock.Time + HealthSendGap;
            SendHealth();
        }
    }

    private void SendHealth() => View.Call(RpcSyncHealth, CallTarget.Others, health);

    private void SendHealthTo(Player newcomer) => View.Call(RpcSyncHealthData, newcomer, health);

    [RemoteCall(SentBy.Owner)]
    private void RpcSyncHealth(float reported) => health = MathF.Max(reported, 0);

    [RemoteCall(SentBy.Owner)]
    private void RpcSyncHealthData(float reported) => RpcSyncHealth(reported);
}
