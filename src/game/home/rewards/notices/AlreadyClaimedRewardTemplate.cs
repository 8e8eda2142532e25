using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The already-claimed notice: a tick, the reward is claimed, and OK.</summary>
public static class AlreadyClaimedRewardTemplate
{
    public static GameObject Build() => Build(AlreadyClaimedReward.ScreenName);

    /// <summary>The same notice under the name the first social sign-in opens it by, when that reward went out before.</summary>
    public static GameObject SignInReward() => Build(Social.DataBaseManager.AlreadyClaimedRewardPopup);

    private static GameObject Build(string name)
    {
        var root = PopupShell.Root(name);
        var popup = root.AddComponent<AlreadyClaimedReward>();
        var (panel, _) = RewardNotice.Build(root, RewardTexts.AlreadyClaimed, "Already Claimed", IconKind.Check, Palette.Go, RewardTexts.AlreadyClaimedDesc, "You have already claimed this reward.", popup.onCloseButtonClick);
        RewardNotice.Button(panel, "OkButton", ButtonStyle.Primary, "txt_ok", "OK", IconKind.Check, popup.onCloseButtonClick);
        return root;
    }
}
