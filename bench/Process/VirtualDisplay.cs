using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tessarine.Bench.Process;

/// <summary>
/// An X server with no screen of its own (Xvfb) and a window manager on it (openbox), so that focus moves and windows
/// minimise as on a desktop, with the tools that act on its windows.
/// </summary>
internal sealed class VirtualDisplay : IAsyncDisposable
{
    // The tools the benchmarks drive the window with, and the Debian packages that bring them and the X libraries SDL opens.
    private static readonly (string Tool, string Package)[] Tools = [("Xvfb", "xvfb"), ("openbox", "openbox"), ("xdotool", "xdotool"), ("xprop", "x11-utils")];
    private static readonly string[] Libraries = ["libx11-6", "libxext6", "libxcursor1", "libxi6", "libxrandr2", "libxss1"];

    private readonly System.Diagnostics.Process server;
    private readonly System.Diagnostics.Process windowManager;

    private VirtualDisplay(System.Diagnostics.Process server, System.Diagnostics.Process windowManager, string name, string size)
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

    /// <summary>Installs what is missing, then starts Xvfb on the first free display from :97, and openbox on it.</summary>
    public static async Task<VirtualDisplay> Start(int width, int height)
    {
        await EnsureTools();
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
            var windowManager = Launch(Tool.Require("openbox"), [], new Dictionary<string, string> { ["DISPLAY"] = name });
            var display = new VirtualDisplay(server, windowManager, name, size);
            await display.WaitForWindowManager();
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

    /// <summary>Asks the window manager to make <paramref name="window"/> the active window, and waits until it is.</summary>
    public Task Activate(ulong window) => Act("windowactivate", "--sync", window.ToString(CultureInfo.InvariantCulture));

    /// <summary>Asks the window manager to minimise <paramref name="window"/>, and waits until it is no longer shown.</summary>
    public Task Minimise(ulong window) => Act("windowminimize", "--sync", window.ToString(CultureInfo.InvariantCulture));

    public async ValueTask DisposeAsync()
    {
        await Stop(windowManager);
        await Stop(server);
    }

    private async Task Act(params string[] args)
    {
        var (code, _, error) = await Xdotool(args);
        if (code != 0)
        {
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {error}");
        }
    }

    private async Task WaitForWindowManager()
    {
        // openbox announces itself on the root window once it manages the screen.
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(10) && !windowManager.HasExited)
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

    private static System.Diagnostics.Process Launch(string file, string[] args, Dictionary<string, string>? environment)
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

        var process = System.Diagnostics.Process.Start(start) ?? throw new InvalidOperationException($"Could not start {file}.");
        _ = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        return process;
    }

    private static async Task Stop(System.Diagnostics.Process process)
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

    private static async Task EnsureTools()
    {
        if (!OperatingSystem.IsLinux())
        {
            throw new PlatformNotSupportedException("The process benchmarks run the game under Xvfb and read /proc, which needs Linux.");
        }

        if (Missing().Count == 0 && NativeLibrary.TryLoad("libX11.so.6", out _))
        {
            return;
        }

        var packages = Tools.Select(t => t.Package).Concat(Libraries).ToArray();
        var command = $"apt-get install -y --no-install-recommends {string.Join(' ', packages)}";
        var aptGet = Tool.Find("apt-get");
        if (aptGet is null || !string.Equals(System.Environment.UserName, "root", StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"The process benchmarks need {string.Join(", ", Missing())}; install them as root with: {command}");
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
                throw new InvalidOperationException($"The process benchmarks could not install their tools ({command}): {error}");
            }
        }

        if (Missing().Count > 0)
        {
            throw new InvalidOperationException($"After {command}, still missing: {string.Join(", ", Missing())}");
        }
    }

    private static List<string> Missing() => Tools.Where(t => Tool.Find(t.Tool) is null).Select(t => t.Tool).ToList();
}
