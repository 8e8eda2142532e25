namespace Tessarine.Board;

/// <summary>The rule by which the values of new dice are chosen; the numbers are those of the difficulty dropdown.</summary>
public enum Difficulty
{
    Easy = 0,
    Hard = 1,
}
