using System.Collections.ObjectModel;
using System.Globalization;
using System.Text;

namespace Tessarine.Platform.Configuration;

/// <summary>
/// How the local services answer and what the device reports, read from the optional settings file in the data directory.
/// A key that the file leaves out takes its default. The data key is a secret: it is never logged, shown or printed.
/// </summary>
public sealed record Settings
{
    /// <summary>The key of the enciphered data files when the settings name none.</summary>
    public const string DefaultDataKey = "31415926535897932384626433832795";

    /// <summary>What the connection test answers.</summary>
    public bool Online { get; init; } = true;

    /// <summary>The device's language as an English word, such as "German" or "ChineseSimplified"; by default the system's.</summary>
    public string DeviceLanguage { get; init; } = SystemLanguageName.OfSystem();

    /// <summary>Whether the device has a vibrator.</summary>
    public bool Vibrator { get; init; }

    /// <summary>The currency of the store's prices, a three-letter code; it decides whether the player counts as European.</summary>
    public string StoreCurrency { get; init; } = "USD";

    /// <summary>How long the store takes to deliver after the player confirms a purchase.</summary>
    public double StoreDelaySeconds { get; init; } = 0.3;

    /// <summary>How the ad service answers.</summary>
    public AdsBehaviour Ads { get; init; } = AdsBehaviour.Fill;

    /// <summary>Whether the games service can be reached.</summary>
    public bool GamesService { get; init; } = true;

    /// <summary>What the update check answers.</summary>
    public bool UpdateAvailable { get; init; }

    /// <summary>The values that a remote-configuration fetch returns, each in its text form ("5", "0.5", "true", "Coin_100").</summary>
    public IReadOnlyDictionary<string, string> RemoteConfig { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    /// <summary>The keys of <see cref="RemoteConfig"/> that the file gave as true or false rather than as a number or a text.</summary>
    public IReadOnlySet<string> RemoteConfigSwitches { get; init; } = new HashSet<string>(StringComparer.Ordinal);

    /// <summary>The key of the enciphered data files: 32 decimal digits. Secret.</summary>
    public string DataKey { get; init; } = DefaultDataKey;

    /// <summary>Whether the game runs as a debug build.</summary>
    public bool Debug { get; init; }

    /// <summary>Whether the game runs as a creator build.</summary>
    public bool Creator { get; init; }

    /// <summary>The base address of the policy pages (http or https); empty: there is no answer.</summary>
    public string PolicyHost { get; init; } = "";

    /// <summary>The base address of the server-time endpoint (http or https); empty: there is no answer.</summary>
    public string ServerTimeHost { get; init; } = "";

    /// <summary>The base address of the support form (http or https); empty: there is no answer.</summary>
    public string SupportHost { get; init; } = "";

    /// <summary>The base address of the test sound server (http or https); empty: there is no answer.</summary>
    public string SoundHost { get; init; } = "";

    /// <summary>The base address that pictures are fetched from (http or https); empty: there is no answer.</summary>
    public string PictureHost { get; init; } = "";

    /// <summary>
    /// Reads the settings file at <paramref name="path"/>; a missing file gives the defaults.
    /// </summary>
    /// <param name="path">The settings file.</param>
    /// <param name="systemLanguage">The device language when the file names none; null takes the operating system's.</param>
    /// <exception cref="SettingsException">The file is malformed, names an unknown key or holds a bad value.</exception>
    public static Settings Load(string path, string? systemLanguage = null)
    {
        var defaults = new Settings { DeviceLanguage = systemLanguage ?? SystemLanguageName.OfSystem() };
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
            {
                return defaults;
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException(path, null, $"cannot be read: {e.Message}");
        }

        return SettingsReader.Read(path, bytes, defaults);
    }

    // The data key never appears in the printed form.
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append(CultureInfo.InvariantCulture, $"Online = {Online}, DeviceLanguage = {DeviceLanguage}, Vibrator = {Vibrator}, ");
        builder.Append(CultureInfo.InvariantCulture, $"StoreCurrency = {StoreCurrency}, StoreDelaySeconds = {StoreDelaySeconds}, Ads = {Ads}, ");
        builder.Append(CultureInfo.InvariantCulture, $"GamesService = {GamesService}, UpdateAvailable = {UpdateAvailable}, ");
        builder.Append(CultureInfo.InvariantCulture, $"RemoteConfig = {RemoteConfig.Count} values, DataKey = (secret), Debug = {Debug}, Creator = {Creator}, ");
        builder.Append(CultureInfo.InvariantCulture, $"PolicyHost = {PolicyHost}, ServerTimeHost = {ServerTimeHost}, SupportHost = {SupportHost}, ");
        builder.Append(CultureInfo.InvariantCulture, $"SoundHost = {SoundHost}, PictureHost = {PictureHost}");
        return true;
    }
}
