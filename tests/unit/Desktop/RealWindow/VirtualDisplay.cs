/*
 * Gives a test a private X display: Start makes sure the tools are there, launches Xvfb on a free
 * display number and returns once its socket exists. The caller then starts a program with
 * Environment, finds its window with WaitForWindow, and uses the id to measure or click it, while
 * Screenshot captures the whole screen. These steps run outside commands through Tool.Run. The
 * instance owns the server process until DisposeAsync ends it.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessarine.Tests.Desktop.RealWindow;

/// <summary>An X server with no screen of its own (Xvfb), and the tools that look at it and act on it.</summary>
internal sealed class VirtualDisplay : IAsyncDisposable
{
    // The tools the test drives the window with, and the Debian packages that bring them and the X libraries SDL opens.
    private static readonly (string Tool, string Package)[] Tools = [("Xvfb", "xvfb"), ("xdotool", "xdotool"), ("import", "imagemagick"), ("xwininfo", "x11-utils")];
    /// <summary>
    /// These only feed the install command; Missing looks for the tools alone, and EnsureTools
    /// tests for libX11 by loading it.
    /// </summary>
    private static readonly string[] Libraries = ["libx11-6", "libxext6", "libxcursor1", "libxi6", "libxrandr2", "libxss1"];

    private readonly Process server;

    private VirtualDisplay(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    /// <summary>The display's name, such as ":97".</summary>
    public string Name { get; }

    /// <summary>Installs what is missing, then starts Xvfb on the first free display from :97.</summary>
    public static async Task<VirtualDisplay> Start(int width, int height)
    {
        await EnsureTools();
        for (var number = 97; number < 150; number++)
        {
            // A lock file or a socket marks the number as taken, whether its server still runs or
            // left them behind.
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                continue;
            }

            var start = new ProcessStartInfo(Tool.Find("Xvfb")!) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var arg in new[] { $":{number}", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" })
            {
                start.ArgumentList.Add(arg);
            }

            var server = Process.Start(start)!;
            // Both pipes are drained without waiting for the result; a full pipe would otherwise
            // block the server in the middle of a write.
            _ = server.StandardError.ReadToEndAsync();
            _ = server.StandardOutput.ReadToEndAsync();
            var ready = Stopwatch.StartNew();
            while (!server.HasExited && !File.Exists($"/tmp/.X11-unix/X{number}") && ready.Elapsed < TimeSpan.FromSeconds(10))
            {
                await Task.Delay(50);
            }

            // The socket alone proves nothing: if two runs pick :97 at once, the loser exits while
            // the winner's socket is there. A server that has exited sends the loop on to the next
            // number.
            if (!server.HasExited && File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                return new VirtualDisplay(server, $":{number}");
            }

            if (!server.HasExited)
            {
                server.Kill();
            }

            server.Dispose();
        }

        throw new InvalidOperationException("Xvfb could not start on any display from :97 to :149.");
    }

    /// <summary>The environment a program needs to open its windows on this display.</summary>
    public Dictionary<string, string> Environment => new() { ["DISPLAY"] = Name, ["SDL_VIDEO_DRIVER"] = "x11", ["WAYLAND_DISPLAY"] = string.Empty };

    /// <summary>Waits until a visible window named exactly <paramref name="title"/> exists, and returns its id.</summary>
    public async Task<ulong> WaitForWindow(string title, TimeSpan limit, Func<bool> gaveUp)
    {
        var waited = Stopwatch.StartNew();
        // The caller's gaveUp, such as a check that the game has exited, ends the wait early, with
        // the same exception as a timeout.
        while (waited.Elapsed < limit && !gaveUp())
        {
            // xdotool reads the name as a regular expression, so the anchors keep out windows that
            // merely contain the title.
            var (code, output, _) = await Xdotool("search", "--onlyvisible", "--name", $"^{title}$");
            var first = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            // A search that finds nothing is no error here, only a reason to look again; of
            // several matches, the first is taken.
            if (code == 0 && first is not null)
            {
                return ulong.Parse(first, CultureInfo.InvariantCulture);
            }

            await Task.Delay(100);
        }

        throw new TimeoutException($"No window named \"{title}\" appeared on {Name} within {limit.TotalSeconds} s.");
    }

    /// <summary>Where the window's content is on the screen.</summary>
    public async Task<SKRectI> Geometry(ulong window)
    {
        var (code, output, error) = await Xdotool("getwindowgeometry", "--shell", window.ToString(CultureInfo.InvariantCulture));
        Assert.True(code == 0, $"xdotool getwindowgeometry failed: {error}");
        // The --shell form prints lines such as X=10 and WIDTH=640. Each pair is parsed as an
        // integer, so a value that is not one throws.
        var values = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Moves the pointer to a point of the window and clicks <paramref name="button"/> (1 left, 3 right).</summary>
    public async Task Click(ulong window, int x, int y, int button = 1)
    {
        var id = window.ToString(CultureInfo.InvariantCulture);
        // One command moves and clicks, so the click follows the move directly; x and y count from
        // the window's top left corner.
        var (code, _, error) = await Xdotool("mousemove", "--window", id, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "click", button.ToString(CultureInfo.InvariantCulture));
        Assert.True(code == 0, $"xdotool click failed: {error}");
    }

    /// <summary>A picture of the whole screen.</summary>
    public async Task<SKBitmap> Screenshot(string path)
    {
        // The png: prefix sets the format whatever the path's extension. The root window is the
        // whole screen, so Geometry's rectangle can be used to find a window in the picture.
        var (code, _, error) = await Tool.Run(Tool.Find("import")!, ["-display", Name, "-window", "root", $"png:{path}"], TimeSpan.FromSeconds(30));
        Assert.True(code == 0, $"import failed: {error}");
        return SKBitmap.Decode(path) ?? throw new InvalidOperationException($"The screenshot {path} could not be read.");
    }

    public async ValueTask DisposeAsync()
    {
        // Asked to end, Xvfb removes its lock file and socket; killed outright, it would leave them to block the display.
        if (!server.HasExited && Tool.Find("kill") is { } kill)
        {
            await Tool.Run(kill, ["-TERM", server.Id.ToString(CultureInfo.InvariantCulture)], TimeSpan.FromSeconds(10));
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
            try
            {
                // Running out of patience is not a failure: the wait is cancelled, and the check
                // below kills the server instead.
                await server.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
            }
        }

        if (!server.HasExited)
        {
            server.Kill();
            await server.WaitForExitAsync();
        }

        server.Dispose();
    }

    /// <summary>
    /// Environment here is this class's own property, which points xdotool at this display. It
    /// hides System.Environment, hence the full name used elsewhere in the class.
    /// </summary>
    private Task<(int ExitCode, string Output, string Error)> Xdotool(params string[] args) =>
        Tool.Run(Tool.Find("xdotool")!, args, TimeSpan.FromSeconds(15), Environment);

    private static async Task EnsureTools()
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.Fail("The real-window test runs the game under Xvfb, which needs Linux.");
        }

        // Tools on the path are not enough, since the game's window also needs the X library that
        // SDL loads at run time.
        if (Missing().Count == 0 && NativeLibrary.TryLoad("libX11.so.6", out _))
        {
            return;
        }

        var packages = Tools.Select(t => t.Package).Concat(Libraries).ToArray();
        var command = $"apt-get install -y --no-install-recommends {string.Join(' ', packages)}";
        var aptGet = Tool.Find("apt-get");
        // Only root can install packages; anyone else gets the exact command to run.
        if (aptGet is null || !string.Equals(System.Environment.UserName, "root", StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"The real-window test needs {string.Join(", ", Missing())}; install them as root with: {command}");
        }

        var apt = new Dictionary<string, string> { ["DEBIAN_FRONTEND"] = "noninteractive" };
        var install = new[] { "install", "-y", "--no-install-recommends" }.Concat(packages).ToArray();
        var (code, _, _) = await Tool.Run(aptGet, install, TimeSpan.FromMinutes(10), apt);
        // The first try uses the package lists already on the machine. Only when it fails are they
        // refreshed, and the second failure is final.
        if (code != 0)
        {
            await Tool.Run(aptGet, ["update"], TimeSpan.FromMinutes(10), apt);
            var (retry, _, error) = await Tool.Run(aptGet, install, TimeSpan.FromMinutes(10), apt);
            Assert.True(retry == 0, $"The real-window test could not install its tools ({command}): {error}");
        }

        Assert.True(Missing().Count == 0, $"After {command}, still missing: {string.Join(", ", Missing())}");
    }

    /// <summary>
    /// Searches afresh on each call, so the check after an install sees the new tools.
    /// </summary>
    private static List<string> Missing() => Tools.Where(t => Tool.Find(t.Tool) is null).Select(t => t.Tool).ToList();
}
