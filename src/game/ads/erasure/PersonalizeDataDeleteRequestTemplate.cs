/*
 * Builds the erase request with two layouts under one root, each with its own message, erase
 * button and close button wired to a single shared component. That component is added first
 * because the layouts need its press handlers. An erase press leads online to the server-time
 * request and offline to the no-connection popup; a close press steps back.
 */
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The erase request: what erasing means, the erase button, and the round close button, in a portrait and a landscape layout.</summary>
public static class PersonalizeDataDeleteRequestTemplate
{
    public static GameObject Build()
    {
        var (root, content) = ErasureWindow.Build(ErasureScreens.PersonalizeDataDeleteRequest);
        var screen = root.AddComponent<PersonalizeDataDeleteRequest>();
        screen.popup_P = Layout(content, screen, ErasureScreens.PortraitLayout, ErasureWindow.PortraitSize);
        screen.popup_L = Layout(content, screen, ErasureScreens.LandscapeLayout, ErasureWindow.LandscapeSize);
        // Matches OrientationChange, which shows portrait and hides landscape whatever the
        // orientation.
        screen.popup_L.SetActive(false);
        return root;
    }

    private static GameObject Layout(GameObject content, PersonalizeDataDeleteRequest screen, string name, System.Numerics.Vector2 size)
    {
        var (panel, column) = ErasureWindow.Layout(content, name, "Erase my data", ErasureScreens.EraseMyDataId, size);
        Widgets.CloseButton(panel.GameObject, screen.OnCloseButtonClick);
        ErasureWindow.Message(column, "Message", "We will erase everything the game keeps about you: your progress, coins and purchases. You can cancel until the erasure is due.", ErasureScreens.EraseMyDataDescId);
        var erase = Widgets.Button(column, "EraseButton", ButtonStyle.Warning, "Erase my data", null, screen.OnEraseMyDataClick);
        // The layout's heading uses the same text id, so changing that text alters both.
        FrameWindow.Localise(erase.Label, ErasureScreens.EraseMyDataId);
        return panel.GameObject;
    }
}
