namespace Skirmline.Testing;

/// <summary>
/// An app that is current until disposed, and fails its test on any logged error that was not expected.
/// </summary>
public sealed class TestApp : IDisposable
{
    public const float Frame = 1f / 60;

    private readonly App.Scope scope;

    public TestApp(int seed = 1)
    {
        App = new App(seed);
        App.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                Errors.Add(entry.Text);
            }
        };
        scope = App.Enter();
    }

    public App App { get; }

    /// <summary>A test that expects errors checks and clears them.</summary>
    public List<string> Errors { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step(Frame);
        }
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / Frame));

    public void Dispose()
    {
        App.Dispose();
        scope.Dispose();
        if (Errors.Count > 0)
        {
            throw new InvalidOperationException($"{Errors.Count} errors were logged; the first:\n{Errors[0]}");
        }
    }
}
