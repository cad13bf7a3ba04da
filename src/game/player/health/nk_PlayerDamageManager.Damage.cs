/*
 * A hit travels from the client that decides it to every copy of the soldier. GetDamage,
 * GetFallDamage and Suicide hand their details to Send, and SyncDamage then checks sender and
 * protection on each client before Suffer lowers that copy's health. Only the owner's copy turns
 * exhausted health into a call to Die. Protection is tested both before sending and on arrival, as
 * it may change in between.
 */
namespace Skirmline.Game;

public sealed partial class nk_PlayerDamageManager
{
    private const string FallCause = "Fall";
    private const int SuicideDamage = 500;
    private const float BlastShieldFactor = 0.8f;

    /// <summary>What the local player has dealt to this soldier.</summary>
    private float localdamagegiven;

    public Template BloodParticle { get; set; } = null!;

    public Node DamagePos { get; set; } = null!;

    public nk_DamageIndicator Indicator { get; set; } = null!;

    /// <summary>On the attacker's client, with its copy of the victim.</summary>
    public void GetDamage(nk_OnDamageInfo e) => GetDamage(e, fromBot: false);

    /// <summary>A bot's hit is sent whatever this copy is to the local player; the bot has judged the teams.</summary>
    public void GetDamage(nk_OnDamageInfo e, bool fromBot)
    {
        if (fromBot || (DamageEnabled && !isProtectionEnable))
        {
            Send(e, ignoreProtection: false, fromBot);
        }
        else
        {
            // A refused hit is not sent, so only this client sees the flinch.
            Flinch();
        }
    }

    /// <summary>On the victim's client. The fall is shown as coming from the far side of the point below him.</summary>
    public void GetFallDamage(float damage)
    {
        if (!isProtectionEnable)
        {
            var e = new nk_OnDamageInfo
            {
                mDamage = damage,
                mFrom = LocalName,
                mWeapon = FallCause,
                mDirection = -(Node.Position + (Vector3.Down * 3)),
                InstaKill = Dice.Range(0, 5) == 4,
            };
            Send(e, ignoreProtection: false, fromBot: false);
        }
    }

    public void Suicide()
    {
        // Since protection is waived for this call, SyncDamage won't stop a repeat after death;
        // the isAlive test does that here.
        if (isMine && nk_GameManager.isAlive)
        {
            var e = new nk_OnDamageInfo
            {
                mDamage = SuicideDamage,
                mFrom = LocalName,
                mDirection = Node.Position,
                InstaKill = true,
            };
            Send(e, ignoreProtection: true, fromBot: false);
        }
    }

    /// <summary>
    /// The cast drops fractions, so 12.9 arrives as 12 and anything below 1 as 0, which still
    /// causes a flinch but costs no health.
    /// </summary>
    private void Send(nk_OnDamageInfo e, bool ignoreProtection, bool fromBot) => View.Call(
        SyncDamage,
        CallTarget.AllBuffered,
        (int)e.mDamage,
        e.mFrom,
        e.mWeapon,
        e.mDirection,
        e.mHeatShot,
        ignoreProtection,
        e.InstaKill,
        fromBot);

    [RemoteCall(SentBy.Anyone)]
    private void SyncDamage(
        int damage,
        string from,
        string weapon,
        Vector3 direction,
        bool headShot,
        bool ignoreProtection,
        bool instaKill,
        bool fromBot)
    {
        // A negative amount would add health when subtracted, so it is dropped along with calls
        // whose sender doesn't fit the named attacker.
        if (damage < 0 || !MayHaveSent(Network.Sender, from, ignoreProtection, fromBot))
        {
            return;
        }

        // A bot's hit passes a disabled DamageEnabled, but spawn protection and death still stop
        // it.
        if (!ignoreProtection && (dead || isProtectionEnable || !(DamageEnabled || fromBot)))
        {
            return;
        }

        Flinch();
        if (health > 0)
        {
            Suffer(damage, from, weapon, direction);
        }

        // Other copies may reach zero first, yet they wait for the owner's Die, so one client
        // alone settles the death.
        if (health <= 0 && isMine)
        {
            health = 0;
            View.Call(Die, CallTarget.All, from, headShot, weapon);
        }
    }

    /// <summary>A player speaks for himself, the master for bots too; only the victim waives protection.</summary>
    private bool MayHaveSent(Player sender, string from, bool ignoreProtection, bool fromBot) =>
        ignoreProtection ? sender == View.Owner : sender.IsMaster || (!fromBot && sender.Name == from);

    private void Suffer(int damage, string from, string weapon, Vector3 direction)
    {
        if (isMine)
        {
            var shielded = weapon.Contains("Grenade") && nk_ClassManager.Instance.IsPerkEnable(Perk.BlastShield);
            // A grenade's 33 becomes 26 after truncation. Only the owner knows his perks, so the
            // other copies subtract the full 33 until he next sends his health.
            damage = shielded ? (int)(damage * BlastShieldFactor) : damage;
            FeelHit(damage, direction);
        }
        else if (from == LocalName)
        {
            PlayerSync.DrawName.OnHit();
            // Less than 1 left counts as a kill, because the truncation below makes it zero: 20.6
            // - 20 = 0.6 becomes 0.
            UI.Crosshair.OnHit(health - damage < 1);
            // WitnessDeath reads this sum to award an assist if someone else makes the kill.
            localdamagegiven += damage;
        }

        if (weapon != FallCause)
        {
            PlayerSync.TPInstance?.OnHitPlayer(die: false);
        }

        health = MathF.Truncate(health - damage);
    }

    private void FeelHit(int damage, Vector3 source)
    {
        HealthRegeneration = false;
        // This adds up over several hits and may pass 1; ShowHealth limits the opacity, so a
        // stronger hit keeps the screen red for longer.
        m_alpha += m_UIIntensity * damage;
        GunManager.Shaker.OnDamageShake();
        UI.HealAnim.Play("DamageHit");
        EffectPool.Spawn(BloodParticle, DamagePos.Position, DamagePos.Rotation);
        Indicator.AttackFrom(source);
        if (health < WoundedHealth)
        {
            PlayerSync.Radio(RadioCall.Wounded);
            BreathSource.Play();
        }
    }

    private void Flinch()
    {
        if (!isMine)
        {
            PlayerSync.TPInstance?.m_Animator.OnGetHit();
        }
    }
}
