using Tessarine.Engine;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Storage;

namespace Tessarine.Data;

/// <summary>The start of the player data for one run: its files and cipher over the data directory, with the game's services.</summary>
public static class PlayerDataSetup
{
    /// <summary>Checks the settings' remote values and builds the player data's context for a run.</summary>
    /// <param name="world">The world of the run.</param>
    /// <param name="services">The game's services.</param>
    /// <param name="directory">The data directory.</param>
    /// <param name="settingsPath">The settings file the services' settings were read from, named in a settings error.</param>
    /// <param name="appVersion">The game's version.</param>
    /// <param name="catalogue">The customisation catalogue.</param>
    /// <param name="resourceFolder">The folder of the built-in resources.</param>
    /// <exception cref="SettingsException">A remote value of the settings is not a tunable value or is of the wrong kind.</exception>
    public static DataContext Create(
        World world,
        GameServices services,
        DataDirectory directory,
        string settingsPath,
        string appVersion,
        CustomiseCatalogue catalogue,
        string resourceFolder)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(directory);
        RemoteConfigSettings.Validate(services.Settings.RemoteConfig, settingsPath);

        var log = services.Log;
        var writer = new AtomicFile(log);
        var cipher = new DataEncryptor(services.Settings.DataKey, log);
        return new DataContext
        {
            Services = services,
            PersistentFolder = directory.Files,
            ResourceFolder = resourceFolder,
            SaveFile = new UserDataFile(
                directory.Files, new XmlToClass(cipher, writer, log), writer, services.Preferences, services.Clock, appVersion, log),
            Cipher = cipher,
            Writer = writer,
            Dependencies = new LocalServiceDependencies(world),
            Catalogue = catalogue,
        };
    }
}
