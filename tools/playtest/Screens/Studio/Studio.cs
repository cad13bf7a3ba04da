namespace Skirmline.Playtest;

/// <summary>Where a shot, and those that continue it, are arranged. Its app is the current one meanwhile.</summary>
internal sealed class Studio : IDisposable
{
    private const float Frame = 1f / 60;

    private readonly Stack<IDisposable> kept = [];
    private readonly ErrorTally errors;

    public Studio(ErrorTally errors)
    {
        this.errors = errors;
        App = errors.Watch(Keep(new App(seed: 1)));
    }

    /// <summary>The app that is photographed; an empty one until <see cref="Show"/> brings another.</summary>
    public App App { get; private set; }

    /// <summary>Photographs an app that was made elsewhere from now on, and counts its errors.</summary>
    public App Show(App app)
    {
        app.Display.Size = App.Display.Size;
        return App = errors.Watch(app);
    }

    /// <summary>Disposes of something when the last shot in this studio has been taken.</summary>
    public T Keep<T>(T thing)
        where T : IDisposable
    {
        kept.Push(thing);
        return thing;
    }

    /// <summary>Steps the app, for one frame at least.</summary>
    public void Run(float seconds = 0)
    {
        for (var frames = Math.Max(Maths.RoundToInt(seconds / Frame), 1); frames > 0; frames--)
        {
            App.Step(Frame);
        }
    }

    public void Arrange(Shot shot)
    {
        App.Display.Size = shot.Size;
        using var scope = App.Enter();
        shot.Arrange(this);
        Run();
    }

    public void Dispose()
    {
        while (kept.TryPop(out var thing))
        {
            thing.Dispose();
        }
    }
}
