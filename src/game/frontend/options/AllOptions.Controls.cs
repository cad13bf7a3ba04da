/*
 * Holds the settings for aiming, the stick and the small automatisms of play. Each handler takes a
 * new value from its widget, keeps or applies it, and hands it to Store, which saves it a moment
 * later. LoadControls runs the same handlers at the start with the restored values, so loading and
 * changing share one path.
 */
namespace Skirmline.Game;

public sealed partial class AllOptions
{
    public float m_sensitive { get; private set; } = 2;

    public float SensitivityAim { get; private set; } = 2;

    public bool IsSmartSwitch { get; private set; } = true;

    public bool IsAutoMelee { get; private set; } = true;

    public bool AskPurchaseConfirm { get; private set; } = true;

    public Slider SensitivitySlider { get; set; } = null!;

    public Text SensitivityText { get; set; } = null!;

    public Slider SensitivityAimSlider { get; set; } = null!;

    public Text SensitivityAimText { get; set; } = null!;

    public Toggle StaticJoyStickToggle { get; set; } = null!;

    public Toggle SmartSwitchToggle { get; set; } = null!;

    public Toggle AutoMeleeToggle { get; set; } = null!;

    public Toggle PurchaseConfirmToggle { get; set; } = null!;

    /// <summary>The area in which the stick follows the thumb; hidden while the stick is static.</summary>
    public Node? DynamicJoyStick { get; set; }

    public void OnSensitivityChannge(float value)
    {
        // The assignment inside the call updates the property and passes the value on. On a slider
        // that reaches to 10, a value of 3 shows as 30.
        ShowPercentage(SensitivityText, SensitivitySlider, m_sensitive = value);
        Store(AllOptionsKey.Sensitivity, value);
    }

    public void OnAimSensitivityChannge(float value)
    {
        ShowPercentage(SensitivityAimText, SensitivityAimSlider, SensitivityAim = value);
        Store(AllOptionsKey.SensitivityAim, value);
    }

    public void OnChangeJoystick(bool isStatic)
    {
        // The area may be missing, as it is optional; the choice is stored all the same.
        DynamicJoyStick?.SetActive(!isStatic);
        Store(AllOptionsKey.Joystick, isStatic);
    }

    public void OnChangeSmartSwitch(bool on) => Store(AllOptionsKey.SmartSwitch, IsSmartSwitch = on);

    public void OnChangeAutoMelee(bool on) => Store(AllOptionsKey.AutoMelee, IsAutoMelee = on);

    public void OnChangePurchaseConfirm(bool on) => Store(AllOptionsKey.PurchaseConfirm, AskPurchaseConfirm = on);

    /// <summary>
    /// Restore sets the widget silently and returns what it then holds, so each handler runs with
    /// the value on display. The last argument counts when nothing is stored; for sensitivity that
    /// is 3, which replaces the property's initial 2.
    /// </summary>
    private void LoadControls()
    {
        OnSensitivityChannge(Restore(SensitivitySlider, AllOptionsKey.Sensitivity, 3));
        OnAimSensitivityChannge(Restore(SensitivityAimSlider, AllOptionsKey.SensitivityAim, 2));
        OnChangeJoystick(Restore(StaticJoyStickToggle, AllOptionsKey.Joystick, false));
        OnChangeSmartSwitch(Restore(SmartSwitchToggle, AllOptionsKey.SmartSwitch, true));
        OnChangeAutoMelee(Restore(AutoMeleeToggle, AllOptionsKey.AutoMelee, true));
        OnChangePurchaseConfirm(Restore(PurchaseConfirmToggle, AllOptionsKey.PurchaseConfirm, true));
    }
}
