/*
 * Builds the gift-box explanation, a fixed text that reads no gift progress, on the layout the
 * other notices share.
 */
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The gift-box notice: a gift, how the gift bar fills, and OK.</summary>
public static class GiftboxInfoPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(GiftboxInfoPopup.ScreenName);
        var popup = root.AddComponent<GiftboxInfoPopup>();
        var (panel, _) = RewardNotice.Build(root, RewardTexts.GiftBox, "Gift Box", IconKind.Gift, Palette.Ribbon, RewardTexts.GiftBoxDesc, "Play games to fill the gift bar and open a gift box.", popup.OnCloseButtonPressed);
        // OK runs the same handler as the close button, so both go through the guarded press in
        // RewardNotice.Close.
        RewardNotice.Button(panel, "OkButton", ButtonStyle.Primary, "txt_ok", "OK", IconKind.Check, popup.OnCloseButtonPressed);
        return root;
    }
}
