using System.Numerics;
using Tessarine.Ads;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Tests.Ads;

/// <summary>
/// Plain screens under the names of screens that other parts of the game build (the game screen, the no-video popup, the
/// settings and the shops), so that the flows here can open them and the banner can react to them.
/// </summary>
internal static class StandIns
{
    public static readonly string[] Names =
    [
        ScreenNames.GamePlay, RewardedVideoButton.WatchMoreVideosPopup, "SettingsPopup", "PowerShopPopup", "DailyRewardPopup",
        "CoinShopPopup", ScreenNames.LevelCompletedPopup,
    ];

    public static ScreenCatalogue Catalogue(ScreenCatalogue inner)
    {
        var catalogue = inner;
        foreach (var name in Names)
        {
            catalogue = catalogue.With(name, () => Build(name));
        }

        return catalogue;
    }

    private static GameObject Build(string name)
    {
        var root = new GameObject(name);
        root.SetActive(false);
        root.Transform.Stretch();
        root.AddComponent<Canvas>().OverrideSorting = true;
        if (name == RewardedVideoButton.WatchMoreVideosPopup)
        {
            root.AddComponent<NoVideoPopup>();
        }

        var panel = new GameObject("Panel", root);
        panel.Transform.SizeDelta = new Vector2(400, 300);
        panel.AddComponent<Image>();
        return root;
    }
}
