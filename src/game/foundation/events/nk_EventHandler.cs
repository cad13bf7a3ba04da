namespace Skirmline.Game;

/// <summary>
/// The game's event bus. A listener adds itself with <c>+=</c> when it is enabled and leaves when it is disabled;
/// listeners run at once, in the order in which they came.
/// </summary>
public static class nk_EventHandler
{
    private static readonly PerApp<Listeners> All = new();

    public delegate void KillFeedEvent(string kl, string kd, string hw, string m_team);

    public delegate void NewKill(string mtype, float m_score, bool isKill, int KillType);

    public delegate void LocalPlayerDeath();

    public delegate void LocalPlayerSpawn();

    public delegate void LocalPlayerShake();

    public delegate void OnAmmoResupply(int amount);

    public delegate void PickUpWeapon(nk_OnPickUpInfo e);

    public delegate void ActorChange(Node actor, bool spawning, Team Owner, NetworkView? view);

    /// <summary>A row for the kill feed: killer, killed, weapon or cause, and team.</summary>
    public static ref KillFeedEvent? OnKillFeed => ref All.Value.KillFeed;

    /// <summary>A score notice for the local player.</summary>
    public static ref NewKill? OnKill => ref All.Value.Kill;

    /// <summary>The match is over.</summary>
    public static ref Action? OnRoundEnd => ref All.Value.RoundEnd;

    /// <summary>The local player has landed.</summary>
    public static ref Action? OnSmallImpact => ref All.Value.SmallImpact;

    public static ref Action<nk_OnDamageInfo>? OnDamage => ref All.Value.Damage;

    public static ref LocalPlayerDeath? OnLocalPlayerDeath => ref All.Value.Death;

    public static ref LocalPlayerSpawn? OnLocalPlayerSpawn => ref All.Value.Spawn;

    public static ref LocalPlayerShake? OnLocalPlayerShake => ref All.Value.Shake;

    public static ref Action? OnJoinTeam => ref All.Value.JoinTeam;

    public static ref OnAmmoResupply? OnGetAmmunation => ref All.Value.Ammunition;

    public static ref PickUpWeapon? OnPickUpGun => ref All.Value.PickUp;

    /// <summary>A soldier, a bot or the bomb has come or gone.</summary>
    public static ref ActorChange? RemoteActorsChange => ref All.Value.Actors;

    public static void KillEvent(string kl, string kd, string hw, string t_team) =>
        OnKillFeed?.Invoke(kl, kd, hw, t_team);

    public static void OnKillEvent(string t_type, float t_amount, bool isKill, int KillType) =>
        OnKill?.Invoke(t_type, t_amount, isKill, KillType);

    public static void OnRoundEndEvent() => OnRoundEnd?.Invoke();

    public static void OnSmallImpactEvent() => OnSmallImpact?.Invoke();

    public static void eDamage(nk_OnDamageInfo e) => OnDamage?.Invoke(e);

    public static void PlayerLocalDeathEvent() => OnLocalPlayerDeath?.Invoke();

    public static void PlayerLocalSpawnEvent() => OnLocalPlayerSpawn?.Invoke();

    public static void PlayerLocalShakeEvent() => OnLocalPlayerShake?.Invoke();

    public static void OnJoinTeamEvent() => OnJoinTeam?.Invoke();

    public static void OnResupplyAmmo(int amount) => OnGetAmmunation?.Invoke(amount);

    public static void ePickUpGun(nk_OnPickUpInfo e) => OnPickUpGun?.Invoke(e);

    public static void OnRemoteActorChange(Node actor, bool spawning, Team Owner, NetworkView? view) =>
        RemoteActorsChange?.Invoke(actor, spawning, Owner, view);

    private struct Listeners
    {
        public KillFeedEvent? KillFeed;
        public NewKill? Kill;
        public Action? RoundEnd;
        public Action? SmallImpact;
        public Action<nk_OnDamageInfo>? Damage;
        public LocalPlayerDeath? Death;
        public LocalPlayerSpawn? Spawn;
        public LocalPlayerShake? Shake;
        public Action? JoinTeam;
        public OnAmmoResupply? Ammunition;
        public PickUpWeapon? PickUp;
        public ActorChange? Actors;
    }
}
