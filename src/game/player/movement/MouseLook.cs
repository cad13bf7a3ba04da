namespace Skirmline.Game;

/// <summary>Turns the look input and the weapon's recoil into the body's yaw and the camera's pitch.</summary>
public sealed class MouseLook
{
    private const float ReferenceFieldOfView = 75;

    /// <summary>The recoil's angles count once for each frame of this rate, whatever the real rate is.</summary>
    private const float RecoilFramesPerSecond = 60;

    /// <summary>Degrees of turning in one frame that complete the tutorial's step.</summary>
    private const float TutorialTurn = 5;

    private Quaternion m_CharacterTargetRot = Quaternion.Identity;
    private Quaternion m_CameraTargetRot = Quaternion.Identity;

    public float XSensitivity { get; private set; } = 2;

    public bool clampVerticalRotation { get; set; } = true;

    public float MinimumX { get; set; } = -90;

    public float MaximumX { get; set; } = 90;

    /// <summary>Where <see cref="Pivot"/> lies during an emote.</summary>
    public Vector3 PivotOffset { get; set; }

    public required Node Pivot { get; init; }

    /// <summary>Where <see cref="TPHolder"/> lies during an emote.</summary>
    public Vector3 Holder { get; set; }

    public required Node TPHolder { get; init; }

    public required InstanceManager IM { get; init; }

    public required nk_GunManager GunManager { get; init; }

    public required Node character { get; init; }

    public required Node camera { get; init; }

    /// <summary>Its turn about Y raises the view, and its turn about X swings it sideways.</summary>
    public Quaternion RecoilValue { get; set; } = Quaternion.Identity;

    public void Init() => (m_CharacterTargetRot, m_CameraTargetRot) = (character.LocalRotation, camera.LocalRotation);

    public void LookRotation()
    {
        var ui = IM.UI;
        if (GunManager.CurrentGun is { } gun)
        {
            var setting = gun.isAmed ? ui.m_Settings.SensitivityAim : ui.m_Settings.m_sensitive;
            XSensitivity = setting * GunManager.PlayerCamera.FieldOfView / ReferenceFieldOfView;
        }

        var input = ui.InputManager.GetInput(XSensitivity);
        var (x, y) = (input.X, input.Y);
        var recoil = RecoilValue.Euler;
        var frames = Clock.Delta * RecoilFramesPerSecond;
        var recoilMouseY = Maths.AngleGap(0, recoil.X) * frames;
        var recoilMouseX = -Maths.AngleGap(0, recoil.Y) * frames;
        var emoting = GunManager.PlayerSync.EmotePlaying;
        m_CharacterTargetRot *= Quaternion.AroundAxis(Vector3.UnitY, x + recoilMouseY);
        if (emoting)
        {
            var orbit = (m_CameraTargetRot * Quaternion.FromEuler(recoilMouseX - y, x, 0)).Euler;
            m_CameraTargetRot = Quaternion.FromEuler(orbit.X, orbit.Y, 0);
        }
        else
        {
            m_CameraTargetRot *= Quaternion.AroundAxis(Vector3.UnitX, recoilMouseX - y);
        }

        if (clampVerticalRotation)
        {
            m_CameraTargetRot = ClampRotationAroundXAxis(m_CameraTargetRot);
        }

        camera.LocalRotation = m_CameraTargetRot;
        Pivot.LocalPosition = emoting ? PivotOffset : Vector3.Zero;
        TPHolder.LocalPosition = emoting ? Holder : Vector3.Zero;
        if (!emoting)
        {
            character.LocalRotation = m_CharacterTargetRot;
        }

        GunManager.controller.HeadRotation = camera.LocalEuler.X;
        if (ui.CurrentTutorialInfo == TutorialStep.Look && x > TutorialTurn)
        {
            ui.CompleteTutorialStep(TutorialStep.Look);
        }
    }

    /// <summary>After an emote, the body faces where the orbiting camera looked, and the camera keeps its pitch.</summary>
    public void PortBodyOrientationToCamera()
    {
        character.Rotation = Quaternion.AroundAxis(Vector3.UnitY, camera.Euler.Y);
        camera.LocalRotation = Quaternion.AroundAxis(Vector3.UnitX, camera.LocalEuler.X);
        Init();
    }

    /// <summary>Limits the pitch of a rotation, taken as its angle about X once it is scaled to a unit real part.</summary>
    private Quaternion ClampRotationAroundXAxis(Quaternion rotation)
    {
        rotation *= 1 / rotation.W;
        var pitch = Math.Clamp(2 * MathF.Atan(rotation.X) * Maths.RadiansToDegrees, MinimumX, MaximumX);
        rotation.X = MathF.Tan(pitch * Maths.DegreesToRadians / 2);
        return Quaternion.Normalize(rotation);
    }
}
