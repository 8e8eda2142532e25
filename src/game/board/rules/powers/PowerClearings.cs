namespace Tessarine.Board;

/// <summary>
/// Which cells the powers clear and in what order. Stripes and the rainbow die walk outward one cell per side per step;
/// the bomb clears its ring at once.
/// </summary>
public static class PowerClearings
{
    /// <summary>Seconds between two steps of a walk.</summary>
    public const float StepSeconds = 0.2f;

    /// <summary>Seconds a rainbow die waits before its first step.</summary>
    public const float PlusLeadSeconds = 0.5f;

    private static readonly (int Row, int Col)[] BombDiagonals = [(-1, -1), (-1, 1), (1, -1), (1, 1)];

    /// <summary>
    /// The steps of a walk from <paramref name="cell"/>: step k holds the cells at distance k, in clearing order (left then
    /// right for a row; up then down for a column; up, down, right, left for a rainbow die). The walk's own cell is in none.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<int>> Walk(ClearingKind kind, int cell)
    {
        BoardModel.CheckCell(cell);
        int row = BoardModel.RowOf(cell), col = BoardModel.ColOf(cell);
        var last = BoardModel.Size - 1;
        var length = kind switch
        {
            ClearingKind.Row => Math.Max(col, last - col),
            ClearingKind.Column => Math.Max(row, last - row),
            ClearingKind.Plus => Math.Max(Math.Max(row, last - row), Math.Max(col, last - col)),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "A bomb does not walk; take its cells from BombRing."),
        };

        var steps = new List<IReadOnlyList<int>>(length);
        for (var k = 1; k <= length; k++)
        {
            var step = new List<int>(4);
            switch (kind)
            {
                case ClearingKind.Row:
                    AddIfOnBoard(step, row, col - k);
                    AddIfOnBoard(step, row, col + k);
                    break;
                case ClearingKind.Column:
                    AddIfOnBoard(step, row - k, col);
                    AddIfOnBoard(step, row + k, col);
                    break;
                default:
                    AddIfOnBoard(step, row - k, col);
                    AddIfOnBoard(step, row + k, col);
                    AddIfOnBoard(step, row, col + k);
                    AddIfOnBoard(step, row, col - k);
                    break;
            }

            steps.Add(step);
        }

        return steps;
    }

    /// <summary>
    /// The cells around a bomb that hold a die: the orthogonal neighbours top, right, left, bottom, then the diagonals
    /// top left, top right, bottom left, bottom right.
    /// </summary>
    public static List<int> BombRing(BoardModel board, int cell)
    {
        ArgumentNullException.ThrowIfNull(board);
        var ring = new List<int>(8);
        foreach (var side in (ReadOnlySpan<Side>)[Side.Top, Side.Right, Side.Left, Side.Bottom])
        {
            var n = BoardModel.Neighbour(cell, side);
            if (n >= 0 && !board.IsEmpty(n))
            {
                ring.Add(n);
            }
        }

        foreach (var (dr, dc) in BombDiagonals)
        {
            var n = BoardModel.Offset(cell, dr, dc);
            if (n >= 0 && !board.IsEmpty(n))
            {
                ring.Add(n);
            }
        }

        return ring;
    }

    /// <summary>
    /// The empty cell whose ring holds the most dice, earliest in board order on a tie; −1 when no empty cell touches a die.
    /// </summary>
    public static int BlockForBombPowerPlacement(BoardModel board)
    {
        ArgumentNullException.ThrowIfNull(board);
        int best = 0, result = -1;
        for (var cell = 0; cell < BoardModel.CellCount; cell++)
        {
            if (!board.IsEmpty(cell))
            {
                continue;
            }

            var around = BombRing(board, cell).Count;
            if (around > best)
            {
                best = around;
                result = cell;
            }
        }

        return result;
    }

    /// <summary>
    /// Clears one cell reached by a power and returns what stood there, or null when it was empty. A rainbow die reached by a
    /// rainbow blast blasts in turn; under a stripe or a bomb it simply breaks.
    /// </summary>
    public static ClearedDie? ClearCell(BoardModel board, int cell, ClearingKind kind)
    {
        ArgumentNullException.ThrowIfNull(board);
        if (board.RemoveAt(cell) is not { } die)
        {
            return null;
        }

        return new ClearedDie(cell, die, kind == ClearingKind.Plus && die.Value == DiceValues.SpecialDice);
    }

    private static void AddIfOnBoard(List<int> step, int row, int col)
    {
        if (BoardModel.IsOnBoard(row, col))
        {
            step.Add(BoardModel.IndexOf(row, col));
        }
    }
}
