using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>The quit popup: a question and two buttons over a dim.</summary>
public static class QuitGamePopupTemplate
{
    public static GameObject Build()
    {
        var root = FrameWidgets.WindowRoot(ScreenNames.QuitGamePopup);
        var popup = root.AddComponent<QuitGamePopup>();
        FrameWidgets.BlackBg(root);
        var content = FrameWidgets.MainContent(root, new Vector2(560, 380));
        FrameWidgets.Label(content, "Title", "Quit", 48, new Vector2(0, 120), new Vector2(500, 70)).Bold = true;
        FrameWidgets.Label(content, "Message", "Do you want to leave the game?", 32, new Vector2(0, 30), new Vector2(500, 100));
        FrameWidgets.TextButton(content, "YesButton", "Yes", popup.OnYesButtonPressed, new Vector2(-125, -110), FrameWidgets.ButtonColor);
        FrameWidgets.TextButton(content, "NoButton", "No", popup.OnNoButtonPressed, new Vector2(125, -110), FrameWidgets.SecondaryButtonColor);
        return root;
    }
}
