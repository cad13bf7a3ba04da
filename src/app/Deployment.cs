using Skirmline.Game;

namespace Skirmline.Launcher;

/// <summary>How a public server works together with others.</summary>
/// <param name="RelaySecret">Signs relay tickets; without one, each run makes its own.</param>
/// <param name="RemoteRegions">"host:port" of each region that another machine relays.</param>
internal sealed record Deployment(string? RelaySecret, IReadOnlyDictionary<string, string> RemoteRegions)
{
    /// <exception cref="FormatException">With a message for the operator.</exception>
    public static Deployment FromEnvironment()
    {
        var secret = Shell.Setting("RELAY_SECRET");
        var regions = Shell.Setting("REGIONS")?.Split(',', StringSplitOptions.TrimEntries).Select(RegionOf) ?? [];
        var deployment = new Deployment(secret, regions.ToDictionary());
        return deployment.RemoteRegions.Count > 0 && secret is null
            ? throw new FormatException(
                "Regions on other machines need SKIRMLINE_RELAY_SECRET, the same on all of them.")
            : deployment;
    }

    public override string ToString() => $"Deployment with {RemoteRegions.Count} remote regions";

    private static (string Code, string Address) RegionOf(string entry) =>
        entry.Split('=') is [var code, var address] && GameInfo.Regions.Contains(code) && address.Contains(':')
            ? (code, address)
            : throw new FormatException(
                $"'{entry}' in SKIRMLINE_REGIONS is not REGION=host:port for one of "
                + string.Join(", ", GameInfo.Regions));
}
