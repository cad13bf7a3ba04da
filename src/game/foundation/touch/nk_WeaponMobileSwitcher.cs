namespace Skirmline.Game;

/// <summary>The weapon area of the HUD: a tap reloads, and a drag switches weapons.</summary>
public sealed class nk_WeaponMobileSwitcher : Component, IDragListener, IPointerUpListener
{
    private bool isDraging;

    public nk_UIReferences UI { get; set; } = null!;

    public nk_TouchHelper TouchHelper { get; set; } = null!;

    /// <summary>The local soldier's weapon set, while he lives.</summary>
    public nk_GunManager? GunManager => UI.RoomMenu.GM.OurPlayer?.GManager;

    public void OnDrag(PointerEvent pointer) => isDraging = true;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (isDraging)
        {
            ChangeWeapon();
        }
        else
        {
            TouchHelper.OnReloadClicked();
            UI.CompleteTutorialStep(TutorialStep.Switch);
        }

        isDraging = false;
    }

    public void ChangeWeapon()
    {
        GunManager?.SwitchNext();
        UI.CompleteTutorialStep(TutorialStep.Switch);
    }
}
