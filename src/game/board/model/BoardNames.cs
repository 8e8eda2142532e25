using System.Globalization;

namespace Tessarine.Board;

/// <summary>
/// The names by which cells and dice are found: a cell is row + "_" + column, a die on the board "Dice" + row + "_" + column,
/// the pieces in play "Cube" and "SpecialCube", the dice of a pair "FirstCube" and "SecondCube".
/// </summary>
public static class BoardNames
{
    public const string Cube = "Cube";
    public const string SpecialCube = "SpecialCube";
    public const string FirstCube = "FirstCube";
    public const string SecondCube = "SecondCube";
    public const string DicePrefix = "Dice";

    /// <summary>The name of the cell with this index, e.g. "2_2" for the centre.</summary>
    public static string CellName(int cell)
    {
        BoardModel.CheckCell(cell);
        return CellName(BoardModel.RowOf(cell), BoardModel.ColOf(cell));
    }

    /// <summary>The name of the cell in this row and column.</summary>
    public static string CellName(int row, int col) => string.Create(CultureInfo.InvariantCulture, $"{row}_{col}");

    /// <summary>The name a die takes when it lands on the cell with this index, e.g. "Dice2_3".</summary>
    public static string DiceName(int cell) => DicePrefix + CellName(cell);

    /// <summary>Whether a name is that of a die already on the board rather than a piece in play.</summary>
    public static bool IsBoardDie(string name) => name.Contains(DicePrefix, StringComparison.Ordinal);

    /// <summary>
    /// Reads the row and column back from a cell name: the numbers before and after the "_". A name without "_" or with
    /// parts that are not numbers gives false and leaves both at 0.
    /// </summary>
    public static bool ToGetIndex(string? name, out int row, out int col)
    {
        row = 0;
        col = 0;
        if (name is null)
        {
            return false;
        }

        var cut = name.IndexOf('_', StringComparison.Ordinal);
        if (cut < 0)
        {
            return false;
        }

        if (!int.TryParse(name.AsSpan(0, cut), NumberStyles.Integer, CultureInfo.InvariantCulture, out var r)
            || !int.TryParse(name.AsSpan(cut + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var c))
        {
            return false;
        }

        row = r;
        col = c;
        return true;
    }

    /// <summary>The index of the cell a name denotes, or −1 when it denotes no cell of the board.</summary>
    public static int CellIndexOf(string? name) =>
        ToGetIndex(name, out var row, out var col) && BoardModel.IsOnBoard(row, col) ? BoardModel.IndexOf(row, col) : -1;
}
