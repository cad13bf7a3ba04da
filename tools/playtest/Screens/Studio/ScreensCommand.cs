/*
 * Runs the shots of all galleries and saves those whose names match the filter. Sittings groups
 * each opening shot with the ones that continue it, Run hands each group to Take, and Take plays
 * it in one studio and captures the wanted pictures. Save writes them on background tasks, which
 * Run waits for before it reports.
 */
using System.CommandLine;

namespace Skirmline.Playtest;

/// <summary>Writes a PNG file for each shot of each gallery.</summary>
internal sealed class ScreensCommand(GameWindow window, string directory, string only)
{
    private readonly ErrorTally errors = new();
    private readonly List<Task> files = [];

    public static Command Create()
    {
        var directory = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the shots whose names hold this text." };
        var command = new Command("screens", "A picture of every screen, map, weapon and outfit.") { directory, only };
        command.SetAction(given =>
        {
            using var window = VirtualScreen.OpenWindow(new WindowOptions { Hidden = true });
            return new ScreensCommand(window, given.GetRequiredValue(directory), given.GetValue(only) ?? "").Run();
        });
        return command;
    }

    /// <summary>Splits shots into runs that share a studio.</summary>
    private static List<List<Shot>> Sittings(IEnumerable<Shot> shots)
    {
        var sittings = new List<List<Shot>>();
        foreach (var shot in shots)
        {
            // A shot that does not continue opens a new run, and so does the very first: A, B
            // continuing, C gives [A, B] and [C].
            if (!shot.Continues || sittings.Count == 0)
            {
                sittings.Add([]);
            }

            sittings[^1].Add(shot);
        }

        return sittings;
    }

    private int Run()
    {
        foreach (var sitting in Gallery.All().SelectMany(gallery => Sittings(gallery.Shots())))
        {
            try
            {
                // Cuts the run after its last wanted shot but keeps unwanted ones before it, as
                // later shots build on them. With none wanted the index is -1 and the list is
                // empty.
                Take(sitting[..(sitting.FindLastIndex(IsWanted) + 1)]);
            }
            catch (Exception exception)
            {
                // A failure costs only the rest of its own run and is listed under the name of
                // that run's first shot.
                errors.Add($"{sitting[0].Name}: {exception}");
            }
        }

        Task.WaitAll(files);
        // A filter that matches nothing does not count as success, since at least one file is
        // required.
        return Report.Print(new { Errors = errors.Count, Files = files.Count }, errors.Count == 0 && files.Count > 0);
    }

    private bool IsWanted(Shot shot) => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase);

    private void Take(List<Shot> shots)
    {
        using var studio = new Studio(errors);
        foreach (var shot in shots)
        {
            studio.Arrange(shot);
            if (IsWanted(shot))
            {
                // Slashes in a name become folders under the directory, which is why Save creates
                // them first.
                Save(window.Capture(studio.App), Path.GetFullPath($"{shot.Name}.png", Path.GetFullPath(directory)));
            }
        }
    }

    private void Save(Snapshot snapshot, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        files.Add(Task.Run(() => snapshot.Save(path)));
        Console.WriteLine(path);
    }
}
