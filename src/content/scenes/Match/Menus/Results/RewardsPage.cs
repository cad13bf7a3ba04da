namespace Skirmline.Scenes;

/// <summary>The page on which the announcer calls out the reward lines, one after another.</summary>
internal static class RewardsPage
{
    public static Node Build(nk_UIReferences hub, Node parent)
    {
        var page = parent.Plate(Theme.Backdrop.WithAlpha(0.8f)).Named("Rewards page").Node;
        page.Label("Match rewards", TextStyles.Banner with { Size = 40 }).At(Anchor.Center, 0, 195, 800, 56);
        hub.m_UnlockIcons =
            [Icons.KillMedals[0], Icons.HeadShotMedal, Icons.MeleeMedal, Icons.StarMedal, Icons.Star, Icons.Coin];
        hub.m_UnlockAnnouncer = HudNotices.Announcer(page.Area("Announcer").At(Anchor.Center, 0, 0, 480, 44));
        return page;
    }
}
