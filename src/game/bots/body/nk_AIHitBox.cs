namespace Skirmline.Game;

/// <summary>A hit box of a bot's body; its node is tagged <see cref="Tags.AI"/>.</summary>
public sealed class nk_AIHitBox : Component
{
    private const int HeadDamage = 100;

    public nk_AIAnimation AI { get; set; } = null!;

    public Collider m_Collider { get; set; } = null!;

    public bool isHead { get; set; }

    /// <inheritdoc cref="nk_AIShooterAgent.DoDamage"/>
    public void DoDamage(int damage, string wn, Vector3 source, int viewID, bool fromBot, Team team) =>
        AI.AI?.DoDamage(isHead ? HeadDamage : damage, wn, source, viewID, fromBot, team);
}
