using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// The confirmation "PersonalizeOfferOffConfiration" of a refusal of personalised ads, reached from the offer and from the
/// settings' personalised-ads screen. Agreeing stores the refusal and closes the screen that opened this one too; going back
/// closes only this one and stores nothing.
/// </summary>
public sealed class PersonalizeOfferOffConfirmation : Component
{
    /// <summary>True until the player agrees; while true, closing closes only this screen.</summary>
    public bool IsGoback { get; set; } = true;

    protected override void OnDisable()
    {
        if (!IsGoback && !World.IsClosed)
        {
            // The screen that opened this one closes with it: the offer, now allowed to, or the settings' screen.
            ConsentScreens.Back();
        }
    }

    /// <summary>The agree button: guarded, then the refusal is stored.</summary>
    public void OnAgree() => GuardedPress.Run(this, Agree, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>The go-back button: guarded, then only this screen closes.</summary>
    public void OnGoBack() => GuardedPress.Run(this, GoBack, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>Stores the refusal, closes this screen and the one under it, and starts the first game.</summary>
    public void Agree()
    {
        GameServices.Current.Preferences.SetInt(ConsentMarkers.PersonalizeOfferAcceptSetKey, 1);
        IsGoback = false;
        GDPRController.Instance?.SetPersonalised(false);
        ConsentScreens.Back();
        GDPRController.RefreshAds();
        ConsentScreens.StartGame();
    }

    /// <summary>Closes this screen only.</summary>
    public void GoBack() => ConsentScreens.Back();
}
