/*
 * Runs the daily reward through the whole headless game: the card popup that opens after a start,
 * and the seven-day calendar screen that the tests spawn themselves. A RewardDays holds one data
 * directory, and each Start on it is a new run at a given time, so what a second run does depends
 * on what the first one saved. The tests press buttons by handler name, step the game's time, then
 * compare coins and powers in the live profile or in the record read back from disk. Start has to
 * come first, since the screen stack, profile and preferences belong to the running game.
 */
using System.Text.Json.Nodes;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Home;

namespace Tessarine.Tests.Home.Rewards;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Day 6 of the year. The stored days are days of the year too, so a stored 5 means yesterday.
    /// </summary>
    private static readonly DateTime Jan6 = new(2027, 1, 6, 10, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void TheCardPickOpensOnceADay_PaysAndSavesAtThePick_AndCountsEveryCollection()
    {
        // The stored day of the last collection and the streak day happen to be the same number.
        using var days = new RewardDays(p =>
        {
            p[DailyRewardManager.LastDailyRewardCollectedDayKey] = 5;
            p[DailyRewardManager.LastDailyRewardCollectedYearKey] = 2027;
            p[DailyRewardManager.DailyRewardCurrentDayKey] = 5;
        });
        days.Start(Jan6);
        days.AwaitStartUpPopups();
        Assert.Equal(HomeScreenNames.DailyRewardPopup, days.Top);
        var popup = days.Stack.PeekScreen()!.GetComponent<DailyRewardPopup>()!;
        // Owned copies the numbers into a tuple, so this stays the balance before the pick while
        // the live record goes on changing.
        var before = Owned(days.Profile._UserProfileData);

        days.Game.Press(nameof(DailyRewardPopup.onCardSelected));
        days.Game.Step(0.3);

        // Read from the disk while the card is still turning: a kill now would lose nothing.
        var reward = popup.rewardData!;
        var saved = days.SavedRecord();
        Assert.Equal(Add(before, reward), Owned(saved));
        Assert.Equal(1, saved._totalDailyRewardCollect);
        // Both keys now read 6 for different reasons: the first is the day of the year of the
        // pick, the second the streak day moved on from 5.
        Assert.Equal(6, days.Prefs.GetInt(DailyRewardManager.LastDailyRewardCollectedDayKey));
        Assert.Equal(6, days.Prefs.GetInt(DailyRewardManager.DailyRewardCurrentDayKey));

        // Five hours later it is still day 6, the day just stored, so this new run must stay at
        // the home screen and load the same balance.
        days.Start(Jan6.AddHours(5));
        days.AwaitStartUpPopups();
        Assert.Equal(ScreenNames.MainMenu, days.Top);
        Assert.Equal(Add(before, reward), Owned(days.Profile._UserProfileData));

        days.Start(Jan6.AddDays(1));
        days.AwaitStartUpPopups();
        Assert.Equal(HomeScreenNames.DailyRewardPopup, days.Top);
    }

    [Fact]
    public void ClosingWithoutAPickKeepsTheRewardForTheNextStartOnly()
    {
        using var days = new RewardDays();
        days.Start(Jan6);
        days.AwaitStartUpPopups();
        days.Game.Press(nameof(DailyRewardPopup.onCloseBtnPressed));
        // Longer than the 3 seconds the popup waits after a start, so one that came back within
        // the same run would be seen here.
        days.Game.Step(5);

        Assert.Equal(ScreenNames.MainMenu, days.Top);
        Assert.True(DailyRewardManager.Existing!.isDailyRewardAvailable);

        days.Start(Jan6.AddHours(1));
        days.AwaitStartUpPopups();
        Assert.Equal(HomeScreenNames.DailyRewardPopup, days.Top);
    }

    [Fact]
    public void AVideoDoublesThePickOnce()
    {
        using var days = new RewardDays();
        days.Start(Jan6);
        days.AwaitStartUpPopups();
        var popup = days.Stack.PeekScreen()!.GetComponent<DailyRewardPopup>()!;
        var before = Owned(days.Profile._UserProfileData);
        days.Game.Press(nameof(DailyRewardPopup.onCardSelected));
        days.Game.Step(2.5);
        days.VideoLoaded();

        days.Game.Press(nameof(DailyRewardPopup.onDoubleRewardBtnPressed));
        days.Game.Step(7);
        var reward = popup.rewardData!;
        // The pick pays the card's value once and the video adds it twice more: a card of 75 coins
        // ends 225 above the starting balance.
        var tripled = Add(before, reward with { Value = 3 * reward.Value });
        Assert.Equal(tripled, Owned(days.Profile._UserProfileData));
        Assert.True(popup.okBtn!.ActiveSelf);
        Assert.False(popup.doubleRewardBtn!.ActiveSelf);

        // Another completed video for the same placement pays nothing more.
        days.VideoLoaded();
        // The double button is hidden by now, so the video is requested straight from the
        // controller, with the placement that paid before.
        AdMobController.instance!.ShowRewardedVideo(AdMobController.AdPlacement.DailyRewardsPopup);
        days.Game.Step(7);
        Assert.Equal(tripled, Owned(days.SavedRecord()));
    }

    [Fact]
    public void OfflineTheDoubleButtonOpensTheConnectionPopupAndPaysNothing()
    {
        using var days = new RewardDays(settings: "{\"online\": false}");
        days.Start(Jan6);
        days.AwaitStartUpPopups();
        days.Game.Press(nameof(DailyRewardPopup.onCardSelected));
        days.Game.Step(2.5);
        // Taken after the pick, so it already holds the card's own payment and only the double
        // button could still change it.
        var paid = Owned(days.Profile._UserProfileData);

        days.Game.Press(nameof(DailyRewardPopup.onDoubleRewardBtnPressed));
        days.Game.Step(1);

        Assert.Equal(ScreenNames.ConnectionLostPopup, days.Top);
        Assert.Equal(paid, Owned(days.Profile._UserProfileData));
    }

    [Theory]
    [InlineData(5, 3, 6, 3)] // collected yesterday: the streak goes on
    [InlineData(5, 3, 8, 1)] // a day missed: it starts again
    [InlineData(6, 3, 6, 3)] // collected today: nothing is due, the streak stands
    [InlineData(5, 8, 6, 1)] // after day 7, a new start begins a new week
    public void TheCalendarShowsTheStreak(int lastDay, int streakDay, int today, int shown)
    {
        using var days = new RewardDays(p =>
        {
            p[DailyRewardManager.LastDailyRewardCollectedDayKey] = lastDay;
            p[DailyRewardManager.LastDailyRewardCollectedYearKey] = 2027;
            p[DailyRewardManager.DailyRewardCurrentDayKey] = streakDay;
        });
        days.Start(new DateTime(2027, 1, today, 10, 0, 0, DateTimeKind.Utc));
        days.Stack.SpawnUIScreen(DailyRewardNew.ScreenName, false, true);
        // These 1.1 seconds pass the input lock but stay short of the 3 seconds after which the
        // daily popup may open over the calendar.
        days.Settle();

        var calendar = days.Stack.PeekScreen()!.GetComponent<DailyRewardNew>()!;
        Assert.Equal(shown, calendar.day);
        // Exactly one slot may offer the collect button, and the last part of its path names the
        // day: Day3 when shown is 3.
        Assert.Equal($"Day{shown}", Assert.Single(days.Game.Tree(), n => n.Button && n.Handler == nameof(DailyRewardSlot.OnDailyRewardCollectButtonpress)).Path.Split('/')[^1]);
        // For shown 3 this looks for the marks on Day1 and Day2; for shown 1 there is no earlier
        // day to check.
        for (var day = 1; day < shown; day++)
        {
            Assert.NotNull(days.Game.Find($"Canvas/{DailyRewardNew.ScreenName}/MainContent/Panel/Content/RewardContent/Day{day}/RewardCollected"));
        }
    }

    [Fact]
    public void DaySevenPaysCoinsAndABomb_AndTheVideoPaysTheCoinsTwiceMoreAndABomb()
    {
        using var days = new RewardDays(p =>
        {
            p[DailyRewardManager.LastDailyRewardCollectedDayKey] = 5;
            p[DailyRewardManager.LastDailyRewardCollectedYearKey] = 2027;
            p[DailyRewardManager.DailyRewardCurrentDayKey] = 7;
        });
        days.Start(Jan6);
        days.Stack.SpawnUIScreen(DailyRewardNew.ScreenName, false, true);
        days.Settle();
        // The record is the profile's live object and shows later payments, while coins and bombs
        // keep the starting numbers.
        var record = days.Profile._UserProfileData;
        var (coins, bombs) = (record._TotalCoins, record._BombPowerCount);

        days.Game.Press(nameof(DailyRewardSlot.OnDailyRewardCollectButtonpress));
        days.Game.Step(2);

        Assert.Equal((coins + 200, bombs + 1), (record._TotalCoins, record._BombPowerCount));
        // The stored day runs one past the week to 8; a later start turns it into day 1, as the
        // calendar theory's last row shows.
        Assert.Equal(8, DailyRewardManager.Existing!.DailyRewardCurrentDay);
        Assert.False(DailyRewardManager.Existing.isDailyRewardAvailable);
        Assert.Equal((coins + 200).ToString("N0", System.Globalization.CultureInfo.InvariantCulture), days.Stack.PeekScreen()!.GetComponent<DailyRewardNew>()!.coin_text!.Value);

        days.VideoLoaded();
        days.Game.Press(nameof(DailyRewardNew.onDoubleRewardBtnPressed));
        days.Game.Step(8);
        // 200 from day seven plus twice 200 from the video makes 600, and one bomb from each makes
        // 2.
        Assert.Equal((coins + 600, bombs + 2), (record._TotalCoins, record._BombPowerCount));
        Assert.Equal((coins + 600, bombs + 2), (days.SavedRecord()._TotalCoins, days.SavedRecord()._BombPowerCount));
    }

    /// <summary>
    /// Raw JSON texts, hence the inner quotes: a string, a negative number and a fraction, none of
    /// them a day of the year.
    /// </summary>
    public static TheoryData<string> BadStoredDays() => new() { "\"yesterday\"", "-40", "1.5" };

    [Theory]
    [MemberData(nameof(BadStoredDays))]
    public void AStoredDayThatMakesNoSenseCountsAsANewDay(string stored)
    {
        using var days = new RewardDays(p =>
        {
            // Parsed anew for each key, because a JsonNode can have only one parent and a shared
            // one would throw at the second assignment.
            p[DailyRewardManager.LastDailyRewardCollectedDayKey] = JsonNode.Parse(stored);
            p[DailyRewardManager.LastDailyRewardCollectedYearKey] = JsonNode.Parse(stored);
        });
        days.Start(Jan6);
        days.AwaitStartUpPopups();
        Assert.Equal(HomeScreenNames.DailyRewardPopup, days.Top);

        days.Game.Press(nameof(DailyRewardPopup.onCardSelected));
        days.Game.Step(1);
        // The pick overwrites the unusable value with day 6, which closes the gate for the rest of
        // the day.
        Assert.Equal(6, days.Prefs.GetInt(DailyRewardManager.LastDailyRewardCollectedDayKey));
        Assert.False(DailyRewardManager.Existing!.isDailyRewardAvailable);
    }

    private static (int Coins, int Hints) Owned(UserProfileData record) => (record._TotalCoins, record._HintPowerCount);

    /// <summary>
    /// Works out the balance expected after a card; it covers the two kinds a card draw yields and
    /// leaves the balance alone for others.
    /// </summary>
    private static (int Coins, int Hints) Add((int Coins, int Hints) owned, RewardData reward) => reward.RewardType switch
    {
        GameDataType.Coin => (owned.Coins + reward.Value, owned.Hints),
        GameDataType.HintPower => (owned.Coins, owned.Hints + reward.Value),
        _ => owned,
    };
}
