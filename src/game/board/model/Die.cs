namespace Tessarine.Board;

/// <summary>
/// One die of the game: its value index and whether it carries a star. A die keeps its identity from the moment it is dealt
/// until it leaves the board; a merge raises the value of the die that landed instead of making a new one.
/// </summary>
public sealed class Die(int value, bool star = false)
{
    private int value = Checked(value);

    /// <summary>The value index (see <see cref="DiceValues"/>).</summary>
    public int Value
    {
        get => value;
        set => this.value = Checked(value);
    }

    /// <summary>A star die fills the On Fire bar when it merges or is cleared.</summary>
    public bool Star { get; set; } = star;

    /// <summary>The die's tag, by which the board tells dice apart.</summary>
    public string Tag => DiceValues.TagValues[value];

    public override string ToString() => Star ? Tag + "*" : Tag;

    private static int Checked(int value)
    {
        if (value is < 0 or >= DiceValues.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, $"A die value index lies in 0 to {DiceValues.Count - 1}; use the constants of DiceValues.");
        }

        return value;
    }
}
