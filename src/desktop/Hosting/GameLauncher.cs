using Tessarine.Desktop.Audio;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.Text;
using Tessarine.Engine.UI;
using Tessarine.Frame.Sound;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Randomness;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Storage;

namespace Tessarine.Desktop;

/// <summary>Starts the game in its window: the data directory, the single-copy lock, the settings, the log, then the window and the game.</summary>
public static class GameLauncher
{
    /// <summary>The status when the settings file is bad.</summary>
    public const int BadSettingsStatus = 2;

    /// <summary>The status when another copy of the game runs on the same data directory.</summary>
    public const int AlreadyRunningStatus = 3;

    /// <summary>Runs the game and returns the program's status.</summary>
    public static int Run(DesktopOptions options)
    {
        var console = new ConsoleLog();
        DataDirectory data;
        try
        {
            data = DataDirectory.Resolve(options.DataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            Console.Error.WriteLine($"Tessarine: cannot use the data directory: {e.Message}");
            return DesktopHost.StartFailedStatus;
        }

        // A path that cannot be a folder at all stops the start here, with one line, before anything else tries the folder.
        if (UnusableDataDirectory(data.Root) is { } problem)
        {
            Console.Error.WriteLine($"Tessarine: cannot use the data directory {data.Root}: {problem}");
            return DesktopHost.StartFailedStatus;
        }

        data.EnsureFolders(console);
        if (!InstanceLock.TryAcquire(data.LockFile, console, out var held))
        {
            Console.Error.WriteLine($"Tessarine is already running on {data.Root}; close that copy first, or start this one with another --data-dir.");
            return AlreadyRunningStatus;
        }

        using (held)
        {
            Settings settings;
            try
            {
                settings = GameSetup.ReadSettings(data);
            }
            catch (SettingsException e)
            {
                Console.Error.WriteLine(e.Message);
                return BadSettingsStatus;
            }

            var clock = new SystemClock();
            using var log = new FileLog(data.LogFile, clock, options.Verbose ? Console.Error : null);
            var writer = new AtomicFile(log);
            var engineLog = new EngineLog(log);

            // What the first frame needs of fonts and art is made on a worker while the window opens.
            var warm = WarmStart.Begin(engineLog);
            GameServices? services = null;
            var status = DesktopHost.Run(
                options with { DataDirectory = data.Root },
                context => Boot(context, warm, data, settings, clock, log, s =>
                {
                    services = s;
                    s.Storage.FirstFailure += () => Console.Error.WriteLine(SavingFailedLine(data));
                }),
                writer.WriteAllText,
                engineLog,
                new FirstFrameSnapshot(Path.Combine(data.Cache, FirstFrameSnapshot.FileName), BuildStamp(), (path, contents) => writer.WriteAllBytes(path, contents)));

            // Closing ran the disable steps, which store the session's end; no frame follows to flush them.
            services?.Preferences.Save();
            return status;
        }
    }

    /// <summary>The line standard error gets, once a run, when the first save fails.</summary>
    public static string SavingFailedLine(DataDirectory data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return $"Tessarine: progress cannot be saved in {data.Root}: the disk is full or read-only. The game plays on but keeps nothing.";
    }

    // What tells one build of the program from another: the identities of the assemblies that make and draw its frames.
    private static string BuildStamp() =>
        string.Join('/', typeof(GameLauncher).Module.ModuleVersionId, typeof(GameBoot).Module.ModuleVersionId, typeof(World).Module.ModuleVersionId);

    // Why the data directory cannot be used at all, or null when it is a folder (or now made one). A folder on a read-only disk
    // is usable: the game plays on and tells the player that it cannot keep anything.
    private static string? UnusableDataDirectory(string root)
    {
        if (File.Exists(root))
        {
            return "it is a file, not a folder";
        }

        try
        {
            Directory.CreateDirectory(root);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return e.Message.TrimEnd('.');
        }
    }

    private static GameSession Boot(HostContext context, WarmStart warm, DataDirectory data, Settings settings, IClock clock, ILog log, Action<GameServices> started)
    {
        var random = SeededRandom.WithFreshSeed();
        var world = new World(new WorldOptions(random.Seed, context.Log));
        var events = EventSystem.Install(world);
        events.Clipboard = context.Clipboard;
        LayoutSystem.Install(world);
        var screen = new Tessarine.Engine.Drawing.Screen(GameSetup.CreateDrawer(), context.PixelWidth, context.PixelHeight);
        world.DrawingSystem = screen;
        var services = GameSetup.CreateServices(world, data, settings, clock, random, log, new DesktopAppWindow(screen, context.Minimise), new SystemBrowser(log), context.FileDialog);
        started(services);

        // The sound device opens before the scenes load, so the music is decoding while the loading view shows.
        var audio = GameAudio.Start(world, new SdlAudioOutput(log.Info));
        var playerData = GameSetup.CreateData(world, services, data);
        TextServices.Install(world, warm.TakeText());
        GameBoot.Boot(world, services, playerData);
        return new GameSession(world, screen)
        {
            HandCursorWanted = () => events.CursorWanted == CursorKind.Hand,
            Audio = audio,
        };
    }

    /// <summary>Writes start-up problems to standard error, before the log file exists.</summary>
    private sealed class ConsoleLog : ILog
    {
        public void Info(string message)
        {
        }

        public void Warn(string message) => Console.Error.WriteLine($"Tessarine: {message}");

        public void Error(string message) => Console.Error.WriteLine($"Tessarine: {message}");
    }
}
