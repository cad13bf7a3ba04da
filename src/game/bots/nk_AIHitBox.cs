/*
 * Links its node to a bot's animation component and carries a flag that marks the head.
 */
namespace Skirmline.Game;

// UNBUILT
public sealed class nk_AIHitBox : Component
{
    public nk_AIAnimation AI { get; set; } = null!;

    public bool isHead { get; set; }

    public void DoDamage(int damage, string weapon, Vector3 source, int attackerViewId, bool fromBot, Team attackerTeam) { }
}
