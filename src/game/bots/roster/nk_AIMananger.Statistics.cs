namespace Skirmline.Game;

public sealed partial class nk_AIMananger
{
    private const int ScorePerKill = 50;

    private static readonly PerApp<Listeners> All = new();

    public delegate void EEvent(List<BotsStats> records);

    public delegate void StatEvent(BotsStats record);

    public delegate void StatChangeEvent(BotsStats record);

    /// <summary>The master's whole list has arrived.</summary>
    public static ref EEvent? OnMaterStatsReceived => ref All.Value.Received;

    /// <summary>A bot has a new body.</summary>
    public static ref StatEvent? OnBotStatUpdate => ref All.Value.Update;

    /// <summary>On every client: a record has been added, has changed its figures, or has just been removed.</summary>
    public static ref StatChangeEvent? OnBotStatChange => ref All.Value.Change;

    public List<BotsStats> BotsStatistics { get; } = [];

    public BotsStats? GetStats(string name)
    {
        foreach (var record in BotsStatistics)
        {
            if (record.Name == name)
            {
                return record;
            }
        }

        return null;
    }

    /// <summary>On the master.</summary>
    public void SetBotKill(string killer)
    {
        if (GetStats(killer) is not { } record)
        {
            return;
        }

        Change(killer, BotStatCommand.Kill);
        if (GetGameMode.KillsScoreForTheTeam)
        {
            TeamScores.AddPoint(record.Team);
        }
        else if (GetGameMode == GameMode.GR)
        {
            LiveBot(killer)?.AIWeapon.ChangeTo(RoomSetting.RoomMenu.UIReferences.GunRace.GetAIWeapon(record.Kills));
        }
    }

    /// <summary>On the master.</summary>
    public void SetBotDeath(string killed) => Change(killed, BotStatCommand.Death);

    private void Change(string name, BotStatCommand command, int value = 0) =>
        View.Call(SyncBotStat, CallTarget.All, name, value, command);

    private void ShareStatistics(CallTarget target) =>
        View.Call(SyncAllBotsStats, target, BotsStats.Pack(BotsStatistics));

    [RemoteCall(SentBy.Master)]
    private void SyncBotStat(string botName, int value, BotStatCommand command)
    {
        if (GetStats(botName) is not { } record)
        {
            return;
        }

        switch (command)
        {
            case BotStatCommand.Kill:
                (record.Kills, record.Score) = (record.Kills + 1, record.Score + ScorePerKill);
                break;
            case BotStatCommand.Death:
                (record.Deaths, record.ViewID) = (record.Deaths + 1, 0);
                break;
            case BotStatCommand.Remove:
                BotsStatistics.Remove(record);
                Log.Info("bot remove");
                GetSlot();
                break;
            case BotStatCommand.Respawn:
                record.ViewID = value;
                OnBotStatUpdate?.Invoke(record);
                return;
        }

        OnBotStatChange?.Invoke(record);
    }

    [RemoteCall(SentBy.Master)]
    private void SyncAllBotsStats(string stats)
    {
        if (BotsStats.Unpack(stats) is not { } received)
        {
            return;
        }

        var records = received.ConvertAll(record => GetStats(record.Name)?.CopyFrom(record) ?? record);
        var touched = records.Union(BotsStatistics).ToList();
        BotsStatistics.Clear();
        BotsStatistics.AddRange(records);
        Log.Info("Slot On 1");
        GetSlot();
        OnMaterStatsReceived?.Invoke(BotsStatistics);
        touched.ForEach(record => OnBotStatChange?.Invoke(record));
    }

    private struct Listeners
    {
        public EEvent? Received;
        public StatEvent? Update;
        public StatChangeEvent? Change;
    }
}
