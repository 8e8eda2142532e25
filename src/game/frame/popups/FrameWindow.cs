using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Frame;

/// <summary>
/// Builds the parts that every window of the app frame is made of, on the kit's widgets: a root that is its own touch layer,
/// the dim that fades in behind it, and the kit panel that grows in, with its buttons along its foot.
/// </summary>
/// <remarks>The dim and the panel carry the names that the window animations look for.</remarks>
internal static class FrameWindow
{
    /// <summary>A window's root, switched off until the catalogue switches it on; it fills its parent and takes touches as its own layer.</summary>
    public static GameObject Root(string name)
    {
        var root = new GameObject(name);
        root.SetActive(false);
        root.Transform.Stretch();
        root.AddComponent<Canvas>().OverrideSorting = true;
        return root;
    }

    /// <summary>How far beyond the canvas, on every side, a layer reaches that must cover the whole window.</summary>
    /// <remarks>A window of another shape than the canvas shows bands beside it, and a dim that stopped at the canvas would leave them lit.</remarks>
    public const float WindowReach = 4000;

    /// <summary>The kit's dim over everything below the window, to the window's edges, which fades in as the window opens and stops touches from reaching what it covers.</summary>
    public static Image Dim(GameObject window)
    {
        var dim = Widgets.DimBackdrop(window, ScaleGameObjectAnim.BlackBgName);
        dim.Transform.OffsetMin = new Vector2(-WindowReach, -WindowReach);
        dim.Transform.OffsetMax = new Vector2(WindowReach, WindowReach);
        dim.AddComponent<FadeGameObjectAnim>();
        return dim;
    }

    /// <summary>The window's content: a kit panel of <paramref name="size"/> with <paramref name="title"/> on its ribbon, which grows in when the window opens.</summary>
    public static KitPanel Panel(GameObject window, string? title, Vector2 size)
    {
        var panel = Widgets.Panel(window, ExtentionMenthods.MainContentPath, title, size);
        panel.AddComponent<ScaleGameObjectAnim>();
        return panel;
    }

    /// <summary>A whole window: its root, switched off, with its dim and its growing panel; the caller adds the panel's widgets.</summary>
    public static (GameObject Root, KitPanel Panel) Window(string name, string? title, Vector2 size)
    {
        var root = Root(name);
        Dim(root);
        return (root, Panel(root, title, size));
    }

    /// <summary>How tall a panel's foot is: one button and the gap above it.</summary>
    public const float FootHeight = Spacing.Button + Spacing.Large;

    /// <summary>The widest a button along a panel's foot gets.</summary>
    public const float MaxButtonWidth = 320;

    /// <summary>Lines <paramref name="buttons"/> up across the foot of <paramref name="panel"/>, left to right and centred, sharing its width.</summary>
    /// <remarks>
    /// The buttons stay the panel's own children, where the frame's scripts find them; the panel's content keeps the space
    /// above them. A button is never wider than <see cref="MaxButtonWidth"/>, so that one alone does not span the panel.
    /// </remarks>
    public static void Foot(KitPanel panel, params KitButton[] buttons)
    {
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(buttons);
        var content = panel.Content.Transform;
        content.OffsetMin = content.OffsetMin with { Y = content.OffsetMin.Y + FootHeight };
        var room = panel.Transform.SizeDelta.X - (2 * Spacing.Panel);
        var width = MathF.Min(MaxButtonWidth, (room - ((buttons.Length - 1) * Spacing.Medium)) / buttons.Length);
        var left = -((buttons.Length * width) + ((buttons.Length - 1) * Spacing.Medium)) / 2;
        for (var i = 0; i < buttons.Length; i++)
        {
            var t = buttons[i].Transform;
            t.AnchorMin = new Vector2(0.5f, 0);
            t.AnchorMax = new Vector2(0.5f, 0);
            // Centred on its middle, so that the press feedback's squeeze keeps the button in its place.
            t.Pivot = new Vector2(0.5f, 0.5f);
            t.SizeDelta = new Vector2(width, Spacing.Button);
            t.AnchoredPosition = new Vector2(left + (i * (width + Spacing.Medium)) + (width / 2), Spacing.Panel + KitArt.PanelLip + (Spacing.Button / 2));
        }
    }

    /// <summary>Keeps a label showing the text of <paramref name="textId"/> in the current language, also after a switch.</summary>
    public static void Localise(Label? label, string textId)
    {
        if (label.Alive())
        {
            label.AddComponent<LocaleText_uGUI>().txtID = textId;
        }
    }
}
