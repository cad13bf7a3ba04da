namespace Skirmline.Game;

/// <summary>Sums the running shakes into its node's pose.</summary>
public sealed class CameraShaker : Component
{
    private readonly List<CameraShakeInstance> cameraShakeInstances = [];

    public Vector3 DefaultPosInfluence { get; set; } = new(0.15f);

    public Vector3 DefaultRotInfluence { get; set; } = Vector3.One;

    public CameraShakeInstance Shake(CameraShakeInstance shake)
    {
        cameraShakeInstances.Add(shake);
        return shake;
    }

    /// <summary>Starts a shake that swells and dies down.</summary>
    public CameraShakeInstance ShakeOnce(
        float magnitude,
        float roughness,
        float fadeInTime,
        float fadeOutTime,
        Vector3? posInfluence = null,
        Vector3? rotInfluence = null) =>
        Shake(new(magnitude, roughness, fadeInTime, fadeOutTime)
        {
            PositionInfluence = posInfluence ?? DefaultPosInfluence,
            RotationInfluence = rotInfluence ?? DefaultRotInfluence,
        });

    /// <summary>Starts a shake that swells and holds until it is told to fade out.</summary>
    public CameraShakeInstance StartShake(
        float magnitude, float roughness, float fadeInTime, Vector3? posInfluence = null, Vector3? rotInfluence = null)
    {
        var shake = ShakeOnce(magnitude, roughness, fadeInTime, 0, posInfluence, rotInfluence);
        shake.StartFadeIn(fadeInTime);
        return shake;
    }

    protected override void Tick()
    {
        cameraShakeInstances.RemoveAll(
            static shake => shake is { CurrentState: CameraShakeState.Inactive, DeleteOnInactive: true });
        var (posAddShake, rotAddShake) = (Vector3.Zero, Vector3.Zero);
        foreach (var shake in cameraShakeInstances)
        {
            // A kept shake that has died down waits, still, for its next swell.
            if (shake.CurrentState == CameraShakeState.Inactive)
            {
                continue;
            }

            // Each sample advances the shake, so it runs at twice its nominal speed.
            posAddShake += shake.UpdateShake() * shake.PositionInfluence;
            rotAddShake += shake.UpdateShake() * shake.RotationInfluence;
        }

        Node.LocalPosition = posAddShake;
        Node.LocalEuler = rotAddShake;
    }
}
