/*
 * Builds the object trees of the gift bar's two popups, ChestBoxInfo and GiftRewardPopup, and
 * fills in their public fields. Each public method makes a root, adds the popup component, lets
 * IdleWindow lay out a window with a column, and then adds the contents from top to bottom. Row
 * makes a chest's line for the first popup and RewardItem a reward for the second. Many objects
 * start inactive or at zero scale and carry the names by which they can be looked up, so a name
 * here is part of the contract with the popup's code.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The gift bar's two popups: the chests' information with the bar, and the opened chest with its rewards.</summary>
public static class GiftBarTemplates
{
    public static GameObject ChestInfo()
    {
        var root = PopupShell.Root(ChestBoxInfo.ScreenName);
        var popup = root.AddComponent<ChestBoxInfo>();
        var (_, column) = IdleWindow.Build(root, "txtGiftBox", "Gift Box", new Vector2(580, 760), popup.OnCloseButtonPressed);
        // The order must match the one ChestBoxInfo.RewardGift reads by index: coin, hint, swap.
        popup.gift_sprites = [KitArt.Coin, KitArt.Icon(IconKind.Hint), KitArt.Icon(IconKind.Arrow)];

        var bar = new GameObject("Bar", column);
        Widgets.Height(bar, 56);
        var track = new GameObject("Track", bar).AddComponent<Image>();
        track.Sprite = KitArt.Pill;
        track.Type = ImageType.Sliced;
        track.Color = Palette.Tray;
        track.Transform.SizeDelta = new Vector2(440, 36);
        var fill = new GameObject("barImage", track.GameObject).AddComponent<Image>();
        fill.Color = Palette.Coin;
        fill.Type = ImageType.Filled;
        fill.FillMethod = ImageFillMethod.Horizontal;
        // The fill is 16 narrower and 8 lower than its track, which leaves a rim of 8 at the ends
        // and 4 above and below.
        fill.Transform.SizeDelta = new Vector2(424, 28);
        popup.barImage = fill;

        Color[] chests = [Palette.Go, Palette.Second, Palette.Warning];
        // The count of three is shared by the chest colours, the popup's gift_reward_bg array and
        // the three RewardGift calls; a fourth chest needs all of them changed.
        for (var row = 0; row < 3; row++)
        {
            popup.gift_reward_bg[row] = Row(column, row, chests[row]);
        }

        var claim = IdleWindow.Button(column, "claim_btn", ButtonStyle.Primary, "txtClaim", "Claim", IconKind.Gift, popup.OnClaimButtonPressed);
        popup.claim_btn = claim;
        return root;
    }

    public static GameObject ChestReward()
    {
        var root = PopupShell.Root(GiftRewardPopup.ScreenName);
        var popup = root.AddComponent<GiftRewardPopup>();
        // No close handler is given, so the ways out built here are the Continue and No Thanks
        // buttons, which both run OnContinueButtonPressed.
        var (panel, column) = IdleWindow.Build(root, "txtWellDone", "Well Done!", new Vector2(580, 780), null);
        popup.GiftrewardPopup = panel.GameObject;
        // The null holds index 2 open so that the star stays at index 3. The looks below have four
        // entries as well.
        popup.gift_sprites = [KitArt.Coin, KitArt.Icon(IconKind.Hint), null, KitArt.Icon(IconKind.Star)];
        popup.giftLooks = [Palette.Coin, Palette.Second, Palette.Warning, Palette.Ribbon];

        var header = new GameObject("header", column);
        Widgets.Height(header, 48);
        var reward = Widgets.Label(header, "txt_Reward", "Reward", Typography.Heading, Palette.Ink).Localised("txtReward");
        reward.Transform.Stretch();
        // An empty object of no size: it has a name and a place in the header but shows nothing.
        var welldone = new GameObject("txt_Welldone", header);
        welldone.Transform.SizeDelta = Vector2.Zero;
        popup.header = header;

        // This only reserves 300 of height in the column. The chest itself hangs on the panel,
        // outside the column's layout, so it can be placed and moved freely over that space.
        var chestArea = new GameObject("ChestArea", column);
        Widgets.Height(chestArea, 300);
        var box = new GameObject("box_parent", panel.GameObject);
        box.Transform.AnchoredPosition = new Vector2(0, 70);
        var shadow = Widgets.Icon(box, IconKind.Star, 260, Palette.Coin.WithAlpha(0.25f), "shadow");
        shadow.RaycastTarget = false;
        var chest = Widgets.Icon(box, IconKind.Gift, 170, Palette.Coin, "box");
        chest.RaycastTarget = false;
        chest.Transform.AnchoredPosition = new Vector2(0, 40);
        var powers = new GameObject("powers", box);
        powers.Transform.AnchoredPosition = new Vector2(0, -80);
        for (var i = 0; i < 3; i++)
        {
            var item = RewardItem(powers, "power" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The items stand at -150, 0 and 150; being 140 wide, they leave 10 between them.
            item.Transform.AnchoredPosition = new Vector2((i - 1) * 150, 0);
            item.SetActive(false);
        }

        var middle = Widgets.Line(column, "middleGiftContainer", 88, Spacing.Medium).GameObject;
        // Three empty slots, inactive like the three rewards in the chest, and 80 high to fit
        // within the line's 88.
        for (var i = 0; i < 3; i++)
        {
            var slot = new GameObject("slot" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), middle);
            slot.Transform.SizeDelta = new Vector2(150, 80);
            slot.SetActive(false);
        }

        popup.middleGiftContainer = middle;
        var video = IdleWindow.Button(column, "freeCoin_btn_AB", ButtonStyle.Primary, "txtWatchVideo", "Watch Video", IconKind.Video, popup.OnVideoDoubleButtonPressed);
        // The video and No Thanks buttons are hidden by being inactive, at full scale, whereas
        // Continue below is active at zero scale. Each has to be shown in its own way.
        video.GameObject.SetActive(false);
        popup.freeCoin_btn_AB = video.GameObject;
        var line = Widgets.Line(column, "Buttons", Spacing.Button, Spacing.Medium).GameObject;
        var skip = IdleWindow.Button(line, "Nothanks_btn_AB", ButtonStyle.Secondary, "txtNoThanks", "No Thanks", null, popup.OnContinueButtonPressed, 250);
        skip.GameObject.SetActive(false);
        popup.Nothanks_btn_AB = skip.GameObject;
        var share = Widgets.RoundButton(line, "share_btn", ButtonStyle.Secondary, IconKind.Share, popup.OnShareButtonPressed);
        Social.ShareIconManageScript.On(share);
        popup.share_btn = share.GameObject;
        var go = IdleWindow.Button(column, "btnContinue", ButtonStyle.Primary, "txtContinue", "Continue", IconKind.Play, popup.OnContinueButtonPressed);
        go.Transform.LocalScale = Vector2.Zero;
        popup.btnContinue = go.GameObject;
        return root;
    }

    // A reward in the chest: its picture and its number on a dark pill.
    private static GameObject RewardItem(GameObject parent, string name)
    {
        // The coin picture and the empty text are only starting values. The item comes back
        // active, and ChestReward is what hides it.
        var item = new GameObject(name, parent);
        item.Transform.SizeDelta = new Vector2(140, 72);
        var pill = new GameObject("pill", item).AddComponent<Image>();
        pill.Sprite = KitArt.Pill;
        pill.Type = ImageType.Sliced;
        pill.Color = Palette.Tray;
        pill.RaycastTarget = false;
        pill.Transform.Stretch();
        var icon = new GameObject("icon", item).AddComponent<Image>();
        icon.Sprite = KitArt.Coin;
        icon.RaycastTarget = false;
        icon.Transform.SizeDelta = new Vector2(52, 52);
        icon.Transform.AnchoredPosition = new Vector2(-38, 0);
        var text = Widgets.Label(item, "hint_value", string.Empty, Typography.Heading, Palette.OnDark);
        // Anchoring the label to a single point makes the size below its real size. Its box then
        // begins at -12, just where the icon ends.
        text.Transform.AnchorMin = text.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        text.Transform.SizeDelta = new Vector2(80, 56);
        text.Transform.AnchoredPosition = new Vector2(28, 0);
        return item;
    }

    // A chest's row: its chest on the side, and its rewards one under another.
    private static GameObject Row(GameObject column, int row, Color colour)
    {
        // RewardGift looks up "Vertical_container", "reward-value-bg/Text" and "plus-text" by name
        // and passes over what it cannot find, so a renamed object would stay unfilled without an
        // error.
        var bg = new GameObject("gift_reward_bg" + row.ToString(System.Globalization.CultureInfo.InvariantCulture), column);
        // This height and the container's 100 suit a single reward; RewardGift sets both anew from
        // the number of rewards.
        Widgets.Height(bg, 118);
        var back = bg.AddComponent<Image>();
        back.Sprite = KitArt.Row;
        back.Type = ImageType.Sliced;
        back.Color = Palette.PanelShade;
        var chest = Widgets.Icon(bg, IconKind.Gift, 72, colour, "Chest");
        chest.RaycastTarget = false;
        chest.Transform.AnchorMin = chest.Transform.AnchorMax = new Vector2(0, 0.5f);
        chest.Transform.AnchoredPosition = new Vector2(72, 0);
        var container = new GameObject("Vertical_container", bg);
        container.Transform.SizeDelta = new Vector2(260, 100);
        container.Transform.AnchoredPosition = new Vector2(60, 0);
        for (var i = 0; i < 3; i++)
        {
            var item = new GameObject("Item" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), container);
            item.Transform.SizeDelta = new Vector2(260, 100);
            // The items stand at 0, -100 and -200, each 100 high, so they follow one another
            // without a gap.
            item.Transform.AnchoredPosition = new Vector2(0, -i * 100);
            // This must stay the first image under the item, because RewardGift puts the reward's
            // sprite on the first one it finds.
            var picture = new GameObject("Picture", item).AddComponent<Image>();
            picture.Sprite = KitArt.Coin;
            picture.RaycastTarget = false;
            picture.Transform.SizeDelta = new Vector2(56, 56);
            picture.Transform.AnchoredPosition = new Vector2(-70, 0);
            var value = new GameObject("reward-value-bg", item);
            value.Transform.SizeDelta = new Vector2(140, 56);
            value.Transform.AnchoredPosition = new Vector2(40, 0);
            var text = Widgets.Label(value, "Text", string.Empty, Typography.Heading, Palette.Ink);
            text.Transform.Stretch();
            var plus = Widgets.Label(item, "plus-text", "+", Typography.Heading, Palette.InkSoft);
            // Anchored to the middle of the item's lower edge, the plus sits on the seam between
            // this reward and the next.
            plus.Transform.AnchorMin = plus.Transform.AnchorMax = new Vector2(0.5f, 0);
            plus.Transform.SizeDelta = new Vector2(40, 40);
            plus.GameObject.SetActive(false);
            // An item stays hidden until RewardGift has a reward for it, so a chest with one
            // reward shows one line.
            item.SetActive(false);
        }

        return bg;
    }
}
