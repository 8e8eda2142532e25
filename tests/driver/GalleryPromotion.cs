/*
 * Builds the cached promotion list, its pictures and the matching preferences that the promotion
 * screens read. Seed turns the built-in games into comma-separated rows, encrypts them together
 * with the date lists, draws an icon and a banner for each game, and last of all edits the
 * preferences. Everything but the preferences goes under the "files" folder, and every write
 * passes through Write. The directory must already hold a preferences.json, so it has to be
 * prepared before Seed is called.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Svg.Skia;
using Tessarine.Data;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Promotion;

namespace Tessarine.Driver;

/// <summary>
/// Leaves a cached online list of promoted games in a data directory, with icons and banners drawn from the built-in games'
/// art, as an earlier run would have, so that the pictures of the online screens show them.
/// </summary>
internal static class GalleryPromotion
{
    private const string Version = "2027-01-01 08:00:00";
    private const string Date = "2026-12-24 10:00:00";

    // The views that show the cached online list.
    public static readonly HashSet<string> Views = new(StringComparer.Ordinal)
    {
        MoreGamesMainMenu.ScreenName, MoreGamesMainMenu_Windows.ScreenName, RedirectToStorePopup.ScreenName, RedirectToStorePopup.WarningScreenName, Frame.ScreenNames.LevelCompletedPopup,
    };

    public static void Seed(string dataDirectory)
    {
        var games = BuiltInGames.Games;
        // The first eight games go in as parent games and the rest as kids' games. The game's own
        // row names both groups by id, joined with semicolons because a comma would start a new
        // column.
        var parent = games.Take(8).ToList();
        var kids = games.Skip(8).ToList();
        var lines = new List<string>
        {
            "GameId,GameName,IconName,BannerName,IOSAppId,WindowAppId,PackageName,Parent,Child,Plateform,GameType,Code,12,13,14,15,16,17,Date",
            Row("TESSARINE", "Tessarine", "tessarine.png", "com.kestrova.tessarine", string.Join(';', parent.Select(g => g.Id)), string.Join(';', kids.Select(g => g.Id)), "GAMES"),
        };
        lines.AddRange(parent.Select(g => Row(g.Id, g.Name, g.Icon, g.Package, "", "", "GAMES")));
        lines.AddRange(kids.Select(g => Row(g.Id, g.Name, g.Icon, g.Package, "", "", "KIDS")));
        var files = Path.Combine(dataDirectory, "files");
        using var cipher = new DataEncryptor(Settings.DefaultDataKey, new MemoryLog());
        Write(Path.Combine(files, SpotAdFiles.OnlineList), System.Text.Encoding.UTF8.GetBytes(cipher.Encrypt(string.Join('\n', lines))));
        // One encrypted text serves as both date lists. It gives each game the same Date that its
        // row carries, so the list and the picture dates agree.
        var dates = cipher.Encrypt(DateListText.Write(games.Select(g => new SpotAdUpdateTime(g.Id, Date))));
        Write(Path.Combine(files, SpotAdFiles.IconDates), System.Text.Encoding.UTF8.GetBytes(dates));
        Write(Path.Combine(files, SpotAdFiles.BannerDates), System.Text.Encoding.UTF8.GetBytes(dates));
        foreach (var g in games)
        {
            // The picture files hold their PNG bytes in reverse order, so an image viewer cannot
            // open them as they lie on disk.
            Write(Path.Combine(files, SpotAdFiles.IconFolder, g.Icon), Reversed(Png(PromotionArt.IconSvg(g.Motif, g.Top, g.Bottom), 192, 192)));
            Write(Path.Combine(files, SpotAdFiles.BannerFolder, Banner(g.Icon)), Reversed(Png(PromotionArt.ShowcaseSvg(), 576, 300)));
        }

        var prefsFile = Path.Combine(dataDirectory, "preferences.json");
        // Parsing the existing file and setting single keys keeps the other preferences. A missing
        // file, or one whose root is not an object, throws here.
        var prefs = JsonNode.Parse(File.ReadAllText(prefsFile))!.AsObject();
        prefs[SpotAdController.SpotAdDataResetKey] = 1;
        prefs[SpotAdController.SpotAdDataUpdateKey] = Version;
        prefs[SpotAdController.SpotAdDataUpdateDateKey] = Version;
        prefs[SpotAdController.DateAndTimePatchKey] = 1;
        prefs[Frame.SessionManager.CurrentSessionCountKey] = 5;
        // Day and year match the harness's default start, so a game begun at that time has its
        // daily reward marked as collected that same day.
        prefs[Home.DailyRewardManager.LastDailyRewardCollectedDayKey] = Harness.HarnessOptions.DefaultNow.DayOfYear;
        prefs[Home.DailyRewardManager.LastDailyRewardCollectedYearKey] = Harness.HarnessOptions.DefaultNow.Year;
        Write(prefsFile, System.Text.Encoding.UTF8.GetBytes(prefs.ToJsonString()));
    }

    private static string Banner(string icon) => Path.GetFileNameWithoutExtension(icon) + "_banner.png";

    /// <summary>
    /// Fills the 19 columns of the header by position: the seven commas after TSR leave columns 12
    /// to 17 empty and put Date last. Nothing is quoted, so a comma inside a name would shift the
    /// columns after it.
    /// </summary>
    private static string Row(string id, string name, string icon, string package, string parent, string child, string type) =>
        $"{id},{name},{icon},{Banner(icon)},,,{package},{parent},{child},GOOGLE,{type},TSR,,,,,,,{Date}";

    private static byte[] Png(string svgText, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new InvalidOperationException("The art did not draw.");
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Each axis has its own scale, so the art fills the bitmap even when its proportions
            // differ.
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Reverses the caller's array in place and returns that same array, which is fine for the
    /// fresh copy that Png hands over.
    /// </summary>
    private static byte[] Reversed(byte[] bytes)
    {
        Array.Reverse(bytes);
        return bytes;
    }

    private static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        new Tessarine.Platform.Storage.AtomicFile(new MemoryLog()).WriteAllBytes(path, bytes);
    }
}
