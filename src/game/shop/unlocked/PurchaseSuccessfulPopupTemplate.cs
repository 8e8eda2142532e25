/*
 * Builds the widget tree of the unlock confirmation in code and wires it to its
 * PurchaseSuccessfulPopup component, which later fills in the message and handles the button.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>The unlock confirmation: a panel titled "Congratulations!", a gold star on a glowing disc, the message and OK.</summary>
public static class PurchaseSuccessfulPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(PurchaseSuccessfulPopup.ScreenName);
        var popup = root.AddComponent<PurchaseSuccessfulPopup>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "Congratulations!", new Vector2(560, 560));
        // The title is not handed to the popup's HeaderText, so PlaceHeader finds null and leaves
        // it where the panel puts it.
        panel.Title?.Localised(TextIds.Congratulation);

        var column = Widgets.Column(panel.Content, "Column", Spacing.Large);
        var picture = new GameObject("Picture", column.GameObject);
        Widgets.Height(picture, 180);
        // At 190 in a row 180 high, the centred glow reaches 5 past the top and bottom, and 29
        // past the 132 disc all round.
        var glow = Widgets.Icon(picture, IconKind.Star, 190, Palette.Coin.WithAlpha(0.28f), "Glow");
        glow.Transform.AnchoredPosition = Vector2.Zero;
        var disc = new GameObject("Disc", picture).AddComponent<Image>();
        disc.Sprite = KitArt.BadgeDot;
        disc.Color = Palette.Ribbon;
        disc.RaycastTarget = false;
        disc.Transform.SizeDelta = new Vector2(132, 132);
        var star = Widgets.Icon(disc.GameObject, IconKind.Star, 88, Palette.Coin, "Star");
        star.Transform.AnchoredPosition = Vector2.Zero;

        var message = Widgets.Body(column.GameObject, "descriptionText", string.Empty);
        message.Bold = true;
        Widgets.Height(message.GameObject, 80);
        // SetMsg writes through this reference; without it, it would only store the number and the
        // text would stay empty.
        popup.descriptionText = message;

        Widgets.Button(column.GameObject, "GreatButton", ButtonStyle.Primary, "OK", IconKind.Check, popup.OnGreatButtonPressed).Label?.Localised(TextIds.Ok);
        return root;
    }
}
