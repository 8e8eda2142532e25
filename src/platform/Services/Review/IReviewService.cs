namespace Tessarine.Platform.Services;

/// <summary>
/// The store's in-app review: fetching what a review sheet needs, then showing the sheet. Every call returns at once; its
/// result arrives on the main thread in a later frame.
/// </summary>
public interface IReviewService
{
    /// <summary>Fetches what one review sheet needs; <paramref name="done"/> gets an error code and, without an error, the information.</summary>
    void RequestReviewFlow(Action<ReviewErrorCode, ReviewInfo?> done);

    /// <summary>Shows the review sheet with information fetched before, once; <paramref name="done"/> gets the error code when the sheet is gone.</summary>
    void LaunchReviewFlow(ReviewInfo info, Action<ReviewErrorCode> done);
}
