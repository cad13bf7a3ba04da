namespace Skirmline.Game;

/// <summary>A noise that starts at full strength and dies down.</summary>
public sealed class CameraShakeInstance(float magnitude, float roughness, float fadeOutDuration)
{
    private float tick = Dice.Range(-100, 100);

    public float Magnitude { get; } = magnitude;

    public float Roughness { get; } = roughness;

    public Vector3 PositionInfluence { get; init; }

    public Vector3 RotationInfluence { get; init; }

    public float NormalizedFadeTime { get; private set; } = 1;

    public CameraShakeState CurrentState =>
        NormalizedFadeTime > 0 ? CameraShakeState.FadingOut : CameraShakeState.Inactive;

    public Vector3 UpdateShake()
    {
        var noise = new Vector3(Noise.Perlin(tick, 0), Noise.Perlin(0, tick), Noise.Perlin(tick, tick));
        NormalizedFadeTime = MathF.Max(NormalizedFadeTime - (Clock.Delta / fadeOutDuration), 0);
        tick += Clock.Delta * Roughness * NormalizedFadeTime;
        return (noise - new Vector3(0.5f)) * Magnitude * NormalizedFadeTime;
    }
}
