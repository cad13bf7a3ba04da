namespace Skirmline.Game;

// Where the weapon is held, and aiming.
public sealed partial class nk_Gun
{
    public bool CanDoAim { get; set; }

    /// <summary>The room camera's field of view while aimed.</summary>
    public float AimFog { get; set; } = 50;

    /// <summary>The rate at which one pose eases into another.</summary>
    public float AimSmooth { get; set; }

    public Vector3 DefaultPos { get; set; }

    public Vector3 DefaultRot { get; set; }

    public Vector3 AimPos { get; set; }

    public Vector3 AimRot { get; set; }

    public Vector3 RunPos { get; set; }

    public Vector3 RunRot { get; set; }

    public Vector3 SlidePos { get; set; }

    public Vector3 SlideRot { get; set; }

    public bool isAmed { get; private set; }

    /// <summary>False while the weapon is drawn or reloaded.</summary>
    public bool CanAim { get; private set; }

    private bool MayAim => CanAim && CanDoAim && !isReloading && !Controller.Sliding && Controller.isGrounded;

    public void OnAim() => isAmed = !isAmed && MayAim;

    private void EasePose()
    {
        var (position, euler) = Controller.State switch
        {
            _ when isAmed => (AimPos, AimRot),
            PlayerState.Running when !alreadyKnife => (RunPos, RunRot),
            PlayerState.Sliding when !alreadyKnife => (SlidePos, SlideRot),
            _ => (DefaultPos, DefaultRot),
        };

        var ease = Clock.Delta * AimSmooth;
        Node.LocalPosition = Node.LocalPosition.LerpTo(position, ease);
        Node.LocalRotation = Node.LocalRotation.SlerpTo(Quaternion.FromEuler(euler), ease);
        GManager.CurrentFog = isAmed ? AimFog : GManager.DefaultFog;
        GManager.GunBob.isAim = isAmed;
    }
}
