/*
 * Checks the shop that sells bombs: first the text format of its pack list, then purchases made in
 * a running game. Shop builds a game with no bombs and a given purse and opens the popup through
 * the bomb button; Press then clicks a button in a pack's row. Results are read from
 * UserProfile.Instance, the screen stack and the bomb label, after enough game time for the
 * purchase to finish.
 */
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Gameplay;
using Tessarine.Shop;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Shop;

public sealed class PowerShopTests
{
    /// <summary>
    /// Items are split at commas and then into price and count at the underscore. The price text is
    /// kept as written, and a part that is not a number counts as 0: "Video_1" gives 0 coins,
    /// "100_x" gives 0 bombs. An empty list gives no packs.
    /// </summary>
    public static TheoryData<string, string[]> Lists => new()
    {
        { "Video_1,200_1,1200_7,2500_16,5500_40", ["Video:1:0", "200:1:200", "1200:7:1200", "2500:16:2500", "5500:40:5500"] },
        { "100_x,abc_3", ["100:0:100", "abc:3:0"] },
        { "", [] },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void The_pack_list_is_read_item_by_item(string list, string[] packs) =>
        Assert.Equal(packs, PowerPack.Parse(list).Select(p => $"{p.PriceText}:{p.Count}:{p.Coins}"));

    [Fact]
    public void With_no_bombs_the_bomb_button_opens_the_shop_and_a_pack_bought_for_coins_reaches_the_bomb_count()
    {
        // The purse equals the price of the pack of 7, so the sale must leave 0 coins.
        using var home = Shop(coins: 1200);

        Press(home, "Pack2/Column/btn");
        home.Game.Step(1.5);

        Assert.Equal(0, UserProfile.Instance!.GetTotalCoin());
        Assert.Equal(7, UserProfile.Instance.GetPowerCount(GameDataType.BombPower));
        Assert.Equal("7", home.Screen.BombCountText!.Value);
        Assert.DoesNotContain(PowerShopPopup.ScreenName, home.StackNames);
        Assert.False(Tessarine.Frame.Constants.isPowerShopOpen);
    }

    [Fact]
    public void One_coin_short_opens_the_coin_shop_over_it_and_spends_nothing()
    {
        using var home = Shop(coins: 199);

        Press(home, "Pack1/Column/btn");
        home.Game.Step(1.5);

        Assert.Equal(199, UserProfile.Instance!.GetTotalCoin());
        Assert.Equal(0, UserProfile.Instance.GetPowerCount(GameDataType.BombPower));
        // The power shop stays open beneath the coin shop.
        Assert.Equal([PowerShopPopup.ScreenName, CoinShopPopup.ScreenName], home.StackNames[^2..]);
    }

    [Fact]
    public void The_pack_bought_is_the_one_of_the_row_whose_press_was_accepted()
    {
        using var home = Shop(coins: 10000);

        Press(home, "Pack1/Column/btn");
        home.Game.Step(0.2);
        // The second press comes 0.2 s after the first, while that purchase is still finishing.
        // The 9800 coins left would cover this pack too, so lack of money cannot be what stops it.
        Press(home, "Pack4/Column/btn");
        home.Game.Step(1.5);

        Assert.Equal(10000 - 200, UserProfile.Instance!.GetTotalCoin());
        Assert.Equal(1, UserProfile.Instance.GetPowerCount(GameDataType.BombPower));
    }

    [Fact]
    public void The_free_pack_is_paid_by_a_video_and_closes_the_shop()
    {
        using var home = Shop(coins: 0);
        // The free pack is paid by a video, so one must be ready before its button is pressed.
        home.VideoLoaded();

        Press(home, "Pack0/Trailing/btn");
        home.Game.Step(0.5);
        home.WatchVideo();
        home.Game.Step(2);

        Assert.Equal(1, UserProfile.Instance!.GetPowerCount(GameDataType.BombPower));
        Assert.DoesNotContain(PowerShopPopup.ScreenName, home.StackNames);
    }

    // A game whose player has no bombs left and the coins given, with the power shop opened by the bomb button.
    private static HomeGame Shop(int coins)
    {
        var home = new HomeGame();
        var profile = UserProfile.Instance!;
        // The bombs are emptied before play starts, because the bomb button leads to the shop when
        // none are left.
        profile.SetPowerCount(GameDataType.BombPower, 0);
        profile.UpdateTotalCoin(coins - profile.GetTotalCoin(), CoinType.freeCoins, false);
        home.Play();
        home.Game.Press(nameof(UI_Manager.onClickBombPower));
        home.Game.Step(1);
        Assert.Equal(PowerShopPopup.ScreenName, StackManager.Instance!.PeekScreenName());
        Assert.True(Tessarine.Frame.Constants.isPowerShopOpen);
        home.Settle();
        return home;
    }

    /// <summary>
    /// Clicks the position of the first button whose path ends with the given text, and throws when
    /// no button matches.
    /// </summary>
    private static void Press(HomeGame home, string pathEnd)
    {
        var node = home.Game.Tree().First(n => n.Button && n.Path.EndsWith(pathEnd, StringComparison.Ordinal));
        home.Game.Click(node.X, node.Y);
    }
}
