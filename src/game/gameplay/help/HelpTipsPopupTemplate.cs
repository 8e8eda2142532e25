/*
 * Builds the overlay's object tree in code and hands its parts to a HelpTipsPopup component
 * through that component's fields, which the popup's methods then use instead of searching by
 * name. The popup is attached to the root before the rest because the dark layer, both panels and
 * the skip button all need a reference to it. The two panels, the pointer, the skip button and the
 * hand start inactive, so the tip that is started decides which of them appear.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>
/// The help-tip overlay: the dark layer "BlackBg" that a tap on runs <see cref="HelpTipsPopup.OnTappedScreen"/>, the cream
/// text panel with its text, its pointer "Arrow" and its "skip" button, and the hand pointer "HandContent".
/// </summary>
public static class HelpTipsPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(ScreenNames.HelpTipsPopup);
        var popup = root.AddComponent<HelpTipsPopup>();

        var dim = PopupShell.Dim(root);
        dim.GameObject.Name = HelpTipsPopup.BlackBgName;
        // OnTappedScreen acts only for tips 0 and 6; with other tips a tap on the layer does
        // nothing.
        dim.AddComponent<HelpTipTap>().Popup = popup;
        popup.BlackBg = dim;

        var panel = Widgets.Panel(root, "infoParent", null, new Vector2(HelpInfoPanel.BannerWidth, HelpInfoPanel.BannerHeight));
        var layout = panel.AddComponent<HelpInfoPanel>();
        layout.Popup = popup;
        popup.infoParent = panel.GameObject;
        var text = Widgets.Body(panel.Content, "Text", string.Empty);
        text.FontSize = Typography.Heading;
        text.Bold = true;
        // The id is only a starting text: InfoTextLocalize sets the one TextFor gives for the tip
        // on show.
        PopupShell.Localised(text, "txtHelp2");
        popup.infoText = text;

        var arrow = new GameObject("Arrow", panel.GameObject);
        var pointer = arrow.AddComponent<Image>();
        pointer.Sprite = HelpArt.Pointer;
        pointer.RaycastTarget = false;
        arrow.Transform.SizeDelta = new Vector2(48, 28);
        // Anchored to the middle of the panel's bottom edge and pivoted at its own top, the
        // pointer hangs its 28 units of height below the panel.
        arrow.Transform.AnchorMin = arrow.Transform.AnchorMax = new Vector2(0.5f, 0);
        arrow.Transform.Pivot = new Vector2(0.5f, 1);
        arrow.SetActive(false);
        popup.arrow = arrow;

        var skip = Widgets.Button(panel.GameObject, "skip", ButtonStyle.Secondary, "Skip", IconKind.Arrow, popup.OnSkipButtonPressed, HelpInfoPanel.ButtonSize.X);
        if (skip.Label is { } label)
        {
            label.GameObject.Name = "Text";
            PopupShell.Localised(label, HelpTipRules.SkipText);
            popup.skipText = label;
        }

        if (skip.Icon is { } icon)
        {
            icon.GameObject.Name = "Image";
        }

        // EnableInfoPanel turns the button on only for tips to which ButtonFor gives a label.
        skip.GameObject.SetActive(false);
        popup.skip = skip.GameObject;
        panel.GameObject.SetActive(false);

        // The panel of the power tips: the power's icon beside the text.
        var swap = Widgets.Panel(root, "swapInfo", null, HelpInfoPanel.PowerPanelSize);
        swap.AddComponent<HelpInfoPanel>().Popup = popup;
        var powerIcon = Widgets.Icon(swap.Content, IconKind.Hint, HelpInfoPanel.PowerIconSize, Color.White, HelpTipsPopup.PowerIconName);
        powerIcon.Transform.AnchorMin = powerIcon.Transform.AnchorMax = new Vector2(0, 0.5f);
        powerIcon.Transform.Pivot = new Vector2(0, 0.5f);
        powerIcon.Transform.AnchoredPosition = new Vector2(Spacing.Medium, 0);
        var swapText = Widgets.Body(swap.Content, "Text", string.Empty);
        swapText.FontSize = Typography.Heading;
        swapText.Bold = true;
        swapText.Transform.Stretch();
        // The left inset is margin, icon, margin: the icon starts one Spacing.Medium in, and the
        // text begins one Spacing.Medium after it ends.
        swapText.Transform.OffsetMin = new Vector2(HelpInfoPanel.PowerIconSize + (2 * Spacing.Medium), 0);
        popup.swapInfo = swap.GameObject;
        popup.swapInfoText = swapText;
        popup.swapImage = HelpArt.SwapIcon;
        popup.revealImage = HelpArt.RevealIcon;
        popup.deleteImage = HelpArt.DeleteIcon;
        swap.GameObject.SetActive(false);

        var hand = new GameObject("HandContent", root);
        hand.Transform.SizeDelta = new Vector2(HelpArt.HandWidth, HelpArt.HandHeight);
        // With the pivot at the fingertip, placing the hand at a point puts the finger, not the
        // picture's middle, on it.
        hand.Transform.Pivot = HelpArt.FingerTip;
        var handImage = hand.AddComponent<Image>();
        handImage.Sprite = HelpArt.Hand;
        // The hand can cover the target it points at, so it must let taps through.
        handImage.RaycastTarget = false;
        hand.SetActive(false);
        popup.handObj = hand;
        return root;
    }
}
