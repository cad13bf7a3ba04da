/*
 * Each tick, smooth noise sampled at the game time picks an intensity between the two limits, so
 * the light drifts instead of jumping.
 */
namespace Skirmline.Sandbox;

/// <summary>Makes the light on its node waver like a fire.</summary>
public sealed class Lightflicker : Component
{
    public float minFlickerIntensity = 0.5f;
    public float maxFlickerIntensity = 2.5f;

    private PointLight mylight = null!;
    /// <summary>
    /// Start point in the noise, random so that lights don't waver in step.
    /// </summary>
    private float randomintensity;

    protected override void OnStart() => (mylight, randomintensity) = (Node.Require<PointLight>(), Dice.Range(0f, 6));

    protected override void Tick() => mylight.Intensity =
        Maths.Lerp(minFlickerIntensity, maxFlickerIntensity, Noise.Perlin(randomintensity, Clock.Time));
}
