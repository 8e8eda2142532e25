using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Harness;
using Tessarine.Platform.Services.Local;
using Tessarine.Social;

namespace Tessarine.Tests.Social;

public sealed class ReviewScenarioTests : IDisposable
{
    private readonly SocialGame dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void TheFirstReviewSheetAppearsAfterTheFirstBeatenScore_AndOnlyOnce()
    {
        using var game = dir.Consented().Start();
        var profile = UserProfile.Instance!;
        BestScore.UpdateBestScore(100);

        EndGame(game, 90);
        Assert.Null(SocialGame.Sheet(game));

        EndGame(game, 150);
        var sheet = Assert.IsType<ServiceSheet>(SocialGame.Sheet(game));
        Assert.Equal(SheetKind.Review, sheet.Kind);
        Assert.True(NativeReview_Manager.Instance.reviewSeen);
        Assert.False(sheet.CanConfirm);
        game.Shot("/tmp/social-review.png");

        game.Press(nameof(SheetStar.OnStarPressed));
        game.Press(nameof(PlatformOverlayPresenter.Confirm));
        game.Step(0.2);
        Assert.Null(SocialGame.Sheet(game));
        var prefs = game.Services!.Preferences;
        Assert.Equal((1, 0), (prefs.GetInt(ReviewKeys.FirstReviewFlag), prefs.GetInt(ReviewKeys.SecondReviewFlag)));
        Assert.Equal(prefs.GetInt("currentSessionCount"), prefs.GetInt(ReviewKeys.NativeFlowLaunchedSession));
        Assert.Contains("\"stars\":1", File.ReadAllText(Path.Combine(dir.Services, LocalReviewService.JournalName)), StringComparison.Ordinal);

        // The second review waits for a later app session and a retried game.
        EndGame(game, 200);
        Assert.Null(SocialGame.Sheet(game));
        Assert.Equal(2, profile._UserProfileData._TotalBeatScore);
    }

    // What the game screen and the end-of-game screen do when a game ends with a score.
    private static void EndGame(GameHarness game, int score)
    {
        var profile = UserProfile.Instance!;
        if (profile._UserProfileData._BestScore != 0 && profile._UserProfileData._BestScore < score)
        {
            profile.IncrementBeatScore();
        }

        BestScore.UpdateBestScore(score);
        NativeReview_Manager.Instance.reviewSeen = false;
        profile.StartRoutine(EndOfGame(profile));
        game.Step(2);
    }

    private static IEnumerator<Wait> EndOfGame(UserProfile profile)
    {
        var check = profile.StartRoutine(profile.CheckingForNativeRewardPopup());

        // The review-reward popup it may open is closed by the player a moment later.
        yield return Wait.ForSeconds(0.5);
        profile.IsReviewRewardAvailable = false;
        yield return Wait.For(check);
        yield return Wait.ForSeconds(0.5);
        yield return Wait.For(NativeReview_Manager.Instance.StartRoutine(NativeReview_Manager.Instance.LaunchWhenDue()));
    }
}
