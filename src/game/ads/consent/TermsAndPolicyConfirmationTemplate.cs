using Tessarine.Engine;
using Tessarine.Frame.Localisation;

namespace Tessarine.Ads;

/// <summary>The confirmation of a refusal made on the toggles screen: agree, or go back.</summary>
public static class TermsAndPolicyConfirmationTemplate
{
    public static GameObject Build() =>
        ConsentWindow.Confirmation<TermsAndPolicyConfirmation>(ConsentScreens.PersonalizeOfferTemsPolicyConfirmation, "Refuse", TextIds.Refuse, c => c.OnGoBack, c => c.OnAgree);
}
