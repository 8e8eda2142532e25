using Tessarine.Engine;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Services;
using Tessarine.Platform.Storage;

namespace Tessarine.Data;

/// <summary>The start of the player data for one run: its files, cipher and local services, built over the data directory and installed on the world.</summary>
public static class PlayerDataSetup
{
    /// <summary>
    /// Checks the settings' remote values, builds the player data's context with the local analytics, crash-report and
    /// remote-configuration services, and installs it on <paramref name="world"/>.
    /// </summary>
    /// <param name="world">The world of the run.</param>
    /// <param name="directory">The data directory.</param>
    /// <param name="settings">The settings read from <paramref name="settingsPath"/>.</param>
    /// <param name="settingsPath">The settings file, named in a settings error.</param>
    /// <param name="preferences">The preference store.</param>
    /// <param name="clock">The wall clock.</param>
    /// <param name="random">The source of chance.</param>
    /// <param name="log">The program's log.</param>
    /// <param name="appVersion">The game's version.</param>
    /// <param name="catalogue">The customisation catalogue.</param>
    /// <param name="resourceFolder">The folder of the built-in resources.</param>
    /// <exception cref="SettingsException">A remote value of the settings is not a tunable value or is of the wrong kind.</exception>
    public static DataContext Install(
        World world,
        DataDirectory directory,
        Settings settings,
        string settingsPath,
        PreferenceStore preferences,
        IClock clock,
        IRandomSource random,
        ILog log,
        string appVersion,
        CustomiseCatalogue catalogue,
        string resourceFolder)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(directory);
        ArgumentNullException.ThrowIfNull(settings);
        RemoteConfigSettings.Validate(settings.RemoteConfig, settingsPath);

        var writer = new AtomicFile(log);
        var cipher = new DataEncryptor(settings.DataKey, log);
        var context = new DataContext
        {
            PersistentFolder = directory.Files,
            ResourceFolder = resourceFolder,
            Preferences = preferences,
            SaveFile = new UserDataFile(directory.Files, new XmlToClass(cipher, writer, log), writer, preferences, clock, appVersion, log),
            Cipher = cipher,
            Writer = writer,
            Clock = clock,
            Random = random,
            Log = log,
            Analytics = new LocalAnalytics(new JournalWriter(Path.Combine(directory.Services, LocalAnalytics.JournalName), log), clock),
            CrashReports = new LocalCrashReports(new JournalWriter(Path.Combine(directory.Services, LocalCrashReports.JournalName), log), clock),
            RemoteConfig = new LocalRemoteConfig(settings.RemoteConfig, settings.Online, world, clock),
            Dependencies = new LocalServiceDependencies(world),
            Catalogue = catalogue,
            Online = settings.Online,
            Creator = settings.Creator,
        };
        DataContext.Install(world, context);
        return context;
    }
}
