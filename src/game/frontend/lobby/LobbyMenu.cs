namespace Skirmline.Game;

/// <summary>The indexes of the lobby's menus.</summary>
public static class LobbyMenu
{
    /// <summary>The bars above and below, which are never hidden.</summary>
    public const int Bars = 1;

    public const int Main = 2;
    public const int Profile = 3;
    public const int Equipment = 4;
    public const int Customizer = 5;
    public const int Shop = 6;
    public const int Friends = 10;
    public const int Clans = 11;
    public const int Leaderboard = 12;
    public const int Emotes = 13;
    public const int Count = 16;
}
