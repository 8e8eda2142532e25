using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Gameplay;

/// <summary>The end of the guided level, when the player failed it: replay it, or skip it.</summary>
public sealed class HelpLevelFailedPopup : Component
{
    /// <summary>The popup's screen name.</summary>
    public const string ScreenName = "HelpLevelFailedPopup";

    /// <summary>The skip button.</summary>
    public void OnBackButtonPressed() => GuardedPress.Run(this, OnBackButton1);

    /// <summary>The retry button.</summary>
    public void OnRetryButtonPressed() => GuardedPress.Run(this, OnContinueButton);

    /// <summary>Skips the guided level and closes the popup.</summary>
    public void OnBackButton1()
    {
        HelpLevelAnalytics.Log(HelpLevelAnalytics.Skip);
        StackManager.Instance?.OnBackButtonPressed(true);
    }

    /// <summary>Replays the guided level as a classic game.</summary>
    public void OnContinueButton()
    {
        HelpLevelAnalytics.Log(HelpLevelAnalytics.Replay);
        if (UserProfile.Instance is { } profile)
        {
            profile.GameType = GameType.NormalMode;
            profile.GameMode = GameModes.ClassicMode;
        }

        OnLevelBtnPressed();
    }

    /// <summary>Starts the level at once.</summary>
    public void OpenGameDirect() => OnLevelBtnPressed();

    /// <summary>Prepares the selection and starts the level.</summary>
    public void OnLevelBtnPressed()
    {
        UserProfile.Instance?.SetDataForSelection();
        StartRoutine(LevelStart.Run());
    }

    protected override void OnEnable() => HelpLevelAnalytics.Log(HelpLevelAnalytics.Fail);
}
