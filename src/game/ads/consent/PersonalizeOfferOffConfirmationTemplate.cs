using System.Numerics;
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The confirmation of a refusal of personalised ads: agree, or go back.</summary>
public static class PersonalizeOfferOffConfirmationTemplate
{
    public static GameObject Build()
    {
        var (root, _, column) = ConsentWindow.Build(ConsentScreens.PersonalizeOfferOffConfiration, "Are you sure?", new Vector2(560, 448));
        var confirmation = root.AddComponent<PersonalizeOfferOffConfirmation>();
        ConsentWindow.Message(column, "Message", "You will still see ads, but they will not be chosen for your interests.");
        Widgets.Button(column, "GoBackButton", ButtonStyle.Primary, "Keep them", IconKind.Back, confirmation.OnGoBack);
        Widgets.Button(column, "AgreeButton", ButtonStyle.Warning, "Turn off", null, confirmation.OnAgree);
        return root;
    }
}
