namespace Tessarine.Board;

/// <summary>
/// Turns the game hard after a run of merging moves and easy after a run of moves without a merge. The streak counts up
/// for merging moves and down for the others; a move that breaks a run starts the count again at 0, and the move after a
/// run has reached its threshold switches the difficulty without being counted.
/// </summary>
public sealed class DifficultySwitch
{
    /// <summary>The difficulty in force; a game screen starts easy.</summary>
    public Difficulty Current { get; set; } = Difficulty.Easy;

    /// <summary>The streak of the current play: positive for merging moves in a row, negative for moves without.</summary>
    public int TotalMergeCount { get; set; }

    /// <summary>
    /// Counts one finished placement. <paramref name="merging"/> tells whether it started a merge; power pieces pass false.
    /// Returns the difficulty when the move applied one, else null.
    /// </summary>
    public Difficulty? OnDicePlaced(bool merging, IDifficultyTuning tuning)
    {
        ArgumentNullException.ThrowIfNull(tuning);
        switch (tuning.DirectDifficultyChange)
        {
            case 2:
                return SwitchLevels(merging, tuning.SwitchDifficultyHard, tuning.SwitchDifficultyEasy);
            case 1:
                return Apply(Difficulty.Hard);
            case 0:
                return Apply(Difficulty.Easy);
            default:
                return null;
        }
    }

    /// <summary>A new play: the streak starts again from 0; the difficulty stays.</summary>
    public void ResetConstants() => TotalMergeCount = 0;

    private Difficulty? SwitchLevels(bool merging, int hard, int easy)
    {
        if (TotalMergeCount >= hard)
        {
            TotalMergeCount = 0;
            return Apply(Difficulty.Hard);
        }

        if (TotalMergeCount <= -easy)
        {
            TotalMergeCount = 0;
            return Apply(Difficulty.Easy);
        }

        if (merging)
        {
            TotalMergeCount = TotalMergeCount < 0 ? 0 : TotalMergeCount + 1;
        }
        else
        {
            TotalMergeCount = TotalMergeCount > 0 ? 0 : TotalMergeCount - 1;
        }

        return null;
    }

    private Difficulty Apply(Difficulty difficulty)
    {
        Current = difficulty;
        return difficulty;
    }
}
