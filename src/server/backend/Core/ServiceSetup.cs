namespace Skirmline.Server.Backend;

/// <summary>What differs between a backend on the network and one in a test.</summary>
/// <param name="Content">The game that is served.</param>
/// <param name="Relay">Where players are sent to play.</param>
/// <param name="Mail">Delivers recovery mail.</param>
/// <param name="PublicRoot">The start of links in mail; never taken from a request, which could forge it.</param>
/// <param name="Time">The clock of everything that expires.</param>
/// <param name="Secrets">The source of ids and tokens.</param>
/// <param name="Passwords">The password hasher.</param>
/// <param name="Limits">What one address or one account may do.</param>
internal sealed record ServiceSetup(
    TitleContent Content,
    RelayRouting? Relay,
    IMailSender Mail,
    Func<Uri> PublicRoot,
    TimeProvider Time,
    Secrets Secrets,
    Passwords Passwords,
    BackendLimits Limits);
