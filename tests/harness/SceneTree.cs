using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Harness;

/// <summary>Lists every active object of a world in hierarchy order, with what a script needs to find and press it.</summary>
public static class SceneTree
{
    /// <summary>The active objects of <paramref name="world"/>, each scene's roots in order, depth first.</summary>
    public static List<TreeNode> Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var list = new List<TreeNode>();
        foreach (var root in world.Roots)
        {
            Walk(root, list);
        }

        return list;
    }

    private static void Walk(GameObject obj, List<TreeNode> into)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        into.Add(Describe(obj));
        foreach (var child in obj.ChildList)
        {
            Walk(child, into);
        }
    }

    /// <summary>Describes one object as the tree shows it.</summary>
    public static TreeNode Describe(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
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
            }
        }

        return new TreeNode(
            obj.Path,
            obj.Tag,
            Round(centre.X),
            Round(centre.Y),
            Round(MathF.Abs(rect.Width * scale.X)),
            Round(MathF.Abs(rect.Height * scale.Y)),
            text,
            pressable,
            handler,
            on);
    }

    private static float Round(float v) => MathF.Round(v, 1);
}
