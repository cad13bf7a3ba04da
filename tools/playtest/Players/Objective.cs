using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>Where a scripted player has business, and whether he holds the interact key once he is there.</summary>
internal readonly record struct Objective(Vector3 Place, float Reach = 0.6f, bool Interacts = false)
{
    /// <summary>What the mode asks of the local player; failing that, the nearest enemy.</summary>
    /// <param name="soldier">The local one.</param>
    /// <param name="prefersOtherSite">Which of the two bomb sites he goes to while no bomb is planted.</param>
    public static Objective? For(nk_PlayerSync soldier, bool prefersOtherSite)
    {
        var room = nk_RoomMenu.Instance.RoomSetting;
        return room.m_GameMode switch
        {
            GameMode.CTF => AboutFlags(soldier, room.CTFObjects.GetInChildren<nk_FlagInfo>()),
            GameMode.SND => AboutBombs(soldier, prefersOtherSite ? room.BombDefuse!.OtherBomb : room.BombDefuse!),
            _ => null,
        } ?? Hunt(soldier);
    }

    private static Objective? AboutFlags(nk_PlayerSync soldier, nk_FlagInfo? flag)
    {
        if (flag is null)
        {
            return null;
        }

        var (own, enemy) = flag.Team == soldier.RemoteTeam ? (flag, flag.OtherFlag) : (flag.OtherFlag, flag);
        var fetchesOwn = own.IsDropped || enemy.IsCarried;
        return new Objective((fetchesOwn ? own : enemy).Node.Position);
    }

    private static Objective? AboutBombs(nk_PlayerSync soldier, nk_BombDefuse site)
    {
        site = site.OtherBomb.Active ? site.OtherBomb : site;
        var mayAct = site.Active == (soldier.RemoteTeam == site.BombTeam);
        return mayAct ? new Objective(site.Node.Position, Reach: 1.5f, Interacts: true) : null;
    }

    private static Objective? Hunt(nk_PlayerSync soldier)
    {
        var here = soldier.Node.Position;
        var prey = nk_GameManager.Instance.AllPlayersInScene.Where(Gunner.IsEnemy)
            .MinBy(actor => Vector3.Distance(here, actor.m_Actor.Position));
        return prey is null ? null : new Objective(prey.m_Actor.Position + Vector3.Down, Reach: 2);
    }
}
