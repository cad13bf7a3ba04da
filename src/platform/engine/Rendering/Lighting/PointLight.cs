namespace Skirmline.Engine;

/// <summary>Light without shadows. On a static node it is baked; of the others the nearest few shine.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a face right beside the light gains its whole colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance in metres at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    protected override void OnEnable() => Stage.Current.Lights.Add(this);

    protected override void OnDisable() => Stage.Current.Lights.Remove(this);
}
