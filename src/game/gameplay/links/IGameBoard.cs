using Tessarine.Engine;

namespace Tessarine.Gameplay;

/// <summary>What the game screen asks of the board in it: a new game, the die on the centre cell, and the way on after a continue.</summary>
public interface IGameBoard
{
    /// <summary>Whether the first game's guided tips are running.</summary>
    bool isPlayHelpTipsAvailable { get; }

    /// <summary>Whether the dice being matched came from a one-die placement; false for a pair.</summary>
    bool single_ { get; }

    /// <summary>Forgets the placements in a row without a merge.</summary>
    void ResetNotMergedCount();

    /// <summary>Clears every cell and the spawner, zeroes the play counters and starts a new game's dealing.</summary>
    void Restart();

    /// <summary>The die on the centre cell, or none.</summary>
    GameObject? CentreDie { get; }

    /// <summary>The centre cell.</summary>
    GameObject? CentreCell { get; }

    /// <summary>Takes the star off <paramref name="die"/>.</summary>
    void OffStarDice(GameObject die);

    /// <summary>Turns <paramref name="die"/> into the rainbow die.</summary>
    void MakeRainbow(GameObject die);

    /// <summary>Goes on after a continue: the spare slot back, new pieces dealt, and the rainbow die on the centre cell clearing its row and column.</summary>
    void ResumeAfterContinue();
}
