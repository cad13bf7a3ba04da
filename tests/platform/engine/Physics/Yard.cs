namespace Skirmline.Engine.Tests;

/// <summary>Pieces of a small map.</summary>
internal static class Yard
{
    public static BoxCollider Box(Vector3 center, Vector3 size, Vector3 euler = default) =>
        new Node("Box") { Position = center, Euler = euler }.Add(new BoxCollider { Size = size });

    public static BoxCollider Floor(float size = 200) => Box(new(0, -0.5f, 0), new(size, 1, size));

    /// <summary>Stairs that rise along Z from <paramref name="foot"/> to a landing 6 m long.</summary>
    public static void Stairs(Vector3 foot, int steps, float rise, float tread)
    {
        for (var i = 1; i <= steps; i++)
        {
            var length = i == steps ? 6 : tread;
            Box(foot + new Vector3(0, rise * i / 2, (tread * (i - 1)) + (length / 2)), new(3, rise * i, length));
        }
    }

    /// <summary>A slope 12 m long that rises along Z from <paramref name="foot"/>.</summary>
    public static void Ramp(Vector3 foot, float degrees)
    {
        var euler = new Vector3(-degrees, 0, 0);
        Box(foot + (Quaternion.FromEuler(euler) * new Vector3(0, -0.5f, 6)), new(3, 1, 12), euler);
    }

    /// <summary>Enough boxes, out of everyone's way, for the scenery to settle into its tree.</summary>
    public static void Clutter()
    {
        for (var i = 0; i < 50; i++)
        {
            Box(new(-60, 0, i), Vector3.One);
        }
    }

    public static long BytesAllocatedBy(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
