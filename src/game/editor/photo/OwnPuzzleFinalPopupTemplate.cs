/*
 * Builds the window that shows the finished crop and offers Play. `Build` lays a reduced copy of
 * the crop frame into the shell from `PhotoPopupShell.Window` and gives `OwnPuzzleFinalPopup` the
 * image to fill; that component sets the sprite in `OnEnable` and handles both buttons.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Editor;

/// <summary>The final popup: the cropped picture in its frame, and Play.</summary>
public static class OwnPuzzleFinalPopupTemplate
{
    public static GameObject Build()
    {
        // Shrinks the 544 x 660 frame to 408 x 495, which makes the window 695 high with 200 left
        // for the rest.
        const float scale = 0.75f;
        var size = new Vector2(600, (CropZoom.FrameHeight * scale) + 200);
        var (root, panel) = PhotoPopupShell.Window(OwnPuzzleFinalPopup.ScreenName, "txtOwnPuzzleTitle", "Your puzzle", size);
        var popup = root.AddComponent<OwnPuzzleFinalPopup>();
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);

        var frame = new GameObject("PhotoFrame", panel.Content);
        var ft = frame.Transform;
        ft.AnchorMin = ft.AnchorMax = ft.Pivot = new Vector2(0.5f, 1);
        ft.SizeDelta = new Vector2(CropZoom.FrameWidth, CropZoom.FrameHeight) * scale;
        frame.AddComponent<Image>().Color = Palette.Tray;
        var photo = new GameObject("photoImage", frame);
        photo.Transform.Stretch();
        var image = photo.AddComponent<Image>();
        image.RaycastTarget = false;
        // The crop and this frame share one ratio, so the picture fills the frame; a picture of
        // another shape would keep its proportions.
        image.PreserveAspect = true;
        popup.photoImage = image;
        var edge = Widgets.Art(frame, "FrameEdge", EditorArt.CropEdge);
        edge.Transform.Stretch();

        var play = Widgets.Button(panel.Content, "PlayButton", ButtonStyle.Primary, "Play", IconKind.Play, popup.OnPlayButtonPressed, 320);
        play.Label?.Localised("txtPlay");
        var pt = play.Transform;
        pt.AnchorMin = pt.AnchorMax = pt.Pivot = new Vector2(0.5f, 0);
        pt.AnchoredPosition = Vector2.Zero;
        return root;
    }
}
