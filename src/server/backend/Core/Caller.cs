namespace Skirmline.Server.Backend;

/// <summary>Where a request comes from.</summary>
/// <param name="Source">The sender's network address.</param>
/// <param name="Host">The name by which the sender knows this server.</param>
internal readonly record struct Caller(string Source, string Host);
