namespace Tessarine.Board;

/// <summary>
/// The two cells a pair takes when it is hovered over a cell: the finger's side of the cell chooses the second one.
/// </summary>
/// <param name="Hovered">The cell under the pair's centre.</param>
/// <param name="Second">The other cell, or −1 when it would lie off the board.</param>
/// <param name="Plus">The second cell lies below (upright pair) or to the right (flat pair) of the hovered one.</param>
public readonly record struct PairCells(int Hovered, int Second, bool Plus)
{
    /// <summary>How far off the cell's centre, in world units, the pair's centre must be to choose a side.</summary>
    public const float SideThreshold = 0.02f;

    /// <summary>Both cells lie on the board.</summary>
    public bool OnBoard => Second >= 0;

    /// <summary>The upper or left of the two cells: the cell of the pair's top or left die.</summary>
    public int UpperOrLeft => Plus ? Hovered : Second;

    /// <summary>The lower or right of the two cells.</summary>
    public int LowerOrRight => Plus ? Second : Hovered;

    /// <summary>
    /// The cells for a pair whose centre lies (<paramref name="distanceX"/>, <paramref name="distanceY"/>) from the hovered
    /// cell's centre, y up. An upright pair takes the cell below unless its centre is above the threshold, the cell above
    /// when it is, and chooses nothing exactly on it (null: the last choice stands). A flat pair takes the cell to the right
    /// when its centre is right of the threshold, else the cell to the left.
    /// </summary>
    public static PairCells? Choose(int hovered, bool vertical, float distanceX, float distanceY)
    {
        BoardModel.CheckCell(hovered);
        if (vertical)
        {
            if (distanceY < SideThreshold)
            {
                return new PairCells(hovered, BoardModel.Neighbour(hovered, Side.Bottom), true);
            }

            if (distanceY > SideThreshold)
            {
                return new PairCells(hovered, BoardModel.Neighbour(hovered, Side.Top), false);
            }

            return null;
        }

        return distanceX <= SideThreshold
            ? new PairCells(hovered, BoardModel.Neighbour(hovered, Side.Left), false)
            : new PairCells(hovered, BoardModel.Neighbour(hovered, Side.Right), true);
    }
}
