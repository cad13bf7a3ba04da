using Skirmline.Backend;

namespace VRK;

/// <summary>Asks the backend where a region's relay is, and for a ticket in the signed-in player's name.</summary>
public sealed class BackendRelayDirectory : IRelayDirectory
{
    public void Locate(string? region, Action<RegionAccess?> answer) => App.Current.Require<BackendClient>().Send(
        new RelayAccessRequest(), access => answer(Choose(access, region)), _ => answer(null));

    /// <summary>A server that lacks the region asked for offers its first.</summary>
    private static RegionAccess? Choose(RelayAccess access, string? wanted)
    {
        var region = wanted is not null && access.Regions.ContainsKey(wanted)
            ? wanted
            : access.Regions.Keys.FirstOrDefault();
        return region is null ? null : new RegionAccess(region, access.Regions[region], access.Ticket);
    }
}
