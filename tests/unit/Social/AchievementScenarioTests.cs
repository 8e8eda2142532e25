/*
 * Plays achievements through a headless home screen, from the event that counts towards a tier to
 * the coins in the saved record. The first test walks one restart through badge, row, collect
 * button and popup, then checks that nothing more is paid. The second adds a rewarded video on top
 * of the same collection, and the third checks only the direction of a row's progress bar.
 * RestartOnce must run before OpenScreen in the paying tests, because the collect button they
 * press belongs to the tier that the restart reaches. Payments are compared with a balance read
 * before play, in the live record and in the saved one.
 */
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Home;
using Tessarine.Social;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Social;

/// <summary>Achievements played through the game: reached by playing, shown with the home screen's badge, collected and paid.</summary>
public sealed class AchievementScenarioTests
{
    // Achievement 12 counts restarts; its first tier is one restart and pays 25 coins.
    private const string RestartRow = AchievementScreen.RowPrefix + "12";
    private const int RestartReward = 25;

    /// <summary>
    /// The steps depend on each other: the badge is read before the screen opens, the row before it
    /// is collected, and the badge again only after the screen has closed.
    /// </summary>
    [Fact]
    public void A_restart_reaches_a_tier_that_the_badge_counts_and_collecting_pays_it_once_for_good()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        // The starting balance is read, not assumed, so each later check measures only what the
        // achievement added.
        var coins = home.Record._TotalCoins;
        Assert.Equal(0, home.Menu.notificationStatus);

        RestartOnce(home);

        Assert.Equal(1, home.Menu.notificationStatus);
        Assert.Equal("1", home.Menu.achievementNotification!.Label.Value);
        OpenScreen(home);
        var row = home.Game.Find(RestartRow);
        Assert.NotNull(row);
        Assert.Equal("1/1", home.Game.Find(RestartRow + "/" + AchievementScreen.ScorePath)!.Text);

        // The collect button is the only one shown; the coins are in the record before the popup opens.
        home.Game.Press(nameof(AchievementRow.OnCollectButtonPressed));
        Assert.Equal(coins + RestartReward, home.Record._TotalCoins);
        // The saved copy is checked as well as the live record: a payment held only in memory
        // would pass the line above and fail here.
        Assert.Equal(coins + RestartReward, home.SavedRecord()._TotalCoins);
        Assert.Equal("12_1_0", home.SavedRecord()._CompletedAchievementIds);
        home.Game.Step(1);
        Assert.NotNull(home.Game.World.Find(AchievementCollectVideo.ScreenName));

        // Nothing can close the popup until the payment has been shown.
        Assert.False(InputController.canInput);
        // This press comes while input is locked and must have no effect, so the popup is still
        // there 0.3 seconds later. The same press after three more seconds, with input back, does
        // close it.
        home.Game.Press(nameof(AchievementCollectVideo.OnBackBtnPressed));
        home.Game.Step(0.3);
        Assert.NotNull(home.Game.World.Find(AchievementCollectVideo.ScreenName));
        home.Game.Step(3);
        Assert.True(InputController.canInput);
        home.Game.Press(nameof(AchievementCollectVideo.OnBackBtnPressed));
        home.Game.Step(3);
        Assert.Null(home.Game.World.Find(AchievementCollectVideo.ScreenName));
        Assert.Equal(coins + RestartReward, home.Record._TotalCoins);

        // The row moved on to its second tier, with its first star lit.
        Assert.Null(home.Game.FindHandler(nameof(AchievementRow.OnCollectButtonPressed)));
        // The count carries over between tiers: one restart filled 1/1, and after collecting the
        // same restart reads 1/5. Four more are missing, which is why no collect button is left.
        Assert.Equal("1/5", home.Game.Find(RestartRow + "/" + AchievementScreen.ScorePath)!.Text);
        Assert.NotNull(home.Game.Find(RestartRow + "/" + AchievementScreen.EnableStar(1)));
        home.Game.Press(nameof(AchievementScreen.OnCloseButtonPressed));
        home.Game.Step(1);
        Assert.Equal(0, home.Menu.notificationStatus);

        var store = UserDataManager.instance!;
        // Asks the store directly to collect again, past the missing button. It hands back null
        // and the balance stays at one reward, so the rule of paying once does not rest on the
        // screen alone.
        Assert.Null(store.UpdateAchievementsData(12));
        Assert.Equal(coins + RestartReward, home.Record._TotalCoins);
        Assert.Equal(0, home.Game.World.Errors.Count);
    }

    /// <summary>
    /// Collecting pays 25 at once and the video adds twice that, 50, so the balance ends 75 above
    /// its start.
    /// </summary>
    [Fact]
    public void A_video_in_the_popup_pays_twice_the_reward_more()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        var coins = home.Record._TotalCoins;
        RestartOnce(home);
        OpenScreen(home);
        // The video is made available before the popup opens, so that it is there when the double
        // button is pressed.
        home.VideoLoaded();

        home.Game.Press(nameof(AchievementRow.OnCollectButtonPressed));
        // Four seconds let the popup show its payment and give input back; a press before that
        // would be ignored, as the test above shows.
        home.Game.Step(4);
        home.Game.Press(nameof(AchievementCollectVideo.OnDoubleVideoButtonPressed));
        home.WatchVideo();
        home.Game.Step(3);

        Assert.Equal(coins + (3 * RestartReward), home.Record._TotalCoins);
        Assert.Equal(coins + (3 * RestartReward), home.SavedRecord()._TotalCoins);
        // The popup's label shows the whole sum, 75, and not just the 50 that the video added.
        Assert.Equal((3 * RestartReward).ToString(System.Globalization.CultureInfo.InvariantCulture), home.Game.Find("CoinVal")!.Text);
        // The double button's handler is gone once the video has paid, so the bonus cannot be
        // taken a second time from this popup.
        Assert.Null(home.Game.FindHandler(nameof(AchievementCollectVideo.OnDoubleVideoButtonPressed)));
        Assert.Equal(0, home.Game.World.Errors.Count);
    }

    /// <summary>
    /// The language is changed before the screen opens, so the rows are built under it. English
    /// must fill from the left and Arabic from the right.
    /// </summary>
    [Theory]
    [InlineData("EN", Tessarine.Engine.UI.ImageFillOrigin.Left)]
    [InlineData("AR", Tessarine.Engine.UI.ImageFillOrigin.Right)]
    public void A_rows_bar_fills_from_the_side_its_language_reads_from(string language, Tessarine.Engine.UI.ImageFillOrigin origin)
    {
        using var home = new HomeGame();
        var locales = Tessarine.Frame.Localisation.LocaleManager.Instance;
        locales.ChangeLocale(locales.locales.Single(l => l.languageLocale == language));
        home.Game.Step(1);
        UserDataManager.UpdateAchievementsProgress((int)AchievementEvent.Restart, 0);
        OpenScreen(home);

        // Inactive objects are left out, so the bar that is checked is the first one a player
        // could see.
        var bar = home.Game.World.Find(AchievementScreen.ScreenName)!.GetComponentsInChildren<Tessarine.Engine.UI.Image>(includeInactive: false)
            .First(i => i.GameObject.Name == "bar-enable");
        Assert.Equal(origin, bar.FillOrigin);
    }

    /// <summary>
    /// Goes from the home screen through two ended games and back. The first game over offers the
    /// restart, and the second is needed to leave the restarted game through the same popup, so
    /// exactly one restart is made. The stack checks stop a test early if a transition has not
    /// finished in its time.
    /// </summary>
    private static void RestartOnce(HomeGame home)
    {
        home.GameOver(0);
        home.Game.Press(nameof(LevelCompletedPopup.onClickRestart));
        home.Game.Step(2.5);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        home.GameOver(0);
        home.Game.Press(nameof(LevelCompletedPopup.OnBackButtonPressed));
        home.Game.Step(3);
        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
    }

    /// <summary>
    /// Needs the home screen on top, as it presses that screen's button, and returns once the
    /// achievements screen exists.
    /// </summary>
    private static void OpenScreen(HomeGame home)
    {
        home.Game.Press(nameof(MainMenu.OnAchievementButtonPressed));
        home.Game.Step(1.5);
        Assert.NotNull(home.Game.World.Find(AchievementScreen.ScreenName));
    }
}
