/*
 * Checks two small text rules without starting the game: how a review's reward list is parsed, and
 * what the daily challenge countdown shows.
 */
using System.Numerics;
using Tessarine.Home;

namespace Tessarine.Tests.Home.Rewards;

public sealed class RewardListTests
{
    /// <summary>
    /// The last number counts the items reported as malformed. An unknown kind or an empty item is
    /// passed over unreported, and a repeated Coin replaces the one before, so 10 then 30 gives 30.
    /// </summary>
    public static TheoryData<string?, bool, ReviewReward, int> Lists() => new()
    {
        { "Coin_50,BombPower_1", true, new ReviewReward(50, 1, false, new Vector2(124, 124)), 0 },
        { "Coin_100,BombPower_1", false, new ReviewReward(100, 1, false, null), 0 },
        { "Coin_10,Coin_30", true, new ReviewReward(30, 0, false, null), 0 },
        { "SwapPower_3", true, new ReviewReward(0, 0, true, new Vector2(80, 76)), 0 },
        { "HintPower_2", false, new ReviewReward(0, 2, false, null), 0 },
        { "Energy_5", true, default, 0 },
        { "", true, default, 0 },
        { null, true, default, 0 },
        { "Coin50,BombPower_1", true, new ReviewReward(0, 1, false, new Vector2(124, 124)), 1 },
        { "Coin_lots,BombPower_x,Coin_20", true, new ReviewReward(20, 0, false, null), 2 },
        { "Coin_50,,BombPower_1", false, new ReviewReward(50, 1, false, null), 0 },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void AReviewListPaysItsGoodItemsAndSkipsTheRest(string? list, bool first, ReviewReward expected, int skipped)
    {
        var told = new List<string>();
        Assert.Equal(expected, ReviewRewardList.Parse(list, first, told.Add));
        Assert.Equal(skipped, told.Count);
    }

    /// <summary>
    /// 90 seconds off 24 hours leaves 23:58:30. Part seconds are cut, not rounded, and past 24
    /// hours the text stays at zero.
    /// </summary>
    [Theory]
    [InlineData(90, "23:58:30")]
    [InlineData(25 * 3600, "00:00:00")]
    [InlineData(86_400, "00:00:00")]
    [InlineData(0.5, "23:59:59")]
    public void TheDailyChallengeCountdownShowsWhatIsLeftOf24Hours(double after, string shown)
    {
        var start = new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc);
        Assert.Equal(shown, DailyPuzzleCountdown.Text(start.AddSeconds(after), Tessarine.Data.RecordTime.Format(start)));
    }

    /// <summary>
    /// At 300 ms past the second, 23:59:59 fits a start cut to the whole second, which leaves
    /// 23:59:59.7.
    /// </summary>
    [Fact]
    public void WithoutAStoredStartTheCountdownStartsNow() =>
        Assert.Equal("23:59:59", DailyPuzzleCountdown.Text(new DateTime(2027, 1, 5, 10, 0, 0, 300, DateTimeKind.Utc), null));
}
