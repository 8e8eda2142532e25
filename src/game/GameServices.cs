using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Ads;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Services.Surfaces;
using Tessarine.Platform.Storage;

namespace Tessarine;

/// <summary>The platform pieces one running game is given: storage, settings, clocks, chance, the log, the window and the online services.</summary>
public sealed record GameServices(
    PreferenceStore Preferences,
    Settings Settings,
    IClock Clock,
    IRandomSource Random,
    ILog Log,
    IAppWindow Window,
    IStore Store,
    IAds Ads,
    IGamesService GamesService,
    IAnalytics Analytics,
    ICrashReports CrashReports,
    IRemoteConfig RemoteConfig,
    IUpdateService Update,
    IReviewService Review)
{
    /// <summary>What the connection test answers now; it starts from the settings.</summary>
    public NetworkStatus Network { get; init; } = new(Settings.Online);

    /// <summary>Where the services put what they show over the game, for the game's presenter to draw.</summary>
    public SurfaceHub Surfaces { get; init; } = new();

    /// <summary>Whether the player's files reach the disk in this run; every writer of them reports to it.</summary>
    public StorageStatus Storage { get; init; } = new();

    /// <summary>Where the reminders the game prepares are kept; by default nowhere.</summary>
    public INotifications? Notifications { get; init; }

    /// <summary>The link service; by default one that opens nothing and records nothing.</summary>
    public ILinkService Links { get; init; } = NoLinks.Instance;

    /// <summary>The share sheet; by default one that shows nothing.</summary>
    public IShareService Share { get; init; } = NoShare.Instance;

    /// <summary>The support desk; by default one that takes nothing.</summary>
    public ISupportService Support { get; init; } = NoSupport.Instance;

    /// <summary>The system's file dialog; by default one that answers every question as cancelled.</summary>
    public IFileDialog FileDialog { get; init; } = NoFileDialog.Instance;

    private sealed class Holder
    {
        public GameServices? Services;
    }

    /// <summary>The services of the game running in the current world.</summary>
    public static GameServices Current => WorldLocal<Holder>.Current.Services ?? throw new InvalidOperationException(
        "No game services are installed in this world. Start the game through GameBoot.Boot (or call GameServices.Install in a test fixture) first.");

    /// <summary>Whether services are installed in the current world.</summary>
    public static bool IsInstalled => World.HasCurrent && WorldLocal<Holder>.Current.Services is not null;

    /// <summary>Makes <paramref name="services"/> the services of the game running in <paramref name="world"/>.</summary>
    public static void Install(World world, GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        WorldLocal<Holder>.Of(world).Services = services;
    }
}
