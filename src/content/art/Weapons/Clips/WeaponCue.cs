namespace Skirmline.Art;

/// <summary>The argument of a weapon clip's <see cref="WeaponClips.SoundEvent"/>: what should be heard.</summary>
public enum WeaponCue
{
    MagazineOut,
    MagazineIn,
    ActionBack,
    ActionForward,
    ShellIn,
    PinPull,
    KeyPress,
    Injection,
}
