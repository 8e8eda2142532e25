using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Home;
using Tessarine.Platform.Services;

namespace Tessarine.Shop;

/// <summary>
/// The one gateway between the game and the store. It sells one product at a time for a screen, and when the store delivers
/// a purchase it gives the player what was paid for (the coins of a pack, or the removal of ads with its coins) before it
/// confirms the purchase to the store and announces the result under the buying screen's key; screens only show the result.
/// A purchase whose screen closed meanwhile, or one the store delivers again at the start, is given all the same. Only the
/// store's own deliveries of this game's products are given; trace lines name the product and the outcome, nothing else.
/// </summary>
public sealed class IAPManager : Component
{
    /// <summary>What a buy button does.</summary>
    public enum IAPButtonType
    {
        Purchase = 0,
        Restore = 1,
    }

    private const string Trace = "IAP <><> ";

    private IStore? store;

    /// <summary>The store has reported its catalogue.</summary>
    public bool isInitialize { get; private set; }

    /// <summary>A purchase has been sent to the store and no result has come back.</summary>
    public bool m_PurchaseInProgress { get; private set; }

    /// <summary>The screen key of the purchase in progress; a restore empties it.</summary>
    public string CurrentScreen { get; private set; } = string.Empty;

    /// <summary>The store's currency.</summary>
    public string CurruncyCode { get; private set; } = "USD";

    /// <summary>The products the store holds a receipt of, from its start or the last restore.</summary>
    public List<string> restoredProductList { get; } = [];

    /// <summary>The store manager of this world, or null.</summary>
    public static IAPManager? Instance => WorldLocal<Slot>.Current.Instance.OrNone();

    /// <summary>Raised after every restore, automatic or asked for, once its removal of ads is in effect.</summary>
    public static event Action<IReadOnlyList<string>, bool, bool>? OnRestoreCompleted
    {
        add => WorldLocal<Slot>.Current.Restored += value;
        remove => WorldLocal<Slot>.Current.Restored -= value;
    }

    private static PurchaseResults? Results => DataContext.Of(World.Current).Purchases as PurchaseResults;

    protected override void Awake()
    {
        var slot = WorldLocal<Slot>.Current;
        if (!slot.Instance.Alive())
        {
            slot.Instance = this;
        }
    }

    protected override void OnEnable()
    {
        store = GameServices.Current.Store;
        store.CatalogueReady += OnInitialized;
        store.PurchaseDelivered += OnPurchaseDelivered;
        store.PurchaseFailed += OnPurchaseFailed;
        store.RestoreCompleted += OnTransactionsRestored;
    }

    protected override void OnDisable()
    {
        if (store is null)
        {
            return;
        }

        store.CatalogueReady -= OnInitialized;
        store.PurchaseDelivered -= OnPurchaseDelivered;
        store.PurchaseFailed -= OnPurchaseFailed;
        store.RestoreCompleted -= OnTransactionsRestored;
    }

    /// <summary>The store product <paramref name="productID"/>, or null when the store has not started or has no such product.</summary>
    public StoreProduct? GetProductFromExistingProducts(string productID)
    {
        var product = isInitialize ? store?.Products.FirstOrDefault(p => p.Id == productID) : null;
        if (product is null)
        {
            FrameLog.Warn(Trace + "GetProductFromExistingProducts No product has id " + productID);
        }

        return product;
    }

    /// <summary>Sells <paramref name="productID"/> for the screen of <paramref name="screenKey"/>; a refused call has no result at all.</summary>
    public void Purchase(string productID, string screenKey)
    {
        if (m_PurchaseInProgress)
        {
            FrameLog.Info(Trace + "Please wait, purchase in progress");
            return;
        }

        if (!isInitialize || store is null)
        {
            FrameLog.Warn(Trace + "Purchasing is not initialized");
            return;
        }

        if (!StoreCatalogue.IsOurs(productID) || store.Products.All(p => p.Id != productID))
        {
            FrameLog.Warn(Trace + "No product has id " + productID);
            return;
        }

        CurrentScreen = screenKey ?? string.Empty;
        m_PurchaseInProgress = true;
        FrameLog.Info(Trace + "Purchasing : " + productID);
        store.Purchase(productID);
    }

    /// <summary>Asks the store to restore; the answer is <see cref="OnRestoreCompleted"/>.</summary>
    public void RestorePurchase()
    {
        CurrentScreen = string.Empty;
        store?.RestorePurchases();
    }

    private void OnInitialized(string currency)
    {
        CurruncyCode = currency;
        isInitialize = true;
        restoredProductList.Clear();
        foreach (var product in store!.Products.Where(p => store.HasReceipt(p.Id)))
        {
            restoredProductList.Add(product.Id);
        }

        if (restoredProductList.Count > 0)
        {
            FrameLog.Info(Trace + "Start Restore IAP Automatically");
            OnRestorePurchase(true, true);
        }
    }

    private void OnPurchaseDelivered(StorePurchase purchase)
    {
        var screenKey = purchase.Redelivered ? string.Empty : CurrentScreen;
        if (!purchase.Redelivered)
        {
            m_PurchaseInProgress = false;
        }

        if (StoreCatalogue.Find(purchase.ProductId) is not { } product)
        {
            FrameLog.Warn(Trace + "A delivery of a product that is not this game's is refused: " + purchase.ProductId);
            return;
        }

        // The player gets what was paid for first; only then is the purchase confirmed and traced.
        var coins = Grant(product, screenKey);
        store!.ConfirmPurchase(purchase);
        UserProfile.Instance?.UpdateTotalInApps(false);
        FrameLog.Info(Trace + "Receipt: " + product.Id + " Screen : " + screenKey + (purchase.Redelivered ? " (delivered again at the start)" : string.Empty));
        Results?.Raise(new PurchasedProduct(product.Id, product.Coins) { CreditedCoins = coins }, screenKey, true);
    }

    // The removal of ads (for good) and the product's coins; the coin shop pays the remove-ads bonus it shows instead.
    private static int Grant(StoreProduct product, string screenKey)
    {
        var coins = (int)Math.Truncate(product.Coins);
        if (product.Id == StoreCatalogue.RemoveAds)
        {
            RemoveAdsEverywhere();
            if (screenKey == CoinShopPopup.PurchaseScreenKey)
            {
                coins = ShopValues.Remote.remove_ads_CoinValue;
            }
        }

        if (coins > 0)
        {
            UserProfile.Instance?.SetTotalCoin(coins, CoinType.purchasedCoins, false);
        }

        return Math.Max(coins, 0);
    }

    private static void RemoveAdsEverywhere()
    {
        GameServices.Current.Preferences.SetInt(UserProfile.RemoveAdsStatusKey, 1);
        DataContext.Of(World.Current).Links.RemoveAds?.Invoke();
        MainMenu.Instance?.disableRemoveAdBtn();
    }

    private void OnPurchaseFailed(string productId, StoreFailure reason)
    {
        m_PurchaseInProgress = false;
        FrameLog.Info(Trace + "Purchase failed: " + productId + " (" + reason + ")");
        Results?.Raise(new PurchasedProduct(productId, StoreCatalogue.Find(productId)?.Coins ?? 0), CurrentScreen, false);
    }

    private void OnTransactionsRestored(IReadOnlyList<string> products, bool automated, bool success)
    {
        FrameLog.Info(Trace + "Transactions restored. " + success);
        if (success)
        {
            if (!isInitialize)
            {
                return;
            }

            restoredProductList.Clear();
            restoredProductList.AddRange(products.Where(StoreCatalogue.IsOurs));
        }

        OnRestorePurchase(false, success);
    }

    private void OnRestorePurchase(bool automated, bool success)
    {
        FrameLog.Info(Trace + "OnRestorePurchase : automated : " + automated + " Successed : " + success);
        foreach (var id in restoredProductList)
        {
            if (id.Contains(StoreCatalogue.RemoveAds, StringComparison.Ordinal))
            {
                RemoveAdsEverywhere();
            }

            FrameLog.Info(Trace + "Restored Product : " + id);
        }

        WorldLocal<Slot>.Current.Restored?.Invoke([.. restoredProductList], automated, success);
    }

    private sealed class Slot
    {
        public IAPManager? Instance;
        public Action<IReadOnlyList<string>, bool, bool>? Restored;
    }
}
