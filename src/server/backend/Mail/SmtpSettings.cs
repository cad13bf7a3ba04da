namespace Skirmline.Server.Backend;

/// <summary>A mail server. Any but one on this machine must offer TLS.</summary>
public sealed record SmtpSettings(string Host, int Port, string From, string? User = null, string? Password = null);
