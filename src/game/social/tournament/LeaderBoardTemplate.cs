/*
 * Builds the object trees of the tournament's two pages in code and wires their parts to the
 * components that drive them. Build puts leaderBoard on the window's root first, then creates
 * timer, list, foot and loading cover, storing the parts the screen works with in its fields. Row
 * makes one layout that serves both as the list's template and, through Foot, as the player's
 * pinned row, so a change there shows in both. LeagueInfo stands apart from the standings and
 * hands its scroll view to LeagueInfoPopup. No state is kept here: a further call makes a new tree
 * and returns its root.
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
/// The tournament's standings screen and its league page. The standings are a kit panel with the countdown under its
/// title, a scrolling list of rows (place, medal for the first three, picture, name, score) and, below, the player's own
/// row pinned beside the play button.
/// </summary>
public static class LeaderBoardTemplate
{
    private const float Width = 600;
    private const float RowWidth = 536;
    private const float RowHeight = 76;
    /// <summary>
    /// The list ends this far above the bottom of the middle panel, and the foot is Spacing.Small
    /// shorter, which leaves a gap of that size between them.
    /// </summary>
    private const float FootHeight = 196;

    private static readonly Color ListBack = Palette.PanelShade.WithAlpha(0.6f);
    private static readonly Color OwnBack = Palette.Coin.WithAlpha(0.35f);

    public static GameObject Build()
    {
        var (root, window) = FrameWindow.Window(leaderBoard.ScreenName, "Leaderboard", new Vector2(Width, 1040));
        var screen = root.AddComponent<leaderBoard>();
        FrameWindow.Localise(window.Title, "txtLeaderboard");
        var content = window.Content;

        var timer = Widgets.Label(content, "txtTimer", string.Empty, Typography.Heading, Palette.Ink);
        timer.Bold = true;
        timer.BestFit = true;
        timer.MinSize = 20;
        Top(timer.Transform, 0, 48);
        timer.AddComponent<Tournament_TxtTimer>().txtTimer = timer;

        var middle = new GameObject("MiddlePanel", content);
        middle.Transform.Stretch();
        // The timer fills the top 48 units and this panel starts at 56, so 8 stay free between
        // them; change the two numbers together.
        middle.Transform.OffsetMax = new Vector2(0, -56);
        screen.MiddlePanel = middle;

        var scroll = new GameObject("ScrollView", middle);
        scroll.Transform.Stretch();
        scroll.Transform.OffsetMin = new Vector2(0, FootHeight);
        scroll.AddComponent<Image>().Color = ListBack;
        scroll.AddComponent<Mask>();
        var view = scroll.AddComponent<ScrollRect>();
        screen.DragContent = scroll;

        var list = Widgets.ScrollContent(scroll, view, Spacing.Small, new EdgeInsets(Spacing.Medium, Spacing.Medium, Spacing.Medium, Spacing.Medium));
        screen.Content = list;
        screen.RowTemplate = Row(list, "RowTemplate");

        var foot = Foot(middle, screen);
        // Needs the finished foot, which it takes as both BottomPanel and objB, and the same
        // scroll object that the screen holds as DragContent.
        var follow = middle.AddComponent<Tournament_PlayerContent>();
        (follow.BottomPanel, follow.DragContent, follow.objB) = (foot, scroll, foot);

        var loading = new GameObject("Loading", content);
        loading.Transform.Stretch();
        var spinner = Widgets.Icon(loading, IconKind.Star, 120, Palette.Ribbon, "Spinner");
        spinner.RaycastTarget = false;
        spinner.AddComponent<SpinningGlow>();
        loading.SetActive(false);
        screen.Loading = loading;

        Widgets.CloseButton(window.GameObject, screen.OnCloseButtonPressed);
        return root;
    }

    /// <summary>The league page: the tournament explained in a few lines on a scrolling page.</summary>
    public static GameObject LeagueInfo()
    {
        var root = PopupShell.Root(LeagueInfoPopup.ScreenName);
        var popup = root.AddComponent<LeagueInfoPopup>();
        var (_, column) = IdleWindow.Build(root, TournamentTexts.LeagueTitle, "Tournament", new Vector2(600, 760), popup.OnCloseButtonPressed);
        IdleWindow.Art(column, "Picture", IconKind.Trophy, Palette.Coin, 120);

        var scroll = new GameObject("ScrollView", column);
        Widgets.Height(scroll, 400);
        scroll.AddComponent<Mask>();
        scroll.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        var view = scroll.AddComponent<ScrollRect>();
        // Starts switched off. LeagueInfoPopup turns it on through the reference set on the next
        // line, and without that reference its routine skips the step and the page never scrolls.
        view.Enabled = false;
        popup.scrollRect = view;
        var page = Widgets.ScrollContent(scroll, view, Spacing.Medium);
        // The "top ten" here repeats TournamentRules.RankedPlaces by hand, so a change to that
        // constant needs new wording here and in the translations.
        string[] english =
        [
            "Play tournament games before the countdown ends. Your best score counts.",
            "When the tournament closes, the top ten players win coins and hints.",
            "Watch a video to double your prize.",
        ];
        // Pairs each English line with the text id at the same index. Both arrays hold three
        // entries; a fourth line without a fourth id in LeagueInfoLines would throw while the page
        // is being built.
        for (var i = 0; i < english.Length; i++)
        {
            var line = Widgets.Body(page, "Line" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), english[i]).Localised(TournamentTexts.LeagueInfoLines[i]);
            line.Wrap = true;
            line.BestFit = true;
            line.MinSize = 18;
            line.AddComponent<LayoutElement>().PreferredHeight = 112;
        }

        return root;
    }

    // The pinned own row and the play button, along the foot of the list.
    private static GameObject Foot(GameObject middle, leaderBoard screen)
    {
        var foot = new GameObject("BottomPanel", middle);
        foot.Transform.AnchorMin = new Vector2(0, 0);
        foot.Transform.AnchorMax = new Vector2(1, 0);
        foot.Transform.Pivot = new Vector2(0.5f, 0);
        foot.Transform.SizeDelta = new Vector2(0, FootHeight - Spacing.Small);
        foot.Transform.AnchoredPosition = Vector2.Zero;

        var own = Row(foot, "OutsidePlayercontent");
        own.SetActive(true);
        var t = own.Transform;
        // As wide as the list's rows, inside the list's padding.
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = new Vector2(1, 1);
        t.Pivot = new Vector2(0.5f, 1);
        // With the anchors on the top edge, these offsets replace the fixed size from Row: the
        // pinned row spans the foot's width less Spacing.Medium on each side and reaches from 0
        // down to -76. Set them after the anchors, since offsets are measured from those.
        t.OffsetMin = new Vector2(Spacing.Medium, -RowHeight);
        t.OffsetMax = new Vector2(-Spacing.Medium, 0);
        // These lookups go by the child names given in Row, and the null checks are waived, so
        // renaming a child there makes this method fail.
        own.Transform.Find("Own")!.GameObject.SetActive(true);
        own.Transform.Find("Medal")!.GameObject.SetActive(false);
        screen.OutsidePlayercontent = own;
        screen.OwnRank = own.Transform.Find("Rank")!.GameObject.GetComponent<Label>();
        screen.OwnName = own.Transform.Find("Name")!.GameObject.GetComponent<Label>();
        screen.OwnScore = own.Transform.Find("Score")!.GameObject.GetComponent<Label>();
        // Called directly because Row leaves the component disabled. When there is no profile yet,
        // the default picture stays.
        own.Transform.Find("Avatar")!.GameObject.GetComponent<LeaderboardAvtar>()!.AssignRank();

        var play = IdleWindow.Button(foot, "PlayButton", ButtonStyle.Primary, "txtPlay", "Play", IconKind.Play, screen.OnPlayButtonPressed);
        var p = play.Transform;
        p.AnchorMin = p.AnchorMax = new Vector2(0.5f, 0);
        p.Pivot = new Vector2(0.5f, 0.5f);
        p.SizeDelta = new Vector2(320, Spacing.Button);
        // The pivot is the button's centre, so raising it by half its height rests its lower edge
        // on the bottom of the foot.
        p.AnchoredPosition = new Vector2(0, Spacing.Button / 2);
        return foot;
    }

    // A standings row, hidden until the screen copies it for a row of its own.
    private static GameObject Row(GameObject parent, string name)
    {
        var row = new GameObject(name, parent);
        // Switched off before the children are added, so the row is not shown half built; Foot
        // switches its own copy back on.
        row.SetActive(false);
        row.Transform.SizeDelta = new Vector2(RowWidth, RowHeight);
        row.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var card = row.AddComponent<Image>();
        card.Sprite = KitArt.Row;
        card.Type = ImageType.Sliced;
        card.RaycastTarget = false;

        var own = new GameObject("Own", row).AddComponent<Image>();
        own.Sprite = KitArt.Row;
        own.Type = ImageType.Sliced;
        own.Color = OwnBack;
        own.RaycastTarget = false;
        own.Transform.Stretch();
        own.GameObject.SetActive(false);

        // Medal and rank number take the same 60-wide slot at the row's left edge, so hiding one
        // and showing the other does not move the rest of the row.
        var medal = Widgets.Icon(row, IconKind.Star, 60, Palette.Coin, "Medal");
        medal.RaycastTarget = false;
        Side(medal.Transform, 0, Spacing.Medium, 60);
        medal.GameObject.SetActive(false);
        var rank = Widgets.Label(row, "Rank", "1", Typography.Body, Palette.Ink);
        rank.Bold = true;
        rank.BestFit = true;
        rank.MinSize = 16;
        rank.Wrap = false;
        Side(rank.Transform, 0, Spacing.Medium, 60);

        var avatar = new GameObject("Avatar", row);
        Side(avatar.Transform, 0, 84, 56);
        // Side keeps a height that is already set, so the size is written again to make the
        // picture square. It then covers 84 to 140, and the name begins at 156.
        avatar.Transform.SizeDelta = new Vector2(56, 56);
        var picture = avatar.AddComponent<Image>();
        picture.Sprite = AvatarArt.Default;
        picture.RaycastTarget = false;
        avatar.AddComponent<LeaderboardAvtar>().Avtar = picture;
        // Disabled so that showing a copied row does not run OnEnable and put the player's own
        // picture on someone else's entry.
        avatar.GetComponent<LeaderboardAvtar>()!.Enabled = false;

        var label = Widgets.Label(row, "Name", string.Empty, Typography.Body, Palette.Ink, TextAnchor.MiddleLeft);
        label.BestFit = true;
        label.MinSize = 16;
        label.Wrap = false;
        Side(label.Transform, 0, 156, 230);

        var score = Widgets.Label(row, "Score", string.Empty, Typography.Body, Palette.Ink, TextAnchor.MiddleRight);
        score.Bold = true;
        score.Wrap = false;
        Side(score.Transform, 1, -Spacing.Large, 110);

        var best = Widgets.Icon(row, IconKind.Star, 28, Palette.Go, "NewBest");
        best.RaycastTarget = false;
        Side(best.Transform, 1, -140, 28);
        best.GameObject.SetActive(false);
        return row;
    }

    // A child at the left (0) or right (1) edge of its row, vertically centred, that mirrors with the language's direction.
    private static void Side(RectTransform t, float edge, float x, float width)
    {
        t.AnchorMin = t.AnchorMax = new Vector2(edge, 0.5f);
        // The pivot sits on the same edge as the anchor, so x is the gap between that edge and the
        // child's near side: positive inward from the left, negative inward from the right. The
        // "NewBest" icon, with edge 1, x -140 and width 28, covers 140 to 168 units in from the
        // right.
        t.Pivot = new Vector2(edge, 0.5f);
        t.AnchoredPosition = new Vector2(x, 0);
        // Keeps a height the child already has and falls back to 56 when it is zero or less.
        t.SizeDelta = new Vector2(width, t.SizeDelta.Y > 0 ? t.SizeDelta.Y : 56);
        t.AddComponent<LTR_RTL_Arabic>();
    }

    /// <summary>
    /// Lays a full-width band a given distance below the parent's upper edge. Y grows upward, so
    /// both offsets are negated: top 0 and height 48 give a band from -48 to 0.
    /// </summary>
    private static void Top(RectTransform t, float top, float height)
    {
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = new Vector2(1, 1);
        t.Pivot = new Vector2(0.5f, 1);
        t.OffsetMin = new Vector2(0, -top - height);
        t.OffsetMax = new Vector2(0, -top);
    }
}
