namespace Skirmline.Sandbox;

/// <summary>A prop that blows up once it has taken enough damage.</summary>
public sealed class @explosive : Component, IDamageable
{
    public float hitpoints = 100;
    public float radius = 3;
    public float power = 100;
    public Template explosion = null!;

    /// <summary>What it leaves behind.</summary>
    public Template spawnobject = null!;

    public void Damage(float damage) => hitpoints -= damage;

    protected override void Tick()
    {
        if (hitpoints > 0)
        {
            return;
        }

        spawnobject.Instantiate(Node.Position, Node.Rotation);
        explosion.Instantiate(Node.Position, Quaternion.Identity);
        Harm.Blast(Node.Position, radius, power);
        Node.Destroy();
    }
}
