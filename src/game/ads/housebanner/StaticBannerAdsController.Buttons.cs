using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Promotion;

namespace Tessarine.Ads;

// The buttons, the per-screen dispatch and the temporary hiding.
public sealed partial class StaticBannerAdsController
{
    /// <summary>The screen the remove-ads button opens.</summary>
    public const string RemoveAdsDialog = "RemoveAdsDialog";

    /// <summary>Takes a screen-change notice and acts on it.</summary>
    public void OnScreenChangedEvent(bool isSpawn, string screenName, bool HideInSomeCondition)
    {
        localScreenName = screenName ?? string.Empty;
        localIsSpawn = isSpawn;
        UpdateAdsDisplayState();
    }

    /// <summary>Acts on the last screen-change notice: the in-game customise shop hides the banner; other screens leave it.</summary>
    public void UpdateAdsDisplayState()
    {
        if (localScreenName.Length == 0)
        {
            return;
        }

        var screen = localIsSpawn ? localScreenName : StackManager.Instance?.PeekScreenName() ?? string.Empty;
        localScreenName = string.Empty;

        // The home screen, the end-of-game screen, the failed-level popup and the episode screen have banner hooks of their
        // own, which this edition leaves empty.
        if (screen == "CustomizeShopInGame")
        {
            DisableBannerAd();
        }
    }

    /// <summary>The banner or its play button was tapped: the game's store page opens a moment later.</summary>
    public void OnBannerAdClicked()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.7f);
        FrameNeighbours.Sounds?.OnButtonTap();
        Invoke(OpenClickedBannerURL, 0.3);
    }

    /// <summary>Opens the store page of the game shown, if it names a package; a package id of any other form opens nothing.</summary>
    public void OpenClickedBannerURL()
    {
        if (!isCurrentlyShowAds || currentDisplayedBannerAd.AndroidUrl.Length == 0)
        {
            return;
        }

        if (StoreLinkFor(currentDisplayedBannerAd.AndroidUrl) is not { } url)
        {
            FrameLog.Warn($"House-ad banner: {currentDisplayedBannerAd.gameName} has no usable package id; no store page opens.");
            return;
        }

        GameServices.Current.Links.Open(url);
    }

    /// <summary>The remove-ads button: opens the remove-ads offer unless it is already on top.</summary>
    public void OnRemoveAdClicked()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.7f);
        FrameNeighbours.Sounds?.OnButtonTap();
        if (StackManager.Instance is { } stack && stack.PeekScreenName() != RemoveAdsDialog)
        {
            stack.SpawnUIScreen(RemoveAdsDialog, false, true);
        }
    }

    /// <summary>Whether the top screen lets a temporarily hidden banner come back.</summary>
    public bool isSetScaleOne() => StaticBannerRules.AllowsScaleOne(StackManager.Instance?.PeekScreenName());

    /// <summary>Hides the banner for a while, without changing its state.</summary>
    public void TemporaryDisableAds() => SetContentScale(0);

    /// <summary>Brings the temporarily hidden banner back, unless a shop or a more-games screen is on top.</summary>
    public void TemporaryEnableAds()
    {
        if (isSetScaleOne())
        {
            SetContentScale(1);
        }
    }

    /// <summary>The store link of <paramref name="packageId"/>, or null when it is not a package id.</summary>
    public static string? StoreLinkFor(string? packageId) =>
        StoreLink.IsPackageId(packageId) ? StoreLink.StorePrefix + Uri.EscapeDataString(packageId!) : null;

    private void SetContentScale(float scale)
    {
        if (Transform.Find("MainContent") is { } content)
        {
            content.LocalScale = new Vector2(scale);
        }
    }
}
