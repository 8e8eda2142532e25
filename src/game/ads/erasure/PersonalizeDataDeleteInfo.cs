using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// The pending-erasure screen "PersonalizeDataDeleteInfo": shows when the erasure falls due and lets the player withdraw the
/// request. Its back button, and the back key, return to the home screen.
/// </summary>
public sealed class PersonalizeDataDeleteInfo : Component, IClosePermission
{
    /// <summary>The due time's text in the portrait layout.</summary>
    public Label? EraseTimeText { get; set; }

    /// <summary>The due time's text in the landscape layout.</summary>
    public Label? EraseTimeText_L { get; set; }

    /// <summary>The portrait layout.</summary>
    public GameObject? popup_P { get; set; }

    /// <summary>The landscape layout.</summary>
    public GameObject? popup_L { get; set; }

    /// <summary>The screen being taken off while returning home.</summary>
    public GameObject? previousScreen { get; private set; }

    /// <summary>Lets the screen stack close this screen with a plain back step.</summary>
    public bool CancelDataReq { get; set; }

    /// <summary>The cancel button: offline the no-connection popup opens; else, guarded, the withdrawal is sent.</summary>
    public void OnCancelDataDeleteReq()
    {
        if (!InputController.canInput)
        {
            return;
        }

        if (!ErasureScreens.IsOnline)
        {
            ErasureScreens.Open(ScreenNames.ConnectionLostPopup);
            return;
        }

        InputController.DisableInputForDelay(3);
        FrameNeighbours.Sounds?.OnButtonTap();
        StartRoutine(CancelReq());
    }

    /// <summary>The back button: guarded, then back to the home screen.</summary>
    public void OnBackButtonPress() => GuardedPress.Run(this, OnBack, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>Takes every screen above the home screen off the stack, this one first, and shows the home screen again.</summary>
    public void OnBack()
    {
        if (StackManager.Instance is not { } stack)
        {
            return;
        }

        while (stack.PeekScreen() is { } top && top.Name != ScreenNames.MainMenu)
        {
            previousScreen = stack.PopScreeen();
            if (top.Name == ScreenNames.EpisodeScreen)
            {
                top.SetActive(false);
            }
            else
            {
                GameObject.Destroy(top);
            }
        }

        previousScreen = null;
        if (stack.PeekScreen() is { Name: ScreenNames.MainMenu } home)
        {
            home.SetActive(true);
        }
    }

    /// <summary>The back key and every back step: let through only when allowed; otherwise the player is taken home.</summary>
    public bool OnBackButtonPressed()
    {
        if (CancelDataReq)
        {
            return true;
        }

        OnBack();
        return false;
    }

    bool IClosePermission.MayClose() => OnBackButtonPressed();

    /// <summary>The end of a withdrawal that had no answer: the overlay comes down and the connection error opens.</summary>
    public void StartThresholdTimerForDeductGems() => ErasureScreens.GiveUp();

    protected override void OnEnable()
    {
        OrientationDetector.OnOrientationChanged += ApplyOrientation;
        ApplyOrientation(OrientationDetector.Instance.currentOrientation);
    }

    protected override void OnDisable() => OrientationDetector.OnOrientationChanged -= ApplyOrientation;

    protected override void Start()
    {
        var due = ErasureScreens.DueTime();
        if (EraseTimeText.Alive())
        {
            EraseTimeText.Value = due;
        }

        if (EraseTimeText_L.Alive())
        {
            EraseTimeText_L.Value = due;
        }
    }

    private void ApplyOrientation(ScreenOrientation orientation)
    {
        var portrait = orientation == ScreenOrientation.Portrait;
        popup_P?.SetActive(portrait);
        popup_L?.SetActive(!portrait);
    }

    /// <summary>The withdrawal: the overlay, the server's time, and on an answer the pending erasure is forgotten and the player taken home.</summary>
    private IEnumerator<Wait> CancelReq()
    {
        yield return Wait.ForSeconds(ErasureScreens.AttemptDelay);
        Invoke(StartThresholdTimerForDeductGems, ErasureScreens.AttemptSeconds);
        ErasureScreens.OverlayOn();
        var request = ErasureScreens.AskServerTime(World);
        yield return Wait.Until(() => request.IsDone);
        if (ErasureScreens.ServerTime(request) is null || GDPRController.Instance is not { } consent)
        {
            yield break;
        }

        consent.CancelDataDeleteReq();
        GameServices.Current.Log.Info("Erasure: the request was withdrawn");
        CancelInvoke(StartThresholdTimerForDeductGems);
        ErasureScreens.OverlayOff();
        OnBack();
    }
}
