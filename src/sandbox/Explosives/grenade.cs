/*
 * The fuse set on start and the hit points checked each tick both end in explode, which spawns the
 * explosion and destroys the node.
 */
namespace Skirmline.Sandbox;

/// <summary>Goes off when its fuse has burnt down, or earlier when it is shot.</summary>
public sealed class @grenade : Component, IDamageable
{
    private const float BlastHeight = 0.1f;

    public Template explosion = null!;
    public float waitTime = 2;
    public float hitpoints = 50;

    /// <summary>
    /// Lets only the first call to explode through, since fuse and damage can both trigger it.
    /// </summary>
    private bool hasExploded;

    public void Damage(float damage) => hitpoints -= damage;

    public void explode()
    {
        if (!hasExploded)
        {
            hasExploded = true;
            explosion.Instantiate(Node.Position + (Vector3.Up * BlastHeight), Node.Rotation);
            Node.Destroy();
        }
    }

    protected override void OnStart() => CallAfter(waitTime, explode);

    protected override void Tick()
    {
        if (hitpoints <= 0)
        {
            explode();
        }
    }
}
