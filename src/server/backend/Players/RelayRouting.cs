namespace Skirmline.Server.Backend;

/// <summary>The relay that a backend sends its players to.</summary>
/// <param name="Secret">Signs tickets; every relay process must have the same.</param>
/// <param name="Regions">"host:port" by region code, or ":port" for a relay on the backend's own machine.</param>
public sealed record RelayRouting(string Secret, IReadOnlyDictionary<string, string> Regions);
