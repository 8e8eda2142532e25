using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>The personalised-ads offer: the explanation, yes, no thanks, and a close button that waits for an answer.</summary>
public static class PersonalizeOfferAcceptTemplate
{
    public static GameObject Build()
    {
        var root = FrameWidgets.WindowRoot(ConsentScreens.PersonalizeOfferAccept);
        var offer = root.AddComponent<PersonalizeOfferAccept>();
        FrameWidgets.BlackBg(root);
        var content = FrameWidgets.MainContent(root, new Vector2(580, 740));
        FrameWidgets.Label(content, "Title", "Ads that suit you", 46, new Vector2(0, 290), new Vector2(500, 70)).Bold = true;
        offer.Description = FrameWidgets.Label(content, "Description", ConsentTexts.OfferDescription(), 30, new Vector2(0, 90), new Vector2(520, 300));
        var accept = FrameWidgets.TextButton(content, "AcceptButton", "Yes, personalise", offer.OnAccept, new Vector2(0, -140), FrameWidgets.ButtonColor);
        accept.Transform.SizeDelta = new Vector2(400, 96);
        var thanks = FrameWidgets.TextButton(content, "ThanksButton", "No, thanks", offer.OnThanks, new Vector2(0, -260), FrameWidgets.SecondaryButtonColor);
        thanks.Transform.SizeDelta = new Vector2(400, 84);
        var close = FrameWidgets.TextButton(content, "CloseButton", "X", offer.OnCloseButton, new Vector2(246, 326), FrameWidgets.SecondaryButtonColor);
        close.Transform.SizeDelta = new Vector2(72, 72);
        return root;
    }
}
