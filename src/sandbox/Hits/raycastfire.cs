/*
 * Both fire and fireMelee go through Strike, which casts a ray with random spread, pushes and
 * hurts what it hits, and returns the hit for Mark to leave an impact on. A shot takes its numbers
 * from the fields that Configure sets, a melee strike from constants. The beam of damageovertime
 * goes straight ahead without push or mark, and records in damageovertimehit whether it touched
 * anything.
 */
namespace Skirmline.Sandbox;

/// <summary>Casts the rays of shots and strikes along its node. All weapons share one, and set it when drawn.</summary>
public sealed class @raycastfire : Component
{
    private const float MeleeSpread = 0.1f;
    private const float MeleeReach = 3;
    private const float MeleeForce = 500;
    private const float MeleeDamage = 50;
    private const float BeamReach = 2;
    private const float BeamDamagePerSecond = 50;

    public LayerMask mask;
    public float force = 500;
    public float damage = 50;
    public float range = 100;
    public int projectilecount = 1;

    /// <summary>The largest offset, up and sideways, that is added to the unit forward direction.</summary>
    public float inaccuracy = 0.1f;
    public bool damageovertimehit;
    public Template impactnormal = null!;
    public Template impactconcrete = null!;
    public Template impactdirt = null!;
    public Template impactwood = null!;
    public Template impactwater = null!;
    public Template impactmetal = null!;
    public Template impactglass = null!;
    public Template impactnodecal = null!;
    public Template impactblood = null!;
    public Template impactmelee = null!;

    /// <summary>
    /// Leaves projectilecount and mask as they are, so the pellet count of the last weapon stays
    /// until it is set separately.
    /// </summary>
    public void Configure(float spread, float harm, float reach, float push) =>
        (inaccuracy, damage, range, force) = (spread, harm, reach, push);

    public void fire()
    {
        for (var pellet = 0; pellet < projectilecount; pellet++)
        {
            // Strike has already pushed and hurt by the time the tag is looked up, so a surface
            // with an unlisted tag takes the damage but gets no mark.
            if (Strike(inaccuracy, range, force, damage) is { } hit && ImpactOn(hit.Node.Tag) is { } impact)
            {
                Mark(hit, impact);
            }
        }
    }

    public void fireMelee()
    {
        if (Strike(MeleeSpread, MeleeReach, MeleeForce, MeleeDamage) is { } hit)
        {
            Mark(hit, hit.Node.Tag == Tags.Flesh ? impactblood : impactmelee);
        }
    }

    /// <summary>One frame of a short, steady beam.</summary>
    public void damageovertime()
    {
        damageovertimehit = Physics.Raycast(Node.Position, Node.Forward, out var hit, BeamReach, mask);
        if (damageovertimehit)
        {
            // Scaled by the frame time, so the damage per second doesn't depend on the frame rate:
            // a frame of 0.02 seconds deals 1.
            hit.Node.Hurt(BeamDamagePerSecond * Clock.Delta);
        }
    }

    private static void Mark(RayHit hit, Template impact)
    {
        var twist = Quaternion.AroundAxis(Vector3.Up, Dice.Range(-90, 90));
        // Turns the impact's up axis onto the surface normal, with a random twist so that marks
        // differ, and parents it to the struck node so that it moves along.
        impact.Instantiate(hit.Point, Quaternion.Between(Vector3.Up, hit.Normal) * twist).SetParent(hit.Node);
    }

    private RayHit? Strike(float spread, float reach, float push, float harm)
    {
        // With a spread of 0.1 the ray strays at most 0.1 per unit forward on each axis, just
        // under 6 degrees. Each call draws anew, so pellets scatter.
        var direction = Node.ToWorldDirection(new Vector3(Dice.Range(-spread, spread), Dice.Range(-spread, spread), 1));
        if (!Physics.Raycast(Node.Position, direction.Normalized, out var hit, reach, mask))
        {
            return null;
        }

        hit.Body?.AddForceAt(Node.Forward * push, hit.Point);
        hit.Node.Hurt(harm);
        return hit;
    }

    private Template? ImpactOn(string tag) => tag switch
    {
        Node.Untagged => impactnormal,
        Tags.Concrete => impactconcrete,
        Tags.Dirt => impactdirt,
        Tags.NoDecal => impactnodecal,
        Tags.Metal => impactmetal,
        Tags.Wood => impactwood,
        Tags.Water => impactwater,
        Tags.Glass => impactglass,
        Tags.Flesh => impactblood,
        _ => null,
    };
}
