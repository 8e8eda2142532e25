/*
 * Implements the board side of BoardAccess on top of the running screen's singletons. Install puts
 * in the reader, the setter and the deal override; from then on BoardAccess.Read and SetBoard end
 * up in Read and Set, and each deal first asks for a queued piece. The hooks are static and shared
 * by the whole process, so a later Install replaces an earlier one.
 */
using Tessarine.Board;
using Tessarine.Engine;

namespace Tessarine.Harness;

/// <summary>Connects the driver's board commands to the running game screen: reading the board, setting a position, dealing queued pieces.</summary>
internal static class BoardProbe
{
    /// <summary>Installs the board's side of the seam for <paramref name="game"/>.</summary>
    public static void Install(GameHarness game)
    {
        BoardAccess.Reader = static g => Read(g);
        BoardAccess.Setter = static (g, cells, stars) => Set(g, cells, stars);
        // This hook takes no game argument, so it captures the one being installed and draws from
        // that game's queue. An empty queue gives null, which means there is no override for this
        // deal.
        BoardLinks.DealOverride = () => BoardAccess.TakeQueued(game) is { } dealt ? ToPiece(dealt) : null;
    }

    private static Piece ToPiece(DealtPiece dealt)
    {
        var dice = dealt.Dice;
        if (dice.Count == 2)
        {
            return Piece.Pair(new Die(dice[0].Value, dice[0].Star), new Die(dice[1].Value, dice[1].Star), horizontal: true);
        }

        // A lone die with a power's value becomes that power piece, and its star is dropped. Other
        // values make an ordinary die. The list must hold at least one die.
        return dice[0].Value switch
        {
            DiceValues.Bomb => Piece.Power(PowerChoice.Bomb),
            DiceValues.HorSurprisePower => Piece.Power(PowerChoice.RowStripe),
            DiceValues.VerSurprisePower => Piece.Power(PowerChoice.ColumnStripe),
            DiceValues.SpecialDice => Piece.Power(PowerChoice.Plus),
            var v => Piece.SingleDie(new Die(v, dice[0].Star)),
        };
    }

    private static BoardView? Read(GameHarness game)
    {
        _ = game;
        var board = Blocks_Generation.Instance;
        if (board is null)
        {
            return null;
        }

        var cells = new int?[BoardModel.CellCount];
        var stars = new List<int>();
        for (var i = 0; i < BoardModel.CellCount; i++)
        {
            if (board.Model[i] is { } die)
            {
                cells[i] = die.Value;
                if (die.Star)
                {
                    stars.Add(i);
                }
            }
        }

        var spawner = Cube_Spawner.Instance;
        // A missing script instance counts as idle, since null is not equal to true.
        var busy = MergingScript.Instance?.merged == true || MatchingCube_Script.Instance?.matchmerge == true;
        return new BoardView(cells, stars, PieceOf(spawner?.CurrentDice), PieceOf(NextDice.Instance?.NextDice_Var), PieceOf(SpareDicePlacement.Instance?.spareDice), busy);
    }

    /// <summary>Reads a piece's dice from its objects: one die, or the first and second of a pair with their slots around the centre.</summary>
    private static PieceView? PieceOf(GameObject? piece)
    {
        if (!piece.Alive())
        {
            return null;
        }

        // A single die carries BoardDie on the piece itself, whereas a pair carries it on two
        // named children. If either child is missing, there is no piece to report.
        if (piece.GetComponent<BoardDie>() is { } single)
        {
            return new PieceView([single.Model.Value], []);
        }

        var first = piece.Transform.Find(BoardNames.FirstCube)?.GameObject.GetComponent<BoardDie>();
        var second = piece.Transform.Find(BoardNames.SecondCube)?.GameObject.GetComponent<BoardDie>();
        if (first is null || second is null)
        {
            return null;
        }

        return new PieceView([first.Model.Value, second.Model.Value], [SlotOf(first), SlotOf(second)]);
    }

    // Slot codes around a pair's centre: 0 top, 1 right, 2 bottom, 3 left.
    private static int SlotOf(BoardDie die)
    {
        var p = die.Transform.LocalPosition;
        // The axis with the larger offset decides, and a tie goes to the horizontal. So (40, 0)
        // gives 1, (-40, 0) gives 3 and (0, -40) gives 2.
        return MathF.Abs(p.X) >= MathF.Abs(p.Y) ? (p.X >= 0 ? 1 : 3) : (p.Y >= 0 ? 0 : 2);
    }

    /// <summary>
    /// Replaces the whole position, so a null entry empties its cell. Both arrays need an entry for
    /// each board cell, though a star counts only where there is a die. With no board it returns
    /// false and runs no frame.
    /// </summary>
    private static bool Set(GameHarness game, int?[] cells, bool[] stars)
    {
        var board = Blocks_Generation.Instance;
        if (board is null)
        {
            return false;
        }

        for (var i = 0; i < BoardModel.CellCount; i++)
        {
            var cell = board.BlockAt(i);
            if (cell.Dice is { } old)
            {
                // The board lets go of the old die before the object is destroyed, so that it does
                // not keep a reference to a dead one.
                board.RemoveParticularDice(old);
                GameObject.Destroy(old);
            }

            if (cells[i] is { } value)
            {
                var die = new Die(value, stars[i]);
                var obj = DiceFactory.Die(die, BoardNames.DiceName(i), cell.block, cell.block.Transform.Size);
                board.AddDice(obj, cell.block);
            }
        }

        // Runs one frame on the new position, which also moves the game's clocks on by 1/60 s.
        game.Frame();
        return true;
    }
}
