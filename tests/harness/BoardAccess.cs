namespace Tessarine.Harness;

/// <summary>A die as a test deals it: a value index and whether it carries a star.</summary>
public readonly record struct DealtDie(int Value, bool Star);

/// <summary>A piece a test deals: one die, or the first and second of a pair.</summary>
public sealed record DealtPiece(IReadOnlyList<DealtDie> Dice);

/// <summary>A piece as the board shows it: value indexes, and for a pair the slot codes of its dice.</summary>
public sealed record PieceView(IReadOnlyList<int> Values, IReadOnlyList<int> Slots);

/// <summary>The board as the driver reports it.</summary>
/// <param name="Cells">25 entries, row 0 first: the value index of the die on that cell, or null.</param>
/// <param name="Stars">The indexes of the cells whose die has a star.</param>
/// <param name="Current">The piece in the spawner.</param>
/// <param name="Next">The piece shown as next.</param>
/// <param name="Spare">The piece parked in the spare slot.</param>
/// <param name="Busy">Whether matching or a merge is under way.</param>
public sealed record BoardView(IReadOnlyList<int?> Cells, IReadOnlyList<int> Stars, PieceView? Current, PieceView? Next, PieceView? Spare, bool Busy)
{
    /// <summary>The view when no board is in play.</summary>
    public static BoardView Empty { get; } = new(new int?[25], [], null, null, null, false);
}

/// <summary>The seam through which the harness reads and sets the board and queues dealt pieces; the board registers its side.</summary>
public static class BoardAccess
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<GameHarness, List<DealtPiece>> Queues = [];

    /// <summary>Reads the board of the game, or null when no board is in play.</summary>
    public static Func<GameHarness, BoardView?> Reader { get; set; } = static _ => null;

    /// <summary>Puts a position on the board at once; false when no board is in play.</summary>
    public static Func<GameHarness, int?[], bool[], bool> Setter { get; set; } = static (_, _, _) => false;

    /// <summary>Reads the board of <paramref name="game"/>.</summary>
    public static BoardView? Read(GameHarness game) => Reader(game);

    /// <summary>Puts a position on the board of <paramref name="game"/>.</summary>
    public static bool SetBoard(GameHarness game, int?[] cells, bool[] stars) => Setter(game, cells, stars);

    /// <summary>Queues pieces to be dealt before any random one.</summary>
    public static void Queue(GameHarness game, IEnumerable<DealtPiece> pieces) => Queues.GetOrCreateValue(game).AddRange(pieces);

    /// <summary>Takes the next queued piece of <paramref name="game"/>, or null.</summary>
    public static DealtPiece? TakeQueued(GameHarness game)
    {
        if (!Queues.TryGetValue(game, out var queue) || queue.Count == 0)
        {
            return null;
        }

        var piece = queue[0];
        queue.RemoveAt(0);
        return piece;
    }
}
