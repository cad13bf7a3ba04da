namespace Skirmline.Game;

/// <summary>Turns a soldier's model into a corpse.</summary>
public sealed class nk_BodyPartManager : Component
{
    /// <summary>
    /// Colliders of the model that are off from the soldier's start; never the body parts, which must stay on while
    /// he lives. A corpse's body parts still stop bullets, but it has no soldier to hurt.
    /// </summary>
    public List<Collider> HitBoxes { get; } = [];

    public nk_Ragdoll LocalRagdoll { get; set; } = null!;

    public ThirdPersonInstancer Instancer { get; set; } = null!;

    public void DisableCollider() => HitBoxes.ForEach(box => box.Enabled = false);

    public void Ragdolled(bool isLocal, string killer, string weapon)
    {
        Instancer.m_Sync = null;
        Instancer.m_Animator.PrepareToFall();
        Instancer.Node.SetParent(null);
        Instancer.m_Animator.Die();
        DisableCollider();
        if (isLocal)
        {
            LocalRagdoll.Node.SetActive(true);
            LocalRagdoll.RespawnAfter(killer, weapon);
        }

        Instancer.Node.Destroy(BodyAnimations.CorpseSeconds);
    }
}
