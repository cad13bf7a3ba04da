/*
 * Builds the loading card and lists what it says about each scene. Build makes the widgets from
 * back to front, since a later child covers an earlier one, and hands them to an nk_SceneLoader
 * together with the scenes and tips. The labels start empty, for the loader to fill. The lobby
 * passes Matches and asks for the black cover.
 */
using Orvane.SceneLoader;

namespace Skirmline.Scenes;

/// <summary>The card that stands while a scene loads, and the black from which a menu scene appears.</summary>
public static class LoadingCard
{
    private const int AboveEverything = 100;

    private static readonly string[] Tips =
    [
        "A shot to the head does more damage and earns a bonus.",
        "Crouch while you sprint to slide into cover.",
        "Aim down the sights to tighten your spread.",
        "Weapons lose their punch with distance. Close in with a shotgun, keep away with a rifle.",
        "Red fuel drums explode. Do not take cover behind one.",
        "Wound an enemy whom a team-mate finishes, and you earn an assist.",
        "Kills charge your skill. Choose it with your loadout.",
        "Low walls and windows can be vaulted.",
    ];

    /// <summary>What the card says on the way to the lobby.</summary>
    public static nk_SceneLoaderInfo Lobby { get; } =
        new(SceneNames.MainMenu, "Headquarters", "Gear up, pick a mode and deploy.");

    /// <summary>What it says on the way to the tutorial or a map.</summary>
    public static IReadOnlyList<nk_SceneLoaderInfo> Matches { get; } =
    [
        new(SceneNames.Tutorial, "Training", "Learn to move, shoot and call in support."),
        .. Atlas.Maps.Select(map => new nk_SceneLoaderInfo(map.Name, map.Title, map.Description, map.Preview)),
    ];

    public static nk_SceneLoader Build(IReadOnlyList<nk_SceneLoaderInfo> scenes, bool fadesIn)
    {
        var screen = Ui.Screen("Loading", AboveEverything).Node;
        var card = screen.Cover("Loading card", Theme.Backdrop.WithAlpha(1));
        card.Plate(Theme.Accent.WithAlpha(0.12f), Surfaces.Glow).At(Anchor.Right, 160, 60, 1100, 1100);
        card.Picture(Brand.Emblem, Theme.Accent.WithAlpha(0.14f)).At(Anchor.Right, -160, 70, 380, 380);
        // RootUI is a group on the card, while the black hangs from the screen beside it, outside
        // that group. Being added after the card, it also lies over everything that the card is
        // given further down.
        var loader = screen.Add(new nk_SceneLoader
        {
            SceneList = scenes,
            TipsList = Tips,
            RandomTips = true,
            RootUI = card.Add<WidgetGroup>(),
            BackgroundImage = card.Plate(Color.White).Named("Picture").Filling(),
            FadeImageCanvas = fadesIn ? screen.BlackCover() : null,
        });
        // Both fades must follow the picture to lie over it. They overlap between 0.65 and 0.9 of
        // the height, so no strip of the picture is left bare.
        card.Plate(Theme.Backdrop, Surfaces.FadeUp).Spanning(Anchor.BottomLeft, new Vector2(1, 0.9f));
        card.Plate(Theme.Backdrop, Surfaces.FadeDown).Spanning(new Vector2(0, 0.65f), Anchor.TopRight);
        card.Wordmark(Space.XL).At(Anchor.TopLeft, 64, -48, 300, Space.XXL);

        // Starting 112 above the bottom leaves 40 clear over the foot, which is 72 high. The
        // height of 0 is only a start, as Fitting lets the column grow with its lines.
        var words = card.Column(Space.S).At(Anchor.BottomLeft, 64, 112, 1100, 0).Fitting();
        loader.SceneNameText = words.Label("", TextStyles.Banner with { Size = 46 }, Theme.Accent).Aligned(Anchor.Left);
        loader.DescriptionText = words.Label("", TextStyles.Body with { Size = 20 });

        var foot = card.Plate(Theme.Sunken).Node.AsRow(Space.M, new Insets(64, 0));
        // Both anchors lie on the bottom edge, which gives the row no height; the inset of -72
        // raises its top by that much.
        foot.Spanning(Anchor.BottomLeft, Anchor.BottomRight, new Insets(0, -72, 0, 0));
        foot.Badge("Tip");
        loader.TipText = foot.Label("", color: Theme.Muted).Growing();
        foot.Busy("Loading");
        return loader;
    }

    /// <summary>Black over the whole screen, which lets pointers through.</summary>
    public static WidgetGroup BlackCover(this Node parent) =>
        parent.Plate(Color.Black).Named("Black").Filling().Node.Add(new WidgetGroup { BlocksPointer = false });
}
