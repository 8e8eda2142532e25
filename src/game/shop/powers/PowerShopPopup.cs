using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Gameplay;

namespace Tessarine.Shop;

/// <summary>
/// The bomb-power shop "PowerShopPopup", opened by the game screen's bomb button when no bombs are left: packs of bombs for
/// coins, the first pack for a rewarded video, and the remove-ads offer under the key "power_shop". A pack bought or paid
/// by a video closes the shop; however it closes, a piece parked for the bomb goes back to the spawner.
/// </summary>
public sealed class PowerShopPopup : Component, IClosePermission
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "PowerShopPopup";

    /// <summary>The screen key of purchases made here.</summary>
    public const string PurchaseScreenKey = "power_shop";

    /// <summary>The rows, one per pack: row i shows pack i.</summary>
    public List<PowerPackRow> powerObjects { get; } = [];

    /// <summary>The power this shop sells.</summary>
    public GameDataType thisPowerDataType = GameDataType.BombPower;

    /// <summary>The remove-ads offer, with its child "removeAdsCoin_text".</summary>
    public GameObject? removeAd;

    /// <summary>The remove-ads offer's coin line.</summary>
    public Engine.UI.Label? removeAdsCoinText;

    /// <summary>The packs of the list.</summary>
    public IReadOnlyList<PowerPack> PowerArrayValue { get; private set; } = [];

    /// <summary>The pack being bought.</summary>
    public int objValue = 1;

    /// <summary>The price of the pack being bought.</summary>
    public int coinValue = 1;

    /// <summary>A row's buy button: the pack of the row pressed is the one bought, 1 s after the press was accepted.</summary>
    public void OnCoinButtonPressed(int index) =>
        GuardedPress.Run(this, () => OnCoinButton(index), handlerDelay: 1);

    /// <summary>The free pack's button: a rewarded video.</summary>
    public void OnFreeVideoButtonPressed() => GuardedPress.Run(this, static () => RewardedVideoButton.Press(AdMobController.AdPlacement.NotDefine));

    /// <summary>The remove-ads offer's frame: the sound of a tap; the offer's buy button makes the purchase.</summary>
    public void OnRemoveAdsButtonPressed() => GuardedPress.Run(this, static () => { });

    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), PressFeedback.Close);

    bool IClosePermission.MayClose() => true;

    /// <summary>A purchase result: only those bought here; the removal of ads hides the offer.</summary>
    public void HandleOnPurchaseComplete(PurchasedProduct product, string screenKey, bool success) =>
        PurchaseResult.Show(product, screenKey, success, PurchaseScreenKey, () => removeAd?.SetActive(false));

    protected override void OnEnable()
    {
        Constants.isPowerShopOpen = true;
        AdMobController.OnAdVideoCompleted += OnVideoCompleted;
        if (DataContext.Of(World).Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete += HandleOnPurchaseComplete;
        }

        Invoke(PowerCall, 0.1f);
        if (GameServices.Current.Preferences.GetInt(UserProfile.RemoveAdsStatusKey) == 1)
        {
            removeAd?.SetActive(false);
        }

        LocalizationExtention.setFormattedTextWithID(removeAdsCoinText, TextIds.CoinCount, TextFormation.Of(ShopValues.Remote.remove_ads_CoinValue.ToString("N0", CultureInfo.InvariantCulture)));
    }

    protected override void OnDisable()
    {
        Constants.isPowerShopOpen = false;
        AdMobController.OnAdVideoCompleted -= OnVideoCompleted;
        if (DataContext.Of(World).Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete -= HandleOnPurchaseComplete;
        }

        Cube_Spawner.Instance?.SetPreviousDiceToCurrent();
    }

    /// <summary>Fills the rows from the pack list: each row's price, and its count line.</summary>
    public void PowerCall()
    {
        FrameLog.Info("Power shop: " + thisPowerDataType);
        if (thisPowerDataType == GameDataType.BombPower)
        {
            PowerArrayValue = PowerPack.Parse(ShopValues.Remote.BombPower_Coin_ShopValue);
        }

        for (var i = 0; i < powerObjects.Count; i++)
        {
            var row = powerObjects[i];
            row.GameObject.SetActive(i < PowerArrayValue.Count);
            if (i >= PowerArrayValue.Count)
            {
                continue;
            }

            var pack = PowerArrayValue[i];
            if (!pack.IsVideo)
            {
                LocalizationExtention.setText(row.value, pack.Coins.ToString("N0", CultureInfo.InvariantCulture));
            }

            LocalizationExtention.setFormattedTextWithID(row.desc, pack.Count > 1 ? TextIds.PowersCount : TextIds.PowerCount, TextFormation.Of(pack.Count.ToString(CultureInfo.InvariantCulture)));
        }
    }

    private void OnCoinButton(int index)
    {
        if (index < 0 || index >= PowerArrayValue.Count)
        {
            return;
        }

        objValue = index;
        coinValue = PowerArrayValue[index].Coins;
        if (UserProfile.Instance is not { } profile)
        {
            return;
        }

        if (profile.GetTotalCoin() < coinValue)
        {
            StackManager.Instance?.SpawnUIScreen(CoinShopPopup.ScreenName, false, true);
            return;
        }

        profile.UpdateTotalCoin(-coinValue, CoinType.spentCoins, false);
        CallPowerCount();
        CloseIfOnTop();
    }

    // The pack of objValue goes to the player, and the game screen's bomb count shows it.
    private void CallPowerCount()
    {
        var kind = thisPowerDataType == GameDataType.HintPower ? GameDataType.HintPower : GameDataType.BombPower;
        UserProfile.Instance?.UpdatePowerCount(kind, PowerArrayValue[objValue].Count);
        UI_Manager.instance?.UpdatePowerCount(false);
    }

    private void OnVideoCompleted(AdMobController.AdPlacement placement)
    {
        if (placement != AdMobController.AdPlacement.NotDefine)
        {
            return;
        }

        FirebaseController.analytics?.LogWatchVideoOtherLocationEvent("powershoppoup");
        InputController.DisableInputForDelay(2);
        Invoke(OnVideoAdCompleted, 1f);
    }

    private void OnVideoAdCompleted()
    {
        if (PowerArrayValue.Count > 0 && PowerArrayValue[0].IsVideo)
        {
            objValue = 0;
            CallPowerCount();
        }

        CloseIfOnTop();
    }

    // The shop closes itself only while it is the top screen, so that a coin shop opened over it is never closed in its place.
    private void CloseIfOnTop()
    {
        if (StackManager.Instance is { } stack && stack.PeekScreen() == GameObject)
        {
            stack.OnBackButtonPressed(true);
        }
    }
}
