/*
 * Builds the menu between two lives as two windows under hub.MenuRoot: the briefing with its bar
 * of gear, and the loadout. Buttons switch windows through hub.ChangeWindow or call the hub to
 * deploy, leave or open another menu. Mode, team and weapons can change between lives, so Briefing
 * and Gear create empty widgets and fill them anew whenever they appear. Those fillers look up the
 * running instances at that moment and need them to exist by then.
 */
namespace Skirmline.Scenes;

/// <summary>What a player sees between two lives. It leaves the top of the screen to the clock and the feed.</summary>
internal static class SpawnMenu
{
    private const int MainWindow = 0;
    private const int LoadoutWindow = 1;
    private const float Margin = 40;
    private const float BarHeight = 112;
    private const float DeployWidth = 280;

    public static void Build(MatchParts parts, Node screen)
    {
        var hub = parts.UI;
        // Must come before Main, which adds its window to hub.MenuRoot.
        hub.MenuRoot = screen.Area("Spawn menu").Hidden().Add<FreePointer>().Node;
        // The order must match MainWindow = 0 and LoadoutWindow = 1.
        hub.Windows = [Main(hub), MatchLoadout.Build(parts, back: () => hub.ChangeWindow(MainWindow))];
    }

    private static Node Main(nk_UIReferences hub)
    {
        // Giving way changes the opacity and leaves the nodes active, so closing the scoreboard
        // does not run the fillers again.
        var window = hub.MenuRoot.Area("Briefing").GivingWay(hub);
        window.Plate(Theme.Backdrop.WithAlpha(0.85f), Surfaces.FadeRight).Spanning(Anchor.BottomLeft, new(0.7f, 1));
        window.Plate(Theme.Backdrop.WithAlpha(0.8f), Surfaces.FadeUp).Spanning(Anchor.BottomLeft, new(1, 0.4f));

        var column = window.Column(Space.S).At(Anchor.Left, Margin, 40, 420, 0).Fitting();
        Briefing(column);
        var ways = column.Row(0, new Insets(0, Space.L, 0, 0)).Column().Wide(250);
        ways.MenuButton("Loadout", Icons.Loadout, () => hub.ChangeWindow(LoadoutWindow));
        ways.MenuButton("Scoreboard", Icons.Scoreboard, hub.ActiveScoreboard);
        ways.MenuButton("Options", Icons.Options, () => PauseMenu.OpenOptions(hub));
        ways.MenuButton("Leave match", Icons.Leave, () => hub.LeftRoom(quit: false));

        // The bar keeps 40 clear at the sides and below. Its top inset is -40 - 112 = -152, so it
        // reaches from 40 to 152 above the bottom edge.
        var bar = window.Row(Space.S)
            .Spanning(Anchor.BottomLeft, Anchor.BottomRight, new(Margin, -Margin - BarHeight, Margin, Margin));
        Gear(bar, "Primary", LoadOutSlot.Primary, 250);
        Gear(bar, "Secondary", LoadOutSlot.Secondary, 180);
        Gear(bar, "Melee", LoadOutSlot.Melee, 140);
        Gear(bar, "Grenade", LoadOutSlot.Grenade, 140);
        Gear(bar, "Heal kit", LoadOutSlot.Heal, 140);
        bar.Spacer();
        var deploy = bar.Button("Deploy", hub.SpawnPlayer, ButtonKind.Primary, Icons.Play)
            .Sized(DeployWidth, BarHeight);
        // Counts on the icon being the button's first child.
        deploy.Node.Children[0].Sized(34, 34);
        deploy.Label.Style = TextStyles.Title;
        deploy.ShowingKey(Key.Enter);
        return window;
    }

    private static void Briefing(Node column)
    {
        var map = column.Label("", TextStyles.Caption with { Size = 14 }, Theme.Accent);
        var title = column.Row(Space.M).Tall(Space.Control);
        var icon = title.Icon(null, 40);
        var mode = title.Label("", TextStyles.Title with { Size = 34, Italic = true }).Growing();
        var goal = column.Label("", TextStyles.Hud with { Bold = false });
        var team = column.Row().Badge("");
        column.Add(new WhenShown(() =>
        {
            var played = nk_UIReferences.Instance!.GetGameMode;
            (map.Value, mode.Value, goal.Value) = (MatchTexts.Place, played.GetName(), MatchTexts.GoalOf(played));
            // The mode's numeric value is the index, so Icons.Modes must follow the order of the
            // GameMode enum.
            icon.Sprite = Icons.Modes[(int)played];
            var side = nk_GameManager.Instance.LocalPlayerTeam;
            (team.Text.Value, team.Image.Color) = ($"Team {side}", side.GetTeamColor());
            // The team's badge is filled in every mode but shown just where there are teams.
            team.Node.SetActive(!played.IsEveryoneForHimself);
        }));
    }

    private static void Gear(Node bar, string title, LoadOutSlot slot, float width)
    {
        var card = bar.Panel(title).AsColumn(2, new Insets(Space.M, Space.S)).Sized(width, BarHeight);
        card.Border(Theme.Line);
        card.Caption(title);
        var picture = card.Picture(null).Growing();
        var name = card.Label("", TextStyles.Strong);
        card.Add(new WhenShown(() =>
        {
            var hub = nk_UIReferences.Instance!;
            // In GR the primary gun comes from the gun race and not from the loadout, so that card
            // shows the current step of the race. The other four cards, and all five in other
            // modes, read the chosen loadout.
            var onTheLadder = hub.GetGameMode == GameMode.GR && slot == LoadOutSlot.Primary;
            var id = onTheLadder ? hub.GunRace.GetCurrentGun : nk_ClassManager.Instance.GetCurrentLoadOut[slot];
            var item = hub.GameData.GetWeapon(id);
            (picture.Sprite, name.Value) = (item.GunIcon, item.Name);
        }));
    }
}
