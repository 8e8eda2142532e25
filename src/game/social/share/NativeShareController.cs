using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Platform.Randomness;

namespace Tessarine.Social;

/// <summary>
/// Shares a short text with a picture through the system's share sheet: the caller's message, the link to the game's page in the
/// store's web shop on a line of its own, and one of the stored share banners (or the built-in one) written as a picture file
/// in the temporary cache folder.
/// </summary>
public sealed class NativeShareController : Singleton<NativeShareController>
{
    /// <summary>The store's web address that the game's page lies under.</summary>
    public const string StoreWebAddress = "https://play.google.com";

    /// <summary>The path of an app's page in the store's web shop, before the app's package name.</summary>
    public const string StorePagePath = "/store/apps/details?id=";

    /// <summary>How the share picture is written; its file name ends with this format's extension.</summary>
    public const PictureFormat SharePictureFormat = PictureFormat.Jpeg;

    /// <summary>The link to the page of the app <paramref name="packageName"/> in the store's web shop.</summary>
    public static string StorePageLink(string packageName) => StoreWebAddress + StorePagePath + packageName;

    /// <summary>The share picture's file name: the game's name without its blanks, and the extension of the picture's format.</summary>
    public static string SharePictureName(string gameName)
    {
        ArgumentNullException.ThrowIfNull(gameName);
        return gameName.Replace(" ", string.Empty, StringComparison.Ordinal) + PictureEncoding.Extension(SharePictureFormat);
    }

    /// <summary>Reorders <paramref name="list"/> in place, every order equally likely.</summary>
    public static void ShuffleGenericList<T>(IList<T> list, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(random);
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var j = random.NextInt(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Shares <paramref name="message"/> and the link, with a banner, once the frame has ended; the caller starts it on the controller.</summary>
    public IEnumerator<Wait> ShareWithImage(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        var data = DataContext.Of(World);
        var text = message + "\n" + StorePageLink(data.PackageName);
        var title = LocalizationExtention.GetTextFromID(TextIds.NativeShareVia);
        var subject = LocalizationExtention.GetTextFromID(TextIds.GameName);
        var folder = data.CacheFolder.Length > 0 ? data.CacheFolder : data.PersistentFolder;
        var path = Path.Combine(folder, SharePictureName(subject));
        if (!WritePicture(data, path))
        {
            // The text goes out all the same, without a picture.
            path = string.Empty;
        }

        yield return Wait.EndOfFrame;
        data.Log.Info("Sharing " + path + " : " + subject + " : " + title + " : " + message);
        GameServices.Current.Share.Share(path, subject, title, text);
    }

    // A stored banner chosen at random, else the built-in one; a banner whose pixels cannot be written gives way to the built-in one.
    private static bool WritePicture(DataContext data, string path)
    {
        var banners = UserDataManager.instance?.nativeShareBannerImages;
        var chosen = ShareArt.DefaultBanner;
        if (banners is { Count: > 0 })
        {
            ShuffleGenericList(banners, data.Random);
            chosen = banners[0];
        }

        byte[] bytes;
        try
        {
            bytes = PictureEncoding.Encode(chosen, SharePictureFormat);
        }
        catch (InvalidOperationException e)
        {
            data.Log.Warn($"Share: the banner {chosen.Name} could not be written ({e.Message}); the built-in one goes instead");
            bytes = PictureEncoding.Encode(ShareArt.DefaultBanner, SharePictureFormat);
        }

        return data.Writer.WriteAllBytes(path, bytes);
    }
}
