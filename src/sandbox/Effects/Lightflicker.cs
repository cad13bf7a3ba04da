namespace Skirmline.Sandbox;

/// <summary>Makes the light on its node waver like a fire.</summary>
public sealed class Lightflicker : Component
{
    public float minFlickerIntensity = 0.5f;
    public float maxFlickerIntensity = 2.5f;

    private float randomintensity;

    protected override void OnStart() => randomintensity = Dice.Range(0f, 6);

    protected override void Tick() => Node.Require<PointLight>().Intensity =
        Maths.Lerp(minFlickerIntensity, maxFlickerIntensity, Noise.Perlin(randomintensity, Clock.Time));
}
