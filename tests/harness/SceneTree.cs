using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.UI;

namespace Tessarine.Harness;

/// <summary>Lists every active object of a world in hierarchy order, with what a script needs to find and press it.</summary>
public static class SceneTree
{
    /// <summary>The active objects of <paramref name="world"/>, each scene's roots in order, depth first.</summary>
    public static List<TreeNode> Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var events = EventSystem.Of(world);
        var list = new List<TreeNode>();
        foreach (var root in world.Roots)
        {
            Walk(root, list, events);
        }

        return list;
    }

    private static void Walk(GameObject obj, List<TreeNode> into, EventSystem? events)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        into.Add(Describe(obj, events));
        foreach (var child in obj.ChildList)
        {
            Walk(child, into, events);
        }
    }

    /// <summary>Describes one object as the tree shows it.</summary>
    public static TreeNode Describe(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return Describe(obj, EventSystem.Of(obj.World));
    }

    private static TreeNode Describe(GameObject obj, EventSystem? events)
    {
        var t = obj.Transform;
        var rect = t.Rect;
        var centre = Vector2.Transform(rect.Center, t.LocalToCanvas);
        var scale = t.LossyScale;
        string? text = null;
        var pressable = false;
        string? handler = null;
        bool? on = null;
        foreach (var c in obj.Components)
        {
            switch (c)
            {
                case Label label when label.Enabled:
                    text ??= label.Value;
                    break;
                case InputField field:
                    text ??= field.Text;
                    pressable |= field.IsPressable;
                    break;
                case Button button:
                    pressable |= button.IsPressable;
                    handler ??= button.HandlerName;
                    break;
                case Toggle toggle:
                    pressable |= toggle.IsPressable;
                    handler ??= toggle.HandlerName;
                    on = toggle.IsOn;
                    break;
                case Selectable selectable:
                    pressable |= selectable.IsPressable;
                    break;
                case IOnOff shown:
                    on ??= shown.IsOn;
                    break;
            }
        }

        var x = Round(centre.X);
        var y = Round(centre.Y);
        return new TreeNode(
            obj.Path,
            obj.Tag,
            x,
            y,
            Round(MathF.Abs(rect.Width * scale.X)),
            Round(MathF.Abs(rect.Height * scale.Y)),
            text,
            pressable && PressReaches(events, obj, new Vector2(x, y)),
            handler,
            on);
    }

    /// <summary>
    /// Whether a press at <paramref name="point"/> would reach <paramref name="control"/>: the same hit test as a real press,
    /// so a control clipped away by a scroll view's mask, covered by a popup or on a screen below the top one is not reached.
    /// The press goes to the nearest object from the one hit up to the root that takes a press or a click.
    /// </summary>
    private static bool PressReaches(EventSystem? events, GameObject control, Vector2 point)
    {
        if (events is null)
        {
            return true;
        }

        var hit = events.Raycast(point)?.GameObject;
        return ReferenceEquals(NearestHandler<IPointerDownHandler>(hit), control)
            || ReferenceEquals(NearestHandler<IPointerClickHandler>(hit), control);
    }

    private static GameObject? NearestHandler<T>(GameObject? start) where T : class
    {
        for (var o = start; o is not null; o = o.Parent)
        {
            foreach (var c in o.Components)
            {
                if (c is T && c.IsActiveAndEnabled)
                {
                    return o;
                }
            }
        }

        return null;
    }

    private static float Round(float v) => MathF.Round(v, 1);
}
