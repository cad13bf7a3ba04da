namespace Skirmline.Backend;

/// <summary>Reads all user data of the signed-in account.</summary>
[Operation("data/get")]
public sealed record GetUserDataRequest : IQuery<DataValues>;

[Operation("data/set")]
public sealed record SetUserDataRequest(string Key, string Value) : IRequest<Done>;

/// <summary>Reads the values that are the same for every player.</summary>
[Operation("data/title")]
public sealed record GetTitleDataRequest : IQuery<DataValues>;

public sealed record DataValues(IReadOnlyDictionary<string, string> Values);

[Operation("statistics/set")]
public sealed record SetStatisticRequest(string Name, int Value) : IRequest<Done>;

/// <summary>Reads the named players with the highest values of a statistic, best first.</summary>
[Operation("statistics/leaderboard")]
public sealed record GetLeaderboardRequest(string Statistic, int MaxEntries) : IQuery<Leaderboard>;

public sealed record Leaderboard(IReadOnlyList<LeaderboardEntry> Entries);

/// <summary>One row; the best player's <see cref="Position"/> is 0.</summary>
public sealed record LeaderboardEntry(int Position, string PlayerId, string DisplayName, int Value);
