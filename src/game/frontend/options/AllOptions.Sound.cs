/*
 * Sets the loudness of the game and of three separate sources. The master volume goes to the
 * mixer, while music, announcer and kill notifier each go to their own source. Each handler also
 * shows the percentage and stores the value, and LoadSound runs them all once with the restored
 * sliders.
 */
namespace Skirmline.Game;

public sealed partial class AllOptions
{
    public const float DefaultMusicVolume = 0.7f;

    public Slider VolumeSlider { get; set; } = null!;

    public Text VolumeText { get; set; } = null!;

    public Slider MusicVolumeSlider { get; set; } = null!;

    public Text MusicVolumeText { get; set; } = null!;

    public Slider AnnouncerSlider { get; set; } = null!;

    public Text AnnouncerText { get; set; } = null!;

    public Slider KillNotifierSlider { get; set; } = null!;

    public Text KillNotifierText { get; set; } = null!;

    public AudioSource? MusicSource { get; set; }

    public AudioSource? AnnouncerSource { get; set; }

    public AudioSource? KillNotifierSource { get; set; }

    /// <summary>
    /// Read from the slider and not from the source, so it gives the chosen volume even where no
    /// music source is set.
    /// </summary>
    public float GetMusicVolume() => MusicVolumeSlider.Value;

    public void OnVolumeChannge(float volume)
    {
        ShowPercentage(VolumeText, VolumeSlider, AudioMixer.Current.MasterVolume = volume);
        Store(AllOptionsKey.Volume, volume);
    }

    public void OnMusicVolumeChannge(float volume)
    {
        // A missing source is passed over. The volume is stored regardless, so the choice is not
        // lost.
        MusicSource?.Volume = volume;
        ShowPercentage(MusicVolumeText, MusicVolumeSlider, volume);
        Store(AllOptionsKey.BackgroundVolume, volume);
    }

    public void OnAnnouncerVolumeChannge(float volume)
    {
        AnnouncerSource?.Volume = volume;
        ShowPercentage(AnnouncerText, AnnouncerSlider, volume);
        Store(AllOptionsKey.AnnouncerVolume, volume);
    }

    public void OnKillVolumeChannge(float volume)
    {
        KillNotifierSource?.Volume = volume;
        ShowPercentage(KillNotifierText, KillNotifierSlider, volume);
        Store(AllOptionsKey.KillNotifierVolume, volume);
    }

    private void LoadSound()
    {
        OnVolumeChannge(Restore(VolumeSlider, AllOptionsKey.Volume, 1));
        // With nothing stored the music starts at 0.7, which a slider reaching to 1 shows as 70.
        OnMusicVolumeChannge(Restore(MusicVolumeSlider, AllOptionsKey.BackgroundVolume, DefaultMusicVolume));
        OnAnnouncerVolumeChannge(Restore(AnnouncerSlider, AllOptionsKey.AnnouncerVolume, 1));
        OnKillVolumeChannge(Restore(KillNotifierSlider, AllOptionsKey.KillNotifierVolume, 1));
    }
}
