using System.Numerics;
using Tessarine.Engine;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The remove-ads offer: a titled panel with a coin and the note of the bonus coins, and its close button.</summary>
public static class RemoveAdsDialogTemplate
{
    /// <summary>Builds the offer.</summary>
    public static GameObject Build()
    {
        var root = PopupShell.Root(RemoveAdsDialog.ScreenName);
        var dialog = root.AddComponent<RemoveAdsDialog>();
        var (_, column) = IdleWindow.Build(root, Frame.Localisation.TextIds.RemoveAds, "Remove Ads", new Vector2(560, 440), dialog.OnCloseButtonPressed);
        IdleWindow.Art(column, "Picture", IconKind.Coin, Palette.Coin, 140);
        dialog.txtDescription = IdleWindow.Line(column, "txtDescription", null, "Remove all ads and get 1200 bonus coins.", 112);
        return root;
    }
}
