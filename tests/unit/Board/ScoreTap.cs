using Tessarine.Board;
using Tessarine.Engine;

namespace Tessarine.Tests.Board;

/// <summary>
/// Stands between the board and the game screen and counts what the board reports: the other dice of each merge (which
/// leave the board), the dice that powers clear, and the merges of sixes (whose rainbow die blasts and leaves too). Every
/// call goes on to the game screen unchanged.
/// </summary>
internal sealed class ScoreTap(IBoardScreen screen, Action<GameObject, ScoreInput>? flight) : IBoardScreen
{
    /// <summary>Dice that left the board through merges, clearings and rainbow blasts since the last <see cref="Take"/>.</summary>
    public int Removed { get; private set; }

    public bool GameOverPanelDisabled => screen.GameOverPanelDisabled;

    public Difficulty Level => screen.Level;

    public BoardPowerFlags Powers => screen.Powers;

    public bool OnFire => screen.OnFire;

    public bool IsPiggyAvail { get => screen.IsPiggyAvail; set => screen.IsPiggyAvail = value; }

    /// <summary>Puts the tap in place for the running game screen.</summary>
    public static ScoreTap Install()
    {
        var tap = new ScoreTap(BoardLinks.Screen ?? throw new InvalidOperationException("No game screen."), BoardLinks.OnFireScore);
        BoardLinks.Screen = tap;
        BoardLinks.OnFireScore = tap.Fly;
        return tap;
    }

    public int Take()
    {
        var removed = Removed;
        Removed = 0;
        return removed;
    }

    public void ScoreValueIncreement(ScoreInput input)
    {
        Count(input);
        screen.ScoreValueIncreement(input);
    }

    public void DifficultySettingsToggle(Difficulty level) => screen.DifficultySettingsToggle(level);

    public void IncreaseTresureHuntValue(int starCount) => screen.IncreaseTresureHuntValue(starCount);

    public void CreatingGameOverPanel() => screen.CreatingGameOverPanel();

    public void ActivateSurprisePowerPanel() => screen.ActivateSurprisePowerPanel();

    public void DisableorEnableFreeBombPower() => screen.DisableorEnableFreeBombPower();

    public void OnPowerSelection_MaskOn(bool maskset, bool bombclick) => screen.OnPowerSelection_MaskOn(maskset, bombclick);

    public void PowersOnDrag(bool enable) => screen.PowersOnDrag(enable);

    // While On Fire a merge's record flies to the score as a text; it is counted when the merge hands it over.
    private void Fly(GameObject die, ScoreInput input)
    {
        Count(input);
        if (flight is not null)
        {
            flight(die, input);
        }
        else
        {
            screen.ScoreValueIncreement(input);
        }
    }

    // A cleared die is a record of one; a merge has two other dice at least, which leave while the landed die stays, and a
    // merge of sixes makes a rainbow die that blasts away at once.
    private void Count(ScoreInput input)
    {
        Removed += input.Count;
        if (input.Count > 1 && input.ValueIndex == DiceValues.SixDot)
        {
            Removed++;
        }
    }
}
