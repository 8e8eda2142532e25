using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>The consent screen: what the game keeps and why, the terms-and-policy button and the accept button.</summary>
public static class NewGdprPopupTemplate
{
    public static GameObject Build()
    {
        var root = FrameWidgets.WindowRoot(ConsentScreens.GDPRPopup);
        var popup = root.AddComponent<NewGdprPopup>();
        FrameWidgets.BlackBg(root);
        var content = FrameWidgets.MainContent(root, new Vector2(580, 760));
        FrameWidgets.Label(content, "Title", "Welcome to Tessarine", 46, new Vector2(0, 300), new Vector2(520, 70)).Bold = true;
        FrameWidgets.Label(
            content,
            "Message",
            "We keep your progress on this computer, count how the game is played to make it better, and show ads that keep it free. Accept to start playing.",
            30,
            new Vector2(0, 120),
            new Vector2(520, 260));
        var terms = FrameWidgets.TextButton(content, "TermsButton", "Terms & Privacy", popup.OnTermsAndPolicy, new Vector2(0, -110), FrameWidgets.SecondaryButtonColor);
        terms.Transform.SizeDelta = new Vector2(360, 84);
        popup.comBtnTerms = terms.GameObject;
        var accept = FrameWidgets.TextButton(content, "AcceptButton", "Accept", popup.OnAcceptButton, new Vector2(0, -250), FrameWidgets.ButtonColor);
        accept.Transform.SizeDelta = new Vector2(360, 96);
        return root;
    }
}
