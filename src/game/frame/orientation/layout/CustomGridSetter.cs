using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame;

/// <summary>
/// A grid's padding, cell size, spacing and constraint for portrait and for landscape. It arranges the children once and half
/// a second later switches the grid off, so the children keep the places it gave them.
/// </summary>
/// <remarks>Only landscape-left counts as landscape here; every other orientation takes the portrait set.</remarks>
public sealed class CustomGridSetter : OrientationLayout
{
    /// <summary>How long the grid stays on after it arranged its children, in seconds.</summary>
    public const double VisibleSeconds = 0.5;

    public bool doUpdatePadding;
    public bool doUpdateConstraint;
    public bool doUpdateCellSize;
    public bool isActivContentSizeFitter;

    public int paddingLeft_P;
    public int paddingRight_P;
    public int paddingTop_P;
    public int paddingBottom_P;
    public Vector2 cellSize_P;
    public Vector2 spacing_P;
    public ConstraintEnum Constraint_P;

    public int paddingLeft_L;
    public int paddingRight_L;
    public int paddingTop_L;
    public int paddingBottom_L;
    public Vector2 cellSize_L;
    public Vector2 spacing_L;
    public ConstraintEnum Constraint_L;

    /// <summary>The grid on the same object.</summary>
    public GridLayoutGroup? gridLayoutGroup { get; private set; }

    /// <summary>The engine's constraint for a choice.</summary>
    public static GridConstraint ToConstraint(ConstraintEnum choice) => choice switch
    {
        ConstraintEnum.FixedColumnCount => GridConstraint.FixedColumnCount,
        ConstraintEnum.FixedRowCount => GridConstraint.FixedRowCount,
        _ => GridConstraint.Flexible,
    };

    protected override void Apply(ScreenOrientation orientation)
    {
        gridLayoutGroup = GetComponent<GridLayoutGroup>();
        if (gridLayoutGroup is { } grid)
        {
            if (isActivContentSizeFitter && GetComponent<ContentSizeFitter>() is { } fitter)
            {
                fitter.Enabled = true;
            }

            grid.Enabled = true;
            var landscape = Current == ScreenOrientation.LandscapeLeft;
            if (doUpdatePadding)
            {
                grid.Padding = landscape
                    ? new EdgeInsets(paddingLeft_L, paddingRight_L, paddingTop_L, paddingBottom_L)
                    : new EdgeInsets(paddingLeft_P, paddingRight_P, paddingTop_P, paddingBottom_P);
            }

            if (doUpdateCellSize)
            {
                grid.CellSize = landscape ? cellSize_L : cellSize_P;
            }

            grid.Spacing = landscape ? spacing_L : spacing_P;
            if (doUpdateConstraint)
            {
                grid.Constraint = ToConstraint(landscape ? Constraint_L : Constraint_P);
            }
        }

        Invoke(setVisible, VisibleSeconds);
    }

    private void setVisible()
    {
        if (gridLayoutGroup.Alive())
        {
            gridLayoutGroup.Enabled = false;
        }

        if (isActivContentSizeFitter && GetComponent<ContentSizeFitter>() is { } fitter)
        {
            fitter.Enabled = false;
        }
    }
}
