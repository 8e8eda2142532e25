using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Tests.Board;

/// <summary>
/// The game screen's controller as far as the board needs one: it keeps the score, the difficulty and the power in play,
/// and shows the end of a game with a way to play again.
/// </summary>
public sealed class GamePlayPlaceholder : Component, IBoardScreen, IGameScreenStatus
{
    private int score;

    public bool GameOverPanelDisabled { get; private set; } = true;

    public Difficulty Level { get; private set; } = Difficulty.Easy;

    public BoardPowerFlags Powers { get; } = new();

    public bool OnFire => false;

    public bool IsPiggyAvail { get; set; }

    public bool IsPlayContinue => false;

    public bool IsRestart { get; private set; }

    /// <summary>The score so far.</summary>
    public int Score => score;

    /// <summary>Stars the merges and clearings have sent.</summary>
    public int Stars { get; private set; }

    /// <summary>The label that shows the score.</summary>
    public Label? ScoreLabel { get; set; }

    /// <summary>The panel shown at the end of a game.</summary>
    public GameObject? GameOverPanel { get; set; }

    public void ClearContinueAndRestart() => IsRestart = false;

    public void DifficultySettingsToggle(Difficulty level) => Level = level;

    public void ScoreValueIncreement(ScoreInput input)
    {
        score += ScoreFormula.Points(input, OnFire, Powers.bombpower, multiplier: 0);
        if (ScoreLabel is not null)
        {
            ScoreLabel.Value = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void IncreaseTresureHuntValue(int starCount) => Stars += starCount;

    public void CreatingGameOverPanel()
    {
        GameOverPanelDisabled = false;
        GameOverPanel?.SetActive(true);
    }

    public void ActivateSurprisePowerPanel()
    {
    }

    public void DisableorEnableFreeBombPower()
    {
    }

    public void OnPowerSelection_MaskOn(bool maskset, bool bombclick)
    {
    }

    public void PowersOnDrag(bool enable)
    {
    }

    /// <summary>Starts a new game on the same board.</summary>
    public void OnRestart()
    {
        IsRestart = true;
        GameOverPanelDisabled = true;
        GameOverPanel?.SetActive(false);
        score = 0;
        if (ScoreLabel is not null)
        {
            ScoreLabel.Value = "0";
        }

        Powers.Reset_SurprisePowers();
        MergingScript.Instance?.Difficulty.ResetConstants();
        Cube_Spawner.Instance?.Reset();
        IsRestart = false;
    }

    protected internal override void Awake()
    {
        BoardLinks.Screen = this;
        FrameNeighbours.GameScreen = this;
    }
}
