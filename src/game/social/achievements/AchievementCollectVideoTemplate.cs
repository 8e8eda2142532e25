/*
 * Builds the object tree of the reward popup and wires it to its AchievementCollectVideo
 * component. Build sets up the shell and panel, then fills the panel from top to bottom: coin
 * counter, heading, prize, buttons. Each piece is stored in a field of the component as it is
 * made, and the buttons and the counter's plus call the component's methods. The amount and its
 * sign are left empty here. Centre and Bottom pin elements to one point of their parent.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>
/// The reward popup: the coin counter with its plus, the reward as a big coin with its amount over a glow, the video button
/// that doubles it and "No Thanks"; after a video, "OK" in their place.
/// </summary>
public static class AchievementCollectVideoTemplate
{
    /// <summary>The text id of the ribbon.</summary>
    public const string RibbonId = "txtReward";

    /// <summary>The text id of the video button.</summary>
    public const string DoubleId = "txtDouble";

    /// <summary>The text id of the no-thanks button.</summary>
    public const string NoThanksId = "txtNoThanks";

    /// <summary>The text id of the button after a video.</summary>
    public const string OkId = "txt_ok";

    public static GameObject Build()
    {
        var root = PopupShell.Root(AchievementCollectVideo.ScreenName);
        // The component is added before any widget because the counter and the buttons below bind
        // its methods as their handlers.
        var popup = root.AddComponent<AchievementCollectVideo>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "Reward", new Vector2(560, 720));
        panel.Title?.Localised(RibbonId);

        var body = panel.Content;
        var counter = Widgets.CoinCounter(body, "coinContainer", 0, popup.OnAddCoinButtonPressed);
        var ct = counter.Transform;
        // Hangs the counter from the top centre of the body. The y axis points up, so the negative
        // position moves it down by Spacing.Small.
        ct.AnchorMin = new Vector2(0.5f, 1);
        ct.AnchorMax = new Vector2(0.5f, 1);
        ct.Pivot = new Vector2(0.5f, 1);
        ct.AnchoredPosition = new Vector2(0, -Spacing.Small);
        counter.Label.GameObject.Name = AchievementCollectVideo.CoinTextName;
        popup.targetObj = counter.Coin;
        // The plus is looked up by name beside the counter's label, under their shared parent. If
        // either lookup finds nothing, the field becomes null and the popup is still built.
        popup.coinContainerImage = counter.Label.Transform.Parent?.Find("Plus")?.GameObject;

        var heading = Widgets.Label(body, "TitleText", "Double Your Coins!", Typography.Title, Palette.Ink).Localised(AchievementCollectVideo.TitleId);
        heading.Bold = true;
        heading.Wrap = true;
        heading.BestFit = true;
        heading.MinSize = (int)Typography.Small;
        var ht = heading.Transform;
        ht.AnchorMin = new Vector2(0, 1);
        ht.AnchorMax = new Vector2(1, 1);
        ht.Pivot = new Vector2(0.5f, 1);
        // With the anchors along the top edge, the offsets give the heading's lower and upper
        // sides. It starts MinControl + Medium below the top, which leaves room for the counter,
        // and is 96 tall.
        ht.OffsetMin = new Vector2(0, -(Spacing.MinControl + Spacing.Medium + 96));
        ht.OffsetMax = new Vector2(0, -(Spacing.MinControl + Spacing.Medium));
        popup.TitleText = heading;

        var prize = new GameObject("Prize", body);
        prize.Transform.SizeDelta = new Vector2(360, 200);
        prize.Transform.AnchoredPosition = new Vector2(0, -10);
        // The glow is created before CoinValue, so it is the earlier sibling and lies behind the
        // coin and amount.
        var glow = Widgets.Icon(prize, IconKind.Star, 220, Palette.Coin.WithAlpha(0.28f), "glowPar");
        glow.GameObject.SetActive(false);
        popup.glowPar = glow.Transform;
        // Coin, sign and number share this parent and are placed from its centre: the coin spans x
        // -148 to -44, the sign -34 to 6 and the number 6 to 166. Widening one means moving its
        // neighbours.
        var pulse = new GameObject("CoinValue", prize);
        pulse.Transform.SizeDelta = new Vector2(320, 120);
        var coin = new GameObject("imgCoin", pulse).AddComponent<Image>();
        coin.Sprite = KitArt.Coin;
        coin.RaycastTarget = false;
        Centre(coin.Transform, new Vector2(-96, 0), new Vector2(104, 104));
        popup.coinAnim = coin.GameObject;
        var sign = Widgets.Label(pulse, "CoinSign", string.Empty, Typography.Heading, Palette.InkSoft);
        sign.Bold = true;
        Centre(sign.Transform, new Vector2(-14, -4), new Vector2(40, 60));
        popup.CoinSign = sign;
        var value = Widgets.Label(pulse, "CoinVal", string.Empty, 60, Palette.Ink, TextAnchor.MiddleLeft);
        value.Bold = true;
        value.Wrap = false;
        // Without wrapping, a long amount stays on one line and shrinks from size 60, down to 32
        // at the smallest.
        value.BestFit = true;
        value.MinSize = 32;
        Centre(value.Transform, new Vector2(86, 0), new Vector2(160, 80));
        popup.CoinVal = value;

        var video = Widgets.Button(body, "WatchVideoBtn", ButtonStyle.Primary, "Double", IconKind.Video, popup.OnDoubleVideoButtonPressed, 360);
        video.Label?.Localised(DoubleId);
        // Raised by a button's height and a gap, so that it clears the button standing at the
        // foot.
        Bottom(video.Transform, Spacing.Button + Spacing.Medium);
        popup.WatchVideoBtn = video.Transform;

        var noThanks = Widgets.Button(body, "NoThanksVideoBtn", ButtonStyle.Secondary, "No Thanks", null, popup.OnBackBtnPressed, 360);
        noThanks.Label?.Localised(NoThanksId);
        Bottom(noThanks.Transform, 0);
        popup.NoThanksVideoBtn = noThanks.Transform;

        // Takes the same place as "No Thanks" and calls the same handler, so the two must not be
        // active together; this one starts switched off.
        var great = Widgets.Button(body, "GreatVideoBtn", ButtonStyle.Primary, "OK", IconKind.Check, popup.OnBackBtnPressed, 360);
        great.Label?.Localised(OkId);
        Bottom(great.Transform, 0);
        great.GameObject.SetActive(false);
        popup.GreatVideoBtn = great.Transform;
        return root;
    }

    /// <summary>
    /// Both anchors meet at the parent's centre, so the size delta is the element's real size and
    /// the position is its offset from that centre.
    /// </summary>
    private static void Centre(RectTransform t, Vector2 position, Vector2 size)
    {
        t.AnchorMin = new Vector2(0.5f, 0.5f);
        t.AnchorMax = new Vector2(0.5f, 0.5f);
        t.Pivot = new Vector2(0.5f, 0.5f);
        t.AnchoredPosition = position;
        t.SizeDelta = size;
    }

    /// <summary>
    /// Leaves the size alone, so the widget keeps its own; y is the gap between the parent's lower
    /// edge and the element's.
    /// </summary>
    private static void Bottom(RectTransform t, float y)
    {
        t.AnchorMin = new Vector2(0.5f, 0);
        t.AnchorMax = new Vector2(0.5f, 0);
        t.Pivot = new Vector2(0.5f, 0);
        t.AnchoredPosition = new Vector2(0, y);
    }
}
