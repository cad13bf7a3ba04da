namespace Skirmline.Game;

/// <summary>The places of <see cref="nk_ClassManager.BoosterData"/>, named after what each booster doubles.</summary>
public static class Booster
{
    public const int Experience = 0;
    public const int Coins = 1;
    public const int MatchMoney = 2;
    public const int Count = 3;
}
