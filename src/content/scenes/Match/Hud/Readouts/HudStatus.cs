/*
 * Builds the panel for health and armour, the one for the weapon, the money chip and the frame
 * rate, and stores the widgets on ui for others to update. Panel alone decides where the two big
 * panels go, and what is inside them is placed relative to the panel. Build relies on
 * ui.TouchHelper being set already.
 */
namespace Skirmline.Scenes;

/// <summary>Health and armour, and the weapon in hand: in the lower corners, or between the thumbs.</summary>
internal static class HudStatus
{
    /// <summary>The node that lights up around the health bar when the player is hurt.</summary>
    public const string HurtGlow = "Hurt";

    private const float Width = 250;
    private const float Height = 66;

    public static void Build(nk_UIReferences ui, Node parent)
    {
        AddVitals(ui, Panel(parent, "Vitals", side: -1));
        AddWeapon(ui, Panel(parent, "Weapon", side: 1));

        // HudMinimap.Bottom is a positive distance from the top, so it is negated here to put the
        // chip just under the map.
        var money = parent.Chip("Money", Anchor.TopLeft, HudLook.Margin, -HudMinimap.Bottom - Space.S, 26);
        money.Label("$", TextStyles.Strong, Theme.Good);
        ui.MoneyText = money.Label("0000", TextStyles.Strong);

        var rate = parent.Label("", TextStyles.Hud with { Size = 11 }, Theme.Ink.WithAlpha(0.6f)).Named("Frame rate");
        rate.At(Anchor.BottomLeft, HudLook.Margin, 2, 80, 16).Node.Add(new nk_FrameRate { TextUI = rate });
    }

    private static Node Panel(Node parent, string name, int side)
    {
        // On touch screens both panels hang from the bottom centre, each moved by half of its
        // width plus gap, so they stand side by side. Otherwise each goes to its corner, and -side
        // turns the margin inwards: plus on the left, minus on the right.
        var (anchor, x) = HudLook.IsTouch
            ? (Anchor.Bottom, side * (Width + Space.S) / 2)
            : (side < 0 ? Anchor.BottomLeft : Anchor.BottomRight, -side * HudLook.Margin);
        return parent.Area(name).Backed(HudLook.Plate).At(anchor, x, HudLook.Margin, Width, Height);
    }

    private static void AddVitals(nk_UIReferences ui, Node panel)
    {
        // Made first, so that it lies behind the gauges. No field of ui holds it; its name is the
        // way to find it.
        panel.Plate(Theme.Danger.WithAlpha(0.6f), Surfaces.Rounded).Named(HurtGlow).Node.Unseen();
        (ui.ArmorBar, ui.ArmorText) = Gauge(panel, Icons.Shield, y: 15, thickness: 5, textSize: 13, Theme.Accent);
        (ui.HealthBar, ui.HealthText) = Gauge(panel, Icons.Cross, y: -11, thickness: 12, textSize: 18, Theme.Ink);
        // Only the health bar gives out the image of its fill, and this relies on Bar having made
        // one.
        ui.HealthBarImg = ui.HealthBar.Fill!.Node.Require<Image>();
    }

    /// <summary>
    /// The bar runs from 36 to 152 in a panel 250 wide, and the figure's box starts at 250 - 82 -
    /// Space.M, so there is little room to widen either.
    /// </summary>
    private static (Slider, Text) Gauge(Node panel, Sprite icon, float y, float thickness, float textSize, Color color)
    {
        panel.Icon(icon, color: color).At(Anchor.Left, Space.M, y, 16, 16);
        var style = TextStyles.Strong with { Size = textSize, Alignment = Anchor.Right };
        return (
            panel.Bar(max: 100, color).At(Anchor.Left, 36, y, 116, thickness),
            panel.Label("", style, color).At(Anchor.Right, -Space.M, y, 82, 24));
    }

    private static void AddWeapon(nk_UIReferences ui, Node panel)
    {
        ui.Switcher = panel.Add(new nk_WeaponMobileSwitcher { UI = ui, TouchHelper = ui.TouchHelper });
        // The swipe is a quarter of the panel's width, -62.5, and does the same as the key or
        // either turn of the wheel.
        panel.Add(new KeyBinding(HudControl.Switch.Key, Key.WheelUp, Key.WheelDown) { Swipe = new(-Width / 4, 0) });
        ui.WeaponIcon = panel.Picture(null).At(Anchor.Left, Space.M, 4, 112, 46);
        var rounds = TextStyles.Number with { Size = 32, Alignment = Anchor.Right };
        // The 58 on the right leaves room for ClipText, which is 47 wide and stands Space.S from
        // the edge.
        ui.AmmoText = panel.Label("", rounds).At(Anchor.Right, -58, 5, 64, 42);
        ui.ClipText = panel.Label("", TextStyles.Strong, Theme.Coin).At(Anchor.Right, -Space.S, -1, 47, 22);
        ui.AmmoSlider = panel.Bar(color: Theme.Ink).At(Anchor.Bottom, 0, 7, Width - (2 * Space.M), 3);
    }
}
