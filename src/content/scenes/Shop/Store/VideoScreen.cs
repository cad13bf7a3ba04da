/*
 * Plays the rewarded video as an animation of widgets. The constructor builds a hidden cover with
 * the shots and a bar below them, and Tick then derives visibility, progress, texts, fades and
 * drift from AdsManager.ad. The screen keeps no clock of its own, so it cannot run apart from the
 * video's state.
 */
using Skirmline.Device;

namespace Skirmline.Scenes;

/// <summary>Draws the rewarded video: three weapons drift past, and then the game's name.</summary>
internal sealed class VideoScreen : Component
{
    private const int SortOrder = 5;
    private const float Drift = 70;

    /// <summary>The share of a shot over which it fades in, and out.</summary>
    private const float Fade = 0.18f;

    /// <summary>
    /// In order of play: a shot's index is its slot, and the slots share the duration equally.
    /// </summary>
    private readonly List<WidgetGroup> shots = [];
    private readonly Node cover;
    private readonly Image progress;
    private readonly Button close;
    private readonly Text status;

    private VideoScreen(Node canvas)
    {
        cover = canvas.Cover("Video", Color.Hex(0x05090F)).Hidden();
        cover.Plate(Theme.Accent.WithAlpha(0.3f), Surfaces.Glow).At(Anchor.Center, 0, 30, 1300, 800);
        AddShot("Hit harder", "Anvil");
        AddShot("Reach further", "Heron");
        AddShot("Move faster", "Gnat");
        var last = AddShot("Gear up in the armoury");
        last.Wordmark(72).At(Anchor.Center, 0, 50, 0, 100).Fitting(width: true, height: false);

        var bar = cover.Row(Space.XL, new Insets(Space.XXL, 0)).Backed(Theme.Window);
        bar.Spanning(Anchor.BottomLeft, Anchor.BottomRight, new Insets(0, -76, 0, 0));
        status = bar.PriceTag(gold: true).Wide(260).Text;
        progress = bar.Area("Progress").Tall(Space.S).Growing().AsFillBar(Theme.Gold);
        // The current video is looked up at the press, not when the button is made.
        close = bar.Button("Close video", () => AdsManager.ad.Close()).Wide(150).Keyed(Key.Escape);
    }

    public static void Build()
    {
        var canvas = Ui.Screen("Video", SortOrder).Node;
        // The component sits on the canvas and not on the cover, because it must go on ticking
        // while the cover is inactive in order to show it again.
        canvas.Add(new VideoScreen(canvas));
    }

    protected override void Tick()
    {
        var video = AdsManager.ad;
        cover.SetActive(video.IsShowing);
        if (!video.IsShowing)
        {
            return;
        }

        progress.FillAmount = video.Elapsed / RewardedVideo.Duration;
        close.Label.Value = video.IsFinished ? "Done" : "Skip";
        status.Value = video.IsFinished ? "The gold is yours" : "Watch to the end for gold";
        for (var i = 0; i < shots.Count; i++)
        {
            // The last shot comes to rest in its middle.
            var time = MathF.Min(progress.FillAmount * shots.Count, shots.Count - 0.5f) - i;
            // Time runs from 0 to 1 within a shot's own slot and lies outside that range for the
            // others, which clamps them to 0. With four shots at progress 0.3 the position is 1.2:
            // shot 1 has time 0.2 and full opacity, shot 0 has 1.2 and is gone. From 87.5 percent
            // on, the cap holds the last shot at time 0.5.
            shots[i].Opacity = Maths.Clamp01(MathF.Min(time, 1 - time) / Fade);
            // The offset runs from -35 to 35 and is 0 at mid-slot.
            shots[i].Widget.AnchorOffset = new Vector2((time - 0.5f) * Drift, 0);
        }
    }

    private Node AddShot(string slogan, string? weapon = null)
    {
        var shot = cover.Area(slogan);
        if (weapon is not null)
        {
            shot.Picture(Catalogue.ItemNamed(weapon).Icon).At(Anchor.Center, 0, 90, 640, 266);
        }

        shot.Label(slogan, TextStyles.Banner with { Size = 44 }).At(Anchor.Center, 0, -110, 1100, 70);
        shots.Add(shot.Add(new WidgetGroup { BlocksPointer = false }));
        return shot;
    }
}
