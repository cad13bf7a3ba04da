/*
 * Keeps the career as integers in one inline array, exposed as ref properties so that callers can
 * add to them in place. RecordTime marks the start of a match and SaveInfo books the time since
 * then, so RecordTime has to run first. The saving methods change the counters before they call
 * BackendManager.SavePlayerData. PackCareer and UnpackCareer turn the array into one separated
 * text and back, purely by position.
 */
using System.Runtime.CompilerServices;

namespace VRK;

public sealed partial class DBManager
{
    private const char CareerSeparator = '-';
    /// <summary>
    /// Must stay one above the highest index used by the properties: it sizes the array and bounds
    /// both packing and unpacking.
    /// </summary>
    private const int CounterCount = 11;

    private static readonly PerApp<CareerCounters> Counters = new();

    // The numbers are the counters' places in the stored text.
    public static ref int Kill => ref Counters.Value[0];

    public static ref int Death => ref Counters.Value[1];

    /// <summary>All experience ever earned.</summary>
    public static ref int Score => ref Counters.Value[2];

    /// <summary>In whole seconds.</summary>
    public static ref int TotalTime => ref Counters.Value[3];

    public static ref int Win => ref Counters.Value[4];

    public static ref int Lose => ref Counters.Value[5];

    public static ref int RankingScore => ref Counters.Value[6];

    public static ref int GamePlayed => ref Counters.Value[7];

    public static ref int HeadShot => ref Counters.Value[8];

    public static ref int Melee => ref Counters.Value[9];

    public static ref int Assist => ref Counters.Value[10];

    /// <summary>The game time at which the current match began.</summary>
    public float StartPlayTime { get; private set; }

    public static void RecordTime()
    {
        GetInstance().StartPlayTime = Clock.Time;
        Log.Info($"Start track play time on : {Clock.Time}");
    }

    /// <summary>Adds the match that has just ended to the career.</summary>
    public static void SaveInfo()
    {
        // Offline, the whole match is skipped, its count and time included, so the totals stay
        // consistent with each other.
        if (!Network.IsConnected)
        {
            Log.Error("The match is not booked: the relay's player information is not available.");
            return;
        }

        Kill += Network.LocalPlayer.GetKills();
        Death += Network.LocalPlayer.GetDeaths();
        GamePlayed++;
        // The cast drops the fraction: a match of 90.7 seconds adds 90.
        TotalTime += (int)(Clock.Time - GetInstance().StartPlayTime);
        BackendManager.SavePlayerData();
    }

    public static void SavePlayerScore(int score)
    {
        Score += score;
        BackendManager.SavePlayerData();
    }

    public static void SaveMatchKill(int m_HeadShot, int m_Assist, int m_MeleeKill)
    {
        HeadShot += m_HeadShot;
        Assist += m_Assist;
        Melee += m_MeleeKill;
        BackendManager.SavePlayerData();
    }

    internal static string PackCareer() =>
        PackedText.Join(CareerSeparator, Enumerable.Range(0, CounterCount).Select(i => (object)Counters.Value[i]));

    internal static void UnpackCareer(string packed)
    {
        var text = new PackedText(packed, CareerSeparator);
        for (var i = 0; i < CounterCount; i++)
        {
            Counters.Value[i] = text.Int(i);
        }
    }

    [InlineArray(CounterCount)]
    private struct CareerCounters
    {
        /// <summary>
        /// The runtime repeats this single field CounterCount times, and the indexer reaches the
        /// copies.
        /// </summary>
        private int first;
    }
}
