namespace Skirmline.Game;

/// <summary>A bot's gun. The master chooses and fires it; the other clients imitate its shots.</summary>
public sealed partial class nk_AIShooterWeapon : nk_RelayHelper
{
    private const int NoWeapon = -1;
    private const int ImitatedBurst = 5;
    private const float ImitatedPause = 1;

    private int WeaponID = NoWeapon;

    /// <summary>When the next shot, real or imitated, is due.</summary>
    private float attackTime;

    /// <summary>The shots of the current burst.</summary>
    private int FireCount;

    /// <summary>The first-person weapon, for its sound and the size of its magazine.</summary>
    private nk_Gun? pattern;

    /// <summary>What a bot may carry. The last entry is carried in the gun game only.</summary>
    public IReadOnlyList<AIWeapon> m_AIWeapons { get; set; } = null!;

    public nk_AIShooterAgent AI { get; set; } = null!;

    /// <summary>None until the master's choice has arrived.</summary>
    public AIWeapon? Weapon => WeaponID == NoWeapon ? null : m_AIWeapons[WeaponID];

    private static nk_UIReferences UI => nk_UIReferences.Instance!;

    /// <summary>On the master. An item that the bot cannot carry changes nothing.</summary>
    public void ChangeTo(int item)
    {
        var index = m_AIWeapons.Select(weapon => weapon.GunID).ToList().LastIndexOf(item);
        if (index >= 0 && item != Weapon?.GunID)
        {
            View.Call(SyncAIWeapon, CallTarget.All, index);
        }
    }

    /// <summary>On the master: leaves the weapon where the bot fell.</summary>
    public void Drop()
    {
        if (Weapon is { } weapon)
        {
            UI.RoomMenu.ItemManager.ThrowGun(weapon.GunID, Node.Position);
        }
    }

    protected override void OnEnable() => nk_RelayCallbacks.PlayerEnteredRoom += OnPlayerEnter;

    protected override void OnStart()
    {
        attackTime = Clock.Time;
        if (isMine && GetGameMode == GameMode.GR)
        {
            ChangeTo(UI.GunRace.GetAIWeapon(AI.BotStat?.Kills ?? 0));
        }

        if (isMine && Weapon is null)
        {
            View.Call(SyncAIWeapon, CallTarget.All, Dice.Range(0, Math.Max(m_AIWeapons.Count - 1, 1)));
        }
    }

    /// <summary>
    /// Elsewhere than on the master the body follows the streamed state, and bursts at the weapon's rate while the bot
    /// fires, with no backlog. The master's bodies take only the reload pose.
    /// </summary>
    protected override void Tick()
    {
        if (isMine)
        {
            return;
        }

        AI.AIAnim?.ShowUpperState(AI.UpperState);
        if (AI.UpperState != WeaponPose.Firing || Weapon is not { } weapon)
        {
            return;
        }

        var rate = weapon.Info.FireRate;
        if (attackTime < Clock.Time - rate)
        {
            attackTime = Clock.Time - Clock.Delta;
        }

        while (attackTime < Clock.Time)
        {
            AI.AIAnim?.ShowShot(pattern?.FireSound);
            attackTime += rate;
            if (++FireCount == ImitatedBurst)
            {
                (attackTime, FireCount) = (attackTime + ImitatedPause, 0);
            }
        }
    }

    protected override void OnDisable()
    {
        nk_RelayCallbacks.PlayerEnteredRoom -= OnPlayerEnter;
        CancelAllCalls();
    }

    private void OnPlayerEnter(Player player)
    {
        if (isMine && Weapon is not null)
        {
            View.Call(SyncAIWeapon, player, WeaponID);
        }
    }

    [RemoteCall(SentBy.Owner)]
    private void SyncAIWeapon(int index)
    {
        if (m_AIWeapons.ElementAtOrDefault(index) is { } weapon)
        {
            WeaponID = index;
            pattern = weapon.Info.FPSPrefab?.Prototype.Get<nk_Gun>();
            FillMagazine();
            AI.AIAnim?.Hold(weapon.GunID, weapon.Info.Type);
        }
    }

    /// <param name="GunID">An item id.</param>
    public sealed record AIWeapon(int GunID)
    {
        public nk_GunInfo Info => nk_GameData.Instance.GetWeapon(GunID);
    }
}
