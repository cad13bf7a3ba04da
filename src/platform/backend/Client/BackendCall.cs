namespace Skirmline.Backend;

/// <summary>A request as it travels.</summary>
public readonly record struct BackendCall(string Path, string? SessionToken, byte[] Body);
