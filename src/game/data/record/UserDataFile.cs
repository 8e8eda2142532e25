using System.Globalization;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Randomness;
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

    /// <summary>The game's version, which a new record is stamped with.</summary>
    public string AppVersion => appVersion;

    /// <summary>The local time by the save file's clock.</summary>
    internal DateTime Now => clock.Now;

    /// <summary>Raised before each time-stamped save: the games service keeps a cloud copy of the record while the player is signed in.</summary>
    public event Action<UserProfileData>? CloudSaveRequested;

    /// <summary>Raised when a list of collected achievement tiers comes from the cloud, so that the achievement store rebuilds its file.</summary>
    public event Action<string>? AchievementsRestored;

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
        record.AttachTo(this);
        preferences.SetInt(EncryptorFlagKey, 1);
        return record;
    }

    /// <summary>
    /// A new player's record, saved: every default, the board themes and dice skins that the catalogue gives from the start
    /// (in catalogue order), and a guest name with a number from 100000 to 1000000.
    /// </summary>
    /// <param name="catalogue">The customisation catalogue.</param>
    /// <param name="aiEditor">Whether this is an AI-editor build, whose players start with 9999 coins.</param>
    /// <param name="random">Draws the guest number.</param>
    public UserProfileData NewPlayer(CustomiseCatalogue catalogue, bool aiEditor, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        ArgumentNullException.ThrowIfNull(random);
        var record = UserProfileData.CreateDefault(clock, appVersion);
        record.AttachTo(this);
        if (aiEditor)
        {
            record._TotalCoins = 9999;
        }

        AddOwnedFromStart(record._EnableTheme, catalogue.ThemeDataList);
        AddOwnedFromStart(record._EnableDiceTheme, catalogue.DiceDataList);
        if (record._UserName == UserProfileData.NotAvailable)
        {
            record.setUserName("Guest" + random.NextInt(100000, 1000001).ToString(CultureInfo.InvariantCulture));
        }

        Save(record, updateTimeStamp: true);
        return record;
    }

    /// <summary>Makes <paramref name="record"/> (a restored or reset one) save itself through this file from now on.</summary>
    public void Attach(UserProfileData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        record.AttachTo(this);
    }

    /// <summary>
    /// Saves the whole record; with <paramref name="updateTimeStamp"/> it is first stamped with the time and a cloud copy is
    /// asked for. A restore from the cloud saves without, so that it neither changes the time nor sends the record back.
    /// </summary>
    /// <returns>Whether the file holds the record.</returns>
    public bool Save(UserProfileData record, bool updateTimeStamp)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (updateTimeStamp)
        {
            record._LastPlayedTime = RecordTime.Format(clock.Now);
            RequestCloudSave(record);
        }

        return Save(record);
    }

    internal void RequestCloudSave(UserProfileData record) => CloudSaveRequested?.Invoke(record);

    internal void AnnounceAchievementsRestored(string completedIds) => AchievementsRestored?.Invoke(completedIds);

    private static void AddOwnedFromStart(List<string> owned, IReadOnlyList<CatalogueEntry> items)
    {
        if (owned.Count > 0)
        {
            return;
        }

        foreach (var item in items)
        {
            var id = item.Id.ToString(CultureInfo.InvariantCulture);
            if (item.IsOwnedFromStart && !owned.Contains(id))
            {
                owned.Add(id);
            }
        }
    }

    /// <summary>Writes the whole record, enciphered, in one atomic replacement of the file.</summary>
    /// <returns>Whether the file holds the record; a failure is logged and leaves the old file.</returns>
    public bool Save(UserProfileData record)
    {
        ArgumentNullException.ThrowIfNull(record);
        record.AttachTo(this);
        if (savesRefused)
        {
            log.Warn($"Not saving over {Path}, which could not be read or moved aside.");
            return false;
        }

        return xml.ClassToXml(record, RecordName, PersistentFolder);
    }
}
