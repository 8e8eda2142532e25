/*
 * Builds the consent window: a localised title, two messages, then the terms and accept buttons,
 * both wired to one NewGdprPopup on the root. Build assembles the tree and returns its root; what
 * a press does is left to that component. No close button is added here, unlike on the offer and
 * settings screens.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The consent screen: what the game keeps and why, the terms-and-policy button and the accept button.</summary>
public static class NewGdprPopupTemplate
{
    public static GameObject Build()
    {
        var (root, panel, column) = ConsentWindow.Build(ConsentScreens.GDPRPopup, "Welcome", new Vector2(576, 624));
        FrameWindow.Localise(panel.Title, TextIds.ConsentWelcome);
        // Added before the buttons, because their press handlers are methods of this very
        // instance.
        var popup = root.AddComponent<NewGdprPopup>();
        var message = ConsentWindow.Message(
            column,
            "Message",
            "Tessarine keeps your progress on this computer, counts how the game is played so that it gets better, and shows ads that keep it free.");
        var choice = ConsentWindow.Message(column, "Choice", "You choose whether those ads may suit your interests.");
        var terms = Widgets.Button(column, "TermsButton", ButtonStyle.Plain, "Terms & privacy", IconKind.Info, popup.OnTermsAndPolicy);
        // The popup is given the button's whole object, while localisation needs just its label.
        popup.comBtnTerms = terms.GameObject;
        FrameWindow.Localise(message, TextIds.ConsentWhatWeKeep);
        FrameWindow.Localise(choice, TextIds.ConsentYourChoice);
        FrameWindow.Localise(terms.Label, TextIds.TermsAndPrivacy);
        var accept = Widgets.Button(column, "AcceptButton", ButtonStyle.Primary, "Accept", IconKind.Check, popup.OnAcceptButton);
        FrameWindow.Localise(accept.Label, TextIds.Accept);
        return root;
    }
}
