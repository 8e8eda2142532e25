namespace Tessarine.Board;

/// <summary>
/// The points of one <see cref="ScoreInput"/>.
/// </summary>
public static class ScoreFormula
{
    /// <summary>
    /// Points for a one-die move: 3 × (value index + 1), plus 2 × count − 4 from a count of 3 on, doubled with stars and
    /// doubled again while On Fire. Points for a pair: (value index + 1) × (count + 1), times 4 with stars and 2 without,
    /// doubled again while On Fire (times 4 when a bomb is in play). A non-zero <paramref name="multiplier"/> multiplies the
    /// result.
    /// </summary>
    public static int Points(ScoreInput input, bool onFire, bool bombPower, int multiplier)
    {
        int points;
        if (input.Single)
        {
            points = (3 * (input.ValueIndex + 1)) + (input.Count < 3 ? 0 : (2 * input.Count) - 4);
            if (input.StarCount > 0)
            {
                points *= 2;
            }

            if (onFire)
            {
                points *= 2;
            }
        }
        else
        {
            points = (input.ValueIndex + 1) * (input.Count + 1) * (input.StarCount > 0 ? 4 : 2);
            if (onFire)
            {
                points *= bombPower ? 4 : 2;
            }
        }

        return multiplier != 0 ? points * multiplier : points;
    }
}
