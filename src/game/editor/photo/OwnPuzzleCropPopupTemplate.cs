/*
 * Builds the crop window's object tree and wires it to the two components that run it. `Build`
 * takes the root and panel from `PhotoPopupShell.Window`, puts `OwnPuzzleCropPopup` on the root
 * and `PinchForCrop` on the view inside the frame, then hands both the objects they work on. At
 * run time `PinchForCrop` zooms and pans the photo, while the popup turns and mirrors it and
 * renders the crop from that same state.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Editor;

/// <summary>
/// The crop popup: the photo in a frame of 544 x 660 that it can be zoomed and moved in, the zoom help over it the first
/// time, and under it the turn and mirror buttons with Done as the leading action.
/// </summary>
public static class OwnPuzzleCropPopupTemplate
{
    public static GameObject Build()
    {
        // The frame takes 660 of the 900 units of height; the other 240 leave room for the button
        // row.
        var size = new Vector2(CropZoom.FrameWidth + (2 * Spacing.Panel), CropZoom.FrameHeight + 240);
        var (root, panel) = PhotoPopupShell.Window(OwnPuzzleCropPopup.ScreenName, "txtCropTitle", "Crop your photo", size);
        var popup = root.AddComponent<OwnPuzzleCropPopup>();
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);

        var frame = new GameObject("CropFrame", panel.Content);
        var ft = frame.Transform;
        ft.AnchorMin = ft.AnchorMax = ft.Pivot = new Vector2(0.5f, 1);
        ft.SizeDelta = new Vector2(CropZoom.FrameWidth, CropZoom.FrameHeight);
        frame.AddComponent<Image>().Color = Palette.Tray;
        frame.AddComponent<Mask>();

        var view = new GameObject("View", frame);
        view.Transform.Stretch();
        // The clear image gives the view a surface for drags and the wheel, as the photo's own
        // image is no raycast target.
        view.AddComponent<Image>().Color = Color.Clear;
        var pinch = view.AddComponent<PinchForCrop>();
        // Turn and mirror sit on this outer holder, zoom and pan on the inner one.
        // `CropZoom.Placement` multiplies in the same order, so changing the nesting would make
        // the saved crop differ from what the frame shows.
        var operation = new GameObject("operationTrans", view);
        operation.Transform.Stretch();
        var zoom = new GameObject("Zoom", operation);
        var photo = new GameObject("displayTexture", zoom);
        // No size is set here: the popup's `OnEnable` assigns the sprite and then calls
        // `SetNativeSize`.
        var image = photo.AddComponent<Image>();
        image.RaycastTarget = false;
        pinch.operationTrans = operation.Transform;
        pinch.content = zoom.Transform;
        // `OnEnable` skips fields that are null, so a lost assignment here gives an empty or fixed
        // photo, not an error.
        popup.view = pinch;
        popup.operationTrans = operation.Transform;
        popup.displayTexture = image;

        var corner = new GameObject("readPixelTrans", frame);
        corner.Transform.AnchorMin = corner.Transform.AnchorMax = Vector2.Zero;
        popup.readPixelTrans = corner.Transform;

        var edge = Widgets.Art(frame, "FrameEdge", EditorArt.CropEdge);
        edge.Transform.Stretch();

        var help = new GameObject("helpObj", frame);
        help.Transform.Stretch();
        var shade = help.AddComponent<Image>();
        shade.Color = Palette.Dim;
        // Lets drags and the wheel through to the view while the help shows; the help goes when
        // one of the popup's buttons is used, not on zooming.
        shade.RaycastTarget = false;
        var hand = Widgets.Icon(help, IconKind.Plus, 96, Palette.Coin, "Zoom");
        hand.Transform.AnchoredPosition = new Vector2(0, 60);
        var text = Widgets.Label(help, "Text", "Turn the wheel to zoom, drag to move", Typography.Body, Palette.OnDark).Localised("txtCropHelp");
        text.Transform.SizeDelta = new Vector2(CropZoom.FrameWidth - (2 * Spacing.Large), 120);
        text.Transform.AnchoredPosition = new Vector2(0, -60);
        text.RaycastTarget = false;
        text.Bold = true;
        popup.helpObj = help;

        var line = Widgets.Line(panel.Content, "Buttons", Spacing.Button, Spacing.Medium);
        var lt = line.GameObject.Transform;
        // Anchored along the bottom edge at the content's full width.
        lt.AnchorMin = new Vector2(0, 0);
        lt.AnchorMax = new Vector2(1, 0);
        lt.Pivot = new Vector2(0.5f, 0);
        lt.AnchoredPosition = Vector2.Zero;
        Round(line.GameObject, "RotateButton", IconKind.Retry, popup.OnRotateButtonPressed);
        Round(line.GameObject, "FlipButton", IconKind.Arrow, popup.OnFlipButtonPressed);
        var done = Widgets.Button(line.GameObject, "DoneButton", ButtonStyle.Primary, "Done", IconKind.Check, popup.OnDoneButtonPressed, 280);
        done.Label?.Localised("txtCropDone");
        Widgets.Width(done.GameObject, 280);
        return root;
    }

    /// <summary>
    /// Adds one round button to the row. The 1.2 scale is on the button inside the holder, so the
    /// holder still asks the row for `Spacing.Button` each way.
    /// </summary>
    private static void Round(GameObject line, string name, IconKind icon, Action handler)
    {
        var holder = new GameObject(name, line);
        Widgets.Width(holder, Spacing.Button);
        Widgets.Height(holder, Spacing.Button);
        var button = Widgets.RoundButton(holder, "Button", ButtonStyle.Secondary, icon, handler);
        button.Transform.LocalScale = new Vector2(1.2f, 1.2f);
    }
}
