/*
 * Checks how the game starts with a receipts file whose content should not all be honoured. Each
 * case closes the game, replaces the file, restarts on the same folder and then reads the coins,
 * the ad flag and the log. Receipts builds the JSON and Sign computes the signature, so that a
 * case can be wrong in one chosen respect.
 */
using System.Security.Cryptography;
using System.Text;
using Tessarine.Data;
using Tessarine.Platform.Configuration;

namespace Tessarine.Tests.Shop;

public sealed class ReceiptsFileTests
{
    /// <summary>
    /// A row holds the case name, the file's content and a fragment of the expected log line. The
    /// edited receipt says "paid" but carries the signature made for "confirmed", so the two no
    /// longer agree. The other game's product is signed correctly and must fail on the product
    /// alone.
    /// </summary>
    public static TheoryData<string, string, string> BadFiles => new()
    {
        { "damaged", "{ not json", "is damaged" },
        { "written by hand", Receipts(("Remove Ads", "0123", "paid", "bm90IGEgc2lnbmF0dXJl")), "the store did not write" },
        { "state edited from confirmed to paid", Receipts(("Remove Ads", "0123", "paid", Sign("Remove Ads", "0123", "confirmed"))), "the store did not write" },
        { "another game's product", Receipts(("Gems 500", "0123", "paid", Sign("Gems 500", "0123", "paid"))), "not on sale" },
        { "the same receipt twice", Receipts(("Coins 1000", "0123", "paid", Sign("Coins 1000", "0123", "paid")), ("Coins 1000", "0123", "paid", Sign("Coins 1000", "0123", "paid"))), "second copy" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_receipt_that_is_not_the_stores_own_grants_nothing_and_the_game_starts(string what, string file, string logged)
    {
        using var shop = new ShopGame();
        var coins = shop.Coins;
        // The running game is closed before the file is replaced, so that nothing it writes on
        // closing lands over the test's content.
        shop.Game.Dispose();
        File.WriteAllText(shop.ReceiptsFile, file);

        shop.Restart();

        // Both copies are signed correctly, so the first one still grants its 1000 coins and just
        // the second is refused.
        var expected = what == "the same receipt twice" ? coins + 1000 : coins;
        Assert.Equal(expected, shop.Coins);
        Assert.Equal(0, shop.Preference(UserProfile.RemoveAdsStatusKey));
        Assert.Contains(shop.Game.Log.Entries, e => e.Message.Contains(logged, StringComparison.Ordinal));
        Assert.NotNull(Kestrova.Controllers.StackManager.Instance);
        if (what == "damaged")
        {
            // Content that cannot be parsed is kept beside the original name, not thrown away.
            Assert.True(File.Exists(shop.ReceiptsFile + ".bad"));
        }
    }

    /// <summary>
    /// Values go into the JSON without escaping, so they must contain no quotes or backslashes.
    /// </summary>
    private static string Receipts(params (string Product, string Token, string State, string Signature)[] receipts) =>
        "{\"receipts\":[" + string.Join(',', receipts.Select(r =>
            $"{{\"productId\":\"{r.Product}\",\"token\":\"{r.Token}\",\"state\":\"{r.State}\",\"signature\":\"{r.Signature}\"}}")) + "]}";

    /// <summary>
    /// HMAC-SHA256 over product, token and state joined by line feeds, in Base64. It has to match
    /// the store's own calculation: if the two drift apart, the correctly signed cases fail with
    /// the wrong log line.
    /// </summary>
    private static string Sign(string product, string token, string state) => Convert.ToBase64String(
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(Settings.DefaultDataKey), Encoding.UTF8.GetBytes(product + "\n" + token + "\n" + state)));
}
