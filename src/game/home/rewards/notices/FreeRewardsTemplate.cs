/*
 * Builds the free-rewards notice as fixed, localised content; the FreeRewards component only
 * closes it and pays out nothing.
 */
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The free-rewards notice: a gift, come back every day, and OK.</summary>
public static class FreeRewardsTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(FreeRewards.ScreenName);
        // The component is added before the panel because the close button and OK both take their
        // handler from this instance.
        var popup = root.AddComponent<FreeRewards>();
        var (panel, _) = RewardNotice.Build(root, RewardTexts.FreeRewards, "Free Rewards", IconKind.Gift, Palette.Go, RewardTexts.FreeRewardsDesc, "Come back every day to collect free rewards.", popup.OnCloseButtonPressed);
        RewardNotice.Button(panel, "OkButton", ButtonStyle.Primary, "txt_ok", "OK", IconKind.Check, popup.OnCloseButtonPressed);
        return root;
    }
}
