namespace Skirmline.Relay;

/// <summary>The way into one region: its code, its address as "host:port", and a signed ticket.</summary>
public sealed record RegionAccess(string Region, string Address, string Ticket);
