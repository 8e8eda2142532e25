using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Frame;

/// <summary>The no-connection popup: a kit panel with the notice, OK along its foot and the round close button on its corner, over the dim.</summary>
public static class ConnectionLostPopupTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = FrameWindow.Window(ScreenNames.ConnectionLostPopup, "No Connection", new Vector2(560, 360));
        var popup = root.AddComponent<ConnectionLostPopup>();
        var message = Widgets.Body(panel.Content, "Message", "Check your internet connection and try again.");
        var ok = Widgets.Button(panel.GameObject, "OkButton", ButtonStyle.Primary, "OK", null, popup.OnOkButtonPressed);
        FrameWindow.Foot(panel, ok);
        FrameWindow.Localise(panel.Title, TextIds.NoConnection);
        FrameWindow.Localise(message, TextIds.NoConnectionDesc);
        FrameWindow.Localise(ok.Label, TextIds.Ok);
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);
        return root;
    }
}
