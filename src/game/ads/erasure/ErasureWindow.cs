using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>
/// The frame of the erasure screens that have a portrait and a landscape layout: the frame's window and dim, a content that
/// grows in as the window opens, and in it one kit panel for each layout, of which the screen shows one.
/// </summary>
internal static class ErasureWindow
{
    /// <summary>The portrait layout's panel.</summary>
    public static readonly Vector2 PortraitSize = new(576, 480);

    /// <summary>The landscape layout's panel: wider and lower, for a screen that is wider than high.</summary>
    public static readonly Vector2 LandscapeSize = new(880, 400);

    /// <summary>A window named <paramref name="screenName"/> whose growing content holds the two layouts.</summary>
    public static (GameObject Root, GameObject Content) Build(string screenName)
    {
        var root = FrameWindow.Root(screenName);
        FrameWindow.Dim(root);
        var content = new GameObject(ExtentionMenthods.MainContentPath, root);
        content.Transform.Stretch();
        content.AddComponent<ScaleGameObjectAnim>();
        return (root, content);
    }

    /// <summary>One layout: a panel named <paramref name="name"/> with <paramref name="title"/>, and the column its widgets go in, top first.</summary>
    public static (KitPanel Panel, GameObject Column) Layout(GameObject content, string name, string title, string titleId, Vector2 size)
    {
        var panel = Widgets.Panel(content, name, title, size);
        FrameWindow.Localise(panel.Title, titleId);
        var column = Widgets.Column(panel.Content, "Column", Spacing.Large);
        column.ChildAlignment = TextAnchor.MiddleCenter;
        return (panel, column.GameObject);
    }

    /// <summary>A message in the panel's ink, kept in the current language.</summary>
    public static Label Message(GameObject column, string name, string text, string textId)
    {
        var label = Widgets.Body(column, name, text);
        FrameWindow.Localise(label, textId);
        return label;
    }

    /// <summary>The due time of the pending erasure, in a stronger weight than the message above it.</summary>
    public static Label DueTime(GameObject column, string name)
    {
        var label = Widgets.Label(column, name, string.Empty, Typography.Heading, Palette.Ink);
        label.Bold = true;
        return label;
    }
}
