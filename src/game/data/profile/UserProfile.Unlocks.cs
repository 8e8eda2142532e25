using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Data;

// The tests that open the other modes and the match mode, the native-popup flag, the overlays and the review-reward check.
public sealed partial class UserProfile
{
    private const string ModeUnlockNotification = "ModeUnlockNotification";
    private const string MultiplayerUnlockNotification = "MultiplayerUnlockNotification";
    private const string AchievementNotification = "AchievementNotification";

    private bool nativePopupOpens;

    /// <summary>Set while a system dialog opened by a popup is up; it clears itself 2 s after each time it is set.</summary>
    public bool isNativePopupOpens
    {
        get => nativePopupOpens;
        set
        {
            nativePopupOpens = value;
            Invoke(resetIsNativePopupOpens, 2);
        }
    }

    /// <summary>Clears the native-popup flag.</summary>
    public void resetIsNativePopupOpens() => nativePopupOpens = false;

    /// <summary>The completed games that open the other modes: the stored level, by default the tunable value (2 without one).</summary>
    public int GetModeUnlockLevel()
    {
        if (Constants.AIEditor)
        {
            return 0;
        }

        var fallback = RemoteConfig.instance is { } remote ? remote.remoteConfigData.OtherModesUnlockLevel : 2;
        return Preferences.GetInt(OtherModesUnlockLevelKey, fallback);
    }

    /// <summary>Whether the other modes are open; once open they stay open.</summary>
    public bool isOtherModeUnlocked() => IsUnlocked(GetModeUnlockLevel(), OtherModesUnlockedKey);

    /// <summary>The completed games that open the match mode (5 unless stored).</summary>
    public int GetMultiplayerUnlockLevel() => Constants.AIEditor ? 0 : Preferences.GetInt(MultiplayerUnlockAfterLevelsKey, 5);

    /// <summary>Whether the match mode is open; once open it stays open.</summary>
    public bool isMultiplayerUnlocked() => IsUnlocked(GetMultiplayerUnlockLevel(), MultiplayerUnlockedKey);

    /// <summary>Shows the notification of the other modes once, when they are open and it has not been shown.</summary>
    public IEnumerator<Wait> CheckForModeUnlock() =>
        ShowUnlockNotification(isOtherModeUnlocked, ModeUnlockedNotifiedKey, ModeUnlockNotification);

    /// <summary>Shows the notification of the match mode once, when it is open and it has not been shown.</summary>
    public IEnumerator<Wait> CheckForMultiplayerUnlock() =>
        ShowUnlockNotification(isMultiplayerUnlocked, MultiplayerUnlockedNotifiedKey, MultiplayerUnlockNotification);

    /// <summary>Shows the common loading overlay, its circle starting large.</summary>
    public void ShowCommonLoadingScreen()
    {
        if (!CommonLoadingScreen.Alive())
        {
            return;
        }

        CommonLoadingScreen.SetActive(false);
        SetCircleScale();
        CommonLoadingScreen.SetActive(true);
    }

    /// <summary>Hides the common loading overlay 0.3 s from now.</summary>
    public void HideCommonLoadingScreen()
    {
        if (CommonLoadingScreen.Alive())
        {
            StartRoutine(HideLoadingAfterDelay());
        }
    }

    /// <summary>The end of a cloud restore: closes the sync screen when it is on top and unlocks input.</summary>
    public void closeSync()
    {
        Context.Log.Info("<SYNC> enable");
        if (StackManager.Instance is { } stack && stack.PeekScreenName() == "P_facebookSync")
        {
            stack.OnBackButtonPressed(true);
        }

        InputController.EnableInput(false);
    }

    /// <summary>Told when a social-reward notice goes away; nothing follows it.</summary>
    public void CallingFacebookCoinCollectPopup()
    {
    }

    /// <summary>A cloud restore finished: a second later the best score goes to the leaderboard and input is unlocked.</summary>
    public void syncDone()
    {
        Context.Log.Info("<SYNC> Done");
        StartRoutine(FinishSync());
    }

    /// <summary>
    /// Offers the review reward after a game when the review manager has it and the current beaten-best count has not been
    /// rewarded yet, then waits until the popup has been dealt with.
    /// </summary>
    public IEnumerator<Wait> CheckingForNativeRewardPopup()
    {
        IsReviewRewardAvailable = false;
        IsReviewRewardAvailableFor_Ads = false;
        var offered = Context.Links.ReviewRewardPopupAvailable?.Invoke() ?? false;
        if (offered && !Preferences.GetString(CollectedGiftKey).Contains(Text(_UserProfileData._TotalBeatScore), StringComparison.Ordinal))
        {
            Context.Log.Info("-----REWARDPOPUP-----");
            IsReviewRewardAvailable = true;
            IsReviewRewardAvailableFor_Ads = true;
            yield return Wait.ForSeconds(0.3);
            InputController.DisableInputForDelay(1);
            if (StackManager.Instance?.SpawnUIScreen("ReviewRewardPopup", false, true) is null)
            {
                // Without the popup nobody would ever end the wait below, and the game end would hang before its review.
                IsReviewRewardAvailable = false;
            }
        }
        else
        {
            Context.Log.Info("----NOREWARDPOPUP----");
        }

        Context.Log.Info("-----REWARDPOPUP-----");
        yield return Wait.Until(() => !IsReviewRewardAvailable);
    }

    private bool IsUnlocked(int level, string unlockedKey)
    {
        if (GetTotalGamesCompleted() >= level)
        {
            Preferences.SetInt(unlockedKey, 1);
            return true;
        }

        return Preferences.GetInt(unlockedKey) == 1;
    }

    private void StartUnlockChecks()
    {
        if (IsActiveAndEnabled)
        {
            StartRoutine(CheckForModeUnlock());
            StartRoutine(CheckForMultiplayerUnlock());
        }
    }

    private IEnumerator<Wait> ShowUnlockNotification(Func<bool> isUnlocked, string notifiedKey, string templateName)
    {
        if (!isUnlocked() || Preferences.GetInt(notifiedKey) != 0)
        {
            yield break;
        }

        yield return Wait.Until(() => World.Find(ModeUnlockNotification) is null);
        yield return Wait.Until(() => World.Find(MultiplayerUnlockNotification) is null);
        yield return Wait.Until(() => World.Find(AchievementNotification) is null);
        Preferences.SetInt(notifiedKey, 1);
        if (StackManager.Instance?.Catalogue.Instantiate(templateName) is not { } notification)
        {
            yield break;
        }

        notification.Name = templateName;
        if (MainCanvas.Alive())
        {
            notification.Transform.SetParent(MainCanvas.Transform, keepWorldPlacement: false);
        }

        notification.Transform.LocalScale = Vector2.One;
        notification.Transform.SizeDelta = Vector2.Zero;
        notification.Transform.AnchoredPosition = Vector2.Zero;
    }

    private IEnumerator<Wait> HideLoadingAfterDelay()
    {
        yield return Wait.ForSeconds(0.3);
        if (CommonLoadingScreen.Alive())
        {
            CommonLoadingScreen.SetActive(false);
            SetCircleScale();
        }
    }

    private void SetCircleScale()
    {
        if (CommonLoadingScreen?.Transform.Find("circle") is { } circle)
        {
            circle.LocalScale = new Vector2(20, 20);
        }
    }

    private IEnumerator<Wait> FinishSync()
    {
        yield return Wait.ForSeconds(1);
        syncing = false;
        Context.Links.AddLeaderboardScore?.Invoke(_UserProfileData._BestScore);
        InputController.EnableInput(false);
    }
}
