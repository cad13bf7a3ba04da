namespace Skirmline.Art;

/// <summary>A picture of meshes on a clear background, framed to fit and drawn when it is first shown.</summary>
/// <param name="Width">In pixels.</param>
/// <param name="Height">In pixels.</param>
public sealed record Portrait(int Width, int Height)
{
    /// <summary>The view in which +Z points to the right.</summary>
    public static readonly Vector3 Side = new(0, -90, 0);

    /// <summary>The view of something that faces +Z from ahead, a little above and to one side.</summary>
    public static readonly Vector3 ThreeQuarter = new(15, -150, 0);

    /// <summary>The Euler angles of the camera.</summary>
    public Vector3 View { get; init; } = Side;

    /// <summary>The share of the picture left clear on each side.</summary>
    public float Margin { get; init; } = 0.04f;

    /// <summary>Multiplies the light; dark models on dark panels want more than 1.</summary>
    public float Exposure { get; init; } = 1;

    /// <summary>Samples along each side of a pixel.</summary>
    public int Samples { get; init; } = 3;

    public Sprite Of(params Mesh[] meshes) =>
        Of(Array.ConvertAll(meshes, mesh => (mesh, Material.Matte, Matrix4x4.Identity)));

    public Sprite Of((Mesh Mesh, Material Material, Matrix4x4 Pose)[] parts) =>
        new(new Texture(Width, Height, () => new Rasteriser(this).Draw(parts)));

    private static Material Tinted(MeshRenderer shown) =>
        shown.Material with { Color = shown.Material.Color * shown.Tint };
}
