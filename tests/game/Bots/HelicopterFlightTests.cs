/*
 * Samples a called-in helicopter every 0.1 s for fifteen simulated seconds, to show that it pauses
 * in mid-air and that its animator is enabled for its caller and not for the other player.
 */
namespace Skirmline.Game.Tests;

public sealed class HelicopterFlightTests
{
    [Fact]
    public void The_pilot_alone_leans_the_helicopter_and_it_stands_still_while_it_hovers()
    {
        using var range = new FiringRange(GameMode.TDM, 150, 20);
        range.Ann.CallStreak(Streak.Helicopter);
        var (flown, seen) = (range.Ann.Streaks.AttackHeli, range.Bob.Streaks.AttackHeli);

        var (still, longestStill, last) = (0f, 0f, flown.Node.Position);
        for (var step = 0; step < 150; step++)
        {
            range.Session.Run(0.1f);
            // Any change of position sets the count back to zero, so the longest unbroken pause is
            // kept, not the sum of them.
            still = flown.Node.Position == last ? still + 0.1f : 0;
            (longestStill, last) = (Math.Max(longestStill, still), flown.Node.Position);
        }

        Assert.InRange(longestStill, 2.5f, 6.5f);
        Assert.Equal((true, false), (flown.anim.Enabled, seen.anim.Enabled));
    }
}
