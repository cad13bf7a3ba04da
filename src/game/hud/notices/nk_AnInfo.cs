/*
 * Carries one announcement through the queue; its type is Text unless set.
 */
namespace Skirmline.Game;

/// <summary>An announcement.</summary>
public sealed record nk_AnInfo : Notice
{
    public AnnouncerType m_Type { get; init; }

    public SoundClip? VoiceClip { get; init; }

    public Sprite? m_Icon { get; init; }
}
