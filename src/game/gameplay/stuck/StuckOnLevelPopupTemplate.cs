/*
 * Builds the object tree of the stuck popup in code and wires its close and share buttons to the
 * StuckOnLevelPopup component on the root, which later fills the picture and runs the actions.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>The stuck-on-level popup: "Help me!", the last capture in a frame, the plea, and Share.</summary>
public static class StuckOnLevelPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(StuckOnLevelPopup.ScreenName);
        var popup = root.AddComponent<StuckOnLevelPopup>();
        var (_, column) = IdleWindow.Build(root, StuckOnLevelPopup.TitleId, "Help me!", new Vector2(580, 720), popup.OnCloseButtonPressed);

        var slot = new GameObject("Picture", column);
        Widgets.Height(slot, 380);
        var frame = new GameObject("Frame", slot).AddComponent<Image>();
        frame.Sprite = KitArt.Row;
        frame.Type = ImageType.Sliced;
        frame.Color = Palette.PanelShade;
        frame.Transform.SizeDelta = new Vector2(240, 380);
        var waiting = Widgets.Icon(frame.GameObject, IconKind.Question, 96, Palette.InkSoft, "NoCapture");
        waiting.RaycastTarget = false;
        // Must stay a direct child of the frame: the popup reaches the frame through this image's
        // parent, to switch it on and, a second after showing a capture, to hide its picture.
        var shot = new GameObject("screenImg", frame.GameObject).AddComponent<Image>();
        // Leaves a 12-unit rim of the 240 by 380 frame on each side.
        shot.Transform.SizeDelta = new Vector2(216, 356);
        shot.PreserveAspect = true;
        shot.RaycastTarget = false;
        // Stays off until the popup's OnEnable finds the capture file and sets the sprite; with no
        // file the question icon remains.
        shot.Enabled = false;
        popup.screenImg = shot;

        IdleWindow.Line(column, "Message", StuckOnLevelPopup.MessageId, "I'm stuck in Tessarine. Can you help me?", 80);
        Social.ShareIconManageScript.On(IdleWindow.Button(column, "ShareButton", ButtonStyle.Primary, "txtShare", "Share", IconKind.Share, popup.OnShareButtonPressed));
        return root;
    }
}
