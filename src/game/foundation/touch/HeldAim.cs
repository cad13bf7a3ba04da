namespace Skirmline.Game;

/// <summary>
/// Makes the aim button, which toggles, aim for as long as it is held. A reload or a fall takes the sights down, so it
/// presses again until they are back up.
/// </summary>
public sealed class HeldAim : Component
{
    private bool wasHeld;

    public Button AimButton { get; set; } = null!;

    public nk_UIReferences UI { get; set; } = null!;

    protected override void Tick()
    {
        var held = AimButton.IsPressed;
        if ((held || wasHeld) && UI.Switcher.GunManager?.CurrentGun is { } gun && gun.isAmed != held)
        {
            UI.TouchHelper.OnAimClicked();
        }

        wasHeld = held;
    }
}
