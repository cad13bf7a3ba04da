namespace Skirmline.Game;

/// <summary>Turns the look input and the weapon's recoil into the body's yaw and the camera's pitch.</summary>
public sealed class MouseLook
{
    private const float ReferenceFieldOfView = 75;

    /// <summary>The recoil's angles count once for each frame of this rate, whatever the real rate is.</summary>
    private const float RecoilFramesPerSecond = 60;

    /// <summary>Degrees of turning in one frame that complete the tutorial's step.</summary>
    private const float TutorialTurn = 5;

    private float yaw;
    private float pitch;
    private float orbit;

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

    public void Init() => (yaw, pitch, orbit) = (character.LocalEuler.Y, Maths.AngleGap(0, camera.LocalEuler.X), 0);

    public void LookRotation()
    {
        var ui = IM.UI;
        if (GunManager.CurrentGun is { } gun)
        {
            var setting = gun.isAmed ? ui.m_Settings.SensitivityAim : ui.m_Settings.m_sensitive;
            XSensitivity = setting * GunManager.PlayerCamera.FieldOfView / ReferenceFieldOfView;
        }

        var input = ui.InputManager.GetInput(XSensitivity);
        var recoil = RecoilValue.Euler;
        var frames = Clock.Delta * RecoilFramesPerSecond;
        var recoilMouseY = Maths.AngleGap(0, recoil.X) * frames;
        var recoilMouseX = -Maths.AngleGap(0, recoil.Y) * frames;
        var emoting = GunManager.PlayerSync.EmotePlaying;
        pitch += recoilMouseX - input.Y;
        pitch = clampVerticalRotation ? Math.Clamp(pitch, MinimumX, MaximumX) : pitch;
        if (emoting)
        {
            orbit += input.X;
        }
        else
        {
            yaw = Maths.Repeat(yaw + input.X + recoilMouseY, 360);
        }

        Apply(emoting);
        if (ui.CurrentTutorialInfo == TutorialStep.Look && input.X > TutorialTurn)
        {
            ui.CompleteTutorialStep(TutorialStep.Look);
        }
    }

    /// <summary>After an emote, the body faces where the orbiting camera looked.</summary>
    public void PortBodyOrientationToCamera()
    {
        (yaw, orbit) = (yaw + orbit, 0);
        Apply(emoting: false);
    }

    private void Apply(bool emoting)
    {
        character.LocalEuler = new Vector3(0, yaw, 0);
        camera.LocalEuler = new Vector3(pitch, orbit, 0);
        Pivot.LocalPosition = emoting ? PivotOffset : Vector3.Zero;
        TPHolder.LocalPosition = emoting ? Holder : Vector3.Zero;
        GunManager.controller.HeadRotation = Maths.Repeat(pitch, 360);
    }
}
