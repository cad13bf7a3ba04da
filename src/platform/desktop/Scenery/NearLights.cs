namespace Skirmline.Desktop;

/// <summary>The few point lights that matter most to a view, in the form that the shader takes.</summary>
internal sealed class NearLights
{
    private const int Capacity = 4;

    private readonly Vector4[] places = new Vector4[Capacity];
    private readonly Vector4[] colors = new Vector4[Capacity];
    private readonly float[] gaps = new float[Capacity];

    public int Count { get; private set; }

    /// <summary>Static geometry has the light of static lamps baked in, so only moving things ask for them.</summary>
    public void Gather(Stage stage, in View view, bool withStatic)
    {
        Count = 0;
        foreach (var light in stage.Lights)
        {
            var place = light.Node.Position;
            if (light is { Intensity: > 0, Range: > 0 }
                && (withStatic || !light.Node.IsWithinStatic)
                && view.Frustum.Intersects(Bounds.Around(place, new Vector3(light.Range * 2))))
            {
                Offer(light, Vector3.Distance(place, view.Eye) - light.Range);
            }
        }
    }

    public void Describe(Shader shader)
    {
        shader.Set(Uniform.LightPlaces, places);
        shader.Set(Uniform.LightColors, colors);
    }

    private void Offer(PointLight light, float gap)
    {
        var slot = Count;
        if (Count < Capacity)
        {
            Count++;
        }
        else if (gaps[slot = Farthest()] <= gap)
        {
            return;
        }

        gaps[slot] = gap;
        places[slot] = new Vector4(light.Node.Position, 1 / light.Range);
        colors[slot] = light.Color.Vector * light.Intensity;
    }

    private int Farthest()
    {
        var farthest = 0;
        for (var i = 1; i < Capacity; i++)
        {
            farthest = gaps[i] > gaps[farthest] ? i : farthest;
        }

        return farthest;
    }
}
