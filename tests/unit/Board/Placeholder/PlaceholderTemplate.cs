/*
 * Builds the object tree of a minimal game screen in code, so that the board can run without the
 * full one. Build creates the root switched off, adds the score, tray, grid, spawner, spare slot,
 * preview and end panel through the Child and Text helpers, and then hands the parts to BoardRig,
 * which connects the board's own components. GamePlayPlaceholder is added early because the score
 * label, the end panel and the restart button are all tied to that one instance. The root is
 * returned still switched off, so the caller has to activate it.
 */
using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Tests.Board;

/// <summary>
/// A bare game screen "GamePlay" for the board's own tests: the board, the spawner with the next
/// piece and the spare slot, the score, and a panel for the end of a game.
/// </summary>
public static class PlaceholderTemplate
{
    public const string ScoreName = "ScoreValue";
    public const string GameOverPanelName = "GameOverPanel";

    private static readonly Color Cream = Palette.Panel;
    private static readonly Color Muted = Palette.Muted;

    /// <summary>Builds the screen under a root that is switched off.</summary>
    public static GameObject Build()
    {
        // The sprites loaded below are asked for by BoardArt names, so the art has to be
        // registered before the first LoadSprite.
        BoardArt.EnsureRegistered();
        var root = new GameObject(ScreenNames.GamePlay);
        // Switching the root off before it has components or children keeps a half-wired screen
        // from being active while it is built.
        root.SetActive(false);
        root.Transform.Stretch();
        root.AddComponent<Canvas>().OverrideSorting = true;

        var backdrop = Child(root, "Backdrop", Vector2.Zero, Vector2.Zero);
        backdrop.Transform.Stretch();
        backdrop.AddComponent<Image>().Sprite = Resources.LoadSprite(BoardArt.Backdrop);

        var screen = root.AddComponent<GamePlayPlaceholder>();
        Text(root, "ScoreTitle", "SCORE", 26, new Vector2(0, 500), Muted);
        screen.ScoreLabel = Text(root, ScoreName, "0", 64, new Vector2(0, 440), Cream);
        var starTarget = Child(root, "StarTarget", new Vector2(250, 470), new Vector2(56, 56));
        starTarget.AddComponent<Image>().Sprite = Resources.LoadSprite(BoardArt.StarMark);

        var tray = Child(root, "Tray", new Vector2(0, 60), new Vector2(600, 600));
        tray.AddComponent<Image>().Sprite = Resources.LoadSprite(BoardArt.Tray);
        var board = Child(root, Blocks_Generation.BoardName, new Vector2(0, 60), new Vector2(568, 568));
        var grid = board.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(110, 110);
        // Cell size plus spacing gives the pitch: 110 + (CanvasUnitsPerWorldUnit - 110) is exactly
        // one world unit per cell in both directions. A change of the cell size must be repeated
        // in both subtractions, or the cells drift off that pitch.
        grid.Spacing = new Vector2(Tessarine.Engine.Space.RectTransform.CanvasUnitsPerWorldUnit - 110, Tessarine.Engine.Space.RectTransform.CanvasUnitsPerWorldUnit - 110);
        grid.Constraint = GridConstraint.FixedColumnCount;
        // The grid must wrap after as many cells as the model has in a row; with another count the
        // cells on screen would no longer match the model's rows and columns.
        grid.ConstraintCount = BoardModel.Size;

        // From here on the nesting is controls, mask, dice spawner, spawner, rotator. The names
        // come from constants of the board code, so that both sides agree on them.
        var controls = Child(root, BoardObjectNames.ControlsName, Vector2.Zero, Vector2.Zero);
        controls.Transform.Stretch();
        var mask = Child(controls, "Mask", Vector2.Zero, Vector2.Zero);
        mask.Transform.Stretch();
        var diceSpawner = Child(mask, BoardObjectNames.DiceSpawnerName, new Vector2(0, -390), new Vector2(240, 240));
        var spawner = Child(diceSpawner, PointerDrag.SpawnerName, Vector2.Zero, new Vector2(240, 240));
        // The clear image draws nothing but leaves a 240 by 240 area for the pointer to hit. The
        // rotator inside it gives up its raycasts so that it doesn't take the press instead.
        spawner.AddComponent<Image>().Color = Color.Clear;
        var rotator = Child(spawner, RotateAround.RotatorName, Vector2.Zero, new Vector2(210, 210));
        var rotatorImage = rotator.AddComponent<Image>();
        rotatorImage.Sprite = Resources.LoadSprite(BoardArt.Rotator);
        rotatorImage.RaycastTarget = false;

        var container = Child(mask, "PowerUpContainer", new Vector2(-225, -390), new Vector2(130, 130));
        var spare = Child(container, PointerDrag.SpareName, Vector2.Zero, new Vector2(120, 120));
        spare.AddComponent<Image>().Sprite = Resources.LoadSprite(BoardArt.SpareSlot);
        var glow = DiceFactory.Particles(spare, "Glow", Color.FromHex("#8C7BD6"), 0, 0.8f);
        glow.Rate = 24;
        glow.Loop = true;
        // The glow is set to loop but handed to the rig switched off, so it doesn't show until
        // something activates it.
        glow.GameObject.SetActive(false);
        Text(container, "SpareTitle", "SPARE", 22, new Vector2(0, -84), Muted);

        var preview = Child(mask, BoardObjectNames.NextDiceName, new Vector2(225, -390), new Vector2(120, 120));
        var previewImage = preview.AddComponent<Image>();
        previewImage.Sprite = Resources.LoadSprite(BoardArt.Cell);
        previewImage.RaycastTarget = false;
        Text(mask, "NextTitle", "NEXT", 22, new Vector2(225, -474), Muted);

        var flying = Child(root, BoardObjectNames.DicesCollectionsName, Vector2.Zero, Vector2.Zero);
        flying.Transform.Stretch();

        var over = Child(root, GameOverPanelName, Vector2.Zero, Vector2.Zero);
        over.Transform.Stretch();
        // The dimmed backdrop and the panel are filled while the object is on; it is switched off
        // only once complete. CreatingGameOverPanel shows it through the screen's GameOverPanel,
        // and the button's OnRestart hides it again.
        Widgets.DimBackdrop(over);
        var panel = Widgets.Panel(over, "Panel", "Out of space", new Vector2(520, 320));
        var message = Widgets.Body(panel.Content, "Message", "The board is full.");
        message.Transform.AnchoredPosition = new Vector2(0, 50);
        message.Transform.SizeDelta = new Vector2(440, 60);
        var again = Widgets.Button(panel.Content, "RestartButton", ButtonStyle.Primary, "Play again", IconKind.Retry, screen.OnRestart);
        again.Transform.AnchoredPosition = new Vector2(0, -50);
        over.SetActive(false);
        screen.GameOverPanel = over;

        // The rig takes the finished objects as arguments, so it comes after all of them. The star
        // target isn't among these and is set on the result of Install.
        var merging = new BoardRig(root, board, controls, diceSpawner, spawner, preview, spare, glow, flying).Install();
        merging.StarTarget = starTarget;
        return root;
    }

    /// <summary>
    /// Position is relative to the object's anchors. Callers that stretch the child afterwards pass
    /// zero for both vectors, as the stretch decides its extent.
    /// </summary>
    private static GameObject Child(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.AnchoredPosition = position;
        obj.Transform.SizeDelta = size;
        return obj;
    }

    /// <summary>
    /// The box is always 400 wide and 1.4 times the font size high, so size 64 gives a height of
    /// 89.6. Raycasts are off so that a label never catches a press meant for what lies beneath it.
    /// </summary>
    private static Label Text(GameObject parent, string name, string value, float size, Vector2 position, Color color)
    {
        var obj = Child(parent, name, position, new Vector2(400, size * 1.4f));
        var label = obj.AddComponent<Label>();
        label.Value = value;
        label.FontSize = size;
        label.Color = color;
        label.Bold = true;
        label.Alignment = TextAnchor.MiddleCenter;
        label.RaycastTarget = false;
        return label;
    }

}
