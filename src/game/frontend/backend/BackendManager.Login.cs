/*
 * Signs the player in by device, e-mail, platform account or registration, and brings the
 * account's data into the game. Each way ends in OnLoggedIn on success, which stores the new ids,
 * requests profile, user data and title data, fills the local store from the login answer and
 * raises loginSucceededEvent. The title data's handler later raises ReceiveSuccessEvent, provided
 * that the profile and the user data have been taken in. Failures go to loginFailedEvent, except
 * for the device login, which reports through OnBackendError and its callback.
 */
using Skirmline.Backend;
using Skirmline.Device;

namespace VRK;

public sealed partial class BackendManager
{
    /// <summary>The title data's key of the version that is published.</summary>
    public const string VersionKey = "BundleID";

    /// <summary>The title data's key of the staff list, which only the server's operator sets.</summary>
    public const string GameTeamKey = "GameTeam";

    /// <summary>
    /// Asks for the player's stocks as part of the login itself, so FillLocalStore needs no request
    /// of its own.
    /// </summary>
    private static readonly PlayerInfoQuery accountParams = new([UserDataKeys.Player]);
    private static readonly PerApp<(string? Version, bool IsOther)> Published = new();
    private static readonly PerApp<IReadOnlyList<GameTeamInfo>> Staff = new(() => []);

    public static string? BundleID => Published.Value.Version;

    /// <summary>The published version is not the one that is running.</summary>
    public static bool HasNewUpdate => Published.Value.IsOther;

    /// <summary>The accounts that wear a staff tag, as the server publishes them.</summary>
    public static IReadOnlyList<GameTeamInfo> GameTeam => Staff.Value;

    /// <summary>
    /// The callback gets true only after OnLoggedIn has returned, so the handlers of
    /// loginSucceededEvent have run before it.
    /// </summary>
    public static void LoginWithDevice(Action<bool>? onDone = null) => Send(
        new DeviceLoginRequest(
            DBManager.GetDeviceId(),
            accountParams,
            CreateAccount: true,
            DeviceServices.OperatingSystem,
            DeviceServices.Model),
        answer =>
        {
            OnLoggedIn(answer);
            onDone?.Invoke(true);
        },
        error =>
        {
            OnBackendError(error);
            onDone?.Invoke(false);
        });

    public static void LoginWithEmail(string email, string password) =>
        SignIn(new EmailLoginRequest(email, password, accountParams));

    public static void LoginAccountNative()
    {
        var platform = Services.Device.SignIn;
        // Two steps: the platform hands out a code, and the backend then takes that code as the
        // login. If the platform gives none, no request is sent.
        platform.Authenticate(
            code => SignIn(new PlatformLoginRequest(code, accountParams)),
            () => loginFailedEvent?.Invoke($"{platform.Name} Failed to Authorize your login"));
    }

    /// <summary>Makes an account whose display name is its user name.</summary>
    public static void RegisterAccount(string email, string userName, string password) =>
        SignIn(new RegisterRequest(email, userName, password, DisplayName: userName, accountParams));

    /// <summary>Makes an account that has no display name yet.</summary>
    public static void Register(string email, string userName, string password) =>
        SignIn(new RegisterRequest(email, userName, password, Info: accountParams));

    public static void ForgotPassword(string email) =>
        Send(new RecoveryMailRequest(email), _ => OnEmailRecovery(), OnLoginError);

    /// <summary>
    /// The success notice uses loginFailedEvent too, so handlers of that event must show its text
    /// without taking it for an error.
    /// </summary>
    private static void OnEmailRecovery() => loginFailedEvent?.Invoke("Recovery Email sent. Please check your inbox.");

    private static void SignIn(IRequest<LoginAnswer> request) => Send(request, OnLoggedIn, OnLoginError);

    private static void OnLoginError(BackendError error) => loginFailedEvent?.Invoke(WithDetails(error));

    private static void OnLoggedIn(LoginAnswer answer)
    {
        // Comes before the new ids are stored and before anything is requested, so that it cannot
        // drop what belongs to the new account.
        ForgetAccount();
        (Current.Value.Id, Current.Value.Entity, NewPlayer) = (answer.PlayerId, answer.Entity, answer.NewlyCreated);

        // The answers come in this order, so the title data knows whether the two before it have arrived.
        Send(new FindAccountRequest(PlayerId: userId), OnGetProfileSuccess);
        Send(new GetUserDataRequest(), OnGetUserDataSuccess);
        ServerGetTitleData();
        ClanController.GetPlayerJoinedGroup();
        if (answer.Info is { } info)
        {
            // An answer without info skips this: the local store is not overwritten, and the login
            // still counts as a success.
            FillLocalStore(info);
        }

        // The requests above may still be unanswered here, so handlers can rely on the ids but not
        // yet on the display name or the career.
        loginSucceededEvent?.Invoke();
    }

    private static void FillLocalStore(PlayerInfo info)
    {
        // Starts from an empty document, because Overwrite takes it as the new content: each
        // durable item owned is set to 1, and the stocks are merged in beside them.
        var serverData = new StoreDocument();
        foreach (var id in info.Inventory.Where(IAPManager.IsDurable))
        {
            serverData.Set(DBManager.contentKey, id, 1);
        }

        serverData.Merge(DBManager.playerKey, info.UserData.GetValueOrDefault(UserDataKeys.Player, ""));
        // An answer that lists no balances is not read as having no money; the known balances are
        // then left alone.
        if (info.Balances.Count > 0)
        {
            DBManager.AdoptBalances(info);
        }

        DBManager.Overwrite(serverData.ToJson());
    }

    private static void OnGetProfileSuccess(AccountInfo account)
    {
        username = account.DisplayName ?? "";
        EmailID = account.Email ?? "";
        // Set only when the lookup succeeds. After a failed one, OnTitleData finds it unset and
        // holds ReceiveSuccessEvent back.
        Current.Value.HasProfile = true;
    }

    private static void ServerGetTitleData() => Send(new GetTitleDataRequest(), OnTitleData);

    private static void OnTitleData(DataValues title)
    {
        var version = title.Values.GetValueOrDefault(VersionKey);
        // A plain inequality, not a comparison of order: with 1.3 running, a published 1.2 counts
        // as an update just as 1.4 does, and so does a missing key, which gives null.
        Published.Value = (version, version != GameInfo.Version);
        Staff.Value = StaffIn(title.Values.GetValueOrDefault(GameTeamKey, ""));

        // Without his own data a player would save defaults over his progress.
        if (Current.Value.HasProfile && nk_ClassManager.Instance.m_Ready)
        {
            ReceiveSuccessEvent?.Invoke();
        }
    }

    private static IReadOnlyList<GameTeamInfo> StaffIn(string list)
    {
        // A list that cannot be parsed costs only the staff tags; letting the exception through
        // would keep OnTitleData from reaching ReceiveSuccessEvent.
        try
        {
            return GameTeamInfo.Parse(list);
        }
        catch (FormatException problem)
        {
            Log.Warning($"The server's staff list is not read: {problem.Message}");
            return [];
        }
    }
}
