using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Engine.UI;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Shop;

namespace Tessarine.Tests.Shop;

public sealed class CustomizeShopTests
{
    private const string Shop = CustomizeShopPopup.ScreenName;

    [Fact]
    public void Themes_and_skins_bought_or_unlocked_in_the_shop_change_the_game_at_once_and_stay_chosen_after_a_restart()
    {
        using var shop = Customer(2000);
        Play(shop);
        shop.Game.Press(nameof(UI_Manager.OnClickPause));
        Settle(shop);
        shop.Game.Press(nameof(PausePopup.OnSpotShopButtonPressed));
        Settle(shop);
        Assert.Equal(Shop, StackManager.Instance!.PeekScreenName());

        // The denim theme for 500 coins: confirmed, then every themed element of the game under the shop takes it.
        shop.PressAt("themeItem_3/coin");
        shop.Game.Step(0.3);
        Assert.Equal(PurchaseSuccessfulPopup.ScreenName, StackManager.Instance.PeekScreenName());
        Assert.Equal(1500, shop.Coins);
        AssertBoardIn(3);
        Close(shop);

        // The denim dice for 500 coins, on the dice tab.
        shop.Game.Press(nameof(CustomizeShopPopup.onDiceBtnPressed));
        Settle(shop);
        shop.PressAt("diceItem_3/coin");
        shop.Game.Step(0.3);
        Assert.Equal(1000, shop.Coins);
        AssertDiceIn(3);
        Close(shop);

        // The doodle theme for a video.
        shop.Game.Press(nameof(CustomizeShopPopup.onThemeBtnPressed));
        Settle(shop);
        VideoLoaded(shop);
        shop.PressAt("themeItem_1/video");
        shop.Game.Step(0.5);
        shop.Game.Step(6);
        shop.Game.Step(1);
        Assert.Equal(PurchaseSuccessfulPopup.ScreenName, StackManager.Instance.PeekScreenName());
        AssertBoardIn(1);
        Assert.Equal(1000, shop.Coins);

        shop.Restart();

        Assert.Equal((1, 3), (UserProfile.Instance!.playerThemeId, UserProfile.Instance.playerDiceThemeId));
        Assert.Equal(["0", "3", "1"], UserProfile.Instance._UserProfileData._EnableTheme);

        // The second start offers the daily reward first.
        shop.Game.Step(1);
        shop.Game.Press(nameof(DailyRewardPopup.onCloseBtnPressed));
        Settle(shop);
        Play(shop);
        AssertBoardIn(1);
        AssertDiceIn(3);
    }

    // A player without ads who has seen the pointer to the achievements, with these coins.
    private static ShopGame Customer(int coins)
    {
        var shop = new ShopGame(adsRemoved: true, prefs: p => p[MainMenu.AchHelpDisplayCntKey] = 2);
        UserProfile.Instance!.UpdateTotalCoin(coins - shop.Coins, CoinType.freeCoins, false);
        return shop;
    }

    private static void Settle(ShopGame shop) => shop.Game.Step(1.1);

    private static void Play(ShopGame shop)
    {
        shop.Game.Step(1);
        shop.Game.Press(nameof(MainMenu.OnPlayButtonPressed));
        shop.Game.Step(0.5);
        Settle(shop);
        var cells = new int?[BoardModel.CellCount];
        cells[0] = DiceValues.OneDot;
        cells[1] = DiceValues.TwoDot;
        Assert.True(BoardAccess.SetBoard(shop.Game, cells, new bool[BoardModel.CellCount]));
        shop.Game.Step(0.5);
    }

    private static void Close(ShopGame shop)
    {
        Settle(shop);
        shop.Game.Press(nameof(PurchaseSuccessfulPopup.OnGreatButtonPressed));
        Settle(shop);
        Assert.Equal(Shop, StackManager.Instance!.PeekScreenName());
    }

    private static void VideoLoaded(ShopGame shop) =>
        Assert.True(shop.Game.RunUntil(() => Tessarine.Ads.AdMobController.instance?.IsAdAvailable() == true, 10), "No video was loaded.");

    private static void AssertBoardIn(int theme)
    {
        var board = Blocks_Generation.Instance!;
        Assert.All(board.BlocksList, cell => Assert.Same(ThemeArt.Cell(theme), cell.block.GetComponent<Image>()!.Sprite));
        Assert.Same(ThemeArt.MainBg(theme), Screen.Transform.Find("Background")!.GameObject.GetComponent<Image>()!.Sprite);
        Assert.Same(ThemeArt.SpareSlot(theme), Screen.Transform.Find("MainGameplay/Mask/Controls/Mask/PowerUpContainer/SpareBlock")!.GameObject.GetComponent<Image>()!.Sprite);
    }

    private static void AssertDiceIn(int skin)
    {
        var dice = Blocks_Generation.Instance!.BlocksList.Where(b => b.Dice is not null).Select(b => b.Dice!).ToList();
        Assert.NotEmpty(dice);
        Assert.All(dice, die => Assert.Same(SkinArt.Face(skin, DiceValues.GetTagIndex(die.Tag)), die.GetComponent<Image>()!.Sprite));
        Assert.Equal(SkinArt.DiceImage(skin), Cube_Spawner.Instance!.TotalDicesSprite);
    }

    private static Tessarine.Engine.GameObject Screen => UI_Manager.instance!.GameObject;
}
