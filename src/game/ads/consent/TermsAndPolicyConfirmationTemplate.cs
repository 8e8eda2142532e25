using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The confirmation of a refusal made on the toggles screen: agree, or go back.</summary>
public static class TermsAndPolicyConfirmationTemplate
{
    public static GameObject Build()
    {
        var (root, panel, column) = ConsentWindow.Build(ConsentScreens.PersonalizeOfferTemsPolicyConfirmation, "Are you sure?", new Vector2(560, 448));
        var confirmation = root.AddComponent<TermsAndPolicyConfirmation>();
        var message = ConsentWindow.Message(column, "Message", "You will still see ads, but they will not be chosen for your interests.");
        var goBack = Widgets.Button(column, "GoBackButton", ButtonStyle.Primary, "Keep them", IconKind.Back, confirmation.OnGoBack);
        var agree = Widgets.Button(column, "AgreeButton", ButtonStyle.Warning, "Refuse", null, confirmation.OnAgree);
        FrameWindow.Localise(panel.Title, TextIds.AreYouSure);
        FrameWindow.Localise(message, TextIds.NotPersonalisedDesc);
        FrameWindow.Localise(goBack.Label, TextIds.KeepThem);
        FrameWindow.Localise(agree.Label, TextIds.Refuse);
        return root;
    }
}
