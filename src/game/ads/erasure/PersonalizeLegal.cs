using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>The settings' legal screen "PersonalizeOfferLegal": the policy links, and the way to the data-erasure screens.</summary>
public sealed class PersonalizeLegal : Component
{
    /// <summary>The data-request button: guarded, then <see cref="DataRequest"/>.</summary>
    public void OnDataRequestButtonPress() => GuardedPress.Run(this, DataRequest, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>The close button: guarded, then this screen closes.</summary>
    public void OnCloseButtonClick() => GuardedPress.Run(this, OnClose, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>The privacy link: guarded, then the privacy section of the policy page opens.</summary>
    public void onPrivacyPolicyClicked() => GuardedPress.Run(this, OpenURL, PressFeedback.Tap, 0.3f, 0.3f);

    /// <summary>The terms link: guarded, then the terms section of the policy page opens.</summary>
    public void onTermsPolicyClicked() => GuardedPress.Run(this, OpenTermsOfURL, PressFeedback.Tap, 0.3f, 0.3f);

    /// <summary>Closes this screen and opens the pending-erasure screen while an erasure is stored, else the erase request.</summary>
    public void DataRequest()
    {
        ErasureScreens.Back();
        var pending = GameServices.Current.Preferences.HasKey(GDPRController.DataEraseEndDateKey);
        ErasureScreens.Open(pending ? ErasureScreens.PersonalizeDataDeleteInfo : ErasureScreens.PersonalizeDataDeleteRequest);
    }

    /// <summary>Closes this screen.</summary>
    public void OnClose() => ErasureScreens.Back();

    /// <summary>Opens the privacy section of the policy page.</summary>
    public void OpenURL() => ConsentScreens.OpenPolicy(ConsentScreens.PrivacyFragment);

    /// <summary>Opens the terms section of the policy page.</summary>
    public void OpenTermsOfURL() => ConsentScreens.OpenPolicy(ConsentScreens.TermsFragment);
}
