/*
 * Checks how the platform's overlay sits above the game: who receives input, what is drawn over
 * what, and what remains after a surface closes. The tests open the sign-in sheet with Login and
 * then look at the overlay's root, the sheet and the game's screen stack. Closing the sheet counts
 * as an answer, so a listener waiting for the login hears false.
 */
using Kestrova.Controllers;
using Tessarine.Engine.Input;
using Tessarine.Frame;
using Tessarine.Social;

namespace Tessarine.Tests.Social;

public sealed class PlatformOverlayTests : IDisposable
{
    private readonly SocialGame dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void ASurfaceTakesEveryClickAndKey_AndTheBackKeyClosesIt()
    {
        using var game = dir.Consented().Start();
        StackManager.Instance!.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
        game.Step(0.6);
        // The button is looked up before the surface opens, since its position is needed for a
        // click that lands on the surface covering it.
        var ok = game.FindHandler("OnOkButtonPressed")!;
        var results = new List<bool>();
        GPGSManager.OnLoginResponse += results.Add;

        GPGSManager.Instance!.Login();
        game.Step(0.3);
        game.Click(ok.X, ok.Y);
        game.Step(0.6);
        Assert.Equal(ScreenNames.ConnectionLostPopup, StackManager.Instance.PeekScreenName());
        Assert.NotNull(SocialGame.Sheet(game));

        // The first back key closes only the sheet and answers the login with false. The popup
        // under it stays, so one key press is not handled twice.
        game.Escape();
        Assert.Null(SocialGame.Sheet(game));
        Assert.Equal([false], results);
        Assert.Equal(ScreenNames.ConnectionLostPopup, StackManager.Instance.PeekScreenName());

        // With the surface gone, the game has its clicks and keys again.
        game.Step(0.6);
        // The second back key reaches the popup, which shows that the overlay has released the
        // input.
        game.Escape();
        game.Step(0.6);
        Assert.Equal(ScreenNames.MainMenu, StackManager.Instance.PeekScreenName());
    }

    [Fact]
    public void OneOverlayDrawsTheAdsAndTheSheets_WithTheBannerUnderneathAndTheSheetOnTop()
    {
        using var game = dir.Consented().Start();
        // Six seconds are enough for the banner to load and show; the child lists below all start
        // from it.
        game.Step(6);
        var root = Assert.Single(game.World.Roots, static r => r.Name == PlatformOverlay.RootName);
        Assert.Equal(["Banner"], root.Children.Select(static c => c.Name));

        GPGSManager.Instance!.Login();
        game.Step(0.3);
        Assert.True(Tessarine.Ads.AdMobController.instance!.IsAdAvailable());
        // The ad is started after the sheet is already up, yet must be placed below it. The order
        // of the children therefore does not follow the order of opening.
        Tessarine.Ads.AdMobController.instance.ShowRewardedVideo(Tessarine.Ads.AdMobController.AdPlacement.NotDefine);
        game.Frame();
        Assert.Equal(["Banner", "FullScreenAd", "Dim", PlatformOverlay.SheetName], root.Children.Select(static c => c.Name));

        // The sheet closes first and leaves the ad; the ad's end leaves the banner.
        game.Press(nameof(PlatformOverlay.Close));
        // The dimming goes together with its sheet; if it stayed, it would darken the ad.
        Assert.Equal(["Banner", "FullScreenAd"], root.Children.Select(static c => c.Name));
        game.Step(6);
        Assert.Equal(["Banner"], root.Children.Select(static c => c.Name));
        Assert.True(root.ActiveSelf);
    }

    [Fact]
    public void TheNameIsTypedOnTheSurface_AndABlankNameCannotBeConfirmed()
    {
        using var game = dir.Consented().Start();
        GPGSManager.Instance!.Login();
        game.Step(0.3);
        var field = game.Find("NameField")!;
        game.Click(field.X, field.Y);
        game.Key(Key.SelectAll);
        game.Key(Key.Backspace);
        game.Type("   ");
        // Three spaces are no name, so the confirm node is still there but is not reported as a
        // button.
        Assert.False(game.Tree().Single(n => n.Handler == nameof(PlatformOverlay.Confirm)).Button);

        // This is typed behind the three spaces, and the player is still called "Ann" without
        // them, so the name is trimmed on its way to the service.
        game.Type("Ann");
        Assert.True(game.Tree().Single(n => n.Handler == nameof(PlatformOverlay.Confirm)).Button);
        game.Press(nameof(PlatformOverlay.Confirm));
        game.Step(0.2);
        Assert.Equal("Ann", game.Services!.GamesService.Player?.DisplayName);
    }

    [Fact]
    public void ASurfaceClosedWhileItIsStillOpening_LeavesNothingBehind()
    {
        using var game = dir.Consented().Start();
        GPGSManager.Instance!.Login();
        // Two frames are enough for the sheet to exist but not to finish opening, which is the
        // moment this test needs.
        game.Frame();
        game.Frame();
        Assert.NotNull(game.Find(SocialGame.SheetPath));

        game.Escape();
        // The extra half second gives an unfinished opening time to bring the sheet back, if
        // closing had not stopped it.
        game.Step(0.5);
        Assert.Null(game.Find(SocialGame.SheetPath));
        Assert.Null(SocialGame.Sheet(game));
    }
}
