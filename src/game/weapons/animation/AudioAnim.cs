namespace Skirmline.Game;

/// <summary>Plays the sounds that a first-person clip asks for.</summary>
public sealed class AudioAnim : Component
{
    public IReadOnlyList<SoundClip> Sound { get; set; } = null!;

    public nk_Gun? Gun { get; set; }

    /// <summary>For hands that hold no weapon.</summary>
    public AudioSource? CustomSource { get; set; }

    public void Play(int i) => (Gun?.GManager.SecondSource ?? CustomSource)?.PlayOver(Sound[i]);
}
