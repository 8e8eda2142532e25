using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>
/// The cards of the customise lists, built switched off under the list they are copied into: a raised card with the
/// item's picture, its title, and in its lower part the four buttons of its states, of which the cell shows one; a green
/// frame round the card marks the item in use.
/// </summary>
public static class CustomiseCellTemplate
{
    private const float ButtonWidth = 212;
    private const float PictureY = 54;

    /// <summary>A board theme's card, named "themeItem"; <paramref name="isInGame"/> marks the cards of an in-game picker.</summary>
    public static GameObject Theme(GameObject list, bool isInGame)
    {
        var (cell, picture) = Card(list, CustomiseChoice.ThemeCellPrefix, 168);
        var item = cell.AddComponent<S_ThemeItem>();
        item.isInGameThem = isInGame;
        item.themeImage = picture;
        item.ThemeTitle = Title(picture.GameObject, "ThemeText");
        Buttons(cell, item);
        return cell;
    }

    /// <summary>A dice skin's card, named "diceItem": a six of the skin with a one and a three beside it.</summary>
    public static GameObject Dice(GameObject list)
    {
        var (cell, picture) = Card(list, CustomiseChoice.DiceCellPrefix, 104);
        var item = cell.AddComponent<S_DiceItem>();
        item.diceImage = picture;
        Side(picture.GameObject, S_DiceItem.FacePrefix + "0", -86);
        Side(picture.GameObject, S_DiceItem.FacePrefix + "2", 86);

        // The skin's name in the player's language; the stored English title stays out of sight.
        Title(picture.GameObject, "ThemeText");
        var english = Title(cell, "DiceThemeTitle");
        english.GameObject.SetActive(false);
        item.DiceThemeTitle = english;
        Buttons(cell, item);
        return cell;
    }

    private static (GameObject Cell, Image Picture) Card(GameObject list, string name, float pictureSize)
    {
        var cell = new GameObject(name, list);
        cell.Transform.SizeDelta = CustomizeShopPopupTemplate.CellSize;

        var frame = new GameObject(CustomiseCell.FrameName, cell);
        frame.Transform.Stretch();
        frame.Transform.OffsetMin = new Vector2(-6, -6);
        frame.Transform.OffsetMax = new Vector2(6, 6);
        var glow = frame.AddComponent<Image>();
        glow.Sprite = KitArt.Row;
        glow.Type = ImageType.Sliced;
        glow.Color = Palette.Go;
        glow.RaycastTarget = false;
        frame.SetActive(false);

        var card = new GameObject("card", cell);
        card.Transform.Stretch();
        var face = card.AddComponent<Image>();
        face.Sprite = KitArt.Row;
        face.Type = ImageType.Sliced;

        var picture = new GameObject("img", cell).AddComponent<Image>();
        picture.RaycastTarget = false;
        picture.Transform.SizeDelta = new Vector2(pictureSize, pictureSize);
        picture.Transform.AnchoredPosition = new Vector2(0, PictureY);
        cell.SetActive(false);
        return (cell, picture);
    }

    private static void Side(GameObject picture, string name, float x)
    {
        var die = new GameObject(name, picture).AddComponent<Image>();
        die.RaycastTarget = false;
        die.Transform.SizeDelta = new Vector2(64, 64);
        die.Transform.AnchoredPosition = new Vector2(x, -20);
    }

    // The title under the picture, as wide as the card.
    private static Label Title(GameObject parent, string name)
    {
        var title = Widgets.Label(parent, name, string.Empty, Typography.Small, Palette.Ink);
        title.Bold = true;
        title.Wrap = false;
        title.BestFit = true;
        title.MinSize = 18;
        var t = title.Transform;
        t.AnchorMin = new Vector2(0.5f, 0.5f);
        t.AnchorMax = new Vector2(0.5f, 0.5f);
        t.SizeDelta = new Vector2(CustomizeShopPopupTemplate.CellSize.X - (2 * Spacing.Medium), 36);
        t.AnchoredPosition = parent.Name == "img" ? new Vector2(0, -96) : new Vector2(0, PictureY - 96);
        return title;
    }

    private static void Buttons(GameObject cell, CustomiseCell item)
    {
        var on = Button(cell, "checkOn", ButtonStyle.Primary, "Selected", TextIds.Selected, IconKind.Check, item.onCheckOnBtnPressed);
        var off = Button(cell, "checkOff", ButtonStyle.Secondary, "Select", TextIds.Select, null, item.onCheckOffBtnPressed);
        var video = Button(cell, "video", ButtonStyle.Secondary, "Free", "txtFree", IconKind.Video, item.onVideoBtnPressed);
        var coin = Button(cell, "coin", ButtonStyle.Primary, "0", null, IconKind.Coin, item.onCoinBtnPressed);
        item.checkOn = on.GameObject;
        item.checkOff = off.GameObject;
        item.video = video.GameObject;
        item.coin = coin.GameObject;
        item.coinTxt = coin.Label;
    }

    private static KitButton Button(GameObject cell, string name, ButtonStyle style, string label, string? textId, IconKind? icon, Action press)
    {
        var button = Widgets.Button(cell, name, style, label, icon, press, ButtonWidth);
        if (textId is not null)
        {
            button.Label?.Localised(textId);
        }

        if (button.Label is { } text)
        {
            text.BestFit = true;
            text.MinSize = 18;
        }

        var t = button.Transform;
        t.AnchorMin = new Vector2(0.5f, 0);
        t.AnchorMax = new Vector2(0.5f, 0);
        t.Pivot = new Vector2(0.5f, 0);
        t.AnchoredPosition = new Vector2(0, Spacing.Medium);
        button.GameObject.SetActive(false);
        return button;
    }
}
