namespace Skirmline.Art;

internal sealed partial class Site
{
    /// <summary>Builds a row along X, centred on the origin.</summary>
    public void Row(int count, float spacing, Action<int> build)
    {
        for (var i = 0; i < count; i++)
        {
            using var _ = At((i - ((count - 1) / 2f)) * spacing, 0);
            build(i);
        }
    }

    /// <summary>Builds twice: as given, and turned half round.</summary>
    public void BothWays(Action build)
    {
        build();
        using var _ = At(0, 0, 180);
        build();
    }

    /// <summary>Visits the sides of a rectangle (−Z, −X, +Z, +X), each lying along X with its outside at −Z.</summary>
    public void Sides(float width, float depth, Action<int, float> build)
    {
        for (var side = 0; side < 4; side++)
        {
            using var turn = At(0, 0, side * 90);
            using var edge = At(0, (side % 2 == 0 ? depth : width) / -2);
            build(side, side % 2 == 0 ? width : depth);
        }
    }

    /// <summary>Builds at uneven places in a ring around the origin, each turned its own way.</summary>
    public void Scatter(int count, float inner, float outer, Action build)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = float.SinCosPi(2 * (i + Chance(i + count)) / count);
            var distance = Maths.Lerp(inner, outer, Chance(i + (count * 2)));
            using var _ = At(sin * distance, cos * distance, Chance(i + (count * 3)) * 360);
            build();
        }
    }

    /// <summary>A repeatable value from 0 to 1 that belongs to the present position.</summary>
    public float Chance(int draw = 0)
    {
        var bits = (uint)((int)(frame.M41 * 37) + ((int)(frame.M42 * 37) * 1013) + ((int)(frame.M43 * 37) * 7919));
        bits = (bits + ((uint)draw * 104729)) * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        return ((bits ^ (bits >> 13)) & 0xFFFF) / 65536f;
    }

    public float Between(float least, float most, int draw = 0) => Maths.Lerp(least, most, Chance(draw));

    public T Pick<T>(T[] choices, int draw = 0) => choices[(int)(Chance(draw) * choices.Length)];
}
