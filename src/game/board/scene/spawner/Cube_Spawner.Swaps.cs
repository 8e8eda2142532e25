using Tessarine.Data;
using Tessarine.Engine;

namespace Tessarine.Board;

public sealed partial class Cube_Spawner
{
    /// <summary>Skips the current piece: it shrinks away, the waiting piece comes in and a new one is made.</summary>
    public void NextDiceSelection()
    {
        var current = CurrentDice;
        if (current is null)
        {
            return;
        }

        StartRoutine(Animations.Destroy_NextDice(current));
        CurrentDice = null;
        TwoBlockPositionSet.Instance?.ResetOnDicePlaced();
        RotateAround.Instance?.ResetOnDicePlaced();
        DiceGeneration_for_CurrentDice(NextDice.Instance?.NextDice_Var);
        DiceGeneration_for_NextDice(false);
    }

    /// <summary>
    /// The spare swap: the current piece goes into the spare slot; the piece parked there before comes in, or, with the slot
    /// empty, the waiting piece does and a new one is made.
    /// </summary>
    public void SpareDiceSelection()
    {
        var current = CurrentDice;
        var spare = SpareDicePlacement.Instance;
        if (current is null || spare is null)
        {
            return;
        }

        var parkedBefore = spare.spareDice;
        spare.SpareDiceSwap(current);
        CurrentDice = null;
        TwoBlockPositionSet.Instance?.ResetOnDicePlaced();
        RotateAround.Instance?.ResetOnDicePlaced();
        if (parkedBefore is null)
        {
            spare.spareDice_var();
            DiceGeneration_for_CurrentDice(NextDice.Instance?.NextDice_Var);
            DiceGeneration_for_NextDice(false);
            return;
        }

        DiceGeneration_for_CurrentDice(parkedBefore);
        spare.spareDice_var();
        BoardLinks.Screen?.Powers.Reset_SurprisePowers();
        if (FirebaseController.Instance is not null && FirebaseController.analytics is { } analytics)
        {
            analytics.LogExtraDiceUsedEvent();
        }
    }

    /// <summary>Parks the current piece, hidden, while a power piece takes its place.</summary>
    public void SetCurrentDiceToPrevious()
    {
        var current = CurrentDice;
        if (current is null)
        {
            return;
        }

        PreviousDice = current;
        if (PointerDrag.Instance is not { spareblock: true })
        {
            current.SetActive(false);
        }
    }

    /// <summary>Brings the parked piece back as the current piece.</summary>
    public void SetPreviousDiceToCurrent()
    {
        var parked = PreviousDice;
        if (parked is null)
        {
            return;
        }

        CurrentDice = parked;
        parked.SetActive(true);
        PreviousDice = null;
    }

    /// <summary>
    /// Deals a power piece in place of the current piece, as the game screen's bomb buttons and surprise-power panel do: the
    /// current piece is parked until the power has been used. Nothing happens between turns, while no piece is current: the
    /// power would have no piece to give back, and the tick would bring the waiting piece in beside it. A <paramref name="free"/>
    /// bomb is the combo power's and flies in from its button.
    /// </summary>
    public void DealPower(PowerChoice power, bool free = false)
    {
        var screen = BoardLinks.Screen;
        if (screen is null || CurrentDice is not { } current || current.Name == BoardNames.SpecialCube)
        {
            return;
        }

        SetCurrentDiceToPrevious();
        CurrentDice = null;
        screen.Powers.Select(power);
        screen.Powers.freebombpower = free && power == PowerChoice.Bomb;
        screen.IsPiggyAvail = power != PowerChoice.Bomb;
        DiceGeneration_for_NextDice(false);
    }
}
