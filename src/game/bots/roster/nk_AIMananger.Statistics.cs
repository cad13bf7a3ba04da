/*
 * Changes bots' records by command on the master and repeats each command on the other clients.
 * Change applies it locally and sends it with the bot's name; SyncBotStat then runs the same Apply
 * there, so the figures agree only if they agreed before. ShareStatistics sends the whole list as
 * text, and SyncAllBotsStats merges that into the existing list, which brings a client level
 * again.
 */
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

    /// <summary>On the master: a bot has been added or credited a kill. Elsewhere: the master's whole list has come.</summary>
    public static ref StatChangeEvent? OnBotStatChange => ref All.Value.Change;

    public List<BotsStats> BotsStatistics { get; } = [];

    /// <summary>The master's whole list has been read here at least once.</summary>
    public bool hasMasterInfo { get; private set; }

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

        // Must come before the weapon choice below, which reads the new count: a bot with 2 kills
        // and 100 points goes to 3 and 150, and gets the weapon for 3.
        Change(record, BotStatCommand.Kill);
        RoomSetting.CheckScore();
        if (GetGameMode.KillsScoreForTheTeam)
        {
            TeamScores.AddPoint(record.Team);
        }
        else if (GetGameMode == GameMode.GR)
        {
            // A bot that died before its kill was credited has no live body, so it keeps the kill
            // but changes no weapon.
            LiveBot(killer)?.AIWeapon.ChangeTo(RoomSetting.RoomMenu.UIReferences.GunRace.GetAIWeapon(record.Kills));
        }

        OnBotStatChange?.Invoke(record);
    }

    /// <summary>On the master.</summary>
    public void SetBotDeath(string killed)
    {
        if (GetStats(killed) is { } record)
        {
            Change(record, BotStatCommand.Death);
        }
    }

    /// <summary>On the master: changes a record and tells the others.</summary>
    private void Change(BotsStats record, BotStatCommand command, int value = 0)
    {
        // The call goes to the others only, because a kill sent back here would count twice.
        Apply(record, command, value);
        View.Call(SyncBotStat, CallTarget.Others, record.Name, value, command);
    }

    private void ShareStatistics(CallTarget target) =>
        View.Call(SyncAllBotsStats, target, BotsStats.Pack(BotsStatistics));

    [RemoteCall(SentBy.Master)]
    private void SyncBotStat(string botName, int value, BotStatCommand command)
    {
        if (GetStats(botName) is { } record)
        {
            Apply(record, command, value);
            if (command == BotStatCommand.Respawn)
            {
                OnBotStatUpdate?.Invoke(record);
            }
        }
    }

    private void Apply(BotsStats record, BotStatCommand command, int value = 0)
    {
        switch (command)
        {
            case BotStatCommand.Kill:
                (record.Kills, record.Score) = (record.Kills + 1, record.Score + ScorePerKill);
                break;
            // The zero view id makes IsAlive false until a Respawn command brings a new one.
            case BotStatCommand.Death:
                (record.Deaths, record.ViewID) = (record.Deaths + 1, 0);
                break;
            case BotStatCommand.Remove:
                RoomSetting.RoomMenu.UIReferences.RemoveUIBot(record.Name);
                BotsStatistics.Remove(record);
                Log.Info("bot remove");
                // Places are dealt from the records, so this has to follow the removal, or the bot
                // would get its place back.
                GetSlot();
                break;
            case BotStatCommand.Respawn:
                record.ViewID = value;
                break;
        }
    }

    [RemoteCall(SentBy.Master)]
    private void SyncAllBotsStats(string stats)
    {
        // One malformed or repeated record rejects the whole text and leaves the list as it was;
        // an empty text is valid and clears it.
        if (BotsStats.Unpack(stats) is not { } received)
        {
            return;
        }

        // A known bot keeps its object and takes the new figures, so references held elsewhere
        // stay good.
        var records = received.ConvertAll(record => GetStats(record.Name)?.CopyFrom(record) ?? record);
        // Built before the list is cleared, to include bots the master no longer has: with Ian and
        // Eva here and Ian and Max received, it holds Ian, Max and Eva.
        var touched = records.Union(BotsStatistics).ToList();
        BotsStatistics.Clear();
        BotsStatistics.AddRange(records);
        // Listeners see the new records here, but the places are still the old ones.
        OnMaterStatsReceived?.Invoke(BotsStatistics);
        Log.Info("Slot On 1");
        GetSlot();
        hasMasterInfo = true;

        // The scoreboard keeps one row for each bot on every client, also for the bots that came after this one.
        touched.ForEach(record => OnBotStatChange?.Invoke(record));
    }

    private struct Listeners
    {
        public EEvent? Received;
        public StatEvent? Update;
        public StatChangeEvent? Change;
    }
}
