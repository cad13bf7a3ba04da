/*
 * Selects the adjustments of nk_Gun.FitAttachments, where None and FlashHider change no numbers.
 */
namespace Skirmline.Game;

public enum BarrelType
{
    None,
    Silencer,
    Comp,
    MuzzleBreak,
    Choke,
    FlashHider,
}
