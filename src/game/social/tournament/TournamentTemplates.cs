/*
 * Builds the object trees of two popups, the tournament's end and the place reward, and holds the
 * medal colours that leaderBoard picks by rank minus one. Over and Reward follow one path: a root
 * named after the popup's screen, the popup's component on it, the window around a column, then
 * the column's contents. Parts the component needs to reach are stored in its public fields as
 * they are made. Reward gets its two prize slots from Slot, which leaves them switched off.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The tournament's popups.</summary>
public static class TournamentTemplates
{
    /// <summary>The medals of the first three places: gold, silver and bronze.</summary>
    public static readonly Engine.Drawing.Color[] MedalColours = [Palette.Coin, Palette.Muted, Palette.DiceAmber];

    public static GameObject Over()
    {
        var root = PopupShell.Root(LeaderBoardTournamentOver.ScreenName);
        // The component is added before the window is built because the close and claim buttons
        // take its methods as handlers.
        var popup = root.AddComponent<LeaderBoardTournamentOver>();
        var (_, column) = IdleWindow.Build(root, "txtLeaderboard", "Leaderboard", new Vector2(600, 600), popup.OnCloseButtonPressed);
        IdleWindow.Art(column, "Picture", IconKind.Trophy, Palette.Coin, 140);
        popup.txt_title = IdleWindow.Line(column, "txt_title", null, string.Empty, 80);
        popup.txt_title.FontSize = Typography.Heading;
        popup.txt_Descp = IdleWindow.Line(column, "txt_Descp", null, string.Empty, 104);
        IdleWindow.Button(column, "ClaimButton", ButtonStyle.Primary, "txt_ok", "OK", IconKind.Check, popup.OnClaimButtonPressed);
        return root;
    }

    public static GameObject Reward()
    {
        var root = PopupShell.Root(Congratulation_Leaderboard.ScreenName);
        var popup = root.AddComponent<Congratulation_Leaderboard>();
        var (_, column) = IdleWindow.Build(root, "txt_congratulation", "Congratulations!", new Vector2(600, 640), popup.OnCloseButtonPressed);
        // The first three colours repeat MedalColours in the same order, so a change of medal
        // colour has to be made in both lists to keep them alike.
        popup.BadgeArray = [Palette.Coin, Palette.Muted, Palette.DiceAmber, Palette.Second];

        var badge = new GameObject("BadgeObject", column);
        Widgets.Height(badge, 200);
        popup.BadgeObject = badge;
        var glow = Widgets.Icon(badge, IconKind.Star, 240, Palette.Coin.WithAlpha(0.3f), "rankbadgebg");
        // Neither the glow nor the star takes raycasts, so the badge's pictures do not catch
        // presses.
        glow.RaycastTarget = false;
        glow.AddComponent<SpinningGlow>();
        popup.rankbadgebg = glow.GameObject;
        var star = Widgets.Icon(badge, IconKind.Star, 170, Palette.Coin, "RankBadge");
        star.RaycastTarget = false;
        popup.RankBadge = star;
        popup.RankText = Widgets.Placed(badge, "4_Text", string.Empty, Typography.Title, Palette.Ink, new Vector2(0, -6), new Vector2(90, 56));

        var rewards = Widgets.Line(column, "middle_RewardContainer", 80, Spacing.Large).GameObject;
        // Slot returns nothing, so the popup reaches the two prizes through the container stored
        // below, by the names given here.
        Slot(rewards, "Coin", KitArt.Coin);
        Slot(rewards, "Hint", KitArt.Icon(IconKind.Hint));
        popup.middle_RewardContainer = rewards;

        var line = Widgets.Line(column, "Buttons", Spacing.Button, Spacing.Medium).GameObject;
        var video = IdleWindow.Button(line, "freeCoin_btn", ButtonStyle.Primary, "txtDouble", "Double", IconKind.Video, popup.OnVideoDoubleButtonPressed, 300);
        popup.freeCoin_btn = video.GameObject;
        var share = Widgets.RoundButton(line, "share_btn", ButtonStyle.Secondary, IconKind.Share, popup.OnShareButtonPressed);
        ShareIconManageScript.On(share);
        popup.share_btn = share.GameObject;
        Widgets.RoundButton(line, "AddCoinButton", ButtonStyle.Secondary, IconKind.Shop, popup.OnAddCoinButtonPressed);
        return root;
    }

    // A reward slot: its picture and its amount on a dark pill, shown once the amount is above 0.
    private static void Slot(GameObject parent, string name, Engine.UI.Sprite picture)
    {
        var slot = new GameObject(name, parent);
        slot.Transform.SizeDelta = new Vector2(180, 72);
        var content = new GameObject("MainContent", slot);
        content.Transform.Stretch();
        var pill = new GameObject("Pill", content).AddComponent<Engine.UI.Image>();
        pill.Sprite = KitArt.Pill;
        pill.Color = Palette.Tray;
        pill.RaycastTarget = false;
        pill.Transform.Stretch();
        var icon = new GameObject("Icon", content).AddComponent<Engine.UI.Image>();
        icon.Sprite = picture;
        icon.RaycastTarget = false;
        icon.Transform.SizeDelta = new Vector2(52, 52);
        icon.Transform.AnchoredPosition = new Vector2(-50, 0);
        var text = Widgets.Label(content, "Text", string.Empty, Typography.Heading, Palette.OnDark);
        // Both anchors sit on the parent's centre, so SizeDelta is the label's own size and the
        // position counts from the centre. With a centred pivot, a width of 110 at x 26 spans -29
        // to 81, inside the pill's right edge at 90.
        text.Transform.AnchorMin = text.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        text.Transform.SizeDelta = new Vector2(110, 56);
        text.Transform.AnchoredPosition = new Vector2(26, 0);
        var increase = Widgets.Icon(content, IconKind.Plus, 32, Palette.Go, "increase");
        increase.RaycastTarget = false;
        // The plus sign hangs on the corner where both anchors are 1; the negative offset pulls it
        // 6 units inwards on each axis.
        increase.Transform.AnchorMin = increase.Transform.AnchorMax = new Vector2(1, 1);
        increase.Transform.AnchoredPosition = new Vector2(-6, -6);
        // The plus sign has its own switch: turning the slot on shows the picture and amount, but
        // the sign stays hidden until it is activated too.
        increase.GameObject.SetActive(false);
        slot.SetActive(false);
    }
}
