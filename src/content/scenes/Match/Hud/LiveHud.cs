/*
 * Builds the HUD tree of a match and leaves it reachable in two ways: through the nk_UIReferences
 * that the builders fill in, and through the HudParts stored in parts.Hud. The order matters, as
 * later steps read what earlier ones put on ui: the touch helper and the pool manager come before
 * the builders that use them, and the HudParts initializer reads LowAmmoNotice, MobileHUD and
 * Announcer at the end.
 */
namespace Skirmline.Scenes;

/// <summary>Everything that lies over the world during a match, apart from the menus.</summary>
public static class LiveHud
{
    public static void Build(MatchParts parts)
    {
        var ui = parts.UI;
        ui.CanvasRoot = Ui.Screen("HUD");
        var root = ui.CanvasRoot.Node;
        ui.PoolManager = ui.Node.Add<UIPoolManager>();
        ui.TouchHelper = ui.Node.Add<nk_TouchHelper>();
        ui.aSource = ui.Node.Add(new AudioSource { Clip = SignalSounds.KillConfirm });
        parts.Networked<nk_KillFeed>("Kill feed");

        // From back to front. The look area and the common canvas serve spectators too.
        HudControls.LookArea(ui, root);
        HudOverlays.Build(ui, root);
        ui.PlayerUICanvas = root.Area("Player").Add(new Canvas { Enabled = false });
        ui.CommonCanvas = root.Area("Common").Add<Canvas>();
        var (player, common) = (ui.PlayerUICanvas.Node, ui.CommonCanvas.Node);
        var controls = new HudControls(ui, player);
        // Each canvas has a group of its own, so hiding the readouts takes both. The crosshair and
        // the prompts hang directly below the player canvas and so stay outside these groups.
        var readouts = player.Area("Readouts").Add<WidgetGroup>();
        var shared = common.Area("Readouts").Add<WidgetGroup>();

        HudMarks.Build(ui, readouts.Node);
        HudMinimap.Build(ui, readouts.Node);
        HudStatus.Build(ui, readouts.Node);
        HudCrosshair.Build(ui, player);
        HudPrompts.Build(ui, player);
        HudScores.Build(ui, shared.Node);
        HudFeed.Build(ui, shared.Node);
        HudMenuButtons.Build(parts, common);
        ui.Announcer = HudNotices.Announcer(shared.Node.Area("Announcements").At(Anchor.Top, 0, -122, 400, 36));
        parts.Hud = new HudParts
        {
            ControlHUD = ui.MobileHUD.Require<WidgetGroup>(),
            DynamicJoyStick = controls.DynamicStick,
            ReloadAlertHUD = ui.LowAmmoNotice.Node.Parent!,
            Readouts = [readouts, shared],
            AnnouncerSource = ui.Announcer.VoiceSource,
            KillNotifierSource = HudNotices.Medals(ui, shared.Node).aSource,
            EmoteList = HudPrompts.Emotes(ui, player),
            LayoutEditor = LayoutEditor.Build(controls.Placed),
        };
    }
}
