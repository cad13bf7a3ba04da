namespace Skirmline.Game;

/// <summary>
/// Tells the local soldier when he steps into its trigger, and out of it, if it is his side's. It acts on nothing
/// else: a hit that stops his healing inside stops it until he comes in again.
/// </summary>
public sealed class AOEHealingArea : nk_RelayHelper, ITriggerListener
{
    public StreakTeamRender m_StreakRender { get; set; } = null!;

    public bool CanUseKit { get; private set; }

    public bool IsLocalPlayerIn { get; private set; }

    private static nk_PlayerSync? Soldier => nk_GameManager.Instance.OurPlayer;

    public void Init(Player sender)
    {
        CanUseKit = IsOnOurSide(sender);
        m_StreakRender.SetUp(sender);
    }

    public void OnTriggerEnter(Collider other) => Pass(other, inside: true);

    public void OnTriggerExit(Collider other) => Pass(other, inside: false);

    protected override void OnDisable()
    {
        if (IsLocalPlayerIn && Soldier != null)
        {
            Soldier.OnEnterHealArea(false);
        }

        IsLocalPlayerIn = false;
    }

    private void Pass(Collider other, bool inside)
    {
        if (CanUseKit && other.Node.Tag == Tags.Player && Soldier != null)
        {
            Soldier.OnEnterHealArea(inside);
            IsLocalPlayerIn = inside;
        }
    }
}
