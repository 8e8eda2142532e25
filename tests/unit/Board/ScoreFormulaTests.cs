/*
 * Pins ScoreFormula.Points to worked results for one die or a pair, with stars, On Fire, the bomb
 * flag and a multiplier.
 */
using Tessarine.Board;

namespace Tessarine.Tests.Board;

public sealed class ScoreFormulaTests
{
    /// <summary>
    /// For a single of value 2, each die beyond two adds 2 points: 9, 11, 13. One star doubles 9 to
    /// 18, and On Fire doubles that to 36.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, true, false, false, 0, 3)]
    [InlineData(2, 2, 0, true, false, false, 0, 9)]
    [InlineData(2, 3, 0, true, false, false, 0, 11)]
    [InlineData(2, 4, 0, true, false, false, 0, 13)]
    [InlineData(2, 2, 1, true, false, false, 0, 18)]
    [InlineData(2, 2, 1, true, true, false, 0, 36)]
    [InlineData(6, 1, 0, true, false, false, 0, 21)]
    [InlineData(5, 1, 0, true, false, false, 3, 54)]
    [InlineData(2, 2, 0, false, false, false, 0, 18)]
    [InlineData(2, 2, 2, false, false, false, 0, 36)]
    [InlineData(2, 2, 0, false, true, false, 0, 36)]
    [InlineData(2, 2, 0, false, true, true, 0, 72)]
    [InlineData(0, 1, 0, false, false, false, 2, 8)]
    public void Points_follow_the_kind_of_move_the_stars_and_On_Fire(
        int value, int count, int stars, bool single, bool onFire, bool bomb, int multiplier, int points) =>
        Assert.Equal(points, ScoreFormula.Points(new ScoreInput(value, count, stars, single), onFire, bomb, multiplier));
}
