using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The frame of every consent screen: the frame's window with its dim and its kit panel, and a column for the screen's widgets.</summary>
internal static class ConsentWindow
{
    /// <summary>A window named <paramref name="screenName"/> with a panel of <paramref name="size"/>; its column is where the screen's widgets go, top first.</summary>
    public static (GameObject Root, KitPanel Panel, GameObject Column) Build(string screenName, string title, Vector2 size)
    {
        var root = FrameWindow.Root(screenName);
        FrameWindow.Dim(root);
        var panel = FrameWindow.Panel(root, title, size);
        var column = Widgets.Column(panel.Content, "Column", Spacing.Large).GameObject;
        return (root, panel, column);
    }

    /// <summary>
    /// A message in the panel's ink, as tall as its text; where a language's longer text leaves the panel short of room,
    /// it shrinks to the smallest body size rather than run into the message or the buttons next to it.
    /// </summary>
    public static Label Message(GameObject column, string name, string text) => Widgets.Body(column, name, text);

    /// <summary>The two policy links side by side, quiet.</summary>
    public static void PolicyLinks(GameObject column, Action privacy, Action terms)
    {
        var line = Widgets.Line(column, "Links", Spacing.Button, Spacing.Medium);
        line.ControlChildWidth = true;
        line.ChildForceExpandWidth = true;
        var policy = Widgets.Button(line.GameObject, "PrivacyButton", ButtonStyle.Plain, "Privacy Policy", null, privacy);
        FrameWindow.Localise(policy.Label, TextIds.PrivacyPolicy);
        var termsButton = Widgets.Button(line.GameObject, "TermsButton", ButtonStyle.Plain, "Terms", null, terms);
        FrameWindow.Localise(termsButton.Label, TextIds.Terms);
    }
}
