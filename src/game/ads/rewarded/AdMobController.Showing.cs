using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Platform.Services.Ads;

namespace Tessarine.Ads;

// Showing a video and delivering its result to the placement that asked for it.
public sealed partial class AdMobController
{
    /// <summary>
    /// Shows the loaded video for <paramref name="placement"/>. With no video loaded nothing happens and nothing is raised;
    /// video buttons ask <see cref="IsAdAvailable"/> first.
    /// </summary>
    public void ShowRewardedVideo(AdPlacement placement)
    {
        currentAd = placement;
        if (logEventFlag)
        {
            AdsConnection.LogEvent("watch_video_click_instant");
        }

        if (FirstRewardedAd is not { IsLoaded: true } ad)
        {
            return;
        }

        isAdClicked = true;
        AdsConnection.LogEvent("ads_video_show");

        // A shown video no longer expires.
        CancelInvoke(CalculateTimerFirstVideo);
        ad.Show();
    }

    /// <summary>Delivers the result of the closed video: completed with its reward, or failed; then asks for the next video.</summary>
    public void SuccessfullyAdDisplay()
    {
        if (isWatchSuccessfully)
        {
            if (HasListeners(Events.Completed))
            {
                Raise(Events.Completed, currentAd);
                UserProfile.Instance?.UpdateTotalAdsSeen(false, (int)currentAd);
            }

            AdsConnection.LogEvent("ads_video_rewarded");
        }
        else if (isWatchfailed)
        {
            if (HasListeners(Events.Failed))
            {
                Raise(Events.Failed, currentAd);
            }

            AdsConnection.LogEvent("ads_video_cancel");
        }

        ClearShowFlags();
        CancelInvoke(LoadRewardedAds);
        Invoke(LoadRewardedAds, 1);
    }

    private void HandleUserEarnedReward() => AtEndOfFrame(() =>
    {
        if (isAdClicked)
        {
            isWatchSuccessfully = true;
        }
    });

    private void HandleRewardedAdClosed() => AtEndOfFrame(() =>
    {
        InputController.DisableInputForDelay(1);
        if (isAdClicked)
        {
            isWatchfailed = !isWatchSuccessfully;
            Invoke(SuccessfullyAdDisplay, 0.3);
        }

        // Each close starts its own 10 s; a second close does not move the first one's end.
        logEventFlag = true;
        Invoke(EndFrequentUserWindow, 10);
        AdsConnection.LogEvent("ads_video_closed");
    });

    // A video that cannot be shown still answers its placement, and the next video is asked for at once.
    private void HandleRewardedAdFailedToShow(AdError error)
    {
        AdsConnection.LogEvent("ads_video_failtoshow");
        if (isAdClicked && HasListeners(Events.Failed))
        {
            Raise(Events.Failed, currentAd);
        }

        ClearShowFlags();
        CancelInvoke(LoadRewardedAds);
        Invoke(LoadRewardedAds, 1);
    }

    private void EndFrequentUserWindow() => logEventFlag = false;

    private void ClearShowFlags()
    {
        isAdClicked = false;
        isWatchSuccessfully = false;
        isWatchfailed = false;
    }
}
