/*
 * Builds two cards from one template, one for the killer and one for the watched team-mate, and
 * hands them to the hub as PlayerInfoUI objects. The texts start empty and the pictures disabled;
 * code that holds the hub fills them in. Both cards start hidden and fade in whenever their root
 * is switched on. The buttons beside them hang on the card's root, so they appear and vanish with
 * it.
 */
namespace Skirmline.Scenes;

/// <summary>The cards at the foot of the screen that show the killer and the watched team-mate.</summary>
internal static class PlayerCards
{
    private const float Width = 720;
    private const float Height = 104;
    private const float Lift = 40;
    /// <summary>
    /// The length of the Attachments array. With a size of 22 the fittings sit at 0, -22, -44 and
    /// -66 from the top of the weapon area.
    /// </summary>
    private const int FittingCount = 4;
    private const float FittingSize = 22;

    public static void Build(nk_UIReferences hub, Node screen)
    {
        hub.KillCamUI = Card(screen.Area("Kill camera").Add<FreePointer>().Node, "Killed by", Theme.Danger);
        // Half the card is 360, so the offset is 360 + 124 = 484, which puts the button beside the
        // card and not on it.
        hub.FastSpawnUI = hub.KillCamUI.Root.Button("Fast spawn", hub.FastSpawn, ButtonKind.Primary, Icons.Play)
            .At(Anchor.Bottom, (Width / 2) + 124, Lift + 24, 200, 56).ShowingKey(Key.Enter).Node;

        hub.SpectatorUI = Card(screen.Area("Spectator"), "Spectating", Theme.Accent);
        Arrow(hub, "Previous", Icons.Back, Key.Q, next: false);
        Arrow(hub, "Next", Icons.Next, Key.E, next: true);
    }

    /// <summary>
    /// The offset is 360 + 44 = 404, positive for the next player and negative for the previous
    /// one, so the two arrows mirror each other around the card.
    /// </summary>
    private static void Arrow(nk_UIReferences hub, string name, Sprite icon, Key key, bool next) =>
        hub.SpectatorUI.Root.IconButton(name, icon, () => hub.SpectatorPlayerChange(next))
            .At(Anchor.Bottom, ((Width / 2) + 44) * (next ? 1 : -1), Lift + 24, 56, 56).ShowingKey(key);

    private static PlayerInfoUI Card(Node root, string title, Color color)
    {
        // The entrance belongs to the root, so it also fades the shade and the buttons that are
        // added to the root later.
        root.Hidden().Entering();
        root.Plate(Theme.Backdrop.WithAlpha(0.7f), Surfaces.FadeUp).Spanning(Anchor.BottomLeft, new(1, 0.35f));
        var card = root.Panel("Card", Theme.Window).AsRow(Space.L, Space.S).At(Anchor.Bottom, 0, Lift, Width, Height);
        card.Border(color.WithAlpha(0.6f));
        var tab = card.Plate(color, Surfaces.Rounded).At(Anchor.TopLeft, 0, 34, 140, 30).Node;
        tab.Label(title, TextStyles.Button with { Italic = true }, Theme.OnAccent);

        // The name takes 352 and the vitals 72 of the card's 720; the weapon grows into what
        // padding and gaps leave of the other 296.
        var who = card.Area("Who").Sized(352, 88).Backed(Color.Black.WithAlpha(0.6f), Surfaces.FadeRight);
        var vitals = card.Column(Space.S).Aligned(Anchor.Left).Wide(72);
        var weapon = card.Area("Weapon").Growing();
        var info = new PlayerInfoUI
        {
            Root = root,
            KillCamNameText = who.Label("", TextStyles.Name with { Size = 24, Shadow = Color.Black }).Literal()
                .At(Anchor.Left, Space.M, 12, 330, 32),
            PlayerLevelText = who.Label("", TextStyles.Hud, Theme.Gold).At(Anchor.Left, Space.M, -16, 60, 22),
            PlayerMsgText = who.Label("", TextStyles.Caption with { Shadow = Color.Black })
                .At(Anchor.Left, Space.M + 64, -16, 200, 22),
            KillCamHPText = vitals.IconLabel(Icons.Heart, "", Theme.Good).Text,
            KillCamAPText = vitals.IconLabel(Icons.Shield, "", Theme.Accent).Text,
            WeaponIcon = weapon.Picture(null).Filling(new Insets(0, 0, 40, 22)),
            WeaponNameText = weapon.Label("", TextStyles.Button).Literal()
                .Spanning(Anchor.BottomLeft, Anchor.BottomRight, new(0, -22, 40, 0)),
            Attachments = [.. Enumerable.Range(0, FittingCount).Select(i => Fitting(weapon, i))],
        };

        // A card that nobody has filled yet shows no pictures.
        Image[] pictures = [info.WeaponIcon, .. info.Attachments];
        // This disables the image components and not their nodes, so whoever sets a sprite must
        // enable its image too.
        Array.ForEach(pictures, picture => picture.Enabled = false);
        return info;
    }

    /// <summary>Down the right of the weapon, the standard fitting at the top.</summary>
    private static Image Fitting(Node weapon, int place) =>
        weapon.Picture(null).At(Anchor.TopRight, 0, -place * FittingSize, FittingSize, FittingSize);
}
