using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// The settings' screen "PersonalizeOfferOff", opened while personalised ads are allowed: its button leads to the confirmation
/// of a refusal; closing it changes nothing.
/// </summary>
public sealed class PersonalizeOfferOff : Component
{
    /// <summary>The turn-off button: guarded, then the confirmation opens.</summary>
    public void OnOffButtonClick() => GuardedPress.Run(this, OnOffClick, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>The close button: guarded without a lock, then this screen closes.</summary>
    public void OnCloseButonClick() => GuardedPress.Run(this, onClick, PressFeedback.Tap, lockSeconds: null, handlerDelay: 0.3f);

    /// <summary>The privacy link: guarded, then the privacy section of the policy page opens.</summary>
    public void onPrivacyPolicyClicked() => GuardedPress.Run(this, OpenURL, PressFeedback.Tap, 0.3f, 0.3f);

    /// <summary>The terms link: guarded, then the terms section of the policy page opens.</summary>
    public void onTermsPolicyClicked() => GuardedPress.Run(this, OpenTermsOfURL, PressFeedback.Tap, 0.3f, 0.3f);

    /// <summary>Opens the confirmation of the refusal.</summary>
    public void OnOffClick() => ConsentScreens.Open(ConsentScreens.PersonalizeOfferOffConfiration);

    /// <summary>Closes this screen.</summary>
    public void onClick() => ConsentScreens.Back();

    /// <summary>Opens the privacy section of the policy page.</summary>
    public void OpenURL() => ConsentScreens.OpenPolicy(ConsentScreens.PrivacyFragment);

    /// <summary>Opens the terms section of the policy page.</summary>
    public void OpenTermsOfURL() => ConsentScreens.OpenPolicy(ConsentScreens.TermsFragment);
}
