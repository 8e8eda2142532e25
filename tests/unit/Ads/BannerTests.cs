/*
 * Checks the bottom banner at two levels: one theory calls the BannerRules functions directly, and
 * the other tests run the whole game through AdsGame and move its clock on with Step. The game
 * tests change screens, network, window state or purchases, then read the banner's static
 * instance, the surfaces shown, the ad journal, or the values that Listen collects. AdsRunning has
 * already stepped nine seconds, so its tests start after the first banner request was answered.
 * Disposing the game also fails a test if the game logged a fault.
 */
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Platform.Services.Surfaces;
using static Tessarine.Ads.AdMobController_Banner;

namespace Tessarine.Tests.Ads;

/// <summary>The bottom banner: its rules per screen, orientation and screen shape, its timing, its end with remove-ads.</summary>
public sealed class BannerTests
{
    /// <summary>
    /// The banner is hidden when either rule says so, hence the OR. Neighbouring rows mostly change
    /// one input: SettingsPopup in portrait hides it on a long screen, keeps it on an extra long
    /// one, and hides it there again in landscape. The lower-case "settingspopup" row expects no
    /// hiding, so screen names must match by case.
    /// </summary>
    [Theory]
    [InlineData("MainMenu", ScreenOrientation.Portrait, false, false, false)]
    [InlineData("SettingsPopup", ScreenOrientation.Portrait, false, false, true)]
    [InlineData("SettingsPopup", ScreenOrientation.Portrait, true, false, true)]
    [InlineData("SettingsPopup", ScreenOrientation.Portrait, true, true, false)]
    [InlineData("SettingsPopup", ScreenOrientation.LandscapeLeft, true, true, true)]
    [InlineData("PowerShopPopup", ScreenOrientation.Portrait, true, false, false)]
    [InlineData("PowerShopPopup", ScreenOrientation.PortraitUpsideDown, true, false, false)]
    [InlineData("PowerShopPopup", ScreenOrientation.Portrait, false, false, true)]
    [InlineData("GDPRPopup", ScreenOrientation.Portrait, true, true, true)]
    [InlineData("HelpTipsPopup", ScreenOrientation.Portrait, true, true, true)]
    [InlineData("DailyRewardPopup", ScreenOrientation.Portrait, false, false, false)]
    [InlineData("DailyRewardPopup", ScreenOrientation.LandscapeRight, false, false, true)]
    [InlineData("settingspopup", ScreenOrientation.Portrait, false, false, false)]
    public void EachScreenShowsOrHidesTheBanner_AsItsOrientationAndShapeAllow(string screen, ScreenOrientation orientation, bool isLong, bool isExtraLong, bool hidden) =>
        Assert.Equal(hidden, BannerRules.IsScreenForHide(screen, orientation, isLong, isExtraLong) || BannerRules.ScreensForHideInLandscapeOnly(screen, orientation));

    [Fact]
    public void TheBannerFollowsTheTopScreen_HidingAtOnceAndShowingHalfASecondAfterTheLastChange()
    {
        using var game = AdsGame.AdsRunning();
        // Listening starts once the banner is up, so its first showing is not in the list.
        var area = Listen();
        var banner = instance!;
        Assert.True(banner.isBannerShowing);
        Assert.Equal(SurfaceKind.Banner, Assert.Single(game.Game.Services!.Surfaces.Shown).Kind);
        Assert.InRange(Assert.Single(game.Game.Services.Surfaces.Shown).Height, 50, 110);

        game.Open("SettingsPopup");
        Assert.False(banner.isBannerShowing);
        Assert.Empty(game.Game.Services.Surfaces.Shown);
        game.Step(0.6);
        Assert.Equal([false], area);

        // Closing decides by the screen now on top; a second change within the half second is the one that counts.
        game.Back();
        game.Step(0.2);
        game.Open("DailyRewardPopup");
        // This is 0.6 s after Back but only 0.4 s after DailyRewardPopup opened, so a delay still
        // counted from Back would already have shown the banner. The next 0.2 s completes the half
        // second from the later change.
        game.Step(0.4);
        Assert.False(banner.isBannerShowing);
        game.Step(0.2);
        Assert.True(banner.isBannerShowing);
        Assert.Equal([false, true, true], area);
    }

    /// <summary>
    /// At 640 wide, 1408 high is a ratio of 2.2 and acts as extra long, 1312 (2.05) as long only,
    /// and 1136 (about 1.78) as neither. The limits that separate the shapes must stay between
    /// these values.
    /// </summary>
    [Theory]
    [InlineData(1408, "SettingsPopup", true)]
    [InlineData(1312, "SettingsPopup", false)]
    [InlineData(1312, "PowerShopPopup", true)]
    [InlineData(1136, "PowerShopPopup", false)]
    public void ALongScreenKeepsTheBannerOnSomeScreensThatHideItElsewhere(int height, string screen, bool shown)
    {
        using var game = AdsGame.AdsRunning(pixels: (640, height));
        game.Open(screen);
        game.Step(0.6);
        Assert.Equal(shown, instance!.isBannerShowing);
    }

    [Fact]
    public void AHelpTipOnTheHomeScreenKeepsTheBannerHiddenEverywhere_UntilItEnds()
    {
        using var game = AdsGame.AdsRunning();
        var home = new HomeScreen { isHelpAvailable = true };
        AdsNeighbours.Home = home;
        // The banner is already up, so it is hidden by hand. DailyRewardPopup allows a banner in
        // portrait, which leaves the help flag as the reason it stays hidden.
        instance!.HideBannerAndHouseAd();
        game.Open("DailyRewardPopup");
        game.Step(0.6);
        Assert.False(instance.isBannerShowing);

        home.isHelpAvailable = false;
        // Clearing the flag notifies nobody, as it is a plain property; going back supplies the
        // screen change that makes the banner decide again.
        game.Back();
        game.Step(0.6);
        Assert.True(instance.isBannerShowing);
    }

    [Fact]
    public void ABannerThatLoadsUnderAHidingScreenStaysHidden()
    {
        // AtHome leaves out the nine seconds of AdsRunning, so the popup can open before the
        // banner has loaded.
        using var game = AdsGame.AtHome(prefs: AdsGame.Consented());
        game.Open("CoinShopPopup");
        Assert.True(game.Game.RunUntil(() => instance!.isBannerAdLoaded, 12));
        game.Step(1);
        Assert.False(instance!.isBannerShowing);
        Assert.DoesNotContain(game.Game.Services!.Surfaces.Shown, static s => s.Kind == SurfaceKind.Banner);
    }

    [Fact]
    public void RemoveAdsEndsTheBannerForGood_ButNotTheRewardedVideo()
    {
        using var game = AdsGame.AdsRunning();
        var area = Listen();
        var requests = game.Journal("banner", "request").Count;

        DataContext.Of(game.Game.World).Links.RemoveAds!();
        Assert.Equal(1, game.Pref(UserProfile.RemoveAdsStatusKey));
        Assert.Null(instance!.bannerView);
        Assert.Empty(game.Game.Services!.Surfaces.Shown);
        Assert.Equal([false], area);

        game.Open("DailyRewardPopup");
        game.Step(0.6);
        Assert.Equal([false, false], area);
        // A returning connection and 400 s of waiting would each normally prompt a new request, so
        // the unchanged count covers both the reconnect and the timer.
        game.Game.Services.Network.Set(false);
        game.Game.Services.Network.Set(true);
        game.Step(400);
        Assert.Equal(requests, game.Journal("banner", "request").Count);
        Assert.True(AdMobController.instance!.IsAdAvailable());
    }

    [Fact]
    public void ABannerThatFailsToLoadIsAskedForAgainAfterAGrowingWait_AndWhenTheConnectionReturns()
    {
        using var game = AdsGame.AdsRunning("""{ "ads": "no-fill" }""");
        game.Step(100);
        // Two waits mean three requests, at 0, 30 and 90 s from the first. The count of 4 below is
        // therefore exactly one more, made within 1.1 s of the reconnect.
        Assert.Equal([30, 60], AdsGame.Waits(game.Journal("banner", "request")));

        game.Game.Services!.Network.Set(false);
        game.Game.Services.Network.Set(true);
        game.Step(1.1);
        Assert.Equal(4, game.Journal("banner", "request").Count);
    }

    [Fact]
    public void ALayoutElementMovesWithTheBannersRealState()
    {
        using var game = AdsGame.AdsRunning();
        var element = new Tessarine.Engine.GameObject("FreeBombButton");
        // The element stays inactive until both positions are set. No Step follows its activation,
        // so it must take up the banner's current state at that moment.
        element.SetActive(false);
        var mover = element.AddComponent<BannerAd_PositionUpdate>();
        mover.pos_Portrait_WithBanner = new System.Numerics.Vector2(0, 120);
        mover.pos_Portrait_WithoutBanner = new System.Numerics.Vector2(0, 10);
        element.SetActive(true);
        Assert.Equal(120, element.Transform.AnchoredPosition.Y);

        game.Open("SettingsPopup");
        game.Step(0.6);
        Assert.Equal(10, element.Transform.AnchoredPosition.Y);
    }

    [Fact]
    public void AnHourMinimisedAsksForNoBanner_AndBackOnScreenItRefreshesOnItsMinuteAgain()
    {
        using var game = AdsGame.AdsRunning();
        var requests = game.Journal("banner", "request").Count;
        game.Game.Minimise(true);
        game.Step(3600);
        game.Game.Minimise(false);
        Assert.Equal(requests, game.Journal("banner", "request").Count);

        // The hidden hour is not made up for: 61 s back on screen brings one request, not the
        // sixty that an hour of minutes would hold.
        game.Step(61);
        Assert.True(instance!.isBannerShowing);
        Assert.Equal(requests + 1, game.Journal("banner", "request").Count);
    }

    /// <summary>
    /// Returns the live list, which keeps growing as the banner reports true for shown and false
    /// for hidden; repeated values are kept.
    /// </summary>
    private static List<bool> Listen()
    {
        var area = new List<bool>();
        OnAdBannerShowing += area.Add;
        return area;
    }

    /// <summary>
    /// Stands in for the home screen so that a test can switch the help flag itself, with no real
    /// tip displayed.
    /// </summary>
    private sealed class HomeScreen : IAdsHomeScreen
    {
        public bool isHelpAvailable { get; set; }

        public void OnDisplayHelpTips()
        {
        }
    }
}
