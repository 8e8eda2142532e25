namespace Tessarine.Board;

/// <summary>What the spawner knows when it makes the next piece.</summary>
/// <param name="Difficulty">The rule for the dice values.</param>
/// <param name="NotMergedCount">Moves in a row that merged nothing.</param>
/// <param name="Tip">The first-game tip that runs, if any.</param>
/// <param name="SingleDiceGenerated">During the single-die tip: the single has been made, so the next piece is the pair.</param>
/// <param name="SixPlacementDue">The six-placement tip wants a single six next.</param>
public readonly record struct DealContext(
    Difficulty Difficulty,
    int NotMergedCount,
    FirstGameTip Tip = FirstGameTip.None,
    bool SingleDiceGenerated = false,
    bool SixPlacementDue = false);
