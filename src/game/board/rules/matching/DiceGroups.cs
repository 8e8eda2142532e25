namespace Tessarine.Board;

/// <summary>
/// Finding the group of orthogonally connected dice that show the same value.
/// </summary>
public static class DiceGroups
{
    /// <summary>
    /// Appends to <paramref name="group"/> every die connected to <paramref name="start"/> through orthogonal neighbours of
    /// value <paramref name="value"/>, as cell indices. Neighbours are visited bottom, top, left, right, depth first: a taken
    /// neighbour is followed at once, before the next side of the current cell. The start cell's own die is not added, so
    /// from an empty cell this gathers the equal dice a die placed there would join. Cells already in the list are skipped.
    /// </summary>
    public static void CheckMatching(BoardModel board, int start, int value, List<int> group)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(group);
        Visit(board, start, value, group);
    }

    /// <summary>
    /// The match group of the die on <paramref name="cell"/>: that die first, then the equal dice in the order the fill finds
    /// them. The list is cleared first; it stays empty when the cell holds no die.
    /// </summary>
    public static List<int> MatchGroup(BoardModel board, int cell, List<int> group)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(group);
        group.Clear();
        if (board[cell] is not { } die)
        {
            return group;
        }

        group.Add(cell);
        Visit(board, cell, die.Value, group);
        return group;
    }

    private static void Visit(BoardModel board, int cell, int value, List<int> group)
    {
        Take(board, BoardModel.Neighbour(cell, Side.Bottom), value, group);
        Take(board, BoardModel.Neighbour(cell, Side.Top), value, group);
        Take(board, BoardModel.Neighbour(cell, Side.Left), value, group);
        Take(board, BoardModel.Neighbour(cell, Side.Right), value, group);
    }

    private static void Take(BoardModel board, int neighbour, int value, List<int> group)
    {
        if (neighbour < 0 || board[neighbour]?.Value != value || group.Contains(neighbour))
        {
            return;
        }

        group.Add(neighbour);
        Visit(board, neighbour, value, group);
    }
}
