/*
 * Builds the screen that closes a match: three pages that share one place, with a header and a
 * footer over them. The header's tabs call hub.ChangeFinalWindow, so the pages in hub.FinalMenu
 * and the tab captions have to keep the same order. The middle page is a bare backdrop, because
 * the table itself is the match's one Scoreboard, built later and therefore drawn above. Names,
 * scores and progress start empty and are filled through the references left in the hub.
 */
namespace Skirmline.Scenes;

/// <summary>The pages that end a match, between a bar of tabs and a bar with the player's progress.</summary>
internal static class FinalScreen
{
    private const float HeaderHeight = 68;
    private const float FooterHeight = 92;

    /// <summary>Where the podium's places appear, from the middle of the canvas.</summary>
    private static readonly float[] PlaceOffsets = [0, -310, 310];

    public static void Build(nk_UIReferences hub, Node screen)
    {
        var root = hub.FinalUI = screen.Cover("End of the match", Color.Clear).Hidden();
        root.Plate(Theme.Backdrop.WithAlpha(0.75f), Surfaces.Vignette);
        // Podium, scoreboard, rewards: the same order as the captions in Header. A page added here
        // needs a tab at the same index.
        hub.FinalMenu =
            [PodiumPage(hub), root.Plate(Theme.Scrim).Named("Scoreboard page").Node, RewardsPage.Build(hub, root)];
        Header(hub);
        Footer(hub);
    }

    private static Node PodiumPage(nk_UIReferences hub)
    {
        var page = hub.FinalUI.Area("Podium page");
        // The index of the medal is the rank, counted from 0, so MVPPlayers[0] is the winner's
        // plate. PlaceOffsets needs an entry for every medal, or building the screen throws.
        hub.MVPPlayers = [.. PodiumStage.Medals.Select((medal, rank) => NamePlate(page, rank, medal))];
        return page;
    }

    private static MVPInfoUI NamePlate(Node page, int rank, Color medal)
    {
        var plate = page.Panel("Place", Theme.Window).AsRow(Space.M, new Insets(Space.M, Space.S));
        // The delay shrinks with the rank: 1.2 seconds for the first place, 0.85 for the second
        // and 0.5 for the third. The plates thus appear from third to first, and the winner comes
        // last.
        plate.At(Anchor.Center, PlaceOffsets[rank], -212, 270, 64).Hidden()
            .Entering(1.2f - (0.35f * rank), fromScale: 1.4f).Border(medal, bold: rank == 0);
        plate.Icon(Surfaces.Disc, 44, medal).Node.Label($"{rank + 1}", TextStyles.Number, Theme.OnAccent)
            .Aligned(Anchor.Center);
        var lines = plate.Column(0).Aligned(Anchor.Left).Growing();
        var name = lines.Label("", TextStyles.Name with { Size = 19 });
        var score = lines.Row();
        score.Caption("Score");
        return new MVPInfoUI(plate, name, score.Label("", TextStyles.Strong, medal));
    }

    private static void Header(nk_UIReferences hub)
    {
        var bar = Bar(hub, "Header").Spanning(Anchor.TopLeft, Anchor.TopRight, new(0, 0, 0, -HeaderHeight));
        bar.Icon(Icons.Trophy, 30, Theme.Gold);
        // ResultBanners has already added its own text to this list, so both show the same verdict
        // when the list is written to.
        hub.FinalWinnerTexts.Add(bar.Label("", TextStyles.Heading with { Size = 24, Italic = true }).Growing());
        hub.MenuBar = [.. bar.Tabs(["Podium", "Scoreboard", "Rewards"], hub.ChangeFinalWindow).Wide(480).Marks];
    }

    private static void Footer(nk_UIReferences hub)
    {
        // The strip is anchored to the bottom edge and has no height of its own; the negative top
        // inset pulls it up to 92. The header does the same downwards with its bottom inset.
        var bar = Bar(hub, "Footer").Spanning(Anchor.BottomLeft, Anchor.BottomRight, new(0, -FooterHeight, 0, 0));
        hub.LevelBar = Progress(bar);
        hub.EarnedXPText = Earning(bar, "Experience", Icons.Star, Theme.Accent);
        bar.Spacer();

        var ways = bar.Column(Space.XS).Sized(380, 66);
        hub.FinalCountText = ways.Caption("").Aligned(Anchor.Right).Tall(18);
        var buttons = ways.Row();
        // Passes quit: true, as the confirming button of the leave dialog does, while the pause
        // and spawn menus pass false.
        buttons.Button("Leave", () => hub.LeftRoom(quit: true), icon: Icons.Leave);
        buttons.Button("Find another match", hub.FindAnotherMatch, ButtonKind.Primary, Icons.Search).Growing();
    }

    private static Node Bar(nk_UIReferences hub, string name) =>
        hub.FinalUI.Plate(Theme.Backdrop.WithAlpha(0.9f)).Named(name).Node.AsRow(Space.L, new Insets(Space.XXL, 0));

    private static LevelBar Progress(Node bar)
    {
        var column = bar.Column(Space.XS).Named("Level").Sized(360, 44);
        var levels = column.Row().Tall(Space.XL);
        var level = levels.Label("", TextStyles.Strong with { Size = 20 });
        var gained = column.Bar(color: Theme.Gold).Tall(Space.M);
        var before = gained.Node.Bar().Filling();
        // The bar for the earlier progress lies inside the one for the gain and fills it, so the
        // image on its own node is disabled to keep the gold one visible.
        before.Node.Require<Image>().Enabled = false;
        return column.Add(new LevelBar
        {
            LvlText = level,
            NextLvlText = levels.Label("", TextStyles.Strong, Theme.Muted).Aligned(Anchor.Right).Growing(),
            LvlProgressBar = gained,
            PrevLvlProgressBar = before,
        });
    }

    private static Text Earning(Node bar, string title, Sprite icon, Color color)
    {
        var column = bar.Column(0, new Insets(Space.L, 0, 0, 0)).Named(title).Tall(52).Entering(1, fromScale: 1.6f);
        column.Caption(title);
        var amount = column.IconLabel(icon, "", color).Text.Tinted(color);
        amount.Style = TextStyles.Number;
        return amount;
    }
}
