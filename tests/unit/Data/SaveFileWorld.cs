/*
 * Sets up the save file over a temporary folder with a manual clock and a log in memory, without
 * the engine world or services that ProfileWorld brings. All the collaborators share one log and
 * one writer, and the save file reads its time from Clock, so a test moves time by advancing it.
 * Disposing it removes the cipher and the folder.
 */
using Tessarine.Data;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Storage;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Data;

/// <summary>A persistent data folder with the save file's collaborators, for one test.</summary>
public sealed class SaveFileWorld : IDisposable
{
    private readonly TempFolder folder = new();

    public SaveFileWorld()
    {
        // The order matters: each object takes those made before it. Log and Clock have
        // initialisers, which run before this body.
        Writer = new AtomicFile(Log);
        Cipher = new DataEncryptor(Settings.DefaultDataKey, Log);
        Xml = new XmlToClass(Cipher, Writer, Log);
        Preferences = new PreferenceStore(folder.File("preferences.json"), Writer, Log);
        SaveFile = new UserDataFile(Folder, Xml, Writer, Preferences, Clock, "1.0", Log);
    }

    public string Folder => folder.Path;

    public MemoryLog Log { get; } = new();

    public ManualClock Clock { get; } = new(new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc));

    public AtomicFile Writer { get; }

    public DataEncryptor Cipher { get; }

    public XmlToClass Xml { get; }

    public PreferenceStore Preferences { get; }

    public UserDataFile SaveFile { get; }

    public string File(string name) => folder.File(name);

    /// <summary>
    /// Builds a fixed record in memory and doesn't save it, unlike SaveFile.NewPlayer. The nickname
    /// holds a letter outside ASCII and the characters &amp; &lt; &gt;, so a round trip through the
    /// XML also tests encoding and escaping.
    /// </summary>
    public UserProfileData NewPlayer()
    {
        var record = UserProfileData.CreateDefault(Clock, "1.0");
        record._EnableTheme.AddRange(["0", "1"]);
        record._EnableDiceTheme.Add("0");
        record._UserName = "Guest123456";
        record._UserNickName = "Zoë & <Max>";
        return record;
    }

    public void Dispose()
    {
        Cipher.Dispose();
        folder.Dispose();
    }
}
