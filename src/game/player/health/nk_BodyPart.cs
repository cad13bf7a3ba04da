namespace Skirmline.Game;

/// <summary>A hit box of a soldier's model.</summary>
public sealed class nk_BodyPart : Component
{
    public ThirdPersonInstancer Instancer { get; set; } = null!;

    /// <summary>This box is the head.</summary>
    public bool TakeHeatShot { get; set; }

    public bool isLeg { get; set; }

    /// <summary>On the attacker's client. A team other than none marks the hit as a bot's.</summary>
    public void GetDamage(float damage, string from, string weapon, Vector3 direction, Team team)
    {
        var e = new nk_OnDamageInfo
        {
            mDamage = damage,
            mFrom = from,
            mWeapon = weapon,
            mDirection = direction,
            mHeatShot = TakeHeatShot,
            InstaKill = Dice.Range(0, 4) == 0,
        };
        Instancer.m_Sync?.PDM.GetDamage(e, fromBot: team != Team.None);
    }
}
