using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// Mirrors an element anchored to a corner or a side across the width of its parent when the direction of the language
/// changes: its anchors and pivot move to the other side, its position follows, and its text's alignment turns with it.
/// </summary>
public sealed class LTR_RTL_Arabic : Component
{
    /// <summary>Whether the alignment of the element's text turns as well.</summary>
    public bool IsTextDirectionChange = true;

    /// <summary>Whether the element mirrors by a negative x scale rather than by negating its position.</summary>
    public bool IsDirectionChange;

    /// <summary>Whether the direction is checked again each time the element is enabled.</summary>
    public bool ischangePrintable;

    /// <summary>Whether the element is mirrored now; kept only when <see cref="ischangePrintable"/> is set.</summary>
    public bool IsConvertedToArabic;

    /// <summary>Mirrors the element by the anchor table; elements stretched between different anchors are left alone.</summary>
    public void ChangeAnchor()
    {
        var rect = Transform;
        if (!Same(rect.AnchorMin, rect.AnchorMax))
        {
            return;
        }

        var anchor = rect.AnchorMin;
        var rightToLeft = ArabicLanguageController.IsRightToLeftNow;
        var label = IsTextDirectionChange ? GetComponent<Label>() : null;
        Side side;
        Vector2 target;
        Turn turn;
        if (Same(anchor, new Vector2(0, 0.5f)))
        {
            (target, turn, side) = (new Vector2(1, 0.5f), Turn.ToRight, Side.Right);
        }
        else if (Same(anchor, new Vector2(1, 0.5f)))
        {
            (target, turn, side) = (new Vector2(0, 0.5f), Turn.ToLeft, Side.Left);
        }
        else if (Same(anchor, new Vector2(0, 1)))
        {
            (target, turn, side) = (new Vector2(1, 1), rightToLeft ? Turn.ToRight : Turn.ToLeft, Side.Right);
        }
        else if (Same(anchor, new Vector2(1, 1)))
        {
            (target, turn, side) = (new Vector2(0, 1), Turn.ToRight, Side.Left);
            FrameLog.Warn("<b>top right to top left</b>" + GameObject.Name);
        }
        else if (Same(anchor, new Vector2(0, 0)))
        {
            (target, turn, side) = (new Vector2(1, 0), Turn.ToRight, Side.Right);
        }
        else if (Same(anchor, new Vector2(1, 0)))
        {
            (target, turn, side) = (new Vector2(0, 0), Turn.ToLeft, Side.Left);
        }
        else
        {
            if (Same(anchor, new Vector2(0.5f, 0.5f)) || Same(anchor, new Vector2(0.5f, 1)) || Same(anchor, new Vector2(0.5f, 0)))
            {
                TurnText(label, rightToLeft ? Turn.ToRight : Turn.ToLeft);
            }

            return;
        }

        var position = rect.AnchoredPosition;
        rect.AnchorMin = target;
        rect.AnchorMax = target;
        if (rect.Pivot.X != 0.5f)
        {
            rect.Pivot = new Vector2(side == Side.Right ? 1 : 0, rect.Pivot.Y);
        }

        if (!IsDirectionChange)
        {
            rect.AnchoredPosition = new Vector2(-position.X, position.Y);
            TurnText(label, turn);
            return;
        }

        TurnText(label, turn);
        var w = rect.Pivot.X != 0.5f ? rect.SizeDelta.X : 0;
        if (rightToLeft)
        {
            rect.AnchoredPosition = new Vector2(side == Side.Right ? -position.X - w : w - position.X, position.Y);
            rect.LocalScale = new Vector2(-1, 1);
        }
        else if (rect.LocalScale == new Vector2(-1, 1))
        {
            rect.LocalScale = Vector2.One;
            rect.AnchoredPosition = new Vector2(side == Side.Right ? w - position.X : -position.X - w, position.Y);
        }
    }

    protected override void OnEnable()
    {
        ArabicLanguageController.LanguageChange += ChangeAnchor;
        if (!ischangePrintable)
        {
            return;
        }

        var rightToLeft = ArabicLanguageController.IsRightToLeftNow;
        if (IsConvertedToArabic != rightToLeft)
        {
            IsConvertedToArabic = rightToLeft;
            Invoke(ChangeAnchor, 0);
        }
    }

    protected override void Start()
    {
        if (!ischangePrintable && ArabicLanguageController.IsRightToLeftNow)
        {
            ChangeAnchor();
        }
    }

    protected override void OnDisable() => ArabicLanguageController.LanguageChange -= ChangeAnchor;

    private static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    /// <summary>Moves a left alignment to the right (or back), keeping its row; centred alignments stay.</summary>
    private static void TurnText(Label? label, Turn turn)
    {
        if (!label.Alive())
        {
            return;
        }

        label.Alignment = (turn, label.Alignment) switch
        {
            (Turn.ToRight, TextAnchor.UpperLeft) => TextAnchor.UpperRight,
            (Turn.ToRight, TextAnchor.MiddleLeft) => TextAnchor.MiddleRight,
            (Turn.ToRight, TextAnchor.LowerLeft) => TextAnchor.LowerRight,
            (Turn.ToLeft, TextAnchor.UpperRight) => TextAnchor.UpperLeft,
            (Turn.ToLeft, TextAnchor.MiddleRight) => TextAnchor.MiddleLeft,
            (Turn.ToLeft, TextAnchor.LowerRight) => TextAnchor.LowerLeft,
            (_, var same) => same,
        };
    }

    private enum Side
    {
        Left,
        Right,
    }

    private enum Turn
    {
        ToLeft,
        ToRight,
    }
}
