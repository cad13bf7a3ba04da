/*
 * Turns kills into queued medals. NewKill advances the general streak and, where they apply, the
 * headshot and melee streaks, so one kill can queue several medals; the base queue later passes
 * each to Present. Streaks are indexes into their medal tables and run until ResetStreak.
 */
namespace Skirmline.Game;

/// <summary>Gives the local player medals for his kills in a row. Past a table's end its last medal repeats.</summary>
public sealed class nk_KillNotifierManager : NoticeQueue<nk_KillInfo>
{
    public const int FirstKillNotice = 0;
    public const int GrenadeKillNotice = 3;

    /// <summary>
    /// One below the first index, so that the first kill advances to medal 0.
    /// </summary>
    private const int NoKill = -1;

    /// <summary>The sixth kill in a row.</summary>
    private const int Unstoppable = 5;

    public IReadOnlyList<nk_KillInfo> KillStreaks { get; set; } = null!;

    public IReadOnlyList<nk_KillInfo> HeadShotKillStreak { get; set; } = null!;

    public IReadOnlyList<nk_KillInfo> MeleeKillStreak { get; set; } = null!;

    public IReadOnlyDictionary<int, nk_KillInfo> SpecificKill { get; set; } = null!;

    public nk_KillNotifier Notifier { get; set; } = null!;

    public nk_UIReferences UI { get; set; } = null!;

    public int Streak { get; private set; } = NoKill;

    public int HeadShotStreak { get; private set; } = NoKill;

    public int MeleeStreak { get; private set; } = NoKill;

    public void NewKill(bool heatshot, bool MeleeKill)
    {
        Streak = Advance(Streak, KillStreaks);
        // Advance caps the streak at the table's last index, so KillStreaks needs at least six
        // medals to get here.
        if (Streak == Unstoppable)
        {
            UI.RoomMenu.UnstopNotice();
        }

        if (heatshot)
        {
            HeadShotStreak = Advance(HeadShotStreak, HeadShotKillStreak);
        }

        if (MeleeKill)
        {
            MeleeStreak = Advance(MeleeStreak, MeleeKillStreak);
        }
    }

    public void NewSpecificKill(int id) => Award(SpecificKill[id]);

    public void ResetStreak() => Streak = HeadShotStreak = MeleeStreak = NoKill;

    protected override NoticeWidget Present(nk_KillInfo notice)
    {
        Notifier.NewKill(notice.KillLogo, notice.KillName);
        if (notice.KillClip is { } sound)
        {
            aSource.Play(sound);
        }

        return Notifier;
    }

    private int Advance(int streak, IReadOnlyList<nk_KillInfo> medals)
    {
        // With four medals, a streak of 2 goes to 3 and then stays at 3. An empty table would give
        // -1 and throw on the next line.
        var next = Math.Min(streak + 1, medals.Count - 1);
        Award(medals[next]);
        return next;
    }

    /// <summary>
    /// The copy takes this queue's time and leaves the table's medal unchanged.
    /// </summary>
    private void Award(nk_KillInfo medal) => Enqueue(medal with { TimeToShow = TimeToShow });
}
