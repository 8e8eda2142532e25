/*
 * Builds the object tree of the achievements screen: a window, a masked scroll list, one hidden
 * card and the close button. Build hands the scroll view and the card to the AchievementScreen
 * component, which later copies the card once for each row, under the same parent. Row puts the
 * card together from Stars, Texts, Progress, Reward and Checkmark, which position their parts
 * through Place, Top and Centre. The screen reaches a card's parts by path, so the object names
 * given here must match the path constants in AchievementScreen.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>
/// The achievements screen: a kit panel titled "Achievements" over a scrolling list of achievement cards, and the round close
/// button. A card has its stars and title at the top, the tier's description, a progress bar with its count, and at its end
/// the reward with the collect button, or the check mark once every tier is collected.
/// </summary>
public static class AchievementScreenTemplate
{
    /// <summary>The text id of the screen's title.</summary>
    public const string TitleId = "txtAchievements";

    /// <summary>The text id of the reward label.</summary>
    public const string RewardId = "txtReward";

    /// <summary>The text id of the collect button.</summary>
    public const string CollectId = "txtCollect";

    /// <summary>
    /// The card's measures. The text and progress columns take what RowWidth leaves after
    /// RewardWidth and three margins, so a change to either constant resizes both columns.
    /// </summary>
    private const float RowWidth = 536;
    private const float RowHeight = 200;
    private const float RewardWidth = 160;
    private const float StarSize = 34;

    private static readonly Color ListBack = Palette.PanelShade.WithAlpha(0.6f);
    private static readonly Color TrackColour = Palette.Ink.WithAlpha(0.14f);
    private static readonly Color LineColour = Palette.Ink.WithAlpha(0.12f);

    /// <summary>Builds the screen switched off, as the catalogue expects.</summary>
    public static GameObject Build()
    {
        var (root, window) = FrameWindow.Window(AchievementScreen.ScreenName, "Achievements", new Vector2(600, 1040));
        var screen = root.AddComponent<AchievementScreen>();
        FrameWindow.Localise(window.Title, TitleId);
        var content = window.GameObject;

        var scroll = new GameObject("ScrollView", content);
        scroll.Transform.AnchoredPosition = new Vector2(0, -40);
        // The list is wider than a card by the left and right insets given to its content below,
        // so a card of RowWidth fits between them.
        scroll.Transform.SizeDelta = new Vector2(RowWidth + (2 * Spacing.Medium), 860);
        scroll.AddComponent<Image>().Color = ListBack;
        scroll.AddComponent<Mask>();
        var view = scroll.AddComponent<ScrollRect>();
        // Scrolling starts off; AchievementScreen.scrollSet switches it on half a second after the
        // screen's Start.
        view.Enabled = false;
        screen.scrollRect = view;

        var list = Widgets.ScrollContent(scroll, view, Spacing.Small, new EdgeInsets(Spacing.Medium, Spacing.Medium, Spacing.Medium, Spacing.Medium));
        // The template stays a child of the list beside its copies, so it counts when the screen
        // picks a child by position, as it does for the hidden separator line.
        screen.achTemplate = Row(list);

        Widgets.CloseButton(content, screen.OnCloseButtonPressed);
        return root;
    }

    /// <summary>The row template, hidden under the rows' parent.</summary>
    private static GameObject Row(GameObject parent)
    {
        var row = new GameObject("achTemplate", parent);
        // Copies start inactive too; BuildRows fills each one in and only then switches it on.
        row.SetActive(false);
        row.Transform.SizeDelta = new Vector2(RowWidth, RowHeight);
        // Gives the list's layout the card's height, the same value as in the size above.
        row.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var card = row.AddComponent<Image>();
        card.Sprite = KitArt.Row;
        card.Type = ImageType.Sliced;
        card.RaycastTarget = false;
        // Added before Reward runs, because the collect button binds this component's method. The
        // screen calls Bind on each copy's component, and until then a press does nothing.
        var handler = row.AddComponent<AchievementRow>();

        Stars(row);
        Texts(row);
        Progress(row);
        Reward(row, handler);
        Checkmark(row);
        return row;
    }

    /// <summary>
    /// Each star holds an unlit icon, a lit one and a larger burst. LightStar swaps the first two
    /// when a tier counts as collected, and the collect animation switches the burst on for a
    /// moment.
    /// </summary>
    private static void Stars(GameObject row)
    {
        var stars = Place(row, "stars-content", new Vector2(0, 1), new Vector2(Spacing.Large, -Spacing.Medium), new Vector2(3 * (StarSize + Spacing.Small), StarSize));
        // Counted from 1 because the number becomes part of the name, and EnableStar, DisableStar
        // and StarAnimation build their paths from 1 to 3.
        for (var k = 1; k <= 3; k++)
        {
            var star = Place(stars, "star-" + k, new Vector2(0, 0.5f), new Vector2((k - 1) * (StarSize + Spacing.Small), 0), new Vector2(StarSize, StarSize));
            Widgets.Icon(star, IconKind.Star, StarSize, Palette.Muted, "disable-star");
            Widgets.Icon(star, IconKind.Star, StarSize, Palette.Coin, "enable-star").GameObject.SetActive(false);
            var burst = Widgets.Icon(star, IconKind.Star, StarSize * 1.6f, Palette.Lighter(Palette.Coin, 0.4f), "achievement_star");
            burst.GameObject.SetActive(false);
        }

        stars.AddComponent<LTR_RTL_Arabic>();
    }

    private static void Texts(GameObject row)
    {
        // The three margins are the one left of the text, the one between text and reward, and the
        // one right of the reward.
        var width = RowWidth - RewardWidth - (3 * Spacing.Large);
        // The stars begin Medium below the card's top and are StarSize tall, so this offset starts
        // the text Small beneath them. The height of 96 is used up by the title at 0 to 40, the
        // line at 42 to 44 and the description at 44 to 96.
        var texts = Place(row, "text-contents", new Vector2(0, 1), new Vector2(Spacing.Large, -(StarSize + Spacing.Medium + Spacing.Small)), new Vector2(width, 96));
        var title = Widgets.Label(texts, "txt-title", string.Empty, Typography.Heading, Palette.Ink, TextAnchor.MiddleLeft);
        title.Bold = true;
        title.BestFit = true;
        title.MinSize = (int)Typography.Small;
        title.Wrap = false;
        Top(title.Transform, 0, 40);
        // Cuts the parent's name off the path, so "text-contents/img-Line" gives "img-Line" and
        // the object keeps the name the screen looks for. The path must go on starting with
        // "text-contents/".
        var line = new GameObject(AchievementScreen.LinePath["text-contents/".Length..], texts).AddComponent<Image>();
        line.Color = LineColour;
        line.RaycastTarget = false;
        Top(line.Transform, 42, 2);
        var desc = Widgets.Label(texts, "txt-desc", string.Empty, Typography.Small, Palette.InkSoft, TextAnchor.MiddleLeft);
        desc.BestFit = true;

        // Small enough that a longer language's two lines stay above the progress bar.
        desc.MinSize = 16;
        desc.Wrap = true;
        Top(desc.Transform, 44, 52);
        texts.AddComponent<LTR_RTL_Arabic>();
    }

    private static void Progress(GameObject row)
    {
        // The same width as in Texts, so the bar and its count line up under the description.
        var width = RowWidth - RewardWidth - (3 * Spacing.Large);
        var progress = Place(row, "progress-content", new Vector2(0, 0), new Vector2(Spacing.Large, Spacing.Large + 4), new Vector2(width, 32));
        const float barWidth = 230;
        // Track and bar have the same place and size; the bar, created second, covers the track as
        // far as it is filled.
        var track = Place(progress, "bar-back", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(barWidth, 20)).AddComponent<Image>();
        track.Sprite = KitArt.Pill;
        track.Type = ImageType.Sliced;
        track.Color = TrackColour;
        track.RaycastTarget = false;
        var bar = Place(progress, "bar-enable", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(barWidth, 20)).AddComponent<Image>();
        bar.Color = Palette.Go;
        // A filled image shows only the share given by FillAmount, which ShowTier sets from the
        // score: 30 of 120 gives 0.25. ShowTier also sets the fill origin again, to suit the
        // reading direction.
        bar.Type = ImageType.Filled;
        bar.FillMethod = ImageFillMethod.Horizontal;
        bar.FillOrigin = ImageFillOrigin.Left;
        bar.FillAmount = 0;
        bar.RaycastTarget = false;
        var glow = Place(progress, "achievement_bar_fill", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(28, 28));
        Widgets.Icon(glow, IconKind.Star, 28, Palette.Coin, "Glow");
        glow.SetActive(false);
        var score = Widgets.Label(progress, "txt_achScore", string.Empty, Typography.Small, Palette.Ink, TextAnchor.MiddleLeft);
        score.Bold = true;
        score.BestFit = true;
        score.MinSize = 18;
        score.Wrap = false;
        var st = score.Transform;
        st.AnchorMin = new Vector2(0, 0);
        st.AnchorMax = new Vector2(1, 1);
        // The count takes the rest of the strip, from Medium past the bar's end to the right edge,
        // and shrinks to fit rather than wrap.
        st.OffsetMin = new Vector2(barWidth + Spacing.Medium, 0);
        st.OffsetMax = Vector2.Zero;
        progress.AddComponent<LTR_RTL_Arabic>();
    }

    /// <summary>
    /// The label, coin, amount and button must stay direct children of reward-content: the collect
    /// animation goes through those children, shrinks the one named "btn-collect" away and scales
    /// the others up from zero. The label and the button are shown in turn, depending on whether
    /// the tier can be collected.
    /// </summary>
    private static void Reward(GameObject row, AchievementRow handler)
    {
        var reward = Place(row, "reward-content", new Vector2(1, 0.5f), new Vector2(-Spacing.Large, 0), new Vector2(RewardWidth, RowHeight - (2 * Spacing.Medium)));
        var label = Widgets.Label(reward, "txt-reward", "Reward", Typography.Small, Palette.InkSoft);
        label.Localised(RewardId);
        label.BestFit = true;
        label.MinSize = 18;
        Top(label.Transform, 0, 36);

        var coin = Widgets.Icon(reward, IconKind.Coin, 40, Color.White, "imgCoin");
        coin.Sprite = KitArt.Coin;
        // The coin spans x 26 to 66 and the amount ends at 20. Aligned right, the amount keeps its
        // last digit next to the coin however many digits it has.
        Centre(coin.Transform, new Vector2(46, 28), new Vector2(40, 40));
        var value = Widgets.Label(reward, "txt-rewardValue", "0", Typography.Heading, Palette.Ink, TextAnchor.MiddleRight);
        value.Bold = true;
        value.Wrap = false;
        value.BestFit = true;
        value.MinSize = 20;
        Centre(value.Transform, new Vector2(-32, 28), new Vector2(104, 44));

        var button = Widgets.Button(reward, "btn-collect", ButtonStyle.Primary, "Collect", null, handler.OnCollectButtonPressed, RewardWidth);
        button.Label?.Localised(CollectId);
        var bt = button.Transform;
        bt.AnchorMin = new Vector2(0.5f, 0);
        bt.AnchorMax = new Vector2(0.5f, 0);
        bt.Pivot = new Vector2(0.5f, 0);
        bt.AnchoredPosition = Vector2.Zero;
        // A shade over the whole button, shown once a collect is accepted and hidden again when
        // the row moves to its next tier. It takes no raycasts, so it does not catch presses meant
        // for the button.
        var press = new GameObject("achievement_press", button.GameObject);
        press.Transform.Stretch();
        var shade = press.AddComponent<Image>();
        shade.Color = Palette.Ink.WithAlpha(0.2f);
        shade.RaycastTarget = false;
        press.SetActive(false);
        // Off by default; the screen shows it on a row whose tier can be collected.
        button.GameObject.SetActive(false);
        reward.AddComponent<LTR_RTL_Arabic>();
    }

    private static void Checkmark(GameObject row)
    {
        // Centres the mark in the reward column: (160 - 96) / 2 = 32 further in than the column's
        // own right margin. It takes the place of reward-content, which the screen hides when it
        // shows the mark.
        var mark = Place(row, "img-checkmark", new Vector2(1, 0.5f), new Vector2(-Spacing.Large - ((RewardWidth - 96) / 2), 0), new Vector2(96, 96));
        var back = mark.AddComponent<Image>();
        back.Sprite = KitArt.BadgeDot;
        back.Color = Palette.Go;
        back.RaycastTarget = false;
        Widgets.Icon(mark, IconKind.Check, 56, Palette.OnDark, "Check");
        var burst = Widgets.Icon(mark, IconKind.Star, 120, Palette.Go.WithAlpha(0.35f), "star_particlegreen");
        burst.GameObject.SetActive(false);
        // The burst is created after the check icon, so it is moved to the front of the children
        // to lie behind it.
        burst.Transform.SetAsFirstSibling();
        mark.AddComponent<LTR_RTL_Arabic>();
        // Switched on by BuildRows for a completed achievement, or by the collect animation after
        // the last tier.
        mark.SetActive(false);
    }

    private static void Centre(RectTransform t, Vector2 position, Vector2 size)
    {
        t.AnchorMin = new Vector2(0.5f, 0.5f);
        t.AnchorMax = new Vector2(0.5f, 0.5f);
        t.Pivot = new Vector2(0.5f, 0.5f);
        t.AnchoredPosition = position;
        t.SizeDelta = size;
    }

    // A child anchored and pivoted at one point of its parent.
    private static GameObject Place(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var child = new GameObject(name, parent);
        var t = child.Transform;
        // With the pivot equal to the anchor, the position is the distance between the same point
        // of child and parent. Moving inwards therefore takes a positive x from the left edge and
        // a negative one from the right, and a negative y from the top.
        t.AnchorMin = anchor;
        t.AnchorMax = anchor;
        t.Pivot = anchor;
        t.AnchoredPosition = position;
        t.SizeDelta = size;
        return child;
    }

    // Spans the parent's width, <paramref name="height"/> tall, <paramref name="top"/> below its top edge.
    private static void Top(RectTransform t, float top, float height)
    {
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = new Vector2(1, 1);
        t.Pivot = new Vector2(0.5f, 1);
        // Offsets count upwards from the top edge, so both are negated: top 42 and height 2 give a
        // lower side at -44 and an upper side at -42.
        t.OffsetMin = new Vector2(0, -top - height);
        t.OffsetMax = new Vector2(0, -top);
    }
}
