/*
 * Describes four pictures of the interface theme: the icons, the widgets at two sizes and the
 * overlay of a match. Each shot loads its own scene in a new app, so none relies on another having
 * run. Shots only hands out descriptions; the matching Show method runs later, when the studio
 * arranges the shot, and builds the whole screen in one go. Nothing here sends input, so states
 * such as a filled slider or a locked button are set in code.
 */
using System.Reflection;
using Skirmline.Art;

namespace Skirmline.Playtest;

/// <summary>Every icon and every widget of the theme.</summary>
internal sealed class ThemeGallery : Gallery
{
    private static readonly Color World = Color.Hex(0x6F8296);

    public override IEnumerable<Shot> Shots()
    {
        yield return Shot.OfScene("theme/icons", ShowIcons) with { Size = new(1920, 1080) };
        yield return Shot.OfScene("theme/widgets", ShowWidgets);
        // The build is that of the shot above, at 960 by 540 instead of the default 1280 by 720.
        // The studio sets the size before it builds the scene, so the layout is made for the
        // smaller screen.
        yield return Shot.OfScene("theme/widgets-small", ShowWidgets) with { Size = new(960, 540) };
        yield return Shot.OfScene("theme/hud", ShowHud) with { Size = new(2560, 1440) };
    }

    private static void ShowIcons()
    {
        var grid = Ui.Screen("Icons").Node.Backed(Theme.Window.WithAlpha(1)).Grid(0, 84, 18, Space.XS).Filling(Space.S);
        // Reflection finds the icons, so a new public static field appears here by itself, but a
        // property would not.
        foreach (var member in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // A field may hold a sequence of sprites or a single one, which is wrapped as a list
            // of one; another type fails at the cast. Three sprites in one field give three cells
            // with the same label.
            foreach (var icon in member.GetValue(null) as IEnumerable<Sprite> ?? [(Sprite)member.GetValue(null)!])
            {
                var cell = grid.Column(Space.XS).Aligned(Anchor.Center);
                cell.Icon(icon, 54);
                cell.Label(member.Name, TextStyles.Small with { Size = 10 }, Theme.Muted).Aligned(Anchor.Center);
            }
        }
    }

    private static void ShowWidgets()
    {
        var page = Ui.Screen("Widgets").Node.Backed(World).Page("Theme", Nothing);
        page.Header.PriceTag(gold: true, "250");
        page.Header.PriceTag(gold: false, "12,400");
        page.Body.Tabs(["Controls", "Graphics", "Sound"]);
        var columns = page.Body.Row(Space.L).Growing();
        ShowForm(columns.Panel().AsColumn(Space.S, Space.L).Growing(2));
        var banners = columns.List().Content.Node;
        foreach (var (name, picture) in KillBanners.All)
        {
            banners.Plate(Color.White, picture).Tall(72).Node.Heading(name).Filling(Space.L);
        }

        columns.List("No friends yet. Add one by name.").Growing(0.7f);
    }

    private static void ShowForm(Node form)
    {
        form.Caption("Settings");
        form.SliderRow("Sensitivity", 1, 10).Value = 4;
        form.ToggleRow("Invert look");
        form.ToggleRow("Bloom").IsOn = true;
        var fields = form.Row();
        fields.Field("E-mail").Growing();
        fields.Field("Password", password: true).Growing().Value = "secret";
        form.Paragraph("<b>Bold</b>, <i>italic</i>, <size=24>large</size> and <color=#00C7FF>coloured</color> text "
            + "wraps in any script: Grüße, façade, Ελληνικά, Кириллица, ★ → € ± 漢.");
        // The width is held at 220 so that the text cannot fit and the picture shows how a label
        // deals with that.
        form.Label("A name that is far too long for the room it has", TextStyles.Name).Wide(220);
        form.Bar().Value = 0.6f;
        form.Spacer();
        var buttons = form.Row();
        buttons.Button("Play", Nothing, ButtonKind.Primary, Icons.Play);
        buttons.Button("Normal", Nothing);
        buttons.Button("Leave", Nothing, ButtonKind.Danger);
        buttons.Button("Locked", Nothing).Interactable = false;
        buttons.Badge("New");
    }

    private static void ShowHud()
    {
        var hud = Ui.Screen("Hud").Node.Backed(World);
        var controls = hud.Row(Space.L).At(Anchor.BottomRight, -Space.XL, Space.XXL, 400, 96);
        controls.TouchButton("Reload", Icons.Reload, Key.R).Sized(64, 64);
        controls.TouchButton("Crouch", Icons.Crouch, Key.C).Sized(64, 64);
        controls.TouchButton("Fire", Icons.Fire, Key.MouseLeft).Sized(96, 96);
        var dial = controls.Icon(Surfaces.BoldRing, 64, Theme.Accent);
        (dial.Fill, dial.FillAmount) = (FillMode.Radial, 0.7f);
        var map = hud.Area().At(Anchor.TopLeft, Space.L, -Space.L, 160, 160).Add(new Mask { Round = true }).Node;
        map.Backed(Theme.Panel).Icon(Icons.Heading, 32, Theme.Accent).Node.LocalEuler = new(0, 0, 30);
        hud.Label("Victory", TextStyles.Banner).At(Anchor.Top, 0, -Space.XXL, 600, 80);
        hud.Toast("Not enough gold.");
        var stage = hud.Area().At(Anchor.Center, 0, 0, 560, 300);
        stage.Dialog("Leave match", "Your progress in this match will be lost.", ("Leave", Nothing), ("Stay", Nothing));
    }

    /// <summary>
    /// Stands in wherever a widget wants a callback, since no button is pressed here.
    /// </summary>
    private static void Nothing() { }
}
