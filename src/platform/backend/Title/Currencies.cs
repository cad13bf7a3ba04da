namespace Skirmline.Backend;

/// <summary>The codes of the two currencies.</summary>
public static class Currencies
{
    public const string Coins = "CO";
    public const string Gold = "GO";
}
