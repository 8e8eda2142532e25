using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// The erase request screen "PersonalizeDataDeleteRequest": asks the server for its time and, once it answers, stores the
/// erasure due a week later and shows it on the pending-erasure screen. Without an answer in 45 s it gives up with the
/// connection error.
/// </summary>
public sealed class PersonalizeDataDeleteRequest : Component
{
    /// <summary>The portrait layout, the one always shown.</summary>
    public GameObject? popup_P { get; set; }

    /// <summary>The landscape layout.</summary>
    public GameObject? popup_L { get; set; }

    /// <summary>The erase button: guarded; online the request is sent, offline the no-connection popup opens.</summary>
    public void OnEraseMyDataClick() => GuardedPress.Run(this, EraseOrSayOffline, PressFeedback.Tap, 0.5f, 0);

    /// <summary>The close button: guarded, then this screen closes.</summary>
    public void OnCloseButtonClick() => GuardedPress.Run(this, OnClose, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>Closes this screen.</summary>
    public void OnClose() => ErasureScreens.Back();

    /// <summary>Shows the portrait layout, whatever the orientation.</summary>
    public void OrientationChange()
    {
        popup_P?.SetActive(true);
        popup_L?.SetActive(false);
    }

    /// <summary>The end of a request that had no answer: the overlay comes down and the connection error opens.</summary>
    public void StartThresholdTimerForDeductGems() => ErasureScreens.GiveUp();

    protected override void OnEnable() => OrientationChange();

    private void EraseOrSayOffline()
    {
        if (ErasureScreens.IsOnline)
        {
            StartRoutine(OnEraseMyData());
        }
        else
        {
            ErasureScreens.Open(ScreenNames.ConnectionLostPopup);
        }
    }

    /// <summary>The request: the overlay, the server's time, and on an answer the stored erasure and the pending-erasure screen.</summary>
    private IEnumerator<Wait> OnEraseMyData()
    {
        yield return Wait.ForSeconds(ErasureScreens.AttemptDelay);
        ErasureScreens.OverlayOn();
        Invoke(StartThresholdTimerForDeductGems, ErasureScreens.AttemptSeconds);
        var request = ErasureScreens.AskServerTime(World);
        yield return Wait.Until(() => request.IsDone);
        if (ErasureScreens.ServerTime(request) is not { } serverTime || GDPRController.Instance is not { } consent)
        {
            yield break;
        }

        var record = GDPRController.UserGDPR_Data;
        record.DeleteReqCurretTimeStamp = GDPRController.GetCurrentTimestampServer(serverTime);
        consent.SetDeleteReqTime(consent.GetDataErasureTimestampServer(serverTime));
        consent.SetGDPR_Data();
        GameServices.Current.Log.Info($"Erasure: requested; due {ErasureScreens.DueTime()}");
        CancelInvoke(StartThresholdTimerForDeductGems);
        ErasureScreens.OverlayOff();
        ErasureScreens.Back();
        ErasureScreens.Open(ErasureScreens.PersonalizeDataDeleteInfo);
    }
}
