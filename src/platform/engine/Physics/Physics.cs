namespace Skirmline.Engine;

public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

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
        return false;
    }

    public static bool Linecast(
        Vector3 from, Vector3 to, out RayHit hit, LayerMask? mask = null, bool triggers = false) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    public static List<Collider> OverlapSphere(
        Vector3 center, float radius, LayerMask? mask = null, bool triggers = false, List<Collider>? into = null) =>
        into ?? [];

    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true) { }

    public static void IgnoreLayerCollision(int first, int second, bool ignore = true) { }
}
