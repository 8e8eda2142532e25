using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>The settings' screen "PersonalizeOfferOn", opened while personalised ads are refused: it turns them back on.</summary>
public sealed class PersonalizeOfferOn : Component
{
    /// <summary>The turn-on button: guarded, then personalised ads are allowed again.</summary>
    public void OnPersonalizeOn() => GuardedPress.Run(this, PersonalizeOn, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>The close button: guarded, then this screen closes.</summary>
    public void OnCloseButton() => GuardedPress.Run(this, OnClose, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>The privacy link: guarded, then the privacy section of the policy page opens.</summary>
    public void onPrivacyPolicyClicked() => GuardedPress.Run(this, OpenURL, PressFeedback.Tap, 0.3f, 0.3f);

    /// <summary>The terms link: guarded, then the terms section of the policy page opens.</summary>
    public void onTermsPolicyClicked() => GuardedPress.Run(this, OpenTermsOfURL, PressFeedback.Tap, 0.3f, 0.3f);

    /// <summary>Allows personalised ads, returns to the settings and has the ads follow the choice.</summary>
    public void PersonalizeOn()
    {
        GDPRController.Instance?.SetPersonalised(true);
        ConsentScreens.Back();
        GDPRController.RefreshAds();
    }

    /// <summary>Closes this screen.</summary>
    public void OnClose() => ConsentScreens.Back();

    /// <summary>Opens the privacy section of the policy page.</summary>
    public void OpenURL() => ConsentScreens.OpenPolicy(ConsentScreens.PrivacyFragment);

    /// <summary>Opens the terms section of the policy page.</summary>
    public void OpenTermsOfURL() => ConsentScreens.OpenPolicy(ConsentScreens.TermsFragment);
}
