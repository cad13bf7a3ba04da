/*
 * Serves cameras that show a plan of the static scenery instead of the live world. DrawPlan takes
 * the picture at the first request and lays it under the camera from then on, until Prepare meets
 * new scenery and releases it. The first camera to ask therefore settles its layers and far clip.
 */
namespace Skirmline.Desktop;

internal sealed partial class WorldPainter
{
    private const int PlanSide = 1024;

    private Surface? plan;

    private void DrawPlan(Camera camera, Surface surface)
    {
        plan ??= TakePlan(camera);
        var field = scenery.Field;
        // Halfway between the clip planes of a camera that looks down: at height 200 with planes
        // at 1 and 101, the plan lies at 149.
        var centre = field.Center with { Y = camera.Node.Position.Y - ((camera.NearClip + camera.FarClip) / 2) };
        var reach = field.Size / 2;
        surface.Clear(camera.Background);
        pictures.Draw(plan.Picture!, centre, Vector3.Right * reach, Vector3.Forward * reach, camera.ViewProjection);
    }

    /// <summary>Photographs the whole field from above, with north at the top.</summary>
    private Surface TakePlan(Camera camera)
    {
        var (field, size) = (scenery.Field, scenery.Field.Size);
        var eye = field.Center with { Y = field.Max.Y + 1 };
        var viewProjection = Matrix4x4.CreateLookToLeftHanded(eye, Vector3.Down, Vector3.Forward)
            * Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Z, 0, size.Y + camera.FarClip);
        var view = new View(viewProjection, eye, CoarseLighting);
        // Borrows the set and the painter that Draw uses, which works because Draw returns right
        // after the plan.
        visible.Clear();
        visible.AddStatic(scenery, camera, view);

        using var sharp = Surface.WithDepth(PlanSide, PlanSide);
        sharp.Clear(Color.Clear);
        meshes.Begin(stage, view);
        meshes.Draw(visible.Opaque);
        meshes.Draw(visible.Late);

        // Half the side, so four drawn pixels stand behind each one kept.
        var smooth = Surface.Flat(PlanSide / 2, PlanSide / 2);
        sharp.CopyTo(smooth);
        return smooth;
    }
}
