using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>
/// The shell every popup of the home screen and the end of a game is built in: a root switched off until the screen stack
/// opens it, the dim that fades in over what lies below, and the content that grows in with the window's animation.
/// </summary>
public static class PopupShell
{
    /// <summary>The popup's root, switched off; it fills its parent and takes touches as its own layer.</summary>
    public static GameObject Root(string screenName) => FrameWindow.Root(screenName);

    /// <summary>The dim under the popup, out to the window's edges; it stops touches from reaching the screens below.</summary>
    public static Image Dim(GameObject root) => FrameWindow.Dim(root);

    /// <summary>Lets <paramref name="image"/>'s object reach past the canvas to the window's edges, so that a canvas of another shape than the window has no bright bands beside it.</summary>
    public static Image ToWindowEdges(this Image image)
    {
        image.Transform.OffsetMin = new System.Numerics.Vector2(-FrameWindow.WindowReach, -FrameWindow.WindowReach);
        image.Transform.OffsetMax = new System.Numerics.Vector2(FrameWindow.WindowReach, FrameWindow.WindowReach);
        return image;
    }

    /// <summary>The content that the window's open animation grows in, filling the popup.</summary>
    public static GameObject Content(GameObject root)
    {
        var content = new GameObject(ExtentionMenthods.MainContentPath, root);
        content.Transform.Stretch();
        content.AddComponent<ScaleGameObjectAnim>();
        return content;
    }

    /// <summary>Binds <paramref name="label"/> to the text id <paramref name="id"/>, so that it follows the player's language.</summary>
    public static Label Localised(this Label label, string id)
    {
        FrameWindow.Localise(label, id);
        return label;
    }
}
