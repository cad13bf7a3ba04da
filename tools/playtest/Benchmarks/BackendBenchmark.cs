using System.CommandLine;
using System.Diagnostics;
using Skirmline.Backend;
using Skirmline.Server.Backend;

namespace Skirmline.Playtest;

/// <summary>Device logins of existing accounts, with their player information, over HTTP to SQLite on disk.</summary>
internal static class BackendBenchmark
{
    private const int Accounts = 2000;
    private const int Clients = 16;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    private static readonly TitleContent Content = new()
    {
        StartingItems = [.. Enumerable.Range(0, 10).Select(index => $"item_{index}")],
        StartingUserData = new[] { "Player", "PlayerStats", "LoadoutInfo", "WeaponStats", "ItemSlot" }
            .ToDictionary(key => key, _ => new string('0', 200)),
    };

    public static Command Create()
    {
        var command = new Command("backend", $"Logins a second with {Clients} clients at once, and their latency.");
        command.SetAction(async (_, _) =>
        {
            var (rate, p99) = await MeasureAsync();
            return Report.Print(new { LoginsPerS = Math.Round(rate), P99Ms = Math.Round(p99, 1) }, succeeded: true);
        });
        return command;
    }

    private static async Task<(double LoginsPerSecond, double P99Milliseconds)> MeasureAsync()
    {
        var folder = Directory.CreateTempSubdirectory("skirmline-bench-");
        try
        {
            var options = new BackendOptions
            {
                DataFolder = folder.FullName,
                Content = Content,
                Limits = new() { NewAccounts = new(Accounts, TimeSpan.FromHours(1)) },
            };
            await using var host = await BackendHost.StartAsync(options);
            using var connection = new HttpBackendConnection(host.Address);
            var logins = Enumerable.Range(0, Accounts).Select(LoginOf).ToArray();
            await Parallel.ForEachAsync(logins, async (login, _) => await TimeAsync(connection, login));
            await LogInForAsync(WarmUp, connection, logins);

            var watch = Stopwatch.StartNew();
            double[] times = await LogInForAsync(Measured, connection, logins);
            return (times.Length / watch.Elapsed.TotalSeconds, times.Order().ElementAt(times.Length * 99 / 100));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static BackendCall LoginOf(int account) => new(
        OperationAttribute.PathOf(typeof(DeviceLoginRequest)),
        SessionToken: null,
        BackendJson.Write(new DeviceLoginRequest($"device-{account:D8}", new PlayerInfoQuery(["Player"]))));

    /// <summary>Every client logs in again as soon as it has its answer. Returns each login's milliseconds.</summary>
    private static async Task<double[]> LogInForAsync(
        TimeSpan span, IBackendConnection connection, BackendCall[] logins)
    {
        var watch = Stopwatch.StartNew();
        var timesByClient = await Task.WhenAll(Enumerable.Range(0, Clients).Select(async client =>
        {
            var times = new List<double>();
            for (int turn = client; watch.Elapsed < span; turn += Clients)
            {
                times.Add(await TimeAsync(connection, logins[turn % logins.Length]));
            }

            return times;
        }));
        return [.. timesByClient.SelectMany(times => times)];
    }

    private static async Task<double> TimeAsync(IBackendConnection connection, BackendCall login)
    {
        long start = Stopwatch.GetTimestamp();
        var reply = await connection.PostAsync(login, CancellationToken.None);
        return reply.Status == BackendReply.Ok
            ? Stopwatch.GetElapsedTime(start).TotalMilliseconds
            : throw new InvalidOperationException($"A login failed: {BackendJson.Read<BackendError>(reply.Body)}");
    }
}
