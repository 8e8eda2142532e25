using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Services;

namespace Tessarine.Social;

/// <summary>
/// The store's in-app review, asked for twice in a player's life: the first time when the number of games in which the player
/// beat the best score reaches a set value, the second some app sessions later. The end of a game asks whether a review is
/// due, which also fetches the store's review information, and a moment later shows the store's review sheet.
/// </summary>
public sealed class NativeReview_Manager : Singleton<NativeReview_Manager>
{
    private static readonly RemoteConfigData Defaults = new();

    private sealed class Fetched
    {
        public ReviewInfo? Info;
    }

    private IReviewService? reviewManager;

    /// <summary>Whether the last request for review information succeeded.</summary>
    public bool isRequestSuccess;

    /// <summary>Set when a request for review information starts, in this game end; the interstitial skips while it is set.</summary>
    public bool reviewSeen;

    /// <summary>The review information fetched for the next launch, one for the whole game; cleared by each launch.</summary>
    public static ReviewInfo? playReviewInfo
    {
        get => WorldLocal<Fetched>.Current.Info;
        private set => WorldLocal<Fetched>.Current.Info = value;
    }

    private static PreferenceStore Preferences => GameServices.Current.Preferences;

    private static RemoteConfigData Remote => RemoteConfig.instance?.remoteConfigData ?? Defaults;

    private static bool ReviewOn => Remote.nativereview_google_enabled == 1;

    private static bool Online => UserProfile.Instance?.isInternetAvailable() ?? GameServices.Current.Settings.Online;

    private static int CurrentSession => Preferences.GetInt(SessionManager.CurrentSessionCountKey);

    protected override void Awake()
    {
        ClaimSlot();
        if (ReferenceEquals(Existing, this))
        {
            DataContext.Of(World).Links.ReviewRewardPopupAvailable = IsReviewRewardPopupAvailable;
            AdsNeighbours.ReviewSeen = ReviewSeen;
        }
    }

    protected override void Start() => reviewManager = GameServices.Current.Review;

    protected override void OnDestroy()
    {
        var links = DataContext.Of(World).Links;
        if (links.ReviewRewardPopupAvailable == IsReviewRewardPopupAvailable)
        {
            links.ReviewRewardPopupAvailable = null;
        }

        if (AdsNeighbours.ReviewSeen == ReviewSeen)
        {
            AdsNeighbours.ReviewSeen = null;
        }
    }

    /// <summary>Whether the first review is due: the review is on, not launched before, and the beaten-best count is the set one.</summary>
    public bool IsFirstReviewAvailable() => ReviewOn && Preferences.GetInt(ReviewKeys.FirstReviewFlag) == 0 && CheckReviewLevelOfModes();

    /// <summary>Whether the number of games in which the player beat the best score is the one the first review waits for.</summary>
    public bool CheckReviewLevelOfModes() =>
        UserProfile.Instance is { } profile && profile._UserProfileData._TotalBeatScore == Remote.first_review_lv_no;

    /// <summary>
    /// Whether the second review is due: a first one was launched, enough app sessions have passed since, the player beat the
    /// best often enough and has retried a game, and no second one was launched.
    /// </summary>
    public bool IsSecondRateUsFlow()
    {
        if (!ReviewOn || UserProfile.Instance is not { } profile)
        {
            return false;
        }

        var launched = Preferences.GetInt(ReviewKeys.NativeFlowLaunchedSession);
        var record = profile._UserProfileData;
        return launched > 0
            && CurrentSession >= launched + Remote.second_review_session_count
            && record._TotalBeatScore >= Remote.second_review_lv_no
            && record._TotalGamesRetry > 0
            && Preferences.GetInt(ReviewKeys.SecondReviewFlag) == 0;
    }

    /// <summary>Whether the review reward is on offer: online and a review due; when it is, the review information is requested too.</summary>
    public bool IsReviewRewardPopupAvailable()
    {
        if (!Online || !(IsFirstReviewAvailable() || IsSecondRateUsFlow()))
        {
            return false;
        }

        RequestReviewFlow();
        return true;
    }

    /// <summary>Fetches the review information, unless the second review was launched already; offline it only marks the request failed.</summary>
    public void RequestReviewFlow()
    {
        if (Preferences.GetInt(ReviewKeys.SecondReviewFlag) != 0)
        {
            return;
        }

        if (Online && ReviewOn && Client is { } client)
        {
            reviewSeen = true;
            client.RequestReviewFlow(OnReviewInfo);
        }
        else
        {
            isRequestSuccess = false;
        }
    }

    /// <summary>Shows the store's review sheet with the fetched information; a launch the store reports without error sets the next review flag.</summary>
    public void LaunchReviewFlow() => StartRoutine(LaunchReview());

    /// <summary>
    /// The end of a game's part: when a review is due, waits half a second and shows the sheet once its information has
    /// arrived. The end-of-game screen runs it after the review-reward check.
    /// </summary>
    public IEnumerator<Wait> LaunchWhenDue()
    {
        if (!IsFirstReviewAvailable() && !IsSecondRateUsFlow())
        {
            yield break;
        }

        yield return Wait.ForSeconds(0.5);
        if (isRequestSuccess)
        {
            LaunchReviewFlow();
        }
    }

    private bool ReviewSeen() => reviewSeen;

    private IReviewService? Client => reviewManager ??= GameServices.Current.Review;

    private void OnReviewInfo(ReviewErrorCode error, ReviewInfo? info)
    {
        if (error != ReviewErrorCode.NoError || info is null)
        {
            isRequestSuccess = false;
            GameServices.Current.Log.Info("In-app review request flow eRROR : " + error);
            return;
        }

        isRequestSuccess = true;
        playReviewInfo = info;
    }

    private IEnumerator<Wait> LaunchReview()
    {
        if (ReviewOn)
        {
            yield return Wait.ForSeconds(0.1);
        }

        if (playReviewInfo is not { } info || Client is not { } client)
        {
            yield break;
        }

        ReviewErrorCode? result = null;
        client.LaunchReviewFlow(info, error => result = error);
        yield return Wait.Until(() => result is not null);
        playReviewInfo = null;
        if (result != ReviewErrorCode.NoError)
        {
            GameServices.Current.Log.Info("In-app review launch flow eRROR : " + result);
            yield break;
        }

        Preferences.SetInt(ReviewKeys.NativeFlowLaunchedSession, CurrentSession);
        if (Preferences.GetInt(ReviewKeys.FirstReviewFlag) == 1)
        {
            Preferences.SetInt(ReviewKeys.SecondReviewFlag, 1);
        }

        if (Preferences.GetInt(ReviewKeys.FirstReviewFlag) == 0)
        {
            Preferences.SetInt(ReviewKeys.FirstReviewFlag, 1);
        }
    }
}
