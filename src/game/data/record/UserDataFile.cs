using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Storage;

namespace Tessarine.Data;

/// <summary>
/// The player record's save file, "UserData.xml" in the persistent data folder, stored enciphered. Loading never throws: a file
/// that cannot be read, deciphered or parsed is logged and kept aside as UserData.xml.bad, and the caller starts a new record.
/// Loading rewrites the file only to encipher a record found stored plain.
/// </summary>
public sealed class UserDataFile
{
    /// <summary>The record file's name without extension.</summary>
    public const string RecordName = "UserData";

    /// <summary>The preference that says the save file is known to be stored enciphered (1) or not yet (absent or 0).</summary>
    public const string EncryptorFlagKey = "DataEncryptorFlag";

    private readonly XmlToClass xml;
    private readonly AtomicFile writer;
    private readonly PreferenceStore preferences;
    private readonly IClock clock;
    private readonly string appVersion;
    private readonly ILog log;
    private bool savesRefused;

    /// <param name="persistentFolder">The persistent data folder.</param>
    /// <param name="xml">Reads and writes record files.</param>
    /// <param name="writer">Moves a damaged file aside.</param>
    /// <param name="preferences">Holds the enciphering flag.</param>
    /// <param name="clock">Gives the time for a record that lacks its times.</param>
    /// <param name="appVersion">The version for a record that lacks one.</param>
    /// <param name="log">Receives what went wrong.</param>
    public UserDataFile(
        string persistentFolder,
        XmlToClass xml,
        AtomicFile writer,
        PreferenceStore preferences,
        IClock clock,
        string appVersion,
        ILog log)
    {
        PersistentFolder = persistentFolder;
        this.xml = xml;
        this.writer = writer;
        this.preferences = preferences;
        this.clock = clock;
        this.appVersion = appVersion;
        this.log = log;
    }

    /// <summary>The folder the save file is in.</summary>
    public string PersistentFolder { get; }

    /// <summary>The save file.</summary>
    public string Path => XmlToClass.RecordPath(RecordName, PersistentFolder);

    /// <summary>
    /// The saved record, or null when there is none to use: no file, an empty one, or a damaged one (now set aside). Elements
    /// that the file lacks keep their defaults.
    /// </summary>
    public UserProfileData? Load()
    {
        if (!File.Exists(Path))
        {
            preferences.SetInt(EncryptorFlagKey, 1);
            return null;
        }

        UserProfileData? record;
        try
        {
            record = xml.xmlToClass<UserProfileData>(RecordName, PersistentFolder);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Error($"The save file cannot be used ({e.Message}); a new record takes its place.");
            if (writer.SetAside(Path) is null)
            {
                // Neither readable nor movable: writing a new record over it could destroy a save that is only unreadable
                // for now, so this run keeps its record in memory.
                savesRefused = true;
                log.Error($"{Path} stays in place and is not overwritten in this run.");
            }

            return null;
        }

        if (record is null)
        {
            return null;
        }

        record.FillUnsetDefaults(clock, appVersion);
        preferences.SetInt(EncryptorFlagKey, 1);
        return record;
    }

    /// <summary>Writes the whole record, enciphered, in one atomic replacement of the file.</summary>
    /// <returns>Whether the file holds the record; a failure is logged and leaves the old file.</returns>
    public bool Save(UserProfileData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (savesRefused)
        {
            log.Warn($"Not saving over {Path}, which could not be read or moved aside.");
            return false;
        }

        return xml.ClassToXml(record, RecordName, PersistentFolder);
    }
}
