namespace Skirmline.Game;

/// <summary>While enabled, holds an icon of the minimap for a character. Sizes are in canvas units.</summary>
public sealed class nk_MiniMapItem : Component
{
    private const float ResizeRate = 8;

    /// <summary>What is tracked; its own node unless set.</summary>
    public Node? Target { get; set; }

    public Vector3 OffSet { get; set; }

    public Sprite? Icon { get; set; }

    public Color IconColor { get; set; } = new(1, 1, 1, 0.9f);

    public float Size { get; set; } = 20;

    public bool ShowCircleArea { get; set; }

    public float CircleAreaRadius { get; set; } = 10;

    public Color CircleAreaColor { get; set; } = new(1, 1, 1, 0.9f);

    /// <summary>Keeps the icon on the map's border while the target is beyond it.</summary>
    public bool OffScreen { get; set; } = true;

    public float BorderOffScreen { get; set; } = 0.01f;

    public float OffScreenSize { get; set; } = 10;

    public nk_IconItem? cacheItem { get; private set; }

    public void ShowItem()
    {
        cacheItem?.Node.SetActive(true);
        cacheItem?.SetVisibleAlpha();
    }

    public void HideItem() => cacheItem?.Node.SetActive(false);

    public void SetIcon(Sprite icon) => cacheItem?.SetIcon(icon);

    public void SetCircleArea(float radius, Color color) => cacheItem?.SetCircleArea(radius, color);

    public void HideCircleArea() => cacheItem?.HideCircleArea();

    public void DestroyItem()
    {
        if (cacheItem != null)
        {
            cacheItem.DestroyIcon();
        }

        cacheItem = null;
    }

    protected override void OnEnable()
    {
        cacheItem = nk_UIReferences.Instance!.PoolManager.EnableIconItem();
        if (Icon != null)
        {
            cacheItem.SetIcon(Icon);
            cacheItem.TargetGrapihc.Color = IconColor;
        }

        (cacheItem.Rect.AnchorOffset, cacheItem.Node.LocalScale) = (Vector2.Zero, Vector3.One);
        Target ??= Node;
        if (ShowCircleArea)
        {
            SetCircleArea(CircleAreaRadius, CircleAreaColor);
        }
    }

    protected override void OnDisable() => DestroyItem();

    protected override void Tick()
    {
        if (Target == null || cacheItem is not { UI.Minimap: var map, Rect: var rect })
        {
            return;
        }

        var place = map.Project((Target.Position with { Y = 0 }) + OffSet);
        var (held, size) = Placed(map, place);
        rect.AnchorOffset = held;
        rect.ExtraSize = rect.ExtraSize.LerpTo(new Vector2(size * map.IconMultiplier), Clock.Delta * ResizeRate);
        if (map.RotationAlwaysFront)
        {
            // Upright: only the x component of the character's rotation carries over.
            rect.Node.LocalRotation = Quaternion.Identity with { X = Target.Rotation.X };
        }
        else
        {
            rect.Node.LocalEuler = new Vector3(0, 0, map.Yaw - Target.Euler.Y);
        }

        cacheItem.CircleAreaRect.AnchorOffset = place;
    }

    /// <summary>Where the icon goes, and how large it is there: smaller on the border or the compass rim.</summary>
    private (Vector2 Place, float Size) Placed(nk_MiniMap map, Vector2 place)
    {
        var border = (map.MMUIRoot.Size / 2) - new Vector2(BorderOffScreen);
        var held = OffScreen ? Vector2.Clamp(place, -border, border) : place;
        if (map.useCompassRotation)
        {
            var rim = (Heading(map) / 2 * map.CompassSize) + new Vector2(0.5f);
            return MathF.Abs(held.X) >= MathF.Abs(rim.X) ? (rim, OffScreenSize) : (held, Size);
        }

        var onBorder = MathF.Abs(held.X) == border.X || MathF.Abs(held.Y) == border.Y;
        return (held, onBorder ? OffScreenSize : Size);
    }

    /// <summary>The way from the followed soldier to this one, as the map's camera sees it.</summary>
    private Vector2 Heading(nk_MiniMap map)
    {
        var seen = map.MMCamera.Node.ToLocalDirection(Target!.Position - map.TargetPosition);
        var flat = new Vector2(seen.X, seen.Y);
        return flat == Vector2.Zero ? flat : Vector2.Normalize(flat);
    }
}
