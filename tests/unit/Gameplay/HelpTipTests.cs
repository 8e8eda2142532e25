/*
 * Plays whole games through HomeGame to see when each help tip opens, what it holds up while it
 * shows and what its closing leaves behind. A test makes a tip due by removing its stored mark,
 * brings the board and the dealt dice into the state that triggers it, or opens it by number, then
 * steps time until the popup shows. PointerDrag, Cube_Spawner, UI_Manager and HelpTipsPopup are
 * reached through static members, so their flags can be read directly. After a tip closes, the
 * checks turn to the popup instance, the stack of screen names and the stored mark.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Tests.Board;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Gameplay;

/// <summary>
/// The help tips that come up as a game goes on: the bomb demonstration, the star die, the spare slot; and the rules that
/// keep tips apart: one overlay at a time, and never over a popup.
/// </summary>
public sealed class HelpTipTests
{
    /// <summary>
    /// Starts a game in which the named tips have not been seen. Removing a key is what makes its
    /// tip due; the other tips keep the marks HomeGame gives them and so do not come in between.
    /// </summary>
    private static HomeGame Unseen(params string[] keys) => new(prefs =>
    {
        foreach (var key in keys)
        {
            prefs.Remove(key);
        }
    });

    /// <summary>
    /// The press waits for a die in hand and open input. The two seconds after it leave time for
    /// the bomb, and for its demonstration if that is due, to come in.
    /// </summary>
    private static void OutBomb(HomeGame home)
    {
        Assert.True(home.Game.RunUntil(() => InputController.canInput && Cube_Spawner.Instance?.CurrentDice is not null, 5));
        home.Game.Press(nameof(UI_Manager.onClickBombPower));
        home.Game.Step(2);
    }

    // The power buttons rest on an empty board.
    private const string SomeDice = "12..1/21.12/...../...../.....";

    [Fact]
    public void The_first_bomb_shows_its_demonstration_once_and_a_touch_on_the_bomb_ends_it_and_plays_the_bomb()
    {
        using var home = Unseen(HelpTipKeys.BombPower);
        home.Play();
        home.SetBoard(SomeDice);
        OutBomb(home);

        var tips = HelpTipsPopup.Instance;
        Assert.NotNull(tips);
        Assert.Equal(HelpTipRules.Bomb, tips.currentHelp);
        Assert.True(PointerDrag.Instance!.isBombPowerHelpOn);
        // The mark is already stored while the demonstration shows, so it does not depend on how
        // the tip is closed.
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.BombPower));
        Assert.NotNull(tips.Outline);
        Assert.NotNull(tips.bombhelp);
        Assert.Equal(HelpTipsPopup.BombDemoName, tips.bombhelp.Name);
        Assert.Equal("Drop the bomb to clear the cells around it.", tips.infoText!.Value);

        // The touch that picks the bomb up ends the demonstration; the drag goes on and the bomb goes off.
        home.DropOn("1_2");
        Assert.Null(HelpTipsPopup.Instance);
        Assert.False(PointerDrag.Instance.isBombPowerHelpOn);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        // The bomb is over when its flag has dropped, a new die is in hand and input is open.
        // Reading the board sooner could catch it before the blast.
        Assert.True(home.Game.RunUntil(() => !UI_Manager.bombpower && Cube_Spawner.Instance!.CurrentDice is not null && InputController.canInput, 5));
        // Cell 0_1 held a 2 and touches 1_2 at a corner, so finding it empty shows that the blast
        // reaches diagonal cells.
        Assert.Null(Blocks_Generation.Instance!.BlockAt(BoardText.Cell("0_1")).Dice);

        // A second bomb comes with no demonstration.
        OutBomb(home);
        // The flag proves that the second bomb did come out, so the missing popup is not just a
        // press that did nothing.
        Assert.True(UI_Manager.bombpower);
        Assert.Null(HelpTipsPopup.Instance);
    }

    [Fact]
    public void Back_during_the_bomb_demonstration_ends_it_without_the_pause_popup()
    {
        using var home = Unseen(HelpTipKeys.BombPower);
        home.Play();
        home.SetBoard(SomeDice);
        OutBomb(home);
        Assert.Equal(HelpTipRules.Bomb, HelpTipsPopup.Instance?.currentHelp);

        // The tip takes the back key. If the key fell through to the game screen, the pause popup
        // would be on the stack below.
        home.Game.Escape();
        home.Game.Step(0.6);

        Assert.Null(HelpTipsPopup.Instance);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        Assert.False(PointerDrag.Instance!.isBombPowerHelpOn);
        // Back ends the demonstration only; the bomb stays out and can still be played.
        Assert.True(UI_Manager.bombpower);
    }

    [Fact]
    public void The_bomb_button_during_the_demonstration_ends_it_and_puts_the_bomb_back()
    {
        using var home = Unseen(HelpTipKeys.BombPower);
        home.Play();
        home.SetBoard(SomeDice);
        // Read before the bomb comes out, so that the equal count at the end shows the returned
        // bomb was not used up.
        var before = home.Screen.ShownBombCount;
        OutBomb(home);
        Assert.Equal(HelpTipRules.Bomb, HelpTipsPopup.Instance?.currentHelp);

        home.Game.Press(nameof(UI_Manager.onClickBombPower));
        home.Game.Step(1.5);

        Assert.Null(HelpTipsPopup.Instance);
        Assert.False(UI_Manager.bombpower);
        Assert.Equal(before, home.Screen.ShownBombCount);
        Assert.True(home.Game.RunUntil(() => Cube_Spawner.Instance!.CurrentDice is { Name: BoardNames.Cube }, 2));
    }

    /// <summary>
    /// A bomb clears its own cell and the ones around it, so a corner leaves 2 by 2 cells and the
    /// middle 3 by 3. The anchor follows the cut: column 0 gives 1 across and column 4 gives 0,
    /// while row 0 gives 0 down and row 4 gives 1. An uncut direction gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 2, 1f, 0f)]
    [InlineData(4, 4, 2, 2, 0f, 1f)]
    [InlineData(0, 2, 3, 2, 0.5f, 0f)]
    [InlineData(2, 4, 2, 3, 0f, 0.5f)]
    [InlineData(2, 2, 3, 3, 0.5f, 0.5f)]
    public void The_bomb_outline_covers_the_cells_it_clears_cut_at_the_board_edges(int row, int col, int across, int down, float anchorX, float anchorY)
    {
        var (size, anchor) = HelpTipsPopup.OutlineFor(row, col);
        Assert.Equal(new Vector2(anchorX, anchorY), anchor);
        Assert.Equal(size.X > size.Y, across > down);
        // A side measures one cell, 12 more, and one pitch for each further cell. With the first
        // two taken off, three cells leave 2 pitches and two cells leave 1.
        Assert.Equal(across == 3 ? 2 : 1, MathF.Round((size.X - HelpTipsPopup.CellSide - 12) / HelpTipsPopup.CellPitch));
        Assert.Equal(down == 3 ? 2 : 1, MathF.Round((size.Y - HelpTipsPopup.CellSide - 12) / HelpTipsPopup.CellPitch));
    }

    [Fact]
    public void A_star_die_holds_its_merge_until_the_star_tip_is_closed_and_the_tip_shows_once()
    {
        using var home = Unseen(HelpTipKeys.StarDice);
        // Dice are dealt from zero, so this star die is a one. Dropped beside the two ones on the
        // board it makes three of a kind, which would otherwise merge at once.
        BoardAccess.Queue(home.Game, [new DealtPiece([new DealtDie(0, true)]), new DealtPiece([new DealtDie(1, false)])]);
        home.Play();
        home.SetBoard("11.../...../...../...../.....");
        home.DropOn("0_2");

        var tips = HelpTipsPopup.Instance;
        Assert.NotNull(tips);
        Assert.Equal(HelpTipRules.StarDie, tips.currentHelp);
        Assert.True(PointerDrag.Instance!.isStarDiceHelpAvailable);
        home.Game.Step(2);
        Assert.Same(tips, HelpTipsPopup.Instance);
        // Two seconds later the three dice still lie there, the star one written as a, so the
        // merge is held and not merely slow.
        Assert.Equal("11a../...../...../...../.....", BoardText.Format(Blocks_Generation.Instance!.Model));

        // Its button says ok, with no skip arrow beside it.
        Assert.Equal("OK", tips.skipText!.Value);
        Assert.False(tips.skip!.GetComponent<Tessarine.Kit.KitButton>()!.Icon!.GameObject.ActiveSelf);

        home.Game.Press(nameof(HelpTipsPopup.OnSkipButtonPressed));
        home.Game.Step(2);
        Assert.Null(HelpTipsPopup.Instance);
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.StarDice));
        Assert.False(PointerDrag.Instance.isStarDiceHelpAvailable);
        Assert.True(home.Game.RunUntil(() => Cube_Spawner.Instance!.CurrentDice is not null && InputController.canInput, 3));
        // With the tip closed the held merge has run, and the fill reads 1 where three dice lay.
        Assert.Equal(1, Blocks_Generation.Instance.Model.BlockFill_Percentage());
    }

    [Fact]
    public void A_first_game_tip_due_under_the_pause_popup_waits_for_the_game_screen()
    {
        using var home = new HomeGame(prefs => ReturningPlayer.WithoutTips(prefs));
        home.Game.Step(1);
        home.Game.Press(nameof(Tessarine.Home.MainMenu.OnPlayButtonPressed));
        home.Game.Step(0.6);
        home.Stack.SpawnUIScreen(ScreenNames.PausePopup, false, true);
        // Four seconds give the tip its chance to open over the popup, which must still be on top
        // afterwards.
        home.Game.Step(4);

        Assert.Null(HelpTipsPopup.Instance);
        Assert.Equal(ScreenNames.PausePopup, home.Stack.PeekScreenName());

        home.Stack.OnBackButtonPressed(true);
        // The tip was put off and not dropped: closing the popup is enough to bring it up over the
        // game.
        FirstGameGuidanceTests.AwaitTip(home, HelpTipRules.SingleDie);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.HelpTipsPopup], home.StackNames);
    }

    // The end of the game and a full-screen ad each come over a first game whose first tip is due; the tip waits for the game.
    [Theory]
    [InlineData("end of game")]
    [InlineData("full-screen ad")]
    public void A_first_game_tip_never_opens_over_the_end_of_the_game_or_a_full_screen_ad(string cover)
    {
        // Full-screen ads are switched on for the ad row alone, so none can cover the game in the
        // other row.
        using var home = new HomeGame(prefs => ReturningPlayer.WithoutTips(prefs), interstitials: cover == "full-screen ad");
        home.Record._TotalGamesPlayed = 5;
        if (cover == "full-screen ad")
        {
            // Without a loaded ad nothing would cover the game and the row would prove nothing, so
            // the load is waited for, ten seconds at most.
            Assert.True(home.Game.RunUntil(() => Tessarine.Ads.AdMobController_Interstitial.instance?.interstitial?.IsLoaded == true, 10));
        }

        home.Game.Step(1);
        home.Game.Press(nameof(Tessarine.Home.MainMenu.OnPlayButtonPressed));
        home.Game.Step(0.6);
        if (cover == "full-screen ad")
        {
            Tessarine.Ads.AdsManager.Instance.SetAttemptCountToShow();
            Tessarine.Ads.AdMobController_Interstitial.instance!.ShowInterstitial();
        }
        else
        {
            home.Screen.CreatingGameOverPanel();
        }

        home.Game.Step(4);
        Assert.Null(HelpTipsPopup.Instance);
        Assert.DoesNotContain(ScreenNames.HelpTipsPopup, home.StackNames);

        if (cover == "full-screen ad")
        {
            Assert.Single(home.Game.Services!.Surfaces.Shown, static s => s.Kind == Tessarine.Platform.Services.Surfaces.SurfaceKind.FullScreenAd).Close();
        }
        else
        {
            Assert.Equal(ScreenNames.LevelCompletedPopup, home.Stack.PeekScreenName());
            // The ad only has to be closed, but the end of the game is left by a restart, and the
            // tip must come up after that.
            home.Game.Press(nameof(Tessarine.Home.LevelCompletedPopup.onClickRestart));
        }

        FirstGameGuidanceTests.AwaitTip(home, HelpTipRules.SingleDie);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.HelpTipsPopup], home.StackNames);
    }

    [Fact]
    public void A_tip_that_falls_due_while_another_is_open_waits_until_it_has_closed_and_two_never_stack()
    {
        using var home = Unseen(HelpTipKeys.OnFire);
        home.Play();
        Assert.NotNull(HelpTipGate.OpenNow());
        HelpTipsPopup.Instance!.OnPlayHelpTip(HelpTipRules.SpareSlot, Cube_Spawner.Instance!.CurrentDice, null, PointerDrag.Instance!.SpareBlock);
        var first = HelpTipsPopup.Instance;
        var opened = 0;
        // The condition is true from the start, so the open popup is what holds the second tip
        // back. The counter tells whether the callback has run, and how often.
        home.Screen.StartRoutine(HelpTipGate.OpenWhenFree(ScreenNames.GamePlay, () => true, tips =>
        {
            opened++;
            tips.OnPlayHelpTip(HelpTipRules.OnFire, null, null, null);
        }));

        // Looks at the stack every 0.1 second for two seconds, as a single look at the end could
        // miss a second popup that came and went.
        for (var i = 0; i < 20; i++)
        {
            home.Game.Step(0.1);
            Assert.Single(home.StackNames, ScreenNames.HelpTipsPopup);
        }

        Assert.Equal(0, opened);
        Assert.Same(first, HelpTipsPopup.Instance);
        first.OnCloseButton();
        home.Game.Step(0.2);

        Assert.Equal(1, opened);
        Assert.Equal(HelpTipRules.OnFire, HelpTipsPopup.Instance?.currentHelp);
        Assert.Single(home.StackNames, ScreenNames.HelpTipsPopup);
        // The first tip's own mark is stored by its close, though another tip has opened since.
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.SaveDice));
    }

    [Fact]
    public void Back_closes_each_tip_cleanly_and_the_game_goes_on()
    {
        using var home = Unseen(HelpTipKeys.StarDice);
        home.Play();
        // The four tips share one game, so a lock left behind by one would stop the next at its
        // wait for input.
        foreach (var tip in new[] { HelpTipRules.StarDie, HelpTipRules.SpareSlot, HelpTipRules.OnFire, HelpTipRules.Sixes })
        {
            Assert.True(home.Game.RunUntil(() => InputController.canInput, 3));
            HelpTipGate.OpenNow()!.OnPlayHelpTip(tip, Cube_Spawner.Instance!.CurrentDice, null, PointerDrag.Instance!.SpareBlock);
            home.Game.Step(1.2);
            home.Game.Escape();
            home.Game.Step(0.6);
            Assert.Null(HelpTipsPopup.Instance);
            Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        }

        Assert.True(home.Game.RunUntil(() => InputController.canInput, 3));
        FirstGameGuidanceTests.DropAnywhere(home);
        // A die that lands proves that dragging works again, which open input alone would not.
        Assert.True(Blocks_Generation.Instance!.Model.BlockFill_Percentage() > 0);
    }

    [Fact]
    public void A_six_due_beside_two_sixes_is_shown_its_cell_and_the_sixes_merge_shows_the_rainbow_tip()
    {
        using var home = Unseen(HelpTipKeys.SpecialDice, HelpTipKeys.SixDicePlacement);
        // Two ones are dealt first and dropped in the last row, away from the sixes. The six that
        // follows is not among the dealt dice.
        home.Deal(0, 0);
        home.Play();
        home.SetBoard("66.../...../...../...../.....");
        home.DropOn("4_4");
        home.DropOn("4_3");

        // The six comes in and its tip points at the cell beside the two sixes; only that cell takes it.
        Assert.True(home.Game.RunUntil(() => HelpTipsPopup.Instance?.currentHelp == HelpTipRules.SixPlacement && InputController.canInput, 5));
        // While this flag is on, the spare slot and both bomb buttons are hidden, so the player
        // cannot use them to get round the shown cell.
        Assert.True(Cube_Spawner.Instance!.isSixPlacementHelp);
        Assert.False(PointerDrag.Instance!.SpareBlock!.ActiveSelf);
        Assert.False(home.Screen.FreeBomb_Power!.ActiveSelf || home.Screen.Bomb_Power!.ActiveSelf);
        // The wrong cell is tried first: it must stay empty, and the six must still be in hand for
        // the right one.
        home.DropOn("3_3");
        Assert.Null(Blocks_Generation.Instance!.BlockAt(BoardText.Cell("3_3")).Dice);
        home.DropOn("0_2");
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.SixDicePlacement));
        Assert.False(Cube_Spawner.Instance.isSixPlacementHelp);
        Assert.True(home.Screen.FreeBomb_Power.ActiveSelf && home.Screen.Bomb_Power.ActiveSelf);

        // The three sixes make a rainbow die: its tip opens, and the blast waits for its ok.
        Assert.True(home.Game.RunUntil(() => HelpTipsPopup.Instance?.currentHelp == HelpTipRules.Sixes, 5));
        Assert.NotNull(HelpTipsPopup.Instance!.Transform.Find(HelpTooltipTemplates.SpecialDiceHelpPopup));
        Assert.Single(home.StackNames, ScreenNames.HelpTipsPopup);
        home.Game.Step(1.5);
        home.Game.Press(nameof(HelpTipsPopup.OnCloseButton));
        home.Game.Step(0.5);
        Assert.Null(HelpTipsPopup.Instance);
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.SpecialDice));
        Assert.True(PointerDrag.Instance.SpareBlock.ActiveSelf);
        Assert.True(home.Game.RunUntil(() => MergingScript.Instance?.merged != true && Cube_Spawner.Instance.CurrentDice is not null && InputController.canInput, 5));
        Assert.Null(Blocks_Generation.Instance.BlockAt(BoardText.Cell("0_1")).Dice);
    }

    [Fact]
    public void The_first_combo_tap_shows_its_tooltip_counting_in_a_bomb_and_100_coins_and_its_close_ends_the_tip()
    {
        using var home = Unseen(HelpTipKeys.ComboPower);
        home.Play();
        home.SetBoard(SomeDice);
        home.Game.Step(1);
        home.Game.Press(nameof(UI_Manager.onClickFreeBombPower_));
        Assert.True(home.Game.RunUntil(() => HelpTipsPopup.Instance?.currentHelp == HelpTipRules.ComboPower, 2));
        var tooltip = home.Screen.FreeBomb_Power!.Transform.Find(HelpTooltipTemplates.ComboPowerHelp)!.GetComponent<ComboPowerHelpPopup>()!;
        // The figures count up, so they are read after three seconds, when they have reached 1
        // bomb and 100 coins.
        home.Game.Step(3);
        Assert.Equal(("1", "100"), (tooltip.BombText!.Value, tooltip.CoinText!.Value));

        home.Game.Press(nameof(ComboPowerHelpPopup.OnCloseButton));
        home.Game.Step(0.5);
        Assert.Null(HelpTipsPopup.Instance);
        Assert.False(tooltip.GameObject.Alive());
        // A single press leaves two log entries with this text, so 2 stands for one close and not
        // for two.
        Assert.Equal(2, home.Game.Log.Entries.Count(static l => l.Message.Contains(ComboPowerHelpPopup.CloseClicked, StringComparison.Ordinal)));
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.ComboPower));
        // The tap that brought up the tooltip must not have started a bomb or a combo as well.
        Assert.False(UI_Manager.bombpower || UI_Manager.freebombpower);
    }

    [Fact]
    public void Back_during_the_combo_tip_ends_it_with_no_combo_flag_left_so_the_next_bomb_is_one_of_the_count()
    {
        using var home = Unseen(HelpTipKeys.ComboPower, HelpTipKeys.BombPower);
        home.Play();
        home.SetBoard(SomeDice);
        home.Game.Step(1);
        home.Game.Press(nameof(UI_Manager.onClickFreeBombPower_));
        Assert.True(home.Game.RunUntil(() => HelpTipsPopup.Instance?.currentHelp == HelpTipRules.ComboPower && InputController.canInput, 3));

        // Back must clear the combo flags too. With freebombpower left on, the next bomb could
        // pass for a combo and not be taken from the count.
        home.Game.Escape();
        home.Game.Step(0.6);
        Assert.Null(HelpTipsPopup.Instance);
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.ComboPower));
        Assert.False(UI_Manager.bombpower || UI_Manager.freebombpower);

        // The bomb button's bomb comes from the count, and the first one ever shows its demonstration.
        OutBomb(home);
        Assert.Equal(HelpTipRules.Bomb, HelpTipsPopup.Instance?.currentHelp);
        Assert.Equal("2", home.Screen.getBombPowerCount());
    }

    [Fact]
    public void The_first_On_Fire_shows_its_tip_after_its_flourish_the_bar_waits_for_it_and_ok_ends_it_for_good()
    {
        using var home = Unseen(HelpTipKeys.OnFire);
        home.Prefs.SetInt(UI_Manager.FirstTimeBarFillKey, 1);
        var screen = home.Play();
        // Thirty is enough to fill the bar in one go and set off On Fire.
        screen.IncreaseTresureHuntValue(30);
        // Waits for the panel and not just for the popup, because the flourish plays before the
        // text shows.
        Assert.True(home.Game.RunUntil(() => HelpTipsPopup.Instance?.infoParent?.ActiveInHierarchy == true && InputController.canInput, 20), "The On Fire tip did not show.");

        var tips = HelpTipsPopup.Instance!;
        Assert.Equal(HelpTipRules.OnFire, tips.currentHelp);
        Assert.True(UI_Manager.OnFire);
        Assert.Equal("On Fire! Every point counts double for a while.", tips.infoText!.Value);
        Assert.Equal("OK", tips.skipText!.Value);
        // The bar drains while On Fire lasts. The same value three seconds later shows that the
        // drain is held while the tip is read; the last check shows that it goes on afterwards.
        var bar = screen.TreasureHuntSlider!.Value;
        home.Game.Step(3);
        Assert.Equal(bar, screen.TreasureHuntSlider.Value);

        home.Game.Press(nameof(HelpTipsPopup.OnSkipButtonPressed));
        home.Game.Step(1);
        Assert.Null(HelpTipsPopup.Instance);
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.OnFire));
        Assert.True(home.Game.RunUntil(() => screen.TreasureHuntSlider.Value < bar, 3));
    }

    [Fact]
    public void With_ten_cells_left_the_next_pair_is_shown_the_spare_slot_and_parking_it_ends_the_tip()
    {
        using var home = Unseen(HelpTipKeys.SaveDice);
        // Three equal pairs are queued so that the piece in hand is a pair all through the test.
        BoardAccess.Queue(home.Game, [Pair(0, 1), Pair(0, 1), Pair(0, 1)]);
        home.Play();
        // Fifteen cells are filled and ten are free. The first pair takes two of those, so the
        // next one comes in with eight left.
        home.SetBoard("12121/21212/12121/...../.....");
        home.DropOn("3_0", new Vector2(0.2f, 0));

        Assert.True(home.Game.RunUntil(() => HelpTipsPopup.Instance?.currentHelp == HelpTipRules.SpareSlot && InputController.canInput, 5));
        Assert.True(PointerDrag.Instance!.isSaveDiceHelpAvailable);
        var pair = Cube_Spawner.Instance!.CurrentDice!;

        // The board takes no drop while the tip shows; the spare slot does.
        home.DropOn("4_3", new Vector2(0.2f, 0));
        Assert.Null(Blocks_Generation.Instance!.BlockAt(BoardText.Cell("4_3")).Dice);
        var spare = PointerDrag.Instance.SpareBlock!;
        // The drag starts at the spawner, where the piece in hand rests, and ends on the spare
        // slot, which is the drop this tip waits for.
        PieceDrag.Drag(home.Game, Cube_Spawner.Instance.Transform.CanvasPosition, spare.Transform.CanvasPosition);
        home.Game.Step(1);

        Assert.Null(HelpTipsPopup.Instance);
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.SaveDice));
        Assert.False(PointerDrag.Instance.isSaveDiceHelpAvailable);
        Assert.Same(pair, SpareDicePlacement.Instance!.spareDice);
        Assert.True(home.Game.RunUntil(() => Cube_Spawner.Instance.CurrentDice is not null && InputController.canInput, 3));
        // The cells must take touches again, or the board would go on refusing drops after the
        // tip.
        Assert.True(Blocks_Generation.Instance.BlockAt(BoardText.Cell("4_3")).block.GetComponent<Tessarine.Engine.UI.Image>()!.RaycastTarget);
    }

    // The first game's tips, from the first to the last: the card stays on the screen and clear of the top bar, the powers,
    // the piece in hand and the cells each tip points at.
    [Theory]
    [InlineData(640, 1136)]
    [InlineData(1136, 640)]
    [InlineData(1024, 768)]
    public void A_first_game_tip_card_leaves_the_score_the_controls_and_its_cells_uncovered(int width, int height)
    {
        using var home = new HomeGame(static p => ReturningPlayer.WithoutTips(p), width: width, height: height);
        home.Play();
        var screen = home.Screen;
        // Waits for the tip, then measures its card against the fixed controls, the piece in hand
        // and the given cells. The null check has to come first: AssertApart takes a null target
        // as nothing to compare and would pass.
        void Uncovered(int tip, params string[] cells)
        {
            FirstGameGuidanceTests.AwaitTip(home, tip);
            GameObject?[] controls =
            [
                screen.ScoreBoards, screen.Score, screen.Best, screen.PauseButton, screen.TreasureHunt, screen.HintButton,
                Cube_Spawner.Instance!.GameObject, .. cells.Select(c => Blocks_Generation.Instance!.BlockAt(BoardText.Cell(c)).block),
            ];
            foreach (var control in controls)
            {
                Assert.NotNull(control);
                HelpPowerTipTests.AssertApart(home, HelpTipsPopup.Instance!.infoParent!, control);
            }
        }

        Uncovered(HelpTipRules.SingleDie, "1_2");
        FirstGameGuidanceTests.DropOn(home, "1_2");
        Uncovered(HelpTipRules.RotatePair);
        var spawner = Cube_Spawner.Instance!;
        // A click on the piece in hand, with no drag, turns the pair; that completes this tip and
        // leads to the placing one.
        home.Game.Click(spawner.Transform.CanvasPosition.X, spawner.Transform.CanvasPosition.Y);
        Uncovered(HelpTipRules.PlacePair, "1_3", "1_4");
        FirstGameGuidanceTests.DropOn(home, "1_3", new Vector2(0.2f, 0));
        Uncovered(HelpTipRules.MatchPair, "2_3", "2_4");
    }

    // Back home after a first game, the customise tip's card leaves its button and the ones above it uncovered.
    [Theory]
    [InlineData(640, 1136)]
    [InlineData(1136, 640)]
    public void The_customise_tip_card_leaves_the_play_remove_ads_and_customise_buttons_uncovered(int width, int height)
    {
        using var home = new HomeGame(prefs => prefs.Remove(HelpTipKeys.CustomizeHelpTip), width: width, height: height);
        home.Game.Step(2);
        // The way home leads through play, the pause popup that back opens and its episode button.
        // The tip comes up on that return.
        home.Play();
        home.Game.Escape();
        home.Game.Step(0.8);
        home.Game.Press(nameof(PausePopup.OnEpisodeButtonPressed));
        Assert.True(home.Game.RunUntil(() => HelpTipsPopup.Instance?.infoParent?.ActiveInHierarchy == true && InputController.canInput, 5), "The customise tip did not show.");

        var panel = HelpTipsPopup.Instance!.infoParent!;
        foreach (var control in new[] { home.Menu.btnPlay, home.Menu.btnRemoveAds, home.Menu.btnCustmize_P })
        {
            Assert.NotNull(control);
            HelpPowerTipTests.AssertApart(home, panel, control);
        }
    }

    /// <summary>
    /// Dice numbers start at zero, so 0 is the die that board text writes as 1. The second value
    /// marks a star; false gives plain dice.
    /// </summary>
    private static DealtPiece Pair(int first, int second) => new([new DealtDie(first, false), new DealtDie(second, false)]);
}
