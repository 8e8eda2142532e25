using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The frame of every consent screen: a dim that fades in, and a kit panel with its title that grows in, as every window opens.</summary>
internal static class ConsentWindow
{
    /// <summary>A window named <paramref name="screenName"/> with a panel of <paramref name="size"/>; its column is where the screen's widgets go, top first.</summary>
    public static (GameObject Root, KitPanel Panel, GameObject Column) Build(string screenName, string title, Vector2 size)
    {
        var root = FrameWidgets.WindowRoot(screenName);
        Widgets.DimBackdrop(root, ScaleGameObjectAnim.BlackBgName).GameObject.AddComponent<FadeGameObjectAnim>();
        var content = new GameObject(ExtentionMenthods.MainContentPath, root);
        content.Transform.SizeDelta = size;
        content.AddComponent<ScaleGameObjectAnim>();
        var panel = Widgets.Panel(content, "Panel", title, size);
        panel.Transform.Stretch();
        var column = Widgets.Column(panel.Content, "Column", Spacing.Large).GameObject;
        return (root, panel, column);
    }

    /// <summary>A message in the panel's ink, as tall as its text.</summary>
    public static Label Message(GameObject column, string name, string text)
    {
        var label = Widgets.Body(column, name, text);
        label.BestFit = false;
        return label;
    }

    /// <summary>The two policy links side by side, quiet.</summary>
    public static void PolicyLinks(GameObject column, Action privacy, Action terms)
    {
        var line = Widgets.Line(column, "Links", Spacing.Button, Spacing.Medium);
        line.ControlChildWidth = true;
        line.ChildForceExpandWidth = true;
        Widgets.Button(line.GameObject, "PrivacyButton", ButtonStyle.Plain, "Privacy", IconKind.Info, privacy);
        Widgets.Button(line.GameObject, "TermsButton", ButtonStyle.Plain, "Terms", IconKind.Info, terms);
    }
}
