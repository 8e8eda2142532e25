namespace Tessarine.Promotion;

/// <summary>How a more-games layout pages its icons: the rows of a page in fill order, the cells of each row, the page's width and the strip's height per tab.</summary>
/// <param name="Rows">The names of a page's rows, in fill order.</param>
/// <param name="CellsPerRow">The cells of each row.</param>
/// <param name="PageWidth">The distance from one page to the next.</param>
/// <param name="ParentHeight">The strip's height in the Parent tab.</param>
/// <param name="ChildHeight">The strip's height in the Child tab.</param>
public sealed record PageGeometry(string[] Rows, int CellsPerRow, float PageWidth, float ParentHeight, float ChildHeight)
{
    /// <summary>The icons one page holds.</summary>
    public int IconsPerPage => Rows.Length * CellsPerRow;

    /// <summary>The pages that <paramref name="games"/> icons fill; 0 for none.</summary>
    public int Pages(int games) => games <= 0 ? 0 : ((games - 1) / IconsPerPage) + 1;
}
