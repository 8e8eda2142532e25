using System.Globalization;

namespace Tessarine.Ads;

/// <summary>The rules of the store edition's video ads that need no scene: the list file, the countdown and the remote settings.</summary>
public static class VideoAdsRules
{
    /// <summary>The start of a game's page in the Windows store.</summary>
    public const string StorePagePrefix = "ms-windows-store://pdp/?ProductId=";

    /// <summary>
    /// The videos of the list text <paramref name="text"/>: every line after the header with all five fields, a whole-number
    /// id and file names that are bare names, except the rows of this game's own store id <paramref name="ownStoreId"/>.
    /// </summary>
    /// <remarks>
    /// The file names become paths in the video folder, so a name with a folder separator, "..", or a character no file name
    /// may hold would reach outside it or fail there; such a row is skipped, as is a row too short to read.
    /// </remarks>
    public static List<VideoDetailsForWSA> ParseList(string? text, string? ownStoreId)
    {
        var videos = new List<VideoDetailsForWSA>();
        var lines = (text ?? string.Empty).Split('\n');
        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length == 0)
            {
                continue;
            }

            var fields = lines[i].Split(',');
            if (fields.Length < 5 || !int.TryParse(NoBlanks(fields[0]), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            {
                continue;
            }

            var video = new VideoDetailsForWSA(id, fields[1].TrimEnd(), NoBlanks(fields[3]).TrimEnd(), NoBlanks(fields[2]).TrimEnd(), NoBlanks(fields[4]).TrimEnd());
            if (video.windowStoreId == ownStoreId || !IsBareName(video.gameVideoName) || !IsBareName(video.gameImageName))
            {
                continue;
            }

            videos.Add(video);
        }

        return videos;
    }

    /// <summary>Whether <paramref name="name"/> can name a file inside a folder and nothing outside it.</summary>
    public static bool IsBareName(string? name) =>
        !string.IsNullOrEmpty(name) && name != "." && name != ".." && !name.Contains("..", StringComparison.Ordinal)
        && name.IndexOfAny(['/', '\\', ':']) < 0 && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && name.All(static c => !char.IsControl(c));

    /// <summary>The store page of the product <paramref name="storeId"/>, its id percent-encoded; null without an id.</summary>
    public static string? StorePage(string? storeId) =>
        string.IsNullOrEmpty(storeId) ? null : StorePagePrefix + Uri.EscapeDataString(storeId);

    /// <summary>
    /// The countdown under a video of <paramref name="length"/> seconds played to <paramref name="played"/>: the whole seconds
    /// left, and in English " seconds remaining" after them; nothing once none are left.
    /// </summary>
    public static string Countdown(double length, double played, string? languageCode)
    {
        var left = (int)Math.Truncate(length - played);
        if (left <= 0)
        {
            return string.Empty;
        }

        var number = left.ToString(CultureInfo.InvariantCulture);
        return languageCode == "EN" ? number + " seconds remaining" : number;
    }

    /// <summary>The list version and its video count of the remote setting "version,count"; 1 and 0 stand for what does not read.</summary>
    public static (int Version, int Count) VersionSetting(string? value)
    {
        var parts = (value ?? string.Empty).Split(',');
        return (WholeNumber(parts[0], 1), parts.Length > 1 ? WholeNumber(parts[1], 0) : 0);
    }

    /// <summary>The whole number in <paramref name="text"/>, else <paramref name="fallback"/>.</summary>
    public static int WholeNumber(string? text, int fallback) =>
        int.TryParse(text?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>The web-view status of the exact member name <paramref name="name"/>; any other name is <see cref="IronRVStatus.NONE"/>.</summary>
    public static IronRVStatus Status(string? name) =>
        Enum.GetValues<IronRVStatus>().FirstOrDefault(s => s.ToString() == name, IronRVStatus.NONE);

    private static string NoBlanks(string text) => text.Replace(" ", string.Empty, StringComparison.Ordinal);
}
