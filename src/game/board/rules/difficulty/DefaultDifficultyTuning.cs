namespace Tessarine.Board;

/// <summary>The built-in values of the difficulty switch, used until remote values arrive.</summary>
public sealed class DefaultDifficultyTuning : IDifficultyTuning
{
    public static readonly DefaultDifficultyTuning Instance = new();

    public int DirectDifficultyChange => 2;

    public int SwitchDifficultyHard => 3;

    public int SwitchDifficultyEasy => 3;
}
