namespace Skirmline.Game;

/// <summary>The places in a soldier's list of radio clips.</summary>
public static class RadioCall
{
    public const int Reloading = 0;
    public const int Healing = 1;
    public const int Wounded = 2;
    public const int Grenade = 3;
}
