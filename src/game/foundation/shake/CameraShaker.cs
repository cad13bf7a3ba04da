namespace Skirmline.Game;

/// <summary>Sums the running shakes into its node's pose.</summary>
public sealed class CameraShaker : Component
{
    private readonly List<CameraShakeInstance> cameraShakeInstances = [];

    public void Shake(CameraShakeInstance shake) => cameraShakeInstances.Add(shake);

    protected override void Tick()
    {
        cameraShakeInstances.RemoveAll(static shake => shake.CurrentState == CameraShakeState.Inactive);
        var (offset, angles) = (Vector3.Zero, Vector3.Zero);
        foreach (var shake in cameraShakeInstances)
        {
            // Each sample advances the shake, so it runs at twice its nominal speed.
            offset += shake.UpdateShake() * shake.PositionInfluence;
            angles += shake.UpdateShake() * shake.RotationInfluence;
        }

        Node.LocalPosition = offset;
        Node.LocalEuler = angles;
    }
}
