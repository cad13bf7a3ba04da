namespace Skirmline.Game;

/// <summary>The indexes of the windows of the lobby's clan page.</summary>
public static class ClanWindow
{
    public const int Create = 0;
    public const int List = 1;
    public const int Join = 2;
    public const int Detail = 3;
    public const int Count = 4;
}
