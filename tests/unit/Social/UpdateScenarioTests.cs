/*
 * Tests when an app update is offered and what is remembered afterwards. The settings file says
 * whether an update exists, stored preferences supply the earlier sessions, and the answer is
 * given on the platform's sheet. The stored session marker is then compared. The game's own update
 * popup is tested apart from this and must leave the marker alone.
 */
using Kestrova.Controllers;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Platform.Services.Local;
using Tessarine.Social;

namespace Tessarine.Tests.Social;

public sealed class UpdateScenarioTests : IDisposable
{
    private readonly SocialGame dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void AnAvailableUpdateIsOfferedOneSecondAfterTheServicesStart_AndDecliningItStoresTheSession()
    {
        dir.Consented().Settings(new { updateAvailable = true });
        using var game = HeadlessGame.StartAtHome(new HarnessOptions(dir.Root));
        // Waiting for this log line fixes the moment from which the second is counted: no sheet at
        // 0.9, the sheet at 1.1.
        Assert.True(game.RunUntil(() => game.Log.Entries.Any(e => e.Message.StartsWith("InitializeSDKs 2", StringComparison.Ordinal)), 5));

        game.Step(0.9);
        Assert.Null(SocialGame.Sheet(game));
        game.Step(0.2);
        Assert.Equal(SheetKind.Update, SocialGame.Sheet(game)?.Kind);
        game.Shot("/tmp/social-update.png");

        // Closing the sheet declines the offer, and that counts as an attempt: the marker takes
        // the number of the current session, 1.
        game.Press(nameof(PlatformOverlay.Close));
        game.Step(0.1);
        Assert.Null(SocialGame.Sheet(game));
        Assert.Equal(1, game.Services!.Preferences.GetInt(InAppUpdateController.SessionKey));
    }

    /// <summary>
    /// Starting the game adds one to the stored session count. With marker 7 and 10 sessions
    /// before, this is session 11, only 4 later, so nothing is offered and 7 stays. With 11 before
    /// it is session 12, the gap is 5, the sheet appears and the marker becomes 12. A marker of 0
    /// does not hold the offer back.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, true, 1)]
    [InlineData(true, 7, 10, false, 7)]
    [InlineData(true, 7, 11, true, 12)]
    [InlineData(false, 7, 11, false, 0)]
    public void TheUpdateWaitsFiveAppSessionsAfterAnAttempt_AndNoUpdateClearsTheMarker(
        bool available, int marker, int sessionsBefore, bool offered, int markerAfter)
    {
        dir.Consented(new Dictionary<string, int> { [InAppUpdateController.SessionKey] = marker, ["currentSessionCount"] = sessionsBefore })
            .Settings(new { updateAvailable = available });
        using var game = dir.Start();

        Assert.Equal(offered, SocialGame.Sheet(game)?.Kind == SheetKind.Update);
        if (offered)
        {
            game.Press(nameof(PlatformOverlay.Confirm));
            game.Step(0.1);
        }

        Assert.Equal(markerAfter, game.Services!.Preferences.GetInt(InAppUpdateController.SessionKey));
    }

    [Theory]
    [InlineData(nameof(UpdateAvailablePopup.OnUpdateButtonPressed))]
    [InlineData(nameof(UpdateAvailablePopup.OnCloseButtonPressed))]
    public void TheUpdatePopupShowsItsRewardOffer_AndBothButtonsOnlyCloseIt(string button)
    {
        using var game = dir.Consented().Start();
        StackManager.Instance!.SpawnUIScreen(UpdateAvailablePopup.ScreenName, false, true);
        game.Step(0.6);
        Assert.NotNull(game.Find("WithRewardButton"));
        Assert.NotNull(game.Find("WithRewardText"));

        game.Press(button);
        game.Step(0.6);
        Assert.Equal(ScreenNames.MainMenu, StackManager.Instance.PeekScreenName());
        // Neither button counts as an update attempt, so the marker is still at 0.
        Assert.Equal(0, game.Services!.Preferences.GetInt(InAppUpdateController.SessionKey));
    }
}
