namespace Skirmline.Game;

// What the weapons do to the view: its width, and the recoil.
public sealed partial class nk_GunManager
{
    private const float FieldOfViewEasing = 10;

    /// <summary>The turn of each recent shot, and the share of it that is still to be applied.</summary>
    private readonly List<(Vector3 Euler, float Left)> recoils = [];

    /// <summary>Seconds over which one shot's recoil is applied.</summary>
    public float recoilApplyTime { get; set; } = 0.1f;

    public float recoilReturnSpeed { get; set; } = 6;

    /// <summary>The room camera's field of view when not aiming.</summary>
    public float DefaultFog { get; set; } = 75;

    /// <summary>The field of view that the room camera eases towards.</summary>
    public float CurrentFog { get; set; }

    /// <summary>The weapon camera's field of view.</summary>
    public float DefaultWCFog { get; set; } = 40;

    /// <summary>A negative <paramref name="h"/> lifts the view, and <paramref name="v"/> swings it.</summary>
    public void WeaponApplyRecoil(float h, float v) => recoils.Add((new Vector3(v, -h, 0), 1));

    internal void OnWeaponHidden()
    {
        recoils.Clear();
        CurrentFog = DefaultFog;
        GunBob.isAim = false;
        PlayerSync.WeaponState = WeaponPose.Idle;
    }

    /// <summary>Shots add to the recoil while it returns, so that a held trigger climbs at a steady pace.</summary>
    private void UpdateRecoil()
    {
        var look = controller.m_MouseLook;
        var recoil = look.RecoilValue.SlerpTo(Quaternion.Identity, Clock.Delta * recoilReturnSpeed);
        for (var i = recoils.Count - 1; i >= 0; i--)
        {
            var (euler, left) = recoils[i];
            var share = MathF.Min(Clock.Delta / recoilApplyTime, left);
            recoil *= Quaternion.FromEuler(euler * share);
            recoils[i] = (euler, left - share);
            if (share >= left)
            {
                recoils.RemoveAt(i);
            }
        }

        look.RecoilValue = recoil;
    }

    private void EaseFieldsOfView()
    {
        var ease = Clock.Delta * FieldOfViewEasing;
        PlayerCamera.FieldOfView = Maths.Lerp(PlayerCamera.FieldOfView, CurrentFog, ease);
        WeaponCamera.FieldOfView = Maths.Lerp(WeaponCamera.FieldOfView, DefaultWCFog, ease);
    }
}
