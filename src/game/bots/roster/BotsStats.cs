using System.Globalization;

namespace Skirmline.Game;

public sealed partial class nk_AIMananger
{
    /// <summary>A bot's team and figures. It is one object for as long as the bot is in the room.</summary>
    public sealed class BotsStats
    {
        public string Name { get; init; } = "";

        public int Kills { get; set; }

        public int Deaths { get; set; }

        public int Score { get; set; }

        public Team Team { get; set; }

        /// <summary>Of its latest body; 0 before the first, and while it is dead.</summary>
        public int ViewID { get; set; }

        public bool IsAlive => ViewID != 0;

        /// <summary>As in <c>Ian,2,1,100,1,1001|Eva,0,0,0,2,1002|</c>.</summary>
        public static string Pack(IEnumerable<BotsStats> records) => string.Concat(records.Select(
            bot => PackedText.Join(',', bot.Name, bot.Kills, bot.Deaths, bot.Score, (int)bot.Team, bot.ViewID) + '|'));

        /// <summary>None for a malformed text.</summary>
        public static List<BotsStats>? Unpack(string text)
        {
            var pieces = text.Split('|', StringSplitOptions.RemoveEmptyEntries);
            var records = pieces.Select(Read).OfType<BotsStats>().DistinctBy(bot => bot.Name).ToList();
            return records.Count == pieces.Length ? records : null;
        }

        internal BotsStats CopyFrom(BotsStats other)
        {
            (Kills, Deaths, Score, Team, ViewID) = (other.Kills, other.Deaths, other.Score, other.Team, other.ViewID);
            return this;
        }

        private static BotsStats? Read(string piece) =>
            piece.Split(',') is [{ Length: > 0 } name, .. var fields]
            && fields.Select(Number).ToArray() is
                [int kills, int deaths, int score, int team and ((int)Team.Delta or (int)Team.Recon), int view]
                ? new() { Name = name, Kills = kills, Deaths = deaths, Score = score, Team = (Team)team, ViewID = view }
                : null;

        private static int? Number(string field) =>
            int.TryParse(field, CultureInfo.InvariantCulture, out var value) ? value : null;
    }
}
