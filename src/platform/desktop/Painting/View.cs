namespace Skirmline.Desktop;

/// <summary>A point of view for one pass over the world.</summary>
internal readonly record struct View(Matrix4x4 ViewProjection, Vector3 Eye, ShaderFeatures Lighting)
{
    public Frustum Frustum { get; } = new(ViewProjection);

    /// <summary>An orthographic view has no haze, and no one point from which faces are seen.</summary>
    public bool IsOrthographic => ViewProjection is { M14: 0, M24: 0, M34: 0 };

    /// <summary>Marks its pixels as exempt from motion blur.</summary>
    public bool TravelsWithEye { get; init; }
}
