using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The frame of this part's popups: a window root over a dim, with a kit panel as the content that the window animations grow and shrink.</summary>
internal static class SocialPopup
{
    /// <summary>A popup's root, switched off, with its dim and its panel; the caller adds the panel's widgets and returns the root.</summary>
    public static (GameObject Root, KitPanel Panel) Window(string name, string title, Vector2 size)
    {
        var root = FrameWidgets.WindowRoot(name);
        FrameWidgets.BlackBg(root);
        var panel = Widgets.Panel(root, ExtentionMenthods.MainContentPath, title, size);
        panel.GameObject.AddComponent<ScaleGameObjectAnim>();
        return (root, panel);
    }

    /// <summary>A row of buttons <see cref="Spacing.Button"/> tall that share its width.</summary>
    public static GameObject Buttons(GameObject parent, string name = "Buttons")
    {
        var line = Widgets.Line(parent, name, Spacing.Button);
        line.ControlChildWidth = true;
        line.ChildForceExpandWidth = true;
        return line.GameObject;
    }
}
