namespace Skirmline.Game;

// One shot, and what it does.
public abstract partial class MinigunCarrier
{
    private const float Range = 100;

    public int minigunDamage { get; set; } = 30;

    public LayerMask minigunHitMask { get; set; }

    public ParticleEmitter minigunMuzzleFlash { get; set; } = null!;

    /// <summary>The template's; the gun plays no sound of its own.</summary>
    public AudioSource minigunAudio { get; set; } = null!;

    public Template genericParticle { get; set; } = null!;

    public Template bloodParticle { get; set; } = null!;

    /// <summary>As the kill feed names it.</summary>
    protected abstract string WeaponName { get; }

    /// <summary>Whether a hit on a soldier shows blood, as a hit on a bot always does.</summary>
    protected abstract bool BleedsOnSoldiers { get; }

    private void MinigunFireRaycast()
    {
        if (!Physics.Raycast(minigunShootGo.Position, minigunShootGo.Forward, out var hit, Range, minigunHitMask)
            || hit.Node.IsWithin(Node))
        {
            return;
        }

        var blood = Quaternion.Between(Vector3.Up, hit.Normal);
        switch (hit.Node.Tag)
        {
            case Tags.AI:
                var team = Network.LocalPlayer.GetPlayerTeam();
                hit.Node.Get<nk_AIHitBox>()?.DoDamage(
                    minigunDamage, WeaponName, Node.Position, nk_GameManager.m_view, false, team);
                EffectPool.Spawn(bloodParticle, hit.Point, blood);
                break;
            case Tags.BodyPart:
                hit.Node.Get<nk_BodyPart>()?.GetDamage(minigunDamage, LocalName, WeaponName, Node.Position, Team.None);
                if (BleedsOnSoldiers)
                {
                    EffectPool.Spawn(bloodParticle, hit.Point, blood);
                }

                break;
            default:
                OnOtherHit(hit);
                break;
        }
    }

    /// <summary>A hit on whatever is neither a bot's nor a soldier's hit box.</summary>
    protected virtual void OnOtherHit(RayHit hit) =>
        EffectPool.Spawn(genericParticle, hit.Point, Quaternion.Looking(hit.Normal));
}
