using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Shop;

/// <summary>
/// The popup "PurchaseFailedPopup": the purchase did not go through. With a video loaded when it opens it offers free
/// coins for watching one; without, it only says so.
/// </summary>
public sealed class PurchaseFailedPopup : Component, IClosePermission
{
    /// <summary>The group shown when no video is loaded.</summary>
    public GameObject? novideo;

    /// <summary>The group of the video offer.</summary>
    public GameObject? video;

    /// <summary>The video button's line.</summary>
    public Label? coinValueText;

    /// <summary>The offer's description.</summary>
    public Label? disValueText;

    private static int Coins => ShopValues.Remote.inapp_fail_video_coin;

    /// <summary>The free-video button.</summary>
    public void OnFreeVideoButtonPressed() => GuardedPress.Run(this, static () => RewardedVideoButton.Press(AdMobController.AdPlacement.PurchaseFailedVideoPopup));

    /// <summary>The OK button: closes the popup.</summary>
    public void OnOkButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true));

    bool IClosePermission.MayClose() => true;

    protected override void OnEnable()
    {
        AdMobController.OnAdVideoCompleted += OnVideoCompleted;
        var offered = AdMobController.instance?.IsAdAvailable() == true;
        var coins = TextFormation.Of(Coins.ToString(CultureInfo.InvariantCulture));
        LocalizationExtention.setFormattedTextWithID(coinValueText, TextIds.GetCoins, coins);
        LocalizationExtention.setFormattedTextWithID(disValueText, TextIds.PurchaseFailed, coins);
        video?.SetActive(offered);
        novideo?.SetActive(!offered);
    }

    protected override void OnDisable() => AdMobController.OnAdVideoCompleted -= OnVideoCompleted;

    private void OnVideoCompleted(AdMobController.AdPlacement placement)
    {
        if (placement != AdMobController.AdPlacement.PurchaseFailedVideoPopup)
        {
            return;
        }

        InputController.DisableInputForDelay(2);
        Invoke(OnVideoAdCompleted, 0.5f);
    }

    private static void OnVideoAdCompleted()
    {
        UserProfile.Instance?.UpdateTotalCoin(Coins, CoinType.freeCoins, false);
        if (StackManager.Instance?.SpawnUIScreen(ScreenNames.ThanksForWatchingPopup, false, true)?.GetComponent<Home.ThanksForWatchingPopup>() is { } thanks)
        {
            thanks.coinValue = Coins;
        }
    }
}
