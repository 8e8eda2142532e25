/*
 * Checks three other ways to change the theme: arrows over the board, a carousel, and a list
 * opened during play. The screens are opened by name through ShopGame.Open, not through the
 * buttons that lead to them. A hidden arrow is recognised by FindHandler returning null, and game
 * time is stepped after each press so that the change can finish. The checks cover the limits at
 * both ends, what becomes owned, and when the board takes the new look.
 */
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Engine.UI;
using Tessarine.Gameplay;
using Tessarine.Home;
using Tessarine.Shop;

namespace Tessarine.Tests.Shop;

public sealed class ThemePickerTests
{
    [Fact]
    public void The_board_arrows_step_the_theme_at_once_own_every_theme_passed_and_hide_at_the_ends()
    {
        using var shop = new ShopGame(adsRemoved: true, prefs: p => p[MainMenu.AchHelpDisplayCntKey] = 2);
        Play(shop);
        var profile = UserProfile.Instance!;
        // Theme 9 is the last of the ten. It is set before the screen opens, so that the screen
        // starts at the end of the range with its right arrow hidden.
        profile.playerThemeId = 9;
        shop.Open(CustomizeOnBoard1.ScreenName);
        Assert.NotNull(shop.Game.FindHandler(nameof(CustomizeOnBoard1.onArrowLeftBtnPressed)));
        Assert.Null(shop.Game.FindHandler(nameof(CustomizeOnBoard1.onArrowRightBtnPressed)));

        shop.Game.Press(nameof(CustomizeOnBoard1.onArrowLeftBtnPressed));
        shop.Game.Step(1.1);
        Assert.Equal(8, profile.playerThemeId);
        Assert.Same(ThemeArt.Cell(8), Blocks_Generation.Instance!.BlocksList[0].block.GetComponent<Image>()!.Sprite);
        Assert.NotNull(shop.Game.FindHandler(nameof(CustomizeOnBoard1.onArrowRightBtnPressed)));

        // From 8 the presses lead to 7, back to 8 and on to 9, so one theme is passed twice and
        // the end is reached again.
        shop.Game.Press(nameof(CustomizeOnBoard1.onArrowLeftBtnPressed));
        shop.Game.Step(1.1);
        shop.Game.Press(nameof(CustomizeOnBoard1.onArrowRightBtnPressed));
        shop.Game.Step(1.1);
        shop.Game.Press(nameof(CustomizeOnBoard1.onArrowRightBtnPressed));
        shop.Game.Step(1.1);

        Assert.Equal(9, profile.playerThemeId);
        Assert.Null(shop.Game.FindHandler(nameof(CustomizeOnBoard1.onArrowRightBtnPressed)));
        // Themes are added when an arrow first reaches them: 8, then 7. The second visit to 8 adds
        // nothing. Theme 9 comes last because it was set directly at the start and became owned
        // only when an arrow led back to it.
        Assert.Equal(["0", "8", "7", "9"], profile._UserProfileData._EnableTheme);
        var prefs = shop.Game.Services!.Preferences;
        // Scans the ten flags to show that exactly one theme is marked as in use after several
        // changes, with none of the passed ones left at "1".
        Assert.Equal(["9"], Enumerable.Range(0, 10).Where(i => prefs.GetString("statusTheme" + i, "0") == "1").Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void The_carousel_stops_at_its_first_and_last_theme()
    {
        using var shop = new ShopGame(adsRemoved: true);
        shop.Open(CustomizeShopInGame.ScreenName);
        var picker = StackManager.Instance!.PeekScreen()!.GetComponent<CustomizeShopInGame>()!;
        Assert.Equal(10, picker.totalThemeCount);
        Assert.Null(shop.Game.FindHandler(nameof(CustomizeShopInGame.onPrePressedPressed)));

        // The limit of 20 presses ends the loop even if the button never goes away; the checks
        // below then fail and the test does not hang.
        for (var i = 0; i < 20 && shop.Game.FindHandler(nameof(CustomizeShopInGame.onNextPressedPressed)) is not null; i++)
        {
            shop.Game.Press(nameof(CustomizeShopInGame.onNextPressedPressed));
            shop.Game.Step(0.8);
        }

        // One more step past the end, as a second tap queued before the button went, stays at the last theme.
        picker.onNextPressedPressed();
        shop.Game.Step(0.8);
        Assert.Equal(9, picker.CurrentIndexThemeID);
        Assert.Null(shop.Game.FindHandler(nameof(CustomizeShopInGame.onNextPressedPressed)));
        Assert.NotNull(shop.Game.Find("themeItem_9"));
        // Eleven calls from index 9 are two more than needed to reach 0. The method is called
        // directly because the button is gone at the end and could not be pressed.
        for (var i = 0; i < 11; i++)
        {
            picker.onPrePressedPressed();
            shop.Game.Step(0.8);
        }

        Assert.Equal(0, picker.CurrentIndexThemeID);
        Assert.Null(shop.Game.FindHandler(nameof(CustomizeShopInGame.onPrePressedPressed)));
    }

    [Fact]
    public void A_theme_bought_in_the_gameplay_list_is_kept_and_chosen_but_the_board_takes_it_only_when_next_shown()
    {
        using var shop = new ShopGame(adsRemoved: true, prefs: p => p[MainMenu.AchHelpDisplayCntKey] = 2);
        // Sets the purse to exactly the price of the theme, so the purchase must leave 0.
        UserProfile.Instance!.UpdateTotalCoin(500 - shop.Coins, CoinType.freeCoins, false);
        Play(shop);
        shop.Open(CustomizeGameplay.ScreenName);

        shop.PressAt("themeItem_3/coin");
        shop.Game.Step(0.5);

        Assert.Equal((0, 3), (shop.Coins, UserProfile.Instance.playerThemeId));
        Assert.Equal(PurchaseSuccessfulPopup.ScreenName, StackManager.Instance!.PeekScreenName());
        var cell = Blocks_Generation.Instance!.BlocksList[0].block;
        Assert.Same(ThemeArt.Cell(0), cell.GetComponent<Image>()!.Sprite);
        // Switching the cell off and on stands for the board being shown again. The cell reads the
        // chosen theme at that moment, while the purchase alone left it in theme 0.
        cell.SetActive(false);
        cell.SetActive(true);
        Assert.Same(ThemeArt.Cell(3), cell.GetComponent<Image>()!.Sprite);
    }

    private static void Play(ShopGame shop)
    {
        shop.Game.Step(1);
        shop.Game.Press(nameof(MainMenu.OnPlayButtonPressed));
        shop.Game.Step(1.6);
        Assert.NotNull(UI_Manager.instance);
    }
}
