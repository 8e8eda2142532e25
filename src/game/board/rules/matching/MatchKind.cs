namespace Tessarine.Board;

/// <summary>What matching one cell leads to.</summary>
public enum MatchKind
{
    /// <summary>The cell holds no die any more; the step stops.</summary>
    Empty,

    /// <summary>A group of one or two: nothing merges.</summary>
    NoMerge,

    /// <summary>A group of three or more merges.</summary>
    Merge,

    /// <summary>A rainbow die: it blasts its row and column.</summary>
    Rainbow,

    /// <summary>A row stripe clears its row.</summary>
    RowStripe,

    /// <summary>A column stripe clears its column.</summary>
    ColumnStripe,

    /// <summary>A bomb clears the ring of eight around it.</summary>
    Bomb,
}
