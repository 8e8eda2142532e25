/*
 * Builds the purchase-failed popup with two alternative groups, "novideo" and "video", above a
 * shared OK button. Both groups are created here and handed to PurchaseFailedPopup, whose OnEnable
 * shows one and hides the other depending on whether an ad is available. The offer's texts are
 * left empty because OnEnable also writes them, with the current coin amount.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>The purchase-failed popup: the offer of free coins for a video when one is loaded, and OK.</summary>
public static class PurchaseFailedPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(HomeScreenNames.PurchaseFailedPopup);
        var popup = root.AddComponent<PurchaseFailedPopup>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "Purchase problem", new Vector2(600, 520));
        panel.Title?.Localised("txt_support_type2");
        var column = Widgets.Column(panel.Content, "Column", Spacing.Large);

        var none = new GameObject("novideo", column.GameObject);
        // Same height as the video group, so the OK button keeps its place whichever group is
        // shown.
        Widgets.Height(none, 200);
        var icon = Widgets.Icon(none, IconKind.Close, 120, Palette.Warning, "Icon");
        icon.Transform.AnchoredPosition = Vector2.Zero;
        popup.novideo = none;

        var offer = new GameObject("video", column.GameObject);
        Widgets.Height(offer, 200);
        var offerColumn = Widgets.Column(offer, "Column", Spacing.Medium);
        popup.disValueText = Widgets.Body(offerColumn.GameObject, "disValueText", string.Empty);
        popup.disValueText.Wrap = true;
        Widgets.Height(popup.disValueText.GameObject, 96);
        var watch = Widgets.Button(offerColumn.GameObject, "FreeVideoButton", ButtonStyle.Secondary, string.Empty, IconKind.Video, popup.OnFreeVideoButtonPressed, 400);
        popup.coinValueText = watch.Label;
        popup.video = offer;

        // Added to the outer column, not to a group, so the popup can be closed with or without a
        // video offer.
        Widgets.Button(column.GameObject, "OkButton", ButtonStyle.Primary, "OK", IconKind.Check, popup.OnOkButtonPressed).Label?.Localised("txt_ok");
        return root;
    }
}
