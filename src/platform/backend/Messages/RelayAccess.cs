namespace Skirmline.Backend;

/// <summary>Asks for a short-lived ticket that lets the account into the relay under its display name.</summary>
[Operation("relay/ticket")]
public sealed record RelayAccessRequest : IQuery<RelayAccess>;

/// <param name="Ticket">To hand to the relay as it is.</param>
/// <param name="Regions">Where each region is served, as "host:port" by region code.</param>
public sealed record RelayAccess(string Ticket, IReadOnlyDictionary<string, string> Regions);
