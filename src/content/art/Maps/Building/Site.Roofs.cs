namespace Skirmline.Art;

internal sealed partial class Site
{
    private const float RoofSkin = 0.25f;
    private const int DomeTiers = 3;

    /// <summary>
    /// The colliders of a roof along Z, given its +X half from the eaves up to the ridge: a skin on which grenades roll
    /// off, over steps that close the gable ends.
    /// </summary>
    public void RoofSolid(float depth, IReadOnlyList<(float X, float Y)> half)
    {
        foreach (var (low, high) in half.Zip(half.Skip(1)))
        {
            var (run, rise) = (low.X - high.X, high.Y - low.Y);
            for (var side = -1; side <= 1; side += 2)
            {
                var euler = new Vector3(0, 0, -side * MathF.Atan2(rise, run) * Maths.RadiansToDegrees);
                var middle = new Vector3(side * (low.X + high.X) / 2, (low.Y + high.Y) / 2, 0);
                Survey.Solids.Add(Placed(middle, new Vector3(float.Hypot(run, rise), RoofSkin, depth), euler));
            }

            if (high.X > RoofSkin)
            {
                Solid(Vector3.Up * low.Y, new Vector3(2 * high.X, rise, depth));
            }
        }
    }

    /// <summary>The colliders of a dome that stands on the origin.</summary>
    public void DomeSolid(float radius, float height)
    {
        for (var tier = 0; tier < DomeTiers; tier++)
        {
            var middle = (tier + 0.5f) / DomeTiers;
            RoundSolid(radius * MathF.Sqrt(1 - (middle * middle)), height * (tier + 1) / DomeTiers);
        }
    }
}
