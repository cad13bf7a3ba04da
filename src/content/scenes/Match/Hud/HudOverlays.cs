/*
 * Builds the layers over the whole view: the hidden scope first, then the tinted overlays, which
 * start at zero opacity. Dust, blood and flash are handed to ui as groups. The clips on the root
 * find their nodes by name instead, so a node renamed in Build must be renamed in its clip too.
 */
namespace Skirmline.Scenes;

/// <summary>What covers the whole view: the scope, and the signs of hurt, healing, dust, flash and pulse.</summary>
internal static class HudOverlays
{
    private const float ScreenHeight = 720;

    /// <summary>Enough black beside the scope's picture for the widest screen, in sides of that picture.</summary>
    private const float Surround = 3;

    private static readonly Clip DamageHit = Flare("DamageHit", HudStatus.HurtGlow, 0.4f);
    private static readonly Clip OnHeal = Flare("OnHeal", "Healing", 1.1f);

    /// <summary>
    /// Flickers between bright and faint, and ends at zero so that the overlay is left unseen.
    /// </summary>
    private static readonly Clip EmpStrike = Clip.Named("EMPStrike")
        .At(0).Set("Pulse", HudLook.Opacity, 1).At(0.15f).Set("Pulse", HudLook.Opacity, 0.2f)
        .At(0.25f).Set("Pulse", HudLook.Opacity, 0.8f).At(0.45f).Set("Pulse", HudLook.Opacity, 0.15f)
        .At(0.55f).Set("Pulse", HudLook.Opacity, 0.5f).At(1.6f, Ease.Out).Set("Pulse", HudLook.Opacity, 0);

    public static void Build(nk_UIReferences ui, Node root)
    {
        AddScope(ui, root);
        ui.DustScreen = Overlay(root, "Dust", Color.Hex(0x8C7556, 0.8f), Surfaces.Vignette);
        ui.BloodScreen = Overlay(root, "Blood", Color.Hex(0xB00D0D, 0.7f), Surfaces.Vignette);
        // This and the pulse are not kept in ui; the clips reach them by name.
        Overlay(root, "Healing", Theme.Good.WithAlpha(0.45f), Surfaces.Vignette);
        Overlay(root, "Pulse", Color.Hex(0xA8E6FF, 0.8f));
        ui.Flash = Overlay(root, "Flash", Color.White);
        ui.HealAnim = root.Add(new ClipPlayer(DamageHit, OnHeal, EmpStrike));
    }

    private static WidgetGroup Overlay(Node root, string name, Color color, Sprite? shape = null) =>
        root.Plate(color, shape).Named(name).Node.Unseen();

    /// <summary>
    /// Rises in the first eighth of its time and falls in the rest: a flare of 0.4 seconds peaks at
    /// 0.05.
    /// </summary>
    private static Clip Flare(string name, string node, float seconds) => Clip.Named(name)
        .At(0).Set(node, HudLook.Opacity, 0)
        .At(seconds / 8, Ease.Out).Set(node, HudLook.Opacity, 1)
        .At(seconds).Set(node, HudLook.Opacity, 0);

    private static void AddScope(nk_UIReferences ui, Node root)
    {
        ui.SniperScope = root.Plate(Color.White, ScopePictures.MilDot).Named("Scope").Hidden();
        ui.ScopeRect = ui.SniperScope.At(Anchor.Center, 0, 0, ScreenHeight, ScreenHeight).Widget;
        // In fractions of the picture, the black runs from -3 to 4. Two plates cover the sides at
        // full height, and two fill the gaps below and above the picture.
        var (before, after) = (-Surround, 1 + Surround);
        Black(new(before, before), new(0, after));
        Black(new(1, before), new(after, after));
        Black(new(0, before), new(1, 0));
        Black(new(0, 1), new(1, after));

        // The plates are children of the scope, so they hide and scale with it. The negative inset
        // makes them overlap its edge, so that no seam shows.
        void Black(Vector2 min, Vector2 max) => ui.ScopeRect.Node.Plate(Color.Black).Spanning(min, max, -2);
    }
}
