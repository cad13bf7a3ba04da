/*
 * Gives the flag a ResetHUDText that has no effect.
 */
namespace Skirmline.Game;

// UNBUILT
public sealed partial class nk_FlagInfo : nk_RelayHelper
{
    public void ResetHUDText() { }
}
