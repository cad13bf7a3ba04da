/*
 * Checks that HUD colours follow the viewer's relation to a player and not the name of the side.
 * One test compares the icons of living players before and after the sides swap, the other looks
 * at a kill between two strangers in free for all.
 */
namespace Skirmline.Game.Tests;

public sealed class SideColorTests
{
    [Fact]
    public void FriendsHaveOneColourOnEitherSideAndAfterHalfTime()
    {
        using var session = new Session();
        var match = new DirectMatch(GameMode.SND) { Limit = 2, Seconds = 20, WithBots = true };
        var players = match.Start(session, "Ann", "Bob");
        Assert.All(players, AssertSides);

        // Ann starts on Delta, so finding her on Recon means that half time has passed.
        players[0].WaitUntil(() => nk_GameManager.Instance.LocalPlayerTeam == Team.Recon, seconds: 60);
        session.Run(1);
        Assert.All(players, AssertSides);

        static void AssertSides(Client client) => client.Do(() =>
        {
            var (hub, isDelta) = (client.Hub, nk_GameManager.Instance.LocalPlayerTeam == Team.Delta);
            var (own, other) = isDelta ? (hub.DeltaAlive, hub.ReconAlive) : (hub.ReconAlive, hub.DeltaAlive);
            // Own icons must have Team2Color and the others Team1Color, whichever list holds them.
            Assert.Equal((hub.GameData.Team2Color, hub.GameData.Team1Color), (own[0].Color, other[0].Color));
        });
    }

    [Fact]
    public void InFreeForAllNobodyElseIsShownAsAFriend()
    {
        using var session = new Session();
        var players = new DirectMatch(GameMode.FFA).Start(session, "Ann", "Bob", "Cyd");
        players[2].Slay(players[1]);

        var (row, foe) = players[0].Read(() => (Scene.Find<nk_KillFeedUI>()!, nk_GameData.Instance.Team1Color));
        Assert.Equal((foe, foe), (row.KillerText.Color, row.KilledText.Color));
    }
}
