/*
 * Checks how PieceDealer turns random draws, the board and the deal context into the next piece.
 * Most tests script the draws through ScriptedRandom and then assert kind, values and stars, and
 * some also check that no draw is left over, which fixes how many the deal takes. Others cover the
 * list of spawnable values that grows with merges, the power pieces and the search for a cell that
 * joins two sixes. A property test at the end repeats the main rules over random boards with a
 * seeded source.
 */
using CsCheck;
using Tessarine.Board;
using Tessarine.Platform.Randomness;

namespace Tessarine.Tests.Board;

public sealed class PieceDealerTests
{
    /// <summary>
    /// The plain context for scripted deals; its second argument is the count that the property
    /// test below varies from 0 to 6 as notMerged.
    /// </summary>
    private static readonly DealContext Easy = new(Difficulty.Easy, 0);

    /// <summary>
    /// A pair row scripts six draws and a single row three. In 6, 0, 0, 0, 1, 9 the 6 gives a pair,
    /// the next 0 makes it horizontal, and two more zeros pick the values 0 and 1: the second 0
    /// can't pick value 0 again, because a pair never holds equal values. The last two draws belong
    /// to the stars.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 0, 0, 0, 1, 9 }, PieceKind.HorizontalPair, new[] { 0, 1 }, true)]
    [InlineData(new[] { 9, 1, 1, 0, 5, 0 }, PieceKind.VerticalPair, new[] { 1, 0 }, false)]
    [InlineData(new[] { 5, 1, 0 }, PieceKind.Single, new[] { 1 }, true)]
    [InlineData(new[] { 1, 0, 2 }, PieceKind.Single, new[] { 0 }, false)]
    public void The_first_draw_deals_a_pair_from_six_up_then_its_orientation_values_and_stars(
        int[] draws, PieceKind kind, int[] values, bool firstStar)
    {
        var random = new ScriptedRandom(draws);
        var dealer = new PieceDealer(random);

        var piece = dealer.DiceGeneration_for_NextDice(new BoardModel(), Easy);

        Assert.Equal(kind, piece.Kind);
        Assert.Equal(values, piece.Dice.Select(d => d.Value));
        Assert.Equal(firstStar, piece.Dice[0].Star);
        // The count is tested first because a single has no second die to index.
        Assert.False(piece.Dice.Count > 1 && piece.Dice[1].Star);
        Assert.Equal(BoardNames.Cube, piece.Name);
        // Zero left proves that the deal took the whole script, so a draw added to or dropped from
        // the dealer shows up here even when the piece still looks right.
        Assert.Equal(0, random.Left);
    }

    [Fact]
    public void Without_room_for_a_pair_the_piece_is_a_single_and_no_kind_is_drawn()
    {
        // A first draw below six would give a single anyway, so the kind alone proves little; the
        // exact use of these four draws is what pins the sequence.
        var random = new ScriptedRandom(0, 0, 0, 5);
        var dealer = new PieceDealer(random);

        // The ones form a checkerboard, so the orthogonal neighbours of each empty cell are all
        // taken and a pair fits in neither direction.
        var piece = dealer.DiceGeneration_for_NextDice(BoardText.Parse("1.1.1/.1.1./1.1.1/.1.1./1.1.1"), Easy);

        Assert.Equal(PieceKind.Single, piece.Kind);
        Assert.Equal(0, random.Left);
    }

    [Fact]
    public void The_six_placement_tip_gets_a_single_six()
    {
        // In an ordinary deal a first draw of 9 would mean a pair; the due tip has to win over it
        // and also record the six as the last helped single.
        var dealer = new PieceDealer(new ScriptedRandom(9));

        var piece = dealer.DiceGeneration_for_NextDice(new BoardModel(), Easy with { SixPlacementDue = true });

        Assert.Equal((PieceKind.Single, DiceValues.SixDot), (piece.Kind, piece.Dice[0].Value));
        Assert.Equal(DiceValues.SixDot, dealer.PreviousHelp_SingleIndex);
    }

    [Fact]
    public void The_single_die_tip_deals_a_plain_single_then_a_vertical_pair_whose_first_value_differs_from_it()
    {
        // One dealer must make both deals: the second context says only that a single was dealt,
        // not which value it had. The bar on repeating that value applies to the first die of the
        // pair, so TwoDot may come back as the second.
        var dealer = new PieceDealer(new ScriptedRandom(1, 0, 0, 0, 0));
        var tip = Easy with { Tip = FirstGameTip.SingleDiePlace };

        var single = dealer.DiceGeneration_for_NextDice(new BoardModel(), tip);
        var pair = dealer.DiceGeneration_for_NextDice(new BoardModel(), tip with { SingleDiceGenerated = true });

        Assert.Equal((PieceKind.Single, DiceValues.TwoDot, false), (single.Kind, single.Dice[0].Value, single.Dice[0].Star));
        Assert.Equal(PieceKind.VerticalPair, pair.Kind);
        Assert.Equal([DiceValues.OneDot, DiceValues.TwoDot], pair.Dice.Select(d => d.Value));
        Assert.DoesNotContain(pair.Dice, d => d.Star);
    }

    /// <summary>
    /// A new dealer starts with 0 and 1. For merges 2 then 4, the 2 lies above the top value 1 and
    /// adds 2, and the 4 lies above 2 but adds only 3. Five merges of 6 therefore climb one step
    /// each, from 1 to 6, while a merge of 1 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 0, 1 }, 1)]
    [InlineData(new[] { 1 }, new[] { 0, 1 }, 1)]
    [InlineData(new[] { 2 }, new[] { 0, 1, 2 }, 2)]
    [InlineData(new[] { 2, 4 }, new[] { 0, 1, 2, 3 }, 3)]
    [InlineData(new[] { 6, 6, 6, 6, 6 }, new[] { 0, 1, 2, 3, 4, 5, 6 }, 6)]
    public void Each_merge_above_the_spawnable_values_adds_the_next_value_only(int[] merged, int[] spawnable, int upto)
    {
        var dealer = new PieceDealer(new ScriptedRandom());

        foreach (var v in merged)
        {
            dealer.AddInSpawningList(v);
        }

        Assert.Equal(spawnable, dealer.SpawnedIndices);
        Assert.Equal(upto, dealer.Upto);
        dealer.Reset();
        Assert.Equal([0, 1], dealer.SpawnedIndices);
    }

    /// <summary>
    /// Plus has no kind of its own here and is dealt as Single, so its value and IsPower are what
    /// set it apart from an ordinary die.
    /// </summary>
    [Theory]
    [InlineData(PowerChoice.Bomb, PieceKind.Bomb, DiceValues.Bomb)]
    [InlineData(PowerChoice.RowStripe, PieceKind.RowStripe, DiceValues.HorSurprisePower)]
    [InlineData(PowerChoice.ColumnStripe, PieceKind.ColumnStripe, DiceValues.VerSurprisePower)]
    [InlineData(PowerChoice.Plus, PieceKind.Single, DiceValues.SpecialDice)]
    public void Power_pieces_are_one_die_special_cubes_without_a_star(PowerChoice power, PieceKind kind, int value)
    {
        var piece = PieceDealer.MakePower(power);

        Assert.Equal((kind, value, BoardNames.SpecialCube, false), (piece.Kind, piece.Dice[0].Value, piece.Name, piece.Dice[0].Star));
        Assert.True(piece.Single && piece.IsPower);
    }

    /// <summary>
    /// Cells are named row_column and searched row by row. Touching one six is enough when that six
    /// touches another, as 1_0 does through 2_0 and 2_1; 2_2 joins two sixes that are apart.
    /// Without such a cell the result is -1.
    /// </summary>
    [Theory]
    [InlineData("...../...../66.../...../.....", "1_0")]
    [InlineData("...../..6../...../..6../.....", "2_2")]
    [InlineData("6...6/...../...../...../.....", "")]
    public void The_six_placement_cell_is_the_first_empty_cell_joining_two_sixes(string text, string expected) =>
        Assert.Equal(expected.Length == 0 ? -1 : BoardText.Cell(expected), PieceDealer.CheckSixDiceMatch(BoardText.Parse(text)));

    [Fact]
    public void Dealt_values_are_spawnable_pairs_never_repeat_a_value_and_second_dice_are_never_stars()
    {
        var cases =
            from upto in Gen.Int[1, 6]
            from cells in Gen.Int[-1, upto].Array[BoardModel.CellCount]
            from hard in Gen.Bool
            from notMerged in Gen.Int[0, 6]
            from seed in Gen.Int
            select (upto, cells, hard, notMerged, seed);

        cases.Sample(c =>
        {
            var dealer = new PieceDealer(new SeededRandom(c.seed));
            // Going up from 2 in steps of one puts each value just above the current top, so each
            // call adds exactly that value.
            for (var v = 2; v <= c.upto; v++)
            {
                dealer.AddInSpawningList(v);
            }

            var board = new BoardModel();
            for (var cell = 0; cell < BoardModel.CellCount; cell++)
            {
                if (c.cells[cell] >= 0)
                {
                    board.AddDice(cell, new Die(c.cells[cell]));
                }
            }

            var context = new DealContext(c.hard ? Difficulty.Hard : Difficulty.Easy, c.notMerged);
            for (var deal = 0; deal < 8; deal++)
            {
                dealer.Choice.ProbabilityofDice(board);
                var piece = dealer.DiceGeneration_for_NextDice(board, context);
                Assert.All(piece.Dice, d => Assert.Contains(d.Value, dealer.SpawnedIndices));
                // Dealing must leave the list complete and in order, even after a pair has had to
                // avoid its first value; otherwise later deals would lose a value.
                Assert.Equal(Enumerable.Range(0, c.upto + 1), dealer.SpawnedIndices);
                if (piece.Double)
                {
                    Assert.True(board.DoubleDiceSpawning());
                    Assert.NotEqual(piece.Dice[0].Value, piece.Dice[1].Value);
                    Assert.False(piece.Dice[1].Star);
                }
            }
        });
    }
}
