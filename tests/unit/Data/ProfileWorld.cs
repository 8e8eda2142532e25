using System.Runtime.ExceptionServices;
using System.Text.Json;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Storage;
using Tessarine.Tests.Frame;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Data;

/// <summary>
/// One run of the game's player data on a data directory: a world with the data context installed over the real files and
/// the local services. <see cref="Restart"/> ends the run and starts the next one on the same directory.
/// </summary>
public sealed class ProfileWorld : IDisposable
{
    /// <summary>Board themes 0 (in use) and 1 (owned) come with the game; dice skin 1 is in use and 0 owned.</summary>
    public static readonly CustomiseCatalogue Catalogue = new(
        [new(0, ProductType.DefaultOn), new(1, ProductType.DefaultOff), new(2, ProductType.Coin), new(3, ProductType.Video)],
        [new(0, ProductType.DefaultOff), new(1, ProductType.DefaultOn), new(2, ProductType.Coin)]);

    private readonly TempFolder? ownedFolder;

    public ProfileWorld(
        IReadOnlyDictionary<string, string>? remoteValues = null,
        bool online = true,
        IServiceDependencies? dependencies = null)
        : this(new TempFolder(), owns: true, remoteValues, online, dependencies)
    {
    }

    private ProfileWorld(
        TempFolder folder,
        bool owns,
        IReadOnlyDictionary<string, string>? remoteValues,
        bool online,
        IServiceDependencies? dependencies)
    {
        Folder = folder;
        ownedFolder = owns ? folder : null;
        Directory = new DataDirectory(folder.Path);
        Directory.EnsureFolders(Log);
        World = new World();

        // A fault in any step of the player data fails the test at once rather than ending only that step.
        World.Errors.Caught += e => ExceptionDispatchInfo.Capture(e).Throw();
        Writer = new AtomicFile(Log);
        Cipher = new DataEncryptor(Settings.DefaultDataKey, Log);
        Preferences = new PreferenceStore(Directory.PreferencesFile, Writer, Log);
        SaveFile = new UserDataFile(Directory.Files, new XmlToClass(Cipher, Writer, Log), Writer, Preferences, Clock, "1.0", Log);
        Analytics = LocalAnalytics.In(Directory, Clock, Log);
        CrashReports = LocalCrashReports.In(Directory, Clock, Log);
        var values = remoteValues ?? new Dictionary<string, string>();
        RemoteService = new LocalRemoteConfig(values, online, World, Clock);
        var settings = new Settings { DeviceLanguage = "English", Online = online, RemoteConfig = values };
        Services = new GameServices(
            Preferences, settings, Clock, new SeededRandom(7), Log, new HeadlessWindow(World, Log),
            new LocalStore(World, "USD", new NetworkStatus(online), Log), LocalAds.In(Directory, World, settings, new NetworkStatus(online), Clock, new(), Log),
            LocalGamesService.In(World, Directory, Tessarine.Social.GamesServiceSetup.Configuration, online, Clock, new SeededRandom(7), Log),
            Analytics, CrashReports, RemoteService, new LocalUpdateService(World, false, new NetworkStatus(online), Log), LocalReviewService.In(World, Directory, Clock, Log));
        Context = new DataContext
        {
            Services = Services,
            PersistentFolder = Directory.Files,
            SaveFile = SaveFile,
            Cipher = Cipher,
            Writer = Writer,
            Dependencies = dependencies ?? new LocalServiceDependencies(World),
            Catalogue = Catalogue,
            Purchases = Purchases,
            Links = Links,
        };
        GameServices.Install(World, Services);
        DataContext.Install(World, Context);
    }

    public TempFolder Folder { get; }

    public DataDirectory Directory { get; }

    public World World { get; }

    public MemoryLog Log { get; } = new();

    public ManualClock Clock { get; } = new(new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc));

    public AtomicFile Writer { get; }

    public DataEncryptor Cipher { get; }

    public PreferenceStore Preferences { get; }

    public UserDataFile SaveFile { get; }

    public LocalAnalytics Analytics { get; }

    public LocalCrashReports CrashReports { get; }

    public LocalRemoteConfig RemoteService { get; }

    public FakePurchases Purchases { get; } = new();

    public DataLinks Links { get; } = new();

    public GameServices Services { get; }

    public DataContext Context { get; }

    /// <summary>The names of the screens opened through the screen stack, in order.</summary>
    public List<string> Opened { get; } = [];

    public string AnalyticsJournalPath => Path.Combine(Directory.Services, LocalAnalytics.JournalName);

    public string CrashJournalPath => Path.Combine(Directory.Services, LocalCrashReports.JournalName);

    public string SavePath => SaveFile.Path;

    public string CachePath => Path.Combine(Directory.Files, RemoteConfigCache.FileName);

    /// <summary>A screen stack that can open a bare screen of each of <paramref name="screens"/>, noting what it opens.</summary>
    public StackManager AddStack(params string[] screens)
    {
        var stack = new GameObject(nameof(StackManager)).AddComponent<StackManager>();
        stack.Catalogue = TestScreens.With(screens);
        StackManager.OnScreenStatusChangedEvent += (spawned, name, _) =>
        {
            if (spawned)
            {
                Opened.Add(name);
            }
        };
        return stack;
    }

    /// <summary>The player profile, made as the main scene makes it.</summary>
    public UserProfile AddProfile() => new GameObject("UserProfile").AddComponent<UserProfile>();

    /// <summary>The services object with its three components, after its first frame.</summary>
    public FirebaseController AddServices()
    {
        var services = new GameObject("FirebaseController");
        var controller = services.AddComponent<FirebaseController>();
        services.AddComponent<Analytics>();
        services.AddComponent<RemoteConfig>();
        World.Frame();
        return controller;
    }

    /// <summary>Consent given: the services start as the start-up controller starts them, and run until they are ready.</summary>
    public FirebaseController StartServices()
    {
        var controller = FirebaseController.Instance ?? AddServices();
        controller.InitializeFirebase();
        World.Step(3);
        return controller;
    }

    /// <summary>The entries of a service journal, oldest first; none when the journal was never written.</summary>
    public static IReadOnlyList<JsonElement> Journal(string path) => File.Exists(path)
        ? [.. JournalReader.ReadLines(path).Select(line => JsonDocument.Parse(line).RootElement.Clone())]
        : [];

    /// <summary>The events of the analytics journal, each as its name and its parameters' JSON.</summary>
    public IReadOnlyList<string> Events() => [.. Journal(AnalyticsJournalPath)
        .Where(e => e.TryGetProperty("event", out _))
        .Select(e => e.GetProperty("event").GetString() + " " + e.GetProperty("parameters").GetRawText())];

    /// <summary>Ends this run, keeping what it stored (the preferences are written as the frame's end writes them), and starts the next.</summary>
    public ProfileWorld Restart(IReadOnlyDictionary<string, string>? remoteValues = null, bool online = true)
    {
        Preferences.Save();
        World.Dispose();
        Cipher.Dispose();
        return new ProfileWorld(Folder, owns: false, remoteValues, online, null);
    }

    public void Dispose()
    {
        World.Dispose();
        Cipher.Dispose();
        ownedFolder?.Dispose();
    }

    /// <summary>A store whose purchase results a test raises.</summary>
    public sealed class FakePurchases : IPurchaseEvents
    {
        public event Action<PurchasedProduct, string, bool>? OnPurchaseComplete;

        public void Complete(PurchasedProduct product, string screenKey, bool success) =>
            OnPurchaseComplete?.Invoke(product, screenKey, success);
    }
}
