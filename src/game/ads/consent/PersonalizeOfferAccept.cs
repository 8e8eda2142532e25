using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Ads;

/// <summary>
/// The personalised-ads offer "PersonalizeOfferAccept", shown after consent to a European player who has not chosen yet. It
/// cannot be closed until the choice is stored, survives a restart while unanswered, and starts the platform services when it
/// closes, on either answer.
/// </summary>
public sealed class PersonalizeOfferAccept : Component, IClosePermission
{
    /// <summary>The offer's body text.</summary>
    public Label? Description { get; set; }

    protected override void Start()
    {
        ShowDescription();
        LocalizationExtention.stringconversion(Description, true);
    }

    protected override void OnEnable() => LocaleManager.OnLocaleChangedEvent += OnLocaleChanged;

    protected override void OnDisable()
    {
        LocaleManager.OnLocaleChangedEvent -= OnLocaleChanged;
        if (World.IsClosed)
        {
            return;
        }

        SDKInitializer.Instance.InitializeSDKs();
        GDPRController.Instance?.ScheduleHomeHelpTips(0.2f);
        InputController.DisableInputForDelay(0.5f);
    }

    /// <summary>Whether the stack may close the offer: only once the player's choice is stored.</summary>
    public bool OnBackButtonPressed() =>
        GameServices.Current.Preferences.GetInt(ConsentMarkers.PersonalizeOfferAcceptSetKey, -1) == 1;

    bool IClosePermission.MayClose() => OnBackButtonPressed();

    /// <summary>The accept button: guarded, then personalised ads are allowed.</summary>
    public void OnAccept() => GuardedPress.Run(this, Accept, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>The no-thanks button: guarded, then the confirmation of the refusal opens.</summary>
    public void OnThanks() => GuardedPress.Run(this, Thanks, PressFeedback.Tap, 0.5f, 0.3f);

    /// <summary>The close button: guarded, then the stack's back step, which the offer refuses until the choice is stored.</summary>
    public void OnCloseButton() => GuardedPress.Run(this, ConsentScreens.Back, PressFeedback.Tap, 0.5f, 0f);

    /// <summary>Stores the choice, allows personalised ads, closes the offer and starts the first game.</summary>
    public void Accept()
    {
        GameServices.Current.Preferences.SetInt(ConsentMarkers.PersonalizeOfferAcceptSetKey, 1);
        GDPRController.Instance?.SetPersonalised(true);
        GDPRController.RefreshAds();
        ConsentScreens.Back();
        ConsentScreens.StartGame();
    }

    /// <summary>Opens the confirmation of the refusal; the offer stays under it.</summary>
    public void Thanks() => ConsentScreens.Open(ConsentScreens.PersonalizeOfferOffConfiration);

    /// <summary>A new language: the description in its font and its text again.</summary>
    public void OnLocaleChanged(Locale locale) => ShowDescription();

    private void ShowDescription()
    {
        if (!Description.Alive())
        {
            return;
        }

        LocaleManager.Existing?.ChangeFontForText(Description);
        Description.Value = ConsentTexts.OfferDescription();
    }
}
