namespace Tessarine.Engine.UI;

/// <summary>How a grid decides its number of columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit across the grid.</summary>
    Flexible,

    /// <summary>A fixed number of columns; rows grow as needed.</summary>
    FixedColumnCount,

    /// <summary>A fixed number of rows; columns grow as needed.</summary>
    FixedRowCount,
}
