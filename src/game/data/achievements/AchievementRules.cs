using System.Globalization;
using System.Xml.Linq;

namespace Tessarine.Data;

/// <summary>
/// The achievement file's layout and the rules on its contents: reading the built-in list, writing the list back as a document,
/// carrying the player's state over from a stored file that may be old, damaged or edited by hand, moving progress on for a
/// game event, and collecting a tier.
/// </summary>
public static class AchievementRules
{
    /// <summary>The root element's name.</summary>
    public const string RootName = "AchievementData";

    /// <summary>The element of one achievement.</summary>
    public const string AchievementName = "Achievement";

    /// <summary>The element of one tier.</summary>
    public const string TargetName = "target";

    private static readonly CultureInfo UsNumbers = CultureInfo.GetCultureInfo("en-US");

    /// <summary>
    /// Every achievement of the document in document order. An element that lacks a required attribute or holds a value that
    /// does not read ends the list there, and the error names it.
    /// </summary>
    public static List<Achievements> Parse(XDocument document, out string? error)
    {
        ArgumentNullException.ThrowIfNull(document);
        var list = new List<Achievements>();
        error = null;
        foreach (var element in document.Descendants(AchievementName))
        {
            try
            {
                list.Add(ReadAchievement(element));
            }
            catch (FormatException e)
            {
                error = e.Message;
                break;
            }
        }

        return list;
    }

    /// <summary>The document of the list, as the file keeps it.</summary>
    public static XDocument Write(IEnumerable<Achievements> achievements)
    {
        ArgumentNullException.ThrowIfNull(achievements);
        var root = new XElement(RootName);
        foreach (var a in achievements)
        {
            var element = new XElement(
                AchievementName,
                new XAttribute("id", a.id),
                new XAttribute("title", a.title),
                new XAttribute("star", Int(a.star)),
                new XAttribute("completed", Bool(a.completed)),
                new XAttribute("targetCount", Int(a.targetCount)),
                new XAttribute("isShow", Bool(a.isShow)),
                new XAttribute("toDayDone", a.toDayDone ? "true" : "false"));
            foreach (var t in a.target)
            {
                var reward = t.completionRewards[0];
                var tier = new XElement(
                    TargetName,
                    new XAttribute("id", Int(t.id)),
                    new XAttribute("targetCompleted", Bool(t.targetCompleted)),
                    new XAttribute("rewardCollected", Bool(t.rewardCollected)),
                    new XAttribute("rewardType", reward.RewardType.ToString()),
                    new XAttribute("rewardValue", Int(reward.Value)),
                    new XAttribute("desc", t.desc),
                    new XAttribute("totalScore", Number(t.totalScore)),
                    new XAttribute("currentScore", Number(t.currentScore)));
                if (t.subTotalScore != 0)
                {
                    tier.Add(new XAttribute("subTotalScore", Number(t.subTotalScore)), new XAttribute("subCurrentScore", Number(t.subCurrentScore)));
                }

                element.Add(tier);
            }

            root.Add(element);
        }

        return new XDocument(root);
    }

    /// <summary>
    /// Carries the player's state from <paramref name="stored"/> (the file as it was read, or null) and from the record's list
    /// of collected tiers into <paramref name="fresh"/>, a list read from the built-in data. Titles, goals and rewards stay the
    /// built-in ones; what was collected, reached or counted is kept where it reads as a sound value, and a tier the record
    /// says was collected stays collected, so no reward is paid twice.
    /// </summary>
    /// <returns>Whether the stored file had to be mended: an entry missing or unknown, or a value that does not read or cannot be.</returns>
    public static bool Merge(List<Achievements> fresh, XDocument? stored, string? completedIds)
    {
        ArgumentNullException.ThrowIfNull(fresh);
        var mended = false;
        var storedById = new Dictionary<string, XElement>(StringComparer.Ordinal);
        if (stored is not null)
        {
            foreach (var element in stored.Descendants(AchievementName))
            {
                if (element.Attribute("id")?.Value is { } id && !storedById.ContainsKey(id) && fresh.Exists(a => a.id == id))
                {
                    storedById[id] = element;
                }
                else
                {
                    mended = true;
                }
            }
        }

        var collected = CollectedTiers(completedIds);
        foreach (var a in fresh)
        {
            if (storedById.TryGetValue(a.id, out var element))
            {
                mended |= !CarryOver(a, element);
            }
            else if (stored is not null)
            {
                mended = true;
            }

            var star = Math.Max(a.star, collected.GetValueOrDefault(a.id));
            SetStar(a, Math.Clamp(star, 0, a.targetCount));
        }

        return mended;
    }

    /// <summary>
    /// Moves on every achievement that <paramref name="gameEvent"/> counts: each tier not yet collected counts the event, or for
    /// a score keeps the highest <paramref name="score"/>, and a tier whose goal is met is reached.
    /// </summary>
    /// <returns>Whether anything changed.</returns>
    public static bool Advance(IEnumerable<Achievements> achievements, AchievementEvent gameEvent, int score)
    {
        ArgumentNullException.ThrowIfNull(achievements);
        var changed = false;
        foreach (var a in achievements)
        {
            if (AchievementGoals.EventOf(a.id) != gameEvent || a.completed)
            {
                continue;
            }

            foreach (var t in a.target)
            {
                if (t.rewardCollected)
                {
                    continue;
                }

                var next = gameEvent == AchievementEvent.Score ? Math.Max(t.currentScore, score) : t.currentScore + 1;
                if (next != t.currentScore)
                {
                    t.currentScore = next;
                    changed = true;
                }

                if (!t.targetCompleted && t.currentScore >= t.totalScore)
                {
                    t.targetCompleted = true;
                    changed = true;
                }
            }
        }

        return changed;
    }

    /// <summary>Whether the achievement's current tier is reached and its reward not yet taken.</summary>
    public static bool CanCollect(Achievements achievement)
    {
        ArgumentNullException.ThrowIfNull(achievement);
        return !achievement.completed
            && achievement.star >= 0
            && achievement.star < achievement.target.Count
            && achievement.target[achievement.star] is { rewardCollected: false } t
            && (t.targetCompleted || t.currentScore >= t.totalScore);
    }

    /// <summary>
    /// Collects the current tier of the achievement: it counts as reached and paid, the collected count goes up by one, and the
    /// last tier completes the achievement.
    /// </summary>
    /// <returns>The record's completion entry: the id, "_", the new count, and "_1" for the last tier or "_0".</returns>
    public static string Collect(Achievements achievement)
    {
        ArgumentNullException.ThrowIfNull(achievement);
        if (achievement.star < achievement.target.Count)
        {
            var tier = achievement.target[achievement.star];
            tier.rewardCollected = true;
            tier.targetCompleted = true;
        }

        achievement.toDayDone = false;
        achievement.star = Math.Min(achievement.star + 1, achievement.targetCount);
        achievement.completed = achievement.star == achievement.targetCount;
        return achievement.id + "_" + Int(achievement.star) + (achievement.completed ? "_1" : "_0");
    }

    /// <summary>The most tiers collected by achievement id in a record's list of entries "id_count_done" joined by ";".</summary>
    public static Dictionary<string, int> CollectedTiers(string? completedIds)
    {
        var result = new Dictionary<string, int>(StringComparer.Ordinal);
        if (string.IsNullOrEmpty(completedIds))
        {
            return result;
        }

        foreach (var entry in completedIds.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split('_');
            if (parts.Length >= 2 && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var star))
            {
                result[parts[0]] = Math.Max(result.GetValueOrDefault(parts[0]), star);
            }
        }

        return result;
    }

    // Takes the state that reads soundly; false when any of it did not.
    private static bool CarryOver(Achievements a, XElement element)
    {
        var sound = true;
        if (TryInt(element, "star", out var star) && star >= 0 && star <= a.targetCount)
        {
            a.star = star;
        }
        else
        {
            sound = false;
        }

        if (element.Attribute("toDayDone") is { } daily)
        {
            if (bool.TryParse(daily.Value, out var done))
            {
                a.toDayDone = done;
            }
            else
            {
                sound = false;
            }
        }

        var tiers = element.Elements(TargetName).ToList();
        foreach (var t in a.target)
        {
            var tier = tiers.Find(e => e.Attribute("id")?.Value == Int(t.id));
            if (tier is null)
            {
                sound = false;
                continue;
            }

            sound &= TryBool(tier, "targetCompleted", ref t.targetCompleted);
            sound &= TryBool(tier, "rewardCollected", ref t.rewardCollected);
            sound &= TryScore(tier, "currentScore", ref t.currentScore);
            if (tier.Attribute("subCurrentScore") is not null)
            {
                sound &= TryScore(tier, "subCurrentScore", ref t.subCurrentScore);
            }

            if (t.currentScore >= t.totalScore)
            {
                t.targetCompleted = true;
            }
        }

        // A collected tier past the collected count means the count was edited: the tiers say more was paid.
        var paid = 0;
        while (paid < a.target.Count && a.target[paid].rewardCollected)
        {
            paid++;
        }

        if (paid > a.star)
        {
            a.star = paid;
            sound = false;
        }

        return sound;
    }

    // Every tier before the count is reached and paid; the ones after are not paid.
    private static void SetStar(Achievements a, int star)
    {
        a.star = star;
        for (var i = 0; i < a.target.Count; i++)
        {
            var t = a.target[i];
            if (i < star)
            {
                t.targetCompleted = true;
                t.rewardCollected = true;
            }
            else
            {
                t.rewardCollected = false;
            }
        }

        a.completed = star == a.targetCount;
    }

    private static Achievements ReadAchievement(XElement element)
    {
        var toDayDone = element.Attribute("toDayDone") is { } daily && ParseBool(daily.Value, "toDayDone");
        var tiers = new List<Ach_Target>();
        foreach (var t in element.Elements(TargetName))
        {
            var kind = Enum.TryParse<GameDataType>(Required(t, "rewardType"), ignoreCase: false, out var k)
                && Enum.IsDefined(k) && !int.TryParse(Required(t, "rewardType"), out _) ? k : GameDataType.Coin;
            var hasSub = t.Attribute("subTotalScore") is not null;
            tiers.Add(new Ach_Target(
                ParseInt(Required(t, "id"), "id"),
                ParseBool(Required(t, "targetCompleted"), "targetCompleted"),
                ParseBool(Required(t, "rewardCollected"), "rewardCollected"),
                [new RewardData(kind, ParseInt(Required(t, "rewardValue"), "rewardValue"))],
                Required(t, "desc"),
                ParseScore(Required(t, "totalScore"), "totalScore"),
                ParseScore(Required(t, "currentScore"), "currentScore"),
                hasSub ? ParseScore(Required(t, "subTotalScore"), "subTotalScore") : 0,
                hasSub ? ParseScore(Required(t, "subCurrentScore"), "subCurrentScore") : 0));
        }

        var count = ParseInt(Required(element, "targetCount"), "targetCount");
        if (count < 1 || count > tiers.Count)
        {
            throw new FormatException($"targetCount {count} does not match the {tiers.Count} tiers of achievement {element.Attribute("id")?.Value}");
        }

        return new Achievements(
            Required(element, "id"),
            Required(element, "title"),
            ParseInt(Required(element, "star"), "star"),
            ParseBool(Required(element, "completed"), "completed"),
            count,
            ParseBool(Required(element, "isShow"), "isShow"),
            tiers,
            toDayDone);
    }

    private static string Required(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new FormatException($"An element {element.Name} has no \"{name}\"");

    private static int ParseInt(string text, string name) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) ? v : throw new FormatException($"\"{name}\" is not a whole number: {text}");

    private static bool ParseBool(string text, string name) =>
        bool.TryParse(text, out var v) ? v : throw new FormatException($"\"{name}\" is neither True nor False: {text}");

    private static float ParseScore(string text, string name) =>
        float.TryParse(text, NumberStyles.Float, UsNumbers, out var v) && float.IsFinite(v) ? v : throw new FormatException($"\"{name}\" is not a number: {text}");

    private static bool TryInt(XElement element, string name, out int value) =>
        int.TryParse(element.Attribute(name)?.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    private static bool TryBool(XElement element, string name, ref bool value)
    {
        if (bool.TryParse(element.Attribute(name)?.Value, out var v))
        {
            value = v;
            return true;
        }

        return false;
    }

    // A progress value is kept only when it is a finite number of at least 0.
    private static bool TryScore(XElement element, string name, ref float value)
    {
        if (float.TryParse(element.Attribute(name)?.Value, NumberStyles.Float, UsNumbers, out var v) && float.IsFinite(v) && v >= 0)
        {
            value = v;
            return true;
        }

        return false;
    }

    private static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Bool(bool value) => value ? "True" : "False";

    private static string Number(float value) => value.ToString(UsNumbers);
}
