using System.Security.Cryptography;
using System.Text;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

// The cached files: the enciphered lists, the picture loaders, and the fetches from the picture host when one is set.
public sealed partial class SpotAdController
{
    /// <summary>The largest online list that is read or kept, in bytes.</summary>
    public const int MaxListBytes = 2 * 1024 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly HashSet<string> fetching = new(StringComparer.Ordinal);
    private bool listFetched;

    /// <summary>The cached icon of <paramref name="IconName"/>, or null.</summary>
    public Sprite? LoadSpotAdIcon(string? IconName) => SpotAdFiles.LoadPicture(CachePath(SpotAdFiles.IconFolder, IconName), "SpotAdIcon/" + IconName);

    /// <summary>The built-in picture "Icons/" + <paramref name="IconName"/>, or null.</summary>
    public static Sprite? LoadSpotAdIcon_Resource(string? IconName) => BuiltInGames.Icon(IconName);

    /// <summary>The cached banner of <paramref name="BannerName"/>, or null.</summary>
    public Sprite? LoadSpotAdBanner(string? BannerName) => SpotAdFiles.LoadPicture(CachePath(SpotAdFiles.BannerFolder, BannerName), "SpotAdBanner/" + BannerName);

    /// <summary>The cached icon while the online lists are complete, else the built-in picture named by the part before the first ".".</summary>
    public Sprite? LoadSpotAdRoundIcon(string? IconName)
    {
        if (IsSpotAdAvailable)
        {
            return LoadSpotAdIcon(IconName);
        }

        var name = IconName ?? "";
        var dot = name.IndexOf('.', StringComparison.Ordinal);
        return LoadSpotAdIcon_Resource(dot >= 0 ? name[..dot] : name);
    }

    /// <summary>The cached landscape banner of an icon's name (".png" read as ".jpg"), or null.</summary>
    public Sprite? LoadSpotAdLandScapeIcon(string? IconName) =>
        IconName is null ? null : SpotAdFiles.LoadPicture(CachePath(SpotAdFiles.LandscapeIconFolder, SpotAdFiles.LandscapeName(IconName)), "SpotAdLandscape/" + IconName);

    private string? CachePath(string folder, string? name) => SpotAdFiles.Resolve(context.PersistentFolder, folder, name);

    private string FullPath(string relative) => Path.Combine(context.PersistentFolder, relative);

    // The plain text of an enciphered file, rewritten enciphered when it held plain text; null when missing or unreadable.
    private string? ReadEnciphered(string relative)
    {
        var path = FullPath(relative);
        if (!SpotAdFiles.IsPlainFile(path))
        {
            return null;
        }

        try
        {
            if (new FileInfo(path).Length > MaxListBytes * 2L)
            {
                context.Log.Warn($"Promoted games: {relative} is too large and is not read.");
                return null;
            }

            var stored = File.ReadAllText(path, Utf8);
            var plain = context.Cipher.Decrypt(stored);
            if (plain == stored)
            {
                WriteEnciphered(relative, plain);
            }

            return plain;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException or ArgumentException)
        {
            context.Log.Warn($"Promoted games: {relative} could not be read: {e.Message}");
            return null;
        }
    }

    private void WriteEnciphered(string relative, string plain)
    {
        var path = FullPath(relative);
        if (EnsureFolder(path))
        {
            context.Writer.WriteAllText(path, context.Cipher.Encrypt(plain));
        }
    }

    private bool EnsureFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            context.Log.Warn($"Promoted games: no folder for {path}: {e.Message}");
            return false;
        }
    }

    private static string PictureHost => GameServices.Current.Settings.PictureHost;

    private static Uri? HostUri(string relative) =>
        PictureHost.Length > 0 && Uri.TryCreate(PictureHost.TrimEnd('/') + "/" + relative, UriKind.Absolute, out var uri) ? uri : null;

    // Fetches the online list once a run when a picture host is set; without one nothing is transferred.
    private void DownloadSpotAdDataCSV()
    {
        if (listFetched || HostUri(SpotAdFiles.OnlineList) is not { } uri)
        {
            return;
        }

        listFetched = true;
        PictureRequest.Get(World, uri, MaxListBytes, (bytes, error) =>
        {
            if (bytes is null)
            {
                context.Log.Info($"Promoted games: the list was not fetched: {error}");
                return;
            }

            DownloadCSVResponse(bytes);
        });
    }

    private void DownloadCSVResponse(byte[] bytes)
    {
        if (!this.Alive())
        {
            return;
        }

        WriteEnciphered(SpotAdFiles.OnlineList, Utf8.GetString(bytes));
        ReadSpotAdDataCSV();
    }

    // Fetches one picture into its cache folder when a picture host is set; a picture that does not decode is not kept.
    private void Fetch(string folder, string? name, SpotAdDetails game, List<SpotAdUpdateTime>? dates, Action<string> count)
    {
        if (PictureHost.Length == 0)
        {
            return;
        }

        if (CachePath(folder, name) is not { } path)
        {
            context.Log.Warn($"Promoted games: the picture name of {game.GameId} is refused.");
            return;
        }

        if (!fetching.Add(path) || HostUri(folder + Uri.EscapeDataString(name!)) is not { } uri)
        {
            return;
        }

        PictureRequest.Get(World, uri, SpotAdFiles.MaxPictureBytes, (bytes, error) =>
        {
            fetching.Remove(path);
            if (!this.Alive())
            {
                return;
            }

            if (bytes is null || SpotAdFiles.Decode(bytes, name!) is null)
            {
                context.Log.Info($"Promoted games: {name} was not kept: {error ?? "not a picture"}");
                return;
            }

            Array.Reverse(bytes);
            if (!EnsureFolder(path) || !context.Writer.WriteAllBytes(path, bytes))
            {
                return;
            }

            if (dates is not null)
            {
                var at = dates.FindIndex(d => d.GameId == game.GameId);
                var accepted = new SpotAdUpdateTime(game.GameId!, game.UpdateDateAndTime ?? "");
                if (at >= 0)
                {
                    dates[at] = accepted;
                }
                else
                {
                    dates.Add(accepted);
                }
            }

            count(name!);
        });
    }
}
