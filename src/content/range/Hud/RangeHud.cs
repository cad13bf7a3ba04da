/*
 * Builds the HUD on a canvas below the player and exposes the parts that other code updates. The
 * constructor lays out scope, crosshair, health, pouch and selection bar in turn. RangePlayer
 * gives the health text and the heart to the controller, and the whole object to the weapon
 * holder. Scope and crosshair start hidden and the number labels empty.
 */
namespace Skirmline.Range;

/// <summary>Health, ammunition, crosshair, scope and selection bar. It goes with the player.</summary>
internal sealed class RangeHud
{
    /// <summary>
    /// One beat a second: the heart swells to 1.18 in 0.12 seconds, is back at rest by 0.45 and
    /// waits there until 1. Its name comes from playercontroller, so the two cannot drift apart.
    /// </summary>
    private static readonly Clip HeartPump = Clip.Named(playercontroller.HeartClip, Wrap.Loop)
        .At(0).Scale("", 1).At(0.12f, Ease.Out).Scale("", 1.18f).At(0.45f).Scale("", 1).At(1).Hold();

    public RangeHud(Node player)
    {
        var screen = player.AddChild("HUD").Add(new Canvas()).Node;
        Scope = AddScope(screen);
        Crosshair = AddCrosshair(screen);

        var vitals = screen.Area("Vitals").Backed(Theme.Glass).At(Anchor.BottomLeft, 24, 24, 132, 56);
        Heart = vitals.Icon(Icons.Heart).At(Anchor.Center, -36, 0, 28, 28).Node;
        Heart.Add(new ClipPlayer(HeartPump) { PlayOnEnable = true });
        Health = vitals.Label("", TextStyles.Number).At(Anchor.Left, 56, 0, 68, 40);

        var pouch = Pouch.Build(screen);
        (Grenades, Ammo) = (pouch.Grenades, pouch.Ammo);

        Bar = SelectionBar.Build(screen);
    }

    public Node Scope { get; }

    public Node Crosshair { get; }

    public Node Heart { get; }

    public Text Health { get; }

    public Text Grenades { get; }

    public Text Ammo { get; }

    public WeaponSelectionBarUI Bar { get; }

    private static Node AddCrosshair(Node screen)
    {
        var cross = screen.Area("Crosshair").Hidden();
        foreach (var arm in (ReadOnlySpan<Vector2>)[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
        {
            // The absolute value makes an arm long along its own axis: (-1, 0) gives a place of
            // (-12, 0) and a size of 9 by 2.
            var (place, size) = (arm * 12, (Vector2.Abs(arm) * 7) + new Vector2(2));
            // Laid before the bright plate and 2 larger each way, which leaves a rim of 1 around
            // it.
            cross.Plate(Theme.Glass).At(Anchor.Center, place.X, place.Y, size.X + 2, size.Y + 2);
            cross.Plate(Theme.Ink).At(Anchor.Center, place.X, place.Y, size.X, size.Y);
        }

        return cross;
    }

    private static Node AddScope(Node screen)
    {
        const float Side = 720;
        const float Beyond = 3000;
        var scope = screen.Area("Scope").Hidden();
        scope.Plate(Color.White, ScopedRifles.Heron.ScopePicture).At(Anchor.Center, 0, 0, Side, Side);
        foreach (var way in (ReadOnlySpan<Vector2>)[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
        {
            // Each black plate is centred at (720 + 3000) / 2 - 2 = 1858, so its inner edge lies
            // at 358. That overlaps the picture, which ends at 360, by 2 and leaves no gap for the
            // world to show through.
            var place = way * (((Side + Beyond) / 2) - 2);
            scope.Plate(Color.Black).At(Anchor.Center, place.X, place.Y, Beyond, Beyond);
        }

        return scope;
    }
}
