using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Board;

/// <summary>The help tips that the board opens as the game goes: the star die, the spare slot and the bomb.</summary>
public static class BoardHelpTips
{
    /// <summary>The tip of a star die placed on the board.</summary>
    public const int StarTip = 12;

    /// <summary>The tip of the spare slot.</summary>
    public const int SpareTip = 13;

    /// <summary>The bomb demonstration.</summary>
    public const int BombTip = 18;

    private static Platform.Preferences.PreferenceStore Prefs => GameServices.Current.Preferences;

    /// <summary>
    /// A star die landed: the first time, the star tip opens on it with the On Fire bar lifted, and the die's matching waits
    /// until the tip has closed.
    /// </summary>
    public static void StarDiceTip(Component host, GameObject? die)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (!GameServices.IsInstalled || !MergingScript.StarDiceCheck(die) || Prefs.GetInt(HelpTipKeys.StarDice) == 1
            || Cube_Spawner.Instance is { isPlayHelpTipsAvailable: true } || PointerDrag.Instance is not { } drag)
        {
            return;
        }

        drag.isStarDiceHelpAvailable = true;
        var bar = MergingScript.Instance?.StarTarget?.Parent;
        host.StartRoutine(HelpTipGate.OpenWhenFree(
            ScreenNames.GamePlay,
            () => die.Alive() && drag.Alive() && drag.isStarDiceHelpAvailable,
            tips => tips.OnPlayHelpTip(StarTip, die, null, bar)));
    }

    /// <summary>The bomb from the bomb button has come into the spawner: the first time ever, its demonstration starts.</summary>
    public static void BombTipCheck(Component host, GameObject bomb)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (!GameServices.IsInstalled || Prefs.GetInt(HelpTipKeys.BombPower) == 1 || BoardLinks.Screen?.Powers is not { bombpower: true, freebombpower: false })
        {
            return;
        }

        host.StartRoutine(HelpTipGate.OpenWhenFree(
            ScreenNames.GamePlay,
            () => bomb.Alive() && ReferenceEquals(Cube_Spawner.Instance?.CurrentDice, bomb) && Prefs.GetInt(HelpTipKeys.BombPower) != 1
                && BoardLinks.Screen?.Powers is { bombpower: true } && PointerDrag.Instance?.DragGameobject is null,
            tips =>
            {
                InputController.DisableInputForDelay(1);
                if (PointerDrag.Instance is { } drag)
                {
                    drag.isBombPowerHelpOn = true;
                }

                tips.BombPowerHelp(bomb);
                Prefs.SetInt(HelpTipKeys.BombPower, 1);
            }));
    }

    /// <summary>The tip of three sixes merged.</summary>
    public const int SixesHelp = 15;

    /// <summary>The tip of where a six goes.</summary>
    public const int SixPlacementTip = 21;

    /// <summary>Sixes merged into a rainbow die: the first time, its tip opens; the rainbow's blast waits for it.</summary>
    public static void SixesTip(Component host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (!GameServices.IsInstalled || Prefs.GetInt(HelpTipKeys.SpecialDice) == 1)
        {
            return;
        }

        CloseOpenTip();
        host.StartRoutine(HelpTipGate.OpenWhenFree(
            ScreenNames.GamePlay,
            static () => Prefs.GetInt(HelpTipKeys.SpecialDice) != 1,
            static tips => tips.OnPlayHelpTip(SixesHelp, null, null, null)));
    }

    /// <summary>
    /// A six has entered the spawner while two sixes wait beside an empty cell: the first time, its tip shows where it goes,
    /// and that cell is the only one that takes it.
    /// </summary>
    public static void SixDicePlacementHelp(Cube_Spawner spawner)
    {
        ArgumentNullException.ThrowIfNull(spawner);
        if (!GameServices.IsInstalled || Prefs.GetInt(HelpTipKeys.SpecialDice) == 1 || Prefs.GetInt(HelpTipKeys.SixDicePlacement) == 1
            || spawner.SixDicePlacementBlock is not { Dice: null } cell || spawner.isPlayHelpTipsAvailable
            || spawner.CurrentDice is not { } six || DiceValues.GetTagIndex(six.Tag) != DiceValues.SixDot
            || BoardLinks.Screen?.Powers is { bombpower: true } or { surprisepower: true })
        {
            return;
        }

        CloseOpenTip();
        if (!HelpTipGate.MayOpen(ScreenNames.GamePlay))
        {
            // Something covers the game: the six plays on as any die.
            return;
        }

        InputController.DisableInputForDelay(1);
        spawner.isSixPlacementHelp = true;
        ShowBesideSpawner(false);
        HelpTipGate.TryOpen(ScreenNames.GamePlay, tips => tips.OnPlayHelpTip(SixPlacementTip, six, [cell.block], PointerDrag.Instance?.CubeSpawner));
    }

    /// <summary>The six of the six-placement tip landed: the tip is done.</summary>
    public static void SixDicePlaceMentDone(Cube_Spawner spawner)
    {
        ArgumentNullException.ThrowIfNull(spawner);
        if (!spawner.isSixPlacementHelp)
        {
            return;
        }

        spawner.isSixPlacementHelp = false;
        Prefs.SetInt(HelpTipKeys.SixDicePlacement, 1);
        ShowBesideSpawner(true);
        CloseOpenTip();
    }

    /// <summary>
    /// A pair has entered the spawner while the spare-slot tip is armed: the tip opens on it, and the board takes no drop
    /// until the pair is parked.
    /// </summary>
    public static void SaveDiceHelp(Cube_Spawner spawner)
    {
        ArgumentNullException.ThrowIfNull(spawner);
        if (PointerDrag.Instance is not { isSaveDiceHelpAvailable: true } drag || spawner.CurrentDice is not { Name: BoardNames.Cube } piece
            || piece.GetComponent<DiceEnterAnimation>() is not { Double: true } || drag.SpareBlock is not { ActiveInHierarchy: true } spare
            || !HelpTipGate.MayOpen(ScreenNames.GamePlay))
        {
            return;
        }

        Blocks_Generation.Instance?.AllBlocksRaycastOff(false);
        InputController.DisableInputForDelay(1);
        HelpTipGate.TryOpen(ScreenNames.GamePlay, tips => tips.OnPlayHelpTip(SpareTip, piece, null, spare));
    }

    /// <summary>
    /// Arms the spare-slot tip once the first game is done, the star tip seen and the board at most ten cells from full, with a
    /// pair in play: the next pair to come in shows it.
    /// </summary>
    public static IEnumerator<Wait> SaveDiceHelpTipCheck(Cube_Spawner spawner)
    {
        ArgumentNullException.ThrowIfNull(spawner);
        if (!GameServices.IsInstalled || Prefs.GetInt(HelpTipKeys.GamePlayHelpTips) != 1 || Prefs.GetInt(HelpTipKeys.StarDice) != 1
            || Prefs.GetInt(HelpTipKeys.SaveDice) == 1 || PointerDrag.Instance is not { isSaveDiceHelpAvailable: false } drag
            || Blocks_Generation.Instance is not { } board || BoardModel.CellCount - board.BlockFill_Percentage() > 10
            || spawner.CurrentDice?.GetComponent<DiceEnterAnimation>() is not { Double: true })
        {
            yield break;
        }

        yield return Wait.While(() => drag.Alive() && drag.DragGameobject is not null);
        yield return Wait.While(() => drag.Alive() && drag.isBombPowerHelpOn);
        if (drag.Alive())
        {
            drag.isSaveDiceHelpAvailable = true;
        }
    }

    /// <summary>The piece went into the spare slot: the spare-slot tip, when it shows, is done.</summary>
    public static void SaveDiceHelpDone()
    {
        if (PointerDrag.Instance is not { isSaveDiceHelpAvailable: true } drag)
        {
            return;
        }

        if (FrameNeighbours.HelpTips is { CurrentHelp: SpareTip } tips)
        {
            tips.OnCloseButton();
        }

        drag.isSaveDiceHelpAvailable = false;
        Prefs.SetInt(HelpTipKeys.SaveDice, 1);
    }

    private static void CloseOpenTip()
    {
        if (FrameNeighbours.HelpTips is { } open && open.CurrentHelp is not (2 or 3 or 4 or 19 or BombTip))
        {
            open.OnCloseButton();
        }
    }

    // The spare slot rests while the six-placement tip shows.
    private static void ShowBesideSpawner(bool on)
    {
        if (PointerDrag.Instance?.SpareBlock is { } spare)
        {
            spare.SetActive(on);
        }
    }

    /// <summary>A touch on the spawner while the bomb demonstration waits for it: the demonstration ends and the bomb plays on.</summary>
    public static void HelpTipsCheck(GameObject touched)
    {
        if (PointerDrag.Instance is not { isBombPowerHelpOn: true } drag)
        {
            return;
        }

        drag.isBombPowerHelpOn = false;
        FrameNeighbours.HelpTips?.BombPowerHelp(touched);
    }
}
