using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Board;

/// <summary>
/// Places a pair: the hovered cell and the finger's side of it choose the second cell; both light up and the dice either die
/// would merge with shake. On the drop both dice go to their cells, the top or left die to the upper or left cell, and once
/// they have landed both cells are handed to matching.
/// </summary>
public sealed class TwoBlockPositionSet : Component
{
    public const float AnimateDuration = 0.3f;

    private static readonly Vector2 LandedPosition = new(0, 2);
    private static readonly Vector2 LandedSize = new(103, 110);

    private GameObject? block2;

    /// <summary>The pair placer of the running game screen, or none.</summary>
    public static TwoBlockPositionSet? Instance => ScreenSlot<TwoBlockPositionSet>.Get();

    /// <summary>The pair's two dice: the top or left die first.</summary>
    public List<GameObject> Child { get; } = [];

    /// <summary>The second cell of the current preview or drop.</summary>
    public GameObject? block_2 { get => block2.OrNone(); set => block2 = value; }

    /// <summary>The pair's dice at the drop.</summary>
    public GameObject? FirstBlock { get; set; }

    public GameObject? SecondBlock { get; set; }

    /// <summary>The cell highlights of the preview.</summary>
    public List<GameObject> Highlightes { get; } = [];

    /// <summary>The merge preview of the die bound for the second cell.</summary>
    public List<GameObject> FirstHighlightingDices { get; } = [];

    /// <summary>The merge preview of the die bound for the hovered cell.</summary>
    public List<GameObject> SecondHighlightingDices { get; } = [];

    /// <summary>The pair's centre minus the hovered cell's centre, in world units.</summary>
    public float distancex;

    public float distancey;

    /// <summary>The second cell lies below (upright pair) or to the right (flat pair) of the hovered one.</summary>
    public bool plus;

    /// <summary>Takes the pair's two dice when it is touched.</summary>
    public void DiceofDoubleDice(GameObject pair)
    {
        if (Child.Count > 0)
        {
            return;
        }

        var record = Cube_Spawner.Instance?.DoubleDiceCheck(pair);
        foreach (var child in pair.Children)
        {
            if (child.GetComponent<BoardDie>() is not null)
            {
                Child.Add(child);
            }
        }

        RotateAround.Instance?.ResetPosition(pair, record);
        RaycastTarget(false);
    }

    /// <summary>The hover preview over a cell.</summary>
    public void BlockPositionSet(GameObject cell, GameObject pair)
    {
        StopHighlightMergindDices();
        var board = Blocks_Generation.Instance;
        var hovered = board?.ToGetBlocks(cell);
        if (board is null || hovered is null || Child.Count < 2)
        {
            return;
        }

        var distance = pair.Transform.Position - cell.Transform.Position;
        distancex = distance.X;
        distancey = distance.Y;
        RemoveHighlight();
        ChooseSecond(board, hovered);
        var second = board.ToGetBlocks(block_2);
        var (forSecond, forHovered) = plus ? (Child[1], Child[0]) : (Child[0], Child[1]);
        Check(board, forSecond, forHovered, hovered, second);
        if (second is not null && hovered.Dice is null && second.Dice is null)
        {
            second.Highlight.SetActive(true);
            hovered.Highlight.SetActive(true);
            Highlightes.Add(second.Highlight);
            Highlightes.Add(hovered.Highlight);
        }
    }

    /// <summary>
    /// The drop: with both cells on the board and empty the dice land, else the pair goes back. A pair is placed even while
    /// a merge runs; its matching waits for the merge.
    /// </summary>
    public void SetPosition(GameObject? cell, GameObject pair)
    {
        BoardLinks.Play(BoardSoundNames.Placed);
        StopHighlightMergindDices();
        var board = Blocks_Generation.Instance;
        var hovered = board?.ToGetBlocks(cell);
        if (Child.Count == 2)
        {
            FirstBlock = Child[0];
            SecondBlock = Child[1];
        }

        if (board is not null && hovered is not null)
        {
            var distance = pair.Transform.Position - hovered.block.Transform.Position;
            distancex = distance.X;
            distancey = distance.Y;
            RemoveHighlight();
            ChooseSecond(board, hovered);
        }

        var second = board?.ToGetBlocks(block_2);
        if (board is not null && hovered is not null && second is not null && hovered.Dice is null && second.Dice is null && FirstBlock is { } first && SecondBlock is { } last)
        {
            var (upper, lower) = plus ? (hovered, second) : (second, hovered);
            Land(first, upper);
            Land(last, lower);
            var matching = MatchingCube_Script.Instance;
            matching?.SetCubePlaced(true);
            var firstRecord = board.AddDice(first, upper.block);
            var secondRecord = board.AddDice(last, lower.block);
            if (matching is not null)
            {
                matching.FirstBlock = firstRecord;
                matching.SecondBlock = secondRecord;
            }

            Animations.DoubleDiceSetPositionAnimation(first, last, upper.block, lower.block, LandedSize, LandedPosition);
            Cube_Spawner.Instance?.SpareDiceCheck();
            matching?.SetCubePlaced(false);
            RemoveHighlight();
            if (Cube_Spawner.Instance is { } spawner)
            {
                spawner.CurrentDice = null;
            }

            if (PointerDrag.Instance is { } drag)
            {
                drag.DragGameobject = null;
            }

            GameObject.Destroy(pair);
            Child.Clear();

            // After the pair has left the spawner, so that the next step's piece stays current.
            Cube_Spawner.Instance?.DoubleDicePlacementHelpTip();
            BoardHelpTips.StarDiceTip(this, MergingScript.StarDiceCheck(first) ? first : last);
        }
        else
        {
            GetBack(pair);
        }

        board?.Reset_Highlights();
    }

    /// <summary>Sends the pair back into the spawner.</summary>
    public void GetBack(GameObject? pair)
    {
        if (pair is null)
        {
            return;
        }

        Animations.GetBack(pair, Vector2.Zero, AnimateDuration);
        if (pair.GetComponent<Image>() is { } image)
        {
            image.RaycastTarget = true;
        }

        if (PointerDrag.Instance is { } drag)
        {
            drag.DragGameobject = null;
        }

        plus = false;
        block_2 = null;
        StopHighlightMergindDices();
        RemoveHighlight();
    }

    /// <summary>Clears the preview.</summary>
    public void RemoveHighlight()
    {
        foreach (var highlight in Highlightes)
        {
            if (highlight.Alive())
            {
                highlight.SetActive(false);
            }
        }

        Highlightes.Clear();
    }

    /// <summary>Lets the merge preview go.</summary>
    public void StopHighlightMergindDices()
    {
        foreach (var die in FirstHighlightingDices.Concat(SecondHighlightingDices))
        {
            if (die.Alive())
            {
                die.GetComponent<ShakeAnim>()?.StopShake_Anim();
            }
        }

        FirstHighlightingDices.Clear();
        SecondHighlightingDices.Clear();
    }

    /// <summary>No pair in play any more.</summary>
    public void ResetOnDicePlaced()
    {
        Child.Clear();
        FirstBlock = null;
        SecondBlock = null;
        RemoveHighlight();
    }

    /// <summary>Whether the pair's dice take touches.</summary>
    public void RaycastTarget(bool on)
    {
        foreach (var die in Child)
        {
            if (die.GetComponent<Image>() is { } image)
            {
                image.RaycastTarget = on;
            }
        }
    }

    /// <summary>The end of the landing: matching follows once the star tip, if showing, has been closed.</summary>
    public void StartMatchCheck(GameObject firstCell, GameObject secondCell) => StartRoutine(Match_Check());

    /// <summary>Hands the two landed cells to matching.</summary>
    public void MatchCheck()
    {
        var matching = MatchingCube_Script.Instance;
        if (matching is { FirstBlock: { } first, SecondBlock: { } second })
        {
            matching.DoubleDiceMatching(first, second);
        }

        RemoveHighlight();
    }

    protected override void Awake() => ScreenSlot<TwoBlockPositionSet>.Set(this);

    protected override void OnDestroy() => ScreenSlot<TwoBlockPositionSet>.Clear(this);

    private static void Land(GameObject die, Block cell)
    {
        die.Transform.SetParent(cell.block.Transform);
        die.Name = BoardNames.DiceName(cell.Index);
        die.Transform.LocalScale = Vector2.One;
    }

    private static void Shake(List<GameObject> dice)
    {
        foreach (var die in dice)
        {
            die.GetComponent<ShakeAnim>()?.Shake_Anim();
        }
    }

    private IEnumerator<Wait> Match_Check()
    {
        yield return Wait.While(() => PointerDrag.Instance?.isStarDiceHelpAvailable == true);
        MatchCheck();
    }

    private void ChooseSecond(Blocks_Generation board, Block hovered)
    {
        var vertical = RotateAround.Instance?.isVertical ?? false;
        if (PairCells.Choose(hovered.Index, vertical, distancex, distancey) is not { } cells)
        {
            return;
        }

        plus = cells.Plus;
        block_2 = cells.OnBoard ? board.BlockAt(cells.Second).block : null;
    }

    private void Check(Blocks_Generation board, GameObject forSecond, GameObject forHovered, Block hovered, Block? second)
    {
        if (second is null || hovered.Dice is not null || second.Dice is not null)
        {
            return;
        }

        var a = forSecond.GetComponent<BoardDie>()?.TagIndex ?? -1;
        var b = forHovered.GetComponent<BoardDie>()?.TagIndex ?? -1;
        if (a < 0 || b < 0)
        {
            return;
        }

        if (a == b + 1)
        {
            Collect(board, hovered, b, SecondHighlightingDices);
            if (SecondHighlightingDices.Count > 1)
            {
                Collect(board, hovered, a, FirstHighlightingDices);
            }

            Collect(board, second, a, FirstHighlightingDices);
            HighlightMergindDices(b, a, SecondHighlightingDices, FirstHighlightingDices);
        }
        else
        {
            Collect(board, second, a, FirstHighlightingDices);
            if (a + 1 == b && FirstHighlightingDices.Count > 1)
            {
                Collect(board, second, b, SecondHighlightingDices);
            }

            Collect(board, hovered, b, SecondHighlightingDices);
            HighlightMergindDices(a, b, FirstHighlightingDices, SecondHighlightingDices);
        }
    }

    private static void Collect(Blocks_Generation board, Block from, int value, List<GameObject> into)
    {
        var cells = new List<int>();
        DiceGroups.CheckMatching(board.Model, from.Index, value, cells);
        foreach (var cell in cells)
        {
            if (board.BlockAt(cell).Dice is { } die && !into.Contains(die))
            {
                into.Add(die);
            }
        }
    }

    private static void HighlightMergindDices(int firstValue, int secondValue, List<GameObject> first, List<GameObject> second)
    {
        if (first.Count > 1)
        {
            Shake(first);
            if (second.Count > 0 && secondValue == firstValue + 1)
            {
                Shake(second);
            }
        }

        if (second.Count >= 2)
        {
            Shake(second);
        }
    }
}
