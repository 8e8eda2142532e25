using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Board;

/// <summary>
/// The board on the game screen: builds the 25 cells, keeps one <see cref="Block"/> per cell in step with the rules'
/// <see cref="BoardModel"/>, and answers the cell questions of the other board parts: which die stands where, how full the
/// board is, where a pair still fits, which cell lies under a dragged piece.
/// </summary>
public sealed class Blocks_Generation : Component
{
    public const string BoardName = "board";
    public const string HighlightName = "Highlight";
    public const string BombHighlightName = "Bomb_Highlight";
    public const string HaloName = "Halo";

    private readonly List<Block> blocks = [];
    private readonly Vector2[] centres = new Vector2[BoardModel.CellCount];

    /// <summary>The board of the running game screen, or none.</summary>
    public static Blocks_Generation? Instance => ScreenSlot<Blocks_Generation>.Get();

    /// <summary>The object that lays the cells out in a grid of five columns.</summary>
    public GameObject? Board { get; set; }

    public int totalrowblocks = BoardModel.Size;

    /// <summary>The result of the last pair-room count.</summary>
    public int doubledicePlaceCount;

    /// <summary>The 25 cells, row by row from "0_0".</summary>
    public IReadOnlyList<Block> BlocksList => blocks;

    /// <summary>The dice on the cells, as the rules see them.</summary>
    public BoardModel Model { get; } = new();

    /// <summary>Makes the cells; a board without a game screen stays empty.</summary>
    public void BuildCells()
    {
        if (blocks.Count > 0 || Board is null)
        {
            return;
        }

        BoardArt.EnsureRegistered();
        for (var i = 0; i < BoardModel.CellCount; i++)
        {
            var cell = new GameObject(BoardNames.CellName(i), Board);
            cell.Transform.SizeDelta = new Vector2(110, 110);
            cell.AddComponent<Image>().Sprite = Resources.LoadSprite(BoardArt.Cell);
            Shop.ThemeImagesChanger.On(cell, Shop.ThemeImagesChanger.HighlightBlock);
            var inset = new GameObject("Inset", cell);
            inset.Transform.SizeDelta = Vector2.Zero;
            var highlight = Overlay(cell, HighlightName, BoardArt.Highlight);
            Halo(highlight);
            blocks.Add(new Block(i, cell, highlight, Overlay(cell, BombHighlightName, BoardArt.BombHighlight)));
        }

        foreach (var block in blocks)
        {
            block.Adjacent_top = CellObject(BoardModel.Neighbour(block.Index, Side.Top));
            block.Adjacent_bottom = CellObject(BoardModel.Neighbour(block.Index, Side.Bottom));
            block.Adjacent_left = CellObject(BoardModel.Neighbour(block.Index, Side.Left));
            block.Adjacent_right = CellObject(BoardModel.Neighbour(block.Index, Side.Right));
        }
    }

    /// <summary>The record of a cell object, or none for none and for objects that are not cells.</summary>
    public Block? ToGetBlocks(GameObject? cell)
    {
        if (!cell.Alive())
        {
            return null;
        }

        foreach (var block in blocks)
        {
            if (ReferenceEquals(block.block, cell))
            {
                return block;
            }
        }

        return null;
    }

    /// <summary>The record of the cell with this index.</summary>
    public Block BlockAt(int index) => blocks[index];

    /// <summary>The die on a cell, or none.</summary>
    public GameObject? Get_BlockDice(GameObject? cell) => ToGetBlocks(cell)?.Dice;

    /// <summary>The neighbour's record, or none when either is none.</summary>
    public Block? GetAdjacents(Block? block, GameObject? neighbour) => block is null ? null : ToGetBlocks(neighbour);

    /// <summary>Puts a die on an empty cell; none when the cell is none, not a cell, or filled.</summary>
    public Block? AddDice(GameObject die, GameObject? cell)
    {
        ArgumentNullException.ThrowIfNull(die);
        var block = ToGetBlocks(cell);
        if (block is null || block.Dice is not null)
        {
            return null;
        }

        var model = die.GetComponent<BoardDie>()
            ?? throw new InvalidOperationException($"\"{die.Name}\" carries no BoardDie; only dice made by the board's factory stand on cells.");
        Model.RemoveAt(block.Index);
        var old = Model.CellOf(model.Model);
        if (old >= 0)
        {
            Empty(blocks[old]);
        }

        Model.AddDice(block.Index, model.Model);
        block.Dice = die;
        return block;
    }

    /// <summary>Empties the cell that is the die's parent.</summary>
    public void RemoveParticularDice(GameObject? die)
    {
        if (die?.Parent is { } parent && ToGetBlocks(parent) is { } block && ReferenceEquals(block.Dice, die))
        {
            Empty(block);
        }
    }

    /// <summary>Empties the cell that holds this very die.</summary>
    public void RemoveDiceFrom_BlockList(GameObject? die)
    {
        if (GetBlockByDice(die) is { } block)
        {
            Empty(block);
        }
    }

    /// <summary>The cell that holds this very die, or none.</summary>
    public Block? GetBlockByDice(GameObject? die)
    {
        if (die is null)
        {
            return null;
        }

        foreach (var block in blocks)
        {
            if (ReferenceEquals(block.Dice, die))
            {
                return block;
            }
        }

        return null;
    }

    /// <summary>A die object is gone: a cell that still names it becomes empty.</summary>
    public void ForgetDie(GameObject die)
    {
        foreach (var block in blocks)
        {
            if (ReferenceEquals(block.DiceRaw, die))
            {
                Empty(block);
            }
        }
    }

    /// <summary>Hides both highlights of every cell.</summary>
    public void Reset_Highlights()
    {
        foreach (var block in blocks)
        {
            block.Highlight.SetActive(false);
            block.Bomb_Highlight.SetActive(false);
        }
    }

    public bool AllBlockFilled() => Model.AllBlockFilled();

    public int BlockFill_Percentage() => Model.BlockFill_Percentage();

    public bool EmptyBlocksOrNot() => Model.EmptyBlocksOrNot();

    /// <summary>The empty cells in board order.</summary>
    public List<Block> ListOfEmpty_Blocks() => [.. Model.ListOfEmpty_Blocks().Select(i => blocks[i])];

    /// <summary>The pair-room count, also kept in <see cref="doubledicePlaceCount"/>.</summary>
    public int DoublediceSpaceCount() => doubledicePlaceCount = Model.DoubleDiceSpaceCount();

    /// <summary>Whether a pair fits anywhere.</summary>
    public bool DoubleDiceSpawning() => DoublediceSpaceCount() > 0;

    /// <summary>Switches whether the cells take touches, and with it drops.</summary>
    public void AllBlocksRaycastOff(bool on)
    {
        foreach (var block in blocks)
        {
            if (block.block.GetComponent<Image>() is { } image)
            {
                image.RaycastTarget = on;
            }
        }
    }

    /// <summary>
    /// The drop target for a dragged piece: the nearest empty cell that takes touches within <paramref name="minDistance"/>
    /// world units, or the spare slot when it is nearer and may take the piece, or none. While a first-game or six tip runs
    /// its cell is the only target.
    /// </summary>
    public GameObject? CheckDice(GameObject? piece, float minDistance)
    {
        if (!piece.Alive() || blocks.Count == 0)
        {
            return null;
        }

        for (var i = 0; i < blocks.Count; i++)
        {
            centres[i] = blocks[i].block.Transform.Position;
        }

        var spawner = Cube_Spawner.Instance;
        var forced = spawner?.ForcedDropCell() ?? -1;
        var spare = PointerDrag.Instance?.SpareBlock;
        Vector2? spareAt = null;
        if (spare.Alive() && spare.ActiveInHierarchy)
        {
            var parked = SpareDicePlacement.Instance?.spareDice;
            var parkedPiece = parked?.GetComponent<DiceEnterAnimation>();
            var competes = parkedPiece is null || parkedPiece.Single || DoubleDiceSpawning();
            if (competes)
            {
                spareAt = spare.Transform.Position;
            }
        }

        var target = DropTargetSearch.CheckDice(piece.Transform.Position, centres, TakesDrop, minDistance, spareAt, forced);
        return target.Kind switch
        {
            DropTargetKind.Cell => blocks[target.Cell].block,
            DropTargetKind.SpareBlock => spare,
            _ => null,
        };
    }

    /// <summary>Clears the board for a new game: every die flies off, then a game's dealing starts.</summary>
    public IEnumerator<Wait> ResetBlocks()
    {
        InputController.DisableInput(true);
        yield return Wait.ForSeconds(0.2);
        BoardLinks.Play(BoardSoundNames.DiceFall);
        foreach (var block in blocks)
        {
            var die = block.Dice;
            Empty(block);
            if (die is not null)
            {
                Animations.DestroyingDicesAnimation(die);
            }
        }

        Cube_Spawner.Instance?.DiceSpawning();
        InputController.EnableInput(true);
    }

    protected override void Awake() => ScreenSlot<Blocks_Generation>.Set(this);

    protected override void Start()
    {
        if (BoardLinks.Screen is not null)
        {
            BuildCells();
        }
    }

    protected override void OnDestroy() => ScreenSlot<Blocks_Generation>.Clear(this);

    // A lifted die hides the cell it would land on, so the cell's light reaches out beyond it on every side. The halo draws
    // in a layer over the board, or the cells and dice after it in the grid would cover its outer part.
    private static void Halo(GameObject highlight)
    {
        var halo = new GameObject(HaloName, highlight);
        halo.Transform.SizeDelta = new Vector2(BoardArt.HaloSize, BoardArt.HaloSize);
        var layer = halo.AddComponent<Canvas>();
        layer.OverrideSorting = true;
        layer.ReceivesTouches = false;
        var image = halo.AddComponent<Image>();
        image.Sprite = Resources.LoadSprite(BoardArt.HighlightHalo);
        image.RaycastTarget = false;
    }

    private static GameObject Overlay(GameObject cell, string name, string sprite)
    {
        var overlay = new GameObject(name, cell);
        overlay.Transform.AnchorMin = Vector2.Zero;
        overlay.Transform.AnchorMax = Vector2.One;
        overlay.Transform.SizeDelta = Vector2.Zero;
        var image = overlay.AddComponent<Image>();
        image.Sprite = Resources.LoadSprite(sprite);
        image.RaycastTarget = false;
        overlay.SetActive(false);
        return overlay;
    }

    private bool TakesDrop(int cell) =>
        blocks[cell].Dice is null && blocks[cell].block.GetComponent<Image>() is { RaycastTarget: true };

    private GameObject? CellObject(int index) => index < 0 ? null : blocks[index].block;

    private void Empty(Block block)
    {
        block.Dice = null;
        Model.RemoveAt(block.Index);
    }
}
