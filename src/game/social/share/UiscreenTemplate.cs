/*
 * Builds the object tree of the screen-capture tool and wires it to the Uiscreen component on its
 * root. The two buttons call that component's methods, and the flash image is handed to it, so a
 * capture can light the image and fade it out.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The screen-capture tool: a cream bar under the top of the screen with the camera button and the close button, and the flash.</summary>
public static class UiscreenTemplate
{
    /// <summary>
    /// Two round buttons side by side, with one medium space between them and one at each end.
    /// </summary>
    private const float BarWidth = (2 * KitArt.RoundSize) + (3 * Spacing.Medium);
    private const float BarHeight = KitArt.RoundSize + (2 * Spacing.Medium);

    public static GameObject Build()
    {
        var root = PopupShell.Root(Uiscreen.ScreenName);
        var tool = root.AddComponent<Uiscreen>();

        var bar = Widgets.Panel(root, "Bar", null, new Vector2(BarWidth, BarHeight));
        var bt = bar.Transform;
        // Anchors and pivot all sit at top centre, so the negative offset below is the gap from
        // the parent's top edge to the bar's.
        bt.AnchorMin = new Vector2(0.5f, 1);
        bt.AnchorMax = new Vector2(0.5f, 1);
        bt.Pivot = new Vector2(0.5f, 1);
        bt.AnchoredPosition = new Vector2(0, -Spacing.Steps(15));
        var line = Widgets.Line(bar.GameObject, "Buttons", KitArt.RoundSize, Spacing.Medium);
        line.Transform.Stretch();
        line.ChildAlignment = TextAnchor.MiddleCenter;
        line.AddComponent<MirrorRow>();
        Widgets.RoundButton(line.GameObject, "CaptureButton", ButtonStyle.Primary, IconKind.Camera, tool.ScreenCapture);
        Widgets.RoundButton(line.GameObject, "CloseButton", ButtonStyle.Warning, IconKind.Close, tool.OnCloseButtonPressed);

        var flash = new GameObject("Flash", root).AddComponent<Image>();
        flash.Transform.Stretch();
        flash.ToWindowEdges();
        flash.Color = Color.White.WithAlpha(0);
        // The stretched flash stays in place while transparent, so it must not catch presses meant
        // for the buttons.
        flash.RaycastTarget = false;
        tool.flash = flash;
        return root;
    }
}
