using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Home;

// The start-up popups, the welcome-back test, the data-erasure notice and the help tips of the home screen.
public sealed partial class MainMenu
{
    /// <summary>Non-zero once help tip 1 (the play button) has been closed.</summary>
    public const string MainMenuTipsKey = "MainMenuTips";

    /// <summary>1 once help tip 7 (the customise button) has closed or a customise shop has opened.</summary>
    public const string OnCustomizeHelpTipKey = "OnCustomizeHelpTip";

    /// <summary>How many times the achievement help arrow was offered.</summary>
    public const string AchHelpDisplayCntKey = "achHelpDisplayCnt";

    /// <summary>The help tip that points at the play button.</summary>
    public const int PlayButtonTip = 1;

    /// <summary>The help tip that points at the customise button.</summary>
    public const int CustomiseButtonTip = 7;

    /// <summary>How long the player must have been away for the welcome-back reward.</summary>
    public static readonly TimeSpan WelcomeBackAfter = TimeSpan.FromDays(7);

    /// <summary>
    /// One step of the start-up popups: the welcome-back popup once, else the daily reward once from the second session on;
    /// each opens only while the home screen is on top, and each runs the next step when it closes.
    /// </summary>
    public void CheckForOtherPopups()
    {
        if (!PopUpShowInSessionList.Contains(HomeScreenNames.WelcomeBackPopup) && isWCbackAvailable)
        {
            if (Stack is { } stack && IsTopScreen)
            {
                PopUpShowInSessionList.Add(HomeScreenNames.WelcomeBackPopup);
                stack.SpawnUIScreen(HomeScreenNames.WelcomeBackPopup, false, true);
            }

            return;
        }

        if (!PopUpShowInSessionList.Contains(HomeScreenNames.DailyRewardPopup)
            && Preferences.GetInt(SessionManager.CurrentSessionCountKey) > 1
            && HomeNeighbours.DailyRewards is { isDailyRewardAvailable: true })
        {
            Invoke(CallDailyRewardScreen, 1);
        }
    }

    /// <summary>The first home help-tip check after consent was given: acts once, while the new consent flow's mark is 1.</summary>
    public void OnDisplayHelpTips()
    {
        if (Constants.isCreator || Preferences.GetInt(ConsentMarkers.GDPRPopupNewFlowKey, 1) != 1)
        {
            return;
        }

        Preferences.SetInt(ConsentMarkers.GDPRPopupNewFlowKey, 2);
        if (!Constants.isForTestCase)
        {
            StartRoutine(HelpTipsCheck());
        }
    }

    /// <summary>Opens the data-erasure notice when an erasure the player asked for is still pending.</summary>
    public void CheckForDelete() => StartRoutine(DeleteCheck());

    private void CallDailyRewardScreen()
    {
        if (Constants.isCreator || !IsTopScreen || Stack is not { } stack)
        {
            return;
        }

        PopUpShowInSessionList.Add(HomeScreenNames.DailyRewardPopup);
        stack.SpawnUIScreen(HomeScreenNames.DailyRewardPopup, false, true);
    }

    private void WelcomeBackRewardCheck()
    {
        if (Profile is { } profile && RecordTime.TryParse(profile._UserProfileData._LastPlayedTime, out var last))
        {
            isWCbackAvailable = GameServices.Current.Clock.Now > last + WelcomeBackAfter;
        }
    }

    private IEnumerator<Wait> DeleteCheck()
    {
        yield return Wait.Until(static () => GDPRController.Instance is not null);
        if (GDPRController.Instance?.IsDeleteRequestInProcess() == true)
        {
            Invoke(SpawnPersonaizeAlert, 0.5);
        }
    }

    private void SpawnPersonaizeAlert() => Stack?.SpawnUIScreen(ScreenNames.PersonalizeDeleteNotice, false, true);

    // The stack tells of an opening before it pushes the new screen, so the home screen is still on top while a screen opens
    // over it; only a closing that leaves it on top, or its own reopening, is a return.
    private void OnScreenChangedEvent(bool isSpawned, string screenName, bool hideInSomeCondition)
    {
        if (!Constants.isCreator && IsTopScreen && (!isSpawned || screenName == GameObject.Name))
        {
            StartRoutine(HelpTipsCheck());
        }
    }

    // Every return of the home screen to the top holds input for a moment while it decides on its two help tips.
    private IEnumerator<Wait> HelpTipsCheck()
    {
        InputController.DisableInputForDelay(1);
        yield return Wait.ForSeconds(0.7);
        if (IsTopScreen)
        {
            if (Preferences.GetInt(ConsentMarkers.GDPRPopupNewFlowKey, 1) == 2 && Preferences.GetInt(MainMenuTipsKey) == 0)
            {
                ShowHelpTip(PlayButtonTip, btnPlay);
                yield break;
            }

            if (Preferences.GetInt(OnCustomizeHelpTipKey) != 1 && Profile is { returnToMainMenu: true })
            {
                ShowHelpTip(CustomiseButtonTip, btnCustmize_P);
                yield break;
            }
        }

        isHelpAvailable = false;
    }

    // The tip is started on the overlay that opening "HelpTipsPopup" gives; while no overlay opens, no tip is marked as showing.
    // A tip never opens over another tip or a full-screen ad; the next return of the home screen to the top asks again.
    private void ShowHelpTip(int tip, GameObject? target)
    {
        if (!HelpTipGate.MayOpen(ScreenNames.MainMenu))
        {
            return;
        }

        var overlay = Stack?.SpawnUIScreen(ScreenNames.HelpTipsPopup, false, true);
        if (overlay?.GetComponent<IHelpTipStarter>() is not { } starter)
        {
            return;
        }

        isHelpAvailable = true;
        AdMobController_Banner.instance?.HideBannerAndHouseAd();
        if (tip == PlayButtonTip)
        {
            InputController.DisableInputForDelay(0.3f);
        }
        else if (target?.GetComponent<Engine.UI.Canvas>() is { } layer)
        {
            layer.OverrideSorting = true;
        }

        starter.OnPlayHelpTip(tip, target, []);
    }
}
