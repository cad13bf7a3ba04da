/*
 * Builds the result notice, with one banner for victory and one for defeat over a line for the
 * verdict, and the heading of half time. Everything starts hidden, and the entrances and sounds
 * run when a node is switched on, so showing a banner takes no more than activating it and its
 * parent. Scoreboard later reads hub.HalfTime to tell whether it is part of such a screen.
 */
namespace Skirmline.Scenes;

/// <summary>The banners that tell how a round or the match has ended, and the heading of half time.</summary>
internal static class ResultBanners
{
    public static void Build(nk_UIReferences hub, Node screen)
    {
        var notice = hub.FinalUINotice = screen.Area("Result").Hidden();
        notice.Plate(Theme.Backdrop.WithAlpha(0.8f), Surfaces.Vignette).Node.Entering();
        // Victory is at index 0 and defeat at index 1; code that picks a banner depends on this
        // order.
        hub.FinalWinnerUI =
        [
            Banner(notice, nk_GameTexts.Victory, Icons.Trophy, Theme.Gold, Stingers.Victory),
            Banner(notice, nk_GameTexts.Lose, Icons.Skull, Theme.Danger, Stingers.Defeat),
        ];
        // Starts at 0.5 seconds, when the banner's band and text have settled (at 0.3 and 0.4) and
        // its icon is still arriving.
        var verdict = notice.Plate(Theme.Backdrop.WithAlpha(0.85f), Surfaces.FadeSides).Node.Entering(0.5f);
        verdict.At(Anchor.Center, 0, -70, 900, Space.Control);
        hub.FinalWinnerTexts.Add(verdict.Heading("").Aligned(Anchor.Center));

        hub.HalfTime = screen.Plate(Theme.Scrim).Named("Half time").Hidden().Node;
        hub.HalfTime.Label("Half time", TextStyles.Banner).At(Anchor.Center, 0, 262, 800, 70)
            .Node.Entering(fromScale: 1.5f);
        var sides = hub.HalfTime.Label("Switching sides", TextStyles.Heading, Theme.Accent).Aligned(Anchor.Center)
            .At(Anchor.Center, 0, 215, 800, 28).Node;
        sides.Add(new nk_TextStyle { spacing = 20 });
        sides.Add(new DelayFadeAnim { DelayID = 4, Alpha = sides.Add<WidgetGroup>() });
    }

    private static Node Banner(Node notice, string text, Sprite icon, Color color, SoundClip sound)
    {
        var banner = notice.Area("Banner").At(Anchor.Center, 0, 50, 1200, 180).Hidden();
        // The banner is already hidden here, so the sound waits for the moment it is shown.
        banner.Add(new AudioSource { Clip = sound, PlayOnEnable = true });
        var band = banner.Plate(Theme.Backdrop.WithAlpha(0.88f), Surfaces.FadeSides).Node.Entering(fromScale: 0.6f);
        band.Plate(color.WithAlpha(0.25f), Surfaces.Glow).Filling(new Insets(200, 0));
        band.Plate(color, Surfaces.FadeSides).At(Anchor.Top, 0, 0, 1200, 3);
        band.Plate(color, Surfaces.FadeSides).At(Anchor.Bottom, 0, 0, 1200, 3);
        banner.Icon(icon, color: color).At(Anchor.Top, 0, 100, 84, 84).Node.Entering(0.35f, fromScale: 0.3f);
        // Starts at 2.2 times its size and shrinks into place, while the band and the icon grow.
        banner.Label(text, TextStyles.Banner with { Size = 84 }, color).Node.Entering(0.1f, fromScale: 2.2f);
        return banner;
    }
}
