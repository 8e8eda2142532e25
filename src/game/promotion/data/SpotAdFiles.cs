using Tessarine.Engine.UI;

namespace Tessarine.Promotion;

/// <summary>
/// The promoted games' files under the persistent data folder: the online list, the two picture date lists and the picture
/// folders. A picture's name comes from a list, so it is taken only as a bare file name that stays inside its folder.
/// </summary>
public static class SpotAdFiles
{
    /// <summary>The folder of every promoted-games file, under the persistent data folder.</summary>
    public const string Root = "SpotAdData";

    /// <summary>The online list, enciphered, under the persistent data folder.</summary>
    public const string OnlineList = "SpotAdData/CSV/SpotAd_GameDetails.csv";

    /// <summary>The icon date list, enciphered.</summary>
    public const string IconDates = "SpotAdData/SpotAdDateAndTime_Icon.csv";

    /// <summary>The banner date list, enciphered.</summary>
    public const string BannerDates = "SpotAdData/SpotAdDateAndTime_Banner.csv";

    /// <summary>The folder of the cached icons.</summary>
    public const string IconFolder = "SpotAdData/Icon/";

    /// <summary>The folder of the cached round icons.</summary>
    public const string RoundIconFolder = "SpotAdData/RoundIcon/";

    /// <summary>The folder of the cached banners.</summary>
    public const string BannerFolder = "SpotAdData/Banner/";

    /// <summary>The folder of the cached landscape banners.</summary>
    public const string LandscapeIconFolder = "SpotAdData/LandscapeIcon/";

    /// <summary>The largest picture that is read or kept, in bytes.</summary>
    public const int MaxPictureBytes = 4 * 1024 * 1024;

    /// <summary>
    /// The full path of the file <paramref name="name"/> in <paramref name="folder"/> (a folder under <paramref name="persistent"/>),
    /// or null when the name is not a bare file name or the path it gives would lie outside that folder.
    /// </summary>
    public static string? Resolve(string persistent, string folder, string? name)
    {
        ArgumentNullException.ThrowIfNull(persistent);
        ArgumentNullException.ThrowIfNull(folder);
        if (string.IsNullOrEmpty(name) || name is "." or ".." || name.AsSpan().IndexOfAny(NotInName) >= 0 || name.Any(char.IsControl)
            || Path.IsPathRooted(name) || name.Trim().Length == 0)
        {
            return null;
        }

        var home = Path.GetFullPath(Path.Combine(persistent, folder));
        var path = Path.GetFullPath(Path.Combine(home, name));
        var parent = Path.GetDirectoryName(path);
        return parent is not null && string.Equals(Path.TrimEndingDirectorySeparator(parent), Path.TrimEndingDirectorySeparator(home), StringComparison.Ordinal)
            ? path
            : null;
    }

    /// <summary>The landscape banner's file name for an icon's: every ".png" becomes ".jpg".</summary>
    public static string LandscapeName(string iconName) => iconName.Replace(".png", ".jpg", StringComparison.Ordinal);

    /// <summary>Whether <paramref name="path"/> is a plain file (not a link that could lead elsewhere).</summary>
    public static bool IsPlainFile(string? path)
    {
        if (path is null)
        {
            return false;
        }

        try
        {
            var info = new FileInfo(path);
            return info.Exists && info.LinkTarget is null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The picture kept at <paramref name="path"/> (its bytes stored in reverse order), or null when it is missing, too large or
    /// does not decode.
    /// </summary>
    public static Sprite? LoadPicture(string? path, string spriteName)
    {
        if (!IsPlainFile(path))
        {
            return null;
        }

        try
        {
            if (new FileInfo(path!).Length > MaxPictureBytes)
            {
                return null;
            }

            var bytes = File.ReadAllBytes(path!);
            Array.Reverse(bytes);
            return Decode(bytes, spriteName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The picture that <paramref name="bytes"/> hold as PNG or JPEG, or null when they do not decode.</summary>
    public static Sprite? Decode(ReadOnlySpan<byte> bytes, string spriteName)
    {
        try
        {
            return bytes.Length == 0 ? null : Sprite.FromEncoded(spriteName, bytes);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static readonly char[] NotInName = ['/', '\\', ':', '\0', '*', '?', '"', '<', '>', '|'];
}
