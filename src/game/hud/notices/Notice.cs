namespace Skirmline.Game;

/// <summary>Something that a <see cref="NoticeQueue{T}"/> puts on the screen for a while.</summary>
public abstract record Notice
{
    public string KillName { get; init; } = "";

    public SoundClip? KillClip { get; init; }

    /// <summary>Seconds from when it reaches the head of the queue until it closes.</summary>
    public float TimeToShow { get; init; } = 5;
}
