using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// Marks a row, a bar or the inside of an icon-and-text button for mirroring: while the language is written right to left,
/// each direct child stands mirrored across the row (its anchors, pivot and position), a child's text keeps to the side it
/// hugged, a row laid out by a horizontal group takes its children in reverse order, and a grid fills its rows from the right.
/// </summary>
/// <remarks>
/// Nothing is scaled, so the pops and presses that scale buttons and numbers keep working inside a mirrored row. It checks
/// the direction on every enable and follows each change of it.
/// </remarks>
public sealed class MirrorRow : Component
{
    /// <summary>Whether the row is mirrored now.</summary>
    public bool IsMirrored { get; private set; }

    /// <summary>Mirrors the row, or puts it back, to match the direction of the current language.</summary>
    public void ChangeDirection()
    {
        if (IsMirrored == ArabicLanguageController.IsRightToLeftNow)
        {
            return;
        }

        IsMirrored = !IsMirrored;

        // A group places its children itself: it only has to take them the other way round.
        var group = GetComponent<HorizontalLayoutGroup>();
        if (group is not null)
        {
            group.ReverseArrangement = IsMirrored;
            group.ChildAlignment = Turned(group.ChildAlignment);
        }

        var grid = GetComponent<GridLayoutGroup>();
        if (grid is not null)
        {
            grid.FillFromRight = IsMirrored;
            grid.ChildAlignment = Turned(grid.ChildAlignment);
        }

        foreach (var child in GameObject.Children)
        {
            if (group is null && grid is null)
            {
                Mirror(child.Transform);
            }

            if (child.GetComponent<Label>() is { } label)
            {
                label.Alignment = Turned(label.Alignment);
            }
        }
    }

    /// <summary>A left alignment as the same row's right one, and back; centred alignments stay.</summary>
    public static TextAnchor Turned(TextAnchor alignment) => alignment switch
    {
        TextAnchor.UpperLeft => TextAnchor.UpperRight,
        TextAnchor.MiddleLeft => TextAnchor.MiddleRight,
        TextAnchor.LowerLeft => TextAnchor.LowerRight,
        TextAnchor.UpperRight => TextAnchor.UpperLeft,
        TextAnchor.MiddleRight => TextAnchor.MiddleLeft,
        TextAnchor.LowerRight => TextAnchor.LowerLeft,
        _ => alignment,
    };

    protected override void OnEnable()
    {
        ArabicLanguageController.LanguageChange += ChangeDirection;
        ChangeDirection();
    }

    protected override void OnDisable() => ArabicLanguageController.LanguageChange -= ChangeDirection;

    // The same rectangle seen in a mirror down the middle of the parent: its left edge where its right edge was.
    private static void Mirror(Engine.Space.RectTransform rect)
    {
        var min = rect.AnchorMin;
        var max = rect.AnchorMax;
        rect.AnchorMin = new Vector2(1 - max.X, min.Y);
        rect.AnchorMax = new Vector2(1 - min.X, max.Y);
        rect.Pivot = new Vector2(1 - rect.Pivot.X, rect.Pivot.Y);
        rect.AnchoredPosition = new Vector2(-rect.AnchoredPosition.X, rect.AnchoredPosition.Y);
    }
}
