/*
 * Builds the house video player's object tree in code and wires it to one
 * StaticVideoAdsController. Build makes the root, the canvas layer and the hidden player, then
 * calls a helper for each region; the helpers create objects under the player and return the
 * pieces the controller needs. The controller has to exist before the helpers that bind button
 * clicks to its methods, while its fields can be filled only after those helpers have returned.
 * The root therefore stays inactive until the wiring is complete and is switched on as the last
 * step. No state is kept here, so a second call to Build makes a second, separate tree.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>
/// The video player's tree: the controller over the whole canvas and its "MainContent"; the full-screen player with the stage,
/// the close button and the close picture of the end, the bottom bar with the game's icon, name, countdown, progress and store
/// button, and the panel that asks before a running video is closed.
/// </summary>
public static class StaticVideoAdsTemplate
{
    /// <summary>The drawing order of the player's layer: above the screens and the house-ad banner, below the platform's sheets.</summary>
    public const int SortOrder = 25000;

    /// <summary>The bottom bar's height.</summary>
    public const float BarHeight = 112;

    /// <summary>Builds the player under <paramref name="parent"/>; it warms up for its first 3 s, then hides until a video plays.</summary>
    public static StaticVideoAdsController Build(GameObject parent)
    {
        var root = new GameObject("StaticVideoAdsController", parent);
        // Held inactive until the end of the method, so nothing under the root is active while the
        // controller's fields are still unset.
        root.SetActive(false);
        root.Transform.Stretch();
        var layer = root.AddComponent<Canvas>();
        // The canvas sits under the given parent, so it needs its own sorting for SortOrder to
        // count instead of the parent's order.
        layer.OverrideSorting = true;
        layer.SortOrder = SortOrder;
        var content = new GameObject("MainContent", root);
        content.Transform.Stretch();

        var main = new GameObject("goVideoPlayerMain", content);
        main.Transform.Stretch();
        var backdrop = main.AddComponent<Image>();
        backdrop.Color = Palette.Tray;
        var player = main.AddComponent<VideoPlayer>();
        // Switched off separately from the root: activating the root at the end leaves the player
        // hidden until this object is activated itself.
        main.SetActive(false);

        // Added before the parts are built because the close, end, store and panel buttons bind to
        // its methods as they are created.
        var controller = root.AddComponent<StaticVideoAdsController>();
        var (scalePart, stageIcon) = Stage(main);
        var close = CloseButton(main, controller);
        var end = EndPicture(main, controller);
        var bar = BottomBar(main, controller);
        // Created last among the player's children, since the question has to lie over the stage,
        // the buttons and the bar.
        var ask = AskPanel(main, controller);

        var marks = root.AddComponent<SetDefaultPropertiesForVideo>();
        // For both buttons the sp_ and ui_ fields share one object. The bar differs: sp_BarFill is
        // an empty marker and ui_BarFill the visible track, so the two must not be swapped.
        marks.sp_CancelButton = close;
        marks.ui_CancelButton = close;
        marks.sp_PlayButton = bar.Play;
        marks.ui_PlayButton = bar.Play;
        marks.sp_BarFill = bar.Mark;
        marks.ui_BarFill = bar.Holder;

        controller.goVideoPlayerMain = main;
        controller.goVideoScalePart = scalePart;
        controller.thisVideoPlayer = player;
        controller.ui_CancelButton = close;
        controller.ui_AskForClose = ask;
        controller.ui_CloseAnimation = end;
        controller.videoBottomPanel = bar.Panel;
        controller.VideoFillBar = bar.Fill;
        controller.setGameIcon = bar.Icon;
        controller.setGameName = bar.Name;
        controller.TimerText = bar.Timer;
        controller.playNowAnimations = bar.Play;
        controller.sp_BarFill = bar.Mark;
        controller.ui_BarFill = bar.Holder;
        controller.StageIcon = stageIcon;
        // Safe to activate only now that the fields are assigned. The player, both close buttons
        // and the question panel keep their own inactive flags, so none of them appears yet.
        root.SetActive(true);
        return controller;
    }

    // The stage: where the video plays, the game's icon large on it in a glow.
    private static (GameObject Part, Image Icon) Stage(GameObject main)
    {
        var part = new GameObject("goVideoScalePart", main);
        var t = part.Transform;
        t.AnchorMin = new Vector2(0, 0);
        t.AnchorMax = new Vector2(1, 1);
        // The bottom edge clears the bar's 112 units plus a large gap, although the bar itself
        // starts out of view; the stage need not be resized when the bar comes up.
        t.OffsetMin = new Vector2(Spacing.Large, BarHeight + Spacing.Large);
        // The top edge leaves room for the round close button with a medium gap above it and
        // another below it.
        t.OffsetMax = new Vector2(-Spacing.Large, -(Spacing.RoundButton + (2 * Spacing.Medium)));
        var stage = part.AddComponent<Image>();
        stage.Sprite = StaticVideoAdsArt.Stage;
        stage.Type = ImageType.Sliced;
        stage.RaycastTarget = false;
        var glow = new GameObject("Glow", part).AddComponent<Image>();
        glow.Sprite = StaticVideoAdsArt.Glow;
        glow.Transform.SizeDelta = new Vector2(520, 520);
        glow.RaycastTarget = false;
        var icon = new GameObject("VideoPicture", part).AddComponent<Image>();
        icon.Transform.SizeDelta = new Vector2(300, 300);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var badge = Widgets.Icon(part, IconKind.Video, 56, Palette.OnDark.WithAlpha(0.7f), "VideoMark");
        // Anchored to the stage's top left corner: a 56-unit mark centred 52 in from each side
        // leaves 52 - 28 = 24 units to the edges.
        badge.Transform.AnchorMin = badge.Transform.AnchorMax = new Vector2(0, 1);
        badge.Transform.AnchoredPosition = new Vector2(52, -52);
        return (part, icon);
    }

    private static GameObject CloseButton(GameObject main, StaticVideoAdsController controller)
    {
        var obj = new GameObject("ui_CancelButton", main);
        var t = obj.Transform;
        t.AnchorMin = t.AnchorMax = Vector2.One;
        t.SizeDelta = new Vector2(Spacing.RoundButton, Spacing.RoundButton);
        // The position is that of the button's centre, so half its size plus the gap puts its
        // outer edges one medium gap from the canvas corner.
        t.AnchoredPosition = new Vector2(-(Spacing.RoundButton / 2) - Spacing.Medium, -(Spacing.RoundButton / 2) - Spacing.Medium);
        var face = obj.AddComponent<Image>();
        face.Sprite = KitArt.RoundFace(ButtonLook.For(ButtonStyle.Plain));
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = Widgets.States;
        button.OnClick.Bind(controller.onCloseButtonClicked);
        var ring = new GameObject("BarFilled", obj).AddComponent<Image>();
        // Eight units larger than the button, so the ring shows as a 4-unit rim all round. It
        // takes no taps, which leaves them to the button beneath.
        ring.Transform.SizeDelta = new Vector2(Spacing.RoundButton + 8, Spacing.RoundButton + 8);
        ring.Sprite = StaticVideoAdsArt.Ring;
        ring.Type = ImageType.Filled;
        ring.FillMethod = ImageFillMethod.Radial360;
        ring.RaycastTarget = false;
        var cross = Widgets.Icon(obj, IconKind.Close, 36, Palette.Ink, "CloseImage");
        // The cross starts hidden and the label beside it empty. Neither they nor the ring are
        // returned, so code that changes them has to reach them through the button's children;
        // keep names and nesting in step with it.
        cross.GameObject.SetActive(false);
        var label = Widgets.Label(obj, "Text", string.Empty, Typography.Small, Palette.Ink);
        label.Bold = true;
        obj.SetActive(false);
        return obj;
    }

    private static Image EndPicture(GameObject main, StaticVideoAdsController controller)
    {
        var obj = new GameObject("ui_CloseAnimation", main);
        var t = obj.Transform;
        t.AnchorMin = t.AnchorMax = Vector2.One;
        // Same centre as the close button and the same size as its ring, so this picture covers
        // both exactly. Its click goes to the same controller method, so closing takes one path
        // whichever of the two is showing.
        t.SizeDelta = new Vector2(Spacing.RoundButton + 8, Spacing.RoundButton + 8);
        t.AnchoredPosition = new Vector2(-(Spacing.RoundButton / 2) - Spacing.Medium, -(Spacing.RoundButton / 2) - Spacing.Medium);
        var image = obj.AddComponent<Image>();
        image.Sprite = StaticVideoAdsArt.EndClose;
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Colors = Widgets.States;
        button.OnClick.Bind(controller.onCloseButtonClicked);
        obj.SetActive(false);
        return image;
    }

    /// <summary>
    /// Carries the bar's parts from BottomBar to Build. Panel is the transform, not the object,
    /// because the bar's position is what changes between hidden and shown.
    /// </summary>
    private sealed record Bar(RectTransform Panel, GameObject Holder, GameObject Mark, Image Fill, Image Icon, Label Name, Label Timer, GameObject Play);

    private static Bar BottomBar(GameObject main, StaticVideoAdsController controller)
    {
        var panel = new GameObject("videoBottomPanel", main);
        var t = panel.Transform;
        t.AnchorMin = new Vector2(0, 0);
        t.AnchorMax = new Vector2(1, 0);
        t.Pivot = new Vector2(0.5f, 0);
        t.SizeDelta = new Vector2(0, BarHeight);
        // With the pivot on the bottom edge, y = -112 puts the bar's top exactly at the canvas's
        // lower edge, out of view; y = 0 shows it whole. Tied to BarHeight so that a taller bar is
        // still fully hidden.
        t.AnchoredPosition = new Vector2(0, -BarHeight);
        var back = panel.AddComponent<Image>();
        back.Color = Palette.Panel;

        // An empty object with no graphic, placed over the same 10-unit strip as the track below;
        // it marks the strip's position and draws nothing.
        var mark = new GameObject("sp_BarFill", panel);
        Top(mark.Transform, 10);
        var holder = new GameObject("ui_BarFill", panel);
        Top(holder.Transform, 10);
        var track = holder.AddComponent<Image>();
        track.Color = Palette.PanelShade;
        track.RaycastTarget = false;
        var fill = new GameObject("VideoFillBar", holder).AddComponent<Image>();
        fill.Transform.Stretch();
        fill.Color = Palette.Coin;
        // Progress is shown by the filled share of the image, so the rectangle stays stretched
        // over the track and its width need not change.
        fill.Type = ImageType.Filled;
        fill.FillMethod = ImageFillMethod.Horizontal;
        fill.RaycastTarget = false;

        var row = Widgets.Line(panel, "Row", 88, Spacing.Medium);
        // Half the progress strip's 10 units. A row centred in the 112-unit bar then sits centred
        // in the 102 units under the strip, with (102 - 88) / 2 = 7 units spare above and below.
        row.GameObject.Transform.AnchoredPosition = new Vector2(0, -5);
        row.Padding = new EdgeInsets(Spacing.Medium, Spacing.Medium, 0, 0);
        row.ChildAlignment = TextAnchor.MiddleLeft;
        var icon = new GameObject("setGameIcon", row.GameObject).AddComponent<Image>();
        icon.Transform.SizeDelta = new Vector2(80, 80);
        icon.PreserveAspect = true;
        // The size is given both on the transform and through Width and Height, here and for the
        // texts and the store button; change both together.
        Widgets.Width(icon.GameObject, 80);
        Widgets.Height(icon.GameObject, 80);

        var texts = new GameObject("Texts", row.GameObject);
        texts.Transform.SizeDelta = new Vector2(260, 88);
        Widgets.Width(texts, 260);
        Widgets.Height(texts, 88);
        var name = Widgets.Label(texts, "setGameName", string.Empty, Typography.Heading, Palette.Ink, TextAnchor.LowerLeft);
        name.Bold = true;
        name.Wrap = false;
        // Splits the 88-unit column at 0.45: the name gets the upper 48.4 units and the countdown
        // the lower 39.6. The name is aligned to its bottom and the countdown to its top, so the
        // two lines meet at the split.
        name.Transform.AnchorMin = new Vector2(0, 0.45f);
        var timer = Widgets.Label(texts, "TimerText", string.Empty, Typography.Small, Palette.InkSoft, TextAnchor.UpperLeft);
        timer.Transform.AnchorMax = new Vector2(1, 0.45f);

        var play = new GameObject("btnDownload", row.GameObject);
        play.Transform.SizeDelta = new Vector2(172, 72);
        Widgets.Width(play, 172);
        Widgets.Height(play, 72);
        var face = play.AddComponent<Image>();
        face.Sprite = StaticBannerArt.PlayButton(Palette.Go);
        var button = play.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = Widgets.States;
        button.OnClick.Bind(controller.onDownloadButtonClicked);
        var label = Widgets.Label(play, "Text", "PLAY NOW", 26, Palette.OnDark);
        label.Bold = true;
        label.Wrap = false;
        label.OutlineColor = Palette.GoDeep;
        label.OutlineWidth = 2;
        // Leaves 172 - 28 = 144 by 72 - 16 = 56 units for the text; the uneven 4 and 12 set it 4
        // units off the button's middle.
        Widgets.Inset(label.GameObject, new EdgeInsets(14, 14, 4, 12));
        return new Bar(t, holder, mark, fill, icon, name, timer, play);
    }

    private static GameObject AskPanel(GameObject main, StaticVideoAdsController controller)
    {
        var ask = new GameObject("ui_AskForClose", main);
        ask.Transform.Stretch();
        Widgets.DimBackdrop(ask);
        var panel = Widgets.Panel(ask, "Panel", LocalizationExtention.GetTextFromID(TextIds.AreYouSure), new Vector2(520, 330));
        // The text is filled in when the panel is made and the label is then tied to the same text
        // id, as on both buttons below; the two ids must match. A missing title or label is
        // skipped.
        panel.Title?.Localised(TextIds.AreYouSure);
        var column = Widgets.Column(panel.Content, "Column", Spacing.Medium);
        var keep = Widgets.Button(column.GameObject, "btnKeepWatching", ButtonStyle.Primary, LocalizationExtention.GetTextFromID(TextIds.WatchVideo), IconKind.Play, controller.onKeepWatchButtonClicked, 400);
        keep.Label?.Localised(TextIds.WatchVideo);
        // Bound to onAskCloseButtonClicked, not to the onCloseButtonClicked of the corner buttons,
        // so the controller can tell a confirmed close from the first request.
        var close = Widgets.Button(column.GameObject, "btnClose", ButtonStyle.Warning, LocalizationExtention.GetTextFromID(TextIds.Close), IconKind.Close, controller.onAskCloseButtonClicked, 400);
        close.Label?.Localised(TextIds.Close);
        ask.SetActive(false);
        return ask;
    }

    /// <summary>
    /// Pins a strip to its parent's top edge at full width. The anchors span the width, so a width
    /// delta of 0 adds nothing, and the top pivot makes the height grow downwards: 10 in the bar
    /// covers 102 to 112 from its bottom.
    /// </summary>
    private static void Top(RectTransform t, float height)
    {
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = new Vector2(1, 1);
        t.Pivot = new Vector2(0.5f, 1);
        t.SizeDelta = new Vector2(0, height);
        t.AnchoredPosition = Vector2.Zero;
    }
}
