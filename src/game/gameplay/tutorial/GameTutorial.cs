using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Gameplay;

/// <summary>
/// The slide tutorial: ten pages stepped with a left and a right arrow, a skip button, and on the last page a continue button
/// that starts a classic game.
/// </summary>
public sealed class GameTutorial : Component
{
    /// <summary>The name the screen stack knows it by.</summary>
    public const string ScreenName = "GameTutorial";

    /// <summary>The number of pages.</summary>
    public const int PageCount = 10;

    /// <summary>The analytics event of a page shown in a first-time tutorial, followed by the page's number.</summary>
    public const string StepEvent = "help_step_";

    /// <summary>The analytics event of a first-time tutorial skipped, followed by the page's number.</summary>
    public const string SkipEvent = "help_skip_";

    /// <summary>Seconds the loading overlay shows before the game screen replaces the tutorial.</summary>
    public const double ContinueDelay = 0.6;

    /// <summary>The tutorial's root, shown when it is set up.</summary>
    public GameObject? root;

    /// <summary>The holder of the pages.</summary>
    public GameObject? helproot1;

    /// <summary>The ten pages, first to last.</summary>
    public GameObject?[] pages = new GameObject?[PageCount];

    /// <summary>The heading, shown on the first page only.</summary>
    public GameObject? title;

    public GameObject? leftEnable;
    public GameObject? leftDisable;
    public GameObject? rightEnable;
    public GameObject? rightDisable;
    public GameObject? skipButton;
    public GameObject? continueButton;

    /// <summary>The page shown, 0 to 9.</summary>
    public int step;

    /// <summary>Opened as the first-time tutorial: only then are its page and skip events logged.</summary>
    public bool firsttime;

    /// <summary>The first page.</summary>
    public GameObject? help1step1 => pages[0];

    /// <summary>The last page.</summary>
    public GameObject? help1step10 => pages[PageCount - 1];

    /// <summary>The open tutorial of the running game, or none.</summary>
    public static GameTutorial? Instance => WorldLocal<Slot>.Current.Open.OrNone();

    /// <summary>Sets the tutorial up and shows it; <paramref name="abvalue"/> names the opener and changes nothing.</summary>
    public void EnableHelp(int abvalue, bool ft)
    {
        _ = abvalue;
        firsttime = ft;
        SetupHelp();
        root?.SetActive(true);
    }

    /// <summary>Back to the first page; the pages and controls keep their look until the first arrow press.</summary>
    public void SetupHelp()
    {
        step = 0;
        helproot1?.SetActive(true);
        if (firsttime)
        {
            LogStep(StepEvent);
        }
    }

    /// <summary>The left arrow.</summary>
    public void OnLeftButtonPressed() => GuardedPress.Run(this, OnLeftButton);

    /// <summary>The right arrow.</summary>
    public void OnRightButtonPressed() => GuardedPress.Run(this, OnRightButton);

    /// <summary>The skip button.</summary>
    public void OnSkipButtonPressed() => GuardedPress.Run(this, OnSkipButton);

    /// <summary>The continue button of the last page.</summary>
    public void OnContinueButtonPressed() => GuardedPress.Run(this, OnContinueButton);

    /// <summary>Starts a classic game, as the continue button does.</summary>
    public void OpenGameDirect() => OnLevelBtnPressed();

    protected override void OnEnable() => WorldLocal<Slot>.Current.Open = this;

    protected override void OnDisable()
    {
        var slot = WorldLocal<Slot>.Current;
        if (ReferenceEquals(slot.Open, this))
        {
            slot.Open = null;
        }
    }

    private sealed class Slot
    {
        public GameTutorial? Open;
    }

    private void OnLeftButton()
    {
        if (step <= 0)
        {
            EnableStep(false);
            return;
        }

        step--;
        EnableStep(true);
    }

    private void OnRightButton()
    {
        if (step > PageCount - 2)
        {
            EnableStep(false);
            return;
        }

        step++;
        EnableStep(true);
    }

    private void EnableStep(bool changedtab)
    {
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i]?.SetActive(i == step);
        }

        if (changedtab && firsttime)
        {
            LogStep(StepEvent);
        }

        var first = step <= 0;
        leftDisable?.SetActive(first);
        leftEnable?.SetActive(!first);
        SetPressable(leftDisable, !first);
        title?.SetActive(first);

        var last = step >= PageCount - 1;
        rightEnable?.SetActive(!last);
        rightDisable?.SetActive(last);
        SetPressable(rightDisable, !last);
        skipButton?.SetActive(!last);
        continueButton?.SetActive(last);
    }

    private void OnSkipButton()
    {
        if (firsttime)
        {
            LogStep(SkipEvent);
        }

        StackManager.Instance?.OnBackButtonPressed(true);
    }

    private void OnContinueButton()
    {
        if (UserProfile.Instance is { } profile)
        {
            profile.isInGameplayFromFirstTimeHelp = firsttime;
            profile.GameType = GameType.NormalMode;
            profile.GameMode = GameModes.ClassicMode;
        }

        OnLevelBtnPressed();
    }

    private void OnLevelBtnPressed()
    {
        UserProfile.Instance?.SetDataForSelection();
        StartRoutine(OnLevelBtn());
    }

    private IEnumerator<Wait> OnLevelBtn()
    {
        UserProfile.Instance?.ShowCommonLoadingScreen();
        yield return Wait.ForSeconds(ContinueDelay);
        var stack = StackManager.Instance;
        if (stack is null)
        {
            yield break;
        }

        // The tutorial closes, then the home screen under it steps aside, and the classic game opens on the game screen.
        stack.OnBackButtonPressed(true);
        stack.OnBackButtonPressed(true);
        stack.SpawnUIScreen(ScreenNames.GamePlay, false, true);
        UserProfile.Instance?.HideCommonLoadingScreen();
    }

    private void LogStep(string name)
    {
        if (FirebaseController.Instance is not null && FirebaseController.analytics is { } analytics)
        {
            analytics.LogEventWithoutParameters(name + (step + 1).ToString(CultureInfo.InvariantCulture));
        }
    }

    // An arrow's button is the parent of its inactive look.
    private static void SetPressable(GameObject? look, bool on)
    {
        if (look?.Transform.Parent?.GameObject.GetComponent<Button>() is { } button)
        {
            button.Interactable = on;
        }
    }
}
