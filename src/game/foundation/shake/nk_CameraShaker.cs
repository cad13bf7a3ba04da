namespace Skirmline.Game;

/// <summary>Shakes the local player's view at explosions, hits and shots.</summary>
public sealed class nk_CameraShaker : Component
{
    private const float JoltHold = 0.02f;

    private Quaternion CamPosition = Quaternion.Identity;

    /// <summary>Turned by a weapon's kick, and eased back to rest.</summary>
    public Node KickRoot { get; set; } = null!;

    public float ShakeTime { get; set; } = 0.07f;

    /// <summary>In degrees.</summary>
    public float KnockedShakeAmount { get; set; } = 35;

    public CameraShaker Shaker { get; set; } = null!;

    public Node MainCamera { get; set; } = null!;

    public float ShakeSmooth { get; set; } = 5;

    public void OnDamageShake() => StartRoutine(Jolt());

    public void CameraShake(float intense) => StartRoutine(ShotShake(intense));

    /// <summary>Ends every shake at once and leaves the view at rest.</summary>
    public void Reset()
    {
        StopAllRoutines();
        Node.LocalRotation = Shaker.Node.LocalRotation = MainCamera.LocalRotation = Quaternion.Identity;
        CamPosition = Quaternion.Identity;
    }

    protected override void OnEnable() => nk_EventHandler.OnLocalPlayerShake += OnShake;

    protected override void Tick()
    {
        var ease = ShakeSmooth * Clock.Delta;
        MainCamera.LocalRotation = MainCamera.LocalRotation.SlerpTo(CamPosition, ease);
        KickRoot.LocalRotation = KickRoot.LocalRotation.SlerpTo(Quaternion.Identity, ease);
    }

    protected override void OnDisable() => nk_EventHandler.OnLocalPlayerShake -= OnShake;

    private static Quaternion RandomTurn(float sway, float roll) =>
        Quaternion.FromEuler(Dice.Range(-sway, sway), Dice.Range(-sway, sway), Dice.Range(-roll, roll));

    private void OnShake() => Shaker.Shake(CameraShakePresets.Explosion);

    /// <summary>
    /// Its strength falls by one frame's time at each pass, whatever the pass took, so a jolt makes a few quick turns:
    /// four of them at sixty frames a second.
    /// </summary>
    private IEnumerator<Wait> Jolt()
    {
        var (rate, strength) = (1 / ShakeTime, 1f);
        while (strength > 0)
        {
            strength -= Clock.Delta * rate;
            if (Clock.Delta * (strength / 50) > 0)
            {
                CamPosition = RandomTurn(KnockedShakeAmount, KnockedShakeAmount);
                yield return Wait.Seconds(JoltHold);
                CamPosition = Quaternion.Identity;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> ShotShake(float strength)
    {
        for (var left = 0.1f; left > 0; left -= 0.05f)
        {
            CamPosition = RandomTurn(strength, 2 * strength);
            yield return Wait.NextFrame;
        }

        CamPosition = Quaternion.Identity;
    }
}
