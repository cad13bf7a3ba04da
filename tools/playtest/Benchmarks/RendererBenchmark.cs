/*
 * Opens a window on an app of its own, draws one frame to time the launch, then loads a scene and
 * times the frame that follows as the load. LookAround next swings the camera twice: a short
 * warm-up whose times are thrown away, then the measured run that fills the FrameTimes behind the
 * reported rates. Only logged errors fail the command; slow frames do not.
 */
using System.CommandLine;
using System.Diagnostics;
using Skirmline.Art;

namespace Skirmline.Playtest;

/// <summary>Times the window and the renderer alone, looking around the <see cref="ProvingYard"/> or a map.</summary>
internal static class RendererBenchmark
{
    private const int WarmUpFrames = 60;
    private const int Frames = 600;
    private const float SweepDegrees = 60;

    public static Command Create()
    {
        var quality = new Option<int>("--quality") { Description = "0 to 3.", DefaultValueFactory = _ => 1 };
        var map = new Option<string?>("--map") { Description = "A map in place of the proving yard." };
        var command = new Command("renderer", "Frames a second in a scene without rules.") { quality, map };
        command.SetAction(given => Run(given.GetValue(quality), given.GetValue(map)));
        return command;
    }

    private static int Run(int quality, string? map)
    {
        var watch = Stopwatch.StartNew();
        var errors = new ErrorTally();
        using var window = VirtualScreen.OpenWindow(new WindowOptions());
        using var app = errors.Watch(new App());
        using var scope = app.Enter();
        (app.Display.Quality, app.Display.FrameRateLimit) = (quality, 0);
        Frame(window, app);
        var launch = watch.Elapsed;

        Scene.Load(new SceneDefinition("Yard", () => Build(map)));
        var load = Frame(window, app);
        // Sweeps the same arc as the measured run in a tenth of the frames, so the costs of first
        // seeing a view fall mostly outside the figures.
        LookAround(window, app, WarmUpFrames, new FrameTimes());

        var times = new FrameTimes();
        // Read right before the measured frames and subtracted right after them. Processor time
        // covers the whole process, while the bytes are those allocated by this thread alone.
        var (cpu, bytes) = (Environment.CpuUsage.TotalTime, GC.GetAllocatedBytesForCurrentThread());
        LookAround(window, app, Frames, times);
        (cpu, bytes) = (Environment.CpuUsage.TotalTime - cpu, GC.GetAllocatedBytesForCurrentThread() - bytes);
        var figures = new
        {
            FpsMedian = times.MedianRate,
            FpsP1 = times.WorstPercentileRate,
            CpuMsPerFrame = Math.Round(cpu.TotalMilliseconds / Frames, 1),
            BytesPerFrame = bytes / Frames,
            Triangles = TrianglesOf(Stage.Current.StaticRenderers) + TrianglesOf(Stage.Current.Renderers),
            FirstFrameS = Math.Round(launch.TotalSeconds, 2),
            MapLoadS = Math.Round(load, 2),
            RssMib = Environment.WorkingSet >> 20,
        };
        return Report.Print(figures, errors.Count == 0);
    }

    private static void Build(string? map)
    {
        if (map is null)
        {
            ProvingYard.Build();
            return;
        }

        MapGallery.Film(MapGallery.EyesAt(Atlas.Named(map).Build(new Node("Map")).Podium.First));
    }

    private static void LookAround(GameWindow window, App app, int frames, FrameTimes times)
    {
        for (var i = 0; i < frames; i++)
        {
            // One full sine wave per call: with 600 frames the camera looks straight ahead at
            // frame 0, 60 degrees to one side at 150, ahead again at 300 and 60 degrees to the
            // other side at 450.
            Camera.Main!.Node.Euler = Vector3.Up * SweepDegrees * MathF.Sin(MathF.Tau * i / frames);
            times.Add(Frame(window, app));
        }
    }

    private static float Frame(GameWindow window, App app)
    {
        window.Feed(app);
        app.Step(1f / 60);
        return window.Show(app);
    }

    private static int TrianglesOf(Roster<MeshRenderer> renderers)
    {
        var indices = 0;
        foreach (var renderer in renderers)
        {
            // Three indices make a triangle. A mesh shared by several renderers counts once for
            // each of them.
            indices += renderer.Mesh.Data.Indices.Length;
        }

        return indices / 3;
    }
}
