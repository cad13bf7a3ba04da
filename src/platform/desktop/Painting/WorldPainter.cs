/*
 * Draws the stage through one camera at a time. Prepare must run first in the frame, as it sets
 * the stage, quality and scenery that Draw reads. Draw fills the shared visible set with static
 * chunks, moving meshes and billboards, then DrawVisible paints opaque things, sky and late things
 * in that order. Cameras that show the plan leave this path at the start.
 */
namespace Skirmline.Desktop;

/// <summary>Draws what cameras see.</summary>
internal sealed partial class WorldPainter : IDisposable
{
    private readonly SunShadows shadows;
    private readonly MeshPainter meshes;
    private readonly ShaderPrimer primer;
    private readonly SkyPainter sky;
    private readonly PicturePainter pictures;
    private readonly VisibleSet visible;
    private readonly Billboards billboards;
    private Stage stage = null!;
    private StaticScenery scenery = null!;
    private QualityLevel quality = null!;

    public WorldPainter(GpuStore store, PicturePainter pictures)
    {
        this.pictures = pictures;
        shadows = new SunShadows(store);
        meshes = new MeshPainter(store, shadows);
        primer = new ShaderPrimer(meshes);
        sky = new SkyPainter(store);
        visible = new VisibleSet(store);
        billboards = new Billboards(visible);
    }

    /// <summary>
    /// For views that shadows.Follow does not serve, namely overlays and the plan, which must not
    /// ask for fine shadows.
    /// </summary>
    private ShaderFeatures CoarseLighting => quality.Lighting & ~ShaderFeatures.FineShadows;

    /// <summary>Catches up with the stage; comes first in every frame.</summary>
    public void Prepare(Stage shown, QualityLevel level)
    {
        (stage, quality) = (shown, level);
        // Also true when there is no scenery yet. The plan goes along with the old scenery, which
        // it pictures.
        if (scenery?.IsCurrent(stage) != true)
        {
            scenery?.Dispose();
            scenery = new StaticScenery(stage);
            Surface.Release(ref plan);
        }

        shadows.Update(scenery, stage.Atmosphere.TowardSun, quality);
    }

    /// <summary>
    /// Draws one of several cameras that lie over each other. Each has its own slice of the depth buffer, nearer than
    /// that of the one before, which saves clearing the buffer between them.
    /// </summary>
    public void Draw(Camera camera, Surface surface, int slice = 0, int slices = 1)
    {
        if (camera.ShowsStaticPlan)
        {
            DrawPlan(camera, surface);
            return;
        }

        var isOverlay = camera.Clear == CameraClear.Depth;
        var lighting = isOverlay ? CoarseLighting : quality.Lighting;
        if (quality.HasMovingShadows && !isOverlay)
        {
            // Must precede DrawVisible, where the mesh painter hands the shadows to its shaders.
            shadows.Follow(camera, stage);
        }

        var view = new View(camera.ViewProjection, camera.Node.Position, lighting) { TravelsWithEye = isOverlay };
        visible.Clear();
        visible.AddStatic(scenery, camera, view);
        visible.AddMoving(stage, camera, view);
        // Blobs stand in for moving shadows at the quality levels that have none.
        billboards.Add(camera, view, withBlobShadows: !quality.HasMovingShadows);

        if (slice == 0)
        {
            // Later slices keep the picture of the earlier ones. A sky needs no background colour,
            // because it fills whatever the opaque meshes leave open.
            surface.Clear(camera.Clear == CameraClear.Sky ? null : camera.Background);
        }

        // With two slices, the first gets depths 0.5 to 1 and the second 0 to 0.5, so the second
        // wins wherever both draw. The 1.0 and the cast keep the division from being one of
        // integers.
        Gl.DepthRange(1 - ((slice + 1.0) / slices), 1 - ((double)slice / slices));
        DrawVisible(camera, view);
        // Back to the full range, which drawing outside this method, such as that of the plan,
        // counts on.
        Gl.DepthRange(0, 1);
        Gl.Flush();
    }

    public void Dispose()
    {
        scenery?.Dispose();
        plan?.Dispose();
        shadows.Dispose();
        primer.Dispose();
        sky.Dispose();
        billboards.Dispose();
    }

    private void DrawVisible(Camera camera, in View view)
    {
        meshes.Begin(stage, view);
        meshes.Draw(visible.Opaque);
        if (camera.Clear == CameraClear.Sky)
        {
            // After the opaque meshes, so covered pixels are skipped, and before the late ones,
            // which blend over it.
            sky.Draw(camera, stage.Atmosphere);
        }

        meshes.Draw(visible.Late);
        // Last, because the primer sets its own shader and pipeline, and only for the window's
        // main views, whose lighting it is to prepare.
        if (camera.Target is null && !view.TravelsWithEye)
        {
            primer.Advance(view);
        }
    }
}
