namespace Tessarine.Gameplay;

/// <summary>
/// The points of one scoring record: a merge, or a die broken by a power. The board hands in the value index, the number of
/// dice it counts for the record, and the star dice in it.
/// </summary>
public static class ScorePoints
{
    /// <summary>The base points of a one-die move by value index: 3, 6, 9, ... 21.</summary>
    public static IReadOnlyList<int> ScoreValues { get; } = [3, 6, 9, 12, 15, 18, 21];

    /// <summary>The points of a record.</summary>
    /// <param name="index">The value index, 0 to 6.</param>
    /// <param name="totalDices">The dice counted for the record.</param>
    /// <param name="starcount">The star dice in it.</param>
    /// <param name="single">The move began with a one-die piece; false for a pair.</param>
    /// <param name="onFire">On Fire runs.</param>
    /// <param name="bombpower">A bomb is in play.</param>
    /// <param name="multiplier">The score multiplier; 0 counts as 1.</param>
    public static int For(int index, int totalDices, float starcount, bool single, bool onFire, bool bombpower, int multiplier)
    {
        int points;
        if (single)
        {
            points = ScoreValues[index] + (totalDices >= 3 ? (2 * totalDices) - 4 : 0);
            points *= starcount > 0 ? 2 : 1;
            points *= onFire ? 2 : 1;
        }
        else
        {
            points = (index + 1) * (totalDices + 1) * (starcount > 0 ? 4 : 2);
            points *= onFire ? (bombpower ? 4 : 2) : 1;
        }

        return points * (multiplier == 0 ? 1 : multiplier);
    }
}
