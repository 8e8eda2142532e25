using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;

namespace Tessarine.Gameplay;

/// <summary>
/// A power button that shows how many of its power the player has, and sells one for coins or a video when there are none.
/// Only the hint power is handled to the end: a video pays one hint power; a coin purchase takes the coins and pays nothing.
/// </summary>
public sealed class PowerUIHandler : Component
{
    public const string CoinShopPopup = "CoinShopPopup";

    public GameDataType thisPowerDataType = GameDataType.HintPower;
    public GameObject? PowerCounter;
    public GameObject? PowerPlusPurchase;
    public GameObject? PowerCoinPurchase;
    public GameObject? PowerFreeWatchVideo;
    public bool watchVideo;
    public int requiredCoins;
    public AdMobController.AdPlacement adPlacement;

    /// <summary>Shows the count, or the plus when there is none; only for this button's own power.</summary>
    public void PowerCounterDisplayUpdate(GameDataType type)
    {
        if (type != thisPowerDataType)
        {
            return;
        }

        var count = UserProfile.Instance?.GetPowerCount(type) ?? 0;
        PowerCounter?.SetActive(count > 0);
        PowerPlusPurchase?.SetActive(count <= 0);
        PowerCoinPurchase?.SetActive(false);
        PowerFreeWatchVideo?.SetActive(false);
        if (count > 0 && PowerCounter?.GetComponentInChildren<Label>() is { } label)
        {
            LocalizationExtention.setText(label, count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Buys this button's power for coins, or for a video.</summary>
    public void OnPurchasePower(GameDataType type)
    {
        if (type != thisPowerDataType)
        {
            return;
        }

        if (!watchVideo)
        {
            OnPowerUsedOnCoinPurchased();
            return;
        }

        if (type == GameDataType.HintPower)
        {
            adPlacement = AdMobController.AdPlacement.HintPower;
        }

        Invoke(OnFreeWatchVideoOnPower, Frame.Constants.MethodInvokeDelay);
    }

    /// <summary>Takes the price, or opens the coin shop when the coins do not reach it.</summary>
    public void OnPowerUsedOnCoinPurchased()
    {
        if (UserProfile.Instance is not { } profile)
        {
            return;
        }

        if (profile._UserProfileData._TotalCoins < requiredCoins)
        {
            onAddCoinsBtn();
            profile.origin = Origin.powerPurchase1;
            return;
        }

        profile.UpdateTotalCoin(-requiredCoins, CoinType.spentCoins, false);
        if (thisPowerDataType == GameDataType.HintPower)
        {
            PowerCounterDisplayUpdate(thisPowerDataType);
        }
    }

    /// <summary>Opens the coin shop.</summary>
    public void onAddCoinsBtn() => StackManager.Instance?.SpawnUIScreen(CoinShopPopup, false, true);

    /// <summary>The video button of this power.</summary>
    public void OnFreeWatchVideoOnPower() => RewardedVideoButton.Press(adPlacement);

    protected override void OnEnable()
    {
        AdMobController.OnAdVideoCompleted += OnVideoCompleted;
        AdMobController.OnAdVideoFailed += OnVideoFailed;
        PowerCounterDisplayUpdate(thisPowerDataType);
    }

    protected override void OnDisable()
    {
        AdMobController.OnAdVideoCompleted -= OnVideoCompleted;
        AdMobController.OnAdVideoFailed -= OnVideoFailed;
    }

    private void OnVideoCompleted(AdMobController.AdPlacement placement)
    {
        if (placement != adPlacement)
        {
            return;
        }

        InputController.DisableInputForDelay(2);
        if (FirebaseController.Instance is not null && FirebaseController.analytics is { } analytics)
        {
            analytics.LogWatchVideoOtherLocationEvent("poweruse");
        }

        if (placement == AdMobController.AdPlacement.HintPower && thisPowerDataType == GameDataType.HintPower)
        {
            UserProfile.Instance?.UpdatePowerCount(GameDataType.HintPower, 1);
            PowerCounterDisplayUpdate(thisPowerDataType);
        }
    }

    private void OnVideoFailed(AdMobController.AdPlacement placement) => PowerCounterDisplayUpdate(thisPowerDataType);
}
