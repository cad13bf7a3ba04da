/*
 * Checks how keys and wheel choose a weapon slot, and how the ammo display and the stored reserves
 * follow the choice. Slot numbers are indexes into Selector.Weapons, and WeaponsAmmo uses the same
 * index.
 */
namespace Skirmline.Sandbox.Tests;

public sealed class SelectorTests : RangeTest
{
    /// <summary>
    /// Wheel down moves on and wraps from slot 9 to 0, and wheel up goes the other way. The first
    /// turn only opens the inventory, so three turns down from slot 0 end at 2.
    /// </summary>
    [Theory]
    [InlineData(0, Key.Digit1)]
    [InlineData(1, Key.Digit1, Key.Digit1)]
    [InlineData(4, Key.Digit4, Key.Digit4, Key.Digit4)]
    [InlineData(2, Key.Digit2, Key.Digit0)]
    [InlineData(9, Key.Tab, Key.WheelUp)]
    [InlineData(0, Key.Digit7, Key.WheelDown)]
    [InlineData(8, Key.Digit7, Key.WheelUp)]
    [InlineData(2, Key.WheelDown, Key.WheelDown, Key.WheelDown)]
    public void KeysAndWheelMoveTheCursorAndAClickTakesTheWeapon(int weapon, params Key[] presses)
    {
        foreach (var key in presses)
        {
            if (key is Key.WheelUp or Key.WheelDown)
            {
                Keys.TurnWheel(key == Key.WheelUp ? 1 : -1);
            }
            else
            {
                Keys.Tap(key);
            }

            Run(0.2f);
        }

        // No weapon is in hand until the click confirms the choice.
        Assert.DoesNotContain(Selector.Weapons, each => each.IsActive);
        Tap(Key.MouseLeft, 0.6f);
        Assert.Same(Selector.Weapons[weapon], Assert.Single(Selector.Weapons, each => each.IsActive));
    }

    [Fact]
    public void TheKnifeLeavesOnlyTheGrenadesInThePouch()
    {
        var rounds = Named("Round count").Single();
        Draw<knifeWeapon>();
        Assert.Equal(("", false), (Selector.ammotext.Value, rounds.IsSetActive));
        Draw<AutoShooter>();
        Assert.Equal(("30 / 180", true), (Selector.ammotext.Value, rounds.IsSetActive));
    }

    [Fact]
    public void AReserveStaysWithItsWeaponWhenTheCursorHurriesOn()
    {
        Tap(Key.Digit2);
        Tap(Key.MouseLeft);
        // Key 7 moves the cursor to slot 9 just 0.05 seconds after slot 2 was taken. Slot 2 must
        // keep its 40 and slot 9 its 0.
        Tap(Key.Digit7, 1);
        Assert.Equal((40, 0), (Selector.WeaponsAmmo[2], Selector.WeaponsAmmo[9]));
    }
}
