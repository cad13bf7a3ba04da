namespace Skirmline.Scenes;

/// <summary>The reward lines: a card for each, dealt one by one, and the announcer that calls them out.</summary>
internal static class RewardsPage
{
    private const float DealingInterval = 0.12f;

    /// <summary>Four kinds of deed, then what they have paid: coins for the money, experience and coins.</summary>
    private static readonly Color[] LineColors =
        [Theme.Ink, Theme.Ink, Theme.Ink, Theme.Ink, Theme.Good, Theme.Accent, Theme.Gold];

    public static Node Build(nk_UIReferences hub, Node parent)
    {
        var page = parent.Plate(Theme.Backdrop.WithAlpha(0.8f)).Named("Rewards page").Node;
        page.Label("Match rewards", TextStyles.Banner with { Size = 40 }).At(Anchor.Center, 0, 195, 800, 56);
        var cards = page.Row(Space.M).Aligned(Anchor.Center).At(Anchor.Center, 0, 15, 1216, 240);
        hub.RewardLines = [.. LineColors.Select((color, index) => Card(cards, color, index * DealingInterval))];
        hub.m_UnlockIcons =
            [Icons.KillMedals[0], Icons.HeadShotMedal, Icons.MeleeMedal, Icons.StarMedal, Icons.Star, Icons.Coin];
        hub.m_UnlockAnnouncer = HudNotices.Announcer(page.Area("Announcer").At(Anchor.Center, 0, -170, 480, 44));
        return page;
    }

    private static RewardLineUI Card(Node cards, Color color, float delay)
    {
        var card = cards.Panel("Reward", Theme.Window).Wide(162).Hidden().Entering(delay, fromScale: 1.5f);
        card.Plate(color.WithAlpha(0.16f), Surfaces.FadeDown).Filling(1);
        card.Border(color.WithAlpha(0.5f));
        return new RewardLineUI(
            card,
            card.Label("", TextStyles.Button, Theme.Muted).At(Anchor.Bottom, 0, Space.L, 146, Space.XL),
            card.Label("", TextStyles.Banner with { Size = 40 }, color).At(Anchor.Bottom, 0, 42, 146, 52),
            card.Icon(null, color: color).At(Anchor.Top, 0, -Space.XXL, 96, 96));
    }
}
