using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;

namespace Skirmline.Desktop;

/// <summary>The process's one window. It shows any app, and must stay on the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Skirmline";
    private const float FirstFrame = 1f / 60;

    /// <summary>The size at which a hidden window works, and at which a shown one waits to be placed.</summary>
    private static readonly (int Width, int Height) OpeningSize = (1280, 720);

    private readonly Renderer renderer;
    private readonly FramePacer pacer = new();
    private readonly Housekeeper housekeeper = new();
    private readonly Screenshots screenshots = new();
    private readonly KeyboardFeed keyboard = new();
    private readonly SystemClipboard clipboard = new();
    private readonly PointerFeed pointer;
    private readonly SoundCard? sound;
    private readonly WindowPlacement? placement;
    private Surface? screen;
    private bool isSynchronised;

    /// <exception cref="NoDisplayException">There is nowhere to open it.</exception>
    public GameWindow(WindowOptions options)
    {
        if (DisplayProbe.FindObstacle() is { } obstacle)
        {
            throw new NoDisplayException(obstacle);
        }

        Housekeeper.MapLargeBlocksApart();
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib.SetConfigFlags(options.Hidden ? ConfigFlags.HiddenWindow
            : ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        var (width, height) = options.Size ?? OpeningSize;
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(WindowPlace.SmallestWidth, WindowPlace.SmallestHeight);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        if (!options.Hidden)
        {
            placement = new WindowPlacement(options.Preferences);
            placement.Open(options.Size);
        }

        renderer = new Renderer();
        pointer = new PointerFeed();
        sound = options.Hidden ? null : SoundCard.Open();
    }

    /// <summary>Plays an app until it quits or the player closes the window.</summary>
    public void Run(App app)
    {
        var seconds = FirstFrame;
        while (!app.QuitRequested && !Raylib.WindowShouldClose())
        {
            Feed(app);
            app.Step(seconds);
            seconds = Show(app);
        }

        placement?.Keep();
    }

    /// <summary>Hands the app the window's size and what the player has done; call it once before each step.</summary>
    public void Feed(App app)
    {
        if (!Raylib.IsWindowMinimized())
        {
            app.Display.Size = FitScreen().Size;
        }

        app.Display.IsFocused = Raylib.IsWindowFocused();
        app.Input.Clipboard = clipboard;
        pointer.Feed(app.Input, app.Display.Size);
        keyboard.Feed(app.Input);
        if (keyboard.TakeFullScreenPress())
        {
            placement?.ToggleFullScreen();
        }
    }

    /// <summary>Shows the app as it stands, waits for its frame-rate limit and returns the frame's seconds.</summary>
    public float Show(App app)
    {
        var surface = FitScreen();
        sound?.Play(app);
        renderer.Draw(app, surface);
        if (app.Display.TakeScreenshotRequest())
        {
            screenshots.Save(surface.Read());
        }

        Synchronise(app.Display.VerticalSync);
        Raylib.SwapScreenBuffer();
        housekeeper.Follow(app);
        var seconds = pacer.EndFrame(app.Display.FrameRateLimit);
        Raylib.PollInputEvents();
        return seconds;
    }

    /// <summary>Draws the app off the screen, at the size that it believes its display has.</summary>
    public Snapshot Capture(App app)
    {
        using var surface = Surface.WithDepth((int)app.Display.Size.X, (int)app.Display.Size.Y);
        renderer.Draw(app, surface);
        return surface.Read();
    }

    public void Dispose()
    {
        screenshots.Dispose();
        sound?.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private Surface FitScreen() =>
        Surface.Fit(ref screen, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Surface.OfWindow);

    private void Synchronise(bool wanted)
    {
        if (wanted && !isSynchronised)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
        else if (!wanted && isSynchronised)
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }

        isSynchronised = wanted;
    }
}
