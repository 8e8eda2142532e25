using System.Globalization;
using System.Xml.Linq;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Data;

// The level and banner stores beside the achievements: the category levels, the downloaded levels and the share-banner cache.
public sealed partial class UserDataManager
{
    /// <summary>The downloaded-level file.</summary>
    public const string DownloadData_XML_Name = "DownloadData.xml";

    /// <summary>The category-level file.</summary>
    public const string CategoryLevel_XML_Name = "CategoryLevelData.xml";

    /// <summary>The built-in first copy of the downloaded-level file.</summary>
    public const string DownloadDataResource = "DataFiles/DownloadData";

    /// <summary>The built-in first copy of the category-level file.</summary>
    public const string CategoryLevelResource = "DataFiles/CategoryLevelData";

    /// <summary>The banner folder under the persistent data folder.</summary>
    public const string NativeShareBannersFolder = "NativeShareBanners";

    /// <summary>The loaded downloaded-level file.</summary>
    public XDocument? Xdoc_DownloadData;

    /// <summary>The loaded category-level file.</summary>
    public XDocument? xdoc_CategoryLevelData;

    /// <summary>The banner folder's full path, once made.</summary>
    public string? nativeShareBannerImagesStoragePath;

    /// <summary>How many banners a download would fetch.</summary>
    public int numberOfBannerImagesNeedToDownload = 5;

    /// <summary>The loaded banners, each named after its file.</summary>
    public readonly List<Sprite> nativeShareBannerImages = [];

    /// <summary>Loads the category-level file, making it from the built-in copy first when it is missing.</summary>
    public void ParseCategoryLevelDataXml() => xdoc_CategoryLevelData = LoadStore(CategoryLevel_XML_Name, CategoryLevelResource);

    /// <summary>Loads the downloaded-level file, making it from the built-in copy first when it is missing.</summary>
    public void ParseDownloadDataXml() => Xdoc_DownloadData = LoadStore(DownloadData_XML_Name, DownloadDataResource);

    /// <summary>Changes nothing.</summary>
    public void UpdateCategoryLevelData(string categoryId, int levelNo)
    {
        _ = categoryId;
        _ = levelNo;
    }

    /// <summary>The level the category file gives for <paramref name="categoryId"/>; 0 when none does or its number does not read.</summary>
    public int GetCategoryLevelNo(string categoryId)
    {
        var element = xdoc_CategoryLevelData?.Descendants("CategoryLevelData")
            .FirstOrDefault(e => e.Attribute("categoryId")?.Value == categoryId);
        return element is null ? 0 : ExtentionMenthods.TryParseInt(element.Attribute("levelNo")?.Value);
    }

    /// <summary>Adds each level not yet in the downloaded-level file, once, and saves the file.</summary>
    public void InsertLevelDataIntoXml(List<DownloadData> downloadData)
    {
        ArgumentNullException.ThrowIfNull(downloadData);
        if (Xdoc_DownloadData is null)
        {
            ParseDownloadDataXml();
        }

        if (Xdoc_DownloadData?.Root is not { } root)
        {
            return;
        }

        foreach (var level in downloadData)
        {
            var number = level.LevelNo.ToString(CultureInfo.InvariantCulture);
            if (root.Elements("LevelData").Any(e => e.Attribute("LevelNo")?.Value.ToLowerInvariant() == number))
            {
                continue;
            }

            root.Add(new XElement(
                "LevelData",
                new XAttribute("LevelNo", number),
                new XAttribute("LevelName", level.LevelName),
                new XAttribute("SlotName", level.ZipName.ToString(CultureInfo.InvariantCulture)),
                new XAttribute("IsLevelAvailable", level.IsLevelAvailable ? "True" : "False")));
        }

        Parser.SaveXML(Xdoc_DownloadData, DownloadData_XML_Name, true);
    }

    /// <summary>Makes the banner folder when it is missing and notes its path.</summary>
    public void CreatePathForNativeShareImagesDownload()
    {
        var path = Path.Combine(Data.PersistentFolder, NativeShareBannersFolder);
        try
        {
            Directory.CreateDirectory(path);
            nativeShareBannerImagesStoragePath = path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Data.Log.Error($"Could not make the banner folder {path}: {e.Message}");
        }
    }

    /// <summary>Loads every banner of the folder in the order the file system lists them; a file that is not an image is left out.</summary>
    public void GetNativeShareBannerImagesFromStorePath()
    {
        nativeShareBannerImages.Clear();
        var path = Path.Combine(Data.PersistentFolder, NativeShareBannersFolder);
        if (!Directory.Exists(path))
        {
            return;
        }

        foreach (var file in Directory.EnumerateFiles(path))
        {
            if (DownloadImageFromPath(file) is { } sprite)
            {
                nativeShareBannerImages.Add(sprite);
            }
        }
    }

    /// <summary>The banner in the file, whose bytes are stored last first, named after the file; null when it is not an image.</summary>
    public Sprite? DownloadImageFromPath(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            Array.Reverse(bytes);
            return Sprite.FromEncoded(Path.GetFileName(path), bytes, 1f, default, new System.Numerics.Vector2(0.5f, 0.5f));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Data.Log.Warn($"The banner {path} is left out: {e.Message}");
            return null;
        }
    }

    private XDocument? LoadStore(string fileName, string resource)
    {
        if (!Parser.FileExists(fileName, XMLParser.FileLocation.PersistantResource)
            && Parser.ParseXML(resource, XMLParser.FileLocation.ApplicationResource, false) is { } first)
        {
            Parser.SaveXML(first, fileName, true);
        }

        return Parser.ParseXML(fileName, XMLParser.FileLocation.PersistantResource, true);
    }
}
