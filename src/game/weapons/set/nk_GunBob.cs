/*
 * Accepts the grounded state on a jump and does nothing with it.
 */
namespace Skirmline.Game;

// UNBUILT
public sealed class nk_GunBob : nk_MonoBehaviour
{
    public void OnJump(bool grounded) { }
}
