namespace Skirmline.Relay;

/// <summary>Tells a client where the relay is and gets it a ticket. The game implements it over the backend.</summary>
public interface IRelayDirectory
{
    /// <summary>Answers once, on the client's thread; with null when no access is to be had.</summary>
    /// <param name="region">The region's code, or null for the default region.</param>
    void Locate(string? region, Action<RegionAccess?> answer);
}
