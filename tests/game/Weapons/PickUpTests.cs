/*
 * Throws weapons onto the platform and checks who gets them and what each client then lists as
 * lying there. Throws and key presses are made on one client, the session runs so that word
 * reaches the others, and the lists are read client by client.
 */
using static Skirmline.Game.Tests.FiringRange;

namespace Skirmline.Game.Tests;

public sealed class PickUpTests
{
    private static readonly int Anvil = Catalogue.ItemNamed("Anvil").Id;

    /// <summary>
    /// Looks up the manager of whichever client is current, so it must be used inside Do or Read.
    /// </summary>
    private static nk_ItemManager Items => nk_RoomMenu.Instance.ItemManager;

    [Fact]
    public void OfTwoWhoReachForAWeaponAtOnceOneGetsItAndDropsHisOwn()
    {
        using var range = new FiringRange(GameMode.FFA, 1.6f);
        range.Ann.Do(() => Items.ThrowGun(Anvil, At(0.8f, height: 1)));
        range.Session.Run(1);
        Assert.All(range.Players, player => Assert.True(player.Sees("ANVIL")));

        // Both keys go down before the session moves on, so neither player reaches first. The
        // weapon lies at 0.8, midway between them.
        Array.ForEach(range.Players, player => player.App.Input.Press(Key.E));
        range.Session.Run(0.1f);
        Array.ForEach(range.Players, player => player.App.Input.Release(Key.E));
        range.Session.Run(1.5f);

        Assert.Single(range.Players, player => player.Soldier.GManager.GetCurrentGunID == Anvil);
        Assert.All(range.Players, player =>
        {
            var dropped = Assert.Single(player.Read(() => Items.ScenePickUpObj));
            // The winner's own rifle is now the one weapon lying there, on both clients: Anvil
            // left the list as the rifle entered it.
            Assert.Equal(ItemIds.DefaultPrimary, dropped.GunID);
            Assert.False(player.Sees("ANVIL"));
        });

        // Every client is told of the second reach, and finds nothing left to take.
        Assert.Equal(
            range.Players.Select(player => $"{player.Name}: This Gun does not exist in this scene").Order(),
            range.Session.Errors.Order());
        // The expected errors are removed first, so that whatever the session holds afterwards
        // comes from leaving.
        range.Session.Errors.Clear();

        // Leaving from within a pick-up's trigger logs no error.
        Array.ForEach(range.Players, player => player.Do(() => nk_RoomMenu.Instance.LeftOfRoom()));
        range.Ann.WaitUntil(() => Scene.Name == SceneNames.MainMenu);
    }

    [Fact]
    public void EveryThrownWeaponLiesWhereItWasThrownAndWhatIsNoWeaponMakesNone()
    {
        const int Throws = 13;
        using var range = new FiringRange();
        for (var i = 0; i < Throws; i++)
        {
            range.Ann.Do(() => Items.ThrowGun(i == 0 ? Anvil : -7, At(10 + i, height: 1)));
        }

        range.Ann.Do(() => Items.ThrowGun(ItemIds.AirDrop, At(5, height: 1)));
        range.Session.Run(1);

        var lying = range.Bob.Read(() => Items.ScenePickUpObj);
        // A throw with the unknown id -7 still lists an object, with GunID 0, whereas the air
        // drop's id adds none. That makes 13 entries from 14 throws, in the order thrown.
        Assert.Equal([Anvil, .. Enumerable.Repeat(0, Throws - 1)], lying.Select(gun => gun.GunID));
        Assert.Equal(At(10, height: 1), lying[0].Node.Position);
    }
}
