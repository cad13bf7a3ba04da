namespace Skirmline.Game;

public static class GameInfo
{
    public const string ProductName = "Skirmline";

    /// <summary>A backend lets in only clients of the version that it publishes.</summary>
    public static readonly string Version = typeof(GameInfo).Assembly.GetName().Version!.ToString(3);
}
