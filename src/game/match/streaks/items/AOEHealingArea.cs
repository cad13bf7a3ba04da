namespace Skirmline.Game;

/// <summary>Heals the local soldier while he stands in its trigger, if it is his side's.</summary>
public sealed class AOEHealingArea : nk_RelayHelper, ITriggerListener
{
    /// <summary>A hit stops the healing; the area takes it up again within this many seconds.</summary>
    private const float RenewSeconds = 2;

    private nk_PlayerSync? patient;

    public StreakTeamRender m_StreakRender { get; set; } = null!;

    public bool CanUseKit { get; private set; }

    public bool IsLocalPlayerIn => patient != null && !patient.PDM.dead;

    public void Init(Player sender)
    {
        CanUseKit = IsOnOurSide(sender);
        m_StreakRender.SetUp(sender);
        CallRepeatedly(RenewSeconds, RenewSeconds, Renew);
    }

    public void OnTriggerEnter(Collider other)
    {
        var soldier = nk_GameManager.Instance.OurPlayer;
        if (CanUseKit && other.Node.Tag == Tags.Player && soldier != null)
        {
            patient = soldier;
            patient.OnEnterHealArea(true);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (ReferenceEquals(other.Node, patient?.Node))
        {
            Discharge();
        }
    }

    protected override void OnDisable() => Discharge();

    private void Renew()
    {
        if (IsLocalPlayerIn && patient!.PDM is { HealthRegeneration: false } life && life.health < life.maxhealth)
        {
            patient.OnEnterHealArea(true);
        }
    }

    private void Discharge()
    {
        if (IsLocalPlayerIn && patient!.IsRunning)
        {
            patient.OnEnterHealArea(false);
        }

        patient = null;
    }
}
