using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Frame.Sound;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Services.Surfaces;
using Tessarine.Platform.Storage;
using Tessarine.Social;

namespace Tessarine;

/// <summary>Puts together the platform pieces of one running game on a data directory, for the window and the headless host alike.</summary>
public static class GameSetup
{
    /// <summary>The version the game stamps a new player's record with.</summary>
    public const string AppVersion = "1.0";

    /// <summary>
    /// Reads the settings of <paramref name="data"/> strictly, remote values included; a bad file throws
    /// <see cref="SettingsException"/> naming the key.
    /// </summary>
    public static Settings ReadSettings(DataDirectory data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var settings = Settings.Load(data.SettingsFile);
        RemoteConfigSettings.Validate(settings.RemoteConfig, settings.RemoteConfigSwitches, data.SettingsFile);
        return settings;
    }

    /// <summary>Makes the player data of a run: its save file and cipher in the data directory, over the game's services.</summary>
    /// <remarks>The player data's links (the store page) open through the link service.</remarks>
    public static DataContext CreateData(World world, GameServices services, DataDirectory data)
    {
        ArgumentNullException.ThrowIfNull(services);
        var context = PlayerDataSetup.Create(world, services, data, AppVersion, Shop.CustomiseData.Catalogue);
        context.Links.OpenLink = url => services.Links.Open(url);
        return context;
    }

    /// <summary>Makes the drawer of the game's frames, with the default theme's backdrop filling the window around the canvas.</summary>
    public static SceneDrawer CreateDrawer() => new()
    {
        Backdrop = Kit.KitArt.Room(),
    };

    /// <summary>Makes the game's services: the preference store in the data directory and the local implementation of every online service; and tells the sound-replacement tool where its files live.</summary>
    /// <param name="browser">The browser that web links open in; by default none, which only notes each page in the log.</param>
    /// <param name="fileDialog">The system's file dialog; by default one that answers with a path a script gave it.</param>
    public static GameServices CreateServices(World world, DataDirectory data, Settings settings, IClock clock, IRandomSource random, ILog log, IAppWindow window, IBrowser? browser = null, IFileDialog? fileDialog = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(data);
        data.EnsureFolders(log);
        var storage = new StorageStatus();
        var writer = new AtomicFile(log, storage);
        var preferences = new PreferenceStore(data.PreferencesFile, writer, log);
        AudioReplaceManager.Configure(world, new SoundReplacementSetup(data.Files, settings.SoundHost, settings.Debug, writer, log));
        var network = new NetworkStatus(settings.Online);
        var surfaces = new SurfaceHub(world);
        return new GameServices(
            preferences,
            settings,
            clock,
            random,
            log,
            window,
            LocalStore.In(world, data, settings.StoreCurrency, settings.StoreDelaySeconds, Shop.StoreCatalogue.Products, settings.DataKey, network, log),
            LocalAds.In(data, world, settings, network, clock, surfaces, log),
            LocalGamesService.In(world, data, GamesServiceSetup.Configuration, settings.GamesService, clock, random, log),
            LocalAnalytics.In(data, clock, log),
            LocalCrashReports.In(data, clock, log),
            new LocalRemoteConfig(settings.RemoteConfig, settings.Online, world, clock),
            new LocalUpdateService(world, settings.UpdateAvailable, network, log),
            LocalReviewService.In(world, data, clock, log))
        {
            Network = network,
            Surfaces = surfaces,
            Storage = storage,
            Notifications = LocalNotifications.In(data, clock, log),
            Links = LocalLinks.In(data, world, settings, browser ?? new HeadlessBrowser(log), surfaces, clock, log),
            Share = new LocalShareService(world, log),
            Support = LocalSupportService.In(world, data, settings.SupportHost, clock, log),
            FileDialog = fileDialog ?? new ScriptedFileDialog(world, log),
        };
    }
}
