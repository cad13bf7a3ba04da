/*
 * Supplies a match's kill streaks with their sounds, item templates, sky aircraft and ground
 * points. Build reads the streak component and the arena from the MatchParts, fills the component
 * in place and keeps no state of its own. AddItems hands over the deployable items, and GunStore
 * is then built from the same parts.
 */
namespace Skirmline.Scenes;

/// <summary>What the kill streaks and the battle station need of a match scene.</summary>
public static class StreakScene
{
    /// <summary>Keeps a missile's blast out of the ground, which would shield everyone from it.</summary>
    private const float BurstHeight = 0.3f;

    public static void Build(MatchParts parts)
    {
        var (streaks, arena) = (parts.Streaks, parts.Arena);
        var centre = arena.Field.Center.Flat;
        streaks.RoomMenu = parts.Menu;
        (streaks.FriendlySound, streaks.EnemySound) = (Stingers.FriendlyStreak, Stingers.EnemyStreak);
        streaks.MissileObject = Explosions.AirStrike;
        AddItems(parts);

        var sky = new Node("Sky") { Position = centre };
        streaks.ScanDroneCamera = StreakAircraft.ScanDrone(sky);
        streaks.ReconAircraft = StreakAircraft.SpyPlane(sky);
        streaks.AirStrikeJet = StreakAircraft.Jet(sky, streaks);
        streaks.AttackHeli = Miniguns.Helicopter(sky, streaks, arena.Map);

        var points = new Node("Streak points");
        // Without a map the field's centre becomes the one strike point, whereas the battle
        // station has no fallback and its list simply gains nothing.
        streaks.StrikePoint.AddRange((arena.Map?.StrikePoints ?? [centre]).Select(point =>
            points.AddChild("Strike point", point + (Vector3.Up * BurstHeight)).Add<nk_AirStrikePoint>()));
        streaks.BattleStationSpawnPoint.AddRange((arena.Map?.Stations ?? []).Select(spot =>
            points.AddChild("Station point", spot.Position, Vector3.Up * spot.Yaw)));
        GunStore.Build(parts);
    }

    private static void AddItems(MatchParts parts)
    {
        var streaks = parts.Streaks;
        streaks.SupplyDropPrefab = StreakItems.Supplies;
        streaks.AOEHealPrefab = StreakItems.HealingArea;
        streaks.HoloSoldierPrefab = StreakItems.Decoy;
        streaks.DomeShieldPrefab = StreakItems.Dome;
        streaks.SentryGun = Miniguns.Sentry;
        // Unlike the other items here, the sentry is also entered in the network pool, with a
        // spawn limit of 1.
        parts.Pools.NetworkPool.Add(new PoolObject(Miniguns.Sentry) { MaxSpawnCount = 1 });
    }
}
