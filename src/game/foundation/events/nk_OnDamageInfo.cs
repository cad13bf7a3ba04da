namespace Skirmline.Game;

/// <summary>One hit, on its way from a hit box to the soldier's health.</summary>
public sealed class nk_OnDamageInfo
{
    /// <summary>Truncated to an integer when it is sent.</summary>
    public float mDamage { get; set; } = 10;

    /// <summary>The attacker's nickname or bot name.</summary>
    public string mFrom { get; set; } = "";

    /// <summary>An item's name, or a cause such as "Fall".</summary>
    public string mWeapon { get; set; } = "";

    /// <summary>The world position that the damage came from.</summary>
    public Vector3 mDirection { get; set; }

    public bool mHeatShot { get; set; }

    public bool InstaKill { get; set; }
}
