using System.Diagnostics;

namespace Skirmline.Launcher.Tests;

internal static class Patience
{
    /// <summary>Only ever used up by a failure, so it is long enough for a machine that is very busy.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <summary>Asks again and again; false when the time runs out first.</summary>
    public static bool Until(Func<bool> condition, int pauseMs = 50, TimeSpan? limit = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(pauseMs))
        {
            if (clock.Elapsed > (limit ?? Limit))
            {
                return false;
            }
        }

        return true;
    }
}
