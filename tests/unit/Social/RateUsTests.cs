/*
 * Drives the rate-us popups in a running headless game and checks the top screen, the preferences
 * written and the store link opened. The constructor starts a consented game in its eleventh
 * session and puts a list in place of the link opener. A test then sets preferences, asks
 * RateUs_Manage for a popup, presses buttons or the stars, and calls Settle before it reads the
 * top screen. UserLikeGame decides the way in: unset, the love-our-game question comes first; at
 * 1, the star popup opens at once.
 */
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Social;

namespace Tessarine.Tests.Social;

public sealed class RateUsTests : IDisposable
{
    private readonly SocialGame dir = new();
    private readonly GameHarness game;
    private readonly List<string> links = [];

    public RateUsTests()
    {
        // The eleventh app session, on a day whose daily reward is already collected, so that nothing else comes over the home screen.
        game = dir.Consented(new Dictionary<string, int>
        {
            ["currentSessionCount"] = 10,
            [Tessarine.Home.DailyRewardManager.LastDailyRewardCollectedDayKey] = HarnessOptions.DefaultNow.DayOfYear,
            [Tessarine.Home.DailyRewardManager.LastDailyRewardCollectedYearKey] = HarnessOptions.DefaultNow.Year,
        }).Start();
        // Opened links land in the list, so a test can check both the address and how often it was
        // opened.
        DataContext.Of(game.World).Links.OpenLink = links.Add;
    }

    public void Dispose()
    {
        // The game was started from dir, so it is closed before dir is disposed.
        game.Dispose();
        dir.Dispose();
    }

    /// <summary>
    /// A key that was not written reads as 0, which the zeros expected in these tests rely on.
    /// </summary>
    private int Pref(string key) => game.Services!.Preferences.GetInt(key);

    private void Set(params (string Key, int Value)[] values)
    {
        foreach (var (key, value) in values)
        {
            game.Services!.Preferences.SetInt(key, value);
        }
    }

    // Past the input lock of the last press or close.
    // Past the second for which the home screen holds input whenever a popup over it closes.
    private void Settle() => game.Step(1.4);

    private string Top => StackManager.Instance!.PeekScreenName();

    /// <summary>
    /// The current session is 11. An answer stored in session 7 is 4 sessions old and still keeps
    /// the flow quiet; one from session 6 is 5 old and lets it ask again. Two negative answers
    /// together keep it quiet even 10 sessions after the dislike.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("PressedNoThanks=1", true)]
    [InlineData("UserDislikeGame=1,PressedAskLater=1", false)]
    [InlineData("PressedNoThanks=1,UserDislikeGame=1,UserDislikeGameSessionCount=1", false)]
    [InlineData("RateUsDone=1", false)]
    [InlineData("FeedBackGiven=1", false)]
    [InlineData("PressedAskLater=1,AskLaterSessionCount=7", false)]
    [InlineData("PressedAskLater=1,AskLaterSessionCount=6", true)]
    [InlineData("UserDislikeGame=1,UserDislikeGameSessionCount=7", false)]
    [InlineData("UserDislikeGame=1,UserDislikeGameSessionCount=6", true)]
    [InlineData("UserDislikeGame=1", false)]
    public void TheFlowAsksUntilItIsDone_OrFiveSessionsAfterOneNegativeAnswer(string stored, bool asks)
    {
        // An empty string yields no pairs, so the first case runs on the preferences as the
        // constructor left them.
        foreach (var pair in stored.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split('=');
            Set((parts[0], int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)));
        }

        Assert.Equal(asks, RateUs_Manage.Instance.IsRateUSFlowEnabled());
        // Read after the call above, because that call is what records the session: 11 when a
        // rating or feedback has ended the flow, while a mere pause leaves 0.
        Assert.Equal(stored.Contains("Done", StringComparison.Ordinal) || stored.Contains("FeedBack", StringComparison.Ordinal) ? 11 : 0, Pref(ReviewKeys.RateusDisabledSession));
    }

    [Fact]
    public void APlayerWhoLovesTheGameIsSentToTheStorePage_AndIsNotAskedAgain()
    {
        RateUs_Manage.Instance.CallPOpupOnFrequency();
        Settle();
        Assert.Equal(RateUs_Manage.LoveOurGameScreen, Top);

        game.Press(nameof(LoveOurGame.OnHeartButtonPressed));
        Settle();
        Assert.Equal(RateUs_Manage.RateUsPopupScreen, Top);
        Assert.Equal((1, 1, 1), (Pref(ReviewKeys.UserLikeGame), Pref(ReviewKeys.DoShowRateUs), Pref(ReviewKeys.UserLikeGameAsked)));
        Assert.Equal(3, RateUs_Manage.Instance.levelCompleteBaseLevel);

        game.Press(nameof(RateUsPopup.OnRateButtonPressed));
        Settle();
        Assert.Equal(ScreenNames.MainMenu, Top);
        Assert.Equal(["market://details?id=com.kestrova.tessarine"], links);
        Assert.Equal(1, Pref(ReviewKeys.RateUsDone));
        Assert.False(RateUs_Manage.Instance.IsRateUSFlowEnabled());
    }

    [Theory]
    [InlineData(nameof(LoveOurGame.OnAskLaterButtonPressed), 1, 0)]
    [InlineData(nameof(LoveOurGame.OnHeartBreakButtonPressed), 0, 1)]
    [InlineData("back key", 0, 1)]
    public void AskLaterAndDislikeAreCountedWithTheirSession_TheBackKeyAsADislike(string answer, int askLater, int dislike)
    {
        RateUs_Manage.Instance.CallPOpupOnFrequency();
        Settle();
        // The back key has no button method to press, so its case goes through Escape instead.
        if (answer == "back key")
        {
            game.Escape();
        }
        else
        {
            game.Press(answer);
        }

        Settle();
        Assert.Equal(ScreenNames.MainMenu, Top);
        Assert.Equal((askLater, dislike), (Pref(ReviewKeys.PressedAskLater), Pref(ReviewKeys.UserDislikeGame)));
        // Ten stored sessions plus the running one make 11, the number from which the five-session
        // pause is later counted.
        Assert.Equal(11, Pref(askLater == 1 ? ReviewKeys.AskLaterSessionCount : ReviewKeys.UserDislikeGameSessionCount));
        Assert.False(RateUs_Manage.Instance.isRateUsScreen);
    }

    [Fact]
    public void ReleasingOnThreeStarsThanksAndClosesTwoSecondsLater_UnlessTheStarsMoveAgain()
    {
        var popup = OpenStars();
        Slide(3);
        Assert.Equal(3, popup.previousValue);
        Assert.True(popup.thankYouText.ActiveSelf);
        Assert.False(popup.rateButton.GameObject.ActiveSelf);

        // Below the released count is ignored until the next release; the movement still calls off the close.
        game.Step(1.5);
        popup.slider.Value = 2;
        Assert.Equal(3, popup.previousValue);
        // 1.5 and 1 add up to 2.5 seconds since the release, past the two-second close, so a popup
        // still on top proves that moving the slider called the close off.
        game.Step(1);
        Assert.Equal(RateUs_Manage.RateUsStarPopupScreen, Top);

        Slide(5);
        // Five stars turn the three-star result around: the rate button shows and the thanks text
        // is hidden, even though the thanks were showing before.
        Assert.True(popup.rateButton.Interactable && popup.rateButton.GameObject.ActiveSelf);
        Assert.False(popup.thankYouText.ActiveSelf);
        game.Press(nameof(RateUsStarPopup.OnRateButtonPressed));
        Settle();
        Assert.Equal(ScreenNames.MainMenu, Top);
        Assert.Single(links);
        Assert.Equal(1, Pref(ReviewKeys.RateUsDone));
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(0, 0, 1)]
    public void ClosingTheStarsWithAnyStarEndsTheFlow_AndWithNoneCountsANoThanks(int stars, int done, int noThanks)
    {
        var popup = OpenStars();
        // With 0 stars the slider stays untouched, which gives the no-thanks case. A single star
        // is enough to end the flow and to set isLikedGame.
        if (stars > 0)
        {
            Slide(stars);
            Assert.Equal(stars, popup.previousValue);
        }

        game.Press(nameof(RateUsStarPopup.OnCloseButtonPressed));
        Settle();
        Assert.Equal(ScreenNames.MainMenu, Top);
        Assert.Equal(stars > 0, popup.isLikedGame);
        Assert.Equal((done, noThanks), (Pref(ReviewKeys.RateUsDone), Pref(ReviewKeys.PressedNoThanks)));
    }

    private RateUsStarPopup OpenStars()
    {
        // Must be set before the frequency call, which goes by it to choose the popup.
        Set((ReviewKeys.UserLikeGame, 1));
        RateUs_Manage.Instance.CallPOpupOnFrequency();
        Settle();
        Assert.Equal(RateUs_Manage.RateUsStarPopupScreen, Top);
        return game.World.FindObjectOfType<RateUsStarPopup>()!;
    }

    // Presses on the star of that number and lets go, through the pointer.
    private void Slide(int stars)
    {
        var slider = game.Find("StarHolder")!;
        // X is the centre of the slider, so half the width is taken off to reach its left edge,
        // and the 0.5 aims at the middle of a star's fifth. With a width of 500, star 3 lies 250
        // from the left edge and star 5 lies 450 from it.
        var x = slider.X - (slider.W / 2) + (slider.W * (stars - 0.5f) / 5);
        game.Down(x, slider.Y);
        game.Up();
    }
}
