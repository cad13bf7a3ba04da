/*
 * SetUp decides the decoy's side from its caller and dresses it in the caller's published outfit.
 * Enemies keep the BodyLook running, so a scan shows the decoy like a soldier.
 */
namespace Skirmline.Game;

/// <summary>A decoy in its caller's outfit: a soldier to enemies, a hologram that friends walk through.</summary>
public sealed class HoloSoldierStreak : nk_RelayHelper
{
    public StreakTeamRender m_StreakRender { get; set; } = null!;

    public SoldierArmorRender m_SoldierRender { get; set; } = null!;

    public BodyLook Look { get; set; } = null!;

    public Collider m_Controller { get; set; } = null!;

    public bool IsFriendly { get; private set; }

    public void SetUp(Player sender)
    {
        IsFriendly = IsOnOurSide(sender);
        m_SoldierRender.Read(sender);
        Look.ShowSide(IsFriendly);
        if (IsFriendly)
        {
            // Disabling the look puts the plain material on the body, so this comes before the
            // hologram's materials are set.
            Look.Enabled = false;
            m_StreakRender.SetUp(sender);
            LetOurSoldierThrough();
        }
    }

    /// <summary>On the shooter's client alone.</summary>
    public void OnHit() => Node.Destroy();

    /// <summary>
    /// The ignored collision holds for one controller, so it is set again at each spawn of the
    /// local soldier.
    /// </summary>
    protected override void OnEnable() => nk_EventHandler.OnLocalPlayerSpawn += LetOurSoldierThrough;

    protected override void OnDisable() => nk_EventHandler.OnLocalPlayerSpawn -= LetOurSoldierThrough;

    private void LetOurSoldierThrough()
    {
        var soldier = nk_GameManager.Instance.OurPlayer;
        if (IsFriendly && soldier != null)
        {
            Physics.IgnoreCollision(soldier.m_CController, m_Controller);
        }
    }
}
