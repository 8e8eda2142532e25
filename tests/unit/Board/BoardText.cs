using Tessarine.Board;

namespace Tessarine.Tests.Board;

/// <summary>
/// Boards written as five rows of five characters: "." empty, "1" to "6" the faces, "a" to "f" the same faces with a star,
/// "R" a rainbow die, "H" a row stripe, "V" a column stripe, "B" a bomb. Rows are separated by "/" or white space.
/// </summary>
internal static class BoardText
{
    private const string Faces = "123456";
    private const string StarFaces = "abcdef";

    public static BoardModel Parse(string text)
    {
        var rows = text.Split(['/', ' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (rows.Length != BoardModel.Size || rows.Any(r => r.Length != BoardModel.Size))
        {
            throw new ArgumentException($"A board is five rows of five characters; got \"{text}\".", nameof(text));
        }

        var board = new BoardModel();
        for (var row = 0; row < BoardModel.Size; row++)
        {
            for (var col = 0; col < BoardModel.Size; col++)
            {
                if (DieOf(rows[row][col]) is { } die)
                {
                    board.AddDice(BoardModel.IndexOf(row, col), die);
                }
            }
        }

        return board;
    }

    public static string Format(BoardModel board)
    {
        var rows = new List<string>();
        for (var row = 0; row < BoardModel.Size; row++)
        {
            var chars = new char[BoardModel.Size];
            for (var col = 0; col < BoardModel.Size; col++)
            {
                chars[col] = CharOf(board.At(row, col));
            }

            rows.Add(new string(chars));
        }

        return string.Join('/', rows);
    }

    /// <summary>A cell by its name, for readable tests.</summary>
    public static int Cell(string name)
    {
        var cell = BoardNames.CellIndexOf(name);
        return cell >= 0 ? cell : throw new ArgumentException($"\"{name}\" names no cell.", nameof(name));
    }

    public static int[] Cells(params string[] names) => [.. names.Select(Cell)];

    private static Die? DieOf(char c) => c switch
    {
        '.' => null,
        'R' => new Die(DiceValues.SpecialDice),
        'H' => new Die(DiceValues.HorSurprisePower),
        'V' => new Die(DiceValues.VerSurprisePower),
        'B' => new Die(DiceValues.Bomb),
        _ when Faces.Contains(c) => new Die(Faces.IndexOf(c)),
        _ when StarFaces.Contains(c) => new Die(StarFaces.IndexOf(c), star: true),
        _ => throw new ArgumentException($"'{c}' is no die; use . 1-6 a-f R H V B."),
    };

    private static char CharOf(Die? die) => die switch
    {
        null => '.',
        { Value: DiceValues.SpecialDice } => 'R',
        { Value: DiceValues.HorSurprisePower } => 'H',
        { Value: DiceValues.VerSurprisePower } => 'V',
        { Value: DiceValues.Bomb } => 'B',
        { Star: true } => StarFaces[die.Value],
        _ => Faces[die.Value],
    };
}
