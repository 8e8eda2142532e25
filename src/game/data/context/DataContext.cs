using System.Runtime.CompilerServices;
using Tessarine.Engine;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Services;
using Tessarine.Platform.Storage;

namespace Tessarine.Data;

/// <summary>
/// What the player data takes from the platform and from the parts of the game around it, beyond the game's services. The
/// game's start installs one on the world before the main scene is built, because the profile loads its record in its
/// creation step, before anyone could hand it anything.
/// </summary>
public sealed class DataContext
{
    private static readonly ConditionalWeakTable<World, DataContext> Installed = [];

    /// <summary>The game's services: preferences, settings, clocks, chance, the log and the online services.</summary>
    public required GameServices Services { get; init; }

    /// <summary>The persistent data folder.</summary>
    public required string PersistentFolder { get; init; }

    /// <summary>The temporary cache folder; empty when the run has none, and then the persistent data folder serves.</summary>
    public string CacheFolder { get; init; } = "";

    /// <summary>The player record's save file.</summary>
    public required UserDataFile SaveFile { get; init; }

    /// <summary>The data cipher.</summary>
    public required DataEncryptor Cipher { get; init; }

    /// <summary>The writer of the player's files.</summary>
    public required AtomicFile Writer { get; init; }

    /// <summary>The services' dependency check.</summary>
    public required IServiceDependencies Dependencies { get; init; }

    /// <summary>The customisation catalogue: board themes and dice skins in catalogue order.</summary>
    public CustomiseCatalogue Catalogue { get; init; } = CustomiseCatalogue.Empty;

    /// <summary>The app's package identifier, which its store page is named by.</summary>
    public string PackageName { get; init; } = "com.kestrova.tessarine";

    /// <summary>Where a purchase result comes from; null while there is no store.</summary>
    public IPurchaseEvents? Purchases { get; init; }

    /// <summary>The operations of the screens and services around the player data that are not built yet.</summary>
    public DataLinks Links { get; init; } = new();

    /// <summary>The preference store.</summary>
    public PreferenceStore Preferences => Services.Preferences;

    /// <summary>The wall clock.</summary>
    public IClock Clock => Services.Clock;

    /// <summary>The source of chance.</summary>
    public IRandomSource Random => Services.Random;

    /// <summary>The program's log.</summary>
    public ILog Log => Services.Log;

    /// <summary>The analytics service.</summary>
    public IAnalytics Analytics => Services.Analytics;

    /// <summary>The crash-report service.</summary>
    public ICrashReports CrashReports => Services.CrashReports;

    /// <summary>The remote-configuration service.</summary>
    public IRemoteConfig RemoteConfig => Services.RemoteConfig;

    /// <summary>What the connection test answers.</summary>
    public bool Online => Services.Network.IsOnline;

    /// <summary>Makes <paramref name="context"/> the player data's context in <paramref name="world"/>.</summary>
    public static void Install(World world, DataContext context)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(context);
        Installed.AddOrUpdate(world, context);
    }

    /// <summary>The context installed in <paramref name="world"/>.</summary>
    public static DataContext Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Installed.TryGetValue(world, out var context)
            ? context
            : throw new InvalidOperationException(
                "The player data has no context in this world; build one with PlayerDataSetup.Create and start the game through GameBoot.Boot.");
    }
}
