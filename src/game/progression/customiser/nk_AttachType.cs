/*
 * Tells barrels from camouflages; the values index nk_Customizer's equipped positions.
 */
namespace Skirmline.Game;

public enum nk_AttachType
{
    Barrel,
    Camo,
}
