/*
 * Plays one session from a first beaten score to the review sheet and checks that the sheet does
 * not come back in that session. The best score is preset to 100, and games ending at 90, 150 and
 * 200 then decide when a review is due. After the 150 game the reward popup has to be closed
 * before the sheet can open; a star and a confirmation finish it. Preferences and the review
 * journal show what was recorded.
 */
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Platform.Services.Local;
using Tessarine.Social;

using Tessarine.Tests.Ads;

namespace Tessarine.Tests.Social;

public sealed class ReviewScenarioTests : IDisposable
{
    private readonly SocialGame dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void TheFirstReviewSheetAppearsAfterTheFirstBeatenScore_AndOnlyOnce()
    {
        using var game = dir.Consented(SocialGame.NoInterstitials).Start();
        var profile = UserProfile.Instance!;
        BestScore.UpdateBestScore(100);

        GameEnds.PlayToGameOver(game, 90);
        // 90 stays below the best score of 100, so no score has been beaten and no review is due.
        Assert.Null(SocialGame.Sheet(game));
        GameEnds.GoHome(game);

        GameEnds.PlayToGameOver(game, 150);

        // The review reward comes first; the sheet follows once it is closed.
        Assert.True(game.RunUntil(() => Kestrova.Controllers.StackManager.Instance?.PeekScreenName() == Tessarine.Home.ReviewRewardPopup.ScreenName, 3));
        game.Step(1.1);
        game.Escape();
        Assert.True(game.RunUntil(() => SocialGame.Sheet(game) is not null, 4));
        var sheet = Assert.IsType<ServiceSheet>(SocialGame.Sheet(game));
        Assert.Equal(SheetKind.Review, sheet.Kind);
        Assert.True(NativeReview_Manager.Instance.reviewSeen);
        // The sheet cannot be confirmed until a star is pressed, which is why the star press must
        // come before Confirm.
        Assert.False(sheet.CanConfirm);
        game.Shot("/tmp/social-review.png");

        game.Press(nameof(SheetStar.OnStarPressed));
        game.Press(nameof(PlatformOverlay.Confirm));
        game.Step(0.2);
        Assert.Null(SocialGame.Sheet(game));
        var prefs = game.Services!.Preferences;
        Assert.Equal((1, 0), (prefs.GetInt(ReviewKeys.FirstReviewFlag), prefs.GetInt(ReviewKeys.SecondReviewFlag)));
        // The session of the launch is kept so that a second review can be held back until a later
        // one.
        Assert.Equal(prefs.GetInt("currentSessionCount"), prefs.GetInt(ReviewKeys.NativeFlowLaunchedSession));
        Assert.Contains("\"stars\":1", File.ReadAllText(Path.Combine(dir.Services, LocalReviewService.JournalName)), StringComparison.Ordinal);

        // Closing the end-of-game screen ends this game end's review window.
        GameEnds.GoHome(game);
        Assert.False(NativeReview_Manager.Instance.reviewSeen);

        // The second review waits for a later app session and a retried game.
        GameEnds.PlayToGameOver(game, 200);
        Assert.Null(SocialGame.Sheet(game));
        // 150 and 200 were counted as beaten scores; the 90 and the preset 100 were not.
        Assert.Equal(2, profile._UserProfileData._TotalBeatScore);
    }
}
