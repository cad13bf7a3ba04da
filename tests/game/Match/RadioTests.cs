namespace Skirmline.Game.Tests;

public sealed class RadioTests
{
    /// <summary>Ann and Cyd join Delta and Bob Recon, also in free for all, where none of them is a friend.</summary>
    [Theory]
    [InlineData(GameMode.TDM)]
    [InlineData(GameMode.FFA)]
    public void AReloadGoesOutOnTheRadioToTheSendersTeamAlone(GameMode mode)
    {
        using var session = new Session();
        var players = new DirectMatch(mode).Start(session, "Ann", "Bob", "Cyd");
        var ann = players[0];
        Assert.Equal([Team.Delta, Team.Recon, Team.Delta], players.Select(TeamOf));

        ann.Hold(0.3f, Key.MouseLeft);
        ann.Tap(Key.R);
        session.Run(0.5f);

        var heard = players.Select(client => (client == ann ? ann.Soldier : client.CopyOf(ann)!) is var radio
            && client.Read(() => radio.RadioSource.Clip == radio.Voice[RadioCall.Reloading]));
        Assert.Equal([true, false, true], heard);
    }

    private static Team TeamOf(Client client) => client.Read(() => Network.LocalPlayer.GetPlayerTeam());
}
