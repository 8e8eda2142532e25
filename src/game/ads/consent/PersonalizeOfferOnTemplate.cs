using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>The settings' screen that turns personalised ads back on, with the policy links.</summary>
public static class PersonalizeOfferOnTemplate
{
    public static GameObject Build()
    {
        var root = FrameWidgets.WindowRoot(ConsentScreens.PersonalizeOfferOn);
        var screen = root.AddComponent<PersonalizeOfferOn>();
        FrameWidgets.BlackBg(root);
        var content = FrameWidgets.MainContent(root, new Vector2(580, 640));
        FrameWidgets.Label(content, "Title", "Personalised ads are off", 40, new Vector2(0, 250), new Vector2(500, 70)).Bold = true;
        FrameWidgets.Label(content, "Message", "Turn them on to see ads chosen for your interests.", 30, new Vector2(0, 130), new Vector2(500, 120));
        var on = FrameWidgets.TextButton(content, "TurnOnButton", "Turn on", screen.OnPersonalizeOn, new Vector2(0, -10), FrameWidgets.ButtonColor);
        on.Transform.SizeDelta = new Vector2(360, 96);
        FrameWidgets.TextButton(content, "PrivacyButton", "Privacy", screen.onPrivacyPolicyClicked, new Vector2(-125, -170), FrameWidgets.SecondaryButtonColor);
        FrameWidgets.TextButton(content, "TermsButton", "Terms", screen.onTermsPolicyClicked, new Vector2(125, -170), FrameWidgets.SecondaryButtonColor);
        var close = FrameWidgets.TextButton(content, "CloseButton", "X", screen.OnCloseButton, new Vector2(246, 276), FrameWidgets.SecondaryButtonColor);
        close.Transform.SizeDelta = new Vector2(72, 72);
        return root;
    }
}
