namespace Skirmline.Game;

/// <summary>The weapon area of the HUD: a tap reloads, and a drag switches weapons.</summary>
public sealed class nk_WeaponMobileSwitcher : Component, IDragListener, IPointerUpListener
{
    private bool isDraging;

    public nk_UIReferences UI { get; set; } = null!;

    public nk_TouchHelper TouchHelper { get; set; } = null!;

    /// <summary>The weapon set of the soldier who spawned last; one that has died is gone with him.</summary>
    public nk_GunManager? GunManager { get; private set; }

    public void OnDrag(PointerEvent pointer) => isDraging = true;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!isDraging)
        {
            TouchHelper.OnReloadClicked();
        }
        else if (GunManager != null)
        {
            GunManager.SwitchNext();
        }

        UI.CompleteTutorialStep(TutorialStep.Switch);
        isDraging = false;
    }

    public void ChangeWeapon()
    {
        if (GunManager == null)
        {
            TakeWeaponSet();
        }

        if (GunManager != null)
        {
            GunManager.SwitchNext();
        }
    }

    protected override void OnEnable() => nk_EventHandler.OnLocalPlayerSpawn += TakeWeaponSet;

    protected override void OnDisable() => nk_EventHandler.OnLocalPlayerSpawn -= TakeWeaponSet;

    public void TakeWeaponSet()
    {
        if (UI.RoomMenu.GM.OurPlayer is { } soldier)
        {
            GunManager = soldier.GManager;
        }
    }
}
