using System.CommandLine;
using Skirmline.Engine;

namespace Skirmline.Launcher;

/// <summary>What the commands have in common.</summary>
internal static class Shell
{
    public static Option<string> DataOption() => new("--data")
    {
        Description = "The folder for accounts, settings and progress.",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "skirmline"),
    };

    /// <summary>The environment variable SKIRMLINE_<paramref name="name"/>, unless it is missing or empty.</summary>
    public static string? Setting(string name) =>
        Environment.GetEnvironmentVariable("SKIRMLINE_" + name) is { Length: > 0 } value ? value : null;

    public static void Print(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
        }
    }

    /// <summary>Tells the user why the program cannot go on, and gives its exit code.</summary>
    public static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
