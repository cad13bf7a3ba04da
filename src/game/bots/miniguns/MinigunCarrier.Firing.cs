namespace Skirmline.Game;

// One shot, and what it does.
public abstract partial class MinigunCarrier
{
    private const float Range = 100;

    public int minigunDamage { get; set; } = 30;

    public LayerMask minigunHitMask { get; set; }

    public ParticleEmitter minigunMuzzleFlash { get; set; } = null!;

    public AudioSource minigunAudio { get; set; } = null!;

    public Template genericParticle { get; set; } = null!;

    public Template bloodParticle { get; set; } = null!;

    /// <summary>As the kill feed names it.</summary>
    protected abstract string WeaponName { get; }

    private void MinigunFireRaycast(bool dealsDamage)
    {
        minigunMuzzleFlash.Play();
        minigunAudio.PlayOver(minigunAudio.Clip);
        if (!Physics.Raycast(minigunShootGo.Position, minigunShootGo.Forward, out var hit, Range, minigunHitMask))
        {
            return;
        }

        if (hit.Node.Tag is Tags.AI or Tags.BodyPart)
        {
            EffectPool.Spawn(bloodParticle, hit.Point, Quaternion.Between(Vector3.Up, hit.Normal));
            if (dealsDamage)
            {
                Hurt(hit.Node);
            }
        }
        else if (hit.Node.Tag != Tags.Player && hit.Node.Layer != Layers.HitBox)
        {
            EffectPool.Spawn(genericParticle, hit.Point, Quaternion.Looking(hit.Normal));
        }
    }

    private void Hurt(Node box)
    {
        var team = Network.LocalPlayer.GetPlayerTeam();
        box.Get<nk_BodyPart>()?.GetDamage(minigunDamage, LocalName, WeaponName, Node.Position, Team.None);
        box.Get<nk_AIHitBox>()?.DoDamage(minigunDamage, WeaponName, Node.Position, nk_GameManager.m_view, false, team);
    }
}
