/*
 * Builds the calendar's object tree in code and stores the parts that change later in the fields
 * of a DailyRewardNew component on the root. Build lays out the panel, places one card for each
 * streak day, and last adds the layers for the time after a collection. Each card takes its
 * amounts from CalendarReward and shows them as small picture-and-count items. A press on a card
 * goes through its DailyRewardSlot, which hands the card's own object to the calendar. The
 * calendar component must exist before the widgets, because their handlers are bound to its
 * methods.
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
/// The calendar: a panel of seven day cards, four above and three below, each with its coins (day 7 also a bomb); and, over
/// it after a collection, the lifted card in its glow with the counter, the double button and no thanks.
/// </summary>
public static class DailyRewardNewTemplate
{
    /// <summary>A day card's size.</summary>
    public static readonly Vector2 SlotSize = new(124, 172);

    public static GameObject Build()
    {
        var root = PopupShell.Root(DailyRewardNew.ScreenName);
        var calendar = root.AddComponent<DailyRewardNew>();
        // These two faces are only handed over; the cards below are all built with KitArt.Row and
        // look different only when given another sprite later.
        calendar.Collected_bg = KitArt.ButtonFace(ButtonLook.For(ButtonStyle.Primary));
        calendar.NextSelected_bg = KitArt.ButtonFace(ButtonLook.For(ButtonStyle.Secondary));
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);

        var panel = Widgets.Panel(content, "Panel", "Daily Reward", new Vector2(600, 488));
        panel.Title?.Localised("txtDailyReward");
        calendar.btnClose = Widgets.CloseButton(panel.GameObject, calendar.onCloseBtnPressed).GameObject;

        var days = new GameObject("RewardContent", panel.Content);
        days.Transform.Stretch();
        days.AddComponent<MirrorDirectionForAllChild>();
        calendar.RewardContent = days;
        // The split into four and three is fixed here while the count comes from StreakDays, so
        // changing that constant means changing the row arithmetic too.
        for (var day = 1; day <= DailyRewardManager.StreakDays; day++)
        {
            var row = day <= 4 ? 0 : 1;
            var inRow = row == 0 ? 4 : 3;
            var column = row == 0 ? day - 1 : day - 5;
            // Centres each row on x = 0: the factor runs -1.5, -0.5, 0.5, 1.5 for the four cards
            // and -1, 0, 1 for the three, so day 1 stands at -1.5 steps and day 6 in the middle. A
            // step is the card's width of 124 plus the gap.
            var x = (column - ((inRow - 1) / 2f)) * (SlotSize.X + Spacing.Medium);
            // Half a card is 86, so the rows start at 86 plus the small gap and at -86 minus it.
            // The call below then lowers both by one more small gap, which leaves the upper row's
            // centre at exactly 86.
            var y = row == 0 ? (SlotSize.Y / 2) + Spacing.Small : -(SlotSize.Y / 2) - Spacing.Small;
            Slot(days, calendar, day, new Vector2(x, y - Spacing.Small));
        }

        Result(content, calendar);
        return root;
    }

    private static void Slot(GameObject parent, DailyRewardNew calendar, int day, Vector2 position)
    {
        // The invariant culture keeps the names Day1 to Day7 the same under any language setting
        // of the device.
        var slot = new GameObject("Day" + day.ToString(CultureInfo.InvariantCulture), parent);
        slot.Transform.SizeDelta = SlotSize;
        slot.Transform.AnchoredPosition = position;
        var background = slot.AddComponent<Image>();
        background.Sprite = KitArt.Row;
        background.Type = ImageType.Sliced;
        // Covers the whole slot and is the graphic the button tints, but takes no pointer hits
        // itself, so a press is left to the slot beneath it.
        var face = new GameObject("WhightBg", slot).AddComponent<Image>();
        face.Sprite = KitArt.Row;
        face.Type = ImageType.Sliced;
        face.RaycastTarget = false;
        face.Transform.Stretch();

        var header = new GameObject("Header", slot);
        header.Transform.AnchorMin = new Vector2(0, 1);
        header.Transform.AnchorMax = new Vector2(1, 1);
        header.Transform.Pivot = new Vector2(0.5f, 1);
        // The header's anchors span the card's top edge, so the negative width is a margin: the
        // strip is the card's width less Spacing.Medium, split evenly between both sides.
        header.Transform.SizeDelta = new Vector2(-Spacing.Medium, 44);
        header.Transform.AnchoredPosition = new Vector2(0, -Spacing.Small);
        var title = Widgets.Label(header, "txt_day", "Day " + day.ToString(CultureInfo.InvariantCulture), Typography.Small, Palette.Ink);
        title.Bold = true;
        title.Wrap = false;
        title.Transform.Stretch();

        // NotCollect and RewardCollected fill the same area and stand for the card's two states.
        // The card is built uncollected, with the tick's object switched off.
        var notCollected = new GameObject("NotCollect", slot);
        notCollected.Transform.Stretch();
        var rewards = new GameObject("Reward", notCollected);
        rewards.Transform.Stretch();
        var reward = CalendarReward.ForDay(day);
        // A coin alone is 64 wide and centred. With a bomb both shrink to 48: the coin spans x -50
        // to -2 and the bomb 6 to 54, which leaves 8 between them and keeps both inside the card's
        // half width of 62.
        var withBomb = reward.Bombs > 0;
        Item(rewards, "coin", IconKind.Coin, reward.Coins, new Vector2(withBomb ? -26 : 0, -6), withBomb ? 48 : 64);
        if (withBomb)
        {
            Item(rewards, "bomb", IconKind.Bomb, reward.Bombs, new Vector2(30, -6), 48);
        }

        var done = new GameObject("RewardCollected", slot);
        done.Transform.Stretch();
        var tick = Widgets.Icon(done, IconKind.Check, 72, Palette.OnDark, "Check");
        tick.Transform.AnchoredPosition = new Vector2(0, -10);
        done.SetActive(false);

        // The hint hangs 20 above the card's top edge (86 + 20 from the centre) and starts hidden.
        // It ignores pointer hits so that it can't take a press meant for a card.
        var hand = Widgets.Icon(slot, IconKind.Arrow, 64, Palette.Coin, "hand_anim");
        hand.Transform.AnchoredPosition = new Vector2(0, (SlotSize.Y / 2) + 20);
        hand.Transform.LocalRotation = -90;
        hand.RaycastTarget = false;
        hand.AddComponent<BobbingHint>();
        hand.GameObject.SetActive(false);

        var button = slot.AddComponent<Button>();
        button.TargetGraphic = face;
        // Each card starts switched off, so it can't be collected until its button is made
        // interactable.
        button.Interactable = false;

        // Only today's card is a control; the other days are shown as they are, not greyed as switched-off buttons.
        button.Colors = ColorBlock.Default with { Disabled = Color.White };
        // The click itself doesn't say which card was pressed; this component does, by passing its
        // own object on. Without Calendar set, a press would do nothing.
        var holder = slot.AddComponent<DailyRewardSlot>();
        holder.Calendar = calendar;
        button.OnClick.Bind(holder.OnDailyRewardCollectButtonpress);
    }

    /// <summary>
    /// Stacks a square picture on a count. The box is 44 higher than the picture: the count's plate
    /// takes 40 at the bottom, so 4 stay free between them. A picture of 64 gives a box of 108.
    /// </summary>
    private static void Item(GameObject rewards, string name, IconKind icon, int count, Vector2 position, float size)
    {
        var item = new GameObject(name, rewards);
        item.Transform.SizeDelta = new Vector2(size, size + 44);
        item.Transform.AnchoredPosition = position;
        // The coin has its own artwork and is not tinted, while other kinds are icons tinted in
        // ink. The artwork call takes no size, so the size is set below for both.
        var image = icon == IconKind.Coin ? Widgets.Art(item, "Image", KitArt.Coin) : Widgets.Icon(item, icon, size, Palette.Ink, "Image");
        image.Transform.SizeDelta = new Vector2(size, size);
        image.Transform.AnchorMin = new Vector2(0.5f, 1);
        image.Transform.AnchorMax = new Vector2(0.5f, 1);
        image.Transform.Pivot = new Vector2(0.5f, 1);
        image.Transform.AnchoredPosition = Vector2.Zero;
        var plate = new GameObject("Count_img", item);
        plate.Transform.AnchorMin = new Vector2(0.5f, 0);
        plate.Transform.AnchorMax = new Vector2(0.5f, 0);
        plate.Transform.Pivot = new Vector2(0.5f, 0);
        plate.Transform.SizeDelta = new Vector2(72, 40);
        var label = Widgets.Label(plate, "txt_Count", count.ToString(CultureInfo.InvariantCulture), Typography.Small, Palette.Ink);
        label.Bold = true;
        label.Wrap = false;
        label.Transform.Stretch();
    }

    /// <summary>
    /// Adds the layers from back to front: backdrop, rays, sparkles, the layer for the lifted card,
    /// then the texts and buttons. Keep this order when adding one. CollectedLayer is the one left
    /// active; it is empty here, so nothing shows.
    /// </summary>
    private static void Result(GameObject content, DailyRewardNew calendar)
    {
        var backdrop = Widgets.DimBackdrop(content, "Congratulation_blackbg").ToWindowEdges();
        calendar.Congratulation_blackbg = backdrop.GameObject;
        backdrop.GameObject.SetActive(false);

        var rays = Widgets.Icon(content, IconKind.Star, 380, Palette.Coin.WithAlpha(0.35f), "Rays");
        rays.RaycastTarget = false;
        rays.AddComponent<SpinningGlow>();
        calendar.Rays = rays.GameObject;
        rays.GameObject.SetActive(false);

        var shine = new GameObject("Shine_particle", content);
        shine.Transform.SizeDelta = new Vector2(320, 320);
        // Each entry is an offset from the centre and a size. The sparkles stay inside the 320
        // square: the one at x 140 with size 28 reaches 154 of the 160 available.
        foreach (var (x, y, size) in new[] { (-130f, 90f, 36f), (140f, 60f, 28f), (-110f, -100f, 24f), (120f, -120f, 32f) })
        {
            var star = Widgets.Icon(shine, IconKind.Star, size, Palette.Coin, "Sparkle");
            star.Transform.AnchoredPosition = new Vector2(x, y);
            star.RaycastTarget = false;
        }

        calendar.Shine_particle = shine;
        shine.SetActive(false);

        var lifted = new GameObject("CollectedLayer", content);
        lifted.Transform.Stretch();
        calendar.CollectedLayer = lifted;

        var result = new GameObject("Congratulation", content);
        result.Transform.Stretch();
        calendar.Congratulation = result;
        var heading = Widgets.Label(result, "Title", "Congratulations!", Typography.Title, Palette.OnDark).Localised("txt_congratulation");
        heading.Bold = true;
        heading.Wrap = false;
        heading.Transform.SizeDelta = new Vector2(560, 56);
        heading.Transform.AnchoredPosition = new Vector2(0, 330);

        var counter = Widgets.CoinCounter(result, "btnPurchase", 0);
        counter.Transform.AnchoredPosition = new Vector2(0, 240);
        // The counter is active but scaled to nothing, so showing the result doesn't show it; it
        // has to be scaled up first.
        counter.Transform.LocalScale = Vector2.Zero;
        counter.Label.GameObject.Name = "coin_text";
        calendar.btnPurchase = counter.GameObject;
        calendar.AnimTarget = counter.Coin;
        calendar.coin_text = counter.Label;

        var twice = Widgets.Button(result, "doubleRewardBtn", ButtonStyle.Primary, "Double", IconKind.Video, calendar.onDoubleRewardBtnPressed);
        twice.Label?.Localised("txtDouble");
        twice.Transform.AnchoredPosition = new Vector2(0, -170);
        calendar.doubleRewardBtn = twice.GameObject;
        // OK takes the very place of the double button, so just one of the two may be active at a
        // time. It shares its handler with no thanks and the panel's close button.
        var ok = Widgets.Button(result, "okBtn", ButtonStyle.Primary, "OK", IconKind.Check, calendar.onCloseBtnPressed);
        ok.Label?.Localised("txt_ok");
        ok.Transform.AnchoredPosition = new Vector2(0, -170);
        calendar.okBtn = ok.GameObject;
        ok.GameObject.SetActive(false);
        var noThanks = Widgets.Button(result, "nothanks_text", ButtonStyle.Plain, "No Thanks", null, calendar.onCloseBtnPressed, 260);
        noThanks.Label?.Localised("txtNoThanks");
        noThanks.Transform.AnchoredPosition = new Vector2(0, -262);
        calendar.nothanks_text = noThanks.GameObject;
        // Hiding the parent leaves the children's own switches alone: when the result is shown,
        // the double button and no thanks appear with it, and OK stays hidden until it is switched
        // on itself.
        result.SetActive(false);
    }
}
