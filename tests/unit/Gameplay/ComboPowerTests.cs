/*
 * Presses the combo power button of the game screen through the test harness and checks what a tap
 * pays, what it spends and what stays on screen. The stored preferences decide which path a tap
 * takes: the combo's own tip, the free use or a rewarded video. Start then fixes the purse and the
 * board, so the later counts are differences from known numbers. The tests press, let simulated
 * time pass with Step, and compare the label on the screen with the live record and the saved one,
 * which don't change at the same moment. The two bomb flags are static on UI_Manager, so they are
 * read through the type and not through the screen.
 */
using System.Text.Json.Nodes;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Board;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Tests.Board;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Gameplay;

public sealed class ComboPowerTests
{
    /// <summary>
    /// The harness finds a button by the name of the method it calls; nameof keeps the name right
    /// when that method is renamed.
    /// </summary>
    private const string Combo = nameof(UI_Manager.onClickFreeBombPower_);
    private const string Bomb = nameof(UI_Manager.onClickBombPower);

    // A ring of ones around 1_1 and a lone one at 3_3 that the bomb does not reach.
    private const string Ring = "111../1.1../111../...1./.....";

    /// <summary>
    /// Read again at each use and not kept, because each test builds a game of its own.
    /// </summary>
    private static Cube_Spawner Spawner => Cube_Spawner.Instance!;

    /// <summary>
    /// The same notation that SetBoard takes: rows parted by slashes, one character a cell, a dot
    /// for an empty one. A cell name such as 3_0 gives the row and then the column, both from 0.
    /// </summary>
    private static string BoardNow => BoardText.Format(Blocks_Generation.Instance!.Model);

    // A player who has seen the combo's tip, and has used the free combo already when asked.
    private static HomeGame Player(bool usedOnce, string? settings = null) => new(
        prefs: p =>
        {
            // With the tip marked as seen, the first tap acts at once instead of opening the tip.
            p[UI_Manager.ComboPowerHelpKey] = 1;
            p[UI_Manager.ComboPowerUsedOnceKey] = usedOnce ? 1 : 0;
        },
        settings: settings);

    // Starts a game with two bombs, 500 coins and a crowded board, and waits for the combo button to come in.
    private static UI_Manager Start(HomeGame home)
    {
        home.Record._BombPowerCount = 2;
        // The amount is a change to the total, not the total itself: a player who holds 120 coins
        // is given 380 and so ends on 500.
        UserProfile.Instance!.SetTotalCoin(500 - UserProfile.Instance.GetTotalCoin(), CoinType.freeCoins, false);
        // Queued before Play, so that the game opens with known pieces; a five has no equal among
        // the ones of the ring.
        home.Deal(DiceValues.FiveDot, DiceValues.FiveDot, DiceValues.FiveDot);
        var screen = home.Play();
        // This fills nine of the 25 cells. It comes after Play, since the board belongs to the
        // game that Play opens.
        home.SetBoard(Ring);
        home.Game.Step(1);
        return screen;
    }

    /// <summary>
    /// The free use is worth one bomb and 100 coins, so the record goes from 2 and 500 to 3 and
    /// 600. The screen catches up later, and the test looks at both sides of that gap.
    /// </summary>
    [Fact]
    public void TheFreeUseStoresABombAndTheCoinGiftAtOnce_AndTheGiftOnlyShowsThem()
    {
        using var home = Player(usedOnce: false);
        var screen = Start(home);
        // Kept to show that the free use just stores its bomb: the spawner must still hold this
        // very object afterwards.
        var current = Spawner.CurrentDice;
        Assert.NotNull(home.Game.FindHandler(Combo));

        home.Game.Press(Combo);
        // One frame is enough for the reward but not for the gift's animation. A longer step here
        // would hide a reward that is paid late.
        home.Game.Frame();

        // Earned and saved before any animation has run: a game killed now keeps all of it.
        var saved = home.SavedRecord();
        Assert.Equal((3, 600), (saved._BombPowerCount, saved._TotalCoins));
        Assert.Equal(1, home.SavedPreference(UI_Manager.ComboPowerUsedOnceKey));
        Assert.Equal("3", screen.getBombPowerCount());
        Assert.False(UI_Manager.bombpower);
        Assert.False(UI_Manager.freebombpower);
        Assert.Same(current, Spawner.CurrentDice);

        // At 1.3 seconds the gift is open and the coin label still reads the old 500, although the
        // record has held 600 since the tap. The label reaches 600 within the next second.
        home.Game.Step(1.3);
        Assert.True(screen.BtnPurchase!.ActiveSelf);
        Assert.Equal("500", screen.coinText!.Value);
        home.Game.Step(1);
        Assert.Equal("600", screen.coinText.Value);
        home.Game.Step(2);

        Assert.False(screen.BtnPurchase.ActiveSelf);
        Assert.False(screen.FreeBomb_Power!.ActiveSelf);
        Assert.False(screen.mask!.Enabled);
        // Read again once the gift has closed: an animation that paid a second time would give 4
        // and 700 here.
        Assert.Equal((3, 600), (home.Record._BombPowerCount, home.Record._TotalCoins));

        // The bomb is a plain bomb of the count now.
        home.Game.Press(Bomb);
        home.Game.Step(0.8);
        home.DropOn("1_1");
        home.Game.Step(1);
        // The blast spends one, 3 - 1 = 2, in the label and in the record alike.
        Assert.Equal(("2", 2), (screen.getBombPowerCount(), home.Record._BombPowerCount));
    }

    // A tip open over the game leaves the combo button above its dark layer: a tap on it ends the tip through the tip's own
    // close, and then does what the combo does for this player.
    [Theory]
    [InlineData("first tap ever")]
    [InlineData("free use")]
    [InlineData("video")]
    public void TheComboTappedWhileATipIsOpenEndsThatTipFirst_ThenActs(string use)
    {
        using var home = new HomeGame(prefs: p =>
        {
            // Without its key the star tip is still due. The two combo keys then pick the path: 0
            // and 0 opens the combo's tip, 1 and 0 gives the free use, 1 and 1 asks for a video.
            p.Remove(HelpTipKeys.StarDice);
            p[UI_Manager.ComboPowerHelpKey] = use == "first tap ever" ? 0 : 1;
            p[UI_Manager.ComboPowerUsedOnceKey] = use == "video" ? 1 : 0;
        });
        home.Record._BombPowerCount = 2;
        BoardAccess.Queue(home.Game, [new DealtPiece([new DealtDie(DiceValues.OneDot, true)])]);
        home.Play();
        // No two equal dice touch here and 4_4 has no neighbour, so the drop below starts no merge
        // that could get in the way of the tip.
        home.SetBoard("12..1/21.12/...../...../.....");
        if (use == "video")
        {
            home.VideoLoaded();
        }

        home.DropOn("4_4");
        // Waits for the input lock to open as well as for the tip, so that the press below comes
        // when taps are taken.
        Assert.True(home.Game.RunUntil(() => HelpTipsPopup.Instance?.currentHelp == HelpTipRules.StarDie && InputController.canInput, 5));

        home.Game.Press(Combo);
        home.Game.Step(0.5);

        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.StarDice));
        Assert.False(PointerDrag.Instance!.isStarDiceHelpAvailable);
        // The first tap ever leaves one help popup, the combo's own. Two would mean that it had
        // opened on top of the star tip.
        Assert.True(home.StackNames.Count(static n => n == ScreenNames.HelpTipsPopup) <= 1);
        switch (use)
        {
            case "first tap ever":
                Assert.Equal(HelpTipRules.ComboPower, HelpTipsPopup.Instance?.currentHelp);
                break;
            case "free use":
                Assert.Null(HelpTipsPopup.Instance);
                Assert.Equal(3, home.SavedRecord()._BombPowerCount);
                break;
            default:
                Assert.Null(HelpTipsPopup.Instance);
                Assert.True(home.FullScreenAdShown);
                break;
        }
    }

    /// <summary>
    /// The video raises the record to 3 at once, while the label stays at 2 because the third bomb
    /// is out in the spawner. Putting that bomb back brings the label to 3 and leaves the record
    /// alone.
    /// </summary>
    [Fact]
    public void AfterTheFreeUseTheComboCostsAVideo_WhichDealsAFreeBombThatGoesBackIntoTheCount()
    {
        using var home = Player(usedOnce: true);
        var screen = Start(home);
        // The piece that the free bomb pushes aside. It is switched off and not destroyed, and the
        // same object must be back in the spawner at the end.
        var parked = Spawner.CurrentDice;
        home.VideoLoaded();
        Assert.True(screen.FreeBomb_Power!.Transform.Find("FreePowerText/video_coin")!.GameObject.ActiveSelf);

        home.Game.Press(Combo);
        home.Game.Step(0.5);
        Assert.True(home.FullScreenAdShown);
        Assert.True(screen.IsVideoWatching);
        home.WatchVideo();

        // The video's pay is in the store before the bomb has even come in.
        var saved = home.SavedRecord();
        Assert.Equal((3, 600), (saved._BombPowerCount, saved._TotalCoins));

        home.Game.Step(1);
        Assert.True(UI_Manager.bombpower);
        Assert.True(UI_Manager.freebombpower);
        Assert.Equal(BoardNames.SpecialCube, Spawner.CurrentDice!.Name);
        Assert.False(parked!.ActiveSelf);
        Assert.Equal("2", screen.getBombPowerCount());
        Assert.True(screen.FreeBomb_Power.Transform.Find("disable")!.GameObject.ActiveSelf);

        // The gift's end leaves the dim on while the free bomb is out.
        home.Game.Step(4);
        Assert.True(screen.mask!.Enabled);

        // With a bomb piece in the spawner, this button takes it back instead of dealing another.
        home.Game.Press(Bomb);
        home.Game.Step(1);
        Assert.False(UI_Manager.bombpower);
        Assert.Same(parked, Spawner.CurrentDice);
        Assert.Equal(("3", 3), (screen.getBombPowerCount(), home.Record._BombPowerCount));
        // Still the 600 of the video: putting the bomb back pays nothing more.
        Assert.Equal(600, home.Record._TotalCoins);
    }

    [Fact]
    public void AFreeBombThatGoesOffLeavesTheCountAsItWas()
    {
        using var home = Player(usedOnce: true);
        var screen = Start(home);
        home.VideoLoaded();

        home.Game.Press(Combo);
        home.Game.Step(0.5);
        home.WatchVideo();
        home.Game.Step(1);
        home.DropOn("1_1");
        home.Game.Step(1);

        // The eight ones around 1_1 are gone and the lone one at 3_3 stays. The video had raised
        // the count to 3, and the blast takes it back to 2.
        Assert.Equal("...../...../...../...1./.....", BoardNow);
        Assert.Equal(("2", 2), (screen.getBombPowerCount(), home.Record._BombPowerCount));
        Assert.False(UI_Manager.bombpower);
    }

    [Fact]
    public void AVideoClosedEarlyClearsTheBombFlags_AndTheComboStaysUsedOnThisScreen()
    {
        using var home = Player(usedOnce: true);
        var screen = Start(home);
        var current = Spawner.CurrentDice;
        home.VideoLoaded();

        home.Game.Press(Combo);
        home.Game.Step(0.5);
        // Ends the video without its reward, unlike WatchVideo, so the record must stay at 2 bombs
        // and 500 coins.
        home.CloseVideo();
        home.Game.Step(1);

        Assert.False(UI_Manager.bombpower);
        Assert.False(UI_Manager.freebombpower);
        Assert.False(screen.IsVideoWatching);
        // The combo counts as used from the moment its video was shown, whether or not the video
        // paid.
        Assert.True(screen.ComboPowerUsed);
        Assert.True(screen.FreeBomb_Power!.Transform.Find("disable")!.GameObject.ActiveSelf);
        Assert.Same(current, Spawner.CurrentDice);
        Assert.Equal(("2", 2, 500), (screen.getBombPowerCount(), home.Record._BombPowerCount, home.Record._TotalCoins));

        // The bomb button deals from the count as before, and the combo does nothing more.
        home.Game.Press(Combo);
        home.Game.Step(1);
        Assert.False(home.FullScreenAdShown);
        home.Game.Press(Bomb);
        home.Game.Step(0.8);
        Assert.Equal(BoardNames.SpecialCube, Spawner.CurrentDice!.Name);
        Assert.Equal("1", screen.getBombPowerCount());
    }

    /// <summary>
    /// The first row has no connection and the second has no ad to show; each leads to a notice of
    /// its own. No video starts in either, so the combo isn't marked as used, in contrast to a
    /// video that is closed early.
    /// </summary>
    [Theory]
    [InlineData("{\"online\": false}", ScreenNames.ConnectionLostPopup)]
    [InlineData("{\"ads\": \"no-fill\"}", RewardedVideoButton.WatchMoreVideosPopup)]
    public void WithNoVideoToShowTheComboOpensItsNotice_AndStaysAvailable(string settings, string notice)
    {
        using var home = Player(usedOnce: true, settings);
        var screen = Start(home);
        if (notice == ScreenNames.ConnectionLostPopup)
        {
            // Offline, the combo that costs a video waits for the connection before it comes in.
            Assert.False(screen.FreeBomb_Power!.ActiveSelf);
            home.Game.Services!.Network.Set(true);
            home.Game.Step(1);
            Assert.True(screen.FreeBomb_Power.ActiveSelf);
            // Cut again before the press, so that it is the tap that meets the missing connection.
            home.Game.Services.Network.Set(false);
        }

        home.Game.Press(Combo);
        home.Game.Step(0.5);

        Assert.Equal(notice, home.StackNames[^1]);
        if (home.Stack.PeekScreen()!.GetComponent<WatchMoreVideosPopup>() is { } popup)
        {
            Assert.False(popup.isVideoAvailable);
        }

        Assert.False(UI_Manager.bombpower);
        Assert.False(UI_Manager.freebombpower);
        Assert.False(screen.ComboPowerUsed);
        Assert.False(screen.IsVideoWatching);
    }

    [Fact]
    public void TheGameScreenTakesNoRewardFromAnotherPlacementsVideo()
    {
        using var home = Player(usedOnce: true);
        var screen = Start(home);
        home.VideoLoaded();

        // The video runs for the coin shop while the game screen is open. Had the screen taken the
        // reward as its own, the record would read 3 and 600 and a bomb would be in the spawner.
        AdMobController.instance!.ShowRewardedVideo(AdMobController.AdPlacement.CoinShopPopup);
        home.WatchVideo();
        home.Game.Step(1);

        Assert.Equal((2, 500), (home.Record._BombPowerCount, home.Record._TotalCoins));
        Assert.False(UI_Manager.bombpower);
        Assert.Equal(BoardNames.Cube, Spawner.CurrentDice!.Name);
        Assert.False(screen.ComboPowerUsed);
    }

    [Fact]
    public void TheBombButtonTakesABombBackOnlyWhenABombPieceIsInTheSpawner()
    {
        using var home = Player(usedOnce: true);
        var screen = Start(home);

        // The flag alone, as while a combo video plays, does not make the tap a put-back: it deals a bomb.
        UI_Manager.bombpower = true;
        home.Game.Press(Bomb);
        home.Game.Step(0.8);

        Assert.Equal(BoardNames.SpecialCube, Spawner.CurrentDice!.Name);
        // Dealing a bomb lowers the label at once, but the record keeps 2 until the bomb goes off.
        Assert.Equal(("1", 2), (screen.getBombPowerCount(), home.Record._BombPowerCount));
    }

    [Fact]
    public void TheFirstTapEverOpensTheCombosTipOnTheButton_AndTheNextTapIsTheFreeUse()
    {
        var started = new List<(int Tip, GameObject? Target)>();
        using var home = new HomeGame(prefs: p => p[UI_Manager.ComboPowerHelpKey] = 0);
        // Swaps the help popup for a bare one that writes down which tip it was asked to play and
        // on which object. It must be in the catalogue before the combo is pressed.
        home.Stack.Catalogue = home.Stack.Catalogue.With(ScreenNames.HelpTipsPopup, () =>
        {
            var root = new GameObject(ScreenNames.HelpTipsPopup);
            root.SetActive(false);
            root.AddComponent<TipStarter>().Tips = started;
            return root;
        });
        var screen = Start(home);

        home.Game.Press(Combo);
        home.Game.Step(0.2);
        Assert.Equal([(UI_Manager.ComboPowerTip, screen.FreeBomb_Power)], started);
        Assert.True(PointerDrag.Instance!.isComboPowerHelpAvailable);
        // The tap that opens the tip pays nothing; the free use is left for the next tap.
        Assert.Equal(2, home.Record._BombPowerCount);

        home.Stack.OnBackButtonPressed(true);
        home.Settle();
        home.Game.Press(Combo);
        home.Game.Frame();
        // Still one entry, so the second tap went to the free use and did not open the tip again.
        Assert.Single(started);
        Assert.Equal(3, home.Record._BombPowerCount);
        Assert.False(PointerDrag.Instance.isComboPowerHelpAvailable);
    }

    [Fact]
    public void AfterARestartTheComboComesInAgainMarkedAsSpent_AndDoesNothing()
    {
        using var home = Player(usedOnce: false);
        var screen = Start(home);
        home.Game.Press(Combo);
        home.Game.Step(5);

        home.GameOver(10);
        home.Game.Press(nameof(LevelCompletedPopup.onClickRestart));
        home.Game.Step(2);

        Assert.True(screen.FreeBomb_Power!.ActiveSelf);
        Assert.True(screen.FreeBomb_Power.Transform.Find("disable")!.GameObject.ActiveSelf);
        // Taken after the restart, so the check compares the count with itself around the tap and
        // does not depend on what the first game left.
        var bombs = home.Record._BombPowerCount;
        home.SetBoard(Ring);
        home.Game.Step(0.5);
        home.Game.Press(Combo);
        home.Game.Step(1);
        Assert.Equal(bombs, home.Record._BombPowerCount);
        Assert.False(home.FullScreenAdShown);
    }

    /// <summary>
    /// Notes the tips it is asked for and plays none. The list comes from the test, so the entries
    /// can still be read once the popup has closed.
    /// </summary>
    private sealed class TipStarter : Component, IHelpTipStarter
    {
        public List<(int Tip, GameObject? Target)> Tips { get; set; } = [];

        public void OnPlayHelpTip(int tip, GameObject? target, IReadOnlyList<GameObject> extras) => Tips.Add((tip, target));
    }
}
