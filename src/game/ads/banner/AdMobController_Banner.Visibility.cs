/*
 * Decides what fills the banner area as screens, orientation and ad loads change. Screen and
 * orientation notices store their findings in the local fields and restart one named routine,
 * changeAdStatus, which picks between banner, house ad and nothing, and raises BannerShowing after
 * ShowDelay. Load results are handled at the end of the frame: a success restarts that routine, a
 * failure may schedule another RequestBanner. The fields and flags are shared with the rest of the
 * class, whose Init must run before notices count.
 */
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Services.Ads;

namespace Tessarine.Ads;

// The network's notices and the visibility routine that follows the screen stack.
public sealed partial class AdMobController_Banner
{
    /// <summary>How long after a screen change a banner is shown, in seconds of game time.</summary>
    public const double ShowDelay = 0.5;

    private const string VisibilityRoutine = "changeAdStatus";

    private void OnScreenStatusChanged(bool isSpawned, string screenName, bool hideInSomeCondition)
    {
        // Init leaves this false when ads are already removed, so screen changes then start no
        // routine.
        if (!isInitialized)
        {
            return;
        }

        localIsSpawn = isSpawned;
        localScreenName = screenName;
        localHideforSomeCondition = hideInSomeCondition;
        RestartVisibility();
    }

    private void OnOrientationChanged(ScreenOrientation orientation)
    {
        if (!isInitialized)
        {
            return;
        }

        // Portrait and landscape have separate backdrops, and the routine only turns one on;
        // without this the old one could stay up.
        BackdropsOff();
        // The last run emptied the name, so it is read again from the stack; the other two fields
        // keep the last notice's values.
        localScreenName = StackManager.Instance?.PeekScreenName() ?? "";
        RestartVisibility();
    }

    // Only the last notice decides: each one stops the routine that an earlier one started.
    private void RestartVisibility()
    {
        StopRoutine(VisibilityRoutine);
        StartRoutine(changeAdStatus(), VisibilityRoutine);
    }

    private IEnumerator<Wait> changeAdStatus()
    {
        // With no screen to judge, the banner stays as it is and no event is raised.
        if (localScreenName.Length == 0)
        {
            yield break;
        }

        // A closing notice names the screen that is leaving, so the one now on top is judged
        // instead.
        var screen = localIsSpawn ? localScreenName : StackManager.Instance?.PeekScreenName() ?? "";
        localScreenName = "";
        var helpShown = AdsNeighbours.Home?.isHelpAvailable ?? false;
        var orientation = OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait;
        var detector = OrientationDetector.Existing;
        // For example, SupportPopup in portrait hides the banner unless the long-device flag is
        // set, while LeagueInfoPopup hides it in landscape only.
        var hide = BannerRules.IsScreenForHide(screen, orientation, detector?.isShowBannerLongDevice ?? false, detector?.isShowBannerExtraLongDevice ?? false)
            || BannerRules.ScreensForHideInLandscapeOnly(screen, orientation)
            || localHideforSomeCondition;

        // Tested first, so these reasons win over a loaded banner. Hiding precedes the wait;
        // listeners hear of it only afterwards, and not from this run if a newer notice stops it.
        if (helpShown || hide || removeAds)
        {
            BackdropsOff();
            HideBanner();
            HouseAdOff();
            yield return Wait.ForSeconds(ShowDelay);
            GameEvents.Raise(S.BannerShowing, false);
        }
        else if (isBannerAdLoaded)
        {
            HouseAdOff();
            yield return Wait.ForSeconds(ShowDelay);
            var portrait = orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;
            (portrait ? BannerBGPotrait : BannerBGLandscape).OrNone()?.SetActive(true);
            ShowBanner(BannerPlace.Bottom);
            GameEvents.Raise(S.BannerShowing, true);
        }
        else if (BannerRules.ScreensForHouseAd.Contains(screen, StringComparer.Ordinal))
        {
            yield return Wait.ForSeconds(ShowDelay);
            BackdropsOff();
            HideBanner();
            if (HouseAds.Alive())
            {
                IntiateHouseAd();
            }

            GameEvents.Raise(S.BannerShowing, true);
        }
        else
        {
            BackdropsOff();
            HideBanner();
            HouseAdOff();
            yield return Wait.ForSeconds(ShowDelay);
            GameEvents.Raise(S.BannerShowing, false);
        }
    }

    private IEnumerator<Wait> HideBannerAndHouseAdRoutine()
    {
        BackdropsOff();
        HideBanner();
        HouseAdOff();
        yield return Wait.ForSeconds(ShowDelay);
        GameEvents.Raise(S.BannerShowing, false);
    }

    /// <summary>
    /// Shows the house-ad strip in the banner's place: the one the scene has, or else, while the online promoted games are
    /// complete, the strip found or made along the bottom of the top screen.
    /// </summary>
    public void IntiateHouseAd()
    {
        if (HouseAds.Alive())
        {
            HouseAds!.SetActive(true);
            return;
        }

        if (Promotion.SpotAdController.instance is { IsSpotAdAvailable: true } promotion && StackManager.Instance?.PeekScreen() is { } top)
        {
            // Keeping the strip in HouseAds lets HouseAdOff hide it and the next call reuse it.
            HouseAds = promotion.SpawnLevelCompleteBannerAds(top);
            HouseAds.OrNone()?.SetActive(true);
        }
    }

    private void HouseAdOff() => HouseAds.OrNone()?.SetActive(false);

    private void HandleAdLoaded() => StartRoutine(AtEndOfFrame(() =>
    {
        AdsBlockerDetected = false;
        isBannerRequested = false;
        isBannerAdLoaded = true;
        retry.Reset();
        // This reports the present state, not the load: a first banner still gives false here, and
        // changeAdStatus raises true once it shows it.
        GameEvents.Raise(S.BannerShowing, isBannerShowing);
        if (!isBannerShowing)
        {
            HideBanner();
        }

        localScreenName = StackManager.Instance?.PeekScreenName() ?? "";
        RestartVisibility();
        if (FirebaseController.Instance is { } services)
        {
            if (bannerView?.ResponseInfo is { } response)
            {
                services.LogCrashlyticsCustomKeys("banner_ad_response_id", response.ResponseId);
                services.LogCrashlyticsCustomKeys("banner_ad_adapter", response.AdapterClassName);
            }

            // RequestBanner sets the flag, so the first load after a request is logged as loaded
            // and later ones of the same view as refreshes.
            if (RefreshFlag)
            {
                RefreshFlag = false;
                AdsConnection.LogEvent("ads_banner_loaded");
            }
            else
            {
                AdsConnection.LogEvent("ads_banner_refresh");
            }
        }
    }), nameof(HandleAdLoaded));

    private void HandleAdFailedToLoad(AdError error) => StartRoutine(AtEndOfFrame(() =>
    {
        isBannerRequested = false;
        isBannerAdLoaded = false;
        BackdropsOff();
        // While this flag is set, RequestBanner returns early and no retry is scheduled below; a
        // successful load clears it.
        if (error.Message.Contains("JavascriptEngine", StringComparison.Ordinal))
        {
            AdsBlockerDetected = true;
        }

        if (FirebaseController.Instance is not null)
        {
            FirebaseController.analytics?.LogBannerAdsFailInfo(error.Domain, error.Code, error.Message);
        }

        if (!AdsBlockerDetected)
        {
            // Drops a request already waiting, such as the one set when the connection returns, so
            // that only one is pending.
            CancelInvoke(RequestBanner);
            Invoke(RequestBanner, retry.NextDelay());
        }
    }), nameof(HandleAdFailedToLoad));

    private static IEnumerator<Wait> AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
