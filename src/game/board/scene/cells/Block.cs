using Tessarine.Engine;

namespace Tessarine.Board;

/// <summary>One cell of the board on the screen: its object, its four neighbours, its two highlights and the die on it.</summary>
public sealed class Block(int index, GameObject block, GameObject highlight, GameObject bombHighlight)
{
    public readonly GameObject block = block;
    public readonly GameObject Highlight = highlight;
    public readonly GameObject Bomb_Highlight = bombHighlight;
    public GameObject? Adjacent_left;
    public GameObject? Adjacent_right;
    public GameObject? Adjacent_top;
    public GameObject? Adjacent_bottom;

    private GameObject? dice;

    /// <summary>The cell's index, 5 × row + column.</summary>
    public int Index { get; } = index;

    /// <summary>The die standing on the cell, or none; a destroyed die reads as none.</summary>
    public GameObject? Dice
    {
        get => dice.OrNone();
        internal set => dice = value;
    }

    /// <summary>The die object last put on the cell, destroyed or not.</summary>
    internal GameObject? DiceRaw => dice;

    public override string ToString() => block.Name;
}
