/*
 * Builds two layouts for the same place at the top of the screen, team scores and leaders, each
 * with a clock of its own; the leaders start hidden. Cards stand to the left and right of the
 * clock by way of Beside, and what belongs to rounds hangs below them from BelowScores. The
 * builder stores the changing texts on ui and leaves it to others to fill them and to switch the
 * panels.
 */
namespace Skirmline.Scenes;

/// <summary>The clock and the scores at the top of the screen, and the panels of the modes around them.</summary>
internal static class HudScores
{
    private const float Top = -14;
    private const float Height = 46;
    private const float ClockWidth = 104;
    private const float TeamWidth = 84;
    private const float LeaderWidth = 140;
    /// <summary>
    /// Offsets from the top are negative going down: -14 - 46 - 6 gives -66, six units under the
    /// cards.
    /// </summary>
    private const float BelowScores = Top - Height - 6;
    private const int TeamPlaces = 4;

    private static readonly Clip Count = HudLook.Pop("Count", 1.5f, 0.35f);

    public static void Build(nk_UIReferences ui, Node parent)
    {
        ui.RoomTDMMenu = parent.Area("Team scores");
        ui.TDMTimeText = Clock(ui.RoomTDMMenu);
        (ui.Team1ScoreText, ui.Team1ScoreAnim) = TeamScore(ui, Team.Delta, side: -1);
        (ui.Team2ScoreText, ui.Team2ScoreAnim) = TeamScore(ui, Team.Recon, side: 1);

        ui.RoomFFAMenu = parent.Area("Leaders").Hidden();
        ui.FFATimeText = Clock(ui.RoomFFAMenu);
        (ui.FFAPlayer1Text, ui.FFAPlayer1ScoreText) = Leader(ui.RoomFFAMenu, "1st", Theme.Gold, side: -1);
        (ui.FFAPlayer2Text, ui.FFAPlayer2ScoreText) = Leader(ui.RoomFFAMenu, "2nd", Theme.Coin, side: 1);

        // It has the position and size of the clock and is made after both layouts, so once shown
        // it covers whichever clock is there.
        var fuse = parent.Area("Bomb timer").Backed(Theme.Danger.Shade(0.7f)).Hidden();
        var bomb = fuse.At(Anchor.Top, 0, Top, ClockWidth, Height).Icon(Icons.Bomb).At(Anchor.Top, 0, -3, 16, 16);
        bomb.Node.Add(new UIAlertAnim { m_Graphic = bomb, PlayOnStart = true, Duration = 0.4f });
        fuse.Add<UIScaleAnimator>();
        ui.BombTimer = fuse.Label("", HudLook.Figure with { Size = 18 }).At(Anchor.Bottom, 0, 3, ClockWidth, 24);

        AddRoundPanels(ui, parent);
        ui.StartCountDown = Notice(parent, "Count-down", "", Theme.Accent);
        // This keeps the chip itself, whereas StartCountDown keeps the label inside one. To show
        // the count-down, the label's parent has to be activated.
        ui.WaitingPlayersText = Notice(parent, "Waiting", "Waiting for players", Theme.Ink).Node.Parent!;
    }

    private static Text Clock(Node parent) => parent
        .Area("Clock").Backed(HudLook.Plate).At(Anchor.Top, 0, Top, ClockWidth, Height)
        .Label("--:--", HudLook.Figure);

    /// <summary>
    /// Gives the distance from the screen's middle to the centre of a card; side is -1 for left and
    /// 1 for right. For a team card that is (104 + 84) / 2 = 94, for a leader (104 + 140) / 2 =
    /// 122, plus a small gap.
    /// </summary>
    private static float Beside(int side, float width) => side * (((ClockWidth + width) / 2) + Space.XS);

    private static Node Card(Node parent, string name, int side, float width) =>
        parent.Area(name).Backed(HudLook.Plate).At(Anchor.Top, Beside(side, width), Top, width, Height);

    /// <summary>
    /// Reads ui.RoomTDMMenu, which must be set by then. The name is not returned, because TeamSide
    /// takes charge of it and of the plate's colour, as both depend on the local player's team.
    /// </summary>
    private static (Text, ClipPlayer) TeamScore(nk_UIReferences ui, Team team, int side)
    {
        var card = Card(ui.RoomTDMMenu, $"{team} score", side, TeamWidth);
        var style = HudLook.Caption with { Size = 10, LetterSpacing = 4 };
        var name = card.Label($"{team}", style).At(Anchor.Top, 0, -3, TeamWidth, 14);
        var score = card.Label("000", HudLook.Figure).Filling(new Insets(0, 14, 0, 0));
        card.Add(new TeamSide(team, card.Require<Image>(), name));
        return (score, score.Node.Add(new ClipPlayer(Count)));
    }

    /// <summary>
    /// The place is fixed and drawn once; the name and the score change, so they are handed back.
    /// </summary>
    private static (Text Name, Text Score) Leader(Node parent, string place, Color color, int side)
    {
        var card = Card(parent, place, side, LeaderWidth);
        var name = card.Label("", TextStyles.Name with { Size = 13 }).At(Anchor.Top, 0, -4, LeaderWidth - Space.L, 18);
        card.Label(place, TextStyles.Caption, color).At(Anchor.BottomLeft, Space.S, 3, 40, 20);
        var style = TextStyles.Strong with { Size = 18, Alignment = Anchor.Right };
        return (name, card.Label("", style, color).At(Anchor.BottomRight, -Space.S, 2, 80, 22));
    }

    private static void AddRoundPanels(nk_UIReferences ui, Node parent)
    {
        ui.Dead = Theme.Ink.WithAlpha(0.22f);
        ui.AliveUI = parent.Area("Alive").Hidden();
        (ui.DeltaAlive, ui.ReconAlive) = (AliveMarkers(ui.AliveUI, side: -1), AliveMarkers(ui.AliveUI, side: 1));
        ui.DominationUI = parent.Chip("Control points", Anchor.Top, 0, BelowScores, 22).Hidden();
        ui.DominationUI.Icon(Icons.Modes[(int)GameMode.CP], 14, Theme.Accent);
        ui.DominationUI.Label("One life", TextStyles.Caption with { Size = 10 });
    }

    /// <summary>
    /// The row has the width and offset of the team card and so lies right under it. The array
    /// follows the row from left to right and holds four markers, so an index taken from a larger
    /// team must be kept below four.
    /// </summary>
    private static Image[] AliveMarkers(Node parent, int side)
    {
        var row = parent.Row(2).Aligned(Anchor.Center).Backed(HudLook.Plate);
        row.At(Anchor.Top, Beside(side, TeamWidth), BelowScores, TeamWidth, 22);
        return [.. Enumerable.Range(0, TeamPlaces).Select(_ => row.Icon(Icons.Profile, 16))];
    }

    /// <summary>
    /// Both notices sit at -66 - 26 = -92. The panels above are 22 high and end at -88, which
    /// leaves four units between them, but the two notices would cover each other if shown
    /// together.
    /// </summary>
    private static Text Notice(Node parent, string name, string text, Color color) => parent
        .Chip(name, Anchor.Top, 0, BelowScores - 26, 28).Hidden()
        .Label(text, TextStyles.Button, color);
}
