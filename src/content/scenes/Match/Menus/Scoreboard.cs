/*
 * Builds the scoreboard with two frames, one with a table for each team and one with a single
 * table for modes without teams. All tables draw on one pool of rows, kept in the hub's pool
 * manager. Texts and colours that depend on the match are set by WhenShown each time their part
 * appears, since they are not settled when the scene is built. The same root serves as an overlay
 * during play and as part of the half-time and final screens, and adapts itself on being shown.
 */
namespace Skirmline.Scenes;

/// <summary>The one scoreboard, which also serves half time and the end of the match.</summary>
internal static class Scoreboard
{
    /// <summary>
    /// The size of the row pool and of the solo table; each team's table has room for half, which
    /// is 4.
    /// </summary>
    private const int Places = 8;
    private const float RowHeight = 42;
    private const float FigureWidth = 66;
    private const float TeamsWidth = 1080;
    private const float SoloWidth = 720;

    private static readonly Insets RowPadding = new(Space.M, 0, Space.L, 0);

    public static void Build(MatchParts parts, Node screen)
    {
        var hub = parts.UI;
        var root = hub.ScoreboardUI = screen.Area("Scoreboard").Hidden();
        var scrim = root.Plate(Theme.Scrim.WithAlpha(0.5f)).Node;
        scrim.Widget.BlocksPointer = true;

        var (teams, closeTeams) = Frame(hub, "Teams", TeamsWidth);
        var sides = teams.Row(Space.L);
        hub.TwoTeamsScoreboard = teams;
        (hub.Team1Panel, hub.Team2Panel) = (Side(sides, Team.Delta), Side(sides, Team.Recon));

        var (solo, closeSolo) = Frame(hub, "Everyone", SoloWidth);
        // The teams' table shows first; the modes of everyone for himself swap in this one at set-up.
        hub.OneTeamScoreboard = solo.Hidden();
        hub.FFAPanel = Table(solo, Places);

        // New rows are made under FFAPanel, so that must be set first, and a row moves to another
        // parent to appear in a team's table.
        hub.PoolManager.ScoreboardList = new WidgetPool<nk_PlayerScoreboardUI>(Places, () => Row(hub.FFAPanel));
        root.Add(new WhenShown(() =>
        {
            // As a part of the results it covers nothing, and it is not the player's to close.
            var isOverlay = !hub.FinalUI.IsSetActive && !hub.HalfTime.IsSetActive;
            // At half time and at the end the scrim and both close buttons go away; in play they
            // come back. Both frames are handled, whichever is in use.
            Array.ForEach([scrim, closeTeams, closeSolo], node => node.SetActive(isOverlay));
        }));
    }

    private static (Node Frame, Node Close) Frame(nk_UIReferences hub, string name, float width)
    {
        var frame = hub.ScoreboardUI.Panel(name, Theme.Window)
            .AsColumn(Space.S, new Insets(Space.L, Space.S, Space.L, Space.L));
        // The height of 0 is a start value; Fitting takes it from the content.
        frame.At(Anchor.Center, 0, 12, width, 0).Fitting().Border(Theme.Line);
        var header = frame.Row(Space.M).Tall(Space.Control);
        var mode = header.Heading("");
        var map = header.Caption("").Growing();
        frame.Add(new WhenShown(() => (mode.Value, map.Value) = (hub.GetGameMode.GetName(), MatchTexts.Place)));
        var close = header.IconButton("Close", Icons.Close, () => hub.ShowScoreboard(false), ButtonKind.Quiet);
        return (frame, close.Keyed(Key.Escape).Node);
    }

    private static Node Side(Node sides, Team team)
    {
        // Three gaps come off the width: the frame's padding at the left and right, and the space
        // between the two sides.
        var side = sides.Column(Space.S).Named(team.ToString()).Wide((TeamsWidth - (3 * Space.L)) / 2);
        var header = side.Row(Space.M, new Insets(Space.L, 0)).Tall(Space.Header);
        var wash = header.Backed(Theme.Raised).Require<Image>();
        var name = header.Label(team.ToString(), TextStyles.Title with { Italic = true }).Growing();
        header.Add(new TeamTally(team, header.Label("", TextStyles.Number with { Size = 34 })));
        header.Add(new WhenShown(() =>
        {
            // The name's colour is set first, as the wash takes its tint from it.
            name.Color = team.GetTeamColor();
            wash.Color = name.Color.WithAlpha(0.2f);
        }));
        return Table(side, Places / 2);
    }

    /// <summary>Gives the column for the rows.</summary>
    private static Node Table(Node parent, int rows)
    {
        var captions = parent.Row(Space.S, RowPadding).Tall(Space.XL);
        captions.Caption("Player").Growing();
        // These captions must keep the order of the figures in Row. They share its padding and
        // FigureWidth, which is what lines the columns up.
        foreach (var title in (string[])["Kills", "Deaths", "Score"])
        {
            captions.Caption(title).Aligned(Anchor.Right).Wide(FigureWidth);
        }

        // Leaves out the gap after the last row: 4 rows take 4 × 42 = 168 plus three gaps.
        return parent.Column(Space.XS).Named("Rows").Tall((rows * (RowHeight + Space.XS)) - Space.XS);
    }

    private static nk_PlayerScoreboardUI Row(Node parent)
    {
        var row = parent.Row(Space.S, RowPadding).Tall(RowHeight).Backed(Theme.Raised);

        Text Figure(TextStyle style, Color color) =>
            row.Label("", style, color).Aligned(Anchor.Right).Wide(FigureWidth);

        // The initialisers run from top to bottom and each adds a child to the row, so their order
        // is the order of the columns. The background comes first to lie beneath the rest.
        return row.Add(new nk_PlayerScoreboardUI
        {
            BackgroundImage = row.Plate(Theme.Accent.WithAlpha(0), Surfaces.Rounded).Filling(),
            LevelIcon = row.Icon(null, 28, Color.White),
            NameText = row.Label("", TextStyles.Name).Growing(),
            KillsText = Figure(TextStyles.Strong, Theme.Ink),
            DeathsText = Figure(TextStyles.Body, Theme.Muted),
            ScoreText = Figure(TextStyles.Strong with { Size = 18 }, Theme.Gold),
        });
    }
}
