namespace Skirmline.Game;

/// <summary>Written and spoken announcements. The match has one announcer, and the result screen a second.</summary>
public sealed class nk_AnnouncerManager : NoticeQueue<nk_AnInfo>
{
    /// <summary>The match's announcer.</summary>
    public static nk_AnnouncerManager Instance => nk_UIReferences.Instance!.Announcer;

    /// <summary>By the numbers in <see cref="Announcement"/>.</summary>
    public IReadOnlyDictionary<int, nk_AnInfo> KillsStreaks { get; set; } = null!;

    public nk_Announcer Notifier { get; set; } = null!;

    public nk_Announcer IconNotifier { get; set; } = null!;

    public AudioSource VoiceSource { get; set; } = null!;

    /// <summary>For an announcement without a sound of its own.</summary>
    public SoundClip? m_MsgSound { get; set; }

    /// <summary>The voice that calls a player unstoppable.</summary>
    public SoundClip? Sound { get; set; }

    public SoundClip? LevelUpSound { get; set; }

    public void NewKill(int type) => AddTimed(KillsStreaks[type]);

    public void AddAnnouncer(string m_Name) => AddTimed(new() { KillName = m_Name, VoiceClip = m_MsgSound });

    /// <summary>Queues an announcement that keeps its own time.</summary>
    public void AddAnnouncer(nk_AnInfo m_Info) => Enqueue(m_Info);

    public void AddIconNotifier(string msg, Sprite? icon) =>
        AddTimed(new() { KillName = msg, m_Type = AnnouncerType.WithIcon, m_Icon = icon, KillClip = LevelUpSound });

    public void UnstoppableNotice(string PlayerName) =>
        AddTimed(new() { KillName = PlayerName + " IS UNSTOPPABLE!", VoiceClip = Sound });

    protected override NoticeWidget Present(nk_AnInfo notice)
    {
        var widget = notice.m_Type == AnnouncerType.WithIcon ? IconNotifier : Notifier;
        widget.NewKill(notice.KillName, notice.m_Icon);
        if ((notice.KillClip ?? m_MsgSound) is { } sound)
        {
            aSource.Play(sound);
        }

        if (notice.VoiceClip is { } voice)
        {
            VoiceSource.Play(voice);
        }

        return widget;
    }

    private void AddTimed(nk_AnInfo notice) => Enqueue(notice with { TimeToShow = TimeToShow });
}
