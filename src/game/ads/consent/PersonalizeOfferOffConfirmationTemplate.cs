using Tessarine.Engine;
using Tessarine.Frame.Localisation;

namespace Tessarine.Ads;

/// <summary>The confirmation of a refusal of personalised ads: agree, or go back.</summary>
public static class PersonalizeOfferOffConfirmationTemplate
{
    public static GameObject Build() =>
        ConsentWindow.Confirmation<PersonalizeOfferOffConfirmation>(ConsentScreens.PersonalizeOfferOffConfiration, "Turn off", TextIds.TurnOff, c => c.OnGoBack, c => c.OnAgree);
}
