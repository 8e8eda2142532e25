/*
 * Builds the card pick's object tree and connects it to a DailyRewardPopup on the root, which runs
 * it from then on. The face-down cards are usable at once; what belongs to the result is built
 * hidden, either switched off or scaled to nothing. A press on a card goes through its PickCard to
 * the popup, which draws the reward, fills in the turned card and reveals the result. When the
 * video completes, the popup swaps the double button and no thanks for OK.
 */
using System.Globalization;
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>
/// The card pick: a panel with three face-down gift cards; after the pick, over a dark backdrop, the turned card with its
/// reward, the coin counter, the double button and no thanks.
/// </summary>
public static class DailyRewardPopupTemplate
{
    /// <summary>How many cards lie face down.</summary>
    public const int Cards = 3;

    /// <summary>
    /// Three cards take 450 of the panel's 600 width before the gaps, so a wider card or a fourth
    /// one needs the panel checked as well.
    /// </summary>
    private static readonly Vector2 CardSize = new(150, 200);

    public static GameObject Build()
    {
        var root = PopupShell.Root(HomeScreenNames.DailyRewardPopup);
        var popup = root.AddComponent<DailyRewardPopup>();
        // The positions are fixed by the popup's ShowReward, which asks for 0 with coins and 1
        // with a hint power. The other entries stay null, and ShowReward leaves the picture
        // unchanged for a null one.
        popup.reward_sprites[0] = KitArt.Coin;
        popup.reward_sprites[1] = KitArt.Icon(IconKind.Hint);
        popup.reward_colours[0] = Color.White;
        popup.reward_colours[1] = Palette.Second;
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);

        var panel = Widgets.Panel(content, "Panel", "Daily Reward", new Vector2(600, 440));
        panel.Title?.Localised("txtDailyReward");
        popup.btnClose = Widgets.CloseButton(panel.GameObject, popup.onCloseBtnPressed).GameObject;
        var hint = Widgets.Body(panel.Content, "txtPickCard", "Pick a card to see your reward!").Localised(RewardTexts.PickCard);
        hint.Transform.AnchorMin = new Vector2(0, 1);
        hint.Transform.AnchorMax = new Vector2(1, 1);
        hint.Transform.Pivot = new Vector2(0.5f, 1);
        hint.Transform.SizeDelta = new Vector2(0, 64);
        hint.Transform.AnchoredPosition = Vector2.Zero;

        var cards = new GameObject("cardContainer", panel.Content);
        cards.Transform.Stretch();
        for (var i = 0; i < Cards; i++)
        {
            Card(cards, popup, i);
        }

        // Created after the panel and before the counter, turned card and buttons, so that it
        // covers the first and not the others.
        var backdrop = Widgets.DimBackdrop(content, "cardAnimBlackBg").ToWindowEdges();
        popup.cardAnimBlackBg = backdrop.GameObject;
        backdrop.GameObject.SetActive(false);

        var counter = Widgets.CoinCounter(content, "btnPurchase", 0);
        counter.Transform.AnchoredPosition = new Vector2(0, 272);
        // Stays invisible until the popup scales it to full size, 3.5 seconds after a coin pick or
        // 0.5 after a doubled one. A hint power never brings it in.
        counter.Transform.LocalScale = Vector2.Zero;
        // The popup has no field for this label and never writes it; the balance text is left to
        // this updater, set to the coin type.
        var balance = counter.Label.AddComponent<TextStatusUpdater>();
        balance.curruntDataType = Data.GameDataType.Coin;
        balance.curruntText = counter.Label;
        popup.btnPurchase = counter.GameObject;
        popup.AnimTarget = counter.Coin;

        TurnedCard(content, popup);

        var twice = Widgets.Button(content, "doubleRewardBtn", ButtonStyle.Primary, "Double", IconKind.Video, popup.onDoubleRewardBtnPressed);
        twice.Label?.Localised("txtDouble");
        twice.Transform.AnchoredPosition = new Vector2(0, -160);
        popup.doubleRewardBtn = twice.GameObject;
        twice.GameObject.SetActive(false);
        // Shares the double button's place. That works because the popup switches the double
        // button off in the same step that shows OK.
        var ok = Widgets.Button(content, "okBtn", ButtonStyle.Primary, "OK", IconKind.Check, popup.onOkBtnPressed);
        ok.Label?.Localised("txt_ok");
        ok.Transform.AnchoredPosition = new Vector2(0, -160);
        popup.okBtn = ok.GameObject;
        ok.GameObject.SetActive(false);
        var noThanks = Widgets.Button(content, "nothanks_text", ButtonStyle.Plain, "No Thanks", null, popup.onCloseBtnPressed, 260);
        noThanks.Label?.Localised("txtNoThanks");
        noThanks.Transform.AnchoredPosition = new Vector2(0, -252);
        popup.nothanks_text = noThanks.GameObject;
        noThanks.GameObject.SetActive(false);
        return root;
    }

    private static void Card(GameObject parent, DailyRewardPopup popup, int index)
    {
        var card = new GameObject("Card" + (index + 1).ToString(CultureInfo.InvariantCulture), parent);
        card.Transform.SizeDelta = CardSize;
        // The offsets are -1, 0 and 1 steps for three cards; dividing by 2f keeps an even count
        // centred too, as four would give -1.5 to 1.5. At -36 the card's top edge lies 64 above
        // the centre, below the hint text.
        card.Transform.AnchoredPosition = new Vector2((index - ((Cards - 1) / 2f)) * (CardSize.X + Spacing.Large), -36);
        var face = card.AddComponent<Image>();
        face.Sprite = KitArt.ButtonFace(ButtonLook.For(ButtonStyle.Secondary));
        face.Type = ImageType.Sliced;
        var gift = Widgets.Icon(card, IconKind.Gift, 84, Palette.OnDark, "Gift");
        gift.RaycastTarget = false;
        gift.Transform.AnchoredPosition = new Vector2(0, 8);
        var button = card.AddComponent<Button>();
        button.TargetGraphic = face;
        // The card holds no reward of its own: the popup draws one after the press, so the choice
        // of card doesn't affect it. The card's object is passed on because the turned card starts
        // from its position and replaces it.
        var holder = card.AddComponent<PickCard>();
        holder.Popup = popup;
        button.OnClick.Bind(holder.onCardSelected);
    }

    /// <summary>
    /// No position is set, because the popup moves the card onto the picked one and slides it to
    /// (0, 70) from there.
    /// </summary>
    private static void TurnedCard(GameObject content, DailyRewardPopup popup)
    {
        var card = new GameObject("cardAnimObj", content);
        card.Transform.SizeDelta = new Vector2(220, 280);
        var glow = Widgets.Icon(card, IconKind.Star, 420, Palette.Coin.WithAlpha(0.3f), "Rays");
        glow.RaycastTarget = false;
        glow.AddComponent<SpinningGlow>();
        var face = Widgets.Art(card, "Face", KitArt.Row);
        face.Type = ImageType.Sliced;
        face.Transform.Stretch();
        var picture = Widgets.Art(card, "RewardImg", KitArt.Coin);
        picture.Transform.SizeDelta = new Vector2(120, 120);
        picture.Transform.AnchoredPosition = new Vector2(0, 30);
        picture.RaycastTarget = false;
        popup.RewardImg = picture;
        // Lies exactly over the reward picture and is switched on when the coins start to fly, as
        // their starting point. It stays hidden for a hint power.
        var coin = Widgets.Art(card, "coinImg", KitArt.Coin);
        coin.Transform.SizeDelta = new Vector2(120, 120);
        coin.Transform.AnchoredPosition = new Vector2(0, 30);
        coin.RaycastTarget = false;
        popup.coinImg = coin.GameObject;
        coin.GameObject.SetActive(false);
        // Empty until ShowReward writes the amount, which happens in the same call that shows the
        // card.
        var amount = Widgets.Label(card, "rewadTxt", string.Empty, Typography.Heading, Palette.Ink);
        amount.Bold = true;
        amount.Wrap = false;
        amount.Transform.SizeDelta = new Vector2(200, 56);
        amount.Transform.AnchoredPosition = new Vector2(0, -80);
        popup.rewadTxt = amount;
        popup.cardAnimObj = card;
        card.SetActive(false);
    }
}
