/*
 * Feeds DifficultySwitch runs of moves, M for a merging move and N for a quiet one, and checks the
 * difficulty and the signed streak they leave. State builds up from call to call, so each test
 * case starts with a new switch.
 */
using Tessarine.Board;

namespace Tessarine.Tests.Board;

public sealed class DifficultySwitchTests
{
    private sealed record Tuning(int DirectDifficultyChange, int SwitchDifficultyHard = 3, int SwitchDifficultyEasy = 3) : IDifficultyTuning;

    /// <summary>
    /// With "MMMMNNN" three merges bring the streak to 3, the fourth switches to Hard and leaves 0,
    /// and three quiet moves take it to -3; one more switches back to Easy.
    /// </summary>
    [Theory]
    [InlineData("MMMN", 2, Difficulty.Hard, 0)]
    [InlineData("MMM", 2, Difficulty.Easy, 3)]
    [InlineData("MMMNM", 2, Difficulty.Hard, 1)]
    [InlineData("NNNM", 2, Difficulty.Easy, 0)]
    [InlineData("MMMMNNN", 2, Difficulty.Hard, -3)]
    [InlineData("MMMMNNNN", 2, Difficulty.Easy, 0)]
    [InlineData("NNM", 2, Difficulty.Easy, 0)]
    [InlineData("MMN", 2, Difficulty.Easy, 0)]
    [InlineData("MN", 1, Difficulty.Hard, 0)]
    [InlineData("MMMN", 0, Difficulty.Easy, 0)]
    [InlineData("MMMMMM", 5, Difficulty.Easy, 0)]
    public void Runs_of_merging_or_quiet_moves_switch_the_difficulty_on_the_next_move(string moves, int direct, Difficulty expected, int streak)
    {
        var tuning = new Tuning(direct);
        var change = new DifficultySwitch();

        foreach (var move in moves)
        {
            change.OnDicePlaced(move == 'M', tuning);
        }

        Assert.Equal(expected, change.Current);
        Assert.Equal(streak, change.TotalMergeCount);
    }

    [Fact]
    public void Only_the_move_that_switches_reports_a_difficulty_and_a_restart_keeps_it()
    {
        var change = new DifficultySwitch();
        var tuning = DefaultDifficultyTuning.Instance;

        var reports = "MMMN".Select(m => change.OnDicePlaced(m == 'M', tuning)).ToArray();

        Assert.Equal([null, null, null, Difficulty.Hard], reports);
        // Sets a streak that is not zero, so that the reset has something to clear.
        change.TotalMergeCount = 2;
        change.ResetConstants();
        Assert.Equal((Difficulty.Hard, 0), (change.Current, change.TotalMergeCount));
    }
}
