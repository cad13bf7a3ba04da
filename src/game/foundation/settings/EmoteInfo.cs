namespace Skirmline.Game;

public sealed class EmoteInfo
{
    public string m_Name { get; init; } = "";

    /// <summary>Empty for one that is free.</summary>
    public string m_ProductKey { get; init; } = "";

    /// <summary>The animation state that plays it.</summary>
    public string m_AnimName { get; init; } = "";

    public Sprite? Icon { get; init; }

    public SoundClip? Music { get; init; }
}
