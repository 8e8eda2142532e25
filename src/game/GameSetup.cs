using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Storage;

namespace Tessarine;

/// <summary>Puts together the platform pieces of one running game on a data directory, for the window and the headless host alike.</summary>
public static class GameSetup
{
    /// <summary>Reads the settings of <paramref name="data"/> strictly; a bad file throws <see cref="SettingsException"/> naming the key.</summary>
    public static Settings ReadSettings(DataDirectory data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return Settings.Load(data.SettingsFile);
    }

    /// <summary>Makes the drawer of the game's frames, with the default theme's backdrop filling the window around the canvas.</summary>
    public static SceneDrawer CreateDrawer() => new()
    {
        Backdrop = Backdrop.Gradient(Color.FromHex("#1B1740"), Color.FromHex("#3A2470"), 0.35f),
    };

    /// <summary>Makes the game's services: the preference store in the data directory and the local implementation of every online service.</summary>
    public static GameServices CreateServices(World world, DataDirectory data, Settings settings, IClock clock, IRandomSource random, ILog log, IAppWindow window)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(data);
        data.EnsureFolders(log);
        var preferences = new PreferenceStore(data.PreferencesFile, new AtomicFile(log), log);
        return new GameServices(
            preferences,
            settings,
            clock,
            random,
            log,
            window,
            new LocalStore(log),
            new LocalAds(log),
            new LocalGamesService(log),
            new LocalAnalytics(log),
            new LocalCrashReports(log),
            new LocalRemoteConfig(log),
            new LocalUpdateService(log));
    }
}
