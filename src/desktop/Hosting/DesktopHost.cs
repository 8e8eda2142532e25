using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Tessarine.Engine;

namespace Tessarine.Desktop;

/// <summary>
/// The game's window: it opens the window system, hands the boot function a context to build the game in, then runs the
/// world's frames on a fixed 60-per-second clock, feeds it the window's input and shows what it draws, until it is closed.
/// </summary>
public sealed unsafe partial class DesktopHost
{
    /// <summary>The status of a normal end.</summary>
    public const int NormalStatus = 0;

    /// <summary>The status of a start that failed for want of a display, a renderer or a data directory.</summary>
    public const int StartFailedStatus = 1;

    private const string Title = "Tessarine";

    // The pixel format the window's texture takes frames in: the Screen's default.
    private const SkiaSharp.SKColorType FramePixelFormat = SkiaSharp.SKColorType.Bgra8888;

    private readonly DesktopOptions options;
    private readonly ILogSink log;
    private readonly long startedAt = Stopwatch.GetTimestamp();
    private SDL_Window* window;
    private SdlPresenter? presenter;
    private GameSession? session;
    private WindowStateStore? stateStore;
    private bool sdlStarted;
    private PosixSignalRegistration[] signals = [];
    private int signalled;

    private readonly Func<string, string, bool> writeAtomically;
    private readonly FirstFrameSnapshot? keptFrames;

    private DesktopHost(DesktopOptions options, ILogSink log, Func<string, string, bool> writeAtomically, FirstFrameSnapshot? keptFrames)
    {
        this.options = options;
        this.log = log;
        this.writeAtomically = writeAtomically;
        this.keptFrames = keptFrames;
    }

    /// <summary>Runs the game in a window until it is closed, and returns the program's status.</summary>
    /// <param name="options">The program's options.</param>
    /// <param name="boot">Builds the game: its world, systems and frame buffer; it may start the sound output.</param>
    /// <param name="writeAtomically">How the window's state file is written: whole, or not at all.</param>
    /// <param name="log">Where the window's own log lines go; by default the terminal, when <c>--verbose</c>.</param>
    /// <param name="keptFrames">Where the first frame is kept for the next start, which shows it before the game has booted; by default nowhere.</param>
    public static int Run(DesktopOptions options, Func<HostContext, GameSession> boot, Func<string, string, bool> writeAtomically, ILogSink? log = null, FirstFrameSnapshot? keptFrames = null)
    {
        ArgumentNullException.ThrowIfNull(boot);
        ArgumentNullException.ThrowIfNull(writeAtomically);
        var host = new DesktopHost(options, log ?? new TerminalLog(options.Verbose), writeAtomically, keptFrames);
        try
        {
            host.Start(boot);
            host.Loop();
            return NormalStatus;
        }
        catch (HostStartException e)
        {
            Console.Error.WriteLine($"{Title}: {e.Message}");
            return StartFailedStatus;
        }
        finally
        {
            host.TearDown();
        }
    }

    private void Start(Func<HostContext, GameSession> boot)
    {
        var dataDirectory = DataDirectoryLocation.Resolve(options.DataDirectory);
        stateStore = WindowStateStore.InDataDirectory(dataDirectory, writeAtomically, log);

        SDL3.SDL_SetAppMetadata(Title, null, null);

        // A puzzle left open must not keep the screen saver away.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            throw new HostStartException($"cannot open a window, no display is available ({SDL3.SDL_GetError()})");
        }

        sdlStarted = true;
        signals = [PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal), PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal)];
        log.Write(LogLevel.Info, $"video driver {SDL3.SDL_GetCurrentVideoDriver()}, data directory {dataDirectory}");

        var opening = OpenWindow();

        // The renderer opens before the game boots: it takes a good part of the start, and the fonts and art that the boot
        // and the first frame need are made on a worker meanwhile. Frames are drawn in the pixel format of the Screen's default.
        var path = PresentPaths.Choose(SDL3.SDL_GetCurrentVideoDriver(), PresentPaths.HasGraphicsDevice(), Environment.GetEnvironmentVariable("SDL_RENDER_DRIVER"));
        presenter = SdlPresenter.Create(window, FramePixelFormat, path, log);
        var shown = ShowKeptFrame(opening);
        var (pixelWidth, pixelHeight) = PixelSize();
        var context = new HostContext(options, dataDirectory, log, new SdlClipboard(), pixelWidth, pixelHeight, MinimiseWindow)
        {
            FileDialog = new SdlFileDialog((IntPtr)window),
        };
        session = boot(context) ?? throw new InvalidOperationException("The boot function returned no game session; return the World and Screen it built.");
        if (session.Screen.ColorType != FramePixelFormat)
        {
            _ = SdlPresenter.FormatFor(session.Screen.ColorType);
            throw new HostStartException($"the frame buffer's pixel format {session.Screen.ColorType} is not the window's {FramePixelFormat}; create the Screen with SKColorType.Bgra8888");
        }

        if (!shown)
        {
            ShowWindow(opening);
        }

        session.World.Scenes.SceneLoaded += scene => log.Write(LogLevel.Info, $"scene {scene.Name} loaded {MillisecondsSinceStart():0} ms after the host started");

        (pixelWidth, pixelHeight) = PixelSize();
        session.Screen.Resize(pixelWidth, pixelHeight);
        log.Write(LogLevel.Info, $"window {pixelWidth}x{pixelHeight} pixels at density {pixelDensity:0.##}, renderer {presenter.RendererName}");

        if (!SDL3.SDL_StartTextInput(window))
        {
            log.Write(LogLevel.Warning, $"Text entry is not available: {SDL3.SDL_GetError()}");
        }
    }

    // Sending the game to the background, as a phone would, minimises its window.
    private void MinimiseWindow()
    {
        if (window is not null)
        {
            SDL3.SDL_MinimizeWindow(window);
        }
    }

    private void TearDown()
    {
        if (session is not null)
        {
            session.World.Close();
            SaveWindowState();
            session.Audio?.Dispose();
            session.World.Dispose();
            session.Screen.Dispose();
            session = null;
        }

        keeping?.Join();
        presenter?.Dispose();
        presenter = null;
        DestroyCursors();
        if (window is not null)
        {
            SDL3.SDL_StopTextInput(window);
            SDL3.SDL_DestroyWindow(window);
            window = null;
        }

        foreach (var signal in signals)
        {
            signal.Dispose();
        }

        if (sdlStarted)
        {
            SDL3.SDL_Quit();
            sdlStarted = false;
        }
    }

    // Ctrl+C or a termination request closes the game as the close button does; a second one ends it at once.
    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Exchange(ref signalled, 1) != 0)
        {
            return;
        }

        context.Cancel = true;
        var quit = default(SDL_Event);
        quit.type = (uint)SDL_EventType.SDL_EVENT_QUIT;
        SDL3.SDL_PushEvent(&quit);
    }

    private double MillisecondsSinceStart() => Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
}
