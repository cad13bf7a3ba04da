/*
 * Checks what one client learns from another through room and player properties, and who may kick.
 * Ann enters first and is the master, Bob second. Settle carries out the changes on one client and
 * lets them reach the other before anything is read.
 */
namespace Skirmline.Game.Tests;

public sealed class ProtocolTests : IDisposable
{
    private readonly Session session = new();
    private readonly Client ann;
    private readonly Client bob;

    public ProtocolTests() => (ann, bob) = (session.Guest("Ann").EnterRoom(), session.Guest("Bob").EnterRoom());

    public void Dispose() => session.Dispose();

    [Fact]
    public void Counters_teams_and_tags_reach_the_other_client_as_events()
    {
        var changed = new List<string>();
        bob.Do(() =>
        {
            new Node("Callbacks").Add(new nk_RelayCallbacks());
            // Single demands exactly one property per update, so changes bundled together would
            // not pass.
            nk_RelayCallbacks.PlayerPropertiesUpdate += (_, changes) => changed.Add(changes.Single().Key);
            nk_RelayCallbacks.RoomPropertiesUpdate += changes => changed.Add(changes.Single().Key);
        });

        ann.Settle(() =>
        {
            Network.LocalPlayer.PostScore(50);
            Network.LocalPlayer.PostScore(25);
            Network.LocalPlayer.SetProperty("Team", "Recon");
            Network.LocalPlayer.SetProperty("ClanKey", "<color=#00FF00FF>[Owls]</color>");
            Network.LocalPlayer.SetProperty("UserRole", "<size=900>[DEV]");
            Network.Room!.PostTeamScore(Team.Recon, 1);
        });

        Assert.Equal(["Score", "Score", "Team", "ClanKey", "UserRole", "Team2Score"], changed);
        bob.Do(() =>
        {
            var other = Assert.Single(new Node("Asker").Add(new Asker()).GetPlayersInTeam("Recon"));
            Assert.Equal(
                ("<color=#00FF00FF>[Owls]</color>Ann", 75, false),
                (other.NickNameAndRole(), other.GetPlayerScore(), other.isTeamMate()));
            Assert.Equal([0, 0, 1], Enum.GetValues<Team>().Select(Network.Room!.GetRoomScore));
        });
    }

    [Fact]
    public void The_mode_is_read_until_it_is_named_exactly_and_then_kept() => ann.Do(() =>
    {
        var asker = new Node("Asker").Add(new Asker());
        (string Named, GameMode Read)[] steps =
            [("ctf", GameMode.TDM), ("2", GameMode.TDM), ("CTF", GameMode.CTF), ("FFA", GameMode.CTF)];
        foreach (var (named, read) in steps)
        {
            Network.Room!.SetProperty("GameMode", named);
            Assert.Equal(read, asker.GetGameMode);
        }
    });

    [Fact]
    public void Only_the_master_can_kick()
    {
        // Bob's attempt must have no effect, as Ann is still in the room below, whereas hers
        // removes him and leaves the mark in his preferences.
        bob.Settle(() => nk_RelayGame.Instance.KickPlayer(Network.Players[0]));
        ann.Settle(() => nk_RelayGame.Instance.KickPlayer(Network.Players[1]));

        Assert.Equal([(true, 0), (false, 1)], session.Clients.Select(client =>
            client.Read(() => (Network.InRoom, Preferences.GetInt("Kick")))));
    }

    private sealed class Asker : nk_RelayHelper;
}
