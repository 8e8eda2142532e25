using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>
/// The coin shop "CoinShopPopup": five coin packs and the removal of ads, each bought through the store under the key
/// "coin_shop", and free coins for a rewarded video. It lays its cards out in two columns in portrait and three in
/// landscape; with ads removed the offer goes and the cards take its room.
/// </summary>
public sealed class CoinShopPopup : Component, IClosePermission
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "CoinShopPopup";

    /// <summary>The screen key of purchases made here.</summary>
    public const string PurchaseScreenKey = "coin_shop";

    /// <summary>The remove-ads offer, with its child "removeAdsCoin_text".</summary>
    public GameObject? removeAdBtn;

    /// <summary>The remove-ads offer's coin line.</summary>
    public Label? removeAdsCoinText;

    /// <summary>The free-video card's coin line.</summary>
    public Label? videoText;

    /// <summary>The panel, which changes shape with the window.</summary>
    public Engine.Space.RectTransform? panel;

    /// <summary>The cards of the packs and the video.</summary>
    public GridLayoutGroup? cards;

    // The panel's own height around its content: the ribbon above and the margins.
    private const float Chrome = 140;

    private Vector2 appliedFor;

    private static int VideoCoins => ShopValues.Remote.shopscreen_video_coin_value;

    /// <summary>The free-video card's button.</summary>
    public void OnFreeVideoButtonPressed() => GuardedPress.Run(this, static () => RewardedVideoButton.Press(AdMobController.AdPlacement.CoinShopPopup));

    /// <summary>The remove-ads offer's frame: the sound of a tap; the offer's buy button makes the purchase.</summary>
    public void OnRemoveAdsButtonPressed() => GuardedPress.Run(this, static () => { });

    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), PressFeedback.Close);

    bool IClosePermission.MayClose() => true;

    protected override void OnEnable()
    {
        var prefs = GameServices.Current.Preferences;
        prefs.SetInt(UserProfile.ShopOpenCountKey, prefs.GetInt(UserProfile.ShopOpenCountKey) + 1);
        AdMobController_Banner.instance?.CheckForCircle();
        CheckRemoveAdBtn();
        appliedFor = default;
        AdMobController.OnAdVideoCompleted += OnVideoCompleted;
        if (DataContext.Of(World).Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete += HandleOnPurchaseComplete;
        }

        LocalizationExtention.setFormattedTextWithID(videoText, TextIds.AddCoin, TextFormation.Of(VideoCoins.ToString(CultureInfo.InvariantCulture)));
        LocalizationExtention.setFormattedTextWithID(removeAdsCoinText, TextIds.CoinCount, TextFormation.Of(ShopValues.Remote.remove_ads_CoinValue.ToString("N0", CultureInfo.InvariantCulture)));
    }

    protected override void OnDisable()
    {
        AdMobController.OnAdVideoCompleted -= OnVideoCompleted;
        if (DataContext.Of(World).Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete -= HandleOnPurchaseComplete;
        }
    }

    /// <summary>A purchase result: only those bought here; the removal of ads takes the offer away.</summary>
    public void HandleOnPurchaseComplete(PurchasedProduct product, string screenKey, bool success) =>
        PurchaseResult.Show(product, screenKey, success, PurchaseScreenKey, CheckRemoveAdBtn);

    /// <summary>Shows the remove-ads offer while ads are on; once they are removed the cards take its room.</summary>
    public void CheckRemoveAdBtn()
    {
        var removed = GameServices.Current.Preferences.GetInt(UserProfile.RemoveAdsStatusKey) == 1;
        removeAdBtn?.SetActive(!removed);
        appliedFor = default;
    }

    // The cards lie in two columns on a tall window and three on a wide one; the panel fits them and the offer.
    protected override void Update()
    {
        if (World.CanvasSize == appliedFor || panel is null || cards is null)
        {
            return;
        }

        appliedFor = World.CanvasSize;
        var landscape = appliedFor.X > appliedFor.Y;
        var offer = removeAdBtn is { ActiveSelf: true } ? Spacing.Row + Spacing.Medium : 0;
        cards.ConstraintCount = landscape ? 3 : 2;
        cards.CellSize = landscape ? new Vector2(300, 196) : new Vector2(256, 204);
        var rows = landscape ? 2 : 3;
        var height = (rows * cards.CellSize.Y) + ((rows - 1) * Spacing.Medium) + offer + Chrome;
        panel.SizeDelta = new Vector2(landscape ? 1000 : 600, height);
    }

    private void OnVideoCompleted(AdMobController.AdPlacement placement)
    {
        if (placement != AdMobController.AdPlacement.CoinShopPopup)
        {
            return;
        }

        InputController.DisableInputForDelay(2);
        Invoke(OnVideoAdCompleted, 0.5f);
        FirebaseController.analytics?.LogWatchVideoOtherLocationEvent("free_coin_purchasescreen");
    }

    private static void OnVideoAdCompleted()
    {
        UserProfile.Instance?.UpdateTotalCoin(VideoCoins, CoinType.freeCoins, false);
        if (StackManager.Instance?.SpawnUIScreen(ScreenNames.ThanksForWatchingPopup, false, true)?.GetComponent<Home.ThanksForWatchingPopup>() is { } thanks)
        {
            thanks.coinValue = VideoCoins;
        }
    }
}
