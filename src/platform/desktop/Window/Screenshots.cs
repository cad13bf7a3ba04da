namespace Skirmline.Desktop;

/// <summary>Saves the frames that a player asks for in the working directory, without holding up the game.</summary>
internal sealed class Screenshots : IDisposable
{
    private Task saving = Task.CompletedTask;

    public void Save(Snapshot snapshot)
    {
        var time = DateTime.Now.ToString("G").Replace('/', '_').Replace(' ', '_').Replace(':', '_');
        saving = saving.ContinueWith(_ => Write(snapshot, $"Screenshot{time}.png"));
    }

    public void Dispose() => saving.Wait();

    private static void Write(Snapshot snapshot, string file)
    {
        try
        {
            snapshot.Save(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The screenshot could not be saved: {exception.Message}");
        }
    }
}
