/*
 * Opens the social network's popups on a running home screen and checks when they close, what they
 * leave on the screen stack and what they show. StackNames lists the open screens from bottom to
 * top, so comparing it before and after tells which ones went. The sync screen closes by its own
 * timed checks, which read a flag on DataBaseManager, and only while it is the top screen. The
 * other popups are closed by pressing their button and giving them time to go.
 */
using Tessarine.Frame;
using Tessarine.Social;
using Tessarine.Tests.Home;
using Tessarine.Tests.Idle;

namespace Tessarine.Tests.Social;

/// <summary>The social network's popups: the sync screen's waits, the disconnect confirmation and the free-coins notice.</summary>
public sealed class SocialPopupTests
{
    /// <summary>
    /// A negative dismissal time means dismissed before the screen opens, which closes it at about
    /// half a second. Dismissals at 7 and 14 seconds take effect at the checks at 10 and 15. The
    /// value 1000 is never reached, so the time-out at 120 seconds applies.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.5)]
    [InlineData(7, 10)]
    [InlineData(14, 15)]
    [InlineData(1000, 120)]
    public void The_sync_screen_closes_at_the_check_after_its_dismissal_or_after_two_minutes(double dismissedAt, double closesAt)
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var before = home.StackNames;
        var manager = DataBaseManager.Instance!;
        if (dismissedAt < 0)
        {
            manager.removeFBSyncLoading();
        }

        home.Stack.SpawnUIScreen(S_FacebookSync.ScreenName, false, true);
        var opened = home.Game.Clock.UtcNow;
        bool Open() => home.Stack.PeekScreenName() == S_FacebookSync.ScreenName;
        // The limit lies ten seconds beyond the time-out, so a screen that fails to close ends the
        // loop and fails the range check below.
        while (Open() && (home.Game.Clock.UtcNow - opened).TotalSeconds < 130)
        {
            if (dismissedAt >= 0 && (home.Game.Clock.UtcNow - opened).TotalSeconds >= dismissedAt && !manager.removedFBSyncLoading)
            {
                // As the manager dismisses it while another screen is on top, so that only the screen's own check closes it.
                manager.GetType().GetProperty(nameof(DataBaseManager.removedFBSyncLoading))!.SetValue(manager, true);
            }

            home.Game.Step(0.1);
        }

        // The tolerance leaves room for the 0.1-second steps, by which the close is noticed
        // slightly late.
        Assert.InRange((home.Game.Clock.UtcNow - opened).TotalSeconds, closesAt - 0.6, closesAt + 0.6);
        Assert.Equal(before, home.StackNames);
        // The failure line belongs to the time-out alone; a dismissed sync must not log it.
        Assert.Equal(closesAt == 120, home.Game.Log.Entries.Any(e => e.Message.Contains(S_FacebookSync.FailedLine, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_screen_over_the_sync_screen_keeps_both_open_past_its_time_out()
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        home.Stack.SpawnUIScreen(S_FacebookSync.ScreenName, false, true);
        home.Game.Step(1);
        home.Stack.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
        // Together with the second before it this makes 126 seconds, past the 120 at which the
        // sync screen would close if it were on top.
        home.Game.Step(125);
        Assert.Equal([S_FacebookSync.ScreenName, ScreenNames.ConnectionLostPopup], home.StackNames[^2..]);
    }

    /// <summary>
    /// The second value lists what is left above the starting screens. Online, the confirmation and
    /// the settings both close. Offline, the settings stay open and the connection notice takes the
    /// confirmation's place.
    /// </summary>
    [Theory]
    [InlineData(true, new string[0])]
    [InlineData(false, new[] { "SettingsPopup", "ConnectionLostPopup" })]
    public void Disconnect_closes_the_settings_under_it_when_online_and_says_the_connection_is_lost_when_not(bool online, string[] above)
    {
        using var home = new HomeGame(settings: online ? null : """{"online": false}""");
        home.Game.Step(3);
        var bottom = home.StackNames;
        home.Stack.SpawnUIScreen(SettingsPopup.ScreenName, false, true);
        home.Game.Step(1.5);
        var popup = home.Open<DisconnectingFromFacebookPopup>(DisconnectingFromFacebookPopup.ScreenName);
        // The popup has a header for each of two sign-in services, and here only the Facebook one
        // may show.
        Assert.True(popup.txt_FBHeader!.ActiveSelf);
        Assert.False(popup.txt_AppleHeader!.ActiveSelf);

        home.Game.Press(nameof(DisconnectingFromFacebookPopup.OnDisconnectButtonPressed));
        home.Game.Step(1.5);
        Assert.Equal([.. bottom, .. above], home.StackNames);
    }

    [Fact]
    public void The_free_coins_notice_shows_the_reward_its_coin_a_moment_later_and_pays_nothing_itself()
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var coins = Tessarine.Data.UserProfile.Instance!.GetTotalCoin();
        home.Stack.SpawnUIScreen(FacebookCollectCoin.ScreenName, false, true);
        home.Game.Step(0.2);
        var popup = home.Stack.PeekScreen()!.GetComponent<FacebookCollectCoin>()!;
        // The coin is still hidden after 0.2 seconds and must be showing once a further second has
        // passed.
        Assert.False(popup.CoinAnim!.ActiveSelf);
        home.Game.Step(1);
        Assert.True(popup.CoinAnim.ActiveSelf);
        Assert.Equal("You got 100 free coins!", popup.SucessText!.Value);
        Assert.Equal("× 100", popup.NumberText!.Value);
        // The notice only announces the 100 coins. The payment is made by
        // DataBaseManager.firsttimeloginrewardprocess, so a change of balance here would mean
        // paying twice.
        Assert.Equal(coins, Tessarine.Data.UserProfile.Instance.GetTotalCoin());

        home.Game.Press(nameof(FacebookCollectCoin.onGreatClick));
        home.Game.Step(1.5);
        Assert.DoesNotContain(FacebookCollectCoin.ScreenName, home.StackNames);
    }
}
