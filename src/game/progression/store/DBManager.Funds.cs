using Skirmline.Backend;

namespace VRK;

public sealed partial class DBManager
{
    public const string Gold = "gold";

    /// <summary>Like any name that does not mean gold.</summary>
    public const string Coins = "coins";

    private static readonly PerApp<(int Coins, int Gold)> Balances = new();

    /// <summary>The coin balance. Writing it tells the backend nothing.</summary>
    public static ref int PlayerCurrency => ref Balances.Value.Coins;

    /// <summary>The gold balance. Writing it tells the backend nothing.</summary>
    public static ref int GoldCount => ref Balances.Value.Gold;

    public static bool IsGold(string currency) => currency is Gold or Currencies.Gold;

    public static int GetFunds(string currency) => BalanceOf(currency);

    public static int IncreaseFunds(string currency, int value) =>
        Move(currency, value, IsGold(currency) ? BackendManager.GoldUpdate : BackendManager.VirtualCurrencyUpdate, +1);

    /// <summary>Does not test the balance; the caller has.</summary>
    public static int DecreaseFunds(string currency, int value) => Move(
        currency,
        value,
        IsGold(currency) ? BackendManager.DecreaseGoldCurrency : BackendManager.DecreaseVirtualCurrency,
        -1);

    /// <summary>
    /// Adds an amount, or takes a negative one, here only once the backend has done so. Ends as
    /// <see cref="BackendManager.SendChecked"/> does.
    /// </summary>
    public static void Transfer(
        string currency, int amount, Action done, Action<BackendError> failed, Action<BackendError>? undecided = null)
    {
        var code = new IAPCurrency(currency).Code;
        Transact<Balance>(
            amount < 0 ? new SubtractCurrencyRequest(code, -amount) : new AddCurrencyRequest(code, amount),
            new IAPCurrency(currency, amount),
            done,
            failed,
            undecided);
    }

    /// <summary>Pays the player what he is owed: once, however often the backend has to be asked.</summary>
    public static void Credit(string currency, int amount)
    {
        var isPaid = false;
        Attempt();

        void Attempt()
        {
            if (!isPaid)
            {
                Transfer(currency, amount, () => isPaid = true, OnFailed);
            }
        }

        void OnFailed(BackendError error)
        {
            Log.Warning(BackendManager.Describe(error));
            if (error.IsInconclusive)
            {
                BackendManager.WhenBack(Attempt);
            }
        }
    }

    public static Dictionary<string, int> GetCurrencies() => new() { [Coins] = PlayerCurrency };

    /// <summary>Makes a request by which the backend changes a balance, and books the change once it has.</summary>
    internal static void Transact<TAnswer>(
        IRequest<TAnswer> request,
        IAPCurrency change,
        Action done,
        Action<BackendError> failed,
        Action<BackendError>? undecided) =>
        BackendManager.SendChecked(
            request,
            tookEffect: info => info.Balances.GetValueOrDefault(change.Code) == BalanceOf(change.name) + change.amount,
            done: () =>
            {
                BalanceOf(change.name) += change.amount;
                Save("");
                done();
            },
            failed,
            undecided);

    internal static void AdoptBalances(PlayerInfo info)
    {
        PlayerCurrency = info.Balances.GetValueOrDefault(Currencies.Coins);
        GoldCount = info.Balances.GetValueOrDefault(Currencies.Gold);
        updatedDataEvent?.Invoke("");
    }

    private static int Move(string currency, int value, Action<int> tellBackend, int sign)
    {
        BalanceOf(currency) += sign * value;
        tellBackend(value);
        Save("");
        return BalanceOf(currency);
    }

    private static ref int BalanceOf(string currency) => ref IsGold(currency) ? ref GoldCount : ref PlayerCurrency;
}
