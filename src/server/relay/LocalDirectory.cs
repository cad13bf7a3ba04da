namespace Skirmline.Server.Relay;

/// <summary>Lets one name into a relay whose settings are at hand, without a backend. For tests and tools.</summary>
public sealed class LocalDirectory(RelaySettings settings, string address, string name) : IRelayDirectory
{
    public RegionAccess AccessTo(string? region)
    {
        var ticket = new RelayTicket(name, settings.Calendar.GetUtcNow() + RelayTicket.Lifetime);
        return new RegionAccess(region ?? settings.Regions[0], address, ticket.Sign(settings.TicketSecret));
    }

    public void Locate(string? region, Action<RegionAccess?> answer) => answer(AccessTo(region));
}
