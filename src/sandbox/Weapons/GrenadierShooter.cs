/*
 * Fires by creating a projectile and pushing it, in place of the base discharge.
 */
namespace Skirmline.Sandbox;

/// <summary>Launches slugs from a cylinder. It needs the firer only to strike.</summary>
public sealed class GrenadierShooter : CylinderGun
{
    public Template projectile = null!;
    public Node projectilepos = null!;
    public float projectileForce = 1500;

    protected override void ConfigureFirer()
    {
    }

    protected override void Discharge() => StartRoutine(launchSlug());

    private IEnumerator<Wait> launchSlug()
    {
        var slug = projectile.Instantiate(projectilepos.Position, projectilepos.Rotation);
        yield return Wait.EndOfFrame;
        // The force is in the slug's own axes, so it flies the way projectilepos faced when it was
        // created.
        slug.Require<RigidBody>().AddLocalForce(Vector3.Forward * projectileForce);
    }
}
