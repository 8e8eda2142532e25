using System.Text;
using System.Xml;
using System.Xml.Linq;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Data;

/// <summary>
/// XML documents read from the game's built-in resources or from the persistent data folder, and written back there.
/// Every path stays inside its folder: a name that would lead out of it is refused and logged.
/// </summary>
public sealed class XMLParser
{
    /// <summary>The folder name that means "no sub-folder".</summary>
    public const string NoFolder = nameof(PersistantDirectory.None);

    private readonly string persistentFolder;
    private readonly string resourceFolder;
    private readonly DataEncryptor encryptor;
    private readonly AtomicFile writer;
    private readonly ILog log;

    /// <param name="persistentFolder">The persistent data folder.</param>
    /// <param name="resourceFolder">The folder of the built-in resources.</param>
    /// <param name="encryptor">The data cipher.</param>
    /// <param name="writer">Writes the files.</param>
    /// <param name="log">Receives the failures.</param>
    public XMLParser(string persistentFolder, string resourceFolder, DataEncryptor encryptor, AtomicFile writer, ILog log)
    {
        this.persistentFolder = Path.GetFullPath(persistentFolder);
        this.resourceFolder = Path.GetFullPath(resourceFolder);
        this.encryptor = encryptor;
        this.writer = writer;
        this.log = log;
    }

    /// <summary>Where a document is read from.</summary>
    public enum FileLocation
    {
        /// <summary>A built-in text resource, addressed by its resource path without extension.</summary>
        ApplicationResource = 1,

        /// <summary>A file in the persistent data folder.</summary>
        PersistantResource = 2,
    }

    /// <summary>The sub-folders of the persistent data folder that level files may live in.</summary>
    public enum PersistantDirectory
    {
        CommonLevels = 0,
        SpecialLevels = 1,
        Episodelevels = 2,
        None = 3,
    }

    /// <summary>
    /// The document in a built-in resource, or in a persistent file (in the enciphered-named <paramref name="folderName"/>
    /// unless it is "None"), deciphered when <paramref name="isEncrypted"/>; null when it is missing, unreadable or not XML.
    /// </summary>
    public XDocument? ParseXML(string fileName, FileLocation location, bool isEncrypted, string folderName = NoFolder)
    {
        try
        {
            string? text;
            switch (location)
            {
                case FileLocation.ApplicationResource:
                    return ReadResource(fileName) is { } resource ? Parse(resource) : null;
                case FileLocation.PersistantResource when folderName == NoFolder:
                    text = FileExists(fileName, location) ? ReadPersistent(fileName) : null;
                    break;
                case FileLocation.PersistantResource:
                    text = FileExistsInDirectory(fileName, folderName, true)
                        ? ReadPersistent(encryptor.GetEncryptedString(folderName), fileName)
                        : null;
                    break;
                default:
                    return null;
            }

            if (text is null)
            {
                return null;
            }

            return Parse(isEncrypted ? encryptor.Decrypt(text) : text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or XmlException
            or System.Security.Cryptography.CryptographicException)
        {
            log.Error($"Could not read the XML file {fileName}: {e.Message}");
            return null;
        }
    }

    /// <summary>Writes the document's text (without an XML declaration), enciphered when asked, to a persistent file.</summary>
    /// <returns>Whether the file was written; a failure is logged and leaves the old file.</returns>
    public bool SaveXML(XDocument document, string fileName, bool encrypt) =>
        PersistentPath(fileName) is { } path && Write(document, path, encrypt);

    /// <summary>
    /// Like <see cref="SaveXML"/>, but into the enciphered-named <paramref name="folderName"/>, which is made when missing.
    /// </summary>
    public bool SaveXMLToPath(XDocument document, string fileName, bool encrypt, string folderName)
    {
        var folder = encryptor.GetEncryptedString(folderName);
        if (folder.Length == 0 || PersistentPath(folder) is not { } folderPath || PersistentPath(folder, fileName) is not { } path)
        {
            return false;
        }

        try
        {
            Directory.CreateDirectory(folderPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not create the folder {folderPath}: {e.Message}");
            return false;
        }

        return Write(document, path, encrypt);
    }

    /// <summary>Always true for a built-in resource (it is not looked up); whether the file exists for a persistent one.</summary>
    public bool FileExists(string path, FileLocation location) => location switch
    {
        FileLocation.ApplicationResource => true,
        FileLocation.PersistantResource => PersistentPath(path) is { } file && File.Exists(file),
        _ => false,
    };

    /// <summary>Whether the persistent sub-folder exists and holds the file; the folder name is enciphered first when asked.</summary>
    public bool FileExistsInDirectory(string fileName, string folderName, bool encryptFolderName)
    {
        var folder = encryptFolderName ? encryptor.GetEncryptedString(folderName) : folderName;
        return PersistentPath(folder) is { } folderPath
            && Directory.Exists(folderPath)
            && PersistentPath(folder, fileName) is { } path
            && File.Exists(path);
    }

    /// <summary>Deletes the persistent file whose enciphered name lies in the enciphered-named folder, when it is there.</summary>
    public void DeleteFile(string fileName, string folderName)
    {
        log.Info($"Deleting {fileName} in {folderName}");
        var file = encryptor.GetEncryptedString(fileName);
        var folder = encryptor.GetEncryptedString(folderName);
        if (file.Length == 0 || folder.Length == 0 || !FileExistsInDirectory(file, folder, false))
        {
            return;
        }

        log.Info("ENTER");
        try
        {
            File.Delete(PersistentPath(folder, file)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not delete {fileName} in {folderName}: {e.Message}");
        }
    }

    /// <summary>Whether the enciphered-named persistent folder exists; false for an empty name.</summary>
    public bool DirectoryExists(string folderName) =>
        folderName.Length > 0 && PersistentPath(encryptor.GetEncryptedString(folderName)) is { } path && Directory.Exists(path);

    /// <summary>Deletes the enciphered-named persistent folder with what it holds; links inside it are removed, not followed.</summary>
    public void DeleteDirectory(string folderName)
    {
        log.Error($"Deleting the folder {folderName}");
        if (!DirectoryExists(folderName))
        {
            return;
        }

        try
        {
            Directory.Delete(PersistentPath(encryptor.GetEncryptedString(folderName))!, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not delete the folder {folderName}: {e.Message}");
        }
    }

    private bool Write(XDocument document, string path, bool encrypt)
    {
        var text = document.ToString();
        return writer.WriteAllText(path, encrypt ? encryptor.Encrypt(text) : text);
    }

    private static XDocument Parse(string text)
    {
        using var reader = SafeXml.Reader(text);
        return XDocument.Load(reader);
    }

    // UTF-8, with or without a byte-order mark.
    private static string ReadText(string path) => File.ReadAllText(path, Encoding.UTF8);

    private string? ReadPersistent(params string[] parts) => PersistentPath(parts) is { } path ? ReadText(path) : null;

    private string? ReadResource(string resourcePath)
    {
        if (Inside(resourceFolder, resourcePath + ".xml") is { } withExtension && File.Exists(withExtension))
        {
            return ReadText(withExtension);
        }

        if (Inside(resourceFolder, resourcePath) is { } exact && File.Exists(exact))
        {
            return ReadText(exact);
        }

        log.Error($"There is no built-in resource {resourcePath}");
        return null;
    }

    private string? PersistentPath(params string[] parts) => Inside(persistentFolder, Path.Combine(parts));

    // The full path of a name inside a folder, or null (logged) when the name would lead out of it.
    private string? Inside(string folder, string relative)
    {
        var path = Path.GetFullPath(Path.Combine(folder, relative));
        if (path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            return path;
        }

        log.Error($"Refused the path {relative}: it leads out of {folder}");
        return null;
    }
}
