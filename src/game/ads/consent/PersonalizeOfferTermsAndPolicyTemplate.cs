/*
 * Builds the toggles window: yes and no tabs in one bar, policy links and a close button, handled
 * by one PersonalizeOfferTermsAndPolicy on the root. Build does not read the recorded choice; the
 * component's Start does, and sets the tabs from it through the two toggles handed over here. A
 * recorded yes, for example, turns the yes toggle on and the no toggle off.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The personalised-ads toggles: yes and no, one chosen at a time, the policy links and a close button.</summary>
public static class PersonalizeOfferTermsAndPolicyTemplate
{
    public static GameObject Build()
    {
        var (root, panel, column) = ConsentWindow.Build(ConsentScreens.PersonalizeOfferTermsAndPolicy, "Personalised ads", new Vector2(576, 432));
        var screen = root.AddComponent<PersonalizeOfferTermsAndPolicy>();
        Widgets.CloseButton(panel.GameObject, screen.OnCloseButtonClick);
        var message = ConsentWindow.Message(column, "Message", "May the ads you see suit your interests?");
        FrameWindow.Localise(panel.Title, TextIds.PersonalisedAds);
        FrameWindow.Localise(message, TextIds.PersonalisedAdsQuestion);
        var choice = Widgets.TabBar(column, "Choice");
        var yes = Widgets.Tab(choice, "PersonalizeYes", "Yes", false, screen.OnPersonalizeAccept);
        var no = Widgets.Tab(choice, "PersonalizeNo", "No", false, screen.OnDeniedPersonalize);
        FrameWindow.Localise(yes.Label, TextIds.Yes);
        FrameWindow.Localise(no.Label, TextIds.No);
        // Both tab handlers return early while their toggle is unset, so without these two
        // assignments taps would do nothing and Start could not show the choice.
        screen.PersonalizeYes = yes.Toggle;
        screen.PersonalizeNo = no.Toggle;
        ConsentWindow.PolicyLinks(column, screen.onPrivacyPolicyClicked, screen.onTermsPolicyClicked);
        return root;
    }
}
