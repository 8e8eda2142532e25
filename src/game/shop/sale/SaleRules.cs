using System.Globalization;
using Tessarine.Frame;

namespace Tessarine.Shop;

/// <summary>The rules of the seasonal sale, each a plain function: its windows, its offers, the offer to show, and what a sale product pays.</summary>
public static class SaleRules
{
    /// <summary>The prefix of a sale product's store id.</summary>
    public const string PackagePrefix = "com.kestrova.tessarine.";

    /// <summary>Purchases of one sale after which it is no longer offered.</summary>
    public const int SaleMaxInAppCount = 5;

    /// <summary>The completed games before a sale is offered outside the end of a game.</summary>
    public const int GamesBeforeSale = 6;

    /// <summary>The three windows, in the order they are looked at.</summary>
    public static IReadOnlyList<WindowSaleHandler> Windows { get; } =
    [
        new(1, RunnungSale.SingleDay, new DateTime(2020, 11, 5, 16, 0, 0), new DateTime(2020, 11, 13, 9, 59, 59)),
        new(2, RunnungSale.BlackFriday, new DateTime(2020, 11, 19, 20, 0, 0), new DateTime(2020, 12, 4, 9, 59, 59)),
        new(3, RunnungSale.CountDown, new DateTime(2020, 12, 17, 20, 0, 0), new DateTime(2021, 1, 4, 9, 59, 59)),
    ];

    /// <summary>The preference that counts a window's sale purchases, as "SingleDay_InAppCount_2020".</summary>
    public static string CountKey(WindowSaleHandler window)
    {
        ArgumentNullException.ThrowIfNull(window);
        return window.saleName + "_InAppCount_" + window.startDateSale.Year.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The first window, in list order, running at <paramref name="now"/> whose sale has fewer than five counted purchases.</summary>
    public static WindowSaleHandler? RunningWindow(DateTime now, Func<string, int> purchases)
    {
        ArgumentNullException.ThrowIfNull(purchases);
        var window = Windows.FirstOrDefault(w => w.startDateSale <= now && now < w.endDateSale);
        return window is not null && purchases(CountKey(window)) < SaleMaxInAppCount ? window : null;
    }

    /// <summary>The three offers of <paramref name="sale"/>.</summary>
    public static IReadOnlyList<SingleDaySaleInfo> Offers(RunnungSale sale)
    {
        var s = sale.ToString().ToLowerInvariant();
        return
        [
            new(1, PackagePrefix + s + "np1", s + "np1", "$4.99", Constants.FloatParseHandle("4.99"), 50, "9.99"),
            new(2, PackagePrefix + s + "p1", s + "p1", "$9.99", Constants.FloatParseHandle("9.99"), 35, "14.99"),
            new(3, PackagePrefix + s + "p2", s + "p2", "$4.99", Constants.FloatParseHandle("4.99"), 50, "9.99"),
        ];
    }

    /// <summary>The offer's id for the highest amount paid so far: nothing paid, 1; below 9.99, 2; else 3.</summary>
    public static int OfferFor(double highestAmount) =>
        highestAmount == 0 ? 1 : highestAmount < (double)9.99f ? 2 : 3;

    /// <summary>What a sale product pays, and how the sale screen shows it: coins, hints, its percent off and its old price.</summary>
    public static (int Coins, int Hints, string Percent, string OldPrice) Grant(string storeId)
    {
        ArgumentNullException.ThrowIfNull(storeId);
        if (storeId is "singledayp1" or "blackfridayp1" or "countdownp1")
        {
            return (8000, 20, "35", "$14.99");
        }

        if (storeId is "singledaynp1" or "singledayp2" or "blackfridaynp1" or "blackfridayp2" or "countdownnp1" or "countdownp2")
        {
            return (5500, 10, "50", "$9.99");
        }

        return (0, 0, string.Empty, string.Empty);
    }
}
