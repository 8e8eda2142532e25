namespace Tessarine.Board;

/// <summary>
/// Counts, for a die on the board, the ways one more die of its value placed nearby would complete a group of three. An
/// empty cell reached through more than one equal die is counted on every other visit; that memory lasts as long as the
/// counter, across counts and turns.
/// </summary>
public sealed class MatchChanceCounter
{
    private readonly HashSet<int> sameAdjacent = [];
    private int matchChance;

    /// <summary>The match-chance count of value <paramref name="tagIndex"/> around <paramref name="cell"/>.</summary>
    public int AdjacentsMatchChances(BoardModel board, int tagIndex, int cell)
    {
        ArgumentNullException.ThrowIfNull(board);
        matchChance = 0;
        foreach (var side in (ReadOnlySpan<Side>)[Side.Bottom, Side.Right, Side.Left, Side.Top])
        {
            AdjacentMatchCheck(board, cell, BoardModel.Neighbour(cell, side), tagIndex);
        }

        return matchChance;
    }

    /// <summary>Forgets which cells were counted, as a newly made counter.</summary>
    public void Reset() => sameAdjacent.Clear();

    private void AdjacentMatchCheck(BoardModel board, int main, int neighbour, int tagIndex)
    {
        if (neighbour < 0)
        {
            return;
        }

        var die = board[neighbour];
        if (die is not null && die.Value != tagIndex)
        {
            return;
        }

        foreach (var side in (ReadOnlySpan<Side>)[Side.Bottom, Side.Top, Side.Left, Side.Right])
        {
            AdjacentOfAdjacentMatch(board, main, neighbour, BoardModel.Neighbour(neighbour, side), tagIndex);
        }
    }

    private void AdjacentOfAdjacentMatch(BoardModel board, int main, int neighbour, int beyond, int tagIndex)
    {
        if (beyond < 0 || beyond == main)
        {
            return;
        }

        if (board[beyond]?.Value == tagIndex)
        {
            if (!sameAdjacent.Remove(neighbour))
            {
                sameAdjacent.Add(neighbour);
                matchChance++;
            }
        }
        else if (!board.IsEmpty(neighbour) && board.IsEmpty(beyond))
        {
            matchChance++;
        }
    }
}
