using Tessarine.Engine;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Storage;

namespace Tessarine.Data;

/// <summary>The start of the player data for one run: its files and cipher over the data directory, with the game's services.</summary>
public static class PlayerDataSetup
{
    /// <summary>Builds the player data's context for a run.</summary>
    /// <param name="world">The world of the run.</param>
    /// <param name="services">The game's services.</param>
    /// <param name="directory">The data directory.</param>
    /// <param name="appVersion">The game's version.</param>
    /// <param name="catalogue">The customisation catalogue.</param>
    public static DataContext Create(
        World world,
        GameServices services,
        DataDirectory directory,
        string appVersion,
        CustomiseCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(directory);
        var log = services.Log;
        var writer = new AtomicFile(log, services.Storage);
        var cipher = new DataEncryptor(services.Settings.DataKey, log);
        return new DataContext
        {
            Services = services,
            PersistentFolder = directory.Files,
            CacheFolder = directory.Cache,
            SaveFile = new UserDataFile(
                directory.Files, new XmlToClass(cipher, writer, log), writer, services.Preferences, services.Clock, appVersion, log),
            Cipher = cipher,
            Writer = writer,
            Dependencies = new LocalServiceDependencies(world),
            Catalogue = catalogue,
            Purchases = new PurchaseResults(),
        };
    }
}
