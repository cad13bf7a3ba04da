/*
 * Drains blendamount over time and shows it, clamped, as the overlay's fade.
 */
namespace Skirmline.Sandbox;

/// <summary>Reddens the view.</summary>
public sealed class BloodScreen : Component
{
    public ScreenOverlay Overlay = null!;
    public float blendamount;

    /// <summary>The amount lost per second.</summary>
    public float fadespeed;
    public float minfade;
    public float maxfade = 1;

    protected override void LateTick()
    {
        if (blendamount > 0)
        {
            blendamount -= fadespeed * Clock.Delta;
        }

        // Only the shown value is clamped: at a fadespeed of 0.5, a blendamount of 1.5 stays at
        // full fade for a second.
        Overlay.Fade = Math.Clamp(blendamount, minfade, maxfade);
    }
}
