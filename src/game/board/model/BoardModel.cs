namespace Tessarine.Board;

/// <summary>
/// The five-by-five board: which die stands on which cell. Cells are numbered row by row from the top left, index
/// 5 × row + column; a die stands on at most one cell and a cell holds at most one die.
/// </summary>
public sealed class BoardModel
{
    public const int Size = 5;
    public const int CellCount = Size * Size;

    /// <summary>The centre cell "2_2".</summary>
    public const int CentreCell = 12;

    private readonly Die?[] cells = new Die?[CellCount];

    /// <summary>The die on a cell, or null when the cell is empty.</summary>
    public Die? this[int cell]
    {
        get
        {
            CheckCell(cell);
            return cells[cell];
        }
    }

    /// <summary>The die in a row and column, or null when the cell is empty.</summary>
    public Die? At(int row, int col) => this[IndexOf(row, col)];

    public static int IndexOf(int row, int col)
    {
        if (!IsOnBoard(row, col))
        {
            throw new ArgumentOutOfRangeException(nameof(row), $"Cell ({row}, {col}) is off the board; rows and columns run from 0 to {Size - 1}.");
        }

        return (Size * row) + col;
    }

    public static int RowOf(int cell) => cell / Size;

    public static int ColOf(int cell) => cell % Size;

    public static bool IsOnBoard(int row, int col) => row is >= 0 and < Size && col is >= 0 and < Size;

    /// <summary>The cell next to a cell on one side, or −1 past the board's edge.</summary>
    public static int Neighbour(int cell, Side side)
    {
        CheckCell(cell);
        int row = RowOf(cell), col = ColOf(cell);
        (row, col) = side switch
        {
            Side.Top => (row - 1, col),
            Side.Bottom => (row + 1, col),
            Side.Left => (row, col - 1),
            Side.Right => (row, col + 1),
            _ => throw new ArgumentOutOfRangeException(nameof(side), side, "A side is Top, Right, Bottom or Left."),
        };
        return IsOnBoard(row, col) ? IndexOf(row, col) : -1;
    }

    /// <summary>The cell at a row and column offset from a cell, or −1 off the board.</summary>
    public static int Offset(int cell, int rowOffset, int colOffset)
    {
        CheckCell(cell);
        int row = RowOf(cell) + rowOffset, col = ColOf(cell) + colOffset;
        return IsOnBoard(row, col) ? IndexOf(row, col) : -1;
    }

    public bool IsEmpty(int cell) => this[cell] is null;

    /// <summary>Puts a die on an empty cell; false, and no change, when the cell already holds a die.</summary>
    public bool AddDice(int cell, Die die)
    {
        ArgumentNullException.ThrowIfNull(die);
        CheckCell(cell);
        if (cells[cell] is not null)
        {
            return false;
        }

        if (CellOf(die) >= 0)
        {
            throw new InvalidOperationException($"{die} already stands on cell {BoardNames.CellName(CellOf(die))}; take it off before placing it again.");
        }

        cells[cell] = die;
        return true;
    }

    /// <summary>Empties a cell and returns the die that stood there, or null when it was empty.</summary>
    public Die? RemoveAt(int cell)
    {
        CheckCell(cell);
        var die = cells[cell];
        cells[cell] = null;
        return die;
    }

    /// <summary>The cell that holds this very die, or −1.</summary>
    public int CellOf(Die die)
    {
        for (var i = 0; i < CellCount; i++)
        {
            if (ReferenceEquals(cells[i], die))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Empties every cell.</summary>
    public void Clear() => Array.Clear(cells);

    /// <summary>How many cells hold a die, 0 to 25.</summary>
    public int BlockFill_Percentage()
    {
        var filled = 0;
        foreach (var die in cells)
        {
            if (die is not null)
            {
                filled++;
            }
        }

        return filled;
    }

    /// <summary>True when no cell is empty.</summary>
    public bool AllBlockFilled() => BlockFill_Percentage() == CellCount;

    /// <summary>True when at least one cell holds a die.</summary>
    public bool EmptyBlocksOrNot() => BlockFill_Percentage() > 0;

    /// <summary>The empty cells in board order.</summary>
    public List<int> ListOfEmpty_Blocks()
    {
        var empty = new List<int>();
        for (var i = 0; i < CellCount; i++)
        {
            if (cells[i] is null)
            {
                empty.Add(i);
            }
        }

        return empty;
    }

    /// <summary>Whether some cell holds a die of this value.</summary>
    public bool DicePresent(int value)
    {
        foreach (var die in cells)
        {
            if (die?.Value == value)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The room for a pair: every pair of orthogonally adjacent empty cells once (an empty board counts 40, a full one 0).
    /// </summary>
    public int DoubleDiceSpaceCount()
    {
        var count = 0;
        for (var i = 0; i < CellCount; i++)
        {
            if (cells[i] is not null)
            {
                continue;
            }

            if (IsEmptyNeighbour(i, Side.Top))
            {
                count++;
            }

            if (IsEmptyNeighbour(i, Side.Left))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Whether a pair fits anywhere on the board.</summary>
    public bool DoubleDiceSpawning() => DoubleDiceSpaceCount() > 0;

    /// <summary>
    /// Whether a neighbour shuts a die in: true past the board's edge or when it holds a die of another value, false when
    /// it is empty or holds an equal die.
    /// </summary>
    public bool BlockedAdjacent_Dices(int neighbour, int value) =>
        neighbour < 0 || (cells[neighbour] is { } die && die.Value != value);

    /// <summary>Whether the die on a cell can never grow its group: all four sides are edge or other values.</summary>
    public bool IsBlocked(int cell)
    {
        if (this[cell] is not { } die)
        {
            return false;
        }

        return BlockedAdjacent_Dices(Neighbour(cell, Side.Bottom), die.Value)
            && BlockedAdjacent_Dices(Neighbour(cell, Side.Top), die.Value)
            && BlockedAdjacent_Dices(Neighbour(cell, Side.Right), die.Value)
            && BlockedAdjacent_Dices(Neighbour(cell, Side.Left), die.Value);
    }

    /// <summary>
    /// The blocked dice per value index 0 to 6, counted for the values below <paramref name="spawnableCount"/>.
    /// </summary>
    public int[] BlockedDices_OnBoardSelection(int spawnableCount)
    {
        var blocked = new int[DiceValues.DieValueCount];
        var upTo = Math.Min(spawnableCount, DiceValues.DieValueCount);
        for (var v = 0; v < upTo; v++)
        {
            for (var cell = 0; cell < CellCount; cell++)
            {
                if (cells[cell]?.Value == v && IsBlocked(cell))
                {
                    blocked[v]++;
                }
            }
        }

        return blocked;
    }

    internal static void CheckCell(int cell)
    {
        if (cell is < 0 or >= CellCount)
        {
            throw new ArgumentOutOfRangeException(nameof(cell), cell, $"A cell index lies in 0 to {CellCount - 1} (5 × row + column).");
        }
    }

    private bool IsEmptyNeighbour(int cell, Side side)
    {
        var n = Neighbour(cell, side);
        return n >= 0 && cells[n] is null;
    }
}
