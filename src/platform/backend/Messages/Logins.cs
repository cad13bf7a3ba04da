namespace Skirmline.Backend;

/// <summary>Signs in with the id of this device.</summary>
[Operation("login/device")]
public sealed record DeviceLoginRequest(
    string DeviceId,
    PlayerInfoQuery? Info = null,
    bool CreateAccount = true,
    string? OperatingSystem = null,
    string? DeviceModel = null) : IRequest<LoginAnswer>;

[Operation("login/email")]
public sealed record EmailLoginRequest(string Email, string Password, PlayerInfoQuery? Info = null)
    : IRequest<LoginAnswer>;

/// <summary>Signs in with the one-time code that the platform sign-in gave.</summary>
[Operation("login/platform")]
public sealed record PlatformLoginRequest(string Code, PlayerInfoQuery? Info = null, bool CreateAccount = true)
    : IRequest<LoginAnswer>;

/// <summary>Makes an account with an e-mail address and a password, and signs it in.</summary>
[Operation("login/register")]
public sealed record RegisterRequest(
    string Email,
    string UserName,
    string Password,
    string? DisplayName = null,
    PlayerInfoQuery? Info = null) : IRequest<LoginAnswer>;

/// <summary>Mails a link for setting a new password. The answer does not tell whether the address is known.</summary>
[Operation("login/recover")]
public sealed record RecoveryMailRequest(string Email) : IRequest<Done>;

/// <summary>Ends the session that it is sent under: its token is refused from then on.</summary>
[Operation("login/sign-out")]
public sealed record SignOutRequest : IRequest<Done>;

/// <summary>Reads again what a login brings along.</summary>
[Operation("account/holdings")]
public sealed record GetPlayerInfoRequest(PlayerInfoQuery Info) : IQuery<PlayerInfo>;

/// <summary>What a login shall bring along. A part that is not asked for comes back empty.</summary>
public sealed record PlayerInfoQuery(IReadOnlyList<string> UserDataKeys, bool Inventory = true, bool Balances = true);

/// <param name="UserData">The values of those keys asked for that the account has.</param>
/// <param name="Inventory">The ids of the durable products that the account owns.</param>
/// <param name="Balances">By currency code.</param>
public sealed record PlayerInfo(
    IReadOnlyDictionary<string, string> UserData,
    IReadOnlyList<string> Inventory,
    IReadOnlyDictionary<string, int> Balances);

/// <summary>A started session. <see cref="Info"/> is null when the request asked for none.</summary>
public sealed record LoginAnswer(
    string PlayerId,
    EntityKey Entity,
    string SessionToken,
    bool NewlyCreated,
    PlayerInfo? Info);
