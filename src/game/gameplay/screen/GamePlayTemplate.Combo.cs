using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

public static partial class GamePlayTemplate
{
    /// <summary>The spare slot's caption sits on the slot's lower edge, so that the power row fits under it.</summary>
    public const float SpareTitleY = -60;

    // The combo's tag under its button: as wide as the gap beside the next-piece button allows.
    private static readonly Vector2 FreeTagSize = new(108, 30);

    // The side of the combo's video mark.
    private const float VideoBadge = 32;

    // The combo button mirrors the bomb button under the spare slot; it comes after the mask, so it stays bright while its
    // free bomb is out. It shows a bomb and a coin, with a tag that says it is free (and, once it costs one, a video mark).
    private static void ComboButton(GameObject root, UI_Manager screen)
    {
        var combo = Widgets.RoundButton(root, "FreeBomb_Power", ButtonStyle.Secondary, IconKind.Bomb, screen.onClickFreeBombPower_);
        combo.Transform.AnchoredPosition = new Vector2(-(SideColumnX + (PowerGap / 2)), PowerRowY);
        combo.Icon?.GameObject.SetActive(false);

        var inner = new GameObject("InnerContainer", combo.Face.GameObject);
        inner.Transform.SizeDelta = new Vector2(KitArt.RoundSize, KitArt.RoundSize);
        Picture(inner, "Bomb", Resources.LoadSprite(DiceValues.TotalDicesSprite[DiceValues.Bomb])!, new Vector2(-10, 5), new Vector2(36, 39));
        var plus = Widgets.Icon(inner, IconKind.Plus, 16, Palette.OnDark, "Plus");
        plus.Transform.AnchoredPosition = new Vector2(8, -4);
        screen.coin = Picture(inner, "Coin", KitArt.Coin, new Vector2(16, -10), new Vector2(28, 28)).GameObject;

        var tag = new GameObject("FreePowerText", combo.GameObject);
        var tt = tag.Transform;
        tt.AnchorMin = tt.AnchorMax = new Vector2(0.5f, 0);
        tt.SizeDelta = FreeTagSize;
        tt.AnchoredPosition = new Vector2(0, 2);
        var pill = tag.AddComponent<Image>();
        pill.Sprite = GameArt.GoldTag;
        pill.Type = ImageType.Sliced;
        pill.RaycastTarget = false;

        // The video mark is a gold badge on the button's upper corner, facing the bomb count of the bomb button, so that the
        // word keeps the whole tag in every language. Right to left it takes the other corner, as the count does, clear of the
        // spare slot's caption.
        var badge = new GameObject("video_coin", tag).AddComponent<Image>();
        badge.Sprite = GameArt.GoldTag;
        badge.Type = ImageType.Sliced;
        badge.RaycastTarget = false;
        badge.Transform.SizeDelta = new Vector2(VideoBadge, VideoBadge);
        badge.Transform.AnchoredPosition = new Vector2(6 - (KitArt.RoundSize / 2), KitArt.RoundSize - 8);
        var camera = Widgets.Icon(badge.GameObject, IconKind.Video, VideoBadge - 10, Palette.Ink, "Icon");
        camera.Transform.AnchoredPosition = Vector2.Zero;
        badge.GameObject.SetActive(false);

        var free = Widgets.Placed(tag, "FreeText", "Free", 22, Palette.Ink, new Vector2(0, 1.2f), FreeTagSize - new Vector2(8, 4));
        free.BestFit = true;
        free.MinSize = 14;
        free.Localised("txtFree");
        tag.AddComponent<MirrorRow>();

        var spent = new GameObject("disable", combo.GameObject).AddComponent<Image>();
        spent.Sprite = KitArt.BadgeDot;
        spent.Color = Palette.Shadow;
        spent.RaycastTarget = false;
        spent.Transform.SizeDelta = new Vector2(KitArt.RoundSize, KitArt.RoundSize - KitArt.RoundLip);
        spent.Transform.AnchoredPosition = new Vector2(0, KitArt.RoundLip / 2);
        spent.GameObject.SetActive(false);

        screen.FreeBomb_Power = combo.GameObject;
        screen.coinValue = UI_Manager.DefaultComboCoins;
        combo.Transform.LocalScale = Vector2.Zero;
        combo.GameObject.SetActive(false);
    }

    // The next-piece button stands beside the combo button, mirroring the hint button; it rests in the dim with the hint.
    private static void NextButton(GameObject normal, UI_Manager screen)
    {
        var next = Widgets.RoundButton(normal, "NextDiceButton", ButtonStyle.Secondary, IconKind.Arrow, screen.OnNextDiceClick);
        next.Transform.AnchoredPosition = new Vector2(-(SideColumnX - (PowerGap / 2)), PowerRowY);
    }

    // The coin counter that the combo's gift climbs on, over the top of the board, above the dim.
    private static void CoinGiftCounter(GameObject root, UI_Manager screen)
    {
        var counter = Widgets.CoinCounter(root, "btnPurchase", 0);
        counter.Transform.AnchoredPosition = BoardCentre + new Vector2(0, (GameArt.TraySize / 2) - 56);
        counter.Coin.GameObject.Name = "imgCoinPurchase_sliced";
        counter.Label.GameObject.Name = "coinValue_text";
        screen.coinText = counter.Label;
        screen.BtnPurchase = counter.GameObject;
        counter.GameObject.SetActive(false);
    }

    // The spare slot's caption, on a dark tag over the slot's lower edge, clear of the buttons under it.
    private static GameObject SpareCaption(GameObject container)
    {
        var tag = new GameObject("SpareTitle", container);
        tag.Transform.SizeDelta = new Vector2(112, 28);
        tag.Transform.AnchoredPosition = new Vector2(0, SpareTitleY);
        var back = tag.AddComponent<Image>();
        back.Sprite = GameArt.DarkTag;
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        var caption = Widgets.Placed(tag, "Text", "Spare", 22, Palette.Muted, Vector2.Zero, new Vector2(100, 24));
        caption.BestFit = true;
        caption.MinSize = 14;
        caption.Localised("txtSpare");
        return tag;
    }

    private static Image Picture(GameObject parent, string name, Sprite sprite, Vector2 position, Vector2 size)
    {
        var image = new GameObject(name, parent).AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Transform.SizeDelta = size;
        image.Transform.AnchoredPosition = position;
        return image;
    }
}
