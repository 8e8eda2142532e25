using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Board;

/// <summary>
/// Places a one-die piece: a single die, the plus power, a stripe or a bomb. While the piece is dragged it lights the target
/// cell (or the cells a power would clear) and shakes the dice a drop would merge; the drop puts the die on the cell and,
/// once it has landed, hands the cell to matching.
/// </summary>
public sealed class BlockPositionSet_ : Component
{
    public const float AnimateDuration = 0.3f;

    private static readonly Vector2 LandedPosition = new(0, 2);
    private static readonly Vector2 LandedSize = new(103, 110);

    /// <summary>The bomb's ring: row and column offsets of the eight cells around the hovered one.</summary>
    public static readonly IReadOnlyList<(int Row, int Col)> Row_ColList = [(0, -1), (0, 1), (1, -1), (1, 1), (1, 0), (-1, 0), (-1, 1), (-1, -1)];

    private GameObject? objectBefore;

    /// <summary>The single-die placer of the running game screen, or none.</summary>
    public static BlockPositionSet_? Instance => ScreenSlot<BlockPositionSet_>.Get();

    /// <summary>The cell of the current preview.</summary>
    public GameObject? ObjectBefore { get => objectBefore.OrNone(); set => objectBefore = value; }

    /// <summary>Highlights the preview showed after its first cell.</summary>
    public List<GameObject> Highlightes { get; } = [];

    /// <summary>The board dice a drop would merge with the dragged die.</summary>
    public List<GameObject> MergeChance_Highlights { get; } = [];

    /// <summary>The cells lit by a power preview.</summary>
    public List<Block> Highlighting_BlocksList { get; } = [];

    /// <summary>Row and column of the last drop.</summary>
    public int row;

    public int col;

    /// <summary>The hover preview over an empty cell; a filled cell or none leaves the preview as it is.</summary>
    public void BlockPositionSet(GameObject? cell, GameObject piece)
    {
        var board = Blocks_Generation.Instance;
        var block = board?.ToGetBlocks(cell);
        if (board is null || block is null || block.Dice is not null)
        {
            return;
        }

        if (ObjectBefore is null)
        {
            ObjectBefore = cell;
            CollectMergePreview(board, block, piece);
            Highlighting_Blocks(block);
            return;
        }

        StopHighlightMergindDices();
        if (board.ToGetBlocks(ObjectBefore) is { } before)
        {
            Remove_Highlighting_Blocks(before);
        }

        Highlighting_Blocks(block);
        CollectMergePreview(board, block, piece);
        ObjectBefore = cell;
        Highlightes.Add(BoardLinks.Screen?.Powers.bombpower == true ? block.Bomb_Highlight : block.Highlight);
    }

    /// <summary>Lights a cell for the piece in play: the bomb's ring, a whole row or column for a stripe, else the cell.</summary>
    public void Highlighting_Blocks(Block block)
    {
        var board = Blocks_Generation.Instance;
        var powers = BoardLinks.Screen?.Powers;
        Highlighting_BlocksList.Clear();
        if (board is null)
        {
            return;
        }

        int r = BoardModel.RowOf(block.Index), c = BoardModel.ColOf(block.Index);
        if (powers is { bombpower: true })
        {
            foreach (var (dr, dc) in Row_ColList)
            {
                if (BoardModel.IsOnBoard(r + dr, c + dc))
                {
                    var around = board.BlockAt(BoardModel.IndexOf(r + dr, c + dc));
                    around.Bomb_Highlight.SetActive(true);
                    Highlighting_BlocksList.Add(around);
                }
            }

            CheckBombHighlights(true);
            block.Bomb_Highlight.SetActive(true);
        }
        else if (powers is { hor_PowerSelect: true } or { ver_PowerSelect: true })
        {
            for (var k = 0; k < BoardModel.Size; k++)
            {
                var lit = board.BlockAt(powers.hor_PowerSelect ? BoardModel.IndexOf(r, k) : BoardModel.IndexOf(k, c));
                lit.Highlight.SetActive(true);
                Highlighting_BlocksList.Add(lit);
            }
        }
        else
        {
            block.Highlight.SetActive(true);
        }
    }

    /// <summary>Unlights the previous preview: the cell, and for a power the cells it would clear.</summary>
    public void Remove_Highlighting_Blocks(Block block)
    {
        var powers = BoardLinks.Screen?.Powers;
        if (powers is not ({ bombpower: true } or { hor_PowerSelect: true } or { ver_PowerSelect: true }))
        {
            block.Highlight.SetActive(false);
            block.Bomb_Highlight.SetActive(false);
            return;
        }

        // The bomb's ring leaves out the hovered cell itself, which is lit too and goes dark with its ring.
        block.Highlight.SetActive(false);
        block.Bomb_Highlight.SetActive(false);
        foreach (var lit in Highlighting_BlocksList)
        {
            lit.Highlight.SetActive(false);
            lit.Bomb_Highlight.SetActive(false);
        }

        CheckBombHighlights(false);
        Highlighting_BlocksList.Clear();
    }

    /// <summary>Clears the whole preview.</summary>
    public void RemoveHighlight()
    {
        foreach (var highlight in Highlightes)
        {
            if (highlight.Alive())
            {
                highlight.SetActive(false);
            }
        }

        Blocks_Generation.Instance?.Reset_Highlights();
        Highlightes.Clear();
    }

    /// <summary>Shakes the dice the drop would merge, when there are two or more (a group of three with the dragged die).</summary>
    public void HighlightMergindDices()
    {
        if (MergeChance_Highlights.Count < 2)
        {
            return;
        }

        foreach (var die in MergeChance_Highlights)
        {
            die.GetComponent<ShakeAnim>()?.Shake_Anim();
        }
    }

    /// <summary>Lets the merge preview go.</summary>
    public void StopHighlightMergindDices()
    {
        foreach (var die in MergeChance_Highlights)
        {
            if (die.Alive())
            {
                die.GetComponent<ShakeAnim>()?.StopShake_Anim();
            }
        }

        MergeChance_Highlights.Clear();
    }

    /// <summary>Shakes (or lets go) the dice on the cells of the bomb's preview.</summary>
    public void CheckBombHighlights(bool set)
    {
        foreach (var lit in Highlighting_BlocksList)
        {
            var shake = lit.Dice?.GetComponent<ShakeAnim>();
            if (set)
            {
                shake?.Shake_Anim();
            }
            else
            {
                shake?.StopShake_Anim();
            }
        }
    }

    /// <summary>
    /// The drop on a cell: the die lands and is matched once its landing has ended. A drop on no cell, on a filled cell or
    /// while a merge runs sends the piece back, and the piece stays the current piece.
    /// </summary>
    public void SetPosition(GameObject? cell, GameObject piece)
    {
        BoardLinks.Play(BoardSoundNames.Placed);
        StopHighlightMergindDices();
        var board = Blocks_Generation.Instance;
        var spawner = Cube_Spawner.Instance;
        if (board is null || cell is null || board.Get_BlockDice(cell) is not null || MergingScript.Instance?.merged == true)
        {
            GetBack(piece);
        }
        else
        {
            if (spawner is not null)
            {
                spawner.CurrentDice = null;
            }

            piece.Transform.SetParent(cell.Transform);
            var block = board.ToGetBlocks(cell)!;
            row = BoardModel.RowOf(block.Index);
            col = BoardModel.ColOf(block.Index);
            piece.Name = BoardNames.DiceName(block.Index);
            piece.Transform.LocalScale = Vector2.One;
            var matching = MatchingCube_Script.Instance;
            matching?.SetCubePlaced(true);
            var added = board.AddDice(piece, cell);
            if (matching is not null)
            {
                matching.MatchBlock = added;
            }

            BoardHelpTips.StarDiceTip(this, piece);
            Animations.SetPositionAnimation(LandedPosition, LandedSize, piece, cell);
            spawner?.SingleDiceHelpTipCheck();
            spawner?.SpareDiceCheck();
            if (BoardLinks.Screen?.Powers.diamondSelect == true)
            {
                spawner?.SetPreviousDiceToCurrent();
            }

            if (PointerDrag.Instance is { } drag)
            {
                drag.DragGameobject = null;
            }
        }

        board?.Reset_Highlights();
        MergeChance_Highlights.Clear();
    }

    /// <summary>Sends a piece back into the spawner; a die already on the board is left alone.</summary>
    public void GetBack(GameObject? piece)
    {
        if (piece is null || BoardNames.IsBoardDie(piece.Name))
        {
            return;
        }

        MatchingCube_Script.Instance?.SetCubePlaced(false);
        var bomb = BoardLinks.Screen?.Powers.bombpower == true;
        Animations.GetBack(piece, bomb ? new Vector2(-30, -40) : Vector2.Zero, AnimateDuration);
        if (piece.GetComponent<Image>() is { } image)
        {
            image.RaycastTarget = true;
        }

        if (PointerDrag.Instance is { } drag)
        {
            drag.DragGameobject = null;
        }

        StopHighlightMergindDices();
        RemoveHighlight();
        ObjectBefore = null;
    }

    /// <summary>The end of the landing: matching follows once the star tip, if showing, has been closed.</summary>
    public void StartMatchCheck(GameObject piece, GameObject cell) => StartRoutine(Match_Check(piece, cell));

    /// <summary>Hands the landed cell to matching.</summary>
    public void MatchCheck(GameObject piece, GameObject cell)
    {
        var board = Blocks_Generation.Instance;
        if (board?.ToGetBlocks(cell) is not { } block)
        {
            return;
        }

        block.Highlight.SetActive(false);
        var single = piece.GetComponent<DiceEnterAnimation>() is not { Double: true };
        MatchingCube_Script.Instance?.SingleDiceMatching(block, single);
    }

    protected override void Awake() => ScreenSlot<BlockPositionSet_>.Set(this);

    protected override void OnDestroy() => ScreenSlot<BlockPositionSet_>.Clear(this);

    private IEnumerator<Wait> Match_Check(GameObject piece, GameObject cell)
    {
        yield return Wait.While(() => PointerDrag.Instance?.isStarDiceHelpAvailable == true);
        MatchCheck(piece, cell);
    }

    private void CollectMergePreview(Blocks_Generation board, Block block, GameObject piece)
    {
        MergeChance_Highlights.Clear();
        var value = DiceValues.GetTagIndex(piece.Tag);
        if (value < 0)
        {
            return;
        }

        var cells = new List<int>();
        DiceGroups.CheckMatching(board.Model, block.Index, value, cells);
        foreach (var cell in cells)
        {
            if (board.BlockAt(cell).Dice is { } die)
            {
                MergeChance_Highlights.Add(die);
            }
        }

        HighlightMergindDices();
    }
}
