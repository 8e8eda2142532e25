/*
 * Builds the connection-error window and returns its root. The popup component is added before the
 * buttons because they take its methods as handlers, and OK and close both end in the same
 * ErasureScreens.Back.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The erasure's connection error: the notice, OK along the foot and the round close button on the corner.</summary>
public static class GDPRConnectionErrorTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = FrameWindow.Window(ErasureScreens.GDPRConnectionError, "Connection error", new Vector2(560, 360));
        var popup = root.AddComponent<GDPRConnectionError>();
        var message = Widgets.Body(panel.Content, "Message", "We could not reach our server. Please try again later.");
        // Created on the panel itself rather than in its content, where the message sits; Foot
        // then places it along the bottom.
        var ok = Widgets.Button(panel.GameObject, "OkButton", ButtonStyle.Primary, "OK", null, popup.OnOkButtonPressed);
        FrameWindow.Foot(panel, ok);
        FrameWindow.Localise(panel.Title, ErasureScreens.ConnectionErrorId);
        FrameWindow.Localise(message, ErasureScreens.ConnectionErrorDescId);
        FrameWindow.Localise(ok.Label, TextIds.Ok);
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);
        return root;
    }
}
