using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The popup that tells the player an update exists; both its buttons only close it.</summary>
public sealed class UpdateAvailablePopup : Component
{
    /// <summary>The popup's screen name.</summary>
    public const string ScreenName = "UpdateAvailablePopup";

    /// <summary>The update button of the offer, switched on when the popup shows.</summary>
    public GameObject withRewardButtonObj = null!;

    /// <summary>The text of the offer, switched on when the popup shows.</summary>
    public GameObject withRewardTextObj = null!;

    /// <summary>The plain update button, which keeps the state the template gives it.</summary>
    public GameObject withoutRewardButtonObj = null!;

    /// <summary>The plain text, which keeps the state the template gives it.</summary>
    public GameObject withoutRewardTextObj = null!;

    /// <summary>Builds the popup with all four objects switched off; showing it switches the offer's button and text on.</summary>
    public static GameObject Template()
    {
        var (root, panel) = SocialPopup.Window(ScreenName, "Update available", new Vector2(560, 360));
        var popup = root.AddComponent<UpdateAvailablePopup>();
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);
        var column = Widgets.Column(panel.Content, "Column");
        var withReward = Widgets.Body(column.GameObject, "WithRewardText", "A new version of Tessarine is out. Update now to play the latest.");
        var withoutReward = Widgets.Body(column.GameObject, "WithoutRewardText", "A new version of Tessarine is out.");
        var rewardButton = Widgets.Button(column.GameObject, "WithRewardButton", ButtonStyle.Primary, "Update now", IconKind.Play, popup.OnUpdateButtonPressed);
        var plainButton = Widgets.Button(column.GameObject, "WithoutRewardButton", ButtonStyle.Primary, "Update", null, popup.OnUpdateButtonPressed);
        SocialPopup.Localise(panel.Title, TextIds.UpdateAvailable);
        SocialPopup.Localise(withReward, TextIds.UpdateNowDesc);
        SocialPopup.Localise(withoutReward, TextIds.UpdateDesc);
        SocialPopup.Localise(rewardButton.Label, TextIds.UpdateNow);
        SocialPopup.Localise(plainButton.Label, TextIds.Update);
        withReward.GameObject.SetActive(false);
        rewardButton.GameObject.SetActive(false);
        withoutReward.GameObject.SetActive(false);
        plainButton.GameObject.SetActive(false);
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
