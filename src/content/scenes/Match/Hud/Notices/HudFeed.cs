/*
 * Makes two fixed sets of hidden rows, six for the feed and four beside the crosshair, and hands
 * them to the lists of ui.PoolManager, which must therefore exist before Build runs. Each row
 * carries its own component with references to its texts, so that whoever takes a row from a list
 * can fill it in.
 */
namespace Skirmline.Scenes;

/// <summary>The feed of kills and chat in the upper right corner, and the score rows by the crosshair.</summary>
internal static class HudFeed
{
    private const int FeedRows = 6;
    private const int ScoreRows = 4;
    private const float FeedWidth = 400;

    private static readonly TextStyle Line = TextStyles.Name with { Size = 14 };

    /// <summary>
    /// Pops in within 0.18 seconds, and the hold at 1.6 keeps the fade from starting before then.
    /// It ends at opacity 0.45 after 2.4 seconds, which is where Vanish begins; change the two
    /// together, or the row jumps.
    /// </summary>
    private static readonly Clip Appear = Clip.Named(nk_LocalKillUI.AppearClip)
        .At(0).Scale("", 1.4f).Set("", HudLook.Opacity, 0)
        .At(0.18f, Ease.Out).Scale("", 1).Set("", HudLook.Opacity, 1)
        .At(1.6f).Hold()
        .At(2.4f).Set("", HudLook.Opacity, 0.45f);

    private static readonly Clip Vanish = Clip.Named(nk_LocalKillUI.HideClip)
        .At(0).Set("", HudLook.Opacity, 0.45f).At(0.3f).Set("", HudLook.Opacity, 0);

    public static void Build(nk_UIReferences ui, Node parent)
    {
        var feed = parent.Column(3).Named("Feed").Aligned(Anchor.TopRight);
        feed.At(Anchor.TopRight, -HudLook.Margin, -76, FeedWidth, 0).Require<ColumnLayout>().Stretches = false;
        // Select is lazy, but AddRange runs through it at once, so each row is made exactly once.
        ui.PoolManager.KillFeedList.AddRange(Enumerable.Range(0, FeedRows).Select(_ => FeedRow(ui, feed)));

        var scores = parent.Column(0).Named("Score rows").At(Anchor.Center, 170, -74, 180, 88);
        ui.PoolManager.LocalKillList.AddRange(Enumerable.Range(0, ScoreRows).Select(_ => ScoreRow(ui, scores)));
    }

    private static nk_KillFeedUI FeedRow(nk_UIReferences ui, Node feed)
    {
        var row = feed.Row(Space.S, new Insets(Space.S, 2)).Backed(HudLook.Plate).Hidden();
        return row.Add(new nk_KillFeedUI
        {
            UI = ui,
            Alpha = row.Add<WidgetGroup>(),
            KillerText = row.Label("", Line),
            WeaponIcon = row.Picture(null, Color.White).Named("Weapon").Sized(64, 25),
            KilledText = row.Label("", Line with { Wraps = true, Overflow = TextOverflow.Spill }).Growing(),
        });
    }

    private static nk_LocalKillUI ScoreRow(nk_UIReferences ui, Node column)
    {
        var text = column.Label("", TextStyles.Hud with { Size = 17, Outline = Theme.Glass }).Tall(22).Hidden();
        // With the pivot on the left, the pop scales the text away from its left edge, and the
        // start of the line stays put.
        text.Widget.Pivot = Anchor.Left;
        text.Node.Add<WidgetGroup>();
        var clips = text.Node.Add(new ClipPlayer(Appear, Vanish));
        return text.Node.Add(new nk_LocalKillUI { NameText = text, PoolManager = ui.PoolManager, Anim = clips });
    }
}
