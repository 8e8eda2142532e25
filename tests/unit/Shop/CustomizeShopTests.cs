/*
 * Plays the whole game headlessly through its cosmetics shop and checks what a purchase, a video
 * or a selection does to the coins, the owned and chosen ids, the stored flags and the sprites on
 * the board. A test begins with Customer, which builds a ShopGame with a set purse, then opens the
 * shop from the home screen or from a paused game and presses controls by path or handler name.
 * Time moves when a test steps it, so presses alternate with Step or Settle. Game state is read
 * from static instances such as UserProfile.Instance, which must be fetched again after Restart.
 */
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
        // The purse pays for two 500-coin purchases: 2000 falls to 1500 with the theme and to 1000
        // with the dice. The video unlock must then leave it at 1000.
        using var shop = Customer(2000);
        // A running board is needed before the shop opens, because the checks below read the
        // sprites of live cells and dice while the shop still covers them.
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
        // The video has to be loaded before its button is pressed, or the press would have nothing
        // to show.
        VideoLoaded(shop);
        shop.PressAt("themeItem_1/video");
        shop.Game.Step(0.5);
        // These steps carry the video past its end, 7.5 s in all after the press. The unlock is
        // checked after that, since the reward comes from watching and not from the press.
        shop.Game.Step(6);
        shop.Game.Step(1);
        Assert.Equal(PurchaseSuccessfulPopup.ScreenName, StackManager.Instance.PeekScreenName());
        AssertBoardIn(1);
        Assert.Equal(1000, shop.Coins);

        shop.Restart();

        // Theme 1 replaced theme 3 as the chosen one, while dice skin 3 stayed because themes and
        // skins are chosen separately.
        Assert.Equal((1, 3), (UserProfile.Instance!.playerThemeId, UserProfile.Instance.playerDiceThemeId));
        // Ids stand in the order they were gained: 0 from the start, 3 for coins, 1 for the video.
        // Choosing another theme removes none of them.
        Assert.Equal(["0", "3", "1"], UserProfile.Instance._UserProfileData._EnableTheme);

        // The second start offers the daily reward first.
        shop.Game.Step(1);
        shop.Game.Press(nameof(DailyRewardPopup.onCloseBtnPressed));
        Settle(shop);
        // The restart ends on the home screen with no board, so a new game is started to see
        // whether a freshly built one takes the stored choices.
        Play(shop);
        AssertBoardIn(1);
        AssertDiceIn(3);
    }

    /// <summary>
    /// The two sides of the price of 500: with 499 nothing may change, and with 500 the sale must
    /// leave exactly 0.
    /// </summary>
    public static TheoryData<int, bool> Purses => new() { { 499, false }, { 500, true } };

    [Theory]
    [MemberData(nameof(Purses))]
    public void A_theme_sells_for_exactly_its_price_and_one_coin_short_opens_the_coin_shop_and_changes_nothing(int coins, bool sold)
    {
        using var shop = Customer(coins);
        OpenFromHome(shop);

        shop.PressAt("themeItem_3/coin");
        shop.Game.Step(0.5);

        Assert.Equal(sold ? 0 : coins, shop.Coins);
        // Either way a popup covers the shop, so the name on top of the stack tells a sale from a
        // refusal.
        Assert.Equal(sold ? PurchaseSuccessfulPopup.ScreenName : CoinShopPopup.ScreenName, StackManager.Instance!.PeekScreenName());
        Assert.Equal(sold, UserProfile.Instance!._UserProfileData._EnableTheme.Contains("3"));
        Assert.Equal(sold ? 3 : 0, UserProfile.Instance.playerThemeId);
        // The flag is "1" for the theme in use and "0" for one not in use. A sale moves it from
        // theme 0 to theme 3. Theme 3 is read with the default "0" because a theme never bought
        // may have no flag stored.
        Assert.Equal((sold ? "0" : "1", sold ? "1" : "0"), (shop.Game.Services!.Preferences.GetString("statusTheme0"), shop.Game.Services.Preferences.GetString("statusTheme3", "0")));
        if (sold)
        {
            // The theme given up offers its select button again; the one bought shows its mark.
            Close(shop);
            // The select button must be pressable, so it is looked up among buttons, while the
            // mark on the bought theme needs only to be present.
            Assert.NotNull(Pressable(shop, "themeItem_0/checkOff"));
            Assert.NotNull(shop.Game.Find("themeItem_3/checkOn"));
            Assert.Null(shop.Game.Find("themeItem_3/coin"));
        }
    }

    [Fact]
    public void The_shop_opens_the_tab_used_last_and_a_tabs_badge_goes_for_good_once_it_is_opened()
    {
        using var shop = Customer(0);
        OpenFromHome(shop);
        // With no tab used before, the themes tab opens first. That opening already counts as a
        // visit, so its badge is gone while the one on the dice tab remains.
        Assert.NotNull(shop.Game.Find("themeItem_0"));
        Assert.Null(shop.Game.Find("Themes/badge"));
        Assert.NotNull(shop.Game.Find("Dice/badge"));

        shop.Game.Press(nameof(CustomizeShopPopup.onDiceBtnPressed));
        Settle(shop);
        Assert.Null(shop.Game.Find("Dice/badge"));
        Assert.NotNull(shop.Game.Find("diceItem_0"));
        // Cards of the closed tab are not found at all, which lets the presence of card 0 show
        // which tab is open.
        Assert.Null(shop.Game.Find("themeItem_0"));
        shop.Game.Press(nameof(CustomizeShopPopup.onCloseBtnPressed));
        Settle(shop);

        // A new start on the same data shows that the last tab and both cleared badges were
        // stored, not just held in memory.
        shop.Restart();
        shop.Game.Step(1);
        shop.Game.Press(nameof(DailyRewardPopup.onCloseBtnPressed));
        Settle(shop);
        OpenFromHome(shop);
        Assert.NotNull(shop.Game.Find("diceItem_0"));
        Assert.Null(shop.Game.Find("Themes/badge"));
        Assert.Null(shop.Game.Find("Dice/badge"));
    }

    [Fact]
    public void A_skin_chosen_on_the_home_screen_is_not_announced_and_reaches_the_dice_of_the_next_game()
    {
        using var shop = Customer(0);
        OpenFromHome(shop);
        shop.Game.Press(nameof(CustomizeShopPopup.onDiceBtnPressed));
        Settle(shop);
        var announced = 0;
        // The event is static and outlives this game, so the handler is removed in the finally
        // block. Otherwise a failed press would leave it attached during later tests.
        CustomizeShopPopup.OnDiceThemeChanged += Count;
        try
        {
            // The numbers skin is the player's from the start; its card is further down the list.
            var first = shop.Game.Find("diceItem_0")!;
            // The pointer is put over the first card before the wheel turns, so that the turn
            // happens over the list. Card 5 has to be scrolled into view because PressAt clicks a
            // screen position.
            shop.Game.Move(first.X, first.Y);
            shop.Game.Wheel(-20);
            shop.Game.Step(1);
            shop.PressAt("diceItem_5/checkOff");
            shop.Game.Step(0.5);
        }
        finally
        {
            CustomizeShopPopup.OnDiceThemeChanged -= Count;
        }

        // The choice is stored without the event being raised. The board of the next game must
        // therefore read the skin from the profile when it is built, which the last check
        // confirms.
        Assert.Equal(0, announced);
        Assert.Equal(5, UserProfile.Instance!.playerDiceThemeId);
        // Selecting a skin already owned opens no success popup, so the shop itself stays on top.
        Assert.Equal(CustomizeShopPopup.ScreenName, StackManager.Instance!.PeekScreenName());
        shop.Game.Press(nameof(CustomizeShopPopup.onCloseBtnPressed));
        Settle(shop);
        Play(shop);
        AssertDiceIn(5);

        void Count() => announced++;
    }

    [Fact]
    public void A_video_watched_for_another_screen_unlocks_nothing_here()
    {
        using var shop = Customer(0);
        OpenFromHome(shop);
        VideoLoaded(shop);
        shop.PressAt("themeItem_1/video");
        shop.Game.Step(0.5);

        // The shop's own video is closed before its end; then one is watched to its end for the coin shop.
        shop.Game.Step(1);
        // Single also proves that exactly one full-screen video is showing. It is closed 1.5 s
        // after the press, too early to earn theme 1.
        Assert.Single(shop.Game.Services!.Surfaces.Shown, static s => s.Kind == Tessarine.Platform.Services.Surfaces.SurfaceKind.FullScreenAd).Close();
        shop.Game.Step(1);
        VideoLoaded(shop);
        // The shop is still open after its own video failed, so a reward handled without regard to
        // its placement would unlock theme 1 here.
        Tessarine.Ads.AdMobController.instance!.ShowRewardedVideo(Tessarine.Ads.AdMobController.AdPlacement.CoinShopPopup);
        shop.Game.Step(8);

        Assert.DoesNotContain("1", UserProfile.Instance!._UserProfileData._EnableTheme);
        Assert.Equal(0, UserProfile.Instance.playerThemeId);
    }

    [Fact]
    public void Each_theme_or_skin_bought_moves_the_purchase_achievement_on()
    {
        using var shop = Customer(5000);
        // The stored progress is taken as a baseline, so the check holds whatever score the
        // returning player starts with.
        var before = Progress();
        OpenFromHome(shop);

        shop.PressAt("themeItem_3/coin");
        shop.Game.Step(0.5);

        Assert.Equal(before + 1, Progress());
    }

    [Fact]
    public void A_theme_or_skin_the_catalogue_lacks_in_the_record_is_ignored_with_a_log_line_and_nothing_owned_is_lost()
    {
        using var shop = Customer(0);
        var record = UserProfile.Instance!._UserProfileData;
        // One unknown id is a number outside the catalogue and the other is no number at all. The
        // record is saved before the flags are changed, so the next start meets both in its files.
        record._EnableTheme.Add("42");
        record._EnableDiceTheme.Add("x");
        record.UserProfileDataClassToXml(true);
        var prefs = shop.Game.Services!.Preferences;
        // These flags make the unknown theme 42 the chosen one and leave no known theme in use,
        // which forces the next start to fall back to theme 0.
        prefs.SetString("statusTheme0", "0");
        prefs.SetString("statusTheme42", "1");

        shop.Restart();

        Assert.Equal(0, UserProfile.Instance!.playerThemeId);
        // The unknown id stays in the record: it is skipped when used, not deleted.
        Assert.Equal(["0", "42"], UserProfile.Instance._UserProfileData._EnableTheme);
        var log = shop.Game.Log.Entries.Select(e => e.Message).ToList();
        Assert.Contains(log, l => l.Contains("board theme \"42\"", StringComparison.Ordinal));
        Assert.Contains(log, l => l.Contains("dice skin \"x\"", StringComparison.Ordinal));
        // The main menu at the bottom of the stack shows that the start went through despite the
        // bad ids.
        Assert.Equal("MainMenu", StackManager.Instance!.GameWindowStack[0]!.Name);
    }

    // A player without ads who has seen the pointer to the achievements, with these coins.
    private static ShopGame Customer(int coins)
    {
        var shop = new ShopGame(adsRemoved: true, prefs: p => p[MainMenu.AchHelpDisplayCntKey] = 2);
        // UpdateTotalCoin takes a change, not a total, so the difference is passed. It is negative
        // when the returning player already holds more than the test wants.
        UserProfile.Instance!.UpdateTotalCoin(coins - shop.Coins, CoinType.freeCoins, false);
        return shop;
    }

    private static void OpenFromHome(ShopGame shop)
    {
        shop.Game.Step(1);
        shop.Game.Press(nameof(MainMenu.OnSpotShopButtonPressed));
        Settle(shop);
        Assert.Equal(Shop, StackManager.Instance!.PeekScreenName());
    }

    /// <summary>
    /// Finds the first button whose path ends with the given text, or null when there is none.
    /// ShopGame.PressAt uses the same filter but throws, so this one suits checks that do not
    /// click.
    /// </summary>
    private static TreeNode? Pressable(ShopGame shop, string pathEnd) =>
        shop.Game.Tree().FirstOrDefault(n => n.Button && n.Path.EndsWith(pathEnd, StringComparison.Ordinal));

    // The progress of the first tier of the first achievement that purchases move on.
    private static int Progress() => (int)UserDataManager.instance!.achDetails
        .First(a => AchievementGoals.EventOf(a.id) == AchievementEvent.Purchase).target[0].currentScore;

    /// <summary>
    /// Runs the clock past a screen's opening or closing, so that the next press meets the new
    /// screen and not the one before it.
    /// </summary>
    private static void Settle(ShopGame shop) => shop.Game.Step(1.1);

    /// <summary>
    /// Starts a game and replaces its board with two known dice, a one in cell 0 and a two in cell
    /// 1. The home screen must be on top when it is called. Without the dice, AssertDiceIn could
    /// have nothing to look at.
    /// </summary>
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

    /// <summary>
    /// Dismisses the success popup and requires the shop to be beneath it. Call it only after a
    /// successful purchase, since its button belongs to that popup.
    /// </summary>
    private static void Close(ShopGame shop)
    {
        Settle(shop);
        shop.Game.Press(nameof(PurchaseSuccessfulPopup.OnGreatButtonPressed));
        Settle(shop);
        Assert.Equal(Shop, StackManager.Instance!.PeekScreenName());
    }

    /// <summary>
    /// Runs the game until a video is available, for 10 s at most. A controller that does not exist
    /// yet counts as no video, so the wait goes on.
    /// </summary>
    private static void VideoLoaded(ShopGame shop) =>
        Assert.True(shop.Game.RunUntil(() => Tessarine.Ads.AdMobController.instance?.IsAdAvailable() == true, 10), "No video was loaded.");

    /// <summary>
    /// Compares sprites by reference, so a cell passes only if it holds the very object ThemeArt
    /// returns for the theme. Cells, background and spare slot are checked because they are
    /// separate elements that could miss a change.
    /// </summary>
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
        // Assert.All passes on an empty list, so the dice must first be shown to exist.
        Assert.NotEmpty(dice);
        Assert.All(dice, die => Assert.Same(SkinArt.Face(skin, DiceValues.GetTagIndex(die.Tag)), die.GetComponent<Image>()!.Sprite));
        // The spawner keeps its own sprite of the skin, apart from the dice already on the board.
        Assert.Equal(SkinArt.DiceImage(skin), Cube_Spawner.Instance!.TotalDicesSprite);
    }

    private static Tessarine.Engine.GameObject Screen => UI_Manager.instance!.GameObject;
}
