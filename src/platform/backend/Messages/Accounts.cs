namespace Skirmline.Backend;

/// <summary>Looks an account up by exactly one of its three names; letter case does not matter in names.</summary>
[Operation("account/find")]
public sealed record FindAccountRequest(string? PlayerId = null, string? UserName = null, string? DisplayName = null)
    : IQuery<AccountInfo>;

/// <summary>An account. <see cref="Email"/> is told to its owner alone.</summary>
public sealed record AccountInfo(string PlayerId, string? UserName, string? DisplayName, string? Email);

[Operation("account/profile")]
public sealed record GetProfileRequest(string PlayerId) : IQuery<PlayerProfile>;

public sealed record PlayerProfile(string PlayerId, string? DisplayName);

[Operation("account/set-display-name")]
public sealed record SetDisplayNameRequest(string DisplayName) : IRequest<Done>;

/// <summary>Gives an account that has none an e-mail address and a password.</summary>
[Operation("account/link-email")]
public sealed record LinkEmailRequest(string Email, string UserName, string Password) : IRequest<Done>;

/// <summary>Links the platform account behind a one-time code; <see cref="Force"/> takes it from another.</summary>
[Operation("account/link-platform")]
public sealed record LinkPlatformRequest(string Code, bool Force = false) : IRequest<Done>;

[Operation("account/link-custom-id")]
public sealed record LinkCustomIdRequest(string CustomId, bool Force = false) : IRequest<Done>;

[Operation("account/unlink-custom-id")]
public sealed record UnlinkCustomIdRequest(string CustomId) : IRequest<Done>;
