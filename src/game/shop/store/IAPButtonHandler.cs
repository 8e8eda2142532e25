using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Shop;

/// <summary>
/// A buy or restore button's product: once the store has started it shows the store's price and the product's coins, and
/// its press sells the product for its screen, or asks for a restore.
/// </summary>
public sealed class IAPButtonHandler : Component
{
    /// <summary>The product this button sells.</summary>
    public string ProductId = string.Empty;

    /// <summary>The screen key the purchase is made under.</summary>
    public string CurrentScreen = string.Empty;

    /// <summary>What a press does.</summary>
    public IAPManager.IAPButtonType buttonType = IAPManager.IAPButtonType.Purchase;

    /// <summary>Whether the texts wait for the store's start.</summary>
    public bool checkForInitialization = true;

    /// <summary>The store's price, when set.</summary>
    public Label? textPrice;

    /// <summary>The product's coins, when set.</summary>
    public Label? txtRewardQuantity;

    /// <summary>The buy button's press: sells the product after the tap.</summary>
    public void PurchaseProduct() => GuardedPress.Run(this, OnPurchase);

    /// <summary>The restore button's press.</summary>
    public void Restore() => GuardedPress.Run(this, OnRestore);

    protected override void OnEnable() => StartRoutine(AssignProductData());

    private IEnumerator<Wait> AssignProductData()
    {
        yield return Wait.Until(static () => IAPManager.Instance is not null);
        if (checkForInitialization)
        {
            yield return Wait.Until(static () => IAPManager.Instance?.isInitialize == true);
        }

        if (string.IsNullOrEmpty(ProductId))
        {
            FrameLog.Info("IAP <><> IAPButtonHandler productId is empty");
            yield break;
        }

        if (IAPManager.Instance?.GetProductFromExistingProducts(ProductId) is not { } product)
        {
            yield break;
        }

        LocalizationExtention.setText(textPrice, product.PriceString(IAPManager.Instance.CurruncyCode));
        if (product.Coins > 0)
        {
            LocalizationExtention.setFormattedTextWithID(txtRewardQuantity, TextIds.AddCoin, TextFormation.Of(((long)product.Coins).ToString("N0", CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>Sells the product at once: what the press does after its tap, and what a control that guards its own press calls.</summary>
    public void OnPurchase()
    {
        if (UserProfile.Instance?.isInternetAvailable(true) != true)
        {
            StackManager.Instance?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
            return;
        }

        FrameLog.Info("IAP <><> IAPButtonHandler Purchase Click : ProductId : " + ProductId);
        IAPManager.Instance?.Purchase(ProductId, CurrentScreen);
        if (ProductId == StoreCatalogue.RemoveAds)
        {
            FirebaseController.analytics?.LogremoveAdsClickedEvent(CurrentScreen);
        }
    }

    private static void OnRestore()
    {
        FrameLog.Info("IAP <><> IAPButtonHandler Restore Button Click");
        IAPManager.Instance?.RestorePurchase();
    }
}
