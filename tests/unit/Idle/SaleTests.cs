/*
 * Checks when a sale runs, which offer a player gets, what a sale product pays and how the sale
 * screen and countdown behave. The rule tests call SaleRules with fixed times, prices and ids and
 * need no game. The last two tests start a home game, because the old price depends on the store
 * currency in its settings and the countdown depends on time spent minimised.
 */
using Tessarine.Engine;
using Tessarine.Shop;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class SaleTests
{
    /// <summary>
    /// The start counts and the end does not: 16:00:00 on 5 November runs, while 09:59:59 on 13
    /// November is already over. Four counted purchases leave Black Friday running, but five close
    /// the single-day window in the middle of its run.
    /// </summary>
    [Theory]
    [InlineData("2020-11-05 16:00:00", 0, RunnungSale.SingleDay)]
    [InlineData("2020-11-05 15:59:59", 0, RunnungSale.None)]
    [InlineData("2020-11-13 09:59:58", 0, RunnungSale.SingleDay)]
    [InlineData("2020-11-13 09:59:59", 0, RunnungSale.None)]
    [InlineData("2020-11-20 12:00:00", 4, RunnungSale.BlackFriday)]
    [InlineData("2020-11-06 12:00:00", 5, RunnungSale.None)]
    [InlineData("2021-01-01 00:00:00", 0, RunnungSale.CountDown)]
    [InlineData("2027-01-05 10:00:00", 0, RunnungSale.None)]
    public void A_window_runs_from_its_start_to_just_before_its_end_while_fewer_than_five_purchases_are_counted(string now, int purchases, RunnungSale expected)
    {
        var time = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        var counted = new List<string>();
        // The callback stands in for the stored purchase counter and records each key it is asked
        // for, so the test can see which counter was read and how often.
        var window = SaleRules.RunningWindow(time, key =>
        {
            counted.Add(key);
            return purchases;
        });
        Assert.Equal(expected, window?.saleName ?? RunnungSale.None);
        if (window is { saleName: RunnungSale.SingleDay })
        {
            // The key ends in the year of the window, and the counter is read just once for this
            // result.
            Assert.Equal(["SingleDay_InAppCount_2020"], counted);
        }
    }

    /// <summary>
    /// The steps lie at 4.99 and 9.99, both inclusive: 9.98 still gets the lower paid offer and
    /// 9.99 the higher one. A player who has paid nothing gets an offer of their own.
    /// </summary>
    [Theory]
    [InlineData(0, "singledaynp1")]
    [InlineData(4.99, "singledayp1")]
    [InlineData(9.98, "singledayp1")]
    [InlineData(9.99, "singledayp2")]
    [InlineData(20, "singledayp2")]
    public void The_offer_follows_the_most_the_player_has_paid(double highest, string storeId)
    {
        var offer = SaleRules.Offers(RunnungSale.SingleDay).First(o => o.ID == SaleRules.OfferFor(highest));
        Assert.Equal(storeId, offer.storeId);
        Assert.Equal("com.kestrova.tessarine." + storeId, offer.sku);
    }

    [Theory]
    [InlineData("blackfridayp1", 8000, 20, "35", "$14.99")]
    [InlineData("countdownnp1", 5500, 10, "50", "$9.99")]
    [InlineData("singledayp2", 5500, 10, "50", "$9.99")]
    [InlineData("Remove Ads", 0, 0, "", "")]
    public void A_sale_product_pays_its_coins_and_hints(string storeId, int coins, int hints, string percent, string oldPrice) =>
        Assert.Equal((coins, hints, percent, oldPrice), SaleRules.Grant(storeId));

    [Theory]
    [InlineData("USD", true)]
    [InlineData("EUR", false)]
    public void Only_a_store_in_dollars_shows_the_old_price(string currency, bool shown)
    {
        // The currency has to be in the settings before the game starts, since the screen opened
        // later decides from it whether to show the old price.
        using var home = new HomeGame(settings: "{\"storeCurrency\":\"" + currency + "\"}");
        home.Game.Step(3);
        var screen = home.Open<SingleDaySaleScreen>("SingleDay_SaleScreen");
        Assert.Equal("singledaynp1", screen.Offer!.storeId);
        Assert.Equal(shown, screen.btnBuy!.Transform.Find("previous-discount")!.GameObject.ActiveSelf);
        Assert.Equal(("5500 Coins", "All Powers"), (screen.txtDescription!.Value, screen.txtPowers!.Value));
    }

    [Fact]
    public void A_minute_away_takes_a_minute_off_the_countdown()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        var timer = SingleDaySale_TimerController.Instance;
        timer.OfferRemainingTime = 1000;
        home.Game.Minimise(true);
        home.Game.Step(60);
        home.Game.Minimise(false);
        home.Game.Step(0.1);
        // 1000 less the 60 seconds away and the 0.1 second step is about 939.9. The range leaves
        // room for how the frames fall.
        Assert.InRange(timer.OfferRemainingTime, 939, 941);
    }
}
