using System.Globalization;

namespace Tessarine.Social;

/// <summary>
/// The tournament's rules, each a plain function: reading its rows, choosing the running tournament, its reward string, the
/// player's rank and its countdown text. Scores rank lowest first, as a timed contest's do, and a kept best is replaced only
/// by a lower one, so that the two agree.
/// </summary>
public static class TournamentRules
{
    /// <summary>The score of no result.</summary>
    public const int NoScore = 99999;

    /// <summary>The only mode name.</summary>
    public const string DefaultMode = "Default";

    /// <summary>The reward string when none is stored.</summary>
    public const string DefaultReward = "1_Coin-300;hint-3,2_Coin-200;hint-2,3_Coin-100,4_Coin-50";

    /// <summary>The stored date-time form, as "2020-03-02 06:25:13".</summary>
    public const string TimeFormat = "yyyy-MM-dd HH':'mm':'ss";

    /// <summary>The lowest rank that wins a reward.</summary>
    public const int RankedPlaces = 10;

    /// <summary>The rank whose reward a rank without a group of its own takes.</summary>
    public const int FallbackRank = 4;

    /// <summary>A number attribute as an int; a text that does not read gives 0.</summary>
    public static int Number(IReadOnlyDictionary<string, string> row, string name, int missing)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (!row.TryGetValue(name, out var text))
        {
            return missing;
        }

        return int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    /// <summary>A date-time text in the stored form, or null when it does not read.</summary>
    public static DateTime? Time(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var value) ? value : null;

    /// <summary>A tournament row read into a record.</summary>
    public static Tournamentdata ReadTournament(IReadOnlyDictionary<string, string> row)
    {
        ArgumentNullException.ThrowIfNull(row);
        string Text(string name) => row.TryGetValue(name, out var v) ? v : string.Empty;
        return new Tournamentdata
        {
            TournamentId = Text("Tournament_Id"),
            StartTime = Text("StartTime"),
            EndTime = Text("EndTime"),
            SlotLimit = Number(row, "SlotLimit", 100),
            UserCount = Number(row, "UserCount", 0),
            UserLimit = Number(row, "UserLimit", 10000),
            Reward = Text("Reward"),
            GoogleExcludeVersion = Text("GoogleExcludeVersions"),
            IOSExcludeVersion = Text("IOSExcludeVersions"),
            AmazonExcludeVersion = Text("AmazonExcludeVersions"),
            SamsungeExcludeVersion = Text("SamsungExcludeVersions"),
            TournamentDifficulty = Number(row, "TournamentDifficulty", 1),
            TournamentDesign = Number(row, "TournamentDesign", 0),
        };
    }

    /// <summary>The slot rows read into one record; a later row overwrites what it carries.</summary>
    public static TournamentSlotData ReadSlot(IEnumerable<IReadOnlyDictionary<string, string>> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var slot = new TournamentSlotData();
        foreach (var row in rows)
        {
            slot.TournamentId = row.TryGetValue("Tournament_Id", out var id) ? id : slot.TournamentId;
            slot.StartTime = row.TryGetValue("StartTime", out var start) ? start : slot.StartTime;
            slot.EndTime = row.TryGetValue("EndTime", out var end) ? end : slot.EndTime;
            slot.Score = Number(row, "Score", slot.Score);
            slot.IsClaim = Number(row, "IsClaim", slot.IsClaim);
            slot.UserName = row.TryGetValue("UserName", out var name) ? name : slot.UserName;
            slot.SlotNo = Number(row, "SlotNo", slot.SlotNo);
        }

        return slot;
    }

    /// <summary>
    /// The first tournament, in list order, running at <paramref name="now"/> (both ends inclusive), and a log line for each
    /// date of the rows before it that did not read.
    /// </summary>
    public static (Tournamentdata? Running, IReadOnlyList<string> Faults) SelectRunning(IEnumerable<Tournamentdata> rows, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var faults = new List<string>();
        var second = Time(now.ToString(TimeFormat, CultureInfo.InvariantCulture));
        foreach (var row in rows)
        {
            var (start, end) = (Time(row.StartTime), Time(row.EndTime));
            if (second is { } at && start is { } from && end is { } to)
            {
                if (from <= at && to >= at)
                {
                    return (row, faults);
                }

                continue;
            }

            if (second is null)
            {
                faults.Add("_InValidServerDate");
            }

            if (start is null)
            {
                faults.Add("_InValidStartTime");
            }

            if (end is null)
            {
                faults.Add("_InValidEndTime_1");
            }
        }

        return (null, faults);
    }

    /// <summary>
    /// The reward string's table, one entry a rank in the order of its groups (groups by ",", parts by ";"): a part naming
    /// coins sets the coins, else one naming hints sets the hints; a count that does not read counts 0.
    /// </summary>
    public static IReadOnlyList<RewardType> ParseRewards(string? text)
    {
        var table = new List<RewardType>();
        if (string.IsNullOrWhiteSpace(text))
        {
            return table;
        }

        var groups = text.Split(',');
        for (var g = 0; g < groups.Length; g++)
        {
            var (coins, hints) = (0, 0);
            var parts = groups[g].Split(';');
            for (var p = 0; p < parts.Length; p++)
            {
                var pieces = parts[p].Split('_');
                var kept = p == 0 ? (pieces.Length > 1 ? pieces[1] : string.Empty) : pieces[0];
                var count = kept.Split('-') is { Length: > 1 } cut && int.TryParse(cut[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var c) ? c : 0;
                var upper = parts[p].ToUpperInvariant();
                if (upper.Contains("COIN", StringComparison.Ordinal))
                {
                    coins = count;
                }
                else if (upper.Contains("HINT", StringComparison.Ordinal))
                {
                    hints = count;
                }
            }

            table.Add(new RewardType(g + 1, coins, hints));
        }

        return table;
    }

    /// <summary>The reward of <paramref name="rank"/>: its own group, else the fourth group's, else none at all.</summary>
    public static RewardType RewardFor(IReadOnlyList<RewardType> table, int rank)
    {
        ArgumentNullException.ThrowIfNull(table);
        return table.FirstOrDefault(r => r.Rank == rank) ?? (table.Count >= FallbackRank ? table[FallbackRank - 1] : new RewardType(rank, 0, 0));
    }

    /// <summary>
    /// The player's rank in <paramref name="standings"/>, found by the player's own id after a stable sort lowest score first;
    /// null when the player is not among them or below the tenth place.
    /// </summary>
    public static int? RankOf(IEnumerable<LeaderboardData> standings, string playerId)
    {
        ArgumentNullException.ThrowIfNull(standings);
        if (string.IsNullOrEmpty(playerId))
        {
            return null;
        }

        var sorted = standings.OrderBy(static r => r.Score).ToList();
        var place = sorted.FindIndex(r => r.UniqueId == playerId);
        return place >= 0 && place < RankedPlaces ? place + 1 : null;
    }

    /// <summary>Whether <paramref name="score"/> replaces the kept best: only a lower one does.</summary>
    public static bool IsBetter(int score, int kept) => score < kept;

    /// <summary>Whether a countdown restarts with <paramref name="remaining"/> seconds left: only with more than 10.</summary>
    public static bool Restarts(double remaining) => remaining > 10;

    /// <summary>
    /// The countdown text: in English days, hours and minutes past a day ("02d 01h 05m", with a trailing blank unless
    /// <paramref name="labelFirst"/>) or hours, minutes and seconds ("23h 59m 59s"); in any other language "49 : 05 : 09".
    /// </summary>
    public static string CountdownText(double remaining, string languageCode, bool labelFirst = false)
    {
        var s = (long)Math.Max(0, remaining);
        var two = Home.CountdownTexts.Two;
        if (languageCode != "EN")
        {
            return two(s / 3600) + " : " + two(s % 3600 / 60) + " : " + two(s % 60);
        }

        if (remaining > 86400)
        {
            var days = s / 86400;
            return two(days) + "d " + two((s / 3600) - (days * 24)) + "h " + two(s % 3600 / 60) + (labelFirst ? "m" : "m ");
        }

        return two(s / 3600) + "h " + two(s % 3600 / 60) + "m " + two(s % 60) + "s";
    }
}
