/*
 * Checks by table the number rules behind the play display: the On Fire bar's fill and drain, the
 * digit roll-up of points and best score, the coin count, and the column in a cell's name. The
 * theories call static functions with no game running, so no state passes from one row to the
 * next.
 */
using Tessarine.Gameplay;
using Tessarine.Home;

namespace Tessarine.Tests.Gameplay;

public sealed class GameplayRulesTests
{
    /// <summary>
    /// Tenths are the value times ten, made whole: 0.25 gives 2.5 and so 3. The comma in 0,5 must
    /// not be read as a group separator, which would give 50.
    /// </summary>
    [Theory]
    [InlineData("0.5", OnFireRules.DefaultFill, 5)]
    [InlineData("1.0", OnFireRules.DefaultHelpFill, 10)]
    [InlineData("0.25", OnFireRules.DefaultFill, 3)]
    [InlineData("2", OnFireRules.DefaultFill, 20)]
    [InlineData("abc", OnFireRules.DefaultFill, 5)]
    [InlineData("", OnFireRules.DefaultHelpFill, 10)]
    [InlineData(null, OnFireRules.DefaultFill, 5)]
    [InlineData("0", OnFireRules.DefaultFill, 5)]
    [InlineData("-1.5", OnFireRules.DefaultHelpFill, 10)]
    [InlineData("NaN", OnFireRules.DefaultFill, 5)]
    [InlineData("0,5", OnFireRules.DefaultFill, 5)]
    public void AStarFillsWholeTenths_AndAValueThatIsNoPositiveNumberFallsBackToTheDefault(string? configured, string fallback, int tenths) =>
        Assert.Equal(tenths, OnFireRules.FillTenths(configured, fallback));

    /// <summary>
    /// A full bar is 150 tenths, so 30 seconds give 30 / 150 = 0.2 and 60 give 0.4.
    /// </summary>
    [Theory]
    [InlineData(30, 0.2)]
    [InlineData(60, 0.4)]
    [InlineData(0, 0.2)]
    [InlineData(-5, 0.2)]
    public void TheDrainEmptiesAFullBarInTheConfiguredTime_OrInThirtySecondsWhenThatIsNotAboveZero(int configured, double secondsPerTenth) =>
        Assert.Equal(secondsPerTenth, OnFireRules.SecondsPerTenth(configured), 9);

    /// <summary>
    /// An empty place keeps its entry with 0 steps: 305 is 5 ones, 0 tens and 3 hundreds.
    /// </summary>
    [Theory]
    [InlineData(14, new[] { 1, 10 }, new[] { 4, 1 })]
    [InlineData(7, new[] { 1 }, new[] { 7 })]
    [InlineData(10, new[] { 1, 10 }, new[] { 0, 1 })]
    [InlineData(305, new[] { 1, 10, 100 }, new[] { 5, 0, 3 })]
    public void PointsRollByDigitPlace_EachPlaceAsManyStepsAsItsDigit(int points, int[] places, int[] steps)
    {
        Assert.Equal(places, ScoreRollUp.Places(points));
        Assert.Equal(steps, places.Select(p => ScoreRollUp.Steps(points, p)));
    }

    [Theory]
    [InlineData(15, 1, true, 5)]
    [InlineData(15, 10, true, 1)]
    [InlineData(5, 10, true, 0)]
    [InlineData(15, 1, false, 0)]
    public void TheBestClimbsTheGapsDigits_OnlyWhileItIsBelowTheFinalScore(int gap, int place, bool below, int steps) =>
        Assert.Equal(steps, ScoreRollUp.BestSteps(gap, place, below));

    /// <summary>
    /// Whole division drops the rest: 110 / 25 gives 4, so 25 steps reach 100.
    /// </summary>
    [Theory]
    [InlineData(50, 25, 2)]
    [InlineData(7, 7, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(51, 25, 2)]
    [InlineData(110, 25, 4)]
    [InlineData(10, 10, 1)]
    public void ACoinClimbTakesAtMostTwentyFiveEqualSteps(int coins, int steps, int increment) =>
        Assert.Equal((steps, increment), CoinCountUp.Plan(coins));

    /// <summary>
    /// The column is the number after the underscore; a name without one, or null, gives 0.
    /// </summary>
    [Theory]
    [InlineData("3_0", 0)]
    [InlineData("0_4", 4)]
    [InlineData("board", 0)]
    [InlineData(null, 0)]
    public void AFlyingScoreTakesTheColumnFromItsCellsName(string? cell, int column) =>
        Assert.Equal(column, ScoreText_Anim.ColumnOf(cell));
}
