using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The popup that tells the player an update exists; both its buttons only close it.</summary>
public sealed class UpdateAvailablePopup : Component
{
    /// <summary>The popup's screen name.</summary>
    public const string ScreenName = "UpdateAvailablePopup";

    /// <summary>The update button offering a reward.</summary>
    public GameObject withRewardButtonObj = null!;

    /// <summary>The text of the reward.</summary>
    public GameObject withRewardTextObj = null!;

    /// <summary>The plain update button.</summary>
    public GameObject withoutRewardButtonObj = null!;

    /// <summary>The text without a reward.</summary>
    public GameObject withoutRewardTextObj = null!;

    /// <summary>Builds the popup: the reward button and text start switched off, the plain ones on.</summary>
    public static GameObject Template()
    {
        var (root, panel) = SocialPopup.Window(ScreenName, "Update available", new Vector2(560, 560));
        var popup = root.AddComponent<UpdateAvailablePopup>();
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);
        var column = Widgets.Column(panel.Content, "Column");
        var withReward = Widgets.Body(column.GameObject, "WithRewardText", "A new version of Tessarine is out, with a gift for updating.");
        var withoutReward = Widgets.Body(column.GameObject, "WithoutRewardText", "A new version of Tessarine is out. Update to get the latest.");
        var rewardButton = Widgets.Button(column.GameObject, "WithRewardButton", ButtonStyle.Primary, "Update", IconKind.Gift, popup.OnUpdateButtonPressed);
        var plainButton = Widgets.Button(column.GameObject, "WithoutRewardButton", ButtonStyle.Primary, "Update", null, popup.OnUpdateButtonPressed);
        withReward.GameObject.SetActive(false);
        rewardButton.GameObject.SetActive(false);
        popup.withRewardTextObj = withReward.GameObject;
        popup.withRewardButtonObj = rewardButton.GameObject;
        popup.withoutRewardTextObj = withoutReward.GameObject;
        popup.withoutRewardButtonObj = plainButton.GameObject;
        return root;
    }

    protected override void OnEnable()
    {
        withRewardButtonObj.SetActive(true);
        withRewardTextObj.SetActive(true);
    }

    /// <summary>Close: guarded with the close sound, then the stack's back operation.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, Back, PressFeedback.Close);

    /// <summary>Update: guarded with the tap sound, then the stack's back operation.</summary>
    public void OnUpdateButtonPressed() => GuardedPress.Run(this, Back);

    private static void Back() => StackManager.Instance?.OnBackButtonPressed(true);
}
