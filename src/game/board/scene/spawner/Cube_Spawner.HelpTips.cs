using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Preferences;

namespace Tessarine.Board;

// The first-game guidance: while its steps are not all done, each start of the dealing picks the next step, deals the piece
// it is about and opens its tip, and the placement or tap that the tip asks for ends it and starts the dealing again.
public sealed partial class Cube_Spawner
{
    /// <summary>The help tip of the first-game step that runs, or 0.</summary>
    public int FirstGameHelpTip => isSingleDicePlaceHelpTip ? 2
        : isDoubleDiceRotateHelpTip ? 3
        : isDoubleDicePlaceHelpTip ? 4
        : isDoubleDiceMatchHelp ? 19
        : 0;

    private static PreferenceStore Prefs => GameServices.Current.Preferences;

    private static bool Done(string key) => Prefs.GetInt(key) == 1;

    /// <summary>The dealer's view of the first-game step that runs.</summary>
    public FirstGameTip DealingTip => !isPlayHelpTipsAvailable ? FirstGameTip.None
        : isSingleDicePlaceHelpTip ? FirstGameTip.SingleDiePlace
        : isDoubleDiceRotateHelpTip ? FirstGameTip.PairRotate
        : isDoubleDicePlaceHelpTip ? FirstGameTip.PairPlace
        : isDoubleDiceMatchHelp ? FirstGameTip.PairMatch
        : FirstGameTip.None;

    /// <summary>
    /// While the guidance is not done: hides the spare slot, stops the powers, and marks the first step not yet done as the one
    /// that runs. Returns whether a step was picked.
    /// </summary>
    public bool PickFirstGameStep()
    {
        if (!GameServices.IsInstalled || Done(HelpTipKeys.GamePlayHelpTips))
        {
            return false;
        }

        if (PointerDrag.Instance?.SpareBlock is { } spare)
        {
            spare.SetActive(false);
        }

        BoardLinks.Screen?.PowersOnDrag(false);
        if (!Done(HelpTipKeys.SingleDice))
        {
            isSingleDicePlaceHelpTip = true;
        }
        else if (!Done(HelpTipKeys.DoubleDiceRotate))
        {
            isDoubleDiceRotateHelpTip = true;
        }
        else if (!Done(HelpTipKeys.DoubleDicePlace))
        {
            isDoubleDicePlaceHelpTip = true;
        }
        else if (!Done(HelpTipKeys.DoubleDiceMatch))
        {
            isDoubleDiceMatchHelp = true;
        }
        else
        {
            // Every step is done but the mark of the end is missing: the guidance is over.
            Prefs.SetInt(HelpTipKeys.GamePlayHelpTips, 1);
            return false;
        }

        isPlayHelpTipsAvailable = true;
        return true;
    }

    /// <summary>The cells that the tip of the running step points at, for the current piece.</summary>
    public List<GameObject> FirstGameCells(int tip, bool horizontal)
    {
        var board = Blocks_Generation.Instance;
        if (board is null)
        {
            return [];
        }

        bool Taken(string cell) => board.BlockAt(BoardNames.CellIndexOf(cell)).Dice is not null;
        string[] names = tip switch
        {
            2 => ["1_2"],
            4 when horizontal => Taken("1_4") || Taken("1_3") ? ["2_4", "2_3"] : ["1_4", "1_3"],
            4 => Taken("1_4") || Taken("2_4") ? ["1_3", "2_3"] : ["1_4", "2_4"],
            19 when horizontal => Taken("2_3") || Taken("2_4") ? ["2_4", "2_3"] : ["2_3", "2_4"],
            19 => ["2_4"],
            _ => [],
        };
        return [.. names.Select(n => board.BlockAt(BoardNames.CellIndexOf(n)).block)];
    }

    /// <summary>
    /// The tip of the running first-game step: waits while the game is paused, then a second, then opens the tip on the
    /// current piece with its cells and the spawner lifted, once no other tip is open. Input stays locked meanwhile, except
    /// while the game is paused.
    /// </summary>
    public IEnumerator<Wait> GamePlayHelpTips()
    {
        yield return Wait.For(StartRoutine(UnlockedWhilePaused()));
        yield return Wait.ForSeconds(1);
        yield return Wait.For(StartRoutine(UnlockedWhilePaused()));
        InputController.DisableInput(true);
        var tip = FirstGameHelpTip;
        if (tip == 0)
        {
            InputController.EnableInput(true);
            yield break;
        }

        void Start(IHelpTipOverlay overlay)
        {
            var piece = CurrentDice;
            var horizontal = DoubleDiceCheck(piece)?.isHorizontal ?? true;
            overlay.OnPlayHelpTip(tip, piece, FirstGameCells(tip, horizontal), PointerDrag.Instance?.CubeSpawner);
        }

        // A pause that comes while the tip waits for its screen (the window losing the focus, say) is let through too.
        while (FirstGameHelpTip == tip && CurrentDice is not null && !HelpTipGate.TryOpen(ScreenNames.GamePlay, Start))
        {
            yield return Constants.isGamePause ? Wait.For(StartRoutine(UnlockedWhilePaused())) : Wait.NextFrame;
        }

        // A tip that could not open leaves the piece free to play; the step stays due for the next dealing.
        if (FrameNeighbours.HelpTips is null)
        {
            InputController.EnableInput(true);
        }
    }

    // The pause popup's buttons ask for input, so while it is open the lock that holds the piece for its tip is let go, and
    // it is taken again once the game goes on.
    private static IEnumerator<Wait> UnlockedWhilePaused()
    {
        if (!Constants.isGamePause)
        {
            yield break;
        }

        InputController.EnableInput(true);
        yield return Wait.While(static () => Constants.isGamePause);
        InputController.DisableInput(true);
    }

    /// <summary>The single die of the first step landed: the step is done, and its tip closes (or the dealing goes on).</summary>
    public void SingleDiceHelpTipCheck()
    {
        if (!isSingleDicePlaceHelpTip)
        {
            return;
        }

        isSingleDicePlaceHelpTip = false;
        Prefs.SetInt(HelpTipKeys.SingleDice, 1);
        InputController.DisableInput(true);
        EndStepTip();
    }

    /// <summary>The pair of a first-game step landed: the step is done, and its tip closes (or the dealing goes on).</summary>
    public void DoubleDicePlacementHelpTip()
    {
        if (isDoubleDicePlaceHelpTip)
        {
            isDoubleDicePlaceHelpTip = false;
            Prefs.SetInt(HelpTipKeys.DoubleDicePlace, 1);
        }
        else if (isDoubleDiceMatchHelp)
        {
            isDoubleDiceMatchHelp = false;
            Prefs.SetInt(HelpTipKeys.DoubleDiceMatch, 1);
            Prefs.SetInt(HelpTipKeys.GamePlayHelpTips, 1);
            isPlayHelpTipsAvailable = false;
        }
        else
        {
            return;
        }

        CurrentDice = null;
        EndStepTip();
    }

    /// <summary>The pair of the rotation step was tapped: the step's tip closes.</summary>
    public void RotateHelpTipCheck()
    {
        if (!isDoubleDiceRotateHelpTip)
        {
            return;
        }

        InputController.DisableInput(true);
        if (FrameNeighbours.HelpTips is { } tips)
        {
            tips.OnCloseButton();
        }
        else
        {
            isDoubleDiceRotateHelpTip = false;
            Prefs.SetInt(HelpTipKeys.DoubleDiceRotate, 1);
            DiceSpawning();
        }
    }

    // Where a six would join two or more sixes, while its tip was never seen: the next single is a six, shown its cell.
    private void SixPlacementCheck(Blocks_Generation board)
    {
        if (!GameServices.IsInstalled || Done(HelpTipKeys.SpecialDice) || Done(HelpTipKeys.SixDicePlacement) || isSixPlacementHelp
            || isPlayHelpTipsAvailable || CurrentDice is not { } current || DiceValues.GetTagIndex(current.Tag) == DiceValues.SixDot)
        {
            return;
        }

        var cell = PieceDealer.CheckSixDiceMatch(board.Model);
        if (cell >= 0)
        {
            SixDicePlacementBlock = board.BlockAt(cell);
            isDoubleStripeHelp = true;
        }
    }

    private void SaveDiceHelpTipCheck()
    {
        if (PointerDrag.Instance is { isSaveDiceHelpAvailable: false })
        {
            StartRoutine(BoardHelpTips.SaveDiceHelpTipCheck(this));
        }
    }

    private void EndStepTip()
    {
        if (FrameNeighbours.HelpTips is { } tips && HelpTipsShowFirstGame(tips))
        {
            tips.OnCloseButton();
        }
        else
        {
            DiceSpawning();
        }
    }

    private static bool HelpTipsShowFirstGame(IHelpTipOverlay tips) => tips.CurrentHelp is 2 or 3 or 4 or 19;
}
