using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Harness;

namespace Tessarine.Driver;

/// <summary>The store edition's house ads, which no screen of this game shows: the banner in its three shapes over the home screen.</summary>
internal static class GalleryStaticAds
{
    private const string BannerPrefix = "HouseBanner-";

    private static readonly Dictionary<string, (BannerAdType Type, MyVerticalAlignment V, MyHorizontalAlignment H, Vector2 Position)> Banners = new(StringComparer.Ordinal)
    {
        [BannerPrefix + "Square"] = (BannerAdType.SquareBanner, MyVerticalAlignment.BOTTOM, MyHorizontalAlignment.LEFT, new Vector2(24, 150)),
        [BannerPrefix + "Vertical"] = (BannerAdType.VerticalBanner, MyVerticalAlignment.CENTER, MyHorizontalAlignment.RIGHT, new Vector2(24, 0)),
        [BannerPrefix + "Horizontal"] = (BannerAdType.HorizontalBanner, MyVerticalAlignment.BOTTOM, MyHorizontalAlignment.CENTER, new Vector2(0, 24)),
    };

    /// <summary>The views of the house ads.</summary>
    public static IEnumerable<string> Views() => Banners.Keys;

    /// <summary>Whether this class brings <paramref name="view"/> up.</summary>
    public static bool Handles(string view) => Banners.ContainsKey(view);

    /// <summary>Brings <paramref name="view"/> up over the home screen.</summary>
    public static void Open(GameHarness game, string view)
    {
        game.Step(1);
        var canvas = StackManager.Instance?.UICanvas?.GameObject ?? throw new InvalidOperationException("The main scene has no screen canvas.");
        var banner = StaticBannerAdsTemplate.Build(canvas);
        var (type, v, h, position) = Banners[view];
        banner.ShowAds(type, v, h, position, Vector2.One);
    }
}
