/*
 * Checks the tournament rules and the popups that end a tournament. Most tests call
 * TournamentRules with plain rows, texts and scores: which tournament is running, what a rank
 * pays, where a player stands and how the countdown reads. The remaining ones open popups over a
 * home game, where the shared TournamentController supplies the ranking and rewards and the
 * player's profile receives the payment.
 */
using Tessarine.Social;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class TournamentTests
{
    private static Tournamentdata Row(string id, string start, string end) => new() { TournamentId = id, StartTime = start, EndTime = end };

    [Theory]
    [InlineData("2020-03-02 10:00:00", "b")]
    [InlineData("2020-03-02 09:00:00", "b")]
    [InlineData("2020-03-02 12:00:00", "b")]
    [InlineData("2020-03-02 12:00:01", "c")]
    [InlineData("2020-03-04 00:00:00", null)]
    public void The_first_row_running_now_wins_with_both_ends_counting(string now, string? expected)
    {
        // Rows b and c overlap from 09:00 to 12:00 on 2 March, and b wins there because it comes
        // first. At 12:00:01 only c is still running, and after c ends the result is null.
        var rows = new[] { Row("a", "2020-03-01 00:00:00", "2020-03-01 23:59:59"), Row("b", "2020-03-02 09:00:00", "2020-03-02 12:00:00"), Row("c", "2020-03-02 09:00:00", "2020-03-03 12:00:00") };
        var at = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(expected, TournamentRules.SelectRunning(rows, at).Running?.TournamentId);
    }

    [Fact]
    public void A_row_whose_start_does_not_read_is_logged_and_the_next_is_read()
    {
        // The unreadable row adds a fault and the search goes on, so one bad row does not hide a
        // good one.
        var (running, faults) = TournamentRules.SelectRunning([Row("bad", "soon", "2020-03-02 12:00:00"), Row("good", "2020-03-02 09:00:00", "2020-03-02 12:00:00")], new DateTime(2020, 3, 2, 10, 0, 0));
        Assert.Equal("good", running?.TournamentId);
        Assert.Equal(["_InValidStartTime"], faults);
    }

    /// <summary>
    /// Commas separate the groups and semicolons the items within one. Rank 7 falls back to the
    /// fourth group of the default table, while rank 5 in a table of two groups gets nothing. A
    /// name holding both words, "CoinHint", pays coins, an unknown name pays nothing, and an amount
    /// that is no number counts as 0.
    /// </summary>
    [Theory]
    [InlineData(TournamentRules.DefaultReward, 1, 300, 3)]
    [InlineData(TournamentRules.DefaultReward, 2, 200, 2)]
    [InlineData(TournamentRules.DefaultReward, 3, 100, 0)]
    [InlineData(TournamentRules.DefaultReward, 7, 50, 0)]
    [InlineData("1_hint-4;Coin-10", 1, 10, 4)]
    [InlineData("1_CoinHint-7;gems-9", 1, 7, 0)]
    [InlineData("1_Coin-x", 1, 0, 0)]
    [InlineData("1_Coin-300,2_Coin-200", 5, 0, 0)]
    [InlineData("", 1, 0, 0)]
    public void Each_rank_takes_its_group_or_the_fourth_and_a_table_of_fewer_pays_nothing(string text, int rank, int coins, int hints)
    {
        var reward = TournamentRules.RewardFor(TournamentRules.ParseRewards(text), rank);
        Assert.Equal((coins, hints), (reward.CoinValue, reward.HintCount));
    }

    [Theory]
    [InlineData("me", 3)]
    [InlineData("first", 1)]
    [InlineData("far", null)]
    [InlineData("absent", null)]
    [InlineData("", null)]
    public void The_rank_is_found_by_the_players_id_lowest_score_first(string id, int? rank)
    {
        // Sorted by score this gives first (10), tied (40), me (40), then 50 to 59 and far (100).
        // A tie keeps list order, so "me" is third. "far" is the last of 14 and gets no rank
        // although it is in the list.
        var standings = new List<LeaderboardData>
        {
            new() { UniqueId = "tied", Score = 40 },
            new() { UniqueId = "first", Score = 10 },
            new() { UniqueId = "me", Score = 40 },
        };
        standings.AddRange(Enumerable.Range(0, 10).Select(i => new LeaderboardData { UniqueId = "x" + i, Score = 50 + i }));
        standings.Add(new LeaderboardData { UniqueId = "far", Score = 100 });
        Assert.Equal(rank, TournamentRules.RankOf(standings, id));
    }

    /// <summary>
    /// 90061 seconds are a day, an hour, a minute and a second, and the day form drops the second.
    /// Exactly 86400 still reads as 24h, so days need more than one full day. Other languages get
    /// plain numbers whose hours run past 24: 176709 is 49 hours, 5 minutes and 9 seconds.
    /// Fractions are cut off and a negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(90061, "EN", false, "01d 01h 01m ")]
    [InlineData(90061, "EN", true, "01d 01h 01m")]
    [InlineData(86400, "EN", false, "24h 00m 00s")]
    [InlineData(3725.9, "DE", false, "01 : 02 : 05")]
    [InlineData(176709, "FR", false, "49 : 05 : 09")]
    [InlineData(-5, "EN", false, "00h 00m 00s")]
    public void The_countdown_reads_in_days_hours_or_plain_numbers(double seconds, string language, bool labelFirst, string text) =>
        Assert.Equal(text, TournamentRules.CountdownText(seconds, language, labelFirst));

    [Theory]
    [InlineData(10.0, false)]
    [InlineData(10.5, true)]
    public void The_countdown_restarts_only_with_more_than_ten_seconds_left(double remaining, bool restarts) =>
        Assert.Equal(restarts, TournamentRules.Restarts(remaining));

    [Fact]
    public void The_over_notice_with_no_rank_shows_place_10_and_resets_the_tournament()
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var controller = TournamentController.Instance!;
        // Leaves a finished tournament with a stored id but no ranking, so the test can see that
        // opening the notice clears both.
        controller.IsTournamentComplete = true;
        home.Prefs.SetString(TournamentController.IdKey, "t1");
        var over = home.Open<LeaderBoardTournamentOver>(LeaderBoardTournamentOver.ScreenName);

        Assert.Equal("You finished in place 10!", over.txt_Descp!.Value);
        Assert.False(controller.IsTournamentComplete);
        Assert.False(home.Prefs.HasKey(TournamentController.IdKey));
    }
}

public sealed class TournamentRewardTests
{
    [Fact]
    public void Rank_2_pays_200_coins_and_2_hints_and_only_a_video_of_its_own_placement_pays_them_again()
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var controller = TournamentController.Instance!;
        // Rewards and ranking have to be in place before the popup opens, because opening it is
        // what pays.
        controller.RewardListFill();
        controller.RankingList.Add(new TournamentRankDetails(TournamentRules.DefaultMode, 2));
        var profile = Tessarine.Data.UserProfile.Instance!;
        // The balances are read before the popup opens, and the later checks are relative to them.
        var (coins, hints) = (profile.GetTotalCoin(), profile.GetPowerCount(Tessarine.Data.GameDataType.HintPower));
        var popup = home.Open<Congratulation_Leaderboard>(Congratulation_Leaderboard.ScreenName);
        Assert.Equal((coins + 200, hints + 2), (profile.GetTotalCoin(), profile.GetPowerCount(Tessarine.Data.GameDataType.HintPower)));
        Assert.Equal((200, 2, 2), (popup.TotalCoin, popup.TotalHint, popup.Rank));

        home.VideoLoaded();
        Tessarine.Ads.AdMobController.instance!.ShowRewardedVideo(Tessarine.Ads.AdMobController.AdPlacement.HintPower);
        home.WatchVideo();
        // A video for another placement pays no coins. The final total of four extra hints is two
        // payouts of two, so it adds no hints either.
        Assert.Equal(coins + 200, profile.GetTotalCoin());

        home.VideoLoaded();
        Tessarine.Ads.AdMobController.instance!.ShowRewardedVideo(Congratulation_Leaderboard.Placement);
        home.WatchVideo();
        Assert.Equal((coins + 400, hints + 4), (profile.GetTotalCoin(), profile.GetPowerCount(Tessarine.Data.GameDataType.HintPower)));
    }

    [Fact]
    public void A_reward_popup_shown_again_with_no_rank_starts_from_nothing()
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var popup = home.Open<Congratulation_Leaderboard>(Congratulation_Leaderboard.ScreenName);
        popup.TotalCoin = 300;
        // Hiding and showing the same popup runs its set-up again. Without a reset the 300 set by
        // hand would still be there and could be paid.
        popup.GameObject.SetActive(false);
        popup.GameObject.SetActive(true);
        Assert.Equal((0, 0), (popup.TotalCoin, popup.TotalHint));
    }
}
