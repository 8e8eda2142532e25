namespace Tessarine.Board;

/// <summary>
/// What the board hands the score for one merge or one cleared die.
/// </summary>
/// <param name="ValueIndex">The value index of the merged or cleared dice.</param>
/// <param name="Count">The number of other dice of a merge; 1 for a cleared die.</param>
/// <param name="StarCount">The star dice of a merge; 0 for a cleared die.</param>
/// <param name="Single">The move that led to it started with a one-die piece (single die or power piece) rather than a pair.</param>
public readonly record struct ScoreInput(int ValueIndex, int Count, int StarCount, bool Single);
