/*
 * Builds the object trees of three rescue popups in code. Each builder makes a root under the
 * screen name from RescueSteps, adds the popup component to it, then lays out the widgets, binding
 * button presses to that component's handlers and storing in its fields the objects it works with
 * later. The finished root is returned to the caller; nothing is put on screen here. Some child
 * names are looked up again at run time, so they are part of the contract with the components.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The rescue popups: out of time, level failed, and the gift rescue. Only their video, free and leaving buttons are bound.</summary>
public static class RescueTemplates
{
    public static GameObject RescueTime()
    {
        var root = PopupShell.Root(RescueSteps.RescueTimePopupAB);
        var popup = root.AddComponent<RescueTimePopupAB>();
        var (panel, column) = IdleWindow.Build(root, RescueTimePopupAB.OutOfTimeId, "Out of Time!", new Vector2(580, 600), popup.OnCloseButtonPressed);
        popup.FailMsg = panel.Title;

        var art = new GameObject("failImages", column);
        Widgets.Height(art, 170);
        var timer = Widgets.Icon(art, IconKind.Retry, 140, Palette.Warning, "failImageTimer");
        // With raycasts off, the picture takes no taps.
        timer.RaycastTarget = false;
        timer.Transform.AnchoredPosition = new Vector2(-60, 0);
        popup.failImageTimer = timer.GameObject;
        // The text is fixed here: RescueTimePopupAB.OnEnable activates this label but does not
        // write to it. It matches the default secondsValue of 45, so change the two together.
        popup.rescueSecondsText = Widgets.Placed(art, "rescueSecondsText", "+45", Typography.Title, Palette.Ink, new Vector2(70, 0), new Vector2(120, 56));

        // Starts empty because OnEnable fills it with the hint text and the number of seconds.
        popup.FailMsg2 = IdleWindow.Line(column, "FailMsg2", null, string.Empty, 96);
        var green = new GameObject("btnsGreen", column);
        Widgets.Height(green, Spacing.Button);
        // RescueTimePopupAB.OnEnable finds this button by the name "tryAgain" to show it; renaming
        // it means changing the lookup there too.
        var video = IdleWindow.Button(green, "tryAgain", ButtonStyle.Primary, "txtWatchVideo", "Watch Video", IconKind.Video, popup.OnGetItFreeButtonPressed);
        video.Transform.Stretch();
        popup.btnsGreen = green;
        return root;
    }

    public static GameObject LevelFailed()
    {
        var root = PopupShell.Root(RescueSteps.LevelFailedPopupAB);
        var popup = root.AddComponent<LevelFailedPopupAB>();
        var (panel, column) = IdleWindow.Build(root, "txtGameOver", "Game Over", new Vector2(580, 600), popup.OnCloseButtonPressed);
        popup.LevelFailTital = panel.Title;
        IdleWindow.Art(column, "Picture", IconKind.Star, Palette.Warning, 150);

        var buttons = new GameObject("btnRoot", column);
        Widgets.Height(buttons, Spacing.Button);
        var video = IdleWindow.Button(buttons, "video", ButtonStyle.Primary, "txtWatchVideo", "Watch Video", IconKind.Video, popup.OnVideoTryAgainButtonPressed);
        video.Transform.Stretch();
        // Stretched over the same btnRoot as the video button, so the two occupy one area.
        var again = IdleWindow.Button(buttons, "novideo", ButtonStyle.Primary, "txtRetry", "Retry", IconKind.Retry, popup.OnTryAgainButtonPressed);
        again.Transform.Stretch();
        popup.btnRoot = buttons;
        IdleWindow.Button(column, "ClassicButton", ButtonStyle.Secondary, "txtClassicCaps", "CLASSIC", IconKind.Play, popup.OnClassicButtonPressed);
        return root;
    }

    public static GameObject GiftRescue()
    {
        var root = PopupShell.Root(RescueSteps.GiftRescuePopup);
        var popup = root.AddComponent<GiftRescuePopup>();
        var dim = PopupShell.Dim(root);
        // The backdrop starts fully transparent and stays so until its alpha is raised through
        // BlackBg.
        dim.Alpha = 0;
        popup.BlackBg = dim;
        var content = PopupShell.Content(root);
        popup.MainContent = content;

        var holder = new GameObject("GiftHolder", content);
        holder.Transform.AnchoredPosition = new Vector2(0, -360);
        var glow = Widgets.Icon(holder, IconKind.Star, 360, Palette.Coin.WithAlpha(0.3f), "Glow");
        glow.RaycastTarget = false;
        // Offsets add up with the holder's -360: the glow sits at 140 and the gift, at 300, at
        // -60, so moving the holder moves both.
        glow.Transform.AnchoredPosition = new Vector2(0, 500);
        var gift = Widgets.Icon(holder, IconKind.Gift, 240, Palette.Coin, "gift_transform");
        gift.RaycastTarget = false;
        gift.Transform.AnchoredPosition = new Vector2(0, 300);
        gift.Transform.LocalScale = new Vector2(0.5f, 0.5f);
        popup.gift_transform = gift.GameObject;

        var column = new GameObject("Buttons", content);
        column.Transform.SizeDelta = new Vector2(420, 3 * (Spacing.Button + Spacing.Medium));
        column.Transform.AnchoredPosition = new Vector2(0, -200);
        Widgets.Column(column, "Column", Spacing.Medium);
        // Widgets.Column puts the list in a child found by the name passed to it, so both "Column"
        // strings must agree.
        var list = column.Transform.Find("Column")!.GameObject;
        // The slots are filled by index, so butttons must already hold at least three entries.
        popup.butttons[0] = Hidden(IdleWindow.Button(list, "btnVideo", ButtonStyle.Primary, "txtWatchVideo", "Watch Video", IconKind.Video, popup.OnGetItFreeButtonPressed));
        popup.butttons[1] = Hidden(IdleWindow.Button(list, "btnContinue", ButtonStyle.Primary, "txtContinue", "Continue", IconKind.Play, popup.OnContinueButtonPressed));
        // Bound to the same handler as Continue: both buttons leave in the same way.
        popup.butttons[2] = Hidden(IdleWindow.Button(list, "btnOrange", ButtonStyle.Secondary, "txtNoThanks", "No Thanks", null, popup.OnContinueButtonPressed));
        return root;
    }

    /// <summary>
    /// Shrinks the button to zero scale instead of deactivating it, so the object stays active and
    /// appears once its scale is raised.
    /// </summary>
    private static GameObject Hidden(KitButton button)
    {
        button.Transform.LocalScale = Vector2.Zero;
        return button.GameObject;
    }
}
