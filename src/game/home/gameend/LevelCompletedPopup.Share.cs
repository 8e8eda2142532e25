using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Social;

namespace Tessarine.Home;

// The end-of-game screen's share button: the score boast with the store link and a banner, through the share sheet.
public sealed partial class LevelCompletedPopup
{
    /// <summary>The share button.</summary>
    public void OnShareButtonPressed() => GuardedPress.Run(this, OnShareButton);

    private void OnShareButton()
    {
        var message = LocalizationExtention.GetTextFromID(TextIds.ShareLevelComplete);
        if (message.Length == 0)
        {
            return;
        }

        var share = NativeShareController.Instance;
        share.StartRoutine(share.ShareWithImage(message));
    }
}
