using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Shop;

/// <summary>The remove-ads popup: the balance that climbs by the bonus, the line that says ads are gone, and the great button.</summary>
public static class RemoveAdsPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(HomeScreenNames.RemoveAdsPopup);
        var popup = root.AddComponent<RemoveAdsPopup>();
        var column = CoinResultLayout.Build(root, popup, "Remove Ads", TextIds.RemoveAds, new Vector2(560, 580));
        var line = CoinResultLayout.Line(column, "SuccessFullyRemovedAdsText", 96, Typography.Body, Palette.Ink);
        line.Wrap = true;
        popup.SuccessFullyRemovedAdsText = line;
        CoinResultLayout.GreatButton(column, popup);
        return root;
    }
}
