/*
 * Decides how much of the HUD is seen. The touch controls get an opacity of their own, the groups
 * in AllHUD are switched together, and the reload alert is switched by its node. For the kill and
 * chat logs only a flag is kept here. LoadHud restores each widget and passes its value through
 * the same handler that a change by the player uses.
 */
namespace Skirmline.Game;

// The HUD is hidden by its opacity, so that it keeps running and its keys keep working.
public sealed partial class AllOptions
{
    public bool KillLogSetting { get; private set; } = true;

    public bool ChatLogSetting { get; private set; } = true;

    public Slider HUDVisiblity { get; set; } = null!;

    public Text HUDVisiblityText { get; set; } = null!;

    public Toggle HideHUDToggle { get; set; } = null!;

    public Toggle KillLogToggle { get; set; } = null!;

    public Toggle ChatLogToggle { get; set; } = null!;

    public Toggle ReloadAlertToggle { get; set; } = null!;

    /// <summary>The layer of the touch controls.</summary>
    public WidgetGroup? ControlHUD { get; set; }

    /// <summary>What the hide-all option hides.</summary>
    public List<WidgetGroup> AllHUD { get; } = [];

    public Node? ReloadAlertHUD { get; set; }

    public void OnChangeHUDVisiblity(float opacity)
    {
        // Without touch controls the assignment is skipped, but the percentage and the stored
        // value still follow the slider.
        ControlHUD?.Opacity = opacity;
        ShowPercentage(HUDVisiblityText, HUDVisiblity, opacity);
        Store(AllOptionsKey.HUDVisiblity, opacity);
    }

    public void OnHideAllHUD(bool hide)
    {
        // Showing sets full opacity and does not bring back an earlier value: a group at 0.5
        // returns at 1.
        AllHUD.ForEach(group => group.Opacity = hide ? 0 : 1);
        Store(AllOptionsKey.HideAllHUD, hide);
    }

    public void OnChangeKilllog(bool on)
    {
        // Nothing on screen is touched here; whoever draws the log has to read the flag.
        KillLogSetting = on;
        Store(AllOptionsKey.KillLog, on);
    }

    public void OnChangeChatlog(bool on)
    {
        ChatLogSetting = on;
        Store(AllOptionsKey.ChatLog, on);
    }

    public void OnChangeReloadAlert(bool on)
    {
        ReloadAlertHUD?.SetActive(on);
        Store(AllOptionsKey.ReloadAlert, on);
    }

    private void LoadHud()
    {
        OnChangeHUDVisiblity(Restore(HUDVisiblity, AllOptionsKey.HUDVisiblity, 1));
        OnHideAllHUD(Restore(HideHUDToggle, AllOptionsKey.HideAllHUD, false));
        OnChangeKilllog(Restore(KillLogToggle, AllOptionsKey.KillLog, true));
        OnChangeChatlog(Restore(ChatLogToggle, AllOptionsKey.ChatLog, true));
        OnChangeReloadAlert(Restore(ReloadAlertToggle, AllOptionsKey.ReloadAlert, true));
    }
}
