using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>The confirmation of a refusal made on the toggles screen: agree, or go back.</summary>
public static class TermsAndPolicyConfirmationTemplate
{
    public static GameObject Build()
    {
        var root = FrameWidgets.WindowRoot(ConsentScreens.PersonalizeOfferTemsPolicyConfirmation);
        var confirmation = root.AddComponent<TermsAndPolicyConfirmation>();
        FrameWidgets.BlackBg(root);
        var content = FrameWidgets.MainContent(root, new Vector2(560, 520));
        FrameWidgets.Label(content, "Title", "Refuse personalised ads?", 40, new Vector2(0, 190), new Vector2(500, 70)).Bold = true;
        FrameWidgets.Label(content, "Message", "You will still see ads, but they will not be chosen for you.", 30, new Vector2(0, 60), new Vector2(500, 140));
        FrameWidgets.TextButton(content, "AgreeButton", "Agree", confirmation.OnAgree, new Vector2(-125, -150), FrameWidgets.ButtonColor);
        FrameWidgets.TextButton(content, "GoBackButton", "Go back", confirmation.OnGoBack, new Vector2(125, -150), FrameWidgets.SecondaryButtonColor);
        return root;
    }
}
