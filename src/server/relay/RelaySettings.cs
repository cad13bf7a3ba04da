using System.Globalization;

namespace Skirmline.Server.Relay;

/// <param name="TicketSecret">The secret with which the backend signs tickets.</param>
/// <param name="Regions">The codes of the regions that this relay serves.</param>
public sealed record RelaySettings(string TicketSecret, IReadOnlyList<string> Regions)
{
    /// <summary>The calendar by which tickets expire.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Hears of a defect met while serving one client, who alone is dropped for it.</summary>
    public Action<Exception>? Failed { get; init; }

    /// <summary>
    /// The bytes of objects and buffered calls that a room keeps for later joiners. A whole match of eight keeps a few
    /// kilobytes. Each place has an equal share, and those who left share four more.
    /// </summary>
    public int RoomHistoryBytes { get; init; } = 512 * 1024;

    /// <summary>The bytes that may still wait for a client when he joins a room; with more, his join waits.</summary>
    public int JoinBacklogBytes { get; init; } = 64 * 1024;

    /// <summary>
    /// The rooms that a client may join in a row; then his joins wait, one each <see cref="JoinSeconds"/>.
    /// </summary>
    public int JoinBurst { get; init; } = 5;

    public double JoinSeconds { get; init; } = 2;

    /// <summary>From one other machine, or one shared line: nobody can take all places alone.</summary>
    public int ConnectionsOfOneAddress { get; init; } = 64;

    /// <summary>
    /// The ids that a room hands out to those who join it, from 1. Fewer than the protocol allows only to see what
    /// happens when they run out.
    /// </summary>
    public int PlayerIds
    {
        get;
        init => field = value is > 0 and <= ViewIds.MaxPlayerId
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), "More ids than a message carries.");
    } = ViewIds.MaxPlayerId;

    /// <summary>The bytes that one member may keep in the history of a room of <paramref name="places"/>.</summary>
    public int HistoryShare(int places) => RoomHistoryBytes / (places + RoomHistory.LeaverShares);

    /// <summary>These settings, with the bounds that SKIRMLINE_RELAY_ROOM_HISTORY and its like set.</summary>
    /// <exception cref="FormatException">A bound is not a positive number.</exception>
    public RelaySettings WithEnvironment() => this with
    {
        RoomHistoryBytes = (int)(Variable("ROOM_HISTORY") ?? RoomHistoryBytes),
        JoinBacklogBytes = (int)(Variable("JOIN_BACKLOG") ?? JoinBacklogBytes),
        JoinBurst = (int)(Variable("JOIN_BURST") ?? JoinBurst),
        JoinSeconds = Variable("JOIN_SECONDS") ?? JoinSeconds,
    };

    public override string ToString() => $"Relay for {string.Join(", ", Regions)}";

    private static double? Variable(string name)
    {
        if (Environment.GetEnvironmentVariable("SKIRMLINE_RELAY_" + name) is not { Length: > 0 } text)
        {
            return null;
        }

        var isNumber = double.TryParse(text, CultureInfo.InvariantCulture, out var value);
        return isNumber && value is > 0 and <= int.MaxValue
            ? value
            : throw new FormatException($"SKIRMLINE_RELAY_{name} must be a positive number.");
    }
}
