using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// The personalised-ads toggles "PersonalizeOfferTermsAndPolicy", reached from the consent screen before the player accepts.
/// Yes allows personalised ads at once; no asks for a confirmation first. Opening the screen sets the toggles to the record's
/// choice without a sound and without changing anything.
/// </summary>
public sealed class PersonalizeOfferTermsAndPolicy : Component
{
    /// <summary>The toggle that allows personalised ads.</summary>
    public Toggle? PersonalizeYes { get; set; }

    /// <summary>The toggle that refuses them.</summary>
    public Toggle? PersonalizeNo { get; set; }

    /// <summary>Set while code moves the toggles, so that no tap sound plays.</summary>
    public bool isFirstTime { get; set; } = true;

    protected override void Start()
    {
        ShowChoice(GDPRController.UserGDPR_Data.ads_personalized_status);
        isFirstTime = false;
    }

    /// <summary>The yes toggle changed: when it is now on, personalised ads are allowed half a second later.</summary>
    public void OnPersonalizeAccept(bool isOn)
    {
        if (!PersonalizeYes.Alive() || !PersonalizeYes.IsOn || !InputController.canInput)
        {
            return;
        }

        Acknowledge();
        Invoke(OnPersonalizeAcceptInvoke, 0.5);
    }

    /// <summary>The no toggle changed: when it is now on, the refusal is put to the player for confirmation.</summary>
    public void OnDeniedPersonalize(bool isOn)
    {
        if (!PersonalizeNo.Alive() || !PersonalizeNo.IsOn || !InputController.canInput)
        {
            return;
        }

        Acknowledge();
        Invoke(OnDeniedPersonalizeInvoke, 0.2);
    }

    /// <summary>Allows personalised ads, unless they already are, and closes the screen.</summary>
    public void OnPersonalizeAcceptInvoke()
    {
        if (GDPRController.UserGDPR_Data.ads_personalized_status)
        {
            return;
        }

        GDPRController.Instance?.SetPersonalised(true);
        ConsentScreens.Back();
        GDPRController.RefreshAds();
    }

    /// <summary>Opens the confirmation of the refusal while personalised ads are allowed; when they are refused already, nothing.</summary>
    public void OnDeniedPersonalizeInvoke()
    {
        if (!GDPRController.UserGDPR_Data.ads_personalized_status)
        {
            return;
        }

        var opened = StackManager.Instance?.SpawnUIScreen(ConsentScreens.PersonalizeOfferTemsPolicyConfirmation, false, true);
        if (opened?.GetComponent<TermsAndPolicyConfirmation>() is { } confirmation)
        {
            confirmation.TermsAndPolicyObj = this;
        }
    }

    /// <summary>The confirmation closed without agreeing: the toggles show yes again, without a sound.</summary>
    public void OnBackFromConfirmation()
    {
        isFirstTime = true;
        ShowChoice(true);
        isFirstTime = false;
    }

    /// <summary>The close button: guarded, then the screen closes.</summary>
    public void OnCloseButtonClick() => GuardedPress.Run(this, OnClose, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>The privacy link: guarded, then the privacy section of the policy page opens.</summary>
    public void onPrivacyPolicyClicked() => GuardedPress.Run(this, OpenURL, PressFeedback.Tap, 0.3f, 0.3f);

    /// <summary>The terms link: guarded, then the terms section of the policy page opens.</summary>
    public void onTermsPolicyClicked() => GuardedPress.Run(this, OpenTermsOfURL, PressFeedback.Tap, 0.3f, 0.3f);

    /// <summary>Closes the screen.</summary>
    public void OnClose() => ConsentScreens.Back();

    /// <summary>Opens the privacy section of the policy page.</summary>
    public void OpenURL() => ConsentScreens.OpenPolicy(ConsentScreens.PrivacyFragment);

    /// <summary>Opens the terms section of the policy page.</summary>
    public void OpenTermsOfURL() => ConsentScreens.OpenPolicy(ConsentScreens.TermsFragment);

    // Moving a toggle raises its change as a tap does; the handlers hear it while the sound is off.
    private void ShowChoice(bool allowed)
    {
        if (PersonalizeYes.Alive())
        {
            PersonalizeYes.IsOn = allowed;
        }

        if (PersonalizeNo.Alive())
        {
            PersonalizeNo.IsOn = !allowed;
        }
    }

    private void Acknowledge()
    {
        InputController.DisableInputForDelay(2f);
        if (!isFirstTime)
        {
            FrameNeighbours.Sounds?.OnButtonTap();
        }

        isFirstTime = false;
    }
}
