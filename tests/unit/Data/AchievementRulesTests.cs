/*
 * Checks AchievementRules, which reads achievements from XML, merges stored progress into them,
 * advances them on game events and collects finished tiers. Parse gives the list that the other
 * calls work on; Merge, Advance and Collect change that list in place, and Write turns it back
 * into XML. A tier becomes collectable once its score reaches its total, and an achievement
 * completes when its last tier is collected. Most tests use a small built-in list of two
 * achievements, and one reads the game's own data file.
 */
using System.Xml.Linq;
using Tessarine.Data;

namespace Tessarine.Tests.Data;

public sealed class AchievementRulesTests
{
    /// <summary>
    /// Achievement 4 has three tiers with totals 1, 3 and 7, so one step of progress finishes just
    /// the first. Achievement 7 has a single tier of 500 with a daily part, so collecting it once
    /// completes it.
    /// </summary>
    private const string Builtin = """
        <AchievementData>
          <Achievement id="4" title="t4" star="0" completed="False" targetCount="3" isShow="True" toDayDone="false">
            <target id="1" targetCompleted="False" rewardCollected="False" rewardType="Coin" rewardValue="25" desc="d" totalScore="1" currentScore="0" />
            <target id="2" targetCompleted="False" rewardCollected="False" rewardType="HintPower" rewardValue="50" desc="d" totalScore="3" currentScore="0" />
            <target id="3" targetCompleted="False" rewardCollected="False" rewardType="Gems" rewardValue="100" desc="d" totalScore="7" currentScore="0" />
          </Achievement>
          <Achievement id="7" title="t7" star="0" completed="False" targetCount="1" isShow="True">
            <target id="1" targetCompleted="False" rewardCollected="False" rewardType="Coin" rewardValue="50" desc="s" totalScore="500" currentScore="0" subTotalScore="2" subCurrentScore="1" />
          </Achievement>
        </AchievementData>
        """;

    /// <summary>
    /// Parses anew on each call, because the rules change the entries in place and a shared list
    /// would carry progress from one step to another.
    /// </summary>
    private static List<Achievements> Fresh() => AchievementRules.Parse(XDocument.Parse(Builtin), out _);

    [Fact]
    public void The_built_in_list_reads_in_order_and_writes_back_to_the_same_list()
    {
        var list = Fresh();

        Assert.Equal(["4", "7"], list.Select(static a => a.id));
        // The third tier's reward type is written as "Gems" in the XML but reads as Coin.
        Assert.Equal([GameDataType.Coin, GameDataType.HintPower, GameDataType.Coin], list[0].target.Select(static t => t.completionRewards[0].RewardType));
        Assert.Equal((2f, 1f), (list[1].target[0].subTotalScore, list[1].target[0].subCurrentScore));
        // The round trip is compared as XML text, so a value that Write puts out and Parse reads
        // differently would show up here.
        var again = AchievementRules.Parse(AchievementRules.Write(list), out var error);
        Assert.Null(error);
        Assert.Equal(AchievementRules.Write(list).ToString(), AchievementRules.Write(again).ToString());
    }

    [Fact]
    public void A_bad_element_ends_the_list_there()
    {
        // The replaced text occurs in achievement 7 alone, so achievement 4 has already been read
        // when the bad number is met. Parse then returns that one entry and names the attribute in
        // the error instead of throwing.
        var document = XDocument.Parse(Builtin.Replace("targetCount=\"1\"", "targetCount=\"x\"", StringComparison.Ordinal));

        var list = AchievementRules.Parse(document, out var error);

        Assert.Single(list);
        Assert.Contains("targetCount", error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_game_file_itself_has_seventeen_achievements_of_three_tiers_with_coin_rewards()
    {
        var list = AchievementRules.Parse(XDocument.Load(Path.Combine(AppContext.BaseDirectory, "resources/DataFiles/AchievementData.xml")), out var error);

        Assert.Null(error);
        // The ids are compared as text and in order, "1" to "17", so a gap, a duplicate or a
        // changed order fails.
        Assert.Equal(Enumerable.Range(1, 17).Select(static i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), list.Select(static a => a.id));
        Assert.All(list, static a =>
        {
            Assert.Equal(3, a.targetCount);
            Assert.Equal([1, 2, 3], a.target.Select(static t => t.id));
            Assert.All(a.target, static t => Assert.True(t.completionRewards[0] is { RewardType: GameDataType.Coin, Value: > 0 }));
            // Each id in the data file needs an event that drives it, so adding an achievement
            // there also means adding its goal.
            Assert.NotNull(AchievementGoals.EventOf(a.id));
        });
    }

    /// <summary>
    /// The rows go from an intact file to ever worse ones: a missing toDayDone and a missing
    /// achievement 7; a star of -3 beside a collected first tier, which still counts as 1; a star
    /// of 0 that the record entry "4_2_0" raises to 2; and a claim of 9 stars with no tier behind
    /// it, which comes out as 0, next to the unknown id 99.
    /// </summary>
    public static TheoryData<string, string?, int, bool> StoredFiles => new()
    {
        // The stored file, the record's list, the star count kept for achievement 4, whether the file needed mending.
        { """<r><Achievement id="4" star="1" toDayDone="false"><target id="1" targetCompleted="True" rewardCollected="True" currentScore="1" /><target id="2" targetCompleted="False" rewardCollected="False" currentScore="2" /><target id="3" targetCompleted="False" rewardCollected="False" currentScore="2" /></Achievement><Achievement id="7" star="0"><target id="1" targetCompleted="False" rewardCollected="False" currentScore="0" subCurrentScore="1" /></Achievement></r>""", null, 1, false },
        { """<r><Achievement id="4" star="1"><target id="1" targetCompleted="True" rewardCollected="True" currentScore="1" /><target id="2" targetCompleted="False" rewardCollected="False" currentScore="2" /><target id="3" targetCompleted="False" rewardCollected="False" currentScore="2" /></Achievement></r>""", null, 1, true },
        { """<r><Achievement id="4" star="-3"><target id="1" targetCompleted="True" rewardCollected="True" currentScore="-5" /></Achievement></r>""", null, 1, true },
        { """<r><Achievement id="4" star="0"><target id="1" targetCompleted="maybe" rewardCollected="False" currentScore="NaN" /></Achievement></r>""", "4_2_0", 2, true },
        { """<r><Achievement id="4" star="9" /><Achievement id="99" star="1" /></r>""", "NA", 0, true },
    };

    [Theory]
    [MemberData(nameof(StoredFiles))]
    public void A_stored_file_keeps_what_reads_and_never_forgets_a_collected_tier(string stored, string? record, int star, bool mended)
    {
        var list = Fresh();

        // Merge changes the fresh list in place and returns whether the stored file had to be
        // mended.
        Assert.Equal(mended, AchievementRules.Merge(list, XDocument.Parse(stored), record));

        var a = list[0];
        Assert.Equal(star, a.star);
        // The star count and the tier flags must agree: the first tiers, as many as there are
        // stars, are collected and completed, and the rest are not collected. For a star of 2 that
        // means tiers 1 and 2 but not 3.
        Assert.All(a.target.Take(star), static t => Assert.True(t.rewardCollected && t.targetCompleted));
        Assert.All(a.target.Skip(star), static t => Assert.False(t.rewardCollected));
        // Stored scores of -5 and NaN must not get through, since comparisons with a tier's total
        // would go wrong on them.
        Assert.All(a.target, static t => Assert.True(t.currentScore >= 0 && float.IsFinite(t.currentScore)));
        // Title and reward are absent from the stored rows, so they have to survive from the
        // built-in list.
        Assert.Equal("t4", a.title);
        Assert.Equal(25, a.target[0].completionRewards[0].Value);
    }

    [Fact]
    public void Without_a_stored_file_the_record_list_alone_restores_collected_tiers()
    {
        var list = Fresh();

        // Entries are split by semicolons and begin with the achievement id and tier. Achievement
        // 4 appears with tiers 1 and 2, so it gets two stars of three and stays open; tier 1 is
        // the last of achievement 7, which completes it. No stored file means nothing to mend,
        // hence false.
        Assert.False(AchievementRules.Merge(list, null, "4_1_0;7_1_1;4_2_0"));

        Assert.Equal((2, false), (list[0].star, list[0].completed));
        Assert.Equal((1, true), (list[1].star, list[1].completed));
        Assert.False(AchievementRules.CanCollect(list[1]));
    }

    [Fact]
    public void Events_count_for_their_own_achievements_and_a_score_keeps_its_highest()
    {
        // Achievement 4 counts daily rewards, 7 keeps the best score.
        var list = Fresh();

        // Neither achievement counts restarts, so nothing changes and the result is false.
        Assert.False(AchievementRules.Advance(list, AchievementEvent.Restart, 0));
        // The amount is 0, yet the counter goes up by one: a daily reward counts as an occurrence,
        // while a score event uses its amount.
        Assert.True(AchievementRules.Advance(list, AchievementEvent.DailyReward, 0));
        Assert.True(AchievementRules.Advance(list, AchievementEvent.Score, 400));
        Assert.False(AchievementRules.Advance(list, AchievementEvent.Score, 300));

        // One event moves the score of all three tiers together, but only the first total, 1, is
        // reached; the others need 3 and 7.
        Assert.Equal([1f, 1f, 1f], list[0].target.Select(static t => t.currentScore));
        Assert.Equal([true, false, false], list[0].target.Select(static t => t.targetCompleted));
        Assert.True(AchievementRules.CanCollect(list[0]));
        Assert.Equal(400f, list[1].target[0].currentScore);
        // The best score of 400 is short of the 500 needed; the later event with exactly 500 is
        // enough.
        Assert.False(AchievementRules.CanCollect(list[1]));
        Assert.True(AchievementRules.Advance(list, AchievementEvent.Score, 500));
        Assert.True(AchievementRules.CanCollect(list[1]));
    }

    [Fact]
    public void Collecting_moves_one_tier_and_the_last_completes()
    {
        var list = Fresh();
        AchievementRules.Advance(list, AchievementEvent.Score, 600);
        AchievementRules.Advance(list, AchievementEvent.DailyReward, 0);

        // Collect returns the entry for the record list: achievement id, tier, and 1 if that tier
        // completed the achievement, otherwise 0. Merge accepts entries of the same shape.
        Assert.Equal("4_1_0", AchievementRules.Collect(list[0]));
        Assert.Equal("7_1_1", AchievementRules.Collect(list[1]));

        // The collected flag is also read from a written and reparsed copy, because a flag lost
        // there would let the reward be paid again after a restart.
        Assert.Equal((1, true, true), (list[0].star, list[0].target[0].rewardCollected, AchievementRules.Parse(AchievementRules.Write(list), out _)[0].target[0].rewardCollected));
        // The next tier needs 3 daily rewards and has 1.
        Assert.False(AchievementRules.CanCollect(list[0]));
        Assert.True(list[1].completed);
        Assert.False(AchievementRules.CanCollect(list[1]));
        // 9000 beats the earlier 600, but a completed achievement takes no more progress, so
        // Advance reports no change.
        Assert.False(AchievementRules.Advance(list.Skip(1), AchievementEvent.Score, 9000));
    }
}
