/*
 * Builds the settings window for turning personalised ads off and wires its buttons and policy
 * links to one PersonalizeOfferOff on the root.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The settings' screen that leads to turning personalised ads off, with the policy links.</summary>
public static class PersonalizeOfferOffTemplate
{
    public static GameObject Build()
    {
        var (root, panel, column) = ConsentWindow.Build(ConsentScreens.PersonalizeOfferOff, "Personalised ads", new Vector2(576, 472));
        var screen = root.AddComponent<PersonalizeOfferOff>();
        Widgets.CloseButton(panel.GameObject, screen.OnCloseButonClick);
        var message = ConsentWindow.Message(column, "Message", "Personalised ads are on: the ads you see suit your interests. You can turn this off.");
        // The press stores nothing: it opens the confirmation, and if the player agrees there,
        // that screen's OnDisable steps back once more and closes this one too.
        var turnOff = Widgets.Button(column, "TurnOffButton", ButtonStyle.Warning, "Turn off", null, screen.OnOffButtonClick);
        // Ties each label, built with English text, to its text id.
        FrameWindow.Localise(panel.Title, TextIds.PersonalisedAds);
        FrameWindow.Localise(message, TextIds.PersonalisedAdsOnDesc);
        FrameWindow.Localise(turnOff.Label, TextIds.TurnOff);
        ConsentWindow.PolicyLinks(column, screen.onPrivacyPolicyClicked, screen.onTermsPolicyClicked);
        return root;
    }
}
