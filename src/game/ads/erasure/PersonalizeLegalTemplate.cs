/*
 * Builds the legal screen inside the consent window and wires its close button, policy links and
 * erasure button to one component, added before them so that its handlers exist.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The legal screen: a line on what it holds, the policy links and the data-erasure button.</summary>
public static class PersonalizeLegalTemplate
{
    public static GameObject Build()
    {
        var (root, panel, column) = ConsentWindow.Build(ErasureScreens.PersonalizeOfferLegal, "Your data", new Vector2(576, 500));
        var screen = root.AddComponent<PersonalizeLegal>();
        Widgets.CloseButton(panel.GameObject, screen.OnCloseButtonClick);
        FrameWindow.Localise(panel.Title, ErasureScreens.YourDataId);
        ErasureWindow.Message(column, "Message", "Read our privacy policy and terms, or ask us to erase your data.", ErasureScreens.LegalDescId);
        // Privacy goes first and terms second; both handlers have the same signature, so swapping
        // them would still compile.
        ConsentWindow.PolicyLinks(column, screen.onPrivacyPolicyClicked, screen.onTermsPolicyClicked);
        // Leads to the pending-erasure screen instead of the request when an erase date is already
        // stored.
        var erase = Widgets.Button(column, "DataRequestButton", ButtonStyle.Warning, "Erase my data", null, screen.OnDataRequestButtonPress);
        FrameWindow.Localise(erase.Label, ErasureScreens.EraseMyDataId);
        return root;
    }
}
