namespace Skirmline.Game;

/// <summary>One change to a bot's record.</summary>
public enum BotStatCommand : byte
{
    Kill,
    Death,
    Remove,

    /// <summary>The bot has a new body; the value is its view id.</summary>
    Respawn,
}
