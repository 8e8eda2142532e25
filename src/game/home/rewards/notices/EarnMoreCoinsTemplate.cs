/*
 * Builds the earn-more-coins notice from the shared RewardNotice layout, with EarnMoreCoins
 * supplying the close handler for both of its buttons.
 */
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The earn-more-coins notice: a coin, where more coins come from, and OK.</summary>
public static class EarnMoreCoinsTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(EarnMoreCoins.ScreenName);
        var popup = root.AddComponent<EarnMoreCoins>();
        // The returned line is dropped because its text id already fills it, so the component has
        // nothing to update.
        var (panel, _) = RewardNotice.Build(root, RewardTexts.EarnMoreCoins, "Earn More Coins!", IconKind.Coin, Palette.Coin, RewardTexts.EarnMoreCoinsDesc, "Play games and watch videos to earn more coins.", popup.OnCloseButtonPressed);
        RewardNotice.Button(panel, "OkButton", ButtonStyle.Primary, "txt_ok", "OK", IconKind.Check, popup.OnCloseButtonPressed);
        return root;
    }
}
