namespace Skirmline.Game;

/// <summary>Shakes the local player's view at explosions, hits and shots.</summary>
public sealed class nk_CameraShaker : Component
{
    private const float JoltHold = 0.02f;

    /// <summary>Shakes are tuned in frames of this length, and last as long at any frame rate.</summary>
    private const float ShakeFrame = 1f / 60;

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

    private IEnumerator<Wait> Jolt()
    {
        for (var left = ShakeTime - ShakeFrame; left > 0; left -= ShakeFrame)
        {
            CamPosition = RandomTurn(KnockedShakeAmount, KnockedShakeAmount);
            yield return Wait.Seconds(JoltHold);
            CamPosition = Quaternion.Identity;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> ShotShake(float strength)
    {
        for (var turn = 0; turn < 2; turn++)
        {
            CamPosition = RandomTurn(strength, 2 * strength);
            yield return Wait.Seconds(ShakeFrame * 0.9f);
        }

        CamPosition = Quaternion.Identity;
    }
}
