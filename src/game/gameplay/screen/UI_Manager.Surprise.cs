using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Home;

namespace Tessarine.Gameplay;

// The surprise powers: after a placement on a crowded board near the best score a piggy chest drops, once a day (or, for a
// player who keeps retrying, once a run of the app); it opens the panel of the row stripe, the column stripe and the rainbow
// die. The pick becomes the current piece; the cancel gives the parked piece back.
public sealed partial class UI_Manager
{
    // Where the panel slides to when a power is picked, and when it is cancelled.
    private static readonly Vector2 PickedOut = new(0, 700);
    private static readonly Vector2 CancelledOut = new(0, 900);

    /// <summary>The panel of the three surprise powers.</summary>
    public GameObject? SurprisePowerPanel;

    /// <summary>After each placement's drop: a piggy chest drops when the board is crowded and the score is near the best.</summary>
    public void ActivateSurprisePowerPanel()
    {
        var profile = Profile;
        var daily = DailyRewardManager.Instance;
        var state = new PiggyState(
            daily.isDailyPiggyBankAvailable,
            GameOverPanelDisabled,
            Blocks_Generation.Instance?.BlockFill_Percentage() ?? 0,
            profile?._UserProfileData._BestScore ?? 0,
            CurrentScore,
            profile?._UserProfileData._RewardGamesRetry ?? 0,
            Constants.isAlternatePiggyAvail,
            HelpTipOpen,
            Constants.isGamePause);
        switch (PiggyChestRule.Decide(state))
        {
            case PiggyDrop.Daily:
                DropChest();
                daily.DailyPiggyRewardCollected();
                break;
            case PiggyDrop.Retry:
                profile?.SetRewardGamesRetry(0);
                DropChest();
                break;
        }
    }

    /// <summary>The rainbow die is picked.</summary>
    public void OndiamondClick() => Pick(PowerChoice.Plus);

    /// <summary>The row stripe is picked.</summary>
    public void OnHor_PowerClick() => Pick(PowerChoice.RowStripe);

    /// <summary>The column stripe is picked.</summary>
    public void OnVer_PowerClick() => Pick(PowerChoice.ColumnStripe);

    /// <summary>The panel's cancel: it slides away and the parked piece comes back; the chest's power is not made.</summary>
    public void SurprisePowerCancel()
    {
        if (!InputController.canInput)
        {
            return;
        }

        UIAudioController.Instance.OnButtonTap();
        if (SurprisePowerPanel.Alive())
        {
            SpecialDiceSettings.PopupOut_Animation(SurprisePowerPanel, CancelledOut, EaseType.InBack);
        }

        if (surprisepower)
        {
            particlesStop(false);
            ShowPreview();
            Cube_Spawner.Instance?.SetPreviousDiceToCurrent();
        }

        OffSurprisePower();
        Powers.Reset_SurprisePowers();
    }

    /// <summary>The panel slides away and, 0.3 s later, the picked power is made.</summary>
    public void DeactivateSurprisePower()
    {
        ShowPreview();
        if (SurprisePowerPanel.Alive())
        {
            SpecialDiceSettings.PopupOut_Animation(SurprisePowerPanel, PickedOut, EaseType.InBack);
        }

        Invoke(DiceGeneration, 0.3);
    }

    /// <summary>The spawner makes the picked power as the current piece, in place of the parked one.</summary>
    public void DiceGeneration()
    {
        if (Cube_Spawner.Instance is not { } spawner)
        {
            return;
        }

        var choice = ver_PowerSelect ? PowerChoice.ColumnStripe : hor_PowerSelect ? PowerChoice.RowStripe : PowerChoice.Plus;
        if (spawner.CurrentDice is { Name: BoardNames.Cube })
        {
            spawner.DealPower(choice);
            return;
        }

        // No piece was in the spawner when the panel opened: the power comes in on its own.
        Powers.Select(choice);
        isPiggyAvail = true;
        spawner.DiceGeneration_for_NextDice(false);
    }

    /// <summary>The surprise power has been settled: the count of placements without a merge starts again.</summary>
    public void OffSurprisePower()
    {
        if (MatchingCube_Script.Instance is { } matching)
        {
            matching.Matcher.NotMergedCount = 0;
        }
    }

    // The running score, as its label shows it.
    private int CurrentScore =>
        int.TryParse(ScoreValue?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var score) ? score : 0;

    private void Pick(PowerChoice choice)
    {
        if (!InputController.canInput)
        {
            return;
        }

        diamondSelect = choice == PowerChoice.Plus;
        hor_PowerSelect = choice == PowerChoice.RowStripe;
        ver_PowerSelect = choice == PowerChoice.ColumnStripe;
        UIAudioController.Instance.OnButtonTap();
        var settings = SurprisePowerPanel?.GetComponent<SpecialDiceSettings>();
        SpecialDiceSettings.Doscale(choice switch
        {
            PowerChoice.Plus => settings?.SpecialDice,
            PowerChoice.RowStripe => settings?.HorPower,
            _ => settings?.VerPower,
        });
        if (!HelpTipOpen)
        {
            InputController.DisableInputForDelay(1);
        }

        OnPowerSelection_MaskOn(true, false);
        DeactivateSurprisePower();
        OffSurprisePower();
    }

    // The chest drops over the board: the bar's sparkle rests and the chest's timeline opens the panel.
    private void DropChest()
    {
        isPiggyAvail = true;
        particlesStop(true);
        InputController.DisableInputForDelay(1);
        ChestRewardScreen.Build(GameObject);
        OffSurprisePower();
    }

    private static void ShowPreview()
    {
        if (Cube_Spawner.Instance?.SpawnedDice is { } preview && preview.Alive())
        {
            preview.SetActive(true);
        }
    }
}
