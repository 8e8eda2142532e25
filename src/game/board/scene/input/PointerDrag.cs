using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Board;

/// <summary>
/// Turns touches on the spawner and the spare slot into moves: a touch picks the current piece, a drag carries it above the
/// finger over the board with a preview of where it would land, and the release drops it on a cell, parks it in the spare
/// slot or sends it back.
/// </summary>
public sealed class PointerDrag : Component, IDragHandler, IPointerUpHandler, IPointerDownHandler, IBeginDragHandler
{
    public const string SpawnerPath = "Mask/DiceSpawner/Cubespawner";
    public const string SparePath = "Mask/PowerUpContainer/SpareBlock";
    public const string SpawnerName = "Cubespawner";
    public const string SpareName = "SpareBlock";

    /// <summary>The minimum distance, in world units, within which a cell takes a drop.</summary>
    public const float DropDistance = DropTargetSearch.MinimumDistance;

    private GameObject? dragged;
    private Placer bound;
    private bool enlarged;

    private enum Placer
    {
        None,
        Single,
        Pair,
    }

    /// <summary>The drag input of the running game screen, or none.</summary>
    public static PointerDrag? Instance => ScreenSlot<PointerDrag>.Get();

    /// <summary>The finger's last position in world units.</summary>
    public Vector2 dragposition;

    /// <summary>A drag move has happened since the pointer went down.</summary>
    public bool drag;

    /// <summary>The pointer went down on the spare slot (or was released on it).</summary>
    public bool spareblock;

    public bool isBombPowerHelpOn;

    /// <summary>The combo power's help tip has opened and its next tap is the free use.</summary>
    public bool isComboPowerHelpAvailable;
    public bool isStarDiceHelpAvailable;
    public bool isSaveDiceHelpAvailable;

    /// <summary>How far the piece floats above the finger, in its local units; it carries over from move to move.</summary>
    public float offset = 100f;

    /// <summary>The piece being moved; none between moves.</summary>
    public GameObject? DragGameobject { get => dragged.OrNone(); set => dragged = value; }

    /// <summary>The spawner object.</summary>
    public GameObject? CubeSpawner { get; set; }

    /// <summary>The spare slot.</summary>
    public GameObject? SpareBlock { get; set; }

    public void OnPointerDown(PointerEventData data)
    {
        SetIdleHintPressed(true);
        DragGameobject = null;
        var target = data.Target;
        if (target is null || !InputController.canInput)
        {
            return;
        }

        BoardLinks.Screen?.PowersOnDrag(false);
        if (target.Name is SpawnerName or BoardNames.Cube or BoardNames.SpecialCube)
        {
            BoardHelpTips.HelpTipsCheck(target);
            spareblock = false;
            if (LastChild(CubeSpawner) is { } piece && piece.Name.Contains(BoardNames.Cube, StringComparison.Ordinal))
            {
                Animations.FinishEntry(piece);
                DragGameobject = piece;
                instanceSettings(piece);
                BoardLinks.Screen?.Powers.SurprisePowerCheck(piece.Tag);
            }
        }
        else if (target.Name == SpareName)
        {
            spareblock = true;
            if (LastChild(SpareBlock) is { Name: BoardNames.Cube } parked)
            {
                DragGameobject = parked;
            }
        }
    }

    public void OnBeginDrag(PointerEventData data)
    {
        if (DragGameobject is null)
        {
            return;
        }

        if (Cube_Spawner.Instance is not { isPlayHelpTipsAvailable: true })
        {
            InputController.DisableInput(true);
        }

        BoardLinks.Play(BoardSoundNames.DragStart);
    }

    public void OnDrag(PointerEventData data)
    {
        drag = true;
        var piece = DragGameobject;
        if (piece is null || spareblock || Cube_Spawner.Instance is { isDoubleDiceRotateHelpTip: true })
        {
            return;
        }

        SetSpawnerTouchable(false);
        SetSortingOrderInDoubleDice(piece);
        if (piece.GetComponent<Image>() is { } image)
        {
            image.RaycastTarget = false;
        }

        if (!enlarged)
        {
            enlarged = true;
            if (BoardLinks.Screen?.Powers.bombpower == true)
            {
                Animations.ScaleDown(piece, 144, 152);
            }
            else
            {
                Animations.ScaleUp(piece);
            }
        }

        dragposition = data.Position / RectTransform.CanvasUnitsPerWorldUnit;
        offset = DragLift.Adjust(offset, dragposition.Y);
        piece.Transform.Position = dragposition;
        piece.Transform.LocalPosition += new Vector2(0, offset);

        var target = Blocks_Generation.Instance?.CheckDice(piece, DropDistance);
        SurprisePower.PowersParticlesPlayDuringDrag(piece, target is { Name: not SpareName } ? target : null, false);
        var spare = SpareDicePlacement.Instance;
        if (target is not null && target.Name != SpareName)
        {
            spare?.StopHighlightSpareBlock();
            if (bound == Placer.Single)
            {
                BlockPositionSet_.Instance?.BlockPositionSet(target, piece);
            }
            else if (bound == Placer.Pair)
            {
                TwoBlockPositionSet.Instance?.BlockPositionSet(target, piece);
            }
        }
        else if (target is not null)
        {
            spare?.HighlightSpareBlock();
        }
        else
        {
            spare?.StopHighlightSpareBlock();
            RemoveHighlight();
        }
    }

    public void OnPointerUp(PointerEventData data)
    {
        SetIdleHintPressed(false);
        SetSpawnerTouchable(true);
        enlarged = false;
        var piece = DragGameobject;
        if (piece is not null)
        {
            if (Cube_Spawner.Instance is not { isPlayHelpTipsAvailable: true })
            {
                BoardLinks.Screen?.PowersOnDrag(true);
                if (!BoardLinks.GameOver)
                {
                    InputController.EnableInput(true);
                }
            }

            CanvasSettings(piece, false);
            var under = data.Target;
            if (under is { Name: SpareName })
            {
                spareblock = true;
            }

            var current = Cube_Spawner.Instance?.CurrentDice;
            if (!drag)
            {
                if (spareblock && current is { Name: BoardNames.Cube })
                {
                    SpareDiceSwap();
                }
            }
            else
            {
                Release(piece, current, under);
            }
        }

        DragGameobject = null;
        drag = false;
    }

    /// <summary>Binds the placer that fits the piece: the single-die placer or the pair placer.</summary>
    public void instanceSettings(GameObject piece)
    {
        var enter = piece.GetComponent<DiceEnterAnimation>();
        if (enter is { Single: true })
        {
            bound = Placer.Single;
        }
        else if (enter is { Double: true })
        {
            TwoBlockPositionSet.Instance?.DiceofDoubleDice(piece);
            bound = Placer.Pair;
        }

        SetSortingOrderInDoubleDice(piece);
    }

    /// <summary>Unbinds the placers, when a piece is parked.</summary>
    public void ResetDragDrop() => bound = Placer.None;

    /// <summary>The piece's drawing layer and shadow for the current drag state.</summary>
    public void SetSortingOrderInDoubleDice(GameObject piece) => CanvasSettings(piece, drag);

    /// <summary>A lifted piece draws in a layer of its own, over the board, with its shadow showing.</summary>
    public void CanvasSettings(GameObject piece, bool lifted)
    {
        var powers = BoardLinks.Screen?.Powers;
        var enter = piece.GetComponent<DiceEnterAnimation>();
        if (enter is { Double: true })
        {
            foreach (var die in TwoBlockPositionSet.Instance?.Child ?? [])
            {
                Lift(die, lifted, 1);
            }

            return;
        }

        if (powers is { bombpower: true })
        {
            Layer(piece, lifted, 2);
            return;
        }

        if (powers is { surprisepower: true })
        {
            return;
        }

        Lift(piece, lifted, 1);
    }

    /// <summary>Parks the piece or swaps it with the parked one.</summary>
    public void SpareDiceSwap()
    {
        var spawner = Cube_Spawner.Instance;
        var piece = DragGameobject;
        spawner?.SetCurrentDiceToPrevious();
        spawner?.SpareDiceSelection();
        if (piece is not null)
        {
            SpareDicePlacement.Instance?.SetSpareDice(piece);
        }

        spareblock = false;
        BoardHelpTips.SaveDiceHelpDone();
    }

    protected override void Awake()
    {
        ScreenSlot<PointerDrag>.Set(this);
        CubeSpawner ??= Transform.Find(SpawnerPath)?.GameObject;
        SpareBlock ??= Transform.Find(SparePath)?.GameObject;
    }

    protected override void OnDestroy() => ScreenSlot<PointerDrag>.Clear(this);

    private static GameObject? LastChild(GameObject? parent)
    {
        if (!parent.Alive() || parent.ChildCount == 0)
        {
            return null;
        }

        return parent.GetChild(parent.ChildCount - 1);
    }

    // The shadow's layer sits just under the die's, over the board and the lit cell's halo.
    private static void Lift(GameObject die, bool lifted, int order)
    {
        Layer(die, lifted, order);
        if (die.Transform.Find(BoardDie.ShadowChild)?.GameObject is { } shadow)
        {
            if (shadow.GetComponent<Canvas>() is { } layer)
            {
                layer.SortOrder = order - 1;
            }

            shadow.SetActive(lifted);
        }
    }

    private static void Layer(GameObject obj, bool on, int order)
    {
        var layer = obj.GetComponent<Canvas>() ?? obj.AddComponent<Canvas>();
        layer.OverrideSorting = on;
        layer.SortOrder = order;
    }

    private void Release(GameObject piece, GameObject? current, GameObject? under)
    {
        var target = Blocks_Generation.Instance?.CheckDice(piece, DropDistance);
        var spare = SpareDicePlacement.Instance;
        if (target is not null && target.Name != SpareName)
        {
            SetPosition(target, piece);
        }
        else if (target is not null && piece.Name == BoardNames.Cube)
        {
            spare?.StopHighlightSpareBlock();
            SpareDiceSwap();
        }
        else if (spareblock && spare?.spareDice is not null && current is { Name: BoardNames.Cube } && under is { Name: BoardNames.Cube or SpawnerName })
        {
            SpareDiceSwap();
        }
        else
        {
            GetBack(piece);
        }
    }

    private void SetPosition(GameObject cell, GameObject piece)
    {
        if (bound == Placer.Single)
        {
            BlockPositionSet_.Instance?.SetPosition(cell, piece);
        }
        else if (bound == Placer.Pair)
        {
            TwoBlockPositionSet.Instance?.SetPosition(cell, piece);
        }
    }

    private void GetBack(GameObject piece)
    {
        if (bound == Placer.Single)
        {
            BlockPositionSet_.Instance?.GetBack(piece);
        }
        else if (bound == Placer.Pair)
        {
            TwoBlockPositionSet.Instance?.GetBack(piece);
        }
    }

    private void RemoveHighlight()
    {
        if (bound == Placer.Single)
        {
            BlockPositionSet_.Instance?.RemoveHighlight();
        }
        else if (bound == Placer.Pair)
        {
            TwoBlockPositionSet.Instance?.RemoveHighlight();
        }
    }

    // A finger resting on the controls holds back the idle hint's countdown.
    private void SetIdleHintPressed(bool down)
    {
        if (CubeSpawner?.Transform.Find(RotateAround.RotatorName)?.GameObject.GetComponent<Rotator_Anim>() is { } hint)
        {
            hint.clicked = down;
        }
    }

    private void SetSpawnerTouchable(bool on)
    {
        if (CubeSpawner?.GetComponent<Image>() is { } image)
        {
            image.RaycastTarget = on;
        }
    }
}
