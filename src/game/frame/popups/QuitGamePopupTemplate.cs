using System.Numerics;
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Frame;

/// <summary>The quit popup: a kit panel with the question and, along its foot, yes as the leading action and no beside it, over the dim.</summary>
public static class QuitGamePopupTemplate
{
    public static GameObject Build()
    {
        var root = FrameWindow.Root(ScreenNames.QuitGamePopup);
        var popup = root.AddComponent<QuitGamePopup>();
        FrameWindow.Dim(root);
        var panel = FrameWindow.Panel(root, "Quit", new Vector2(560, 344));
        Widgets.Body(panel.Content, "Message", "Do you want to leave the game?");
        FrameWindow.Foot(
            panel,
            Widgets.Button(panel.GameObject, "YesButton", ButtonStyle.Primary, "Yes", null, popup.OnYesButtonPressed),
            Widgets.Button(panel.GameObject, "NoButton", ButtonStyle.Secondary, "No", null, popup.OnNoButtonPressed));
        return root;
    }
}
