namespace Tessarine.Board;

/// <summary>
/// The tunable values of the difficulty switch, read at every use so that a new fetch takes effect at once.
/// </summary>
public interface IDifficultyTuning
{
    /// <summary>0 keeps the game easy, 1 keeps it hard, 2 switches by the merge streak, any other value leaves it as it is (remote key "direct_difficulty_change").</summary>
    int DirectDifficultyChange { get; }

    /// <summary>Merging moves in a row after which the game turns hard (remote key "switchdifficulty_hard").</summary>
    int SwitchDifficultyHard { get; }

    /// <summary>Moves in a row without a merge after which the game turns easy (remote key "switchdifficulty_easy").</summary>
    int SwitchDifficultyEasy { get; }
}
