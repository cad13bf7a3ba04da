/*
 * Ties a point light to the emitter on the same node: each LateTick checks whether particles are
 * alive and dims the light by the time since they appeared.
 */
namespace Skirmline.Art;

/// <summary>A light that flares when an emitter's particles appear, and fades over their life.</summary>
internal sealed class Glare(ParticleEmitter emitter, PointLight light) : Component
{
    /// <summary>
    /// Kept because LateTick overwrites the light's own intensity.
    /// </summary>
    private readonly float strength = light.Intensity;
    private float age;

    public static void Attach(ParticleEmitter emitter, Color color, float intensity, float range)
    {
        var light = new PointLight { Color = color, Intensity = intensity, Range = range, Enabled = false };
        emitter.Node.Add(new Glare(emitter, emitter.Node.Add(light)));
    }

    protected override void LateTick()
    {
        light.Enabled = emitter.Count > 0;
        light.Intensity = Maths.Lerp(strength, 0, age / emitter.Style.Lifetime.Max);
        // Advances after the intensity is set, so the first lit frame has full strength; without
        // particles it returns to 0, ready for the next burst.
        age = light.Enabled ? age + Clock.Delta : 0;
    }

    /// <summary>
    /// Clears both, so that an effect switched off midway starts afresh when it is enabled again.
    /// </summary>
    protected override void OnDisable() => (light.Enabled, age) = (false, 0);
}
