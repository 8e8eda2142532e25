using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>The no-connection popup: a notice, an OK button and a close button over a dim.</summary>
public static class ConnectionLostPopupTemplate
{
    public static GameObject Build()
    {
        var root = FrameWidgets.WindowRoot(ScreenNames.ConnectionLostPopup);
        var popup = root.AddComponent<ConnectionLostPopup>();
        FrameWidgets.BlackBg(root);
        var content = FrameWidgets.MainContent(root, new Vector2(560, 400));
        FrameWidgets.Label(content, "Title", "No connection", 48, new Vector2(0, 130), new Vector2(500, 70)).Bold = true;
        FrameWidgets.Label(content, "Message", "Please check your internet connection and try again.", 32, new Vector2(0, 30), new Vector2(500, 120));
        FrameWidgets.TextButton(content, "OkButton", "OK", popup.OnOkButtonPressed, new Vector2(0, -120), FrameWidgets.ButtonColor);
        var close = FrameWidgets.TextButton(content, "CloseButton", "X", popup.OnCloseButtonPressed, new Vector2(236, 156), FrameWidgets.SecondaryButtonColor);
        close.Transform.SizeDelta = new Vector2(72, 72);
        return root;
    }
}
