namespace Skirmline.Server.Relay;

/// <param name="TicketSecret">The secret with which the backend signs tickets.</param>
/// <param name="Regions">The codes of the regions that this relay serves.</param>
public sealed record RelaySettings(string TicketSecret, IReadOnlyList<string> Regions)
{
    /// <summary>The calendar by which tickets expire.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Hears of a defect met while serving one client, who alone is dropped for it.</summary>
    public Action<Exception>? Failed { get; init; }

    public override string ToString() => $"Relay for {string.Join(", ", Regions)}";
}
