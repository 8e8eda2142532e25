using System.Numerics;
using Kestrova.Controllers;
using SkiaSharp;
using Svg.Skia;
using Tessarine.Ads;
using Tessarine.Harness;
using Tessarine.Platform.Logging;
using Tessarine.Promotion;

namespace Tessarine.Driver;

/// <summary>
/// The store edition's house ads, which no screen of this game shows: the banner in its three shapes over the home screen, and
/// the video player part of the way through a video, asking before it closes one, and at the end.
/// </summary>
internal static class GalleryStaticAds
{
    private const string BannerPrefix = "HouseBanner-";

    private static readonly Dictionary<string, (BannerAdType Type, MyVerticalAlignment V, MyHorizontalAlignment H, Vector2 Position)> Banners = new(StringComparer.Ordinal)
    {
        [BannerPrefix + "Square"] = (BannerAdType.SquareBanner, MyVerticalAlignment.BOTTOM, MyHorizontalAlignment.LEFT, new Vector2(24, 150)),
        [BannerPrefix + "Vertical"] = (BannerAdType.VerticalBanner, MyVerticalAlignment.CENTER, MyHorizontalAlignment.RIGHT, new Vector2(24, 0)),
        [BannerPrefix + "Horizontal"] = (BannerAdType.HorizontalBanner, MyVerticalAlignment.BOTTOM, MyHorizontalAlignment.CENTER, new Vector2(0, 24)),
    };

    private const string VideoPlaying = "HouseVideo-Playing";
    private const string VideoAsking = "HouseVideo-Asking";
    private const string VideoEnded = "HouseVideo-Ended";
    private static readonly string[] Videos = [VideoPlaying, VideoAsking, VideoEnded];

    /// <summary>The views of the house ads.</summary>
    public static IEnumerable<string> Views() => Banners.Keys.Concat(Videos);

    /// <summary>Whether this class brings <paramref name="view"/> up.</summary>
    public static bool Handles(string view) => Banners.ContainsKey(view) || Videos.Contains(view);

    /// <summary>
    /// Writes the settings of a network with no ads to fill, as the store edition's house ads stand in for the network's: no
    /// network banner lies along the bottom.
    /// </summary>
    public static void Prepare(string dataDirectory)
    {
        using var settings = new StreamWriter(Path.Combine(dataDirectory, "settings.json"));
        settings.Write("""{ "ads": "no-fill" }""");
    }

    /// <summary>Brings <paramref name="view"/> up over the home screen.</summary>
    public static void Open(GameHarness game, string view)
    {
        game.Step(1);
        var canvas = StackManager.Instance?.UICanvas?.GameObject ?? throw new InvalidOperationException("The main scene has no screen canvas.");
        if (Videos.Contains(view))
        {
            OpenVideo(game, canvas, view);
            return;
        }

        var banner = StaticBannerAdsTemplate.Build(canvas);
        var (type, v, h, position) = Banners[view];
        banner.ShowAds(type, v, h, position, Vector2.One);
    }

    // Two promoted games' videos and icons in the folder, the list naming them, and one of them played.
    private static void OpenVideo(GameHarness game, Tessarine.Engine.GameObject canvas, string view)
    {
        var folder = Path.Combine(Tessarine.Data.DataContext.Of(game.World).PersistentFolder, StaticVideoAdsController.FolderName);
        Directory.CreateDirectory(folder);
        var writer = new Tessarine.Platform.Storage.AtomicFile(new MemoryLog());
        var rows = new List<string>();
        foreach (var i in new[] { 2, 5 })
        {
            var g = BuiltInGames.Games[i];
            var name = g.Id.ToLowerInvariant();
            writer.WriteAllBytes(Path.Combine(folder, name + ".mp4"), HouseVideoFiles.Mp4(15));
            writer.WriteAllBytes(Path.Combine(folder, name + ".png"), Png(PromotionArt.IconSvg(g.Motif, g.Top, g.Bottom), 256, 256));
            rows.Add($"{i},{g.Name},{name},9P{g.Id[..8]},{name}");
        }

        writer.WriteAllText(Path.Combine(folder, StaticVideoAdsController.ListFileName), HouseVideoFiles.List([.. rows]));
        Tessarine.GameServices.Current.Preferences.SetInt(StaticVideoAdsController.CurrentVersionKey, 1);
        var video = StaticVideoAdsTemplate.Build(canvas);
        game.Step(3.5);
        video.isVideoAviableToShow();
        video.showRewardVideoForWSA();
        game.Step(view == VideoEnded ? 16 : 3);
        if (view == VideoAsking)
        {
            video.onCloseButtonClicked();
        }
    }

    private static byte[] Png(string svgText, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new InvalidOperationException("The art did not draw.");
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
