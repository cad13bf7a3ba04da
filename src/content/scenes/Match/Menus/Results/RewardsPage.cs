namespace Skirmline.Scenes;

/// <summary>The reward lines: a card for each, dealt one after another, and the announcer that calls them out.</summary>
internal static class RewardsPage
{
    private const int MostLines = 7;
    private const float DealingInterval = 0.15f;

    public static Node Build(nk_UIReferences hub, Node parent)
    {
        var page = parent.Plate(Theme.Scrim).Named("Rewards page").Node;
        page.Label("Match rewards", TextStyles.Banner with { Size = 40 }).At(Anchor.Center, 0, 190, 800, 56);
        var cards = page.Row(Space.M).Aligned(Anchor.Center).At(Anchor.Center, 0, 20, 1216, 220);
        hub.RewardLines = [.. Enumerable.Range(0, MostLines).Select(index => Card(cards, index))];
        hub.m_UnlockIcons = [Icons.KillMedals[0], Icons.HeadShotMedal, Icons.MeleeMedal, Icons.StarMedal, Icons.CrownMedal, Icons.Coin];
        hub.m_UnlockAnnouncer = HudNotices.Announcer(page.Area("Announcer").At(Anchor.Center, 0, -150, 800, 44));
        return page;
    }

    private static RewardLineUI Card(Node cards, int index)
    {
        var card = cards.Panel("Reward", Theme.Window).Wide(162).Hidden().Entering(index * DealingInterval, fromScale: 1.5f);
        card.Border(Theme.Line);
        card.Plate(Theme.Accent.WithAlpha(0.3f), Surfaces.Glow).At(Anchor.Top, 0, 0, 150, 150);
        var icon = card.Icon(null, color: Color.White).At(Anchor.Top, 0, -31, 88, 88);
        var text = card.Label("", TextStyles.Heading with { Alignment = Anchor.Center }).At(Anchor.Bottom, 0, Space.XL, 146, 44);
        return new RewardLineUI(card, text, icon);
    }
}
