namespace Skirmline.Sandbox;

public interface IAmmoTaker
{
    /// <summary>Takes the weapon's new reserve.</summary>
    void pickAmmo(int inventoryAmmo);
}
