/*
 * Signs callers in by device, platform code or email, and registers new accounts. Device and
 * platform logins look up a hashed link and may create an account when there is none; registration
 * always creates one. Every way in ends in StartSessionAsync, which issues the token and adds the
 * player info if asked for. Throttles kept in this object span visits, so one instance has to
 * serve them all for the limits to hold.
 */
namespace Skirmline.Server.Backend;

/// <summary>The ways into an account.</summary>
internal sealed class Logins(ServiceSetup setup, OneTimeCodes codes)
{
    private const int MaxDeviceDescription = 200;

    // By account and address together, so that a stranger's guesses cannot lock the owner out.
    private readonly Throttle passwordsByEmailAndSource = new(setup.Limits.PasswordGuesses);
    /// <summary>
    /// Has the same limit as guessesBySource but a count of its own, so failed device or platform
    /// logins do not use up the email attempts.
    /// </summary>
    private readonly Throttle passwordsBySource = new(setup.Limits.FailedLogins);
    private readonly Throttle guessesBySource = new(setup.Limits.FailedLogins);
    private readonly Throttle accountsBySource = new(setup.Limits.NewAccounts, "Too many new accounts.");

    public void AddTo(OperationTable operations)
    {
        // Only these two are wrapped. The email login charges its own throttles, and registration
        // is limited in Create.
        operations.ForAnyone<DeviceLoginRequest, LoginAnswer>(LimitingGuesses<DeviceLoginRequest>(WithDeviceAsync));
        operations.ForAnyone<PlatformLoginRequest, LoginAnswer>(LimitingGuesses<PlatformLoginRequest>(WithCodeAsync));
        operations.ForAnyone<EmailLoginRequest, LoginAnswer>(WithEmailAsync);
        operations.ForAnyone<RegisterRequest, LoginAnswer>(RegisterAsync);
        operations.ForPlayers<SignOutRequest, Done>((visit, _) => Sessions.EndAsync(visit));
        operations.ForPlayers<GetPlayerInfoRequest, PlayerInfo>((visit, request) =>
            DescribeAsync(visit, visit.Account, isNew: false, request.Info));
    }

    /// <summary>
    /// Checks the limit without charging, runs the login, and charges the source only for a
    /// Refusal. Successful logins cost nothing, and other exceptions pass through uncounted.
    /// </summary>
    private Func<Visit, T, Task<LoginAnswer>> LimitingGuesses<T>(Func<Visit, T, Task<LoginAnswer>> login) =>
        async (visit, request) =>
        {
            guessesBySource.EnsureOpen(visit.Caller.Source, visit.Now);
            try
            {
                return await login(visit, request);
            }
            catch (Refusal)
            {
                guessesBySource.Charge(visit.Caller.Source, visit.Now);
                // Rethrown unchanged, so the caller still learns the real reason.
                throw;
            }
        };

    private async Task<LoginAnswer> WithDeviceAsync(Visit visit, DeviceLoginRequest request)
    {
        string deviceId = Rules.Identity(request.DeviceId);
        var (account, isNew) = await FindOrCreateAsync(visit, LinkKind.Device, deviceId, request.CreateAccount);
        if (isNew)
        {
            string device = $"{request.OperatingSystem} {request.DeviceModel}".Trim();
            // An empty text, or one of 201 characters, is stored as null and not cut to fit.
            account.FirstDevice = device.Length is > 0 and <= MaxDeviceDescription ? device : null;
        }

        return await StartSessionAsync(visit, account, isNew, request.Info);
    }

    private async Task<LoginAnswer> WithCodeAsync(Visit visit, PlatformLoginRequest request)
    {
        string identity = await codes.RedeemAsync(visit, CodePurpose.PlatformLogin, request.Code);
        var (account, isNew) = await FindOrCreateAsync(visit, LinkKind.Platform, identity, request.CreateAccount);
        return await StartSessionAsync(visit, account, isNew, request.Info);
    }

    private async Task<LoginAnswer> WithEmailAsync(Visit visit, EmailLoginRequest request)
    {
        string key = Rules.Fold(Rules.Email(request.Email));
        string attempt = $"{key} from {visit.Caller.Source}";
        // Both throttles are charged before the password is checked and refunded on success, so
        // attempts that run side by side count while their results are still open.
        passwordsBySource.Charge(visit.Caller.Source, visit.Now);
        passwordsByEmailAndSource.Charge(attempt, visit.Now);
        var account = await visit.Db.Accounts.FirstOrDefaultAsync(account => account.EmailKey == key);
        // Verify returns false for a null account, so an unknown address gets the same refusal as
        // a wrong password, and the account cannot be null below.
        if (!setup.Passwords.Verify(account, request.Password))
        {
            throw new Refusal(BackendErrorCode.WrongCredentials, "Wrong email address or password.");
        }

        passwordsBySource.Refund(visit.Caller.Source, visit.Now);
        passwordsByEmailAndSource.Refund(attempt, visit.Now);
        return await StartSessionAsync(visit, account!, isNew: false, request.Info);
    }

    private async Task<LoginAnswer> RegisterAsync(Visit visit, RegisterRequest request)
    {
        // Comes before Create, so a form refused here takes nothing from the allowance for new
        // accounts.
        Rules.Form(
            ("email", () => Rules.Email(request.Email)),
            ("userName", () => Rules.Name(request.UserName, "Name")),
            ("password", () => Rules.Password(request.Password)));
        var account = Create(visit);
        // The new account is tracked but not yet stored, so the queries for taken names cannot
        // find the account itself.
        await Profiles.SetEmailAndUserNameAsync(visit, account, request.Email, request.UserName);
        if (request.DisplayName != null)
        {
            await Profiles.SetDisplayNameAsync(visit, account, request.DisplayName);
        }

        setup.Passwords.Set(account, request.Password);
        return await StartSessionAsync(visit, account, isNew: true, request.Info);
    }

    private async Task<(Account, bool IsNew)> FindOrCreateAsync(Visit visit, LinkKind kind, string id, bool mayCreate)
    {
        string hash = Secrets.Hash(id);
        // Read without tracking, so changes to the fields of a known account would not be saved.
        // An account from Create is tracked, which lets the callers go on filling it in.
        var links = visit.Db.Links.AsNoTracking().Where(link => link.Kind == kind && link.Hash == hash);
        if (await links.Select(link => link.Account).FirstOrDefaultAsync() is { } known)
        {
            return (known, false);
        }

        // Without permission to create, the refusal thrown here is charged by LimitingGuesses as a
        // failed guess.
        var account = mayCreate ? Create(visit) : throw Profiles.NotFound();
        // Uses the same kind and hash as the search above, so the next login with this identity
        // finds the account.
        visit.Db.Links.Add(new Link { Kind = kind, Hash = hash, AccountId = account.Id });
        return (account, true);
    }

    /// <summary>Counts the account against its address's allowance, unless it is not stored after all.</summary>
    private Account Create(Visit visit)
    {
        // Reserved first, so a source over its allowance is refused before any row is added.
        accountsBySource.Reserve(visit, visit.Caller.Source);
        var content = setup.Content;
        string id = setup.Secrets.NewId();
        var account = new Account { Id = id, Coins = content.StartingCoins, Gold = content.StartingGold };
        visit.Db.Accounts.Add(account);
        // One row per item: a starting list of a, a and b gives two rows.
        visit.Db.OwnedItems.AddRange(
            content.StartingItems.Distinct().Select(item => new OwnedItem { AccountId = id, ItemId = item }));
        visit.Db.UserValues.AddRange(content.StartingUserData.Select(
            entry => new UserValue { AccountId = id, Key = entry.Key, Value = entry.Value }));
        return account;
    }

    private async Task<LoginAnswer> StartSessionAsync(Visit visit, Account account, bool isNew, PlayerInfoQuery? query)
    {
        string token = setup.Secrets.NewToken();
        // The session keeps only a hash of the token. The answer below is the one place where the
        // client gets the token itself.
        Sessions.Start(visit, account, token);
        var info = query == null ? null : await DescribeAsync(visit, account, isNew, query);
        return new LoginAnswer(account.Id, EntityKey.OfPlayer(account.Id), token, isNew, info);
    }

    /// <summary>A new account's rows are not stored yet, so it is described by what it starts with.</summary>
    private async Task<PlayerInfo> DescribeAsync(Visit visit, Account account, bool isNew, PlayerInfoQuery query)
    {
        var data = isNew ? setup.Content.StartingUserData : await PlayerData.ReadAsync(visit, account);
        var items = isNew ? setup.Content.StartingItems : await Economy.InventoryAsync(visit, account);
        // Parts that were not asked for come back empty, not null. A requested key without a
        // stored value is simply absent, and item ids appear once each, in ordinal order.
        return new PlayerInfo(
            data.Where(entry => query.UserDataKeys.Contains(entry.Key)).ToDictionary(),
            query.Inventory ? [.. items.Distinct().Order(StringComparer.Ordinal)] : [],
            query.Balances ? Economy.BalancesOf(account) : []);
    }
}
