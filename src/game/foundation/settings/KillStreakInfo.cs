namespace Skirmline.Game;

/// <summary>A kill streak or a perk.</summary>
public sealed class KillStreakInfo
{
    public string m_Name { get; init; } = "";

    /// <summary>Empty for one that is free.</summary>
    public string ProductKey { get; init; } = "";

    public Sprite? Icon { get; init; }

    public string Description { get; init; } = "";

    /// <summary>The player level from which it can be chosen.</summary>
    public int UnlockLevel { get; init; }

    /// <summary>Its index in its list.</summary>
    public int ID { get; set; }
}
