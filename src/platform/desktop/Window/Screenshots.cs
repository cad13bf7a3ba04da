namespace Skirmline.Desktop;

/// <summary>Saves the frames that a player asks for in the working directory, without holding up the game.</summary>
/// <param name="folder">Where they go; empty for the working directory.</param>
/// <param name="now">The local time that names them.</param>
internal sealed class Screenshots(string folder, Func<DateTime> now) : IDisposable
{
    private Task saving = Task.CompletedTask;

    public Screenshots()
        : this("", static () => DateTime.Now)
    {
    }

    public void Save(Snapshot snapshot)
    {
        var time = now().ToString("G").Replace('/', '_').Replace(' ', '_').Replace(':', '_');
        saving = saving.ContinueWith(_ => Write(snapshot, FreeName(Path.Combine(folder, $"Screenshot{time}"))));
    }

    public void Dispose() => saving.Wait();

    /// <summary>Two pictures in one second both stay.</summary>
    private static string FreeName(string stem)
    {
        var file = $"{stem}.png";
        for (var copy = 2; File.Exists(file); copy++)
        {
            file = $"{stem}_{copy}.png";
        }

        return file;
    }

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
