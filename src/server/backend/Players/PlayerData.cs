/*
 * Registers the operations that read and write a player's stored values and statistics, and that
 * rank players by one statistic. The write handlers look up a row by its key, then change it or
 * add one. They only stage this on the request's database context and save nothing themselves; a
 * commit such as Database.TryCommitAsync must follow.
 */
namespace Skirmline.Server.Backend;

/// <summary>User data, title data, statistics and their leaderboards.</summary>
internal sealed class PlayerData(TitleContent content)
{
    private const int MaxValues = 64;
    private const int MaxValueLength = 32 * 1024;
    private const int MaxStatistics = 16;
    private const int MaxLeaderboardEntries = 100;

    /// <summary>
    /// Queries the table, so values staged on this context but not yet saved are missing from the
    /// result. Keys cannot clash in the dictionary, since account and key together are the primary
    /// key.
    /// </summary>
    public static async Task<IReadOnlyDictionary<string, string>> ReadAsync(Visit visit, Account account) =>
        await visit.Db.UserValues.AsNoTracking()
            .Where(row => row.AccountId == account.Id)
            .ToDictionaryAsync(row => row.Key, row => row.Value);

    public void AddTo(OperationTable operations)
    {
        operations.ForPlayers<GetTitleDataRequest, DataValues>((_, _) =>
            Task.FromResult(new DataValues(content.TitleData)));
        operations.ForPlayers<GetUserDataRequest, DataValues>(async (visit, _) =>
            new DataValues(await ReadAsync(visit, visit.Account)));
        operations.ForPlayers<SetUserDataRequest, Done>(SetValueAsync);
        operations.ForPlayers<SetStatisticRequest, Done>(SetStatisticAsync);
        operations.ForPlayers<GetLeaderboardRequest, Leaderboard>(GetLeaderboardAsync);
    }

    private static async Task<Done> SetValueAsync(Visit visit, SetUserDataRequest request)
    {
        // Length counts UTF-16 units: 32,768 pass, 32,769 are refused.
        if (request.Value.Length > MaxValueLength)
        {
            throw Refusal.Invalid($"A value cannot be longer than {MaxValueLength} characters.");
        }

        var (values, accountId) = (visit.Db.UserValues, visit.Account.Id);
        // The arguments follow the order of the primary key. The row found is tracked, so
        // assigning its value is enough to stage an update.
        if (await values.FindAsync(accountId, Rules.Key(request.Key)) is { } stored)
        {
            stored.Value = request.Value;
        }
        else
        {
            // Reached for a new key alone, so a player at the limit can still overwrite what is
            // stored.
            Rules.EnsureRoom(await values.CountAsync(row => row.AccountId == accountId), MaxValues, "values");
            values.Add(new UserValue { AccountId = accountId, Key = request.Key, Value = request.Value });
        }

        return new Done();
    }

    private static async Task<Done> SetStatisticAsync(Visit visit, SetStatisticRequest request)
    {
        var (statistics, accountId) = (visit.Db.Statistics, visit.Account.Id);
        if (await statistics.FindAsync(accountId, Rules.Key(request.Name)) is { } stored)
        {
            stored.Value = request.Value;
        }
        else
        {
            int count = await statistics.CountAsync(row => row.AccountId == accountId);
            Rules.EnsureRoom(count, MaxStatistics, "statistics");
            statistics.Add(new Statistic { AccountId = accountId, Name = request.Name, Value = request.Value });
        }

        return new Done();
    }

    private static async Task<Leaderboard> GetLeaderboardAsync(Visit visit, GetLeaderboardRequest request)
    {
        if (request.MaxEntries is < 1 or > MaxLeaderboardEntries)
        {
            throw Refusal.Invalid($"A leaderboard has 1 to {MaxLeaderboardEntries} entries.");
        }

        // Accounts without a display name are filtered out before the cut, so they take up no
        // entry. The account id settles ties, which keeps their order stable between calls.
        var best = await visit.Db.Statistics
            .Where(row => row.Name == request.Statistic && row.Account.DisplayName != null)
            .OrderByDescending(row => row.Value)
            .ThenBy(row => row.AccountId)
            .Take(request.MaxEntries)
            .Select(row => new LeaderboardEntry(0, row.AccountId, row.Account.DisplayName!, row.Value))
            .ToListAsync();
        // Positions start at 0 and ties do not share one: values 50, 50 and 30 get 0, 1 and 2.
        return new Leaderboard([.. best.Select((entry, position) => entry with { Position = position })]);
    }
}
