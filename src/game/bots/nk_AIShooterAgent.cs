/*
 * Carries a bot's health, its friend flag and its name display, all of which other code can set.
 */
namespace Skirmline.Game;

// UNBUILT
public sealed partial class nk_AIShooterAgent : nk_MonoBehaviour
{
    public bool isFriend { get; set; }

    public float Health { get; set; }

    public nk_DrawName DrawName { get; set; } = null!;

    public void DoDamage(int damage, string weapon, Vector3 source, int attackerViewId, bool fromBot, Team attackerTeam) { }
}
