using System.Numerics;
using Tessarine.Engine.Space;

namespace Tessarine.Engine.UI;

/// <summary>Reads the sizes an object's layout elements ask for, and sets rectangles along one axis.</summary>
internal static class LayoutSizes
{
    public enum Kind
    {
        Min,
        Preferred,
        Flexible,
    }

    public static float Min(RectTransform rect, int axis) => Read(rect, axis, Kind.Min);

    /// <summary>The preferred size, never below the minimum.</summary>
    public static float Preferred(RectTransform rect, int axis) => MathF.Max(Read(rect, axis, Kind.Min), Read(rect, axis, Kind.Preferred));

    public static float Flexible(RectTransform rect, int axis) => Read(rect, axis, Kind.Flexible);

    /// <summary>The winning answer of the object's enabled layout elements: highest priority with an opinion, larger value on a tie; 0 when none answers.</summary>
    public static float Read(RectTransform rect, int axis, Kind kind)
    {
        var comps = rect.GameObject.ComponentList;
        var best = 0f;
        var bestPriority = int.MinValue;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement element || !comps[i].IsActiveAndEnabled)
            {
                continue;
            }

            var value = (axis, kind) switch
            {
                (0, Kind.Min) => element.MinWidth,
                (0, Kind.Preferred) => element.PreferredWidth,
                (0, _) => element.FlexibleWidth,
                (_, Kind.Min) => element.MinHeight,
                (_, Kind.Preferred) => element.PreferredHeight,
                _ => element.FlexibleHeight,
            };
            if (value < 0)
            {
                continue;
            }

            var priority = element.LayoutPriority;
            if (priority > bestPriority || (priority == bestPriority && value > best))
            {
                best = value;
                bestPriority = priority;
            }
        }

        return best;
    }

    public static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);

    /// <summary>Sets the rectangle's size along <paramref name="axis"/>, keeping its anchors and pivot.</summary>
    public static void SetSize(RectTransform rect, int axis, float size)
    {
        var parentSize = rect.ParentTransform?.Rect.Size ?? rect.World.CanvasSize;
        var stretch = Get(rect.AnchorMax, axis) - Get(rect.AnchorMin, axis);
        rect.SizeDelta = With(rect.SizeDelta, axis, size - (Get(parentSize, axis) * stretch));
    }
}
