/*
 * Builds the announcer's two banners and the kill medal, each with the manager that shows it.
 * Banners and medal share the graph made by Entrance and differ only in the scale they start from.
 * Announcer puts its manager on the node it is given, while Medals puts it on the HUD hub and its
 * audio source on the medal's node. LiveHud takes the audio sources from the returned managers.
 */
namespace Skirmline.Scenes;

/// <summary>The announcer's banners and the medal for a kill.</summary>
public static class HudNotices
{
    private const float BannerHeight = 36;

    /// <summary>How far a banner's backing runs on to each side of its text while it fades.</summary>
    private const float BannerFade = 110;

    /// <summary>
    /// The banner grows a little from 0.85, while the medal drops in from more than twice its size.
    /// </summary>
    private static readonly AnimatorGraph Banner = Entrance(fromScale: 0.85f);
    private static readonly AnimatorGraph Medal = Entrance(fromScale: 2.2f);

    /// <summary>An announcer whose banners appear at the top of a node, and are no wider than it.</summary>
    public static nk_AnnouncerManager Announcer(Node parent)
    {
        // The voice has a source apart from the one at volume 0.6, so that HudParts can hand out
        // the voice alone.
        var voice = parent.Add<AudioSource>();
        return parent.Add(new nk_AnnouncerManager
        {
            KillsStreaks = Announcements.All,
            Notifier = BannerIn(parent, withIcon: false),
            IconNotifier = BannerIn(parent, withIcon: true),
            aSource = parent.Add(new AudioSource { Volume = 0.6f }),
            VoiceSource = voice,
            m_MsgSound = SignalSounds.Message,
            Sound = Stingers.EnemyStreak,
            LevelUpSound = InterfaceSounds.LevelUp,
        });
    }

    internal static nk_KillNotifierManager Medals(nk_UIReferences ui, Node parent)
    {
        var node = parent.Area("Medal").At(Anchor.Center, 0, 158, 260, 84);
        node.Icon(Surfaces.Glow, color: Theme.Glass).At(Anchor.Center, 0, 8, 140, 140);
        var widget = node.Unseen().Node.Add(new nk_KillNotifier
        {
            Anim = node.Add(new Animator(Medal)),
            KillLogo = node.Picture(null, Theme.Gold).At(Anchor.Top, 0, 0, 66, 66),
            KillText = node.Label("", HudLook.Outlined with { Size = 15 }).At(Anchor.Bottom, 0, 0, 260, 20),
        });
        return ui.Node.Add(new nk_KillNotifierManager
        {
            UI = ui,
            Notifier = widget,
            aSource = node.Add<AudioSource>(),
            KillStreaks = KillMedals.InARow,
            HeadShotKillStreak = KillMedals.HeadShots,
            MeleeKillStreak = KillMedals.Melee,
            SpecificKill = KillMedals.Special,
        });
    }

    /// <summary>
    /// Both banners take the same place in the same parent, so they would overlap if shown
    /// together. Without an icon m_Icon is null, and code that uses it has to allow for that.
    /// </summary>
    private static nk_Announcer BannerIn(Node parent, bool withIcon)
    {
        var row = parent.Row(Space.S, new Insets(Space.L, 0)).Named("Banner").Aligned(Anchor.Center);
        // The two top anchors give the row its parent's width but no height; the negative inset at
        // the bottom then adds 36 below that edge.
        row.Spanning(Anchor.TopLeft, Anchor.TopRight, new Insets(0, 0, 0, -BannerHeight));
        row.Unseen().Node.Plate(Theme.Panel, Surfaces.FadeSides).Filling(new Insets(-BannerFade, 0));
        row.Plate(Theme.Accent, Surfaces.FadeSides).Spanning(Anchor.BottomLeft, Anchor.BottomRight, new(0, -2, 0, 0));
        return row.Add(new nk_Announcer
        {
            Anim = row.Add(new Animator(Banner)),
            m_Icon = withIcon ? row.Picture(null).Sized(48, 28) : null,
            KillText = row.Label("", HudLook.Caption with { Size = 18, LetterSpacing = 5 }),
        });
    }

    private static AnimatorGraph Entrance(float fromScale)
    {
        const string Hidden = "Hidden";
        Clip show = Clip.Named(NoticeWidget.ShowState)
            .At(0).Scale("", fromScale).Set("", HudLook.Opacity, 0)
            .At(0.2f, Ease.Out).Scale("", 1).Set("", HudLook.Opacity, 1);
        // The only transition leads from the show state to Hidden, once the parameter is false.
        // Nothing here leads back, so a notice appears only when its show state is played by name.
        return new AnimatorGraph(new GraphLayer()
            .State(Hidden).State(show)
            .Go(show.Name, Hidden, animator => !animator.GetBool(NoticeWidget.ShowParameter), fade: 0.2f));
    }
}
