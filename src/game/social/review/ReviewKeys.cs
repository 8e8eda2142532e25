/*
 * Names the saved preferences that carry answers, counts and session numbers between app runs;
 * changing a string cuts the code off from values already stored under it.
 */
namespace Tessarine.Social;

/// <summary>The preference keys of the in-app review and the rate-us flow.</summary>
public static class ReviewKeys
{
    public const string FirstReviewFlag = "FirstReviewFlag";
    /// <summary>
    /// Tested before FirstReviewFlag is set, so one launch cannot set both.
    /// </summary>
    public const string SecondReviewFlag = "SecondReviewFlag";
    public const string NativeFlowLaunchedSession = "NativeFlowLaunchedSession";
    public const string RateUsDone = "RateUsDone";
    public const string FeedBackGiven = "FeedBackGiven";
    public const string PressedNoThanks = "PressedNoThanks";
    public const string PressedAskLater = "PressedAskLater";
    /// <summary>
    /// A session number, not a count: ask-later in session 7 blocks asking until at least session
    /// 12.
    /// </summary>
    public const string AskLaterSessionCount = "AskLaterSessionCount";
    public const string UserDislikeGame = "UserDislikeGame";
    public const string UserDislikeGameSessionCount = "UserDislikeGameSessionCount";
    public const string UserLikeGame = "UserLikeGame";
    public const string UserLikeGameAsked = "UserLikeGame_Asked";
    public const string DoShowRateUs = "DoShowRateUs";
    public const string DoAskForRateUsOnInterval = "DoAskForRateUsOnInterval";
    public const string LikeTheGameClickedYes = "LikeTheGameClickedYes";
    /// <summary>
    /// Written only while absent, so later checks keep the first session recorded.
    /// </summary>
    public const string RateusDisabledSession = "RateusDisabledSession";
}
