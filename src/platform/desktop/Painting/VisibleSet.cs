/*
 * Culls static chunks and moving meshes against a view and the camera's layers, and files the rest
 * in two queues. Opaque is to be drawn before Late, with room for the sky between them. Clear must
 * come before each view's additions, since the queues are reused. Every item passes through Add,
 * which turns its material and distance into a rank.
 */
namespace Skirmline.Desktop;

/// <summary>
/// What one view sees, in drawing order: opaque things from near to far, so that hidden pixels are never shaded,
/// then decals, then what is blended from far to near, then what is seen through walls.
/// </summary>
internal sealed class VisibleSet(GpuStore store)
{
    private const int RanksPerMetre = 100;
    /// <summary>
    /// At 100 ranks to the metre, a band holds about 167 km; anything farther shares the last rank.
    /// </summary>
    private const int Band = 1 << 24;

    public DrawQueue Opaque { get; } = new();

    public DrawQueue Late { get; } = new();

    public void Clear()
    {
        Opaque.Clear();
        Late.Clear();
    }

    public void AddStatic(StaticScenery scenery, Camera camera, in View view)
    {
        foreach (var batch in scenery.Batches)
        {
            foreach (ref readonly var chunk in camera.SeenLayers.Contains(batch.Layer) ? batch.Chunks.AsSpan() : [])
            {
                if ((view.IsOrthographic || !chunk.TurnsItsBackOn(view.Eye))
                    && view.Frustum.Intersects(chunk.Bounds)
                    && camera.Draws(batch.Layer, chunk.Bounds))
                {
                    var item = new DrawItem(batch.Mesh, chunk.FirstIndex, chunk.IndexCount, batch.Material);
                    // Chunks that face up count as farther by their width: one 5 away and 40 wide
                    // ranks at 45, so a wall at 30 is drawn first and hides part of it.
                    Add(item, chunk.Bounds.DistanceTo(view.Eye) + (chunk.Facing.Y > 0 ? chunk.Bounds.Size.X : 0));
                }
            }
        }
    }

    public void AddMoving(Stage stage, Camera camera, in View view)
    {
        foreach (var renderer in stage.Renderers)
        {
            if (camera.SeenLayers.Contains(renderer.Node.Layer)
                && renderer.WorldBounds is var bounds
                && view.Frustum.Intersects(bounds)
                && camera.Draws(renderer.Node.Layer, bounds))
            {
                var mesh = store.Mesh(renderer.Mesh);
                var item = new DrawItem(mesh, 0, mesh.IndexCount, renderer.Material, renderer);
                Add(item, Vector3.Distance(bounds.Center, view.Eye));
            }
        }
    }

    public void Add(in DrawItem item, float distance)
    {
        var rank = (int)MathF.Min(distance * RanksPerMetre, Band - 1);
        // The order of the cases matters: being seen through walls outweighs the blend, and an
        // opaque decal counts as opaque. In Late, decals take rank 0, blended items lie above one
        // band and up to two, and the last group above two and up to three. At 10 m a blended item
        // gets two bands less 1000, so farther ones come earlier.
        switch (item.Material)
        {
            case { SeenThroughWalls: true }: Late.Add(item, (3 * Band) - rank); break;
            case { Blend: Blend.Opaque }: Opaque.Add(item, rank); break;
            case { Decal: true }: Late.Add(item, 0); break;
            default: Late.Add(item, (2 * Band) - rank); break;
        }
    }
}
