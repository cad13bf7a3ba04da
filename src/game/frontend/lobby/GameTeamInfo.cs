namespace Skirmline.Game;

/// <summary>The role that an account holds in the game's staff.</summary>
public sealed record GameTeamInfo(string AccountId, Color m_Color, Role m_Role = Role.MOD)
{
    /// <summary>
    /// Reads one account a line, as its id, its role and the colour of its tag: "4f0c2a9e GM FF0000". Blank lines
    /// and lines that begin with '#' are skipped.
    /// </summary>
    /// <exception cref="FormatException">Names the line that is not of that form.</exception>
    public static IReadOnlyList<GameTeamInfo> Parse(string text) =>
    [
        .. text.Split('\n')
            .Select((line, index) => (Words: line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries), index))
            .Where(line => line.Words is not [] and not [['#', ..], ..])
            .Select(line => Entry(line.Words) ?? throw new FormatException(
                $"Line {line.index + 1} is not an account id, a role ({string.Join(", ", Enum.GetNames<Role>())}) "
                + "and a colour such as FF0000."))
    ];

    /// <summary>In the form that <see cref="Parse"/> reads.</summary>
    public override string ToString() => $"{AccountId} {m_Role} {m_Color.ToHex()}";

    private static GameTeamInfo? Entry(string[] words) =>
        words is [var id, var role, var color]
        && Enum.GetNames<Role>().Contains(role)
        && Color.TryParse(color, out var tag)
            ? new GameTeamInfo(id, tag, Enum.Parse<Role>(role))
            : null;
}
