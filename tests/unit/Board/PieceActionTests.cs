/*
 * Drives the current piece through skipping, turning, parking, hints and powers, and checks both
 * the pieces and the board text afterwards. Most tests queue pieces in a BoardScene, act by drag,
 * tap or direct call, let game time pass and then assert; the swap test runs in a whole HomeGame
 * instead, since it also reads the analytics journal. The spawner, the next slot, the spare slot
 * and the rotator are reached through static instances, so a scene must exist before they are
 * read.
 */
using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;

namespace Tessarine.Tests.Board;

/// <summary>What the player can do to the current piece besides placing it: skip it, park it, ask for a hint, take a power.</summary>
public sealed class PieceActionTests
{
    private static Piece Single(int value) => Piece.SingleDie(new Die(value));

    private static Piece Pair(int first, int second, bool horizontal = true) => Piece.Pair(new Die(first), new Die(second), horizontal);

    /// <summary>
    /// Act maps these names to calls. "stripe" has no case of its own and takes the default branch,
    /// so a new name needs its own case there.
    /// </summary>
    public static TheoryData<string> Actions => ["skip", "swap", "hint", "bomb", "stripe"];

    [Theory]
    [MemberData(nameof(Actions))]
    public void Between_a_placement_and_the_next_piece_an_action_on_the_current_piece_does_nothing(string action)
    {
        using var scene = new BoardScene("...../...../...../...../.11..", Single(DiceValues.OneDot), Single(DiceValues.TwoDot), Single(DiceValues.ThreeDot));
        var waiting = NextDice.Instance!.NextDice_Var;

        // Drag is used because it leaves the scene in the gap after a placement; the null current
        // piece on the next line proves that the action really falls into it.
        scene.Drag(scene.CellCentre("0_0"));
        Assert.Null(scene.Spawner!.CurrentDice);
        Act(scene, action);
        scene.Game.Step(0.1);

        // The step may or may not have brought the waiting piece in already, so either place is
        // accepted, as long as it is the same living piece.
        Assert.True(waiting!.Alive() && (waiting == NextDice.Instance.NextDice_Var || waiting == scene.Spawner.CurrentDice));
        Assert.Null(SpareDicePlacement.Instance!.spareDice);
        Assert.False(scene.Screen.Powers.Any);
        Assert.DoesNotContain(scene.Board!.BlocksList, static b => b.Highlight.ActiveSelf);

        // The turn goes on as if nothing had been asked.
        scene.Settle();
        Assert.Equal("1..../...../...../...../.11..", scene.Text);
        Assert.Same(waiting, scene.Spawner.CurrentDice);
        Assert.Null(scene.Spawner.PreviousDice);
    }

    [Fact]
    public void A_skipped_pair_shrinks_away_with_both_dice_and_the_waiting_piece_comes_in()
    {
        using var scene = new BoardScene(null, Pair(DiceValues.OneDot, DiceValues.TwoDot), Single(DiceValues.ThreeDot), Single(DiceValues.OneDot));
        var pair = scene.Spawner!.CurrentDice!;
        // The dice are collected before the skip, while they are still children of the pair, so
        // that their own end can be checked later.
        var dice = pair.Children.Where(static c => c.GetComponent<BoardDie>() is not null).ToList();

        scene.Spawner.NextDiceSelection();
        scene.Game.Step(0.5);

        // Without this count, an empty list would let the check on all dice below pass.
        Assert.Equal(2, dice.Count);
        Assert.False(pair.Alive());
        Assert.All(dice, static d => Assert.False(d.Alive()));
        Assert.Equal("ThreeDot", scene.Spawner.CurrentDice!.Tag);
        Assert.NotNull(NextDice.Instance!.NextDice_Var);
        Assert.Equal("...../...../...../...../.....", scene.Text);
    }

    /// <summary>
    /// The upright pair on 0_2 reaches down to 1_2 when the finger leans down, but leaning up would
    /// need a row above the first. The flat pair on 2_4 would need a sixth column on the right, and
    /// leaning left puts it on 2_3 and 2_4.
    /// </summary>
    [Theory]
    [InlineData(false, "0_2", 0f, -0.2f, "..1../..2../...../...../.....")]
    [InlineData(false, "0_2", 0f, 0.2f, "...../...../...../...../.....")]
    [InlineData(true, "2_4", 0.2f, 0f, "...../...../...../...../.....")]
    [InlineData(true, "2_4", -0.2f, 0f, "...../...../...12/...../.....")]
    public void A_pair_at_the_edge_lands_on_the_side_the_finger_leans_to_or_goes_back_when_that_side_is_off_the_board(
        bool horizontal, string cell, float dx, float dy, string after)
    {
        using var scene = new BoardScene(null, Pair(DiceValues.OneDot, DiceValues.TwoDot, horizontal), Single(DiceValues.ThreeDot));
        var pair = scene.Spawner!.CurrentDice;

        scene.DropOn(cell, new Vector2(dx, dy));

        Assert.Equal(after, scene.Text);
        // An empty board marks the cases where the pair was refused, so it must still be the
        // current piece and back under the spawner.
        if (after == "...../...../...../...../.....")
        {
            Assert.Same(pair, scene.Spawner.CurrentDice);
            Assert.Equal(scene.Spawner.GameObject, pair!.Parent);
        }
    }

    [Fact]
    public void A_parked_pair_dims_while_no_pair_fits_brightens_once_a_merge_makes_room_and_is_gone_in_a_new_game()
    {
        using var scene = new BoardScene(null, Pair(DiceValues.OneDot, DiceValues.TwoDot), Single(DiceValues.FourDot), Single(DiceValues.OneDot), Single(DiceValues.TwoDot));
        var pair = scene.Spawner!.CurrentDice!;
        scene.Drag(scene.SpareCentre);
        scene.Game.Step(1);
        var spare = SpareDicePlacement.Instance!;
        var slot = spare.GetComponent<Tessarine.Engine.UI.Image>()!;
        Assert.Same(pair, spare.spareDice);

        // Every empty cell sits among ones: no two empty cells touch.
        scene.SetBoard("1.1.1/.1.1./1.1.1/.1.1./1.1.2");
        // The four touches only ones and a two, so nothing merges and every empty cell stays
        // alone: the parked pair has no place to go.
        scene.DropOn("4_3");
        Assert.Equal(0.5f, slot.Alpha, 3);
        Assert.False(slot.RaycastTarget);

        // The one on 1_0 joins the ones on 0_0, 1_1 and 2_0 into a two. The three freed cells
        // leave empty neighbours such as 0_0 and 0_1, so a pair fits again.
        scene.DropOn("1_0");
        Assert.Equal("..1.1/2..1./..1.1/.1.1./1.142", scene.Text);
        Assert.Equal(1f, slot.Alpha, 3);
        Assert.True(slot.RaycastTarget);

        // The slot is dimmed once more before the reset, so that its return to full brightness
        // afterwards can only come from the new game.
        scene.SetBoard("1.1.1/.1.1./1.1.1/.1.1./1.142");
        scene.DropOn("4_1");
        Assert.Equal(0.5f, slot.Alpha, 3);
        scene.Spawner.Reset();
        scene.Game.Step(2);
        Assert.False(pair.Alive());
        Assert.Null(spare.spareDice);
        Assert.Equal(1f, slot.Alpha, 3);
        Assert.True(Tessarine.Frame.Constants.isSpareDiceEnable);
    }

    [Fact]
    public void A_tap_on_a_single_die_does_nothing_and_four_taps_bring_a_pair_round_to_where_it_started()
    {
        using var scene = new BoardScene(null, Single(DiceValues.OneDot), Pair(DiceValues.OneDot, DiceValues.TwoDot), Single(DiceValues.ThreeDot));
        var single = scene.Spawner!.CurrentDice!;
        scene.TapSpawner();
        Assert.Same(single, scene.Spawner.CurrentDice);
        Assert.Equal(scene.Spawner.GameObject, single.Parent);
        Assert.Equal(Vector2.Zero, single.Transform.LocalPosition);
        Assert.Equal("...../...../...../...../.....", scene.Text);

        scene.DropOn("4_4");
        // The record is fetched once and read again after each tap, so the turns must update this
        // same record.
        var record = scene.Spawner.DoubleDiceCheck(scene.Spawner.CurrentDice)!;
        var rotator = RotateAround.Instance!.Rotator!.Transform;
        var seen = new List<(int, int, bool)>();
        for (var tap = 0; tap < 4; tap++)
        {
            // Each tap moves both indices one place on, wrapping after 3. The positions checked
            // here show 0 as the top, 1 as the right and 3 as the left, so the first die goes from
            // left to top, right, bottom and back to left.
            scene.TapSpawner();
            seen.Add((record.dice1_index, record.dice2_index, record.isHorizontal));
            if (tap == 0)
            {
                Assert.Equal(new Vector2(0, 41), record.Dice_1!.Transform.LocalPosition);
                Assert.Equal(-270f, Angle(rotator.LocalRotation), 1);
            }
        }

        Assert.Equal([(0, 2, false), (1, 3, true), (2, 0, false), (3, 1, true)], seen);
        Assert.Equal(new Vector2(-41, 0), record.Dice_1!.Transform.LocalPosition);
        Assert.Equal(new Vector2(41, 0), record.Dice_2!.Transform.LocalPosition);
    }

    [Fact]
    public void The_rotator_is_faint_around_a_single_die_which_cannot_turn_and_full_around_a_pair()
    {
        using var scene = new BoardScene(null, Single(DiceValues.OneDot), Pair(DiceValues.OneDot, DiceValues.TwoDot), Single(DiceValues.ThreeDot), Single(DiceValues.FourDot));
        var rotator = RotateAround.Instance!.Rotator!.GetComponent<Tessarine.Engine.UI.Image>()!;
        scene.Game.Step(0.5);
        Assert.InRange(rotator.Color.A, 0.2f, 0.5f);

        scene.DropOn("4_4");
        Assert.NotNull(scene.Spawner!.DoubleDiceCheck(scene.Spawner.CurrentDice));
        Assert.Equal(1f, rotator.Color.A);

        // Placing the pair brings in the single three, which shows that the rotator also fades
        // again after having been full.
        scene.DropOn("2_2");
        Assert.Equal("ThreeDot", scene.Spawner.CurrentDice!.Tag);
        Assert.InRange(rotator.Color.A, 0.2f, 0.5f);
    }

    [Fact]
    public void A_lifted_pair_spreads_its_dice_and_a_pair_sent_back_gathers_them_again()
    {
        using var scene = new BoardScene("..5../...../...../...../.....", Pair(DiceValues.OneDot, DiceValues.TwoDot), Single(DiceValues.ThreeDot));
        var record = scene.Spawner!.DoubleDiceCheck(scene.Spawner.CurrentDice)!;
        var start = scene.SpawnerCentre;

        // The button stays down through the step, so the lifted look can be measured: the dice
        // move from 41 to 57 units off the pair's centre and grow from 80 by 90 to 110 by 120.
        scene.Game.Down(start.X, start.Y);
        scene.Game.Move(start.X + 20, start.Y - 20);
        scene.Game.Move(start.X + 40, start.Y - 40);
        scene.Game.Step(0.3);
        Assert.Equal(new Vector2(-57, 0), record.Dice_1!.Transform.LocalPosition);
        Assert.Equal(new Vector2(110, 120), record.Dice_1.Transform.SizeDelta);
        // The release is only 40 units from the spawner on each axis, so the pair goes back
        // instead of landing, and spacing and size must both return.
        scene.Game.Up();
        scene.Game.Step(0.5);

        Assert.Equal(new Vector2(-41, 0), record.Dice_1.Transform.LocalPosition);
        Assert.Equal(new Vector2(41, 0), record.Dice_2!.Transform.LocalPosition);
        Assert.Equal(new Vector2(80, 90), record.Dice_1.Transform.SizeDelta);
        Assert.Equal(scene.Spawner.GameObject, record.DoubleDice!.Parent);
        Assert.Equal("..5../...../...../...../.....", scene.Text);
    }

    [Fact]
    public void A_single_dropped_on_a_parked_pair_swaps_them_the_pair_coming_back_turned_as_it_was()
    {
        using var home = new Tessarine.Tests.Home.HomeGame();
        // The pieces are queued before Play, so that the game starts with the pair as its current
        // piece.
        Tessarine.Harness.BoardAccess.Queue(home.Game, [
            new([new(DiceValues.OneDot, false), new(DiceValues.TwoDot, false)]), new([new(DiceValues.ThreeDot, false)]), new([new(DiceValues.FourDot, false)])]);
        home.Play();
        var spawner = Cube_Spawner.Instance!;
        var pair = spawner.CurrentDice!;
        var record = spawner.DoubleDiceCheck(pair)!;
        var at = spawner.Transform.CanvasPosition;
        // The pair is turned upright before it is parked; otherwise its return in the starting
        // position would not show that the turn was kept.
        home.Game.Click(at.X, at.Y);
        home.Game.Step(0.4);
        ToSpareSlot(home);
        var single = spawner.CurrentDice!;
        Assert.Equal("ThreeDot", single.Tag);

        // This time the slot is filled, so the same gesture exchanges the three for the pair.
        ToSpareSlot(home);

        Assert.Same(pair, spawner.CurrentDice);
        Assert.Same(single, SpareDicePlacement.Instance!.spareDice);
        Assert.Equal((0, 2, false), (record.dice1_index, record.dice2_index, record.isHorizontal));
        Assert.Equal(new Vector2(0, 41), record.Dice_1!.Transform.LocalPosition);

        // Bringing a parked piece back is the use of an extra die; parking into the empty slot was not.
        home.Game.Step(3);
        var journal = Path.Combine(home.Game.Data.Services, Tessarine.Platform.Services.Local.LocalAnalytics.JournalName);
        // Single fails on no line as well as on two, so both a missing event and one logged for
        // the first parking are caught.
        Assert.Single(File.ReadAllLines(journal), static l => l.Contains("\"extra_dice_used\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Carries the current piece to the spare slot with a real pointer drag: six even moves from
    /// the spawner, then corrections, then the release and a second for the piece to settle.
    /// </summary>
    private static void ToSpareSlot(Tessarine.Tests.Home.HomeGame home)
    {
        var start = Cube_Spawner.Instance!.Transform.CanvasPosition;
        var target = PointerDrag.Instance!.SpareBlock!.Transform.CanvasPosition;
        home.Game.Down(start.X, start.Y);
        var finger = start;
        for (var i = 1; i <= 6; i++)
        {
            finger = Vector2.Lerp(start, target, i / 6f);
            home.Game.Move(finger.X, finger.Y);
        }

        var piece = PointerDrag.Instance.DragGameobject;
        // The slot must be met by the piece and not by the finger, and the two need not share a
        // position. Each round moves the finger by the gap still left, so a piece 10 units short
        // pushes it 10 further, until the gap is under half a unit or 20 rounds are used.
        for (var i = 0; i < 20 && piece is not null && (target - piece.Transform.CanvasPosition).Length() >= 0.5f; i++)
        {
            finger += target - piece.Transform.CanvasPosition;
            home.Game.Move(finger.X, finger.Y);
        }

        home.Game.Up();
        home.Game.Step(1);
    }

    /// <summary>
    /// Brings a rotation into the range from -360 up to but not including 0, so that equal turns
    /// compare equal: 90 and -270 both give -270, and 0 gives -360.
    /// </summary>
    private static float Angle(float degrees) => ((degrees % 360f) + 360f) % 360f - 360f;

    /// <summary>
    /// Calls the spawner or the matching directly, without a button in between. In the gap after a
    /// placement, the hint is therefore asked for with a null piece.
    /// </summary>
    private static void Act(BoardScene scene, string action)
    {
        switch (action)
        {
            case "skip":
                scene.Spawner!.NextDiceSelection();
                break;
            case "swap":
                scene.Spawner!.SpareDiceSelection();
                break;
            case "hint":
                scene.Matching.HintDices_Check(scene.Spawner!.CurrentDice);
                break;
            case "bomb":
                scene.Spawner!.DealPower(PowerChoice.Bomb);
                break;
            default:
                scene.Spawner!.DealPower(PowerChoice.RowStripe);
                break;
        }
    }
}
