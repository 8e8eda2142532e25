using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>The settings' screen that leads to turning personalised ads off, with the policy links.</summary>
public static class PersonalizeOfferOffTemplate
{
    public static GameObject Build()
    {
        var root = FrameWidgets.WindowRoot(ConsentScreens.PersonalizeOfferOff);
        var screen = root.AddComponent<PersonalizeOfferOff>();
        FrameWidgets.BlackBg(root);
        var content = FrameWidgets.MainContent(root, new Vector2(580, 640));
        FrameWidgets.Label(content, "Title", "Personalised ads are on", 40, new Vector2(0, 250), new Vector2(500, 70)).Bold = true;
        FrameWidgets.Label(content, "Message", "The ads you see are chosen for your interests. You can turn this off.", 30, new Vector2(0, 130), new Vector2(500, 120));
        var off = FrameWidgets.TextButton(content, "TurnOffButton", "Turn off", screen.OnOffButtonClick, new Vector2(0, -10), FrameWidgets.ButtonColor);
        off.Transform.SizeDelta = new Vector2(360, 96);
        FrameWidgets.TextButton(content, "PrivacyButton", "Privacy", screen.onPrivacyPolicyClicked, new Vector2(-125, -170), FrameWidgets.SecondaryButtonColor);
        FrameWidgets.TextButton(content, "TermsButton", "Terms", screen.onTermsPolicyClicked, new Vector2(125, -170), FrameWidgets.SecondaryButtonColor);
        var close = FrameWidgets.TextButton(content, "CloseButton", "X", screen.OnCloseButonClick, new Vector2(246, 276), FrameWidgets.SecondaryButtonColor);
        close.Transform.SizeDelta = new Vector2(72, 72);
        return root;
    }
}
