namespace Skirmline.Engine;

/// <summary>
/// Questions about the current app's colliders, as they stand at this moment. Without a mask a query sees
/// <see cref="LayerMask.Raycastable"/>, and it sees triggers only when asked to.
/// </summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Finds the nearest collider that a ray enters; one that it starts inside is not hit.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float distance = float.PositiveInfinity,
        LayerMask? mask = null,
        bool triggers = false) => Raycast(new Ray(origin, direction), out hit, distance, mask, triggers);

    public static bool Raycast(
        Ray ray, out RayHit hit, float distance = float.PositiveInfinity, LayerMask? mask = null, bool triggers = false)
    {
        hit = default;
        return ray.Direction != default
            && PhysicsSystem.Current.Colliders.Raycast(ray, distance, Filter(mask, triggers), out hit);
    }

    public static bool CastLine(
        Vector3 from, Vector3 to, out RayHit hit, LayerMask? mask = null, bool triggers = false) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    /// <summary>The colliders that touch a sphere; <paramref name="into"/> is cleared and reused if given.</summary>
    public static List<Collider> FindInSphere(
        Vector3 center, float radius, LayerMask? mask = null, bool triggers = false, List<Collider>? into = null)
    {
        into ??= [];
        var sphere = Volume.Sphere(center, radius);
        PhysicsSystem.Current.Colliders.Gather(sphere.Bounds, Filter(mask, triggers), into);
        into.Retain(sphere, static (collider, sphere) => collider.Volume.Overlaps(sphere));
        return into;
    }

    /// <summary>Lets two colliders pass through each other until either is destroyed.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true) =>
        PhysicsSystem.Current.Rules.Ignore(first, second, ignore);

    /// <summary>Lets two layers pass through each other; it holds for bodies, characters and triggers.</summary>
    public static void IgnoreLayerPair(int first, int second, bool ignore = true) =>
        PhysicsSystem.Current.Rules.Ignore(first, second, ignore);

    private static QueryFilter Filter(LayerMask? mask, bool triggers) => new(mask ?? LayerMask.Raycastable, triggers);
}
