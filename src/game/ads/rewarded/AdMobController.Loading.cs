using System.Globalization;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Platform.Services.Ads;

namespace Tessarine.Ads;

// Requests, the loaded video's lifetime, and the retries after a failure or a lost connection.
public sealed partial class AdMobController
{
    /// <summary>Picks the test or the live unit, then asks for the first video half a second later.</summary>
    public void EnableVideoAds()
    {
        adUnitId = IpAddressManager.Existing?.gameUserType == GameUser.Local ? TestUnitId : LiveUnitId;
        CancelInvoke(LoadRewardedAds);
        Invoke(LoadRewardedAds, 0.5);
    }

    /// <summary>Asks for a video unless one is loaded or asked for already; starts the network first when it has not started.</summary>
    public void LoadRewardedAds()
    {
        if (!AdsConnection.IsOnline)
        {
            return;
        }

        if (!isAdsInitialize)
        {
            InitializeAds();
            return;
        }

        // Until the start has picked a unit there is nothing to ask for; the pick asks by itself.
        if (VideoRequested || AdsBlockerDetected || IsAdAvailable() || adUnitId == UnexpectedPlatform)
        {
            return;
        }

        RefreshMessageVideo = "Start Loading";
        AdsConnection.LogEvent("ads_video_request");
        CreateAndLoadRewardedAd(adUnitId);
    }

    /// <summary>Drops the video, loaded or not, and forgets it.</summary>
    public void DestroyAds()
    {
        VideoRequested = false;
        if (FirstRewardedAd is not { } ad)
        {
            return;
        }

        Detach(ad);
        ad.Destroy();
        FirstRewardedAd = null;
        RefreshMessageVideo = "Expired";
    }

    /// <summary>One minute of the loaded video's life has passed; at the end of it the video is replaced.</summary>
    public void CalculateTimerFirstVideo()
    {
        FirstVideoCountDown--;
        RefreshMessageVideo = "Expires in " + FirstVideoCountDown.ToString(CultureInfo.InvariantCulture);
        if (FirstVideoCountDown <= 0)
        {
            CancelInvoke(CalculateTimerFirstVideo);
            RefreshFirstVideoAds();
        }
    }

    /// <summary>Drops the video and asks for a new one a second later.</summary>
    public void RefreshFirstVideoAds()
    {
        DestroyAds();
        AdsConnection.LogEvent("ads_video_reload");
        CancelInvoke(LoadRewardedAds);
        Invoke(LoadRewardedAds, 1);
    }

    /// <summary>After an hour or more away the video is replaced.</summary>
    public void OnAdsExpiredHandle() => RefreshFirstVideoAds();

    private void CreateAndLoadRewardedAd(string unitId)
    {
        DestroyAds();
        var ad = Network.CreateRewardedAd(unitId);
        ad.Loaded += HandleRewardedAdLoaded;
        ad.RewardEarned += HandleUserEarnedReward;
        ad.Closed += HandleRewardedAdClosed;
        ad.FailedToLoad += HandleRewardedAdFailedToLoad;
        ad.FailedToShow += HandleRewardedAdFailedToShow;
        FirstRewardedAd = ad;
        VideoRequested = true;
        ad.Load(AdRequest.WithNpa(npaValue));
    }

    private void Detach(IRewardedAd ad)
    {
        ad.Loaded -= HandleRewardedAdLoaded;
        ad.RewardEarned -= HandleUserEarnedReward;
        ad.Closed -= HandleRewardedAdClosed;
        ad.FailedToLoad -= HandleRewardedAdFailedToLoad;
        ad.FailedToShow -= HandleRewardedAdFailedToShow;
    }

    private void HandleRewardedAdLoaded() => AtEndOfFrame(() =>
    {
        VideoRequested = false;
        retry.Reset();
        StartTimerVideo();
        if (FirebaseController.Instance is { } services)
        {
            if (FirstRewardedAd?.ResponseInfo is { } response)
            {
                services.LogCrashlyticsCustomKeys("video_ad_response_id", response.ResponseId);
                services.LogCrashlyticsCustomKeys("video_ad_adapter", response.AdapterClassName);
            }

            AdsConnection.LogEvent("ads_video_loaded");
        }
    });

    private void HandleRewardedAdFailedToLoad(AdError error) => AtEndOfFrame(() =>
    {
        VideoRequested = false;
        if (error.Message.Contains("JavascriptEngine", StringComparison.Ordinal))
        {
            AdsBlockerDetected = true;
        }

        FirebaseController.analytics?.LogVideoAdsFailInfo(error.Domain, error.Code, error.Message);
        if (!AdsBlockerDetected)
        {
            CancelInvoke(LoadRewardedAds);
            Invoke(LoadRewardedAds, retry.NextDelay());
        }
    });

    private void StartTimerVideo()
    {
        RefreshMessageVideo = "Loaded";
        CancelInvoke(CalculateTimerFirstVideo);
        FirstVideoCountDown = VideoLifetimeMinutes;
        InvokeRepeating(CalculateTimerFirstVideo, 60, 60);
    }

    // The whole minutes spent away count against the loaded video's life; the count is tested at the next tick.
    private void OnApplicationPause(bool paused)
    {
        var now = World.Clock.RealTime;
        if (paused)
        {
            pauseTime = now;
            return;
        }

        resumeTime = now;
        FirstVideoCountDown -= (int)(Math.Floor(resumeTime - pauseTime) / 60);
    }

    // A video that could not be had while offline is asked for as soon as the connection is back.
    private void OnConnectionChanged(bool online)
    {
        if (!online)
        {
            return;
        }

        CancelInvoke(LoadRewardedAds);
        Invoke(LoadRewardedAds, 1);
    }
}
