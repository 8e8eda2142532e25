using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The toast of the modes opened by play, near the foot of the screen, over whatever is shown.</summary>
public static class ModeUnlockNotificationTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(ModeUnlockNotification.ScreenName);
        var notification = root.AddComponent<ModeUnlockNotification>();
        var toast = Widgets.Toast(root, "Toast", "Medium and Hard modes are unlocked!");
        toast.Transform.SizeDelta = new System.Numerics.Vector2(Spacing.Steps(72), Spacing.Steps(13));
        toast.Label.Wrap = true;
        toast.Label.Localised(RewardTexts.ModesUnlocked);
        notification.toast = toast;
        return root;
    }
}
