/*
 * Builds the pending-erasure screen with both layouts up front, so a change of orientation only
 * switches which one is active. The screen component is added before them because their buttons
 * take its methods as handlers. Build then stores each layout and its due-time label on the
 * component, which fills both labels on start.
 */
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The pending erasure: when it falls due, the cancel button and the back button, in a portrait and a landscape layout.</summary>
public static class PersonalizeDataDeleteInfoTemplate
{
    public static GameObject Build()
    {
        var (root, content) = ErasureWindow.Build(ErasureScreens.PersonalizeDataDeleteInfo);
        var screen = root.AddComponent<PersonalizeDataDeleteInfo>();
        (screen.popup_P, screen.EraseTimeText) = Layout(content, screen, ErasureScreens.PortraitLayout, ErasureWindow.PortraitSize);
        (screen.popup_L, screen.EraseTimeText_L) = Layout(content, screen, ErasureScreens.LandscapeLayout, ErasureWindow.LandscapeSize);
        // Keeps the two layouts from showing together before ApplyOrientation next picks one by
        // the orientation.
        screen.popup_L.SetActive(false);
        return root;
    }

    /// <summary>
    /// Runs once per layout, so each has its own label and buttons while both drive the same
    /// component.
    /// </summary>
    private static (GameObject Layout, Engine.UI.Label DueTime) Layout(GameObject content, PersonalizeDataDeleteInfo screen, string name, System.Numerics.Vector2 size)
    {
        var (panel, column) = ErasureWindow.Layout(content, name, "Erasure requested", ErasureScreens.ErasurePendingId, size);
        ErasureWindow.Message(column, "Message", "Your data will be erased on:", ErasureScreens.ErasurePendingDescId);
        var due = ErasureWindow.DueTime(column, "EraseTimeText");
        var cancel = Widgets.Button(column, "CancelButton", ButtonStyle.Warning, "Cancel request", null, screen.OnCancelDataDeleteReq);
        FrameWindow.Localise(cancel.Label, ErasureScreens.CancelRequestId);
        var back = Widgets.Button(column, "BackButton", ButtonStyle.Primary, "OK", null, screen.OnBackButtonPress);
        FrameWindow.Localise(back.Label, TextIds.Ok);
        return (panel.GameObject, due);
    }
}
