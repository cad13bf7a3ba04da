namespace Skirmline.Engine;

public static class Navigation
{
    public static bool FindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point;
        return true;
    }

    public static bool AreConnected(Vector3 from, Vector3 to) => true;

    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners) => false;
}
