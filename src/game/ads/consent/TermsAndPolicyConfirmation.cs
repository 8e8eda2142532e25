using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// The confirmation "PersonalizeOfferTemsPolicyConfirmation" of a refusal made on the toggles screen. Agreeing stores the
/// refusal and closes the toggles too, back to the consent screen; going back returns to the toggles, which show yes again.
/// </summary>
public sealed class TermsAndPolicyConfirmation : Component
{
    /// <summary>The toggles screen that opened this one.</summary>
    public PersonalizeOfferTermsAndPolicy? TermsAndPolicyObj { get; set; }

    /// <summary>Set once the player agreed.</summary>
    public bool OnAgreeClick { get; set; }

    protected override void OnDisable()
    {
        if (World.IsClosed)
        {
            return;
        }

        if (OnAgreeClick)
        {
            ConsentScreens.Back();
        }
        else if (TermsAndPolicyObj.Alive())
        {
            TermsAndPolicyObj.OnBackFromConfirmation();
        }
    }

    /// <summary>The agree button: guarded, then the refusal is stored.</summary>
    public void OnAgree() => GuardedPress.Run(this, Agree, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>The go-back button: guarded, then this screen closes.</summary>
    public void OnGoBack() => GuardedPress.Run(this, GoBack, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>Stores the refusal, closes this screen and the toggles, and has the ads follow the choice.</summary>
    public void Agree()
    {
        GDPRController.Instance?.SetPersonalised(false);
        OnAgreeClick = true;
        ConsentScreens.Back();
        GDPRController.RefreshAds();
    }

    /// <summary>Closes this screen.</summary>
    public void GoBack() => ConsentScreens.Back();
}
