namespace Skirmline.Game;

/// <summary>A barrel model, and what it changes about a shot.</summary>
public sealed class BarrelAttachment : Component
{
    public BarrelType m_Type { get; set; }

    /// <summary>Replaces the weapon's own.</summary>
    public SoundClip? FireSound { get; set; }

    public void FitTo(nk_Gun gun)
    {
        gun.CurrentBarrelType = m_Type;
        gun.FireSound = FireSound ?? gun.FireSound;
    }
}
