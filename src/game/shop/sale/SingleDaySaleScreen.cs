/*
 * Shows one sale offer and pays out its purchase. Enabling the screen subscribes it to purchase
 * results and to the sale's start and stop, then Fill picks the offer and writes the texts that
 * SaleScreenTemplate left blank. A purchase result comes back through HandleOnPurchaseComplete,
 * which closes the screen on success, credits what SaleRules.Grant lists and opens the completed
 * popup. When the sale stops, the screen steps back by itself.
 */
using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>
/// A sale's screen: the offer the controller picks, its coins and all powers, its old price and its discount, the time left
/// and a buy button; a successful purchase of a sale product pays its coins and hint powers.
/// </summary>
public sealed class SingleDaySaleScreen : Component
{
    public const string CoinCountId = "txt_coinCount";
    public const string AllPowersId = "txtAllPowers";

    /// <summary>The sale this screen belongs to, for a screen opened with no controller running one.</summary>
    public RunnungSale ownSale = RunnungSale.SingleDay;

    public KitButton? btnBuy;
    public Label? txtPrice;
    public Label? txtDescription;
    public Label? txtPowers;
    public Label? txtOldPrice;
    public Label? txtPercentOff;
    public Label? txtSetPercentOff;
    public GameObject? discountBadge;
    public string lastScreen = "LevelFail";
    public string clickedInApp = string.Empty;
    public bool didPurchase;

    /// <summary>The offer shown.</summary>
    public SingleDaySaleInfo? Offer { get; private set; }

    public void OnBuyButtonPressed()
    {
        if (!InputController.canInput)
        {
            return;
        }

        // The lock outlasts the 0.4 seconds that OnPurchase waits, so a second tap cannot start
        // another routine before the first has checked the connection.
        InputController.DisableInputForDelay(0.5f);
        UIAudioController.Existing?.OnButtonTap();
        StartRoutine(OnPurchase());
    }

    public void OnCloseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), PressFeedback.Tap, 1f);

    /// <summary>The result of a purchase; only a product of the running sale counts.</summary>
    public void HandleOnPurchaseComplete(PurchasedProduct product, string screenKey, bool success)
    {
        ArgumentNullException.ThrowIfNull(product);
        // The filter is the running sale's name in lower case: during SingleDay, "singledayp1"
        // passes and an id without "singleday" is left to other listeners. With no controller the
        // name is "none". The screen key plays no part.
        var sale = (SingleDaySaleController.Instance?.runnungSale ?? RunnungSale.None).ToString().ToLowerInvariant();
        if (product.Id.Length == 0 || !product.Id.Contains(sale, StringComparison.Ordinal))
        {
            return;
        }

        InputController.EnableInput(true);
        if (!success)
        {
            StackManager.Instance?.SpawnUIScreen(HomeScreenNames.PurchaseFailedPopup, false, true);
            return;
        }

        FrameLog.Info("Sale purchase " + product.Id);
        // Grant matches whole ids without the package prefix: "singledayp1" pays 8000 coins and 20
        // hints. An id it does not list pays zero of both, and the screen then closes with no
        // popup.
        var (coins, hints, _, _) = SaleRules.Grant(product.Id);
        // Comes before the completed popup is spawned, so that the back step meets this screen and
        // not the popup.
        StackManager.Instance?.OnBackButtonPressed(true);
        if (hints > 0)
        {
            UserProfile.Instance?.UpdatePowerCount(GameDataType.HintPower, hints);
        }

        if (coins != 0)
        {
            UserProfile.Instance?.UpdateTotalCoin(coins, CoinType.purchasedCoins, false);
            // The coins are already credited here; the popup only receives the amount to show, so
            // failing to open it costs the player nothing.
            if (StackManager.Instance?.SpawnUIScreen(HomeScreenNames.PurchaseCompletedPopup, false, true)?.GetComponent<CoinResultPopup>() is { } done)
            {
                done.coinValue = coins;
            }
        }
    }

    /// <summary>
    /// Each subscription here needs its match in OnDisable: a screen left subscribed would handle
    /// the same result again and pay it twice.
    /// </summary>
    protected override void OnEnable()
    {
        if (DataContext.Of(World).Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete += HandleOnPurchaseComplete;
        }

        SingleDaySaleController.OnSingleDaySaleResponse += OnSaleResponse;
        Fill();
    }

    protected override void OnDisable()
    {
        if (DataContext.Of(World).Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete -= HandleOnPurchaseComplete;
        }

        SingleDaySaleController.OnSingleDaySaleResponse -= OnSaleResponse;
    }

    private void Fill()
    {
        var controller = SingleDaySaleController.Instance;
        var highest = ExtentionMenthods.TryParseDouble(GameServices.Current.Preferences.GetString(SingleDaySaleController.HighestAmountKey, "0"));
        // The controller's pick wins; without a controller, or with no match in its list, the
        // offer comes from ownSale and the saved highest payment. For SingleDay, nothing paid
        // gives offer 1, "singledaynp1" at $4.99; 4.99 paid gives offer 2, "singledayp1" at $9.99.
        Offer = controller?.GetOfferToDisplay() ?? SaleRules.Offers(ownSale).FirstOrDefault(o => o.ID == SaleRules.OfferFor(highest));
        if (Offer is null)
        {
            return;
        }

        var (coins, _, percent, oldPrice) = SaleRules.Grant(Offer.storeId);
        if (btnBuy.Alive() && btnBuy.GetComponent<IAPButtonHandler>() is { } buy)
        {
            buy.ProductId = Offer.storeId;
        }

        LocalizationExtention.setText(txtPrice, Offer.price);
        if (btnBuy?.Transform.Find("previous-discount/txt-prevoius-discount")?.GameObject.GetComponent<Label>() is { } previous)
        {
            LocalizationExtention.setText(previous, oldPrice);
        }

        // The coins and the powers on two lines, each a text of the player's language.
        LocalizationExtention.setFormattedTextWithID(txtDescription, CoinCountId, TextFormation.Of(coins.ToString(CultureInfo.InvariantCulture)));
        LocalizationExtention.setTextWithID(txtPowers, AllPowersId);

        // The old prices are fixed dollar texts, so they show only beside a dollar price. A
        // missing manager or currency code counts as USD.
        var dollars = (IAPManager.Instance?.CurruncyCode ?? "USD") == "USD";
        if (dollars)
        {
            LocalizationExtention.setText(txtOldPrice, oldPrice);
        }

        txtOldPrice?.GameObject.SetActive(dollars);
        btnBuy?.Transform.Find("previous-discount")?.GameObject.SetActive(dollars);
        LocalizationExtention.setText(txtPercentOff, percent + "%");
        LocalizationExtention.setText(txtSetPercentOff, percent);
        discountBadge?.SetActive(false);
        Invoke(StartDiscountBadgeAnimation, 0.5);
    }

    private void StartDiscountBadgeAnimation() => discountBadge?.SetActive(true);

    /// <summary>
    /// Reached with false when the countdown ends or the purchase limit stops the sale; a start
    /// needs no step, as the offer was filled on enable.
    /// </summary>
    private void OnSaleResponse(bool running)
    {
        if (!running)
        {
            StackManager.Instance?.OnBackButtonPressed(true);
        }
    }

    /// <summary>
    /// Checks the connection after the tap's delay; a missing user profile counts as offline and
    /// opens the popup too.
    /// </summary>
    private static IEnumerator<Wait> OnPurchase()
    {
        yield return Wait.ForSeconds(0.4);
        if (UserProfile.Instance?.isInternetAvailable() != true)
        {
            StackManager.Instance?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
        }
    }
}
