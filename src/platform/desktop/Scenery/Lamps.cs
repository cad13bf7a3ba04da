namespace Skirmline.Desktop;

/// <summary>The point lights on static nodes, whose light is baked into static vertices.</summary>
internal sealed class Lamps
{
    private readonly List<(Vector3 Place, float Range, Vector3 Color)> lamps = [];

    public Lamps(Stage stage)
    {
        foreach (var light in stage.Lights)
        {
            if (light.Node.IsWithinStatic)
            {
                lamps.Add((light.Node.Position, light.Range, light.Color.Rgb * light.Intensity));
            }
        }
    }

    /// <summary>By the rule that <c>surface.glsl</c> has for the other lights.</summary>
    public Vector3 LightAt(Vector3 point, Vector3 normal)
    {
        var sum = Vector3.Zero;
        foreach (var (place, range, color) in lamps)
        {
            var toward = place - point;
            if (toward.LengthSquared() < range * range)
            {
                var fade = 1 - (toward.Length() / range);
                sum += color * fade * fade * MathF.Max((Vector3.Dot(normal, toward.Normalized) * 0.75f) + 0.25f, 0);
            }
        }

        return sum;
    }
}
