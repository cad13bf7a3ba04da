using Skirmline.Game;

namespace Skirmline.Launcher;

/// <summary>
/// The accounts that wear a staff tag, listed in a file of the servers' data folder. Only the servers read it, so
/// only whoever runs them can give a role, and the game's own servers show it to their own player alone.
/// </summary>
internal static class StaffFile
{
    public const string Name = "staff.txt";

    /// <summary>Empty without a file.</summary>
    /// <exception cref="FormatException">With a message for the operator.</exception>
    public static IReadOnlyList<GameTeamInfo> Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            return GameTeamInfo.Parse(File.ReadAllText(path));
        }
        catch (FormatException problem)
        {
            throw new FormatException($"{path}: {problem.Message}", problem);
        }
    }
}
