using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The unlock offer: the locked mode's title and what opens it, a lock, and the price on the coin button.</summary>
public static class UnlockOtherModesTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(UnlockOtherModes.ScreenName);
        var popup = root.AddComponent<UnlockOtherModes>();
        var (panel, line) = RewardNotice.Build(root, "txtLockTitleMedium", "Medium Locked", IconKind.Lock, Palette.Ribbon, null, string.Empty, popup.OnCloseButtonPressed);
        popup.titleText = panel.Title;
        popup.desc_text = line;
        popup.coinText = RewardNotice.Button(panel, "CoinButton", ButtonStyle.Primary, null, "250", IconKind.Coin, popup.OnCoinButtonPressed).Label;
        return root;
    }
}
