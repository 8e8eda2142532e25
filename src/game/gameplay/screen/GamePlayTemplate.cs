using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Resources;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;
using Tessarine.Shop;

namespace Tessarine.Gameplay;

/// <summary>
/// The game screen "GamePlay": the pause button, the score and the best on their plate, the On Fire ring, the board's tray in
/// the middle under the mask that dims the rest during On Fire and while a power piece is out, the spare slot and the preview
/// on either side of the spawner, the hint and bomb buttons under the preview, and the out-of-space banner.
/// </summary>
/// <remarks>
/// Drawing follows the tree: what comes before the mask is dimmed with it; the score plate and the ring come after it, so On
/// Fire never dims them.
/// </remarks>
public static partial class GamePlayTemplate
{
    /// <summary>The centre of the board's tray.</summary>
    public static readonly Vector2 BoardCentre = new(0, 84);

    /// <summary>Builds the screen under a root that is switched off.</summary>
    public static GameObject Build()
    {
        BoardArt.EnsureRegistered();
        var root = new GameObject(ScreenNames.GamePlay);
        root.SetActive(false);
        root.Transform.Stretch();
        root.AddComponent<Canvas>().OverrideSorting = true;
        var screen = root.AddComponent<UI_Manager>();
        Stretched(root, ThemeImagesChanger.Background).AddComponent<Image>().ToWindowEdges().AddComponent<ThemeImagesChanger>();

        // The hint and next-piece buttons stand on either side, so the layer mirrors right to left with the spare slot.
        var normal = Stretched(root, "NormalGamePlay");
        normal.AddComponent<MirrorRow>();
        var top = new GameObject("TopContainer", normal);
        TopAnchored(top.Transform, new Vector2(-2 * Spacing.Large, 200), -Spacing.Large);
        var pause = Widgets.RoundButton(top, "PauseButton", ButtonStyle.Secondary, IconKind.Pause, screen.OnClickPause);
        Pin(pause.Transform, new Vector2(0, 1), new Vector2(0, -24));
        screen.PauseButton = pause.GameObject;
        HintButton(normal, screen);

        var main = Stretched(root, "MainGameplay");
        var bg = Stretched(main, "Bg");
        var bgImage = bg.AddComponent<Image>();
        bgImage.Color = Palette.Dim;
        bgImage.ToWindowEdges();
        screen.BgFor_InputDisable = bg;
        var mask = Stretched(main, "Mask");

        // The dim is the mask's first child, reaching the window's edges, so that the board and spawner drawn after it stay bright.
        var dim = Stretched(mask, "Dim").AddComponent<Image>();
        dim.Color = Palette.Dim;
        dim.ToWindowEdges();
        screen.mask = dim;
        BoardArea(root, mask, screen);

        // The bomb and combo buttons share a layer over the screen that mirrors right to left, as the buttons beside them do.
        var powers = Stretched(root, "PowerButtons");
        powers.AddComponent<MirrorRow>();
        BombButton(powers, screen);
        ComboButton(powers, screen);
        NextButton(normal, screen);
        ScoreBoard(root, screen);
        CoinGiftCounter(root, screen);
        OnFireBar(root, screen);
        root.GetComponent<MergingScript>()!.StarTarget = screen.TreasureHunt;
        screen.OutOfSpace = OutOfSpaceBanner(root);
        SurprisePowerPanel(root, screen);
        return root;
    }

    // The board and its spawner lie on the mask, so that they stay bright while its picture dims the rest. They sit high enough
    // that the banner along the bottom covers none of them.
    private static GameObject BoardArea(GameObject root, GameObject mask, UI_Manager screen)
    {
        var panel = new GameObject("GridPanel", mask);
        panel.Transform.SizeDelta = new Vector2(GameArt.TraySize, GameArt.TraySize);
        panel.Transform.AnchoredPosition = BoardCentre;
        var tray = panel.AddComponent<Image>();
        tray.Sprite = GameArt.Tray;
        tray.RaycastTarget = false;
        Themed(tray, ThemeImagesChanger.Border);
        var board = new GameObject(Blocks_Generation.BoardName, panel);
        board.Transform.SizeDelta = new Vector2(568, 568);
        var grid = board.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(110, 110);
        grid.Spacing = new Vector2(RectTransform.CanvasUnitsPerWorldUnit - 110, RectTransform.CanvasUnitsPerWorldUnit - 110);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = BoardModel.Size;

        var border = new GameObject("border", panel);
        border.Transform.Stretch();
        var glow = new GameObject("borderHighlighting", border).AddComponent<Image>();
        glow.Sprite = GameArt.BorderGlow;
        glow.Transform.SizeDelta = new Vector2(GameArt.TraySize + 40, GameArt.TraySize + 40);
        glow.RaycastTarget = false;
        screen.border = border;

        var controls = Stretched(mask, BoardObjectNames.ControlsName);
        // The spare slot and the preview stand on either side of the spawner, so they change sides right to left.
        var pieces = Stretched(controls, "Mask");
        pieces.AddComponent<MirrorRow>();
        var diceSpawner = Placed(pieces, BoardObjectNames.DiceSpawnerName, new Vector2(0, -350), new Vector2(240, 240));
        var spawner = Placed(diceSpawner, PointerDrag.SpawnerName, Vector2.Zero, new Vector2(240, 240));
        spawner.AddComponent<Image>().Color = Color.Clear;
        var rotator = Placed(spawner, RotateAround.RotatorName, Vector2.Zero, new Vector2(210, 210)).AddComponent<Image>();
        rotator.Sprite = Resources.LoadSprite(BoardArt.Rotator);
        rotator.RaycastTarget = false;
        Themed(rotator, ThemeImagesChanger.Rotator);
        rotator.AddComponent<Rotator_Anim>();

        var container = Placed(pieces, "PowerUpContainer", new Vector2(-SideColumnX, SideRowY), new Vector2(130, 130));
        var spare = Placed(container, PointerDrag.SpareName, Vector2.Zero, new Vector2(120, 120));
        spare.AddComponent<Image>().Sprite = Resources.LoadSprite(BoardArt.SpareSlot);
        spare.AddComponent<ThemeImagesChanger>();
        SpareTap(spare, screen);
        var spareGlow = DiceFactory.Particles(spare, "Glow", Palette.Lighter(Palette.Ribbon, 0.2f), 0, 0.8f);
        spareGlow.Rate = 24;
        spareGlow.Loop = true;
        spareGlow.GameObject.SetActive(false);
        screen.SpareTitle = SpareCaption(container);

        var preview = Placed(pieces, BoardObjectNames.NextDiceName, new Vector2(SideColumnX, SideRowY), new Vector2(120, 120)).AddComponent<Image>();
        preview.Sprite = Resources.LoadSprite(BoardArt.Cell);
        preview.RaycastTarget = false;
        Themed(preview, ThemeImagesChanger.HighlightBlock);
        var flying = Stretched(mask, BoardObjectNames.DicesCollectionsName);

        new BoardRig(root, board, controls, diceSpawner, spawner, preview.GameObject, spare, spareGlow, flying).Install();
        return board;
    }

    private static void ScoreBoard(GameObject root, UI_Manager screen)
    {
        var boards = new GameObject("ScoreBoards", root);
        TopAnchored(boards.Transform, new Vector2(280, 144), -12);
        var plate = boards.AddComponent<Image>();
        plate.Sprite = GameArt.Plate;
        plate.Type = ImageType.Sliced;
        plate.RaycastTarget = false;
        Themed(plate, ThemeImagesChanger.Score);
        screen.ScoreBoards = boards;

        var score = new GameObject("Score", boards);
        score.Transform.Stretch();
        var caption = Widgets.Placed(score, "Caption", "Score", Typography.Small, Palette.Muted, new Vector2(0, 46), new Vector2(240, 32));
        caption.Localised("txtScore");
        Themed(caption, ThemeImagesChanger.ScoreText);
        var value = Widgets.Placed(score, "ScoreValue", "0", 64, Palette.OnDark, new Vector2(0, 2), new Vector2(260, 70));
        value.OutlineColor = Palette.Darker(Palette.Ribbon, 0.6f);
        value.OutlineWidth = 4;
        value.AddComponent<ThemeImagesChanger>();
        screen.ScoreValue = value;
        screen.Score = value.GameObject;
        screen.ScoreAddEffect = GameScreenEffects.Sparks(score, "onScoreAddAnim", Palette.Coin, 24);
        screen.ScoreAddEffect.Transform.AnchoredPosition = new Vector2(0, 2);

        var best = new GameObject("Best", boards);
        best.Transform.SizeDelta = new Vector2(240, 40);
        best.Transform.AnchoredPosition = new Vector2(0, -46);
        var crown = new GameObject("Crown", best).AddComponent<Image>();
        crown.Sprite = HomeArt.Crown;
        crown.RaycastTarget = false;
        crown.Transform.SizeDelta = new Vector2(40, 30);
        crown.Transform.AnchoredPosition = new Vector2(-60, 2);
        var bestValue = Widgets.Placed(best, "BestScoreValue", "0", Typography.Heading, Palette.Coin, new Vector2(36, 0), new Vector2(140, 40));
        bestValue.Alignment = TextAnchor.MiddleLeft;
        bestValue.AddComponent<ThemeImagesChanger>();
        screen.BestScoreValue = bestValue;
        screen.Best = bestValue.GameObject;
    }

    private static void OnFireBar(GameObject root, UI_Manager screen)
    {
        var holder = new GameObject("TreasureHunt", root);
        var ht = holder.Transform;
        ht.AnchorMin = ht.AnchorMax = new Vector2(1, 1);
        ht.Pivot = new Vector2(1, 1);
        ht.SizeDelta = new Vector2(GameArt.RingSize, GameArt.RingSize);
        ht.AnchoredPosition = new Vector2(-Spacing.Large, -Spacing.Medium);
        var track = holder.AddComponent<Image>();
        track.Sprite = GameArt.RingTrack;
        track.RaycastTarget = false;
        var bar = holder.AddComponent<TreasureHunt_Increment>();
        screen.TreasureHuntSlider = bar;

        var slider = new GameObject("Slider", holder);
        slider.Transform.Stretch();
        var fill = slider.AddComponent<Image>();
        fill.Sprite = GameArt.RingFill;
        fill.Type = ImageType.Filled;
        fill.FillMethod = ImageFillMethod.Radial360;
        fill.FillOrigin = ImageFillOrigin.Top;
        fill.FillClockwise = true;
        fill.FillAmount = 0;
        fill.RaycastTarget = false;
        bar.Fill = fill;
        screen.TreasureHunt = slider;

        var flame = new GameObject("Flame", holder).AddComponent<Image>();
        flame.Sprite = GameArt.Flame;
        flame.RaycastTarget = false;
        flame.Transform.SizeDelta = new Vector2(52, 62);

        var pivot = new GameObject("particleContainer", holder);
        var sparkle = GameScreenEffects.Glow(pivot, "bar_particle", Palette.Coin);
        sparkle.StartSize = 26;
        sparkle.Transform.AnchoredPosition = new Vector2(0, (GameArt.RingSize / 2) - (GameArt.RingBand / 2) - 4);
        sparkle.GameObject.SetActive(false);
        bar.particleContainer = pivot.Transform;
        bar.bar_particle = sparkle;

        var flash = new GameObject("OnBarFill_Sparkles", holder);
        screen.BarFlash = GameScreenEffects.Sparks(flash, "flash", Palette.Coin, 48, 30, 360);
        screen.BarGlow = GameScreenEffects.Glow(holder, "Glow", GameArt.Fire);

        var badge = Widgets.Placed(holder, "OnFireBadge", "On Fire!", Typography.Small, Palette.Coin, new Vector2(0, -(GameArt.RingSize / 2) - 18), new Vector2(180, 32));
        badge.OutlineColor = Palette.Darker(GameArt.Fire, 0.5f);
        badge.OutlineWidth = 3;
        badge.Localised("txtOnFire");
        badge.GameObject.SetActive(false);
        screen.OnFireBadge = badge.GameObject;
    }

    private static GameObject OutOfSpaceBanner(GameObject root)
    {
        var banner = new GameObject("OutOfSpace", root);
        banner.Transform.SizeDelta = new Vector2(600, 124);
        banner.Transform.AnchoredPosition = BoardCentre;
        var image = banner.AddComponent<Image>();
        image.Sprite = GameArt.Banner;
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        var label = Widgets.Placed(banner, "Text", "Out of Space!", 52, Palette.OnDark, new Vector2(0, 6), new Vector2(540, 80));
        label.OutlineColor = Palette.Darker(Palette.Warning, 0.55f);
        label.OutlineWidth = 5;
        label.Localised("txtOutOfSpace");
        return banner;
    }

    // The element follows the board theme in use under the theme's word for it, keeping the object's own name.
    private static void Themed(Component element, string word) => ThemeImagesChanger.On(element.GameObject, word);

    private static GameObject Placed(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.AnchoredPosition = position;
        obj.Transform.SizeDelta = size;
        return obj;
    }

    private static GameObject Stretched(GameObject parent, string name)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.Stretch();
        return obj;
    }

    private static void TopAnchored(Engine.Space.RectTransform t, Vector2 size, float y)
    {
        t.AnchorMin = new Vector2(size.X < 0 ? 0 : 0.5f, 1);
        t.AnchorMax = new Vector2(size.X < 0 ? 1 : 0.5f, 1);
        t.Pivot = new Vector2(0.5f, 1);
        t.SizeDelta = size;
        t.AnchoredPosition = new Vector2(0, y);
    }

    private static void Pin(Engine.Space.RectTransform t, Vector2 anchor, Vector2 position)
    {
        t.AnchorMin = anchor;
        t.AnchorMax = anchor;
        t.Pivot = anchor;
        t.AnchoredPosition = position;
    }
}
