/*
 * Covers the battle station and the weapon store that opens at it: when the station appears, what
 * the score buys there, and when the window closes by itself. Scenarios wait for the station or
 * spawn it through Ann's streak manager, then use OpenStore to walk up and press E. Purchases are
 * judged by the score, the gear in hand and the account's stock.
 */
namespace Skirmline.Game.Tests;

public sealed class StoreTests
{
    private static GunStoreManager StoreOf(Client player) => player.Finds<GunStoreManager>()!;

    [Fact]
    public void TheStationComesByItselfAndSellsWhatThePlayerCanPayFor()
    {
        using var session = new Session();
        var players = new DirectMatch().Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);
        // Nobody spawns the station here; it has to come within 62 seconds and stand at the same
        // place for both players.
        bob.WaitUntil(() => nk_RoomMenu.Instance.BattleStation.IsSetActive, seconds: 62);
        Assert.Equal(ann.Hub.RoomMenu.BattleStation.Position, bob.Hub.RoomMenu.BattleStation.Position);
        bob.Tap(Key.X);
        bob.Hub.CurrentScore = 300;
        OpenStore(bob);

        bob.Press("Primary weapons");
        bob.Press("Anvil");
        bob.Press("Kestrel");
        // Anvil and Kestrel leave the 300 points untouched. Bulwark then takes all of them, and
        // the streak button shows up with that purchase.
        Assert.Equal((300, false), (bob.Hub.CurrentScore, bob.HasStreakButton));

        bob.Press("Bulwark");
        session.Run(1);
        Assert.Equal((0, true), (bob.Hub.CurrentScore, bob.HasStreakButton));
        Assert.Equal("Bulwark", bob.Soldier.GManager.CurrentGun!.Info.Name);
        Assert.True(bob.Sees("[EQUIPPED]"));

        // The same key that opened the store closes it, and the mouse must be captured again for
        // play to go on.
        bob.Tap(Key.E);
        session.Run(0.5f);
        Assert.False(StoreOf(bob).UIManager.IsMenuActive);
        Assert.Equal("Bulwark", bob.Soldier.GManager.CurrentGun!.Info.Name);
        Assert.True(bob.App.Input.MouseCaptured);
    }

    [Fact]
    public void TheStationComesToAGunGameToo()
    {
        using var session = new Session();
        var players = new DirectMatch(GameMode.GR).Start(session, "Ann", "Bob");
        var (ann, bob) = (players[0], players[1]);

        bob.WaitUntil(() => nk_RoomMenu.Instance.BattleStation.IsSetActive, seconds: 62);

        Assert.Equal(ann.Hub.RoomMenu.BattleStation.Position, bob.Hub.RoomMenu.BattleStation.Position);
        OpenStore(bob);
    }

    [Fact]
    public void ALateJoinerFindsTheStationAtItsNextChangeAndRefillsHisGrenadesThereWithoutStock()
    {
        using var session = new Session();
        var match = new DirectMatch();
        var ann = match.Start(session, "Ann", "Bob")[0];
        ann.Do(() => ann.Streaks.SpawnBattleStation(true));
        var cyd = match.Join(session, "Cyd");
        cyd.Deploy();
        session.Run(1);
        // A station that was spawned before Cyd joined is unknown to his client. The second spawn
        // is what brings it to him.
        Assert.False(cyd.Read(() => nk_RoomMenu.Instance.BattleStation.IsSetActive));
        ann.Do(() => ann.Streaks.SpawnBattleStation(true));
        session.Run(1);
        cyd.Hub.CurrentScore = 300;
        OpenStore(cyd);

        cyd.PressAll("Grenades", "Frag Grenade", "Frag Grenade", "Close");
        cyd.Tap(Key.G);
        session.Run(2);

        Assert.Equal((0, 2), (cyd.Hub.CurrentScore, cyd.Soldier.GManager.GrenadeCount));
        // The refill is paid from the score, so the account's stock must still be 15.
        Assert.Equal(15, cyd.Read(() => DBManager.GetPurchase(cyd.Soldier.GManager.GrenadeInfo.ProductKey)));
    }

    [Theory]
    [InlineData("dies")]
    [InlineData("is moved away")]
    [InlineData("sees the station leave")]
    public void TheWindowAndItsPromptGoWhenTheSoldier(string fate)
    {
        using var session = new Session();
        var ann = new DirectMatch().Start(session, "Ann", "Bob")[0];
        ann.Do(() => ann.Streaks.SpawnBattleStation(true));
        OpenStore(ann);

        // The last arm takes any text that is not named above it, so a new fate needs an arm of
        // its own.
        ann.Do(fate switch
        {
            "dies" => ann.Soldier.PDM.Suicide,
            "is moved away" => () => ann.StandAt(Vector3.Up * 50),
            _ => () => ann.Streaks.SpawnBattleStation(false),
        });
        session.Run(0.5f);

        Assert.False(StoreOf(ann).UIManager.IsMenuActive);
        Assert.False(ann.Hub.PickUpUI.IsSetActive);
    }

    /// <summary>
    /// Needs a station that is already in play and a deployed soldier. He is put 1.2 units in front
    /// of it and given 0.3 seconds to be noticed, because E opens the store only from there.
    /// </summary>
    private static void OpenStore(Client player)
    {
        player.StandAt(player.Hub.RoomMenu.BattleStation.ToWorldPoint(Vector3.Forward * 1.2f));
        player.Session.Run(0.3f);
        player.Tap(Key.E);
        player.WaitToSee("Secondary weapons");
    }
}
