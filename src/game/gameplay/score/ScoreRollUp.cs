namespace Tessarine.Gameplay;

/// <summary>
/// How a score label rolls up: digit place by digit place, ones first, each place a number of steps of its own size. Because
/// every step adds its size to what the label shows, the label always ends at the sum of all points handed in.
/// </summary>
public static class ScoreRollUp
{
    /// <summary>The digit places, smallest first.</summary>
    public static IReadOnlyList<int> digit_place { get; } = [1, 10, 100, 1000, 10000, 100000, 1000000, 10000000, 100000000, 1000000000];

    /// <summary>The places that <paramref name="points"/> roll: every place no larger than the points.</summary>
    public static IEnumerable<int> Places(int points) => digit_place.Where(d => points >= d);

    /// <summary>The steps of place <paramref name="place"/> for <paramref name="amount"/>: that place's digit.</summary>
    public static int Steps(int amount, int place) => amount / place % 10;

    /// <summary>The steps the best label climbs in a place: the gap's digit there while the gap reaches the place and the best is still below the final score.</summary>
    public static int BestSteps(int gap, int place, bool bestBelowFinal) => gap >= place && bestBelowFinal ? Steps(gap, place) : 0;
}
