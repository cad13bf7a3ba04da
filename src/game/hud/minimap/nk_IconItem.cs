/*
 * Controls one pooled minimap icon and its circle. Showing the circle moves it from the icon's
 * node to the map's mask root, and hiding it brings it back, which must happen before the icon
 * returns to the pool.
 */
namespace Skirmline.Game;

/// <summary>An icon of the minimap, which can have a circle around it.</summary>
public sealed class nk_IconItem : Component
{
    private const float UnitsPerRadius = 10;
    private const float CircleFadeSeconds = 1;

    public Image TargetGrapihc { get; set; } = null!;

    public Widget CircleAreaRect { get; set; } = null!;

    public WidgetGroup m_CanvasGroup { get; set; } = null!;

    public nk_UIReferences UI { get; set; } = null!;

    public Widget Rect => Node.Widget;

    public void SetIcon(Sprite? sprite) => TargetGrapihc.Sprite = sprite;

    public void SetVisibleAlpha() => m_CanvasGroup.Opacity = 1;

    public void SetCircleArea(float radius, Color color)
    {
        UI.Minimap.SetMaskedIcon(CircleAreaRect);
        // A radius of 10 with a multiplier of 1 gives 100 by 100.
        CircleAreaRect.ExtraSize = new Vector2(radius * UnitsPerRadius * UI.Minimap.IconMultiplier);
        CircleAreaRect.Node.Require<Image>().CrossFade(color, CircleFadeSeconds);
        CircleAreaRect.Node.SetActive(true);
    }

    public void HideCircleArea()
    {
        CircleAreaRect.Node.SetActive(false);
        CircleAreaRect.Reparent(Node);
    }

    public void DestroyIcon()
    {
        // Under the mask root, the circle would not go away with the icon's node.
        HideCircleArea();
        UI.PoolManager.DespawnObject(this);
    }

    protected override void OnEnable()
    {
        // A reused icon may still carry its last user's opacity.
        SetVisibleAlpha();
        CircleAreaRect.Node.SetActive(false);
    }
}
