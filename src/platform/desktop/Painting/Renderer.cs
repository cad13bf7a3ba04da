/*
 * Runs a whole frame in a fixed order. The world catches up with the stage first, then SortCameras
 * draws the cameras that have targets and lines up the rest. Those are drawn on the surface the
 * darkroom lends, developed to the output, and covered by overlays and at last by widgets. One
 * GpuStore is shared by all the painters.
 */
namespace Skirmline.Desktop;

/// <summary>Draws one frame of an app: its render targets, its cameras, their effects, then its widgets.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GpuStore store = new();
    private readonly List<Camera> cameras = [];
    private readonly PicturePainter pictures;
    private readonly WorldPainter world;
    private readonly Darkroom darkroom;
    private readonly WidgetPainter widgets;

    public Renderer()
    {
        pictures = new PicturePainter(store);
        world = new WorldPainter(store, pictures);
        darkroom = new Darkroom(store);
        widgets = new WidgetPainter(store);
    }

    public void Draw(App app, Surface output)
    {
        using var scope = app.Enter();
        var quality = QualityLevel.Of(app.Display.Quality);
        world.Prepare(Stage.Current, quality);
        var effects = SortCameras();
        if (cameras.Count == 0)
        {
            output.Clear(Color.Black);
        }
        else
        {
            DrawCameras(darkroom.Begin(output, app.Display.RenderScale, quality.AntiAliased, effects));
            darkroom.End(output, effects);
            DrawOverlays();
        }

        widgets.Draw(app);
        store.EndFrame();
    }

    public void Dispose()
    {
        widgets.Dispose();
        darkroom.Dispose();
        world.Dispose();
        pictures.Dispose();
        store.Dispose();
    }

    /// <summary>Lets the cameras with targets draw at once, and lines up the others by depth.</summary>
    private CameraEffects SortCameras()
    {
        var effects = default(CameraEffects);
        cameras.Clear();
        foreach (var camera in Stage.Current.Cameras)
        {
            if (camera.Target is { } target)
            {
                // Happens before any camera of the window is drawn, so the world can show this
                // picture in the same frame. Such a camera adds no effects.
                world.Draw(camera, store.Surface(target));
                continue;
            }

            var place = cameras.Count;
            // Only a greater depth moves aside, so equal depths keep the stage's order. With 0 and
            // 2 in line, a camera of depth 1 goes in at place 1.
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
            {
                place--;
            }

            cameras.Insert(place, camera);
            // Cameras are asked in the stage's order, not by depth, so the first one there with a
            // running effect decides.
            effects = effects.And(camera);
        }

        return effects;
    }

    private void DrawCameras(Surface surface)
    {
        // A camera that clears the picture hides all that came before it.
        var first = Math.Max(cameras.FindLastIndex(static camera => camera.Clear != CameraClear.Depth), 0);
        // With clears of Sky, Sky and Depth this starts at 1 and draws two slices, 0 and 1. If
        // every camera clears depth alone, the index of -1 becomes 0.
        for (var i = first; i < cameras.Count; i++)
        {
            world.Draw(cameras[i], surface, i - first, cameras.Count - first);
        }
    }

    /// <summary>
    /// Comes after the darkroom is done, so grading, glow and smear leave the overlays alone.
    /// </summary>
    private void DrawOverlays()
    {
        foreach (var camera in cameras)
        {
            if (CameraEffects.RunningOn<ScreenOverlay>(camera) is { Fade: > 0 } overlay)
            {
                pictures.Stretch(store.Texture(overlay.Texture), overlay.Fade);
            }
        }
    }
}
