/*
 * Builds the mode info popup's object tree and hands its pictures and labels to the InfoPopup
 * component on the root. The component's SetPopupData later switches on one picture and sets both
 * texts, so the references must be filled in here. The panel's close button and OK share one
 * handler, which leaves the screen through the stack.
 */
using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>The mode info popup: a panel with the mode's picture, its name, a line on how it plays, and OK.</summary>
public static class InfoPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(InfoPopup.ScreenName);
        var popup = root.AddComponent<InfoPopup>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", null, new Vector2(540, 520));
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);

        var pictures = new GameObject("Pictures", panel.Content);
        pictures.Transform.SizeDelta = new Vector2(400, 150);
        pictures.Transform.AnchoredPosition = new Vector2(0, 130);
        popup.classic = Classic(pictures);
        popup.multiplayer = Multiplayer(pictures);

        // The classic name and line are the defaults: they stay when SetPopupData returns early
        // for a mode without texts.
        var title = Widgets.Placed(panel.Content, "titleTxt", "CLASSIC", Typography.Title, Palette.Ink, new Vector2(0, 20), new Vector2(460, 56)).Localised("txtClassicCaps");
        popup.titleTxt = title;
        var info = Widgets.Body(panel.Content, "infoTxt", string.Empty).Localised("txtInfoClassic");
        // With both anchors on one point, SizeDelta is the label's whole size, not an amount added
        // to a stretched one.
        info.Transform.AnchorMin = info.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        info.Transform.SizeDelta = new Vector2(460, 100);
        info.Transform.AnchoredPosition = new Vector2(0, -72);
        popup.infoTxt = info;

        var ok = Widgets.Button(panel.Content, "OkButton", ButtonStyle.Primary, "OK", IconKind.Check, popup.OnCloseButtonPressed, 240);
        ok.Transform.AnchorMin = ok.Transform.AnchorMax = new Vector2(0.5f, 0);
        ok.Transform.Pivot = new Vector2(0.5f, 0);
        ok.Transform.AnchoredPosition = Vector2.Zero;
        ok.Label?.Localised("txt_ok");
        return root;
    }

    // Three dice climbing in value: the classic endless game.
    private static GameObject Classic(GameObject parent)
    {
        var picture = Holder(parent, "classic");
        // The board art must be registered before the loop loads the die sprites.
        BoardArt.EnsureRegistered();
        for (var i = 0; i < 3; i++)
        {
            var die = new GameObject("Die", picture).AddComponent<Image>();
            // Takes three neighbouring entries from TwoDot up, so the table needs two more after
            // it.
            die.Sprite = Engine.Resources.Resources.LoadSprite(DiceValues.TotalDicesSprite[DiceValues.TwoDot + i]);
            die.PreserveAspect = true;
            die.RaycastTarget = false;
            die.Transform.SizeDelta = new Vector2(96, 104);
            // Offsets run (-112, -12), (0, 0), (112, 12): 96-wide boxes with gaps of 16, each a
            // step higher.
            die.Transform.AnchoredPosition = new Vector2((i - 1) * 112, (i - 1) * 12);
        }

        return picture;
    }

    // A trophy between two dice: the match mode.
    private static GameObject Multiplayer(GameObject parent)
    {
        var picture = Holder(parent, "multiplayer");
        Widgets.Icon(picture, IconKind.Trophy, 120, Palette.Coin, "Trophy");
        return picture;
    }

    private static GameObject Holder(GameObject parent, string name)
    {
        var picture = new GameObject(name, parent);
        picture.Transform.Stretch();
        // SetPopupData only switches a picture on, never off, so both must start hidden or they
        // would show together in the same space.
        picture.SetActive(false);
        return picture;
    }
}
