namespace Skirmline.Game;

/// <summary>A name plate of the HUD.</summary>
public sealed class nk_DrawNameUI : Component
{
    public const string HitClip = "BarHit";

    /// <summary>Holds the name and the health bar.</summary>
    public Node Near { get; set; } = null!;

    public Image Far { get; set; } = null!;

    public Text PlayerName { get; set; } = null!;

    public Slider HealthBar { get; set; } = null!;

    public Image HealthBarImg { get; set; } = null!;

    public ClipPlayer BarHitAnim { get; set; } = null!;

    public Widget markerRoot => Node.Widget;
}
