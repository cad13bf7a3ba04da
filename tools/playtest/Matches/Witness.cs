/*
 * Tallies a client's announcements and objective events by looking at its screen state once per
 * frame. Look compares each bomb and flag with what it stored the frame before, because an
 * explosion or a returned flag shows only as a change of state.
 */
using Skirmline.Game;

namespace Skirmline.Playtest;

/// <summary>What one client heard and saw of the objectives: every announcement, and what goes unannounced.</summary>
internal sealed class Witness(Client client)
{
    private const string Exploded = "(bomb exploded)";
    private const string Returned = "(flag returned)";
    private const string GunGameTop = "(highest rung of the gun game)";

    /// <summary>
    /// Compares by identity: a notice that stays up for many frames counts once, while two with the
    /// same text count twice.
    /// </summary>
    private readonly HashSet<nk_AnInfo> heard = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<nk_BombDefuse, bool> planted = [];
    private readonly Dictionary<nk_FlagInfo, bool> dropped = [];

    public SortedDictionary<string, int> Tally { get; } = [];

    /// <summary>Takes in one frame.</summary>
    public void Look() => client.Do(() =>
    {
        if (nk_UIReferences.Instance is not { IsDestroyed: false } hub)
        {
            return;
        }

        foreach (var notice in hub.Announcer.Kills.Where(heard.Add))
        {
            Count(RichText.Strip(notice.KillName));
        }

        var room = hub.RoomMenu.RoomSetting;
        foreach (var site in new[] { room.BombDefuse, room.BombDefuse?.OtherBomb }.OfType<nk_BombDefuse>())
        {
            // A bomb that went inactive as its round finished has exploded, unless a notice on
            // show says it was defused.
            if (planted.GetValueOrDefault(site) && !site.Active && site.isRoundFinished
                && !hub.Announcer.Kills.Any(notice => notice.KillName.Contains("defused", StringComparison.Ordinal)))
            {
                Count(Exploded);
            }

            planted[site] = site.Active;
        }

        foreach (var flag in room.CTFObjects.GetAllInChildren<nk_FlagInfo>())
        {
            if (dropped.GetValueOrDefault(flag) && flag.IsHome)
            {
                Count(Returned);
            }

            dropped[flag] = flag.IsDropped;
        }

        if (room.m_GameMode == GameMode.GR)
        {
            // Keeps the highest value seen, not a count.
            Tally[GunGameTop] = Math.Max(Tally.GetValueOrDefault(GunGameTop), hub.GunRace.CurrentLocalGun);
        }
    });

    private void Count(string what) => Tally[what] = Tally.GetValueOrDefault(what) + 1;
}
