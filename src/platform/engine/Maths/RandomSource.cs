namespace Skirmline.Engine;

/// <summary>Seeded randomness: the same seed gives the same draws on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>0 to 1, both ends included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    public Vector3 InUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1 - (height * height)), height);
        }
    }

    public Vector2 InUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    private Vector2 OnUnitCircle => Vector2.Transform(Vector2.UnitX, Matrix3x2.CreateRotation(Value * MathF.Tau));

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="end"/>.</summary>
    public int Range(int min, int end) => end <= min ? min : (int)(min + (long)(Next() % (ulong)((long)end - min)));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
