namespace Skirmline.Art;

/// <summary>Lattices and wires.</summary>
internal static class Steelwork
{
    /// <summary>A four-legged lattice mast that narrows to its top, in bands of two colours.</summary>
    public static void Lattice(this Model m, Color color, Color other, float foot, float top, float height, int bays)
    {
        var bar = 0.06f + (foot * 0.025f);
        m.Around(4, Vector3.Up, _ =>
        {
            for (var i = 0; i < bays; i++)
            {
                var (low, high, paint) = (Corner(i), Corner(i + 1), i % 2 == 0 ? color : other);
                m.Pipe(paint, bar, 3, low, high);
                m.Pipe(paint, bar * 0.6f, 3, low, high with { X = -high.X }, high);
            }
        });

        Vector3 Corner(int bay)
        {
            var half = Maths.Lerp(foot, top, (float)bay / bays) / 2;
            return new Vector3(half, height * bay / bays, half);
        }
    }

    /// <summary>Hangs a wire between two points and gives the points along it.</summary>
    public static Vector3[] Wire(this Model m, Vector3 from, Vector3 to, float sag, int spans = 6)
    {
        var path = new Vector3[spans + 1];
        for (var i = 0; i <= spans; i++)
        {
            var t = (float)i / spans;
            path[i] = from.LerpTo(to, t) - (Vector3.Up * sag * 4 * t * (1 - t));
        }

        m.Pipe(Paints.Rubber, 0.02f, 3, path);
        return path;
    }
}
