using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// The first-launch consent screen "GDPRPopup". While it is up no platform service runs but the store, which it starts early
/// so that the player's currency is known before the answer. Accepting records consent and takes one of two roads: a player
/// who counts as European and has not chosen about personalised ads yet is offered the choice; everyone else gets the
/// platform services started and the first game at once. The back key does nothing here.
/// </summary>
public sealed class NewGdprPopup : Component
{
    /// <summary>The terms button's object; the screen does not use it.</summary>
    public GameObject? comBtnTerms { get; set; }

    protected override void OnEnable() => StartRoutine(StartStoreSoon());

    /// <summary>The accept button: guarded, locks input for 1 s, and accepts 1 s later.</summary>
    public void OnAcceptButton() => GuardedPress.Run(this, Accept, PressFeedback.Tap, 1f, 1f);

    /// <summary>The terms-and-policy button: guarded, locks input for 0.7 s, and opens the personalised-ads toggles 0.5 s later.</summary>
    public void OnTermsAndPolicy() => GuardedPress.Run(this, TermsAndPolicy, PressFeedback.Tap, 0.7f, 0.5f);

    /// <summary>Opens the personalised-ads toggles over this screen; a choice there changes the record before the player accepts.</summary>
    public void TermsAndPolicy() => ConsentScreens.Open(ConsentScreens.PersonalizeOfferTermsAndPolicy);

    /// <summary>The acceptance: consent is stored, then the direct road or the offer road.</summary>
    public void Accept()
    {
        var controller = GDPRController.Instance;
        var prefs = GameServices.Current.Preferences;
        var record = GDPRController.UserGDPR_Data;
        prefs.SetInt(ConsentMarkers.GDPRPopupKey, 1);
        record.ConsentReceived = true;

        var european = controller?.IsEuropeanForConsent() ?? record.GDPR_user;
        if (!european || record.ads_personalized_modified)
        {
            prefs.SetInt(ConsentMarkers.PersonalizeOfferAcceptSetKey, 1);
            if (!record.ads_personalized_modified)
            {
                record.ads_personalized_status = true;
                record.ads_personalized_timeStamp = controller?.GetCurrentTime() ?? UnixTime.None;
            }

            SDKInitializer.Instance.InitializeSDKs();
            controller?.ScheduleHomeHelpTips(0.2f);
            ConsentScreens.Back();
            InputController.DisableInputForDelay(0.5f);
            ConsentScreens.StartGame();
        }
        else
        {
            prefs.SetInt(ConsentMarkers.PersonalizeOfferAcceptSetKey, 0);
            ConsentScreens.Back();
            ConsentScreens.Open(ConsentScreens.PersonalizeOfferAccept);
        }

        record.ConsentTimeStamp = controller?.GetCurrentTime() ?? UnixTime.None;
        record.PrivacyPolicyVersion = controller?.PrivacyPolicyVersion ?? GDPRController.CurrentPolicyVersion;
        controller?.SetGDPR_Data();
        GDPRController.RefreshAds();
    }

    private IEnumerator<Wait> StartStoreSoon()
    {
        yield return Wait.ForSeconds(0.5);
        GDPRController.Instance?.StartStore();
    }
}
