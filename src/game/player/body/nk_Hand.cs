namespace Skirmline.Game;

/// <summary>The hand that applies a heal kit; its animation calls <see cref="CallHeal"/>.</summary>
public sealed class nk_Hand : Component
{
    /// <summary>Below this the hand heals, whatever the loadout's health.</summary>
    private const float FullHealth = 100;

    public nk_PlayerDamageManager pdm { get; set; } = null!;

    public InstanceManager Instance { get; set; } = null!;

    public void CallHeal()
    {
        pdm.HealthRegeneration |= pdm.health < FullHealth;
        Instance.UI.HealAnim.Play("OnHeal");
    }
}
