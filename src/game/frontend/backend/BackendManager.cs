using Skirmline.Backend;

namespace VRK;

/// <summary>The game's side of the backend: signing in, and keeping the player's data and money there.</summary>
public sealed partial class BackendManager : Component
{
    private static readonly SceneSingleton<BackendManager> Singleton = new();
    private static readonly PerApp<Account> Current = new(() => new Account());
    private static readonly PerApp<Listeners> Events = new();

    /// <summary>A login has been accepted; the account's data is still on its way.</summary>
    public static ref Action? loginSucceededEvent => ref Events.Value.LoginSucceeded;

    /// <summary>All of the account's data and the title data are in.</summary>
    public static ref Action? ReceiveSuccessEvent => ref Events.Value.ReceiveSuccess;

    /// <summary>A text for the login screen: why a request failed, or that a recovery mail was sent.</summary>
    public static ref Action<string>? loginFailedEvent => ref Events.Value.LoginFailed;

    /// <summary>A one-line message for the player.</summary>
    public static ref Action<string>? OnBackendCall => ref Events.Value.Message;

    /// <summary>The backend's id of the signed-in player; empty when nobody is.</summary>
    public static string userId => Current.Value.Id;

    public static EntityKey? entityKey => Current.Value.Entity;

    /// <summary>The display name; empty until the player has chosen one.</summary>
    public static ref string username => ref Current.Value.DisplayName;

    /// <summary>Empty when no address is linked.</summary>
    public static ref string EmailID => ref Current.Value.Email;

    /// <summary>The account was made by this login and has not seen the tutorial.</summary>
    public static ref bool NewPlayer => ref Current.Value.IsNew;

    private static OutsideServices Services => App.Current.System<OutsideServices>();

    public static BackendManager GetInstance() => Singleton.Value;

    public static void OnBackendMessageCall(string message) => OnBackendCall?.Invoke(message);

    /// <summary>
    /// Makes a request for the signed-in account. Its handlers are dropped when that account has signed out meanwhile,
    /// so that nothing of one session reaches the next. Without a handler, a failure gets the general report.
    /// </summary>
    public static void Send<TAnswer>(
        IRequest<TAnswer> request, Action<TAnswer>? onSuccess = null, Action<BackendError>? onFailure = null)
    {
        var asker = Current.Value;
        Services.Backend.Send(
            request, answer => Deliver(onSuccess, answer), error => Deliver(onFailure ?? OnBackendError, error));

        void Deliver<T>(Action<T>? handler, T value)
        {
            if (Current.Value == asker)
            {
                handler?.Invoke(value);
            }
        }
    }

    /// <summary>Ends the session and forgets everything that belonged to its account.</summary>
    public static void Reset()
    {
        SaveUnsaved();
        Services.Backend.SignOut();

        // The new-player mark stays until the next login sets it.
        var wasNew = NewPlayer;
        ForgetAccount();
        NewPlayer = wasNew;
    }

    internal static string Describe(BackendError error) => $"Error: {(int)error.Code}, {error.Message}";

    protected override void OnCreate()
    {
        Singleton.Value = this;
        App.Current.System<OutsideServices>();
    }

    private static void ForgetAccount()
    {
        Current.Value = new Account();
        nk_ClassManager.Instance.Reset();
        DBManager.Reset();
        ClanController.JoinedClans.Clear();
    }

    private static void OnBackendError(BackendError error)
    {
        loginFailedEvent?.Invoke(error.Message);
        Log.Warning(Describe(error));
        foreach (var (field, message) in DetailsOf(error))
        {
            Log.Warning($"{field}: {message}");
        }
    }

    private static string WithDetails(BackendError error) =>
        string.Join('\n', DetailsOf(error).Select(detail => detail.Message).Prepend(error.Message));

    private static IEnumerable<(string Field, string Message)> DetailsOf(BackendError error) =>
        error.Details?.Where(detail => detail.Value.Length > 0).Select(detail => (detail.Key, detail.Value[0])) ?? [];

    private struct Listeners
    {
        public Action? LoginSucceeded;
        public Action? ReceiveSuccess;
        public Action<string>? LoginFailed;
        public Action<string>? Message;
        public Action<string>? NameAccepted;
        public Action<string>? NameRefused;
        public Action<string>? LinkSucceeded;
        public Action? LinkFailed;
    }

    private sealed class Account
    {
        public string Id = "";
        public EntityKey? Entity;
        public bool IsNew;
        public string DisplayName = "";
        public string Email = "";
        public bool HasProfile;
        public string Friends = "";
        public string Loadouts = "";
        public string WeaponStats = "";
        public string Items = "";
        public string LinkSecret = "";
        public string LinkExpired = "";
        public string FoundPlayerId = "";

        /// <summary>The checked writes of which it is not known whether they arrived.</summary>
        public int Doubts;

        /// <summary>How often money has been booked here before the backend was told.</summary>
        public int Bookings;

        /// <summary>What waits for the account to be read again.</summary>
        public List<Action<PlayerInfo>> Inquiries { get; } = [];

        /// <summary>The newest value of each key of the user data.</summary>
        public Dictionary<string, string> Written { get; } = [];

        public HashSet<string> Unsaved { get; } = [];
    }
}
