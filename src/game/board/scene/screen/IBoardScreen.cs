namespace Tessarine.Board;

/// <summary>
/// What the board asks of the game screen around it: whether a game is played, the difficulty, the power in play, scoring
/// and the end of the game. The game screen registers itself in <see cref="BoardLinks"/> when it is created.
/// </summary>
public interface IBoardScreen
{
    /// <summary>True while a game is played; false while its game-over state shows.</summary>
    bool GameOverPanelDisabled { get; }

    /// <summary>The rule for the values of new dice.</summary>
    Difficulty Level { get; }

    /// <summary>The power piece in play.</summary>
    BoardPowerFlags Powers { get; }

    /// <summary>The On Fire mode is running.</summary>
    bool OnFire { get; }

    /// <summary>A surprise power piece is to be dealt; the value choice clears it when it deals one.</summary>
    bool IsPiggyAvail { get; set; }

    /// <summary>Applies a difficulty the merge streak chose.</summary>
    void DifficultySettingsToggle(Difficulty level);

    /// <summary>Scores one merge or one cleared die.</summary>
    void ScoreValueIncreement(ScoreInput input);

    /// <summary>A star flew off a merged or cleared star die; <paramref name="starCount"/> fills the On Fire bar.</summary>
    void IncreaseTresureHuntValue(int starCount);

    /// <summary>A placement filled the board without a merge: the game is over.</summary>
    void CreatingGameOverPanel();

    /// <summary>Runs after every landing; the game screen decides whether its surprise-power panel opens.</summary>
    void ActivateSurprisePowerPanel();

    /// <summary>Runs on every turn tick: the power buttons follow the board.</summary>
    void DisableorEnableFreeBombPower();

    /// <summary>Dims the board and the screen while a power piece is chosen (<paramref name="maskset"/>), and stores the bomb count.</summary>
    void OnPowerSelection_MaskOn(bool maskset, bool bombclick);

    /// <summary>Whether the power buttons (and the spare slot) take drags.</summary>
    void PowersOnDrag(bool enable);
}
