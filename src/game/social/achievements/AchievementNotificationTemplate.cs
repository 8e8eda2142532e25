using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The achievement toast: the kit's toast near the foot of the screen, under a root that fills the canvas.</summary>
public static class AchievementNotificationTemplate
{
    /// <summary>Builds the toast switched off.</summary>
    public static GameObject Build()
    {
        var root = new GameObject(AchievementNotification.ResourceName);
        root.SetActive(false);
        root.Transform.Stretch();
        var toast = Widgets.Toast(root, "Toast", string.Empty);
        var notification = toast.GameObject.AddComponent<AchievementNotification>();
        notification.titelText = toast.Label;
        notification.disText = toast.Label;
        notification.img_WhiteBg = toast.Pill.Transform;
        return root;
    }
}
