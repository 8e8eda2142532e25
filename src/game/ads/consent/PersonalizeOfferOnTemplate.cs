/*
 * Builds the settings window for turning personalised ads back on, with one PersonalizeOfferOn on
 * the root handling its buttons and policy links.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The settings' screen that turns personalised ads back on, with the policy links.</summary>
public static class PersonalizeOfferOnTemplate
{
    public static GameObject Build()
    {
        var (root, panel, column) = ConsentWindow.Build(ConsentScreens.PersonalizeOfferOn, "Personalised ads", new Vector2(576, 472));
        // Must exist before the widgets below, which take its methods as handlers.
        var screen = root.AddComponent<PersonalizeOfferOn>();
        Widgets.CloseButton(panel.GameObject, screen.OnCloseButton);
        var message = ConsentWindow.Message(column, "Message", "Personalised ads are off. Turn them on to see ads that suit your interests.");
        // Unlike turning off, this asks for no confirmation: after the guarded press the choice is
        // set to allowed, the screen steps back and the ads are refreshed, in that order.
        var turnOn = Widgets.Button(column, "TurnOnButton", ButtonStyle.Primary, "Turn on", IconKind.Check, screen.OnPersonalizeOn);
        FrameWindow.Localise(panel.Title, TextIds.PersonalisedAds);
        FrameWindow.Localise(message, TextIds.PersonalisedAdsOffDesc);
        FrameWindow.Localise(turnOn.Label, TextIds.TurnOn);
        ConsentWindow.PolicyLinks(column, screen.onPrivacyPolicyClicked, screen.onTermsPolicyClicked);
        return root;
    }
}
