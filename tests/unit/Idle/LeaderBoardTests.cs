/*
 * Drives the tournament's standings screen, the league page and the reward popup inside a
 * simulated game. OpenWithStandings and OpenRanked put standings, ranks, preferences and remaining
 * time straight into the tournament controllers before the screen opens, so no server is needed.
 * The tests then press buttons by method name or call a controller, step the game so that
 * animations and delays run, and read labels, the screen stack and preferences. Scores are ranked
 * lowest first, which decides the expected places.
 */
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Social;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

/// <summary>The tournament's standings screen: its rows, the pinned own row, the close by the tournament and the play button.</summary>
public sealed class LeaderBoardTests
{
    [Theory]
    [InlineData(75, "01:15")]
    [InlineData(3600, "60:00")]
    [InlineData(59, "00:59")]
    [InlineData(0, "00:00")]
    public void Seconds_read_as_minutes_and_seconds_with_the_minutes_uncapped(int seconds, string text) =>
        Assert.Equal(text, leaderBoard.FormatSeconds(seconds));

    /// <summary>
    /// The row does hold 120, but a screen object that was never opened answers with the no-score
    /// value instead.
    /// </summary>
    [Fact]
    public void Before_the_screen_is_first_shown_a_row_has_no_score()
    {
        var row = new LeaderboardData { Score = 120 };
        Assert.Equal(TournamentRules.NoScore, new leaderBoard().GetScore(row));
    }

    /// <summary>
    /// Row i scores 1000 - i, so later rows rank better, and the player's own entry is added last,
    /// at index rows. With the default score of 75 the player comes first. Controllers and
    /// preferences are filled before the screen is opened, because it shows what it finds there.
    /// </summary>
    private static leaderBoard OpenWithStandings(HomeGame home, int rows, string playerId = "me", int playerScore = 75)
    {
        home.Game.Step(3);
        UserProfile.Instance!._UserProfileData.GPGS_Id = playerId;
        var controller = TournamentController.Instance!;
        controller.IsTournamentstart = controller.IsLeaderBoardFetch = true;
        controller.LeaderboardList = [.. Enumerable.Range(0, rows).Select(i => new LeaderboardData { UniqueId = "p" + i, UserName = "P" + i, Score = 1000 - i })];
        controller.LeaderboardList.Add(new LeaderboardData { UniqueId = playerId, UserName = "Me", Score = playerScore });
        home.Prefs.SetInt(TournamentController.RunningKey, 1);
        home.Prefs.SetInt(TournamentController.ScoreKey, playerScore);
        TournamentTimerController.Instance.TournamentRemainingTime = 3600;
        return home.Open<leaderBoard>(leaderBoard.ScreenName);
    }

    [Fact]
    public void Of_many_standings_the_first_hundred_show_best_first_and_the_players_row_is_marked_and_pinned()
    {
        using var home = new HomeGame();
        var screen = OpenWithStandings(home, 150, playerScore: 856);

        Assert.Equal(leaderBoard.MaxRows, screen.RowsShown);
        Assert.Equal(TournamentRules.DefaultMode, screen.SelectedModeName);
        var rows = home.Game.Tree().Where(n => n.Path.Contains("/Row-", StringComparison.Ordinal) && n.Path.EndsWith("/Name", StringComparison.Ordinal)).ToList();
        Assert.Equal(100, rows.Count);
        // P149 has 1000 - 149 = 851, the lowest score and so the best.
        Assert.Equal("P149", rows[0].Text);
        // Tied with the row received before it, the player's row comes after that one.
        Assert.Equal("7", screen.OwnRank!.Value);
        Assert.Equal("856", screen.OwnScore!.Value);
        Assert.NotNull(home.Game.Find("ScrollView/Content/Row-7/Own"));
        Assert.Null(home.Game.Find("ScrollView/Content/Row-6/Own"));
        // The fallback of 1 makes a key that was never written fail the check.
        Assert.Equal(0, home.Prefs.GetInt(leaderBoard.BadgeKey, 1));
    }

    [Fact]
    public void A_player_not_among_the_standings_is_pinned_without_a_place()
    {
        using var home = new HomeGame();
        var screen = OpenWithStandings(home, 3);
        // Index 3 is the player's own entry, added after the three others; the screen keeps its
        // old rows until it is loaded again.
        TournamentController.Instance!.LeaderboardList.RemoveAt(3);
        screen.LoadLeaderboardData();
        Assert.Equal("-", screen.OwnRank!.Value);
        Assert.Equal(3, screen.RowsShown);
    }

    /// <summary>
    /// Either sign of the end is enough: the running preference at 0 or no time left. Only with
    /// both still in favour does the pinned row stay.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0, 120, false)]
    [InlineData(1, 120, true)]
    public void A_countdown_text_once_the_tournament_has_ended_takes_the_pinned_row_away(int running, double remaining, bool pinned)
    {
        using var home = new HomeGame();
        var screen = OpenWithStandings(home, 3);
        TournamentController.Instance!.IsTournamentstart = false;
        home.Prefs.SetInt(TournamentController.RunningKey, running);
        var timer = TournamentTimerController.Instance;
        timer.TournamentRemainingTime = remaining;
        // Called by hand so that the screen gets its countdown text at once, with the values just
        // set.
        timer.UpdateTimer();
        Assert.Equal(pinned, screen.OutsidePlayercontent!.Parent!.ActiveSelf);
    }

    /// <summary>
    /// 3725 seconds are 3600 + 2 × 60 + 5, hence 01h 02m 05s. Time left over without a running
    /// tournament still reads as over.
    /// </summary>
    [Theory]
    [InlineData(1, 3725, "01h 02m 05s")]
    [InlineData(0, 3725, "Tournament Over")]
    [InlineData(1, 0, "Tournament Over")]
    public void The_countdown_label_shows_the_time_left_only_while_a_tournament_runs(int running, double remaining, string text)
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        home.Prefs.SetInt(TournamentController.RunningKey, running);
        TournamentTimerController.Instance.TournamentRemainingTime = remaining;
        home.Open<leaderBoard>(leaderBoard.ScreenName);
        Assert.Equal(text, home.Game.Find("MainContent/Content/txtTimer")?.Text);
    }

    [Fact]
    public void The_tournament_closing_closes_the_screen()
    {
        using var home = new HomeGame();
        OpenWithStandings(home, 3);
        var before = home.StackNames;
        home.Game.Step(1);
        TournamentController.Instance!.TournamentClose();
        home.Game.Step(1);
        // Exactly one screen may go: the standings close, and whatever lay under them stays.
        Assert.Equal(before.Length - 1, home.StackNames.Length);
        Assert.DoesNotContain(leaderBoard.ScreenName, home.StackNames);
        Assert.Equal(0, home.Prefs.GetInt(TournamentController.RunningKey, 1));
    }

    /// <summary>
    /// The tournament mode is held only briefly: it is set half a second after the press, and two
    /// seconds after it the mode is classic again, input is allowed and the standings are still on
    /// top.
    /// </summary>
    [Fact]
    public void Play_sets_up_a_tournament_game_for_a_moment_and_leaves_the_player_on_the_screen_in_the_mode_played_before()
    {
        using var home = new HomeGame();
        OpenWithStandings(home, 3);
        home.Game.Step(1);
        home.Game.Press(nameof(leaderBoard.OnPlayButtonPressed));
        home.Game.Step(0.5);
        Assert.Equal(GameModes.Tournament, UserProfile.Instance!.GameMode);

        home.Game.Step(1.5);
        Assert.Equal(GameModes.ClassicMode, UserProfile.Instance.GameMode);
        Assert.True(InputController.canInput);
        Assert.Equal(leaderBoard.ScreenName, home.Stack.PeekScreenName());
    }
}

/// <summary>The league page takes drags only once it has settled.</summary>
public sealed class LeagueInfoPopupTests
{
    [Fact]
    public void The_page_scrolls_from_a_second_after_it_opens()
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        // Spawned directly because the Open helper steps 1.5 seconds after opening, which would
        // skip the moment when dragging is still off. The checks fall at 0.8 and 1.2 seconds,
        // either side of the second.
        var popup = home.Stack.SpawnUIScreen(LeagueInfoPopup.ScreenName, false, true)!.GetComponent<LeagueInfoPopup>()!;
        home.Game.Step(0.8);
        Assert.False(popup.scrollRect!.Enabled);
        home.Game.Step(0.4);
        Assert.True(popup.scrollRect.Enabled);
    }
}

/// <summary>The tournament's reward popup: its badge and rewards by rank, the count-up after a video, and its share.</summary>
public sealed class TournamentRewardPopupTests
{
    /// <summary>
    /// From 200 to 400, fifty steps of 4 arrive exactly. For 75, steps of 2 fit: 37 of them reach
    /// 74 and the 38th is cut to 75. A gap of 2 moves by 1 each time, and no gap gives no values.
    /// </summary>
    [Theory]
    [InlineData(200, 400, 50)]
    [InlineData(0, 75, 38)]
    [InlineData(3, 5, 2)]
    [InlineData(5, 5, 0)]
    public void A_count_up_takes_about_fifty_even_steps_and_ends_on_its_value(int from, int to, int steps)
    {
        var values = Congratulation_Leaderboard.CountUp(from, to).ToList();
        Assert.Equal(steps, values.Count);
        Assert.All(values, v => Assert.InRange(v, from + 1, to));
        // For equal ends the sequence is empty, and the fallback lets that case pass.
        Assert.Equal(to, values.LastOrDefault(to));
    }

    /// <summary>
    /// The reward table and the player's rank must be in the controller before the popup opens, as
    /// it takes its badge and amounts from them.
    /// </summary>
    private static Congratulation_Leaderboard OpenRanked(HomeGame home, int rank)
    {
        home.Game.Step(3);
        var controller = TournamentController.Instance!;
        controller.RewardListFill();
        controller.RankingList.Add(new TournamentRankDetails(TournamentRules.DefaultMode, rank));
        return home.Open<Congratulation_Leaderboard>(Congratulation_Leaderboard.ScreenName);
    }

    /// <summary>
    /// Second place earns 200 coins and 2 hints and glows; seventh earns 50 coins, and with no
    /// hints the hint box is hidden.
    /// </summary>
    [Theory]
    [InlineData(2, 200, 2, true)]
    [InlineData(7, 50, 0, false)]
    public void A_rank_shows_on_its_badge_with_its_reward_and_the_first_three_glow(int rank, int coins, int hints, bool glow)
    {
        using var home = new HomeGame();
        var popup = OpenRanked(home, rank);
        Assert.Equal((coins, hints), (popup.TotalCoin, popup.TotalHint));
        Assert.Equal(rank.ToString(System.Globalization.CultureInfo.InvariantCulture), popup.RankText!.Value);
        Assert.Equal(glow, popup.rankbadgebg!.ActiveSelf);
        Assert.Equal(hints > 0, popup.middle_RewardContainer!.Transform.Find("Hint")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void After_a_video_the_amounts_count_up_to_twice_and_the_video_button_goes()
    {
        using var home = new HomeGame();
        var popup = OpenRanked(home, 2);
        home.VideoLoaded();
        home.Game.Step(5);
        home.Game.Press(nameof(Congratulation_Leaderboard.OnVideoDoubleButtonPressed));
        home.WatchVideo();
        // Leaves time for the count-up to finish.
        home.Game.Step(2);

        var coin = popup.middle_RewardContainer!.Transform.Find("Coin/MainContent")!;
        // Rank 2 is worth 200 coins, so the doubled label ends on 400.
        Assert.Equal("×400", coin.Find("Text")!.GameObject.GetComponent<Tessarine.Engine.UI.Label>()!.Value);
        Assert.True(coin.Find("increase")!.GameObject.ActiveSelf);
        Assert.False(popup.freeCoin_btn!.ActiveSelf);
    }

    [Theory]
    [InlineData(GameModes.MultiplayerMode, "I won a match in Tessarine! Challenge me.")]
    [InlineData(GameModes.ClassicMode, "I just won a reward in Tessarine! Play now.")]
    public void Share_sends_the_win_of_a_match_or_the_reward(GameModes mode, string message)
    {
        using var home = new HomeGame();
        OpenRanked(home, 1);
        // Set after the popup has opened: the message follows the mode at the time of the press.
        UserProfile.Instance!.GameMode = mode;
        home.Game.Step(5);
        home.Game.Press(nameof(Congratulation_Leaderboard.OnShareButtonPressed));
        home.Game.Step(1);
        Assert.Equal(message, Assert.Single(ShareSheet.Sent).Message);
    }
}
