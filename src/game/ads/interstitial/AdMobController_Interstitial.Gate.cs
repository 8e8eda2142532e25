using System.Globalization;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Services.Ads;

namespace Tessarine.Ads;

// The gate, the show, the network's notices and the time cap.
public sealed partial class AdMobController_Interstitial
{
    /// <summary>The preference of the session in which the review flow last ran.</summary>
    public const string NativeFlowLaunchedSessionKey = "NativeFlowLaunchedSession";

    private int attemptsBeforeShow;

    /// <summary>Shows the loaded interstitial when the gate allows it; the end-of-game screen calls it whenever it closes.</summary>
    public void ShowInterstitial()
    {
        if (!AdsConnection.IsOnline || !ShowAd() || interstitial is not { IsLoaded: true } ad)
        {
            return;
        }

        if (FirebaseController.Instance is { } services)
        {
            AdsConnection.LogEvent("ads_inter_show");
            services.LogCrashlyticsLogs("admob_interstitial_show");
        }

        var counter = AdsManager.Instance;
        attemptsBeforeShow = counter.CurruntOccurenceCount;
        counter.CurruntOccurenceCount = 0;
        ShowingInterstital = true;
        ad.Show();
    }

    /// <summary>The gate: ads not removed, outside the review window, enough game ends, the cap run out and one loaded.</summary>
    public bool ShowAd()
    {
        if (removeAds)
        {
            if (interstitial is { IsLoaded: true })
            {
                DropInterstitial();
            }

            return false;
        }

        if (!DoShowAd())
        {
            return false;
        }

        var attemptsReached = AdsManager.Instance.DoShowAd();
        if (attemptsReached && ShowAdInInterval && interstitial is { IsLoaded: true })
        {
            return true;
        }

        if (attemptsReached)
        {
            InterstitialAdsEvents("total_ads_level_skip");
        }

        return false;
    }

    /// <summary>The review window: no interstitial while a review reward is due, the review was asked for, or the games near the second review prompt are played.</summary>
    public bool DoShowAd()
    {
        var games = UserProfile.Instance?.GetTotalGamesPlayed() ?? 0;
        InterstitialAdsEvents("total_ads_level_attempt");
        var prefs = GameServices.Current.Preferences;
        var remote = Remote;
        var allowed = ReviewWindow.Allows(
            prefs.GetInt(SessionManager.CurrentSessionCountKey),
            prefs.GetInt(NativeFlowLaunchedSessionKey),
            remote.second_review_session_count,
            games,
            remote.second_review_lv_no,
            remote.lv_to_stop_ads_before_review);
        var reviewSeen = AdsNeighbours.ReviewSeen?.Invoke() ?? false;
        return !(UserProfile.Instance?.IsReviewRewardAvailableFor_Ads ?? false) && !reviewSeen && allowed;
    }

    /// <summary>One second of the time cap has passed; at its end the next interstitial may show.</summary>
    public void CalculateTimeforInterstitialAds()
    {
        InterCountDownTimer--;
        if (InterCountDownTimer <= 0)
        {
            InterMessage = "Can Show Now";
            ShowAdInInterval = true;
            FrameLog.Info("Ads <><> Inter Show Available");
            CancelInvoke(CalculateTimeforInterstitialAds);
        }
        else
        {
            InterMessage = "Shows  in " + InterCountDownTimer.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Counts and logs an event of the gate; the gate's own events also keep a running count in the preferences.</summary>
    public static void InterstitialAdsEvents(string eventName)
    {
        ArgumentNullException.ThrowIfNull(eventName);
        if (FirebaseController.analytics.OrNone() is not { } analytics)
        {
            return;
        }

        if (!eventName.Contains("ads_inter", StringComparison.Ordinal) && CounterKey(eventName) is { } key)
        {
            var prefs = GameServices.Current.Preferences;
            prefs.SetInt(key, prefs.GetInt(key) + 1);
        }

        analytics.LogEventWithoutParameters(eventName);
    }

    private static string? CounterKey(string eventName) => eventName switch
    {
        "total_ads_level_attempt" or "total_ads_level_skip" or "total_ads_level_fix" => eventName + "_CN",
        _ => null,
    };

    private void StartTimerCountdoenforShow()
    {
        ShowAdInInterval = false;
        InterCountDownTimer = Remote.ab_ads_inter_cap_sec;
        InterMessage = "Shows  in " + InterCountDownTimer.ToString(CultureInfo.InvariantCulture);
        CancelInvoke(CalculateTimeforInterstitialAds);
        InvokeRepeating(CalculateTimeforInterstitialAds, 1, 1);
    }

    private void HandleOnAdOpening() => AtEndOfFrame(() => AdsConnection.LogEvent("ads_inter_open"));

    private void HandleOnAdLoaded() => AtEndOfFrame(() =>
    {
        AdShowing = false;
        retry.Reset();
        if (FirebaseController.Instance is { } services && interstitial?.ResponseInfo is { } response)
        {
            services.LogCrashlyticsCustomKeys("inter_ad_response_id", response.ResponseId);
            services.LogCrashlyticsCustomKeys("inter_ad_adapter", response.AdapterClassName);
        }

        AdsConnection.LogEvent("ads_inter_loaded");
    });

    private void HandleOnAdFailedToLoad(AdError error) => AtEndOfFrame(() =>
    {
        AdShowing = false;
        AdsConnection.LogEvent("ads_inter_fail");
        if (error.Message.Contains("JavascriptEngine", StringComparison.Ordinal))
        {
            AdsBlockerDetected = true;
        }

        FirebaseController.analytics?.LogInterstitialAdsFailInfo(error.Domain, error.Code, error.Message);
        if (!AdsBlockerDetected)
        {
            CancelInvoke(RequestInterstitial);
            Invoke(RequestInterstitial, retry.NextDelay());
        }
    });

    private void HandleOnAdClosed() => AtEndOfFrame(() =>
    {
        AdShowing = false;
        AdsConnection.LogEvent("ads_inter_close");
        ShowingInterstital = false;
        DropInterstitial();
        StartTimerCountdoenforShow();
        CancelInvoke(RequestInterstitial);
        Invoke(RequestInterstitial, 2);
    });

    // A show that fails gives its attempt back, so the next game end tries again, and clears the showing flag that holds the
    // pause popup back.
    private void HandleOnAdFailedToShow(AdError error)
    {
        FirebaseController.Instance?.LogCrashlyticsLogs("admob_inter_failtoshow");
        if (ShowingInterstital)
        {
            ShowingInterstital = false;
            AdsManager.Instance.CurruntOccurenceCount = Math.Max(AdsManager.Instance.CurruntOccurenceCount, attemptsBeforeShow);
        }

        CancelInvoke(RequestInterstitial);
        Invoke(RequestInterstitial, 2);
    }

    private void AtEndOfFrame(Action action) => StartRoutine(EndOfFrame(action), nameof(AtEndOfFrame));

    private static IEnumerator<Wait> EndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
