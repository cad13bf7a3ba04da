/*
 * Receives hits on a hologram soldier and does nothing with them.
 */
namespace Skirmline.Game;

// UNBUILT
public sealed class HoloSoldierStreak : Component
{
    public void OnHit() { }
}
