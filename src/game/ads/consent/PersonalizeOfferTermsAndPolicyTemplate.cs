using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>The personalised-ads toggles: yes and no in one group, the policy links and a close button.</summary>
public static class PersonalizeOfferTermsAndPolicyTemplate
{
    private static readonly Color Off = Color.FromHex("#5A6185");
    private static readonly Color On = Color.FromHex("#3CCB6E");

    public static GameObject Build()
    {
        var root = FrameWidgets.WindowRoot(ConsentScreens.PersonalizeOfferTermsAndPolicy);
        var screen = root.AddComponent<PersonalizeOfferTermsAndPolicy>();
        FrameWidgets.BlackBg(root);
        var content = FrameWidgets.MainContent(root, new Vector2(580, 700));
        FrameWidgets.Label(content, "Title", "Personalised ads", 44, new Vector2(0, 280), new Vector2(500, 70)).Bold = true;
        FrameWidgets.Label(content, "Message", "May the ads you see be chosen for your interests?", 30, new Vector2(0, 170), new Vector2(500, 110));
        var group = content.AddComponent<ToggleGroup>();
        screen.PersonalizeYes = Toggle(content, "PersonalizeYes", "Yes", new Vector2(-125, 30), group, screen.OnPersonalizeAccept);
        screen.PersonalizeNo = Toggle(content, "PersonalizeNo", "No", new Vector2(125, 30), group, screen.OnDeniedPersonalize);
        FrameWidgets.TextButton(content, "PrivacyButton", "Privacy", screen.onPrivacyPolicyClicked, new Vector2(-125, -160), FrameWidgets.SecondaryButtonColor);
        FrameWidgets.TextButton(content, "TermsButton", "Terms", screen.onTermsPolicyClicked, new Vector2(125, -160), FrameWidgets.SecondaryButtonColor);
        var close = FrameWidgets.TextButton(content, "CloseButton", "X", screen.OnCloseButtonClick, new Vector2(246, 306), FrameWidgets.SecondaryButtonColor);
        close.Transform.SizeDelta = new Vector2(72, 72);
        return root;
    }

    private static Toggle Toggle(GameObject parent, string name, string label, Vector2 at, ToggleGroup group, Action<bool> handler)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.AnchoredPosition = at;
        obj.Transform.SizeDelta = new Vector2(220, 96);
        var back = obj.AddComponent<Image>();
        back.Color = Off;
        var mark = new GameObject("Checkmark", obj);
        mark.Transform.Stretch();
        var fill = mark.AddComponent<Image>();
        fill.Color = On;
        fill.RaycastTarget = false;
        FrameWidgets.Label(obj, "Label", label, 34, Vector2.Zero, new Vector2(200, 80)).RaycastTarget = false;
        var toggle = obj.AddComponent<Toggle>();
        toggle.TargetGraphic = back;
        toggle.Checkmark = fill;
        toggle.Group = group;
        toggle.OnValueChanged.Bind(handler);
        return toggle;
    }
}
