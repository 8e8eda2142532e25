using System.Numerics;
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Frame;

/// <summary>The no-connection popup: a kit panel with the notice, OK along its foot and the round close button on its corner, over the dim.</summary>
public static class ConnectionLostPopupTemplate
{
    public static GameObject Build()
    {
        var root = FrameWindow.Root(ScreenNames.ConnectionLostPopup);
        var popup = root.AddComponent<ConnectionLostPopup>();
        FrameWindow.Dim(root);
        var panel = FrameWindow.Panel(root, "No connection", new Vector2(560, 360));
        Widgets.Body(panel.Content, "Message", "Please check your internet connection and try again.");
        FrameWindow.Foot(panel, Widgets.Button(panel.GameObject, "OkButton", ButtonStyle.Primary, "OK", null, popup.OnOkButtonPressed));
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);
        return root;
    }
}
