using Skirmline.Backend;

namespace VRK;

/// <summary>An amount of "gold" or "coins".</summary>
public sealed record IAPCurrency(string name = "", int amount = 0)
{
    /// <summary>What the backend calls the currency.</summary>
    public string Code => DBManager.IsGold(name) ? Currencies.Gold : Currencies.Coins;

    /// <summary>How much the player lacks to pay it.</summary>
    public int Shortfall => Math.Max(amount - DBManager.GetFunds(name), 0);
}
