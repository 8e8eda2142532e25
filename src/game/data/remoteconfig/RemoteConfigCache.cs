using System.Security.Cryptography;
using System.Text;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Data;

/// <summary>
/// The cache of the tunable values, "RemoteConfigData.json" in the persistent data folder, stored enciphered: the values of the
/// last merge, which become live at the next start before any fetch. Reading never throws: a missing cache is written from the
/// defaults, and a damaged one is kept aside and replaced by the defaults, so that later fetches still reach the file.
/// </summary>
public sealed class RemoteConfigCache
{
    /// <summary>The cache file's name.</summary>
    public const string FileName = "RemoteConfigData.json";

    private readonly DataEncryptor cipher;
    private readonly AtomicFile writer;
    private readonly ILog log;
    private bool writesRefused;

    /// <param name="persistentFolder">The persistent data folder.</param>
    /// <param name="cipher">Enciphers the file.</param>
    /// <param name="writer">Writes the file and moves a damaged one aside.</param>
    /// <param name="log">Receives what went wrong.</param>
    public RemoteConfigCache(string persistentFolder, DataEncryptor cipher, AtomicFile writer, ILog log)
    {
        Path = System.IO.Path.Combine(persistentFolder, FileName);
        this.cipher = cipher;
        this.writer = writer;
        this.log = log;
    }

    /// <summary>The cache file.</summary>
    public string Path { get; }

    /// <summary>
    /// The cached values. A missing file is written once from the defaults (when that fails the defaults serve this run from
    /// memory); a file that cannot be deciphered or read as the values is kept aside and written anew from the defaults.
    /// </summary>
    public RemoteConfigData ReadRemoteConfigDataFromJson()
    {
        if (!File.Exists(Path))
        {
            var defaults = new RemoteConfigData();
            WriteRemoteConfigInJson(RemoteConfigJson.Write(defaults));
            return defaults;
        }

        try
        {
            // A plain cache that a person edited may start with the byte-order mark, which carries nothing.
            var text = Encoding.UTF8.GetString(ByteOrderMark.Skip(File.ReadAllBytes(Path)).Span);
            return RemoteConfigJson.Read(cipher.Decrypt(text));
        }
        catch (Exception e) when (e is InvalidDataException or CryptographicException)
        {
            log.Error($"The cached tunable values cannot be used ({e.Message}); the defaults take their place.");
            if (writer.SetAside(Path) is null)
            {
                // Neither readable nor movable: this run keeps its values in memory rather than write over the file.
                writesRefused = true;
                log.Error($"{Path} stays in place and is not overwritten in this run.");
                return new RemoteConfigData();
            }

            var defaults = new RemoteConfigData();
            WriteRemoteConfigInJson(RemoteConfigJson.Write(defaults));
            return defaults;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The file may be good and only unreadable for now, so it is neither moved nor written over in this run.
            writesRefused = true;
            log.Error($"Could not read {Path} ({e.Message}); the defaults serve this run.");
            return new RemoteConfigData();
        }
    }

    /// <summary>Writes the JSON text of the values, enciphered, in one atomic replacement; an empty text writes nothing.</summary>
    /// <returns>Whether the file now holds the text.</returns>
    public bool WriteRemoteConfigInJson(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length == 0)
        {
            return false;
        }

        if (writesRefused)
        {
            log.Warn($"Not writing over {Path}, which could not be read or moved aside.");
            return false;
        }

        return writer.WriteAllText(Path, cipher.Encrypt(text));
    }
}
