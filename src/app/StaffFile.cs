using Skirmline.Game;

namespace Skirmline.Launcher;

/// <summary>
/// The accounts that wear a staff tag, listed in a file of the servers' data folder. Only the servers read it, so
/// only whoever runs them can give a role, and the game's own servers show it to their own player alone.
/// </summary>
internal static class StaffFile
{
    public const string Name = "staff.txt";

    /// <summary>The list as the servers publish it; empty without a file.</summary>
    /// <exception cref="FormatException">With a message for the operator.</exception>
    public static string Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        if (!File.Exists(path))
        {
            return "";
        }

        try
        {
            return string.Join('\n', GameTeamInfo.Parse(File.ReadAllText(path)));
        }
        catch (FormatException problem)
        {
            throw new FormatException($"{path}: {problem.Message}", problem);
        }
    }
}
