using System.Text;
using System.Text.Json.Nodes;
using SkiaSharp;
using Tessarine.Data;
using Tessarine.Harness;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Promotion;

namespace Tessarine.Tests.Promotion;

/// <summary>
/// A data directory that an earlier run left with a cached online list of promoted games and their pictures, for a returning
/// player past the session threshold, and the game started on it at the home screen.
/// </summary>
internal sealed class PromotionSeed : IDisposable
{
    /// <summary>The online list's version that both the announcement and the completed download carry.</summary>
    public const string Version = "2027-01-01 08:00:00";

    /// <summary>The date of every seeded picture.</summary>
    public const string PictureDate = "2026-12-24 10:00:00";

    /// <summary>The campaign code this app's own row gives.</summary>
    public const string Code = "TSRONLINE";

    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-promo-").FullName;

    /// <summary>One game of the online list, as its row gives it; pictures are written for every name that resolves.</summary>
    public sealed record Row(string Id, string Icon, string Banner, string Package, string Type = "GAMES", bool Pictures = true);

    /// <summary>The games G01, G02 and on, each with its own icon and banner.</summary>
    public static List<Row> Games(int count, string prefix = "G") =>
        [.. Enumerable.Range(1, count).Select(i => new Row($"{prefix}{i:D2}", $"{prefix.ToLowerInvariant()}{i:D2}.png", $"{prefix.ToLowerInvariant()}{i:D2}_b.png", $"com.example.{prefix.ToLowerInvariant()}{i:D2}"))];

    /// <param name="parent">The general list, in display order.</param>
    /// <param name="child">The kids' list, in display order.</param>
    /// <param name="listText">The list file's text in place of the one the rows make.</param>
    /// <param name="settings">The settings file, when one is wanted.</param>
    /// <param name="prefs">Changes to the stored preferences before the start.</param>
    public PromotionSeed(IReadOnlyList<Row> parent, IReadOnlyList<Row>? child = null, string? listText = null, string? settings = null, Action<JsonObject>? prefs = null, int width = 640, int height = 1136, bool cached = true)
    {
        child ??= [];
        var stored = ReturningPlayer.Preferences();
        stored[UserProfile.RemoveAdsStatusKey] = 1;
        stored[SpotAdController.SpotAdDataResetKey] = 1;
        stored[SpotAdController.SpotAdDataUpdateKey] = Version;
        stored[SpotAdController.SpotAdDataUpdateDateKey] = Version;
        stored[SpotAdController.DateAndTimePatchKey] = 1;
        stored[Tessarine.Frame.SessionManager.CurrentSessionCountKey] = 5;
        stored[Tessarine.Social.ReviewKeys.FirstReviewFlag] = 1;
        stored[Tessarine.Social.ReviewKeys.SecondReviewFlag] = 1;
        stored[Tessarine.Home.MainMenu.AchHelpDisplayCntKey] = 2;

        // Today's daily reward is taken already, so that no popup of the start-up chain covers the home screen.
        stored[Tessarine.Home.DailyRewardManager.LastDailyRewardCollectedDayKey] = HarnessOptions.DefaultNow.DayOfYear;
        stored[Tessarine.Home.DailyRewardManager.LastDailyRewardCollectedYearKey] = HarnessOptions.DefaultNow.Year;
        prefs?.Invoke(stored);
        ReturningPlayer.WritePreferences(folder, stored);
        if (settings is not null)
        {
            File.WriteAllText(Path.Combine(folder, "settings.json"), settings);
        }

        var files = Path.Combine(folder, "files");
        if (!cached)
        {
            stored.Remove(SpotAdController.SpotAdDataUpdateKey);
            stored.Remove(SpotAdController.SpotAdDataUpdateDateKey);
            stored.Remove(SpotAdController.DateAndTimePatchKey);
            ReturningPlayer.WritePreferences(folder, stored);
            Game = HeadlessGame.StartAtHome(new HarnessOptions(folder, PixelWidth: width, PixelHeight: height));
            return;
        }

        var all = parent.Concat(child).ToList();
        var text = listText ?? ListText(parent, child);
        using var cipher = new DataEncryptor(Settings.DefaultDataKey, new MemoryLog());
        Write(Path.Combine(files, SpotAdFiles.OnlineList), cipher.Encrypt(text));
        var dates = DateListText.Write(all.Select(r => new SpotAdUpdateTime(r.Id, PictureDate)));
        Write(Path.Combine(files, SpotAdFiles.IconDates), cipher.Encrypt(dates));
        Write(Path.Combine(files, SpotAdFiles.BannerDates), cipher.Encrypt(dates));
        for (var i = 0; i < all.Count; i++)
        {
            if (!all[i].Pictures)
            {
                continue;
            }

            Picture(files, SpotAdFiles.IconFolder, all[i].Icon, i, 96, 96);
            Picture(files, SpotAdFiles.BannerFolder, all[i].Banner, i, 384, 200);
        }

        Game = HeadlessGame.StartAtHome(new HarnessOptions(folder, PixelWidth: width, PixelHeight: height));
    }

    public GameHarness Game { get; }

    /// <summary>The persistent data folder.</summary>
    public string Files => Path.Combine(folder, "files");

    /// <summary>The store links that the link service recorded, in order.</summary>
    public List<string> Links()
    {
        var path = Path.Combine(folder, "services", "links.txt");
        return File.Exists(path) ? [.. File.ReadAllLines(path)] : [];
    }

    /// <summary>The list text of the rows: a header, this app's row with the display orders, then the games.</summary>
    public static string ListText(IReadOnlyList<Row> parent, IReadOnlyList<Row> child)
    {
        var text = new StringBuilder("GameId,GameName,IconName,BannerName,IOSAppId,WindowAppId,PackageName,Parent,Child,Plateform,GameType,Code,12,13,14,15,16,17,Date\n");
        text.Append(Line("TESSARINE", "Tessarine", "t.png", "t_b.png", "com.kestrova.tessarine", string.Join(';', parent.Select(r => r.Id)), string.Join(';', child.Select(r => r.Id)), "GAMES", Code)).Append('\n');
        foreach (var row in parent)
        {
            text.Append(Line(row.Id, "Game " + row.Id, row.Icon, row.Banner, row.Package, "", "", row.Type, "OTHER")).Append('\n');
        }

        foreach (var row in child)
        {
            text.Append(Line(row.Id, "Kids " + row.Id, row.Icon, row.Banner, row.Package, "", "", "KIDS", "OTHER")).Append('\n');
        }

        return text.ToString();
    }

    private static string Line(string id, string name, string icon, string banner, string package, string parent, string child, string type, string code) =>
        $"{id},{name},{icon},{banner},,,{package},{parent},{child},GOOGLE,{type},{code},,,,,,,{PictureDate}";

    /// <summary>A small PNG of one colour.</summary>
    public static byte[] Png(int shade, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(new SKColor((byte)(40 + (shade * 37 % 200)), (byte)(200 - (shade * 23 % 150)), 180));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void Picture(string files, string folder, string name, int shade, int width, int height)
    {
        if (SpotAdFiles.Resolve(files, folder, name) is not { } path)
        {
            return;
        }

        var bytes = Png(shade, width, height);
        Array.Reverse(bytes);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
