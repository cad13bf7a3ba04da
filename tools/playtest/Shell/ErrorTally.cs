namespace Skirmline.Playtest;

/// <summary>Counts what goes wrong during a command, and prints each different error once.</summary>
internal sealed class ErrorTally
{
    private readonly HashSet<string> printed = [];

    public int Count { get; private set; }

    public App Watch(App app)
    {
        app.Logged += Note;
        return app;
    }

    public void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Add(entry.Text);
        }
    }

    public void Add(string error)
    {
        Count++;
        if (printed.Add(error))
        {
            Console.Error.WriteLine(error);
        }
    }
}
