/*
 * Buys from the coin shop in a running game and checks coins, stored preferences, popups and
 * receipts. A purchase goes from the pressed button to the store's sheet, then through Pay and the
 * store's delay to the credit. ShopGame's storeDelaySeconds setting holds a purchase between
 * payment and delivery, and Restart begins the game again on the same data, which is how the tests
 * show that a paid purchase arrives exactly once. Balances are compared with the one read before
 * the purchase, so read it before pressing a button.
 */
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Shop;

namespace Tessarine.Tests.Shop;

public sealed class CoinShopTests
{
    private const string Pack1 = "Cards/Pack1/Column/btn";
    /// <summary>
    /// Serves to press the button and, matched against the end of tree paths, to show that it is
    /// gone. It has to follow the layout of the shop.
    /// </summary>
    private const string RemoveAdsBuy = "removeAdBtn/Trailing/btn";

    [Fact]
    public void A_coin_pack_is_paid_on_the_stores_sheet_credited_once_and_shown_by_the_completed_popup()
    {
        using var shop = new ShopGame(adsRemoved: true);
        shop.Open(CoinShopPopup.ScreenName);
        var before = shop.Coins;

        shop.PressAt(Pack1);
        shop.Game.Step(0.5);
        Assert.Contains("no money is charged", shop.Sheet!.Body, StringComparison.Ordinal);
        // Opening the sheet alone must not credit anything; the coins come after Pay.
        Assert.Equal(before, shop.Coins);
        shop.Pay();
        shop.Game.Step(1);

        Assert.Equal(before + 1000, shop.Coins);
        var popup = Assert.IsType<PurchaseCompletedPopup>(StackManager.Instance!.PeekScreen()!.GetComponent<PurchaseCompletedPopup>());
        Assert.Equal(1000, popup.coinValue);
        // The big figure is read only after two more seconds. It shows the new balance, not the
        // amount bought, with grouped digits, so 12000 reads "12,000".
        shop.Game.Step(2);
        Assert.Equal((before + 1000).ToString("N0", System.Globalization.CultureInfo.InvariantCulture), popup.coinText!.Value);

        // The amount reads the same in the big figure and in the line under it.
        Assert.Equal(" + 1,000", popup.txtCoinValue!.Value);
        Assert.Equal("1,000 coins added!", popup.txtCredited!.Value);

        // Confirmed: the next start delivers nothing again.
        shop.Restart();
        Assert.Equal(before + 1000, shop.Coins);
    }

    [Fact]
    public void A_purchase_whose_shop_closed_during_the_stores_delay_is_credited_all_the_same()
    {
        using var shop = new ShopGame(adsRemoved: true, settings: "{\"storeDelaySeconds\": 3}");
        shop.Open(CoinShopPopup.ScreenName);
        var before = shop.Coins;
        shop.PressAt(Pack1);
        shop.Game.Step(0.5);
        shop.Pay();
        shop.Game.Step(0.5);

        // Half a second into a delay of three, the shop is closed with the purchase still under
        // way; the four seconds after that outlast the delay.
        shop.Game.Escape();
        shop.Game.Step(4);

        Assert.Equal(before + 1000, shop.Coins);
        // The home screen stands alone, so the late credit came without opening a popup over it.
        Assert.Equal(["MainMenu"], StackManager.Instance!.GameWindowStack.Select(s => s!.Name));
    }

    [Fact]
    public void A_purchase_paid_and_not_delivered_before_the_game_closed_is_delivered_once_at_the_next_start()
    {
        using var shop = new ShopGame(settings: "{\"storeDelaySeconds\": 5}");
        shop.Open(CoinShopPopup.ScreenName);
        var before = shop.Coins;
        shop.PressAt(RemoveAdsBuy);
        shop.Game.Step(0.5);
        shop.Pay();
        shop.Game.Step(1);

        // One second into a delay of five the game is closed, so the purchase is paid but still to
        // be delivered when it starts again.
        shop.Restart();

        Assert.Equal(1, shop.Preference(UserProfile.RemoveAdsStatusKey));
        Assert.Equal(before + 1200, shop.Coins);
        // The second start shows that the late delivery was also confirmed; an unconfirmed one
        // would add another 1,200.
        shop.Restart();
        Assert.Equal(before + 1200, shop.Coins);
    }

    [Fact]
    public void A_coin_pack_paid_and_not_delivered_before_the_game_closed_is_credited_once_at_the_next_start()
    {
        using var shop = new ShopGame(adsRemoved: true, settings: "{\"storeDelaySeconds\": 5}");
        shop.Open(CoinShopPopup.ScreenName);
        var before = shop.Coins;
        shop.PressAt(Pack1);
        shop.Game.Step(0.5);
        shop.Pay();
        shop.Game.Step(1);
        // An unchanged balance proves that the purchase was still waiting, so the credit after the
        // restart can only come from the recovery at start-up.
        Assert.Equal(before, shop.Coins);

        shop.Restart();

        Assert.Equal(before + 1000, shop.Coins);
        shop.Restart();
        Assert.Equal(before + 1000, shop.Coins);
    }

    [Fact]
    public void Remove_ads_removes_the_offer_and_the_ads_for_good_and_is_never_sold_twice()
    {
        using var shop = new ShopGame();
        shop.Open(CoinShopPopup.ScreenName);
        var before = shop.Coins;
        shop.PressAt(RemoveAdsBuy);
        shop.Game.Step(0.5);
        shop.Pay();
        shop.Game.Step(1);

        Assert.Equal(1, shop.Preference(UserProfile.RemoveAdsStatusKey));
        Assert.Equal(before + 1200, shop.Coins);
        var popup = StackManager.Instance!.PeekScreen()!.GetComponent<RemoveAdsPopup>()!;
        Assert.Equal(1200, popup.coinValue);
        // Looks for the buy button in the whole tree, so the offer may not remain on the shop
        // under the popup either.
        Assert.Null(shop.Game.Tree().FirstOrDefault(n => n.Path.EndsWith(RemoveAdsBuy, StringComparison.Ordinal)));

        // Asked for again (as a restored shop would), the store refuses and nothing more is paid.
        IAPManager.Instance!.Purchase(StoreCatalogue.RemoveAds, CoinShopPopup.PurchaseScreenKey);
        shop.Game.Step(1);
        // No sheet means that the refusal comes before the player could be asked to pay.
        Assert.Null(shop.Sheet);
        Assert.Equal(before + 1200, shop.Coins);
    }

    [Fact]
    public void A_fresh_data_directory_with_the_kept_receipts_gets_remove_ads_back_at_its_start()
    {
        using var shop = new ShopGame();
        shop.Open(CoinShopPopup.ScreenName);
        shop.PressAt(RemoveAdsBuy);
        shop.Game.Step(0.5);
        shop.Pay();
        shop.Game.Step(1);

        shop.NewPlayerWithTheseReceipts();

        Assert.Equal(1, shop.Preference(UserProfile.RemoveAdsStatusKey));
        // A balance of 100 has no room for the 1,200 coins that came with the purchase: a restored
        // receipt brings back the removal of ads, not its coins.
        Assert.Equal(100, shop.Coins);
    }

    [Fact]
    public void A_cancelled_sheet_opens_the_failed_popup_and_pays_nothing()
    {
        using var shop = new ShopGame(adsRemoved: true);
        shop.Open(CoinShopPopup.ScreenName);
        var before = shop.Coins;
        shop.PressAt(Pack1);
        shop.Game.Step(0.5);

        // Closing the sheet is the way to cancel, and it has to end in the failed popup instead of
        // leaving the shop waiting.
        shop.Game.Press("Close");
        shop.Game.Step(1);

        Assert.Equal(before, shop.Coins);
        Assert.Equal("PurchaseFailedPopup", StackManager.Instance!.PeekScreenName());
    }

    [Fact]
    public void The_log_names_the_product_and_the_outcome_and_never_a_token()
    {
        using var shop = new ShopGame(adsRemoved: true);
        shop.Open(CoinShopPopup.ScreenName);
        shop.PressAt(Pack1);
        shop.Game.Step(0.5);
        shop.Pay();
        shop.Game.Step(1);

        var receipts = File.ReadAllText(shop.ReceiptsFile);
        var log = string.Join('\n', shop.Game.Log.Entries.Select(e => e.Message));
        // Shows first that the purchase was logged, so that the absence of secrets below is not
        // due to an empty log.
        Assert.Contains("Coins 1000", log, StringComparison.Ordinal);
        // Takes each token and signature value from the receipts file as written. The pattern
        // expects a JSON name, a colon, one space and the quoted value, so it must be kept in step
        // with how receipts are stored.
        foreach (var secret in System.Text.RegularExpressions.Regex.Matches(receipts, "\"(token|signature)\": \"([^\"]+)\"").Select(m => m.Groups[2].Value))
        {
            Assert.DoesNotContain(secret, log, StringComparison.Ordinal);
        }
    }
}
