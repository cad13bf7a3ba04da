using VRK;

namespace Skirmline.Scenes;

/// <summary>What something costs, in one of the two currencies; the default is free.</summary>
public readonly record struct Price(int InCoins, int InGold)
{
    public static Price Free => default;

    public static Price Coins(int amount) => new(amount, 0);

    public static Price Gold(int amount) => new(0, amount);

    /// <summary>The currency that it is paid in comes first, as the screens show the first.</summary>
    public IAPCurrency[] ToList()
    {
        IAPCurrency coins = new(DBManager.Coins, InCoins), gold = new(DBManager.Gold, InGold);
        return InCoins == 0 && InGold != 0 ? [gold, coins] : [coins, gold];
    }
}
