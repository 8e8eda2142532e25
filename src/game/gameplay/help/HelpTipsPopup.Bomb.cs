using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Gameplay;

// The bomb demonstration: a translucent bomb glides with the hand onto the cell where it would clear the most, an outline
// marks what it would clear, and the text says so. Touching the bomb, the back key or the bomb button ends it.
public sealed partial class HelpTipsPopup
{
    /// <summary>The name of the demonstration bomb.</summary>
    public const string BombDemoName = "bomb_demo";

    /// <summary>The side of one cell of the board.</summary>
    public const float CellSide = 110;

    /// <summary>The name of the outline of what the bomb clears.</summary>
    public const string OutlineName = "Outline";

    /// <summary>Starts the bomb demonstration for <paramref name="bomb"/>, or ends it once it is no longer wanted.</summary>
    public void BombPowerHelp(GameObject bomb)
    {
        ArgumentNullException.ThrowIfNull(bomb);
        if (!IsBombPowerHelpOn)
        {
            bombpowerhelpCancel();
            return;
        }

        currentHelp = HelpTipRules.Bomb;
        var board = Blocks_Generation.Instance;
        var cell = board is null ? -1 : PowerClearings.BlockForBombPowerPlacement(board.Model);

        // Taps outside the bomb and its button go nowhere; the overlay itself takes none.
        if (GetComponent<Canvas>() is { } layer)
        {
            layer.ReceivesTouches = false;
        }

        if (BlackBg.Alive())
        {
            BlackBg.GameObject.SetActive(false);
        }

        if (PointerDrag.Instance?.CubeSpawner is { } spawner)
        {
            extraLayer = OtherObject.Lift(spawner, 3, true);
        }

        if (UI_Manager.instance?.Bomb_Power is { } button)
        {
            targetLayer = OtherObject.Lift(button, 3, true);
        }

        HandContent = MakeHand(GameObject);
        var demo = new GameObject(BombDemoName, bomb.Parent ?? GameObject);
        demo.Transform.Pivot = new Vector2(0.5f, 0.5f);
        demo.Transform.SizeDelta = bomb.Transform.SizeDelta;
        demo.Transform.LocalPosition = bomb.Transform.LocalPosition;
        var image = demo.AddComponent<Image>();
        image.Sprite = bomb.GetComponent<Image>()?.Sprite;
        image.Color = Color.White.WithAlpha(0.5f);
        image.RaycastTarget = false;
        OtherObject.Lift(demo, 3, false);
        bombhelp = demo;

        if (board is not null && cell >= 0)
        {
            var block = board.BlockAt(cell).block;
            Outline = MakeOutline(block, BoardModel.RowOf(cell), BoardModel.ColOf(cell));
            OnDragHelpTips(demo, block.Transform.Position);
        }

        if (infoParent.Alive())
        {
            if (skip.Alive())
            {
                skip.SetActive(false);
            }

            if (arrow.Alive())
            {
                arrow.SetActive(false);
            }

            LocalizationExtention.setTextWithID(infoText, HelpTipRules.TextFor(HelpTipRules.Bomb));
            infoParent.SetActive(true);
        }
    }

    /// <summary>Ends the bomb demonstration and closes the overlay through the screen stack.</summary>
    public void bombpowerhelpCancel()
    {
        if (isButtonClicked)
        {
            return;
        }

        isButtonClicked = true;
        if (PointerDrag.Instance is { } drag)
        {
            drag.isBombPowerHelpOn = false;
        }

        targetLayer?.Restore();
        extraLayer?.Restore();
        AttachBack(Outline);
        AttachBack(HandContent);
        AttachBack(bombhelp);
        var stack = StackManager.Instance;
        if (stack is not null && ReferenceEquals(stack.PeekScreen(), GameObject))
        {
            stack.OnBackButtonPressed(true);
        }
        else
        {
            GameObject.Destroy(GameObject);
        }
    }

    void IHelpTipOverlay.BombPowerHelpCancel() => bombpowerhelpCancel();

    /// <summary>
    /// The outline of the cells a bomb clears around the cell at <paramref name="row"/>, <paramref name="col"/>: three cells
    /// each way, cut at the board's edges and anchored on the side that faces the board.
    /// </summary>
    public static (Vector2 Size, Vector2 Anchor) OutlineFor(int row, int col)
    {
        var width = col is 0 or BoardModel.Size - 1 ? 2 : 3;
        var height = row is 0 or BoardModel.Size - 1 ? 2 : 3;
        var x = col == 0 ? 1f : col == BoardModel.Size - 1 ? 0f : 0.5f;
        var y = row == 0 ? 0f : row == BoardModel.Size - 1 ? 1f : 0.5f;
        return (new Vector2(Span(width), Span(height)), new Vector2(x, y));
    }

    // Across n cells: the pitch between their centres, one cell's width and a little room round them.
    private static float Span(int cells) => ((cells - 1) * CellPitch) + CellSide + 12;

    private static GameObject MakeOutline(GameObject cell, int row, int col)
    {
        var (size, anchor) = OutlineFor(row, col);
        var outline = new GameObject(OutlineName, cell);
        var t = outline.Transform;
        t.AnchorMin = t.AnchorMax = anchor;
        t.Pivot = new Vector2(0.5f, 0.5f);
        t.SizeDelta = size;
        t.AnchoredPosition = Vector2.Zero;
        var image = outline.AddComponent<Image>();
        image.Sprite = HelpArt.Outline;
        image.Type = ImageType.Sliced;
        image.RaycastTarget = false;
        OtherObject.Lift(outline, 3, false);
        return outline;
    }
}
