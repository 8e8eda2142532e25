using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The already-claimed notice: a tick, the reward is claimed, and OK.</summary>
public static class AlreadyClaimedRewardTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(AlreadyClaimedReward.ScreenName);
        var popup = root.AddComponent<AlreadyClaimedReward>();
        var (panel, _) = RewardNotice.Build(root, RewardTexts.AlreadyClaimed, "Already Claimed", IconKind.Check, Palette.Go, RewardTexts.AlreadyClaimedDesc, "You have already claimed this reward.", popup.onCloseButtonClick);
        RewardNotice.Button(panel, "OkButton", ButtonStyle.Primary, "txt_ok", "OK", IconKind.Check, popup.onCloseButtonClick);
        return root;
    }
}
