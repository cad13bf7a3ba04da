/*
 * Drives nk_ClassManager on a guest's client and checks the figures it derives from loadouts,
 * weapon scores and boosters. The booster test looks at what was sent to the backend instead of at
 * the store.
 */
using Skirmline.Backend;

namespace Skirmline.Game.Tests;

public sealed class LoadoutTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void Health_and_armour_come_from_the_current_loadout_or_else_the_first() => session.Guest().Do(() =>
    {
        var store = nk_ClassManager.Instance;
        store.CurrentSlot = 1;
        store.SetNewWeapon((int)LoadOutSlot.Heal, Catalogue.ItemNamed("Trauma Pack").Id);
        store.SetNewWeapon((int)LoadOutSlot.Body, Catalogue.ItemNamed("Heavy Plate").Id);
        // A primary weapon's id in the Hair slot and a slot number past the last, 11, must leave
        // the three figures below undisturbed.
        store.SetNewWeapon((int)LoadOutSlot.Hair, ItemIds.DefaultPrimary);
        store.SetNewWeapon(12, 7);
        Assert.Equal((110, 16, 45), (store.GetHealthPoint, store.GetArmorHP, store.GetRegenerateSpeed));

        // A guest has loadouts 0 and 1, so 2 falls back to the first, which still holds the
        // defaults because the edits went to 1.
        store.CurrentSlot = 2;
        Assert.Equal(Catalogue.DefaultLoadOut().Ids, store.GetCurrentLoadOut.Ids);
    });

    [Fact]
    public void A_weapon_levels_up_only_once_it_has_a_record() => session.Guest().Do(() =>
    {
        var store = nk_ClassManager.Instance;
        // Hornet has no record, so its 9000 points are dropped.
        store.AddWeaponScore("Hornet", 9000);
        Assert.Equal("Kestrel", store.GetHighestWeapon());

        store.SetWeaponLevel("Gnat", 50);
        // This creates the record that lets the next 2000 points count.
        store.SetWeaponLevel("Warden", 999);
        store.AddWeaponScore("Warden", 2000);
        Assert.Equal(
            ("Warden", 2, 0),
            (store.GetHighestWeapon(), store.GetWeaponLevel("Warden"), store.GetWeaponLevel("Hornet")));
    });

    [Fact]
    public void A_booster_runs_down_to_nothing_and_no_further()
    {
        var ann = session.Guest();
        ann.Settle(
            () => Array.ForEach([1, -1, -1], amount => nk_ClassManager.Instance.SetBoosterData(Booster.Coins, amount)));

        // Three calls give two writes: the second -1 finds the booster at 0 and sends nothing. The
        // fourth field of the item text holds the coin booster.
        Assert.Equal(
            ["1", "0"], ann.BackendLine.Served<SetUserDataRequest>().Select(write => write.Value.Split('%')[3]));
    }
}
