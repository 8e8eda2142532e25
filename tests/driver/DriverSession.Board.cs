/*
 * Answers the driver's board commands: one reads the board into JSON, one queues pieces to be
 * dealt, and one overwrites the whole board. Execute picks the method and passes it the text after
 * the command word; each reaches the game through BoardAccess. Both writing commands parse their
 * whole input first, so a bad entry throws a DriverException, which Execute turns into an error
 * answer, before the game is touched.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tessarine.Harness;

namespace Tessarine.Driver;

internal sealed partial class DriverSession
{
    private string Board()
    {
        var view = BoardAccess.Read(game) ?? BoardView.Empty;
        var cells = new JsonArray();
        foreach (var v in view.Cells)
        {
            // A cell without a value goes in as JSON null rather than being left out, so positions
            // in the array match those in the view.
            cells.Add(v is { } value ? JsonValue.Create(value) : null);
        }

        var answer = new JsonObject
        {
            ["cells"] = cells,
            ["stars"] = new JsonArray([.. view.Stars.Select(s => (JsonNode?)JsonValue.Create(s))]),
            ["current"] = Piece(view.Current),
            ["next"] = Piece(view.Next),
            ["spare"] = Piece(view.Spare),
            ["busy"] = view.Busy,
        };
        // Without a current piece of exactly two values the "slots" key is absent, not null.
        if (view.Current is { Values.Count: 2 } pair)
        {
            answer["slots"] = new JsonArray([.. pair.Slots.Select(s => (JsonNode?)JsonValue.Create(s))]);
        }

        return Json.Ok(answer);
    }

    private static JsonArray? Piece(PieceView? piece) =>
        piece is null ? null : new JsonArray([.. piece.Values.Select(v => (JsonNode?)JsonValue.Create(v))]);

    private string Deal(string rest)
    {
        var pieces = new List<DealtPiece>();
        foreach (var word in rest.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // "3,5* 7" gives two pieces: 3 with a starred 5, then a single 7. The empty die that
            // "3," leaves is refused by ParseDie.
            var dice = word.Split(',');
            if (dice.Length is < 1 or > 2)
            {
                throw new DriverException($"'{word}' is not a piece: write V or V,V, with * after a value for a star");
            }

            pieces.Add(new DealtPiece([.. dice.Select(d => ParseDie(d, word))]));
        }

        if (pieces.Count == 0)
        {
            throw new DriverException("deal needs at least one piece");
        }

        BoardAccess.Queue(game, pieces);
        return Json.Ok();
    }

    private static DealtDie ParseDie(string text, string word)
    {
        var star = text.EndsWith('*');
        var digits = star ? text[..^1] : text;
        // NumberStyles.None takes digits only, so a sign, empty text or a number too big for an
        // int fails here too.
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value) || value is < 0 or > 9)
        {
            throw new DriverException($"'{word}' is not a piece: each die is a value index from 0 to 9, with * for a star");
        }

        return new DealtDie(value, star);
    }

    private string SetBoard(string rest)
    {
        // Empty entries are kept and counted, so a blank between two commas holds its place and is
        // refused in the loop.
        var entries = rest.Split(',', StringSplitOptions.TrimEntries);
        if (entries.Length != 25)
        {
            throw new DriverException($"setboard needs 25 entries, row 0 first; got {entries.Length}");
        }

        var cells = new int?[25];
        var stars = new bool[25];
        for (var i = 0; i < 25; i++)
        {
            var e = entries[i];
            if (e == "-")
            {
                // A dash keeps the array defaults: null for the value, false for the star.
                continue;
            }

            var star = e.EndsWith('*');
            var digits = star ? e[..^1] : e;
            if (digits.Length == 0 && star)
            {
                throw new DriverException($"entry {i} ('{e}') has a star but no value");
            }

            if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var v) || v is < 0 or > 9)
            {
                throw new DriverException($"entry {i} ('{e}') is not '-', a value index from 0 to 9, or a value with *");
            }

            cells[i] = v;
            stars[i] = star;
        }

        if (!BoardAccess.SetBoard(game, cells, stars))
        {
            throw new DriverException("no board is in play; open the game screen first");
        }

        return Json.Ok();
    }
}
