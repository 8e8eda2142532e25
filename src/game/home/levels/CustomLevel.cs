using System.Globalization;

namespace Tessarine.Home;

/// <summary>The rules of a custom level's setup: its columns for a number of rows, its mines, and the steppers' bounds.</summary>
public static class CustomLevel
{
    public const int GridLow = 8;
    public const int GridHigh = 25;
    public const int MineLow = 5;
    public const int MineHigh = 70;
    public const int MineStep = 5;

    /// <summary>The columns of a board of <paramref name="grid"/> rows: three quarters of them and a little, cut down.</summary>
    public static int Columns(int grid) => (int)(grid * 0.76m);

    /// <summary>The board's size as shown: rows, a times sign, columns (8 rows: "8 × 6").</summary>
    public static string SizeText(int rows, int columns) =>
        rows.ToString(CultureInfo.InvariantCulture) + " × " + columns.ToString(CultureInfo.InvariantCulture);

    /// <summary>The mines of a board at <paramref name="percent"/> %, to the nearest whole mine, a half to the even one.</summary>
    public static int Mines(int rows, int columns, int percent) =>
        (int)Math.Round(rows * columns * percent / 100m, MidpointRounding.ToEven);

    /// <summary>The rows after one step of the grid stepper.</summary>
    public static int StepGrid(int grid, bool up) => Math.Clamp(grid + (up ? 1 : -1), GridLow, GridHigh);

    /// <summary>The mine share after one step of the mine stepper.</summary>
    public static int StepMine(int mine, bool up) => Math.Clamp(mine + (up ? MineStep : -MineStep), MineLow, MineHigh);
}
