namespace Skirmline.Game;

/// <summary>A noise that may swell, hold and die down.</summary>
public sealed class CameraShakeInstance
{
    private float fadeInDuration;
    private float fadeOutDuration;
    private bool sustain = true;
    private float tick = Dice.Range(-100, 100);

    /// <summary>A shake that holds, and is still until <see cref="StartFadeIn"/>.</summary>
    public CameraShakeInstance(float magnitude, float roughness) => (Magnitude, Roughness) = (magnitude, roughness);

    /// <summary>A shake that swells and then dies down. Without a fade-in it starts at full strength.</summary>
    public CameraShakeInstance(float magnitude, float roughness, float fadeInTime, float fadeOutTime)
        : this(magnitude, roughness)
    {
        (fadeInDuration, fadeOutDuration, sustain) = (fadeInTime, fadeOutTime, fadeInTime > 0);
        NormalizedFadeTime = sustain ? 0 : 1;
    }

    public float Magnitude { get; }

    public float Roughness { get; }

    public float ScaleMagnitude { get; set; } = 1;

    public float ScaleRoughness { get; set; } = 1;

    public Vector3 PositionInfluence { get; init; }

    public Vector3 RotationInfluence { get; init; }

    /// <summary>Clear it to keep a shake that has died down, so that it can fade in again.</summary>
    public bool DeleteOnInactive { get; set; } = true;

    /// <summary>The share of its full strength, 0 to 1.</summary>
    public float NormalizedFadeTime { get; private set; }

    public CameraShakeState CurrentState =>
        !sustain ? (NormalizedFadeTime > 0 ? CameraShakeState.FadingOut : CameraShakeState.Inactive)
        : NormalizedFadeTime < 1 && fadeInDuration > 0 ? CameraShakeState.FadingIn
        : CameraShakeState.Sustained;

    /// <summary>Swells to full strength, and holds it.</summary>
    public void StartFadeIn(float fadeInTime)
    {
        (fadeInDuration, fadeOutDuration, sustain) = (fadeInTime, 0, true);
        NormalizedFadeTime = fadeInTime > 0 ? NormalizedFadeTime : 1;
    }

    public void StartFadeOut(float fadeOutTime)
    {
        (fadeInDuration, fadeOutDuration, sustain) = (0, fadeOutTime, false);
        NormalizedFadeTime = fadeOutTime > 0 ? NormalizedFadeTime : 0;
    }

    /// <summary>Advances by the frame's time, and gives the offset.</summary>
    public Vector3 UpdateShake()
    {
        var noise = new Vector3(Noise.Perlin(tick, 0), Noise.Perlin(0, tick), Noise.Perlin(tick, tick));
        Fade();
        tick += Clock.Delta * Roughness * ScaleRoughness * (sustain ? 1 : NormalizedFadeTime);
        return (noise - new Vector3(0.5f)) * Magnitude * ScaleMagnitude * NormalizedFadeTime;
    }

    /// <summary>
    /// Nothing holds the level within 0 and 1: a swell may end a little above full strength, and a fade a little below
    /// nothing, where the shake counts as over. A shake without a fade-out stops at once rather than dividing by zero.
    /// </summary>
    private void Fade()
    {
        if (fadeInDuration > 0 && sustain)
        {
            if (NormalizedFadeTime < 1)
            {
                NormalizedFadeTime += Clock.Delta / fadeInDuration;
            }
            else if (fadeOutDuration > 0)
            {
                sustain = false;
            }
        }

        if (!sustain)
        {
            NormalizedFadeTime -= fadeOutDuration > 0 ? Clock.Delta / fadeOutDuration : NormalizedFadeTime;
        }
    }
}
