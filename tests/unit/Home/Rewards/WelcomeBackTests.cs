/*
 * Runs the greeting shown to a player who returns after days away. Each test drives one RewardDays
 * object through two starts nine days apart, stepping the game clock until the popup is on top,
 * then either claims or closes. Totals are compared with a balance read just before the press, and
 * the saved record is read as well as the live profile.
 */
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Home;

namespace Tessarine.Tests.Home.Rewards;

public sealed class WelcomeBackTests
{
    private static readonly DateTime FirstDay = new(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void AfterAWeekAwayTheClaimPays50Once_ThenTheDailyRewardFollows()
    {
        using var days = new RewardDays();
        days.Start(FirstDay);
        days.Game.Step(3);
        days.Start(FirstDay.AddDays(9));
        days.Game.Step(3.5);
        Assert.Equal(HomeScreenNames.WelcomeBackPopup, days.Top);
        var popup = days.Stack.PeekScreen()!.GetComponent<WelcomeBackPopup>()!;
        var coins = days.Profile.GetTotalCoin();

        days.Game.Press(nameof(WelcomeBackPopup.OnClaimButtonPressed));
        days.Game.Step(0.3);
        // The saved total already holds the 50 coins 0.3 s after the press, while the label is
        // given until 1.5 s to reach it.
        Assert.Equal(coins + 50, days.SavedRecord()._TotalCoins);
        days.Game.Step(1.2);
        Assert.Equal((coins + 50).ToString("N0", System.Globalization.CultureInfo.InvariantCulture), popup.coinText!.Value);
        days.Game.Step(2.3);

        Assert.Equal(HomeScreenNames.DailyRewardPopup, days.Top);
        Assert.Equal(coins + 50, days.Profile.GetTotalCoin());
    }

    [Fact]
    public void ClosingPaysNothing_AndTheRenewedTimeIsSavedAtOnce()
    {
        using var days = new RewardDays();
        days.Start(FirstDay);
        days.Game.Step(3);
        days.Start(FirstDay.AddDays(9));
        days.Game.Step(3.5);
        var coins = days.Profile.GetTotalCoin();

        days.Game.Press(nameof(WelcomeBackPopup.onCloseButtonPressed));
        days.Game.Step(0.1);

        Assert.NotEqual(HomeScreenNames.WelcomeBackPopup, days.Top);
        Assert.Equal(coins, days.Profile.GetTotalCoin());
        Assert.True(RecordTime.TryParse(days.SavedRecord()._LastPlayedTime, out var saved));
        Assert.True(saved >= FirstDay.AddDays(9));

        // Only an hour has passed since the renewed time, so a popup here would mean that closing
        // had not moved it.
        days.Start(FirstDay.AddDays(9).AddHours(1));
        days.Game.Step(3.5);
        Assert.NotEqual(HomeScreenNames.WelcomeBackPopup, days.Top);
    }
}
