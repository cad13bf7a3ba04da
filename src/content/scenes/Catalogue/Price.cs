using VRK;

namespace Skirmline.Scenes;

/// <summary>What something costs, in one of the two currencies; the default is free.</summary>
public readonly record struct Price(int InCoins, int InGold)
{
    public static Price Free => default;

    public static Price Coins(int amount) => new(amount, 0);

    public static Price Gold(int amount) => new(0, amount);

    public IAPCurrency[] ToList() => [new(DBManager.Coins, InCoins), new(DBManager.Gold, InGold)];
}
