namespace Skirmline.Game;

/// <summary>The node tags that the rules give a meaning.</summary>
public static class Tags
{
    /// <summary>The local soldier.</summary>
    public const string Player = "Player";

    /// <summary>Any other client's soldier, friend or foe.</summary>
    public const string Enemy = "Enemy";

    /// <summary>A soldier's hit box.</summary>
    public const string BodyPart = "BodyPart";

    /// <summary>A bot's hit box.</summary>
    public const string AI = "AI";

    public const string Hologram = "Hologram";
    public const string Projectile = "Projectile";
}
