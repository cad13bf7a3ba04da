namespace Skirmline.Engine;

public sealed class NavigationSurface : Component
{
    public string? MapName { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    public Vector3[] Seeds { get; set; } = [];
}
