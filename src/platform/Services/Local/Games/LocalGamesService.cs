using System.Globalization;
using Tessarine.Engine;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Storage;


namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The games service of this computer. Its player is made at the first sign-in through its surface, where the player confirms a
/// name, and keeps the same id for as long as the services folder stays; from then on a silent sign-in succeeds. It keeps each
/// player's best on every leaderboard, the achievements, and the saved games under services/saved-games/. While the settings say
/// it cannot be reached, every request fails as a network error. Each answer arrives on the main thread in a later frame.
/// </summary>
public sealed partial class LocalGamesService : IGamesService
{
    /// <summary>The longest name a player may choose.</summary>
    public const int MaxNameLength = 24;

    private readonly World world;
    private readonly GamesServiceConfiguration configuration;
    private readonly bool reachable;
    private readonly IClock clock;
    private readonly IRandomSource random;
    private readonly ILog log;
    private readonly ServiceFile accountFile;
    private readonly ServiceFile leaderboardFile;
    private readonly ServiceFile achievementsFile;
    private readonly string savedGamesFolder;
    private readonly AtomicFile writer;
    private ServiceSheet? signInSheet;

    /// <param name="world">Delivers the answers and shows the surfaces.</param>
    /// <param name="servicesFolder">Where the service keeps its files.</param>
    /// <param name="configuration">The game's leaderboards and achievements.</param>
    /// <param name="reachable">Whether the service can be reached.</param>
    /// <param name="clock">Stamps scores and writes.</param>
    /// <param name="random">Draws a new player's id.</param>
    /// <param name="writer">Writes the service's files.</param>
    /// <param name="log">Receives what the service did and what went wrong.</param>
    public LocalGamesService(
        World world,
        string servicesFolder,
        GamesServiceConfiguration configuration,
        bool reachable,
        IClock clock,
        IRandomSource random,
        AtomicFile writer,
        ILog log)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentException.ThrowIfNullOrEmpty(servicesFolder);
        ArgumentNullException.ThrowIfNull(configuration);
        this.world = world;
        this.configuration = configuration;
        this.reachable = reachable;
        this.clock = clock;
        this.random = random;
        this.writer = writer;
        this.log = log;
        accountFile = new ServiceFile(Path.Combine(servicesFolder, AccountFileName), writer, log);
        leaderboardFile = new ServiceFile(Path.Combine(servicesFolder, LeaderboardFileName), writer, log);
        achievementsFile = new ServiceFile(Path.Combine(servicesFolder, AchievementsFileName), writer, log);
        savedGamesFolder = Path.Combine(servicesFolder, SavedGamesFolderName);
    }

    /// <summary>The file that holds this computer's player.</summary>
    public const string AccountFileName = "games-player.json";

    /// <summary>The file that holds the leaderboards.</summary>
    public const string LeaderboardFileName = "leaderboard.json";

    /// <summary>The file that holds the achievements.</summary>
    public const string AchievementsFileName = "achievements.json";

    /// <summary>The folder of the saved games, one folder per player inside it.</summary>
    public const string SavedGamesFolderName = "saved-games";

    /// <summary>The service kept in the services folder of <paramref name="directory"/>.</summary>
    public static LocalGamesService In(
        World world, DataDirectory directory, GamesServiceConfiguration configuration, bool reachable, IClock clock, IRandomSource random, ILog log)
    {
        ArgumentNullException.ThrowIfNull(directory);
        return new LocalGamesService(world, directory.Services, configuration, reachable, clock, random, new AtomicFile(log), log);
    }

    public bool IsAuthenticated => Player is not null;

    public GamesPlayer? Player { get; private set; }

    private ServiceSheets Sheets => ServiceSheets.Of(world);

    public void SignInSilently(Action<SignInStatus> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() =>
        {
            if (!reachable)
            {
                log.Info("Games service: silent sign-in failed, the service cannot be reached");
                done(SignInStatus.NetworkError);
                return;
            }

            if (Player is null)
            {
                if (accountFile.Read<PlayerAccountState>() is not { } account || !IsUsable(account))
                {
                    log.Info("Games service: silent sign-in failed, nobody has signed in on this computer yet");
                    done(SignInStatus.UiSignInRequired);
                    return;
                }

                Player = new GamesPlayer(account.PlayerId, account.DisplayName);
            }

            log.Info($"Games service: {Player.DisplayName} signed in silently");
            done(SignInStatus.Success);
        });
    }

    public void SignIn(Action<SignInStatus> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() =>
        {
            if (!reachable)
            {
                log.Info("Games service: sign-in failed, the service cannot be reached");
                done(SignInStatus.NetworkError);
                return;
            }

            if (Player is not null)
            {
                done(SignInStatus.Success);
                return;
            }

            if (signInSheet is not null)
            {
                done(SignInStatus.AlreadyInProgress);
                return;
            }

            ShowSignIn(done);
        });
    }

    private void ShowSignIn(Action<SignInStatus> done)
    {
        var known = accountFile.Read<PlayerAccountState>() is { } stored && IsUsable(stored) ? stored : null;
        var playerId = known?.PlayerId ?? NewPlayerId();
        var field = new SheetField("Player name", known?.DisplayName ?? DefaultName(playerId), MaxNameLength);
        ServiceSheet? sheet = null;
        sheet = new ServiceSheet(
            SheetKind.SignIn,
            "Sign in to Games",
            "Sign in to keep your best scores, achievements and a copy of your progress with the games service of this computer. "
                + "Nothing leaves this computer.",
            "Sign in",
            "Cancel",
            () => Confirm(sheet!, field, playerId, done),
            () => End(sheet!, SignInStatus.Canceled, done))
        {
            Field = field,
        };
        signInSheet = sheet;
        Sheets.Show(sheet);
    }

    private void Confirm(ServiceSheet sheet, SheetField field, string playerId, Action<SignInStatus> done)
    {
        var account = new PlayerAccountState { PlayerId = playerId, DisplayName = field.Value };
        if (!accountFile.Write(account))
        {
            // A player that could not be kept would come back with another id at the next start.
            End(sheet, SignInStatus.InternalError, done);
            return;
        }

        Player = new GamesPlayer(account.PlayerId, account.DisplayName);
        log.Info($"Games service: {Player.DisplayName} signed in");
        End(sheet, SignInStatus.Success, done);
    }

    private void End(ServiceSheet sheet, SignInStatus status, Action<SignInStatus> done)
    {
        signInSheet = null;
        Sheets.Hide(sheet);
        if (status != SignInStatus.Success)
        {
            log.Info($"Games service: sign-in ended: {status}");
        }

        done(status);
    }

    private static bool IsUsable(PlayerAccountState account) =>
        account.PlayerId.Length > 1 && account.PlayerId.Skip(1).All(char.IsAsciiDigit) && account.DisplayName.Trim().Length > 0;

    // Ids look like the service's own: a letter and twenty digits.
    private string NewPlayerId()
    {
        var digits = new char[20];
        for (var i = 0; i < digits.Length; i++)
        {
            digits[i] = (char)('0' + random.NextInt(0, 10));
        }

        return "g" + new string(digits);
    }

    private static string DefaultName(string playerId) => "Player " + playerId[^4..];

    private static string Number(long value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
