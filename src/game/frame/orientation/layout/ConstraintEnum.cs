namespace Tessarine.Frame;

/// <summary>The grid constraint a grid adaptor sets; the constraint count is left as it is.</summary>
public enum ConstraintEnum
{
    FixedColumnCount = 0,
    FixedRowCount = 1,
    Flexible = 2,
}
