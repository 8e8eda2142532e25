using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Frame;

/// <summary>The quit popup: a kit panel with the question and, along its foot, yes as the leading action and no beside it, over the dim.</summary>
public static class QuitGamePopupTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = FrameWindow.Window(ScreenNames.QuitGamePopup, "Quit Game", new Vector2(560, 344));
        var popup = root.AddComponent<QuitGamePopup>();
        var message = Widgets.Body(panel.Content, "Message", "Do you really want to quit?");
        var yes = Widgets.Button(panel.GameObject, "YesButton", ButtonStyle.Primary, "Yes", null, popup.OnYesButtonPressed);
        var no = Widgets.Button(panel.GameObject, "NoButton", ButtonStyle.Secondary, "No", null, popup.OnNoButtonPressed);
        FrameWindow.Foot(panel, yes, no);
        FrameWindow.Localise(panel.Title, TextIds.QuitTitle);
        FrameWindow.Localise(message, TextIds.QuitDesc);
        FrameWindow.Localise(yes.Label, TextIds.Yes);
        FrameWindow.Localise(no.Label, TextIds.No);
        return root;
    }
}
