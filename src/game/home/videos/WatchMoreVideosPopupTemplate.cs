/*
 * Builds one object tree that serves both modes of the video popup. Build puts a
 * WatchMoreVideosPopup on the root, wires the buttons to its handlers and stores each mode's
 * picture and text in its fields. The popup's Start later shows one pair and hides the other,
 * going by isVideoAvailable.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The video popup: a camera and a line for each mode, a button for another video, and OK.</summary>
public static class WatchMoreVideosPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(WatchMoreVideosPopup.ScreenName);
        // Added before the widgets, since the button handlers and the four mode fields below need
        // this instance.
        var popup = root.AddComponent<WatchMoreVideosPopup>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "Watch Video", new Vector2(528, 600));
        panel.Title?.Localised("txtWatchVideo");
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);

        var column = Widgets.Column(panel.Content, "Column", Spacing.Large);
        var art = new GameObject("Art", column.GameObject);
        Widgets.Height(art, 180);
        var well = Widgets.Icon(art, IconKind.Video, 150, Palette.Second, "Camera");
        // Both marks sit on the shared camera at the same offset, (56, -48), so they overlap until
        // Start hides one.
        popup.videoAvailableObj = Widgets.Icon(well.GameObject, IconKind.Check, 64, Palette.Go, "videoAvailableObj").GameObject;
        popup.videoAvailableObj.Transform.AnchoredPosition = new Vector2(56, -48);
        popup.videoNotAvailableObj = Widgets.Icon(well.GameObject, IconKind.Close, 64, Palette.Warning, "videoNotAvailableObj").GameObject;
        popup.videoNotAvailableObj.Transform.AnchoredPosition = new Vector2(56, -48);

        var lines = new GameObject("Lines", column.GameObject);
        Widgets.Height(lines, 100);
        // Start skips a null field silently, so a text not stored here would never be switched.
        popup.watchMoreVideoTextObj = Widgets.Body(lines, "watchMoreVideoTextObj", "Thanks for Watching!").Localised("txtThanksForWatching").GameObject;
        popup.noVideoAvailableTextObj = Widgets.Body(lines, "noVideoAvailableTextObj", "No video right now. Please try again later.").Localised("txtNoVideo").GameObject;

        // Start does not toggle this button, so it also serves as a retry in the no-video mode.
        Widgets.Button(column.GameObject, "MoreButton", ButtonStyle.Primary, "Watch Video", IconKind.Video, popup.OnMoreButtonPressed).Label?.Localised("txtWatchVideo");
        Widgets.Button(column.GameObject, "OkButton", ButtonStyle.Secondary, "OK", null, popup.OnOkButtonPressed).Label?.Localised("txt_ok");
        return root;
    }
}
