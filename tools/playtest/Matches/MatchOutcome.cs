using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>How a scripted match ended.</summary>
/// <param name="Finished">Whether every client that is still there has been paid its rewards.</param>
/// <param name="DownBytesPerS">The heaviest client's average, headers included.</param>
/// <param name="Clients">Those that are still there.</param>
public sealed record MatchOutcome(bool Finished, int DownBytesPerS, IReadOnlyList<ClientOutcome> Clients)
{
    public bool Agreed => Clients.All(client =>
        client.Winner == Clients[0].Winner
        && client.TeamScores.SequenceEqual(Clients[0].TeamScores)
        && client.Rows.ToHashSet().SetEquals(Clients[0].Rows));
}

/// <summary>What one client's screens say at the end, and how often he heard each announcement.</summary>
public sealed record ClientOutcome(
    string Name,
    string Winner,
    int[] TeamScores,
    IReadOnlyList<ScoreRow> Rows,
    int Experience,
    int Coins,
    IReadOnlyDictionary<string, int> Heard);

public sealed record ScoreRow(string Name, int Kills, int Deaths, int Score)
{
    internal static ScoreRow Of(nk_PlayerScoreboardUI row) =>
        new(row.NameText.PlainValue, Figure(row.KillsText), Figure(row.DeathsText), Figure(row.ScoreText));

    private static int Figure(Text text) => int.Parse(text.PlainValue);
}
