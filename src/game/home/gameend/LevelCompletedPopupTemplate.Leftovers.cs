/*
 * Builds the pieces of the end-of-game screen that start out of sight and hands them to the
 * LevelCompletedPopup through its fields. Build calls LevelModeButtons and NewBestPanel while it
 * lays out the button row and the card, and Leftovers last, once the content and the card stand.
 * The popup must already be on the root, because its handlers are bound here and its
 * levelCompleteCoins is read for the badge texts. Some pieces are both inactive and scaled to
 * zero, so showing them takes two steps.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Home;

// The parts of the end-of-game screen that only the level modes' routines show, all hidden: the coin button and the
// earned-coins badge of a coin reward, and the try-other banners above the promoted games.
public static partial class LevelCompletedPopupTemplate
{
    /// <summary>
    /// The counter and the banners hang on the content, so the lift that Build gives its layout
    /// does not move them; the badge hangs on the card and moves with it.
    /// </summary>
    private static void Leftovers(GameObject content, GameObject card, LevelCompletedPopup popup)
    {
        CoinButton(content, popup);
        EarnedCoins(card, popup);
        // The three banners each stretch over this one holder and so lie on top of one another: no
        // more than one should be active at a time. The holder itself stays active.
        var banners = new GameObject("TryOtherBanners", content);
        var t = banners.Transform;
        t.AnchorMin = new Vector2(0.5f, 0);
        t.AnchorMax = new Vector2(0.5f, 0);
        t.Pivot = new Vector2(0.5f, 0);
        t.SizeDelta = new Vector2(560, EndOfGameExtras.BannerHeight);
        // The 120 is the height Build gives the promoted games' strip, so the banners begin one
        // medium space above it. Change the two together.
        t.AnchoredPosition = new Vector2(0, 120 + Spacing.Medium);
        popup.bannerWithMultiplayer = Banner(banners, "bannerWithMultiplayer", IconKind.Trophy, "txtModesUnlocked", "Medium and Hard modes are unlocked!", "txtInfoMultiplayer", "Play against others and climb the leaderboard.", popup.OnTryOtherButtonPressed);
        // A null line id makes Banner leave out the second line, so the empty text passed beside
        // it is never read.
        popup.bannerWithoutMultiplayer = Banner(banners, "bannerWithoutMultiplayer", IconKind.Star, "txtModesUnlocked", "Medium and Hard modes are unlocked!", null, string.Empty, popup.OnTryOtherButtonPressed);
        popup.bannerOnlyMultiplayer = Banner(banners, "bannerOnlyMultiplayer", IconKind.Leaderboard, "txt_multiplayer", "MULTIPLAYER", "txtInfoMultiplayer", "Play against others and climb the leaderboard.", popup.OnMultiplayerBannerPressed);
    }

    // The level modes' ways on, in the row of the retry and the way home: a double reward by video, the own-photo puzzle's
    // own button and a no-thanks. All start hidden and at no size, for the modes' routines to spring in; the one layout
    // serves both orientations, so each button is its own portrait and landscape copy.
    private static void LevelModeButtons(GameObject row, LevelCompletedPopup popup)
    {
        // Each portrait and landscape pair of fields below holds one and the same object, so a
        // routine that treats both acts twice on a single button.
        var video = Hidden(Widgets.Button(row, "get2XRewardsBtn", ButtonStyle.Primary, "Watch video", IconKind.Video, popup.OnGet2XRewardsButtonPressed), "txtWatchVideo");
        var ownPuzzle = Hidden(Widgets.Button(row, "ownPuzzleBtn", ButtonStyle.Secondary, "Your puzzle", IconKind.Play, popup.onClickRestart), "txtOwnPuzzleTitle");
        // This runs the popup's main menu handler, while the Home button beside it in the row runs
        // the back handler.
        var noThanks = Hidden(Widgets.Button(row, "nothanksBtn", ButtonStyle.Plain, "No thanks", null, popup.OnMainMenuButtonPressed), "txtNoThanks");
        (popup.videoRewardsBtn_P, popup.videoRewardsBtn_L) = (video, video);
        (popup.ownPuzzleBtn_P, popup.ownPuzzleBtn_L) = (ownPuzzle, ownPuzzle);
        (popup.nothanksBtn_P, popup.nothanksBtn_L) = (noThanks, noThanks);
    }

    /// <summary>
    /// The button is put out of sight twice over: activating it alone still leaves it at zero size,
    /// so whoever shows it must raise the scale too.
    /// </summary>
    private static GameObject Hidden(KitButton button, string textId)
    {
        button.Label?.Localised(textId);
        button.Transform.LocalScale = Vector2.Zero;
        button.GameObject.SetActive(false);
        return button.GameObject;
    }

    // A "New Best!" ribbon on the score card under the best, hidden until a level mode's new best shows it.
    private static GameObject NewBestPanel(GameObject card)
    {
        var panel = new GameObject("newbestpanal", card);
        panel.Transform.SizeDelta = new Vector2(260, 56);
        // At 56 high and centred on -252 the ribbon reaches down to -280, which keeps it 20 above
        // the panel's lower edge at -300.
        panel.Transform.AnchoredPosition = new Vector2(0, -252);
        var ribbon = panel.AddComponent<Image>();
        ribbon.Sprite = KitArt.Toast;
        ribbon.Type = ImageType.Sliced;
        ribbon.RaycastTarget = false;
        var text = Widgets.Placed(panel, "Text", "New Best!", Typography.Heading, Palette.Coin, Vector2.Zero, new Vector2(240, 48)).Localised("txtNewBest");
        text.Bold = true;
        text.OutlineColor = Palette.Darker(Palette.Coin, 0.6f);
        text.OutlineWidth = 3;
        panel.SetActive(false);
        return panel;
    }

    // The coin balance at the top corner, with its way to the coin shop; the coins of a reward fly to its coin.
    private static void CoinButton(GameObject content, LevelCompletedPopup popup)
    {
        // The counter starts at 0, and its label is kept in coinPurchaseText so that the balance
        // can be written later.
        var counter = Widgets.CoinCounter(content, "btnCoinPurchase", 0, popup.OnAddCoinButtonPressed);
        counter.Coin.GameObject.Name = "imgCoinPurchase_sliced";
        var t = counter.Transform;
        t.AnchorMin = t.AnchorMax = new Vector2(1, 1);
        // With anchor and pivot both in the top right corner, the negative offsets move the
        // counter inwards by the same margin on both sides.
        t.Pivot = new Vector2(1, 1);
        t.AnchoredPosition = new Vector2(-Spacing.Large, -Spacing.Large);
        popup.btnCoinPurchase = t;
        popup.coinPurchaseText = counter.Label;
        counter.GameObject.SetActive(false);
    }

    // A gold badge on the score card's lower edge: the coins just earned, springing up from nothing.
    private static void EarnedCoins(GameObject card, LevelCompletedPopup popup)
    {
        // The holder stays active at zero scale while the two badges in it are inactive at full
        // scale. Showing one takes activating that badge and scaling the holder.
        var holder = new GameObject("EarnedCoinsHolder", card);
        holder.Transform.SizeDelta = new Vector2(240, 72);
        holder.Transform.AnchoredPosition = new Vector2(0, -300);
        holder.Transform.LocalScale = Vector2.Zero;
        // Both amounts are fixed as text at build time, so levelCompleteCoins must have its value
        // by now. With 25 coins the badges read "+25" and "+50".
        popup.EarnedCoins = Earned(holder, "EarnedCoins", "+" + popup.levelCompleteCoins.ToString(System.Globalization.CultureInfo.InvariantCulture));
        popup.EarnedCoinWithRewards = Earned(holder, "EarnedCoinWithRewards", "+" + (popup.levelCompleteCoins * 2).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Both badges fill the same holder, so they are alternatives: the plain amount or the doubled
    /// one.
    /// </summary>
    private static GameObject Earned(GameObject holder, string name, string amount)
    {
        var earned = new GameObject(name, holder);
        earned.Transform.Stretch();
        var pill = earned.AddComponent<Image>();
        pill.Sprite = KitArt.Toast;
        pill.Type = ImageType.Sliced;
        pill.RaycastTarget = false;
        var coins = new GameObject("coins", earned);
        coins.Transform.SizeDelta = new Vector2(56, 56);
        // The coin spans -84 to -28 and the amount's box -32 to 88, so the two sit side by side
        // within the 240 wide pill.
        coins.Transform.AnchoredPosition = new Vector2(-56, 0);
        var icon = new GameObject("img_CoinIcon", coins).AddComponent<Image>();
        icon.Sprite = KitArt.Coin;
        icon.RaycastTarget = false;
        icon.Transform.SizeDelta = new Vector2(56, 56);
        var text = Widgets.Placed(earned, "Amount", amount, Typography.Title, Palette.Coin, new Vector2(28, 0), new Vector2(120, 60));
        text.OutlineColor = Palette.Darker(Palette.Coin, 0.6f);
        text.OutlineWidth = 3;
        earned.SetActive(false);
        return earned;
    }

    /// <summary>
    /// The whole face is the button; the badge, the words and the arrow only decorate it. The
    /// banner is returned inactive.
    /// </summary>
    private static GameObject Banner(GameObject parent, string name, IconKind icon, string titleId, string title, string? lineId, string line, Action handler)
    {
        var banner = new GameObject(name, parent);
        banner.Transform.Stretch();
        var face = banner.AddComponent<Image>();
        face.Sprite = KitArt.Row;
        face.Type = ImageType.Sliced;
        var button = banner.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = Widgets.States;
        button.OnClick.Bind(handler);

        var badge = new GameObject("Badge", banner);
        var bt = badge.Transform;
        bt.AnchorMin = bt.AnchorMax = new Vector2(0, 0.5f);
        bt.Pivot = new Vector2(0, 0.5f);
        bt.SizeDelta = new Vector2(104, 104);
        bt.AnchoredPosition = new Vector2(Spacing.Large, 4);
        var glow = badge.AddComponent<Image>();
        glow.Sprite = HomeArt.Glow(Palette.Coin);
        glow.RaycastTarget = false;
        Widgets.Icon(badge, icon, 72, Palette.Second);

        var words = new GameObject("Words", banner);
        var wt = words.Transform;
        wt.AnchorMin = Vector2.Zero;
        wt.AnchorMax = Vector2.One;
        // The words keep 140 clear on the left for the badge and 112 on the right for the arrow.
        wt.OffsetMin = new Vector2(140, 16);
        wt.OffsetMax = new Vector2(-112, -12);
        var column = Widgets.Column(words, "Column", Spacing.Small);
        column.AddComponent<MirrorRow>();
        var heading = Widgets.Label(column.GameObject, "Title", title, Typography.Heading, Palette.Ink, TextAnchor.MiddleLeft);
        heading.Bold = true;
        // A longer translation shrinks to fit its fixed height, down to the minimum size, instead
        // of pushing the line below it.
        heading.BestFit = true;
        heading.MinSize = 20;
        heading.Localised(titleId);
        Widgets.Height(heading.GameObject, 48);
        if (lineId is not null)
        {
            var body = Widgets.Label(column.GameObject, "Line", line, Typography.Small, Palette.InkSoft, TextAnchor.MiddleLeft);
            body.BestFit = true;
            body.MinSize = 16;
            body.Localised(lineId);
            Widgets.Height(body.GameObject, 64);
        }

        var go = Widgets.Icon(banner, IconKind.Play, 56, Palette.Go, "Go");
        var gt = go.Transform;
        gt.AnchorMin = gt.AnchorMax = new Vector2(1, 0.5f);
        gt.Pivot = new Vector2(1, 0.5f);
        gt.AnchoredPosition = new Vector2(-Spacing.Large, 4);
        banner.AddComponent<MirrorRow>();
        banner.SetActive(false);
        return banner;
    }
}
