/*
 * Raises what a tip points at above the dark layer, marks it, shows the text and the hand, and
 * takes it all down again when the tip ends. The opening helpers leave their traces in shared
 * fields: lifted layers in extraObjects, marked cells in otherhighlights, endless tweens in loops.
 * FirstStage works back through the layers, the cells and the demonstration's parts, so whatever a
 * new step places on the game's own objects needs its undoing there. SecondStage stores that the
 * tip was shown and lets the game go on, while EndFirstGameGuidance marks the whole first-game
 * series as shown at once.
 */
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;
using Tessarine.Home;

namespace Tessarine.Gameplay;

// The overlay's steps: lifting and marking what a tip points at, its text, and the two stages of showing a tip.
public sealed partial class HelpTipsPopup
{
    /// <summary>
    /// Reads a cell's row and column from its name: "3_5" gives (3, 5). A name without exactly two
    /// whole numbers, such as "3" or "3_x", gives (0, 0), the same answer as "0_0".
    /// </summary>
    private static (int Row, int Col) ParseCell(string name)
    {
        var parts = name.Split('_');
        return parts.Length == 2 && int.TryParse(parts[0], out var r) && int.TryParse(parts[1], out var c) ? (r, c) : (0, 0);
    }

    // A control whose button is its face's child (the home screen's round buttons) is answered through that button.
    private void ReplaceListeners(GameObject obj)
    {
        if ((obj.GetComponent<Button>() ?? obj.GetComponentInChildren<Button>()) is { } button)
        {
            // The earlier handlers go first; otherwise a tap would run the control's usual action
            // as well as OnTargetClicked.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(OnTargetClicked);
        }
    }

    /// <summary>
    /// Lifts each living highlight and keeps its record in extraObjects, from which FirstStage
    /// restores it.
    /// </summary>
    private void LiftHighlights(int helpNo, IReadOnlyList<GameObject> highlights)
    {
        foreach (var obj in highlights)
        {
            if (!obj.Alive())
            {
                continue;
            }

            var button = obj.GetComponent<Button>();
            // Only tips 4, 9 and 19 let a highlight answer the tap, and only if the button sits on
            // the object itself. In tip 2 the cells are lifted and marked but take no touch.
            var takesTap = helpNo is 4 or 9 or 19 && button is not null;
            // Layers 3 and 4 both stay below the hand, which is lifted to 5.
            var record = OtherObject.Lift(obj, helpNo == 9 ? 4 : 3, takesTap);
            if (takesTap)
            {
                ReplaceListeners(obj);
            }

            if (helpNo is 2 or 4 or 19 or 21)
            {
                MarkCell(obj);
            }

            extraObjects.Add(record);
        }

        if (helpNo is 2 or 4 or 19 or 21)
        {
            // A copy, so that clearing it in FirstStage leaves the caller's list as it was.
            otherhighlights = [.. highlights];
        }
    }

    // The glowing ring on a cell the tip points at; it breathes so that the eye finds it.
    private void MarkCell(GameObject cell)
    {
        // FirstStage finds the ring again by this name among the cell's children, so the two must
        // agree.
        var marker = new GameObject(HighlightName, cell);
        marker.Transform.Stretch();
        // Six units beyond the cell on every side: a cell 110 wide gets a ring 122 wide.
        marker.Transform.OffsetMin = new Vector2(-6, -6);
        marker.Transform.OffsetMax = new Vector2(6, 6);
        var image = marker.AddComponent<Image>();
        image.Sprite = HelpArt.CellMarker;
        image.RaycastTarget = false;
        // One breath takes 1.2 seconds, down to 0.45 opacity and back to full. It never ends by
        // itself, so it is kept in loops.
        var pulse = Sequence.Create()
            .Append(image.Fade(0.45f, 0.6))
            .Append(image.Fade(1f, 0.6))
            .SetLoops(-1)
            .SetTarget(image);
        loops.Add(pulse);
    }

    /// <summary>
    /// Hides the panel before its text changes, then shows it at once for tip 0, or after
    /// PanelDelay for the tips that HelpTipRules.ShowsPanel names.
    /// </summary>
    private void TextStep(int helpNo)
    {
        if (infoParent.Alive())
        {
            infoParent.SetActive(false);
        }

        InfoTextLocalize();
        if (helpNo == 0 && infoParent.Alive())
        {
            infoParent.SetActive(true);
            return;
        }

        if (HelpTipRules.ShowsPanel(helpNo))
        {
            Invoke(EnableInfoPanel, PanelDelay);
        }
    }

    private void PointAt(GameObject target, bool playButton)
    {
        if (!handObj.Alive())
        {
            return;
        }

        // In a language written from the right the hand is mirrored, and points at the play button from its left end.
        var facing = HandFacing;
        handObj.Transform.SetParent(target.Transform, false);
        // The facing is part of the scale here and in both tweens below. Mirrored, X runs from -1
        // to -0.85 and back; a tween to plain 0.85 would flip the hand over.
        handObj.Transform.LocalScale = new Vector2(facing, 1);
        if (playButton)
        {
            handObj.Transform.AnchorMin = handObj.Transform.AnchorMax = new Vector2(facing > 0 ? 1 : 0, 0.5f);
        }

        handObj.Transform.AnchoredPosition = Vector2.Zero;
        handObj.SetActive(true);
        OtherObject.Lift(handObj, 5, false);
        // A round lasts one second: 0.3 to press, 0.3 to release and 0.4 at rest.
        var tap = Sequence.Create()
            .Append(handObj.Transform.Scale(new Vector2(0.85f * facing, 0.85f), 0.3))
            .Append(handObj.Transform.Scale(new Vector2(facing, 1), 0.3))
            .AppendInterval(0.4)
            .SetLoops(-1)
            .SetTarget(handObj);
        loops.Add(tap);
    }

    // 1 for the hand as drawn, -1 for the hand mirrored in a language written from the right.
    private static float HandFacing => ArabicLanguageController.IsRightToLeftNow ? -1 : 1;

    private void FirstStage(int tip)
    {
        // A tip can end before PanelDelay has passed, and the waiting call would then open the
        // panel of a tip already over.
        CancelInvoke(EnableInfoPanel);
        if (handPress is not null)
        {
            StopRoutine(handPress);
        }

        // The hand pointer that sat on a control of the screen below goes with the overlay.
        if (tip is 1 or 7 or 8 or 10 or 11 or LevelList && handObj.Alive())
        {
            handObj.Transform.SetParent(Transform, false);
            GameObject.Destroy(handObj);
        }

        targetLayer?.Restore();
        // Runs after the Restore above, so that these are the last values written to the button's
        // canvas.
        if (tip is 1 or 7 && currentTargetObject?.GetComponent<Canvas>() is { } button)
        {
            // The home screen lifted the button itself before the tip; it goes back among the screen's own controls.
            button.OverrideSorting = false;
            button.SortOrder = 0;
        }

        extraLayer?.Restore();
        comboLayer?.Restore();
        // Dropped once restored, so that a later run does not restore the same record twice.
        comboLayer = null;
        foreach (var lifted in extraObjects)
        {
            lifted.Restore();
        }

        extraObjects.Clear();
        foreach (var cell in otherhighlights)
        {
            // A cell destroyed in the meantime has taken its ring with it.
            if (cell.Alive() && cell.Transform.Find(HighlightName) is { } marker)
            {
                GameObject.Destroy(marker.GameObject);
            }
        }

        otherhighlights.Clear();
        // The hand hangs on the demonstrating object, which in the pair-turning tip is the real
        // pair. It has to come off by itself, since that pair is not taken back below.
        AttachBack(HandContent);
        AttachBack(Outline);

        // The pair-turning tip demonstrates on the real pair, which stays in play.
        if (!ReferenceEquals(bombhelp, currentTargetObject))
        {
            AttachBack(bombhelp);
        }

        // Turns off the game screen's mask, which StartDemonstration may have switched on.
        if (tip is 2 or 3 or 4 or 19 or 21 && UI_Manager.instance is { } screen)
        {
            screen.PowersOnDrag(true);
            if (screen.mask.Alive())
            {
                screen.mask.Enabled = false;
            }
        }

        switch (tip)
        {
            case HelpTipRules.RotatePair:
                // Ends the endless turn and sets the rotator by the current piece's dice1_index.
                StopRotator();
                break;
            case HelpTipRules.StarDie:
                if (infoParent.Alive())
                {
                    infoParent.Transform.SetParent(Transform, false);
                }

                // The star die and spare slot tips store their mark here, together with clearing
                // their flag on PointerDrag; SecondStage has no case for them.
                Prefs.SetInt(HelpTipKeys.StarDice, 1);
                if (PointerDrag.Instance is { } drag)
                {
                    drag.isStarDiceHelpAvailable = false;
                }

                break;
            case HelpTipRules.SpareSlot:
                Blocks_Generation.Instance?.AllBlocksRaycastOff(true);
                Prefs.SetInt(HelpTipKeys.SaveDice, 1);
                if (PointerDrag.Instance is { } spare)
                {
                    spare.isSaveDiceHelpAvailable = false;
                }

                break;
            case HelpTipRules.SixPlacement:
                ShowPowersAgain();
                break;
        }
    }

    /// <summary>
    /// Stores the tip's mark and starts what follows it. Where a new piece is due, the mark is
    /// written before DiceSpawning, so that anything read during the spawn already finds the tip
    /// done. Without a spawner the mark is still stored.
    /// </summary>
    private void SecondStage(int tip)
    {
        var spawner = Cube_Spawner.Instance;
        switch (tip)
        {
            case 1:
                Prefs.SetInt(HelpTipKeys.MainMenuTips, 1);
                break;
            case 7:
                Prefs.SetInt(HelpTipKeys.CustomizeHelpTip, 1);
                break;
            case HelpTipRules.SingleDie:
                Prefs.SetInt(HelpTipKeys.SingleDicePlace, 1);
                spawner?.DiceSpawning();
                break;
            case HelpTipRules.RotatePair:
                if (spawner is not null)
                {
                    // RemoveHandHelp leaves the demonstration alone while this flag is set, so it
                    // is cleared before the next piece comes.
                    spawner.isDoubleDiceRotateHelpTip = false;
                }

                Prefs.SetInt(HelpTipKeys.DoubleDiceRotate, 1);
                spawner?.DiceSpawning();
                break;
            case HelpTipRules.PlacePair:
                Prefs.SetInt(HelpTipKeys.DoubleDicePlace, 1);
                spawner?.DiceSpawning();
                break;
            case HelpTipRules.MatchPair:
                Prefs.SetInt(HelpTipKeys.DoubleDiceMatch, 1);
                spawner?.DiceSpawning();
                break;
            case HelpTipRules.SixPlacement:
                if (spawner is not null)
                {
                    spawner.isSixPlacementHelp = false;
                }

                Prefs.SetInt(HelpTipKeys.SixDicePlacement, 1);
                break;
            case HelpTipRules.ComboPower:
                // The tip set the combo's free-bomb mark when it opened; however it ends, no free bomb is on its way.
                Prefs.SetInt(HelpTipKeys.ComboPower, 1);
                UI_Manager.bombpower = false;
                UI_Manager.freebombpower = false;
                break;
            case HelpTipRules.Sixes:
                Prefs.SetInt(HelpTipKeys.SpecialDice, 1);
                // This tip also counts as the six placement tip, so both marks are stored.
                Prefs.SetInt(HelpTipKeys.SixDicePlacement, 1);
                break;
            case HelpTipRules.Merge:
                UI_Manager.instance?.PowersOnDrag(true);
                Prefs.SetInt(HelpTipKeys.MergeDice, 1);
                break;
            case HelpTipRules.OnFire:
                UI_Manager.instance?.OnFireHelpClosed();
                Prefs.SetInt(HelpTipKeys.OnFire, 1);
                break;
            case HelpTipRules.SurprisePanel:
                Prefs.SetInt(HelpTipKeys.PiggyBank, 1);
                break;
        }
    }

    // Back or skip during a first-game tip ends the whole guidance, the steps not yet shown too.
    private static void EndFirstGameGuidance()
    {
        foreach (var key in HelpTipKeys.FirstGame)
        {
            Prefs.SetInt(key, 1);
        }

        // The stored marks do not change the flags the present spawner already holds, so these are
        // cleared as well.
        if (Cube_Spawner.Instance is { } spawner)
        {
            spawner.isSingleDicePlaceHelpTip = false;
            spawner.isDoubleDiceRotateHelpTip = false;
            spawner.isDoubleDicePlaceHelpTip = false;
            spawner.isDoubleDiceMatchHelp = false;
            spawner.isPlayHelpTipsAvailable = false;
        }
    }

    private static Platform.Preferences.PreferenceStore Prefs => GameServices.Current.Preferences;

    // A part the tip placed on the board goes back under the overlay, so that it goes with it.
    private void AttachBack(GameObject? part)
    {
        // Null or destroyed parts are passed over, so callers need no check. The part is moved and
        // hidden, not destroyed here.
        if (part.Alive())
        {
            part.Transform.SetParent(Transform, false);
            part.SetActive(false);
        }
    }

    private static void ShowPowersAgain()
    {
        if (PointerDrag.Instance?.SpareBlock is { } spare)
        {
            spare.SetActive(true);
        }

        if (UI_Manager.instance is { } screen)
        {
            screen.Bomb_Power?.SetActive(true);
            screen.SpareTitle?.SetActive(true);
            // The free bomb returns only if all three are false. While UI_Manager.OnFire is true,
            // for example, the bomb and the spare title come back but the free bomb is left as it
            // is.
            if (!UI_Manager.freebombpower && !screen.ComboPowerUsed && !UI_Manager.OnFire)
            {
                screen.FreeBomb_Power?.SetActive(true);
            }
        }
    }
}
