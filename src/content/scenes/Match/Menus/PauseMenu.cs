/*
 * Builds the pause menu as two pages, the main list and the options, and stores them in the hub.
 * The options have two ways in, this menu and the spawn menu, and both go through OpenOptions.
 * CloseOptions therefore has to work out which screen the player came from. Button actions read
 * the hub and the player when clicked, not when the menu is built.
 */
namespace Skirmline.Scenes;

internal static class PauseMenu
{
    private const int MainPage = 0;
    private const int OptionsPage = 1;

    public static void Build(MatchParts parts, Node screen)
    {
        var hub = parts.UI;
        // Must be set before OptionsScreen.Build, which receives this same object. It points at
        // the HUD's nodes, so parts.Hud has to be filled by now.
        hub.m_Settings = parts.Managers.AddChild("Options").Add(OptionsOver(parts.Hud));
        hub.PauseMenuUI = screen.Area("Pause menu").Hidden();
        var options = OptionsScreen.Build(
            hub.m_Settings,
            hub.PauseMenuUI,
            close: () => CloseOptions(hub),
            editLayout: () => parts.Hud.LayoutEditor.SetActive(true));
        // The order must match MainPage = 0 and OptionsPage = 1, which are passed to
        // ChangePauseWindow.
        hub.PauseMenus = [Main(parts), options.Root];
    }

    public static void OpenOptions(nk_UIReferences hub)
    {
        hub.ShowMenu(true);
        hub.ChangePauseWindow(OptionsPage);
    }

    private static AllOptions OptionsOver(HudParts hud)
    {
        var options = new AllOptions
        {
            ControlHUD = hud.ControlHUD,
            DynamicJoyStick = hud.DynamicJoyStick,
            ReloadAlertHUD = hud.ReloadAlertHUD,
            AnnouncerSource = hud.AnnouncerSource,
            KillNotifierSource = hud.KillNotifierSource,
        };
        options.AllHUD.AddRange(hud.Readouts);
        return options;
    }

    private static void CloseOptions(nk_UIReferences hub)
    {
        hub.ChangePauseWindow(MainPage);
        // With the spawn menu open this passes false, which returns the player there; in the
        // middle of a life it passes true and the main page stays.
        hub.ShowMenu(!hub.MenuRoot.IsSetActive);
    }

    private static void AddConnectionBar(Node row)
    {
        row.Caption("Connection");
        row.Add(new nk_RelayStatistics { PingImage = row.Area("Quality").Sized(180, 6).AsFillBar(Theme.Good) });
    }

    private static Node Main(MatchParts parts)
    {
        var hub = parts.UI;
        var window = hub.PauseMenuUI.Window("Menu", 360, close: hub.Resume);
        window.Body.Label("The match goes on meanwhile.", TextStyles.Small, Theme.Muted);
        var buttons = window.Body.Column();
        buttons.MenuButton("Resume", Icons.Play, hub.Resume, ButtonKind.Primary).Keyed(Key.Enter);
        buttons.MenuButton("Scoreboard", Icons.Scoreboard, hub.ActiveScoreboard)
            .Node.SetActive(!parts.Settings.IsTutorial);
        buttons.MenuButton("Options", Icons.Options, () => OpenOptions(hub));
        var suicide = buttons.MenuButton("Suicide", Icons.Skull, () =>
        {
            hub.Resume();
            parts.Game.OurPlayer?.PDM.Suicide();
        });
        buttons.MenuButton("Leave match", Icons.Leave, () => hub.LeftRoom(quit: false), ButtonKind.Danger);
        AddConnectionBar(window.Body.Row(Space.M).Aligned(Anchor.Left));
        // Checked each time the window appears, as the player may have died or spawned since. The
        // click checks for null again, because that can change while the menu is open.
        window.Root.Add(new WhenShown(() => suicide.Interactable = parts.Game.OurPlayer != null));
        return window.Root.GivingWay(hub);
    }
}
