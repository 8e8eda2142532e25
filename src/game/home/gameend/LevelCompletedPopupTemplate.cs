/*
 * Builds the object tree of the end-of-game screen in code and fills in the LevelCompletedPopup
 * that drives it. Build puts the popup on the root first, then makes the card, the buttons and the
 * promoted strip from top to bottom, and its helpers either store what they make in the popup's
 * fields or return it for Build to store. The button presses go straight to the popup's own
 * methods. Nothing is kept between calls, so each call gives a new and independent screen. Sizes
 * and offsets are tied to each other across the helpers, so moving one piece often means checking
 * its neighbours.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Particles;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Gameplay;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>
/// The end-of-game screen: a score card with its dice, the score and the best under a crown, and below it the continue by
/// video, the retry and the way home. A new best adds rays, fireworks and a "New Best!" shield.
/// </summary>
public static partial class LevelCompletedPopupTemplate
{
    // The side of a score card die's body; the row's spacing leaves a little air between dice this big.
    private const float CardDieSide = 77;

    /// <summary>
    /// The dice from left to right, in a shallow arc that rises to 14 in the middle. Centres 85
    /// apart leave 8 between bodies of 77. Each value appears once, which keeps the objects' names
    /// distinct.
    /// </summary>
    private static readonly (int Value, Vector2 At, float Turn)[] CardDice =
    [
        (1, new Vector2(-170, 0), -12), (3, new Vector2(-85, 8), 8), (5, new Vector2(0, 14), -4), (2, new Vector2(85, 8), 10), (4, new Vector2(170, 0), -8),
    ];

    public static GameObject Build()
    {
        var root = PopupShell.Root(ScreenNames.LevelCompletedPopup);
        // The popup comes before all else because the helpers bind its methods and write to its
        // fields.
        var popup = root.AddComponent<LevelCompletedPopup>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        popup.MainContent = content;

        // Everything stands clear of the bottom, where the banner may show.
        var layout = new GameObject("Layout", content);
        layout.Transform.Stretch();
        // The lift moves the card and the buttons together, while the strip, the banners and the
        // coin counter hang on the content and stay where they are.
        layout.Transform.AnchoredPosition = new Vector2(0, 110);
        var card = new GameObject("welldone", layout);
        card.Transform.SizeDelta = new Vector2(560, 640);
        popup.wellDoneRoot = card;
        // The rays are returned active, unlike the "New Best!" ribbon; the popup holds them in
        // NewBestRays to switch them.
        popup.NewBestRays = Rays(card);
        var panel = Widgets.Panel(card, "Panel", "Game Over", new Vector2(560, 560));
        panel.Transform.AnchoredPosition = new Vector2(0, -20);
        panel.Title?.Localised("txtGameOver");
        Dice(panel.Content, popup);
        ScoreLines(panel.Content, popup);
        ShareButton(panel.Content, popup);
        Fireworks(card, popup);
        popup.shield_win = Shield(card);
        popup.newbestpanal = NewBestPanel(card);

        var bottom = new GameObject("BottomContainer", layout);
        bottom.Transform.SizeDelta = new Vector2(560, 220);
        // The container is 220 high, so its top is at -330, 10 below the card's lower edge at
        // -320. A taller card needs this moved down.
        bottom.Transform.AnchoredPosition = new Vector2(0, -440);
        var column = Widgets.Column(bottom, "Column", Spacing.Medium);
        var play = Widgets.Button(column.GameObject, "PlayContinue", ButtonStyle.Primary, "Continue", IconKind.Video, popup.onVideoBtnPressed);
        play.Label?.Localised("txtContinue");
        // Continue and Retry start active at 0.6 of their size, unlike the level modes' buttons in
        // the same row, which start inactive at zero.
        play.Transform.LocalScale = new Vector2(0.6f, 0.6f);
        popup.PlayContinue = play.GameObject;
        var line = Widgets.Line(column.GameObject, "Choices", Spacing.Button);
        // The buttons in the line share its width, so one that is switched on later narrows the
        // others rather than running over the edge.
        line.ControlChildWidth = true;
        line.ChildForceExpandWidth = true;
        var retry = Widgets.Button(line.GameObject, "Retry", ButtonStyle.Secondary, "Retry", IconKind.Retry, popup.onClickRestart);
        retry.Label?.Localised("txtRetry");
        retry.Transform.LocalScale = new Vector2(0.6f, 0.6f);
        popup.Retry = retry.GameObject;
        Widgets.Button(line.GameObject, "HomeButton", ButtonStyle.Plain, "Home", IconKind.Home, popup.OnBackButtonPressed).Label?.Localised("txtHome");
        // This is the whole container, so hiding it takes away the continue, the retry, the way
        // home and the level modes' buttons at once.
        popup.potrailContainerObj = bottom;
        LevelModeButtons(line.GameObject, popup);

        // The promoted games' icons along the bottom, where the banner would be.
        var strip = Promotion.HouseAdsTemplate.LevelComplete(content);
        // The anchors span the bottom edge, so the offsets alone give the size: the full width and
        // 120 high. Leftovers counts on that 120 when it places its banners.
        strip.Transform.AnchorMin = Vector2.Zero;
        strip.Transform.AnchorMax = new Vector2(1, 0);
        strip.Transform.Pivot = new Vector2(0.5f, 0);
        strip.Transform.OffsetMin = Vector2.Zero;
        strip.Transform.OffsetMax = new Vector2(0, 120);
        Leftovers(content, card, popup);
        return root;
    }

    // A round share button at the card's edge beside the score, where it keeps out of the leading action's way. The card's
    // content mirrors right to left, which moves the button to the other edge: all else on the card stands on its middle line.
    private static void ShareButton(GameObject content, LevelCompletedPopup popup)
    {
        content.AddComponent<MirrorRow>();
        var share = Widgets.RoundButton(content, "ShareButton", ButtonStyle.Secondary, IconKind.Share, popup.OnShareButtonPressed);
        Social.ShareIconManageScript.On(share);
        var t = share.Transform;
        t.AnchorMin = new Vector2(1, 0.5f);
        t.AnchorMax = new Vector2(1, 0.5f);
        // With the pivot on the right edge, the large space is the gap between the button's own
        // edge and the card content's edge.
        t.Pivot = new Vector2(1, 0.5f);
        t.AnchoredPosition = new Vector2(-Spacing.Large, -Spacing.Steps(4));
    }

    private static GameObject Rays(GameObject card)
    {
        var rays = new GameObject("NewBestRays", card).AddComponent<Image>();
        rays.Sprite = HomeArt.Rays;
        rays.RaycastTarget = false;
        // At 900 across, the rays reach 170 past each side of the 560 wide card. Taking no presses
        // matters here, since they lie across so much of the screen.
        rays.Transform.SizeDelta = new Vector2(900, 900);
        rays.Transform.AnchoredPosition = new Vector2(0, 120);
        return rays.GameObject;
    }

    /// <summary>
    /// Fills three lists on the popup in step: the same index in Dices, DicesPosition and
    /// DiceRotatePosition means the same die, and the latter two keep its resting place and turn.
    /// The entries are appended, so this must run once per popup.
    /// </summary>
    private static void Dice(GameObject content, LevelCompletedPopup popup)
    {
        var row = new GameObject("Dices", content);
        var t = row.Transform;
        t.AnchorMin = new Vector2(0.5f, 1);
        t.AnchorMax = new Vector2(0.5f, 1);
        t.SizeDelta = new Vector2(480, 100);
        t.AnchoredPosition = new Vector2(0, -96);
        foreach (var (value, at, turn) in CardDice)
        {
            var die = new GameObject("Dice" + value, row).AddComponent<Image>();
            die.Sprite = DiceArt.Die(value, CardDieSide, shadow: true);
            die.RaycastTarget = false;
            // The sprite is drawn with a shadow as well as the 77 wide body, so the image takes
            // the sprite's own size; forcing it to 77 would shrink the die.
            die.Transform.SizeDelta = die.Sprite.Size;
            die.Transform.AnchoredPosition = at;
            die.Transform.LocalRotation = turn;
            popup.Dices.Add(die.Transform);
            popup.DicesPosition.Add(at);
            popup.DiceRotatePosition.Add(turn);
        }
    }

    /// <summary>
    /// Score and best both start at "0" and are handed to the popup, which holds the labels for the
    /// real numbers.
    /// </summary>
    private static void ScoreLines(GameObject content, LevelCompletedPopup popup)
    {
        var caption = Widgets.Placed(content, "ScoreCaption", "Score", Typography.Heading, Palette.InkSoft, new Vector2(0, 26), new Vector2(400, 44));
        caption.Localised("txtScore");
        var score = Widgets.Placed(content, "Score", "0", 96, Palette.Ink, new Vector2(0, -40), new Vector2(460, 110));
        score.OutlineColor = Palette.PanelShade;
        score.OutlineWidth = 4;
        popup.Score = score;

        var well = new GameObject("BestWell", content);
        well.Transform.SizeDelta = new Vector2(420, 96);
        well.Transform.AnchoredPosition = new Vector2(0, -150);
        var plate = well.AddComponent<Image>();
        plate.Sprite = GameArt.Plate;
        plate.Type = ImageType.Sliced;
        plate.RaycastTarget = false;
        well.AddComponent<MirrorRow>();

        // The caption ends and the value begins a clear gap either side of the well's middle, whatever the language, and
        // the crown stands just before the caption, however long the caption is.
        var title = new GameObject("BestTitle", well);
        title.Transform.Pivot = new Vector2(1, 0.5f);
        title.Transform.SizeDelta = new Vector2(188, 64);
        // The pivot is the right edge, so the title spans -200 to -12 and stays inside the well,
        // whose half width is 210.
        title.Transform.AnchoredPosition = new Vector2(-12, 0);
        var titleLine = title.AddComponent<HorizontalLayoutGroup>();
        titleLine.Spacing = Spacing.Small;
        titleLine.ChildAlignment = TextAnchor.MiddleRight;
        // The group sets its children's widths, which is why the crown needs a layout element:
        // without its minimum of 64 a long caption could squeeze it.
        titleLine.ControlChildWidth = true;
        title.AddComponent<MirrorRow>();
        var crown = new GameObject("Crown", title).AddComponent<Image>();
        crown.Sprite = HomeArt.Crown;
        crown.RaycastTarget = false;
        crown.Transform.SizeDelta = new Vector2(64, 48);
        var crownSize = crown.AddComponent<LayoutElement>();
        crownSize.MinWidth = 64;
        crownSize.PreferredWidth = 64;
        popup.CrownShines = GameScreenEffects.Sparks(crown.GameObject, "CrownShine", Palette.Coin, 20, 18, 120);
        var bestCaption = Widgets.Label(title, "BestCaption", "Best", Typography.Body, Palette.Muted, TextAnchor.MiddleRight);
        bestCaption.Transform.SizeDelta = new Vector2(120, 40);
        // The caption stays on one line and shrinks to fit instead, down to size 16, as the crown
        // leaves it less than 124 of the title's 188.
        bestCaption.Wrap = false;
        bestCaption.BestFit = true;
        bestCaption.MinSize = 16;
        bestCaption.Localised("txtBestScore");
        // Centred on 102 and 180 wide, the value's box begins at 12. With the title ending at -12
        // that makes a gap of 24 about the middle.
        var best = Widgets.Placed(well, "BestValue", "0", 48, Palette.Coin, new Vector2(102, 0), new Vector2(180, 60));
        best.Alignment = TextAnchor.MiddleLeft;
        best.AddComponent<BestScore_Anim>();
        popup.Best = best;
        popup.BestScoreShines = GameScreenEffects.Sparks(best.GameObject, "BestScoreShine", Palette.Coin, 28, 20, 160);
    }

    private static void Fireworks(GameObject card, LevelCompletedPopup popup)
    {
        var colours = new[] { Palette.Coin, Palette.DiceSky, Palette.DiceCoral, Palette.DiceMint, Palette.DiceViolet };
        var places = new[] { new Vector2(0, 260), new Vector2(-220, 200), new Vector2(220, 200), new Vector2(-180, -40), new Vector2(180, -40) };
        // Colours and places are matched by index and the loop counts the colours, so a colour
        // added without a place would run past the end of the places. The names run from
        // "Sparkles" through "Sparkles_1" to "Sparkles_4".
        for (var i = 0; i < colours.Length; i++)
        {
            var burst = GameScreenEffects.Sparks(card, i == 0 ? "Sparkles" : "Sparkles_" + i, colours[i], 60, 26, 380);
            burst.Transform.AnchoredPosition = places[i];
            // The downward pull makes the sparks fall after they burst.
            burst.Gravity = new Vector2(0, -260);
            popup.Sparkles.Add(burst);
        }
    }

    private static GameObject Shield(GameObject card)
    {
        var shield = new GameObject("shield_win", card);
        shield.Transform.SizeDelta = new Vector2(360, 96);
        // The ribbon spans 312 to 408, so it stands clear above the panel, whose top is at 260.
        shield.Transform.AnchoredPosition = new Vector2(0, 360);
        var ribbon = shield.AddComponent<Image>();
        ribbon.Sprite = GameArt.Banner;
        ribbon.Type = ImageType.Sliced;
        ribbon.Color = Color.White;
        ribbon.RaycastTarget = false;
        var crown = new GameObject("Crown", shield).AddComponent<Image>();
        crown.Sprite = HomeArt.Crown;
        crown.RaycastTarget = false;
        crown.Transform.SizeDelta = new Vector2(80, 60);
        crown.Transform.AnchoredPosition = new Vector2(0, 64);
        var text = Widgets.Placed(shield, "Text", "New Best!", 40, Palette.OnDark, new Vector2(0, 4), new Vector2(320, 60));
        text.OutlineColor = Palette.Darker(Palette.Warning, 0.55f);
        text.OutlineWidth = 4;
        text.Localised("txtNewBest");
        return shield;
    }
}
