/*
 * Plays the guidance of a first game through the harness and checks the stored keys, the board,
 * the open tip and the screen stack after its steps. Fresh takes the tip keys away and lets a test
 * write some back, so a game can also start in the middle of the guidance. The tests then take
 * turns between AwaitTip, which runs the game until a given tip is open and input is unlocked, and
 * DropOn, which drags the current piece and checks that the drop logged no error. That order
 * matters, because input is locked while a piece is held for its tip.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Tests.Board;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Gameplay;

/// <summary>
/// The first game of a player who has seen no help tip: four tips in turn guide a single die onto its cell, a tap that turns
/// a pair, the pair onto its cells and a pair that merges; back or skip ends the guidance for good.
/// </summary>
public sealed class FirstGameGuidanceTests
{
    /// <summary>
    /// The test's own changes run after the keys are taken away; the other way round, a key that a
    /// test sets could be wiped again.
    /// </summary>
    private static HomeGame Fresh(Action<JsonObject>? more = null) => new(prefs =>
    {
        ReturningPlayer.WithoutTips(prefs);
        more?.Invoke(prefs);
    });

    /// <summary>
    /// The filled cells tell the story: 1 after the single die, 3 after the first pair, and 3 again
    /// after the second pair has merged.
    /// </summary>
    [Fact]
    public void A_first_game_is_guided_tip_by_tip_and_a_drop_off_the_pointed_cell_is_refused()
    {
        using var home = Fresh();
        home.Play();

        // Tip 2: the spare slot is away, the game's dim is up and the text asks for the glowing cell.
        AwaitTip(home, HelpTipRules.SingleDie);
        var tips = HelpTipsPopup.Instance!;
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.HelpTipsPopup], home.StackNames);
        Assert.False(PointerDrag.Instance!.SpareBlock!.ActiveSelf);
        Assert.True(home.Screen.mask!.Enabled);
        Assert.True(tips.infoParent!.ActiveInHierarchy);
        Assert.Equal("Drag the die onto the glowing cell.", tips.infoText!.Value);
        Assert.NotNull(Blocks_Generation.Instance!.BlockAt(BoardText.Cell("1_2")).block.Transform.Find(HelpTipsPopup.HighlightName));

        // A drop on another cell sends the die back; the tip stays.
        DropOn(home, "3_3");
        Assert.Equal("...../...../...../...../.....", BoardText.Format(Blocks_Generation.Instance.Model));
        // Compares the object and not just the tip's number: a popup that closed and opened again
        // on the same tip would fail here.
        Assert.Same(tips, HelpTipsPopup.Instance);
        Assert.Equal(HelpTipRules.SingleDie, tips.currentHelp);

        DropOn(home, "1_2");
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.SingleDice));
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.SingleDicePlace));
        Assert.Null(Blocks_Generation.Instance.BlockAt(BoardText.Cell("1_2")).block.Transform.Find(HelpTipsPopup.HighlightName));

        // Tip 3: a tap turns the pair.
        AwaitTip(home, HelpTipRules.RotatePair);
        var spawner = Cube_Spawner.Instance!;
        var pair = spawner.DoubleDiceCheck(spawner.CurrentDice)!;
        // The pair comes in upright, so the tap has a visible effect: it must lie flat half a
        // second later.
        Assert.False(pair.isHorizontal);
        // The error count is read before the click, right after it and after the turn, so a
        // failure shows which of the three stages logged the error.
        Assert.Equal(0, home.Game.World.Errors.Count);
        home.Game.Click(spawner.Transform.CanvasPosition.X, spawner.Transform.CanvasPosition.Y);
        Assert.Equal(0, home.Game.World.Errors.Count);
        home.Game.Step(0.5);
        Assert.Equal(0, home.Game.World.Errors.Count);
        Assert.True(pair.isHorizontal);
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.DoubleDiceRotate));

        // Tip 4: only its cells take the pair.
        AwaitTip(home, HelpTipRules.PlacePair);
        // The pair lies flat now. The offset leans it to the right of the named cell, which
        // settles the neighbour that its second die goes to.
        DropOn(home, "3_1", new Vector2(0.2f, 0));
        // Despite its name, the value is checked here as a number of filled cells: 1 means the
        // pair was refused, and 3 below means both of its dice landed.
        Assert.Equal(1, Blocks_Generation.Instance.Model.BlockFill_Percentage());
        DropOn(home, "1_3", new Vector2(0.2f, 0));
        Assert.Equal(3, Blocks_Generation.Instance.Model.BlockFill_Percentage());
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.DoubleDicePlace));

        // Tip 19: the last pair makes a merge.
        AwaitTip(home, HelpTipRules.MatchPair);
        Assert.Equal("txtHelp16", HelpTipRules.TextFor(HelpTipsPopup.Instance!.currentHelp));
        // Leans left this time, because column 4 is the last of the five.
        DropOn(home, "2_4", new Vector2(-0.2f, 0));
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.DoubleDiceMatch));
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.GamePlayHelpTips));
        // Runs until neither a match nor a merge is under way. The comparison with true lets a
        // missing instance count as finished.
        Assert.True(home.Game.RunUntil(() => MatchingCube_Script.Instance?.matchmerge != true && MergingScript.Instance?.merged != true, 5));
        // The pair would make five filled cells; the merge brings the number back to 3.
        Assert.Equal(3, Blocks_Generation.Instance.Model.BlockFill_Percentage());

        // Play is free now: no tip, the spare slot is back and the pieces keep coming.
        Assert.True(home.Game.RunUntil(() => spawner.CurrentDice is not null && InputController.canInput, 3));
        Assert.Null(HelpTipsPopup.Instance);
        Assert.True(PointerDrag.Instance.SpareBlock.ActiveSelf);
        Assert.False(home.Screen.mask.Enabled);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        DropAnywhere(home);
        // Compared with more than 3 and not with an exact number, since the next piece may be a
        // single die or a pair.
        Assert.True(Blocks_Generation.Instance.Model.BlockFill_Percentage() > 3);
    }

    [Fact]
    public void Back_during_the_first_tip_ends_all_guidance_and_the_die_may_go_anywhere()
    {
        using var home = Fresh();
        home.Play();
        AwaitTip(home, HelpTipRules.SingleDie);

        home.Game.Escape();
        home.Game.Step(0.3);

        Assert.Null(HelpTipsPopup.Instance);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        Assert.All(HelpTipKeys.FirstGame, key => Assert.Equal(1, home.Prefs.GetInt(key)));
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.SingleDicePlace));
        var spawner = Cube_Spawner.Instance!;
        // The spawner holds flags of its own besides the stored keys, so the keys alone would not
        // show that the running game has let go of the guidance.
        Assert.False(spawner.isPlayHelpTipsAvailable || spawner.isSingleDicePlaceHelpTip || spawner.isDoubleDiceRotateHelpTip);
        Assert.False(home.Screen.mask!.Enabled);

        // The same cell that refuses the die while the first tip guides it.
        DropOn(home, "3_3");
        Assert.NotNull(Blocks_Generation.Instance!.BlockAt(BoardText.Cell("3_3")).Dice);
        Assert.True(home.Game.RunUntil(() => spawner.CurrentDice is not null && InputController.canInput, 3));
        Assert.Null(HelpTipsPopup.Instance);
    }

    [Fact]
    public void Skip_ends_the_guidance_at_any_step()
    {
        // With the first step marked as done, the guidance starts at the turning of the pair.
        using var home = Fresh(prefs => prefs[HelpTipKeys.SingleDice] = 1);
        home.Play();
        AwaitTip(home, HelpTipRules.RotatePair);

        home.Game.Press(nameof(HelpTipsPopup.OnSkipButtonPressed));
        home.Game.Step(0.5);

        Assert.Null(HelpTipsPopup.Instance);
        Assert.All(HelpTipKeys.FirstGame, key => Assert.Equal(1, home.Prefs.GetInt(key)));
        Assert.True(home.Game.RunUntil(() => Cube_Spawner.Instance!.CurrentDice is not null && InputController.canInput, 3));
        // The skip comes during the turning tip, and the rotator must not be left at a slant: 0,
        // 90 or 180 degrees leave no remainder, while 45 would leave 45.
        Assert.Equal(0, RotateAround.Instance!.Rotator!.Transform.LocalRotation % 90, 3);
    }

    [Theory]
    [InlineData("\"yes\"", HelpTipRules.SingleDie)]
    [InlineData("2.5", HelpTipRules.SingleDie)]
    [InlineData("1", 0)]
    public void A_guidance_key_of_a_wrong_type_reads_as_not_done_and_never_locks_the_game(string value, int expectedTip)
    {
        // Parsed as JSON, so the stored value has the type under test: text, a fraction or a whole
        // number. Just the whole 1 reads as done, and its row expects no tip, which is what the 0
        // stands for.
        using var home = Fresh(prefs => prefs[HelpTipKeys.GamePlayHelpTips] = JsonNode.Parse(value));
        home.Play();
        if (expectedTip != 0)
        {
            AwaitTip(home, expectedTip);
            DropOn(home, "1_2");
            AwaitTip(home, HelpTipRules.RotatePair);
            home.Game.Escape();
            home.Game.Step(0.3);
        }

        Assert.True(home.Game.RunUntil(() => Cube_Spawner.Instance!.CurrentDice is not null && InputController.canInput, 3));
        Assert.Null(HelpTipsPopup.Instance);
        DropAnywhere(home);
        // The cell that DropAnywhere aims at; a single die, a flat pair and an upright pair each
        // cover it.
        Assert.NotNull(Blocks_Generation.Instance!.BlockAt(BoardText.Cell("3_0")).Dice);
    }

    [Fact]
    public void Every_step_done_but_the_end_mark_missing_ends_the_guidance_without_a_tip()
    {
        using var home = Fresh(prefs =>
        {
            // Writes four keys and leaves out the end mark, so the mark found below must have been
            // written by the game itself.
            foreach (var key in HelpTipKeys.FirstGame.Take(4))
            {
                prefs[key] = 1;
            }
        });
        home.Play();

        Assert.True(home.Game.RunUntil(() => Cube_Spawner.Instance!.CurrentDice is not null && InputController.canInput, 3));
        // Two more seconds of play, so that a tip which opened late would be caught.
        home.Game.Step(2);
        Assert.Null(HelpTipsPopup.Instance);
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.GamePlayHelpTips));
        Assert.True(PointerDrag.Instance!.SpareBlock!.ActiveSelf);
    }

    /// <summary>
    /// The delays put the focus loss at three different moments between the start of play and the
    /// first tip.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.3)]
    [InlineData(0.6)]
    public void The_window_losing_the_focus_before_the_first_tip_opens_leaves_a_pause_that_resumes_and_the_tip_follows(double after)
    {
        // The piece is held for its tip with input locked; the pause popup that the focus loss opens must still take presses.
        using var home = Fresh();
        home.Play();
        home.Game.Step(after);
        home.Game.Focus(false);
        home.Game.Step(0.5);
        home.Game.Focus(true);

        home.Game.Step(1.5);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay, ScreenNames.PausePopup], home.StackNames);
        Assert.True(InputController.canInput);

        home.Game.Press(nameof(PausePopup.OnPlayButtonPressed));
        AwaitTip(home, HelpTipRules.SingleDie);
        DropOn(home, "1_2");
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.SingleDice));
    }

    /// <summary>
    /// Runs the game for at most 5 seconds until the tip is the current one, input is unlocked and
    /// its text panel is showing. The number alone is not enough, as a drop could then still meet
    /// locked input. On a timeout the message names the tip that is open instead.
    /// </summary>
    internal static void AwaitTip(HomeGame home, int tip) =>
        Assert.True(
            home.Game.RunUntil(() => HelpTipsPopup.Instance?.currentHelp == tip && InputController.canInput && HelpTipsPopup.Instance.infoParent!.ActiveInHierarchy, 5),
            $"Tip {tip} did not open; open: {HelpTipsPopup.Instance?.currentHelp.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none"}.");

    // A single, a flat pair or an upright pair all land from here: on "3_0", leaning right and down.
    internal static void DropAnywhere(HomeGame home) => DropOn(home, "3_0", new Vector2(0.2f, -0.2f));

    // Drags the current piece with the tip's lock respected: the harness's own drop waits for input too.
    internal static void DropOn(HomeGame home, string cell, Vector2 offset = default)
    {
        // Compares with the count before the drop and not with zero, so that an earlier error is
        // not blamed on this drop.
        var before = home.Game.World.Errors.Count;
        home.DropOn(cell, offset);
        Assert.True(home.Game.World.Errors.Count == before, $"errors on drop at {cell}");
    }
}
