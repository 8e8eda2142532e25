using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Particles;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Board;

/// <summary>
/// The spare slot, which parks one piece for later: it shrinks the parked piece into the slot, glows while a piece is dragged
/// over it, and dims a parked pair while no pair fits on the board.
/// </summary>
public sealed class SpareDicePlacement : Component
{
    private static readonly Vector2 ParkedSize = new(50, 55);

    private GameObject? parked;

    /// <summary>The spare slot of the running game screen, or none.</summary>
    public static SpareDicePlacement? Instance => ScreenSlot<SpareDicePlacement>.Get();

    /// <summary>The parked piece, or none.</summary>
    public GameObject? spareDice { get => parked.OrNone(); set => parked = value; }

    /// <summary>The slot's glow.</summary>
    public ParticleEmitter? particles { get; set; }

    /// <summary>Shows and plays the glow unless it shows already.</summary>
    public void HighlightSpareBlock()
    {
        if (particles is { } glow && !glow.GameObject.ActiveSelf)
        {
            glow.GameObject.SetActive(true);
            glow.Play();
        }
    }

    /// <summary>Stops and hides the glow.</summary>
    public void StopHighlightSpareBlock()
    {
        if (GameObject.ActiveInHierarchy && particles is { } glow)
        {
            glow.Stop();
            glow.GameObject.SetActive(false);
        }
    }

    /// <summary>Moves the current piece into the slot, then brings the piece parked for the swap back as current.</summary>
    public void SpareDiceSwap(GameObject piece)
    {
        var spawner = Cube_Spawner.Instance;
        var record = spawner?.DoubleDiceCheck(piece);
        if (piece.GetComponent<Image>() is { } image)
        {
            image.RaycastTarget = false;
        }

        piece.Transform.SetParent(Transform);
        if (record is { Dice_1: { } first, Dice_2: { } second })
        {
            var firstOnRight = record.isHorizontal && record.dice1_index == (int)Side.Right;
            var (left, right) = firstOnRight ? (second, first) : (first, second);
            foreach (var die in (ReadOnlySpan<GameObject>)[left, right])
            {
                die.Transform.Resize(ParkedSize, 0.4);
            }

            left.Transform.LocalMove(new Vector2(-25, 0), 0.4);
            right.Transform.LocalMove(new Vector2(25, 0), 0.4);
        }
        else
        {
            piece.Transform.Resize(ParkedSize, 0.4);
        }

        piece.Transform.LocalMove(Vector2.Zero, 0.4);
        BoardLinks.Screen?.Powers.Reset_SurprisePowers();
        spawner?.SetPreviousDiceToCurrent();
    }

    /// <summary>Parks a dragged piece directly, when the slot is still empty.</summary>
    public void SetSpareDice(GameObject piece)
    {
        if (spareDice is not null)
        {
            return;
        }

        spareDice = piece;
        piece.Transform.SetParent(Transform, keepWorldPlacement: false);
        piece.Transform.LocalPosition = Vector2.Zero;
        var enter = piece.GetComponent<DiceEnterAnimation>();
        if (enter is { Double: true } && Cube_Spawner.Instance?.DoubleDiceCheck(piece) is { Dice_1: { } first, Dice_2: { } second })
        {
            ScaleDown(first, second);
        }
        else
        {
            Animations.ScaleDown(piece, ParkedSize.X, ParkedSize.Y);
        }

        TwoBlockPositionSet.Instance?.Child.Clear();
        if (PointerDrag.Instance is { } drag)
        {
            drag.DragGameobject = null;
            drag.ResetDragDrop();
        }

        MatchingCube_Script.Instance?.SetCubePlaced(true);
        BoardLinks.Screen?.Powers.Reset_SurprisePowers();
        if (Cube_Spawner.Instance is { } spawner)
        {
            spawner.CurrentDice = null;
            spawner.SetPreviousDiceToCurrent();
        }
    }

    /// <summary>Lays a parked pair's two dice side by side.</summary>
    public static void ScaleDown(GameObject first, GameObject second)
    {
        foreach (var die in (ReadOnlySpan<GameObject>)[first, second])
        {
            die.Transform.SizeDelta = ParkedSize;
        }

        first.Transform.LocalPosition = new Vector2(-25, 0);
        second.Transform.LocalPosition = new Vector2(25, 0);
    }

    /// <summary>Records the slot's last child as the parked piece.</summary>
    public void spareDice_var() => spareDice = Transform.ChildCount > 0 ? LastPiece() : null;

    /// <summary>
    /// Dims a parked pair to half and stops the slot taking touches while no pair fits (<paramref name="enable"/> false);
    /// a parked single is never dimmed.
    /// </summary>
    public void SpaceCheckForSpareDice(bool enable)
    {
        if (spareDice is not { } piece || piece.GetComponent<DiceEnterAnimation>() is not { Double: true } enter)
        {
            return;
        }

        Constants.isSpareDiceEnable = enable;
        var alpha = enable ? 1f : 0.5f;
        foreach (var die in enter.Child)
        {
            if (die.GetComponent<Image>() is { } dieImage)
            {
                dieImage.Fade(alpha, 1);
            }

            if (die.Transform.Find(BoardDie.StarChild) is { GameObject.ActiveSelf: true } star && star.GameObject.GetComponent<Image>() is { } starImage)
            {
                starImage.Fade(alpha, 1);
            }
        }

        if (GetComponent<Image>() is { } slot)
        {
            slot.Fade(alpha, 1);
            slot.RaycastTarget = enable;
        }
    }

    /// <summary>Empties the slot for a new game.</summary>
    public void ResetSpareDice()
    {
        if (spareDice is not { } piece)
        {
            return;
        }

        Constants.isSpareDiceEnable = true;
        GetComponent<Image>()?.Fade(1, 1);
        if (GetComponent<Image>() is { } slot)
        {
            slot.RaycastTarget = true;
        }

        GameObject.Destroy(piece);
        spareDice = null;
    }

    protected override void Awake() => ScreenSlot<SpareDicePlacement>.Set(this);

    protected override void OnDestroy() => ScreenSlot<SpareDicePlacement>.Clear(this);

    private GameObject? LastPiece()
    {
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = Transform.GetChild(i).GameObject;
            if (child.GetComponent<DiceEnterAnimation>() is not null)
            {
                return child;
            }
        }

        return null;
    }
}
