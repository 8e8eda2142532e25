using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessarine.TestSupport;

/// <summary>
/// An X server with no screen of its own (Xvfb), with a window manager on it (openbox) when asked for, so that focus moves
/// and windows minimise as on a desktop, and the tools that look at its windows and act on them.
/// </summary>
public sealed class VirtualDisplay : IAsyncDisposable
{
    // The tools every display needs, and the Debian packages that bring them; then the X libraries SDL opens.
    private static readonly (string Tool, string Package)[] BaseTools = [("Xvfb", "xvfb"), ("xdotool", "xdotool"), ("xprop", "x11-utils")];
    private static readonly (string Tool, string Package) WindowManagerTool = ("openbox", "openbox");
    private static readonly (string Tool, string Package) ScreenshotTool = ("import", "imagemagick");
    private static readonly string[] Libraries = ["libx11-6", "libxext6", "libxcursor1", "libxi6", "libxrandr2", "libxss1"];

    private readonly Process server;
    private readonly Process? windowManager;

    private VirtualDisplay(Process server, Process? windowManager, string name, string size)
    {
        this.server = server;
        this.windowManager = windowManager;
        Name = name;
        Size = size;
    }

    /// <summary>The display's name, such as ":97".</summary>
    public string Name { get; }

    /// <summary>The screen's size and depth, such as "1280x1400x24".</summary>
    public string Size { get; }

    /// <summary>The environment a program needs to open its windows on this display.</summary>
    public Dictionary<string, string> Environment => new() { ["DISPLAY"] = Name, ["SDL_VIDEO_DRIVER"] = "x11", ["WAYLAND_DISPLAY"] = string.Empty };

    /// <summary>
    /// Installs what is missing, then starts Xvfb on the first free display from :97; with <paramref name="windowManager"/>,
    /// openbox on it too, and with <paramref name="screenshots"/>, the tool that <see cref="Screenshot"/> needs.
    /// </summary>
    /// <remarks>
    /// Without a window manager the game places its own window, where SDL puts it; with one, openbox places and decorates it.
    /// </remarks>
    public static async Task<VirtualDisplay> Start(int width, int height, bool windowManager = false, bool screenshots = false)
    {
        var tools = BaseTools.ToList();
        if (windowManager)
        {
            tools.Add(WindowManagerTool);
        }

        if (screenshots)
        {
            tools.Add(ScreenshotTool);
        }

        await EnsureTools(tools);
        var size = $"{width}x{height}x24";
        for (var number = 97; number < 150; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                continue;
            }

            var server = Launch(Tool.Require("Xvfb"), [$":{number}", "-screen", "0", size, "-nolisten", "tcp"], null);
            var ready = Stopwatch.StartNew();
            while (!server.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}") && ready.Elapsed < TimeSpan.FromSeconds(10))
            {
                await Task.Delay(50);
            }

            if (server.HasExited || !File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                await Stop(server);
                continue;
            }

            var name = $":{number}";
            if (!windowManager)
            {
                return new VirtualDisplay(server, null, name, size);
            }

            var manager = Launch(Tool.Require("openbox"), [], new Dictionary<string, string> { ["DISPLAY"] = name });
            var display = new VirtualDisplay(server, manager, name, size);
            await display.WaitForWindowManager(manager);
            return display;
        }

        throw new InvalidOperationException("Xvfb could not start on any display from :97 to :149.");
    }

    /// <summary>Waits until a visible window named exactly <paramref name="title"/> exists, and returns its id.</summary>
    public async Task<ulong> WaitForWindow(string title, TimeSpan limit, Func<bool> gaveUp)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < limit && !gaveUp())
        {
            var (code, output, _) = await Xdotool("search", "--onlyvisible", "--name", $"^{title}$");
            var first = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (code == 0 && first is not null)
            {
                return ulong.Parse(first, CultureInfo.InvariantCulture);
            }

            await Task.Delay(50);
        }

        throw new TimeoutException($"No window named \"{title}\" appeared on {Name} within {limit.TotalSeconds} s.");
    }

    /// <summary>Where the window's content is on the screen.</summary>
    public async Task<SKRectI> Geometry(ulong window)
    {
        var output = await Act("getwindowgeometry", "--shell", window.ToString(CultureInfo.InvariantCulture));
        var values = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Moves the pointer to a point of the window and clicks <paramref name="button"/> (1 left, 3 right).</summary>
    public Task Click(ulong window, int x, int y, int button = 1) =>
        Act("mousemove", "--window", window.ToString(CultureInfo.InvariantCulture), x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "click", button.ToString(CultureInfo.InvariantCulture));

    /// <summary>Asks for <paramref name="window"/>'s content to be <paramref name="width"/> x <paramref name="height"/>, as dragging its border would.</summary>
    public Task Resize(ulong window, int width, int height) =>
        Act("windowsize", window.ToString(CultureInfo.InvariantCulture), width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture));

    /// <summary>A picture of the whole screen, kept at <paramref name="path"/>; the display must have been started with screenshots.</summary>
    public async Task<SKBitmap> Screenshot(string path)
    {
        var (code, _, error) = await Tool.Run(Tool.Require("import"), ["-display", Name, "-window", "root", $"png:{path}"], TimeSpan.FromSeconds(30));
        if (code != 0)
        {
            throw new InvalidOperationException($"import failed: {error}");
        }

        return SKBitmap.Decode(path) ?? throw new InvalidOperationException($"The screenshot {path} could not be read.");
    }

    /// <summary>Asks the window manager to make <paramref name="window"/> the active window, and waits until it is.</summary>
    public Task Activate(ulong window) => Managed("windowactivate", "--sync", window.ToString(CultureInfo.InvariantCulture));

    /// <summary>Asks the window manager to minimise <paramref name="window"/>, and waits until it is no longer shown.</summary>
    public Task Minimise(ulong window) => Managed("windowminimize", "--sync", window.ToString(CultureInfo.InvariantCulture));

    public async ValueTask DisposeAsync()
    {
        if (windowManager is not null)
        {
            await Stop(windowManager);
        }

        await Stop(server);
    }

    private Task<string> Managed(params string[] args) => windowManager is null
        ? throw new InvalidOperationException($"xdotool {args[0]} needs a window manager; start the display with VirtualDisplay.Start(width, height, windowManager: true).")
        : Act(args);

    private async Task<string> Act(params string[] args)
    {
        var (code, output, error) = await Xdotool(args);
        return code == 0 ? output : throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {error}");
    }

    private async Task WaitForWindowManager(Process manager)
    {
        // openbox announces itself on the root window once it manages the screen.
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(10) && !manager.HasExited)
        {
            var (code, output, _) = await Tool.Run(Tool.Require("xprop"), ["-root", "_NET_SUPPORTING_WM_CHECK"], TimeSpan.FromSeconds(10), Environment);
            if (code == 0 && output.Contains("window id", StringComparison.Ordinal))
            {
                return;
            }

            await Task.Delay(50);
        }

        throw new InvalidOperationException($"openbox did not take charge of the display {Name}.");
    }

    private Task<(int ExitCode, string Output, string Error)> Xdotool(params string[] args) =>
        Tool.Run(Tool.Require("xdotool"), args, TimeSpan.FromSeconds(15), Environment);

    private static Process Launch(string file, string[] args, Dictionary<string, string>? environment)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (key, value) in environment ?? [])
        {
            start.Environment[key] = value;
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {file}.");
        _ = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        return process;
    }

    private static async Task Stop(Process process)
    {
        // Asked to end, Xvfb removes its lock file and socket; killed outright, it would leave them to block the display.
        if (!process.HasExited && Tool.Find("kill") is { } kill)
        {
            await Tool.Run(kill, ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)], TimeSpan.FromSeconds(10));
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
            try
            {
                await process.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
            }
        }

        if (!process.HasExited)
        {
            process.Kill();
            await process.WaitForExitAsync();
        }

        process.Dispose();
    }

    private static async Task EnsureTools(List<(string Tool, string Package)> tools)
    {
        if (!OperatingSystem.IsLinux())
        {
            throw new PlatformNotSupportedException("The virtual display runs Xvfb, which needs Linux.");
        }

        if (Missing(tools).Count == 0 && NativeLibrary.TryLoad("libX11.so.6", out _))
        {
            return;
        }

        var packages = tools.Select(t => t.Package).Concat(Libraries).ToArray();
        var command = $"apt-get install -y --no-install-recommends {string.Join(' ', packages)}";
        var aptGet = Tool.Find("apt-get");
        if (aptGet is null || !string.Equals(System.Environment.UserName, "root", StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"The virtual display needs {string.Join(", ", Missing(tools))}; install them as root with: {command}");
        }

        Console.WriteLine($"Installing the X tools: {command}");
        var apt = new Dictionary<string, string> { ["DEBIAN_FRONTEND"] = "noninteractive" };
        var install = new[] { "install", "-y", "--no-install-recommends" }.Concat(packages).ToArray();
        var (code, _, _) = await Tool.Run(aptGet, install, TimeSpan.FromMinutes(10), apt);
        if (code != 0)
        {
            await Tool.Run(aptGet, ["update"], TimeSpan.FromMinutes(10), apt);
            var (retry, _, error) = await Tool.Run(aptGet, install, TimeSpan.FromMinutes(10), apt);
            if (retry != 0)
            {
                throw new InvalidOperationException($"The virtual display could not install its tools ({command}): {error}");
            }
        }

        if (Missing(tools).Count > 0)
        {
            throw new InvalidOperationException($"After {command}, still missing: {string.Join(", ", Missing(tools))}");
        }
    }

    private static List<string> Missing(List<(string Tool, string Package)> tools) => tools.Where(t => Tool.Find(t.Tool) is null).Select(t => t.Tool).ToList();
}
