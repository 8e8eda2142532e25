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
        var (root, panel) = FrameWindow.Window(screenName, title, size);
        var column = Widgets.Column(panel.Content, "Column", Spacing.Large).GameObject;
        return (root, panel, column);
    }

    /// <summary>
    /// A message in the panel's ink, as tall as its text; where a language's longer text leaves the panel short of room,
    /// it shrinks to the smallest body size rather than run into the message or the buttons next to it.
    /// </summary>
    public static Label Message(GameObject column, string name, string text) => Widgets.Body(column, name, text);

    /// <summary>
    /// An "Are you sure?" window for a refusal of personalised ads: keep them, or go on with <paramref name="agreeText"/>;
    /// its controller <typeparamref name="T"/> gives the two handlers.
    /// </summary>
    public static GameObject Confirmation<T>(string screenName, string agreeText, string agreeId, Func<T, Action> onGoBack, Func<T, Action> onAgree)
        where T : Component, new()
    {
        var (root, panel, column) = Build(screenName, "Are you sure?", new Vector2(560, 448));
        var confirmation = root.AddComponent<T>();
        var message = Message(column, "Message", "You will still see ads, but they will not be chosen for your interests.");
        var goBack = Widgets.Button(column, "GoBackButton", ButtonStyle.Primary, "Keep them", IconKind.Back, onGoBack(confirmation));
        var agree = Widgets.Button(column, "AgreeButton", ButtonStyle.Warning, agreeText, null, onAgree(confirmation));
        FrameWindow.Localise(panel.Title, TextIds.AreYouSure);
        FrameWindow.Localise(message, TextIds.NotPersonalisedDesc);
        FrameWindow.Localise(goBack.Label, TextIds.KeepThem);
        FrameWindow.Localise(agree.Label, agreeId);
        return root;
    }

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
