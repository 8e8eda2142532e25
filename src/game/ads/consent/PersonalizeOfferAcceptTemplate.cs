/*
 * Builds the offer window and wires its close, accept and no-thanks buttons to one
 * PersonalizeOfferAccept on the root.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The personalised-ads offer: the explanation, yes, no thanks, and a close button that waits for an answer.</summary>
public static class PersonalizeOfferAcceptTemplate
{
    public static GameObject Build()
    {
        var (root, panel, column) = ConsentWindow.Build(ConsentScreens.PersonalizeOfferAccept, "Ads for you", new Vector2(576, 600));
        var offer = root.AddComponent<PersonalizeOfferAccept>();
        FrameWindow.Localise(panel.Title, TextIds.AdsForYou);
        // A press only asks the stack to go back; the offer's MayClose refuses until the stored
        // marker is 1, which accepting or confirming the refusal sets.
        Widgets.CloseButton(panel.GameObject, offer.OnCloseButton);
        // Not passed to Localise: the component rewrites this label on Start and on a language
        // change, and skips that while Description is unset.
        offer.Description = ConsentWindow.Message(column, "Description", ConsentTexts.OfferDescription());
        var accept = Widgets.Button(column, "AcceptButton", ButtonStyle.Primary, "Accept", IconKind.Check, offer.OnAccept);
        FrameWindow.Localise(accept.Label, TextIds.Accept);
        var thanks = Widgets.Button(column, "ThanksButton", ButtonStyle.Plain, "No Thanks", null, offer.OnThanks);
        FrameWindow.Localise(thanks.Label, TextIds.NoThanks);
        return root;
    }
}
