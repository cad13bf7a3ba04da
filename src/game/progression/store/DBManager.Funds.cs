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

    /// <summary>Adds an amount, or takes a negative one, here only once the backend has done so.</summary>
    public static void Transfer(string currency, int amount, Action? done, Action<string> failed)
    {
        var code = new IAPCurrency(currency).Code;
        BackendManager.Send<Balance>(
            amount < 0 ? new SubtractCurrencyRequest(code, -amount) : new AddCurrencyRequest(code, amount),
            _ =>
            {
                BookCharge(currency, -amount);
                done?.Invoke();
            },
            error => failed(error.Message));
    }

    public static Dictionary<string, int> GetCurrencies() => new() { [Coins] = PlayerCurrency };

    /// <summary>Books a price that the backend has charged by itself.</summary>
    internal static void BookCharge(string currency, int price)
    {
        BalanceOf(currency) -= price;
        Save("");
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
