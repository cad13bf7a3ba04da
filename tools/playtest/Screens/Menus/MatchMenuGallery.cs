/*
 * Plays through three matches and pictures the menus that come up on the way, then the podium of
 * each map. Begin starts a session with Ann and a rival and stores both in fields, and each later
 * act presses on from the menu that the last one left open. Begin and Then pass their shots
 * through Sized, which adds a small and a large copy. An act moved or left out would leave the
 * next one looking for a button that is not there.
 */
using Skirmline.Art;
using Skirmline.Game;
using VRK;

namespace Skirmline.Playtest;

/// <summary>Every menu, card and result of a match, at three window sizes.</summary>
internal sealed class MatchMenuGallery : Gallery
{
    private Client ann = null!;
    private Client rival = null!;

    /// <summary>
    /// Follows ann, so it is the session of the latest match without being set apart from her.
    /// </summary>
    private Session Session => ann.Session;

    public override IEnumerable<Shot> Shots() =>
        [.. Deathmatch(), .. FreeForAll(), .. Rounds(), .. Atlas.Maps.Select(PodiumOf)];

    /// <summary>
    /// The two extra shots have empty acts, so they show the same moment again: spawn is followed
    /// by spawn-small and spawn-large.
    /// </summary>
    private static IEnumerable<Shot> Sized(Shot shot) =>
    [
        shot,
        Shot.Then($"{shot.Name}-small", _ => { }) with { Size = new(960, 540) },
        Shot.Then($"{shot.Name}-large", _ => { }) with { Size = new(2560, 1440) },
    ];

    /// <summary>
    /// Has a session and a winner of its own and leaves the two fields alone, so it does not depend
    /// on the matches above.
    /// </summary>
    private static Shot PodiumOf(MapDesign map) => new($"podiums/{map.Name.ToLowerInvariant()}", studio =>
    {
        var session = studio.Keep(new Session());
        var winner = new DirectMatch(GameMode.FFA, map.Name) { WithBots = true }.Join(session, "Ann");
        studio.Show(winner.App);
        winner.Score(8);
        winner.EndMatch();
        session.Run(7.3f);
    });

    /// <summary>
    /// Given to Join for both players, because what it sets is held in statics and preferences and
    /// not on a Client.
    /// </summary>
    private static void DressUp()
    {
        var equipment = nk_ClassManager.Instance;
        (equipment.GetCurrentLoadOut.HatID, equipment.GetCurrentLoadOut.BodyID) = (26, 48);
        // The key ends in the slot now in use, so slot 2 is stored under Kestrel2.
        Preferences.SetString($"Kestrel{equipment.CurrentSlot}", "1-3");
        (equipment.CurrentEmoteSlot, equipment.CurrentMsgSlot, DBManager.Score) = (3, 2, 9400);
    }

    private IEnumerable<Shot> Deathmatch() =>
    [
        .. Begin("spawn", new DirectMatch(GameMode.TDM) { WithBots = true }),
        .. Then("pause", () =>
        {
            Play();
            ann.Tap(Key.Escape);
        }),
        .. Then("pause-options", () => ann.Press("Options")),
        .. Then("leave", () =>
        {
            // Goes back from the options to the pause menu, where the button for leaving is.
            ann.Tap(Key.Escape);
            ann.Press("Leave match");
        }),
        .. Then("scoreboard-teams", () =>
        {
            ann.Press("Stay");
            ann.Press("Scoreboard");
        }),
        .. Then("kill-camera", () =>
        {
            // One press for the scoreboard and one for the menu under it, so that play is in view
            // when Ann dies.
            ann.Tap(Key.Escape);
            ann.Tap(Key.Escape);
            Die();
        }),
        .. Then("message", () =>
        {
            // With no gold the fast spawn cannot be paid for, and the message comes up that the
            // next act closes with OK.
            ann.Do(() => DBManager.GoldCount = 0);
            ann.Press("Fast spawn");
        }),
        .. Then("victory", () =>
        {
            ann.Press("OK");
            // Counting the runs asked for, this picture is 1.4 seconds after the end and the
            // podium 9.3, which is 1.4 + 6.5 + 1.4.
            ann.EndMatch();
        }),
        .. Then("podium", () => Session.Run(6.5f)),
        .. Then("final-scoreboard", () => ann.Press("Scoreboard")),
        .. Then("rewards", () => ann.Press("Rewards")),
    ];

    private IEnumerable<Shot> FreeForAll() =>
    [
        .. Begin("spawn-gun-game", new DirectMatch(GameMode.GR) { WithBots = true }),
        .. Then("scoreboard-everyone", () =>
        {
            Play();
            // Play leaves Ann with 6 + 3 + 1 = 10 and the rival with 4. Fourteen more bring the
            // rival to 18, ahead of Ann when the match ends.
            rival.Score(14);
            ann.Do(ann.Hub.ActiveScoreboard);
        }),
        .. Then("defeat", () => ann.EndMatch()),
    ];

    private IEnumerable<Shot> Rounds() =>
    [
        .. Begin("spawn-rounds", new DirectMatch(GameMode.CP) { WithBots = true, Limit = 3 }),
        .. Then("spectator", () =>
        {
            Play();
            Die();
            // Death alone is not enough for this picture: the room has to have made her a
            // spectator.
            ann.WaitUntil(() => nk_RoomMenu.Instance.OnSpectator);
        }),
        .. Then("round-won", () => ann.Do(() => nk_RoomMenu.Instance.RoomSetting.TimeManager.ResetBDRound(false, ""))),
        .. Then("half-time", () => ann.WaitUntil(() => ann.Hub.HalfTime.IsSetActive)),
    ];

    private IEnumerable<Shot> Begin(string name, DirectMatch match) => Sized(new Shot($"match-menus/{name}", studio =>
    {
        var session = studio.Keep(new Session());
        ann = match.Join(session, "Ann", DressUp);
        rival = match.Join(session, "Bartholomew", DressUp);
        studio.Show(ann.App);
        session.Run(2);
    }));

    /// <summary>The picture is taken once what the act has set going has made its entrance.</summary>
    private IEnumerable<Shot> Then(string name, Action act) => Sized(Shot.Then($"match-menus/{name}", _ =>
    {
        act();
        Session.Run(1.4f);
    }));

    /// <summary>By the rival's hand, even if a bot has been quicker.</summary>
    private void Die()
    {
        // Asked on Ann's own client. If a bot has already killed her she deploys again, so that
        // the rival has somebody to slay.
        if (!ann.Read(() => nk_GameManager.isAlive))
        {
            ann.Deploy();
        }

        rival.Slay(ann);
    }

    private void Play()
    {
        ann.Deploy();
        rival.Deploy();
        // The scoring below waits until the round is under way for Ann.
        ann.WaitUntil(() => nk_RoomMenu.Instance.RoomSetting.TimeManager.m_CurrentState == RoundPhase.InRound);
        ann.Score(6);
        ann.Score(3, headShots: true);
        ann.Score(1, weapon: "Field Knife");
        ann.Do(() => KillCredit.AddAssist(60));
        rival.Score(4);
    }
}
