namespace Skirmline.Game;

public static class GameInfo
{
    public const string ProductName = "Skirmline";

    /// <summary>A backend lets in only clients of the version that it publishes.</summary>
    public static readonly string Version = typeof(GameInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>The codes of the relay regions; the first is the default.</summary>
    public static readonly IReadOnlyList<string> Regions = ["us", "eu", "in", "asia"];
}
