namespace Skirmline.Sandbox;

internal static class Harm
{
    private const float BlastLift = 3;

    /// <summary>Damages a node and all its ancestors.</summary>
    public static void Hurt(this Node struck, float damage) =>
        struck.SendUp<IDamageable, float>(damage, static (victim, amount) => victim.Damage(amount));

    /// <summary>Pushes the bodies in reach away and up, and gives every collider in reach.</summary>
    public static List<Collider> Blast(Vector3 center, float radius, float power)
    {
        var reached = Physics.FindInSphere(center, radius);
        foreach (var collider in reached)
        {
            collider.Body?.AddBlast(power, center, radius, BlastLift);
        }

        return reached;
    }
}
