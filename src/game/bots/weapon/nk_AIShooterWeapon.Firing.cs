namespace Skirmline.Game;

public sealed partial class nk_AIShooterWeapon
{
    private const int Burst = 3;
    private const int ShortestPause = 3;
    private const int LongestPause = 4;
    private const float ReloadSeconds = 3;
    private const int HardCoreFactor = 2;

    /// <summary>The most that a shot strays sideways or in height, for each metre that it flies.</summary>
    private const float Spread = 0.03f;

    /// <summary>A shot goes on from this far inside a limb of the bot's own.</summary>
    private const float SkinDepth = 0.01f;

    private int bullets;

    /// <summary>On the body's axis, so that it never pokes through a wall.</summary>
    public Node FirePoint { get; set; } = null!;

    public LayerMask HitMask { get; set; }

    public Template genericParticle { get; set; } = null!;

    public Template bloodParticle { get; set; } = null!;

    /// <summary>False during a reload, which only the master knows of.</summary>
    public bool canFire { get; private set; } = true;

    /// <summary>Not in the count-down before a round, nor while reloading.</summary>
    public bool CanFire =>
        UI.RoomMenu.RoomSetting.TimeManager.m_CurrentState != RoundPhase.PreRoundCountdown && canFire;

    /// <summary>On the master: fires at the bot's target, if a shot is due.</summary>
    public void Fire()
    {
        if (!CanFire || Clock.Time < attackTime || Weapon?.Info is not { } gun || AI.Target == null)
        {
            return;
        }

        FireCount = (FireCount + 1) % Burst;
        var pause = FireCount == 0 ? Dice.Range(ShortestPause, LongestPause + 1) : 0;
        attackTime = Clock.Time + (2 * gun.FireRate) + pause;
        AI.AIAnim?.ShowShot(pattern?.FireSound);
        if (--bullets <= 0)
        {
            canFire = false;
            AI.AIAnim?.ShowUpperState(WeaponPose.Reloading);
            CallAfter(ReloadSeconds, FillMagazine);
        }

        FirePoint.LookAt(AI.Target.Position);
        var stray = new Vector3(Dice.Range(-Spread, Spread), Dice.Range(-Spread, Spread), 1);
        if (Trace(FirePoint.ToWorldDirection(stray).Normalized, gun.Range, out var hit))
        {
            Strike(hit, gun);
        }
    }

    private void FillMagazine()
    {
        CancelCall(FillMagazine);
        (bullets, canFire) = (pattern?.bulletsPerClip ?? 0, true);
    }

    /// <summary>Finds what a shot meets beyond the bot's own body.</summary>
    private bool Trace(Vector3 direction, float range, out RayHit hit)
    {
        var flown = 0f;
        while (Physics.Raycast(FirePoint.Position + (direction * flown), direction, out hit, range - flown, HitMask))
        {
            if (!hit.Node.IsWithin(Node))
            {
                return true;
            }

            flown += hit.Distance + SkinDepth;
        }

        return false;
    }

    private void Strike(RayHit hit, nk_GunInfo gun)
    {
        switch (hit.Node.Tag)
        {
            case Tags.AI:
                hit.Node.Get<nk_AIHitBox>()?.DoDamage(gun.Damage, gun.Name, Node.Position, View.Id, true, AI.AITeam);
                Bleed(hit);
                break;
            case Tags.BodyPart:
                StrikeRemotePlayer(hit, gun);
                break;
            case Tags.Player:
                StrikeLocalPlayer(hit.Node, gun);
                break;
            default:
                EffectPool.Spawn(genericParticle, hit.Point, Quaternion.Looking(hit.Normal));
                break;
        }
    }

    private void StrikeRemotePlayer(RayHit hit, nk_GunInfo gun)
    {
        if (hit.Node.Get<nk_BodyPart>() is { Instancer.m_Sync: { } soldier } part && AI.IsEnemy(soldier.Node))
        {
            part.GetDamage(gun.Damage, AI.AIName, gun.Name, Node.Position, AI.AITeam);
        }

        Bleed(hit);
    }

    private void StrikeLocalPlayer(Node soldier, nk_GunInfo gun)
    {
        if (AI.IsEnemy(soldier))
        {
            var e = new nk_OnDamageInfo
            {
                mDamage = gun.Damage * (GetGameMode == GameMode.HCTDM ? HardCoreFactor : 1),
                mFrom = AI.AIName,
                mWeapon = gun.Name,
                mDirection = Node.Position,
            };
            soldier.Get<nk_PlayerDamageManager>()?.GetDamage(e, fromBot: true);
        }
    }

    private void Bleed(RayHit hit) =>
        EffectPool.Spawn(bloodParticle, hit.Point, Quaternion.Between(Vector3.Up, hit.Normal));
}
