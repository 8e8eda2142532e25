using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// The notice "PersonalizeDeleteNotice" that the home screen shows while an erasure is pending: when it falls due, and a
/// button that withdraws it. The back key does not leave it: it asks whether to quit instead.
/// </summary>
public sealed class PersonalizeDeleteNotice : Component, IClosePermission
{
    /// <summary>The due time's text.</summary>
    public Label? EraseDate { get; set; }

    /// <summary>Lets the screen stack close the notice with a plain back step: set once the erasure was withdrawn.</summary>
    public bool OnCancelErase { get; set; }

    /// <summary>The withdraw button: guarded, then the withdrawal is sent.</summary>
    public void OnEraseCancelButtonClick() => GuardedPress.Run(this, StartEraseCancel, PressFeedback.Tap, 0.5f, 0);

    /// <summary>The back key and every back step: let through once the erasure was withdrawn; until then the quit question opens.</summary>
    public bool OnBackButton()
    {
        if (OnCancelErase)
        {
            return true;
        }

        ErasureScreens.Open(ScreenNames.QuitGamePopup);
        return false;
    }

    bool IClosePermission.MayClose() => OnBackButton();

    /// <summary>The end of a withdrawal that had no answer: the overlay comes down and the connection error opens.</summary>
    public void StartThresholdTimerForDeductGems() => ErasureScreens.GiveUp();

    protected override void Start()
    {
        if (EraseDate.Alive())
        {
            EraseDate.Value = ErasureScreens.DueTime();
        }
    }

    private void StartEraseCancel() => StartRoutine(OnEraseCancel());

    /// <summary>The withdrawal: offline the no-connection popup; else the overlay, the server's time, and on an answer the erasure is forgotten and the notice closes.</summary>
    private IEnumerator<Wait> OnEraseCancel()
    {
        yield return Wait.ForSeconds(ErasureScreens.AttemptDelay);
        if (!ErasureScreens.IsOnline)
        {
            ErasureScreens.Open(ScreenNames.ConnectionLostPopup);
            yield break;
        }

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
        OnCancelErase = true;
        ErasureScreens.Back();
    }
}
