/*
 * Checks when a store review is due and what happens when the store cannot show its sheet. The
 * table test starts a game with the review preferences of an earlier session, sets the score
 * counters on the live record and asks NativeReview_Manager. The failure test boots the game
 * through Boot, which puts FailingLaunch in place of the review service. Answers from the service
 * arrive through the world's queue, so both tests step the game before they look at the result.
 */
using Tessarine.Data;
using Tessarine.Harness;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Local;
using Tessarine.Social;

namespace Tessarine.Tests.Social;

public sealed class ReviewRulesTests : IDisposable
{
    private readonly SocialGame dir = new();

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// A launched session of 0 stands for no review so far; the first one is then due at exactly
    /// one beaten score, not at 0 or 2. The second is due in session 11 if the first ran in 10, but
    /// not if it ran in 11, was already followed by a second, or no game was retried.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0, true)]
    [InlineData(0, 0, 1, 0, false)]
    [InlineData(0, 2, 1, 0, false)]
    [InlineData(10, 2, 1, 0, true)]
    [InlineData(11, 2, 1, 0, false)]
    [InlineData(10, 1, 1, 1, false)]
    [InlineData(10, 1, 0, 0, false)]
    public void TheFirstReviewWaitsForTheFirstBeatenScore_TheSecondForALaterSessionAndARetriedGame(
        int launchedSession, int beaten, int retried, int secondFlag, bool due)
    {
        // The eleventh app session.
        using var game = dir.Consented(new Dictionary<string, int>
        {
            ["currentSessionCount"] = 10,
            [ReviewKeys.FirstReviewFlag] = launchedSession > 0 ? 1 : 0,
            [ReviewKeys.NativeFlowLaunchedSession] = launchedSession,
            [ReviewKeys.SecondReviewFlag] = secondFlag,
        }).Start();
        // The counters live in the profile record, which exists once the game has started, so they
        // cannot go in with the preferences above.
        var record = UserProfile.Instance!._UserProfileData;
        record._TotalBeatScore = beaten;
        record._TotalGamesRetry = retried;
        var review = NativeReview_Manager.Instance;

        Assert.Equal(due, launchedSession == 0 ? review.IsFirstReviewAvailable() : review.IsSecondRateUsFlow());
        Assert.Equal(due, review.IsReviewRewardPopupAvailable());
        game.Step(0.1);
        // The step gives the answer to the review request time to arrive; a review that is not due
        // must not have both flags set.
        Assert.Equal(due, review.isRequestSuccess && review.reviewSeen);
    }

    [Fact]
    public void ALaunchTheStoreReportsAsFailedSetsNoFlag()
    {
        // The harness takes its own boot function here, because the review service has to be
        // replaced before the game is booted.
        using var game = new GameHarness(new HarnessOptions(dir.Consented().Root), h => Boot(h, new FailingLaunch(h)));
        game.RunUntil(() => NativeReview_Manager.Existing is not null, 10);
        UserProfile.Instance!._UserProfileData._TotalBeatScore = 1;
        var review = NativeReview_Manager.Instance;

        Assert.True(review.IsReviewRewardPopupAvailable());
        game.Step(0.1);
        review.LaunchReviewFlow();
        game.Step(0.5);

        var prefs = game.Services!.Preferences;
        // Nothing is recorded for a failed launch, so the first review stays available, as the
        // last assertion confirms.
        Assert.Equal((0, 0, 0), (prefs.GetInt(ReviewKeys.FirstReviewFlag), prefs.GetInt(ReviewKeys.SecondReviewFlag), prefs.GetInt(ReviewKeys.NativeFlowLaunchedSession)));
        Assert.Null(NativeReview_Manager.playReviewInfo);
        Assert.True(review.IsFirstReviewAvailable());
    }

    private static void Boot(GameHarness h, IReviewService review)
    {
        var settings = GameSetup.ReadSettings(h.Data);
        var window = new HeadlessWindow(h.World, h.Log, h.Options.PixelWidth, h.Options.PixelHeight);
        // The services are the usual ones except for the review service, which is exchanged on the
        // copy made by the with expression.
        var services = GameSetup.CreateServices(h.World, h.Data, settings, h.Clock, new SeededRandom(h.Options.Seed), h.Log, window) with { Review = review };
        h.Services = services;
        GameBoot.Boot(h.World, services, GameSetup.CreateData(h.World, services, h.Data));
    }

    // A store whose review information arrives but whose sheet cannot be shown.
    private sealed class FailingLaunch(GameHarness game) : IReviewService
    {
        /// <summary>
        /// Posting the answer makes it arrive on a later turn of the world instead of inside the
        /// call, so the caller has returned by then.
        /// </summary>
        public void RequestReviewFlow(Action<ReviewErrorCode, ReviewInfo?> done) =>
            game.World.Post(() => done(ReviewErrorCode.NoError, new ReviewInfo()));

        public void LaunchReviewFlow(ReviewInfo info, Action<ReviewErrorCode> done) =>
            game.World.Post(() => done(ReviewErrorCode.ErrorLaunchingFlow));
    }
}
