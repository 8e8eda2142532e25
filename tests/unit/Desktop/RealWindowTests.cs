using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text.Json;
using SkiaSharp;
using Tessarine.Harness;
using Tessarine.Tests.Desktop.RealWindow;
using Tessarine.Tests.Platform;
using Tessarine.TestSupport;
using Xunit.Abstractions;

namespace Tessarine.Tests.Desktop;

/// <summary>
/// Runs the built game in a real window on a virtual X display: it must show the backdrop, turn clicks into canvas
/// positions, and end with status 0 when asked to close as the window's close button does, keeping its window state.
/// </summary>
/// <remarks>With <c>--verbose</c> the game writes "pointer down at canvas (x, y), button n" to its error stream for each press.</remarks>
public sealed class RealWindowTests(ITestOutputHelper output) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-real-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Without a renderer asked for, a machine with no graphics device shows frames in the window's own pixels; the
    // software OpenGL renderer is the other path, taken where there is a device.
    [Theory]
    [InlineData(null)]
    [InlineData("opengl")]
    public async Task The_game_opens_a_window_draws_takes_clicks_and_closes_on_request(string? rendererAsked)
    {
        await using var display = await VirtualDisplay.Start(1280, 1400, screenshots: true);
        var data = Path.Combine(folder, "data");
        var environment = display.Environment;
        if (rendererAsked is not null)
        {
            environment["SDL_RENDER_DRIVER"] = rendererAsked;
        }

        using var game = GameProcess.Start(BuiltGame.Command(), environment, "--data-dir", data, "--verbose");

        var window = await display.WaitForWindow("Tessarine", Patience, () => game.HasExited);
        var firstFrame = await game.WaitForLine("first frame presented", Patience);
        output.WriteLine($"process start to first presented frame: about {firstFrame.At.TotalMilliseconds:0} ms at most; the game says: {firstFrame.Text}");

        var expected = rendererAsked ?? (global::Tessarine.Desktop.PresentPaths.HasGraphicsDevice() ? null : global::Tessarine.Desktop.SdlPresenter.WindowSurfaceName);
        if (expected is not null)
        {
            Assert.Contains($"renderer {expected}", (await game.WaitForLine("pixels at density", Patience)).Text, StringComparison.Ordinal);
        }

        // The window opens at its portrait size, centred on the 1280 x 1400 screen.
        var place = await display.Geometry(window);
        Assert.Equal(SKRectI.Create(320, 152, 640, 1136), place);

        using (var shot = await display.Screenshot(Path.Combine(folder, "screen.png")))
        {
            AssertDrawn(shot, place);
        }

        // The centre of the window is the canvas origin; y grows upwards; the right button is button 1.
        await display.Click(window, 320, 568);
        await game.WaitForLine("pointer down at canvas (0.0, 0.0), button 0", Patience);
        await display.Click(window, 160, 284);
        await game.WaitForLine("pointer down at canvas (-160.0, 284.0), button 0", Patience);
        await display.Click(window, 480, 852, button: 3);
        await game.WaitForLine("pointer down at canvas (160.0, -284.0), button 1", Patience);

        X11CloseRequest.Send(display.Name, window);
        Assert.True(await game.WaitForExit(Patience), $"The game did not end after the close request. It wrote:\n{game.Transcript}");
        Assert.True(game.ExitCode == 0, $"The game ended with status {game.ExitCode}. It wrote:\n{game.Transcript}");
        Assert.Contains("close requested", game.Transcript, StringComparison.Ordinal);
        Assert.DoesNotContain("error:", game.Transcript, StringComparison.Ordinal);

        using var state = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "window.json")));
        var root = state.RootElement;
        Assert.Equal((320, 152, 640, 1136, false), (root.GetProperty("x").GetInt32(), root.GetProperty("y").GetInt32(), root.GetProperty("width").GetInt32(), root.GetProperty("height").GetInt32(), root.GetProperty("fullScreen").GetBoolean()));
    }

    [Fact]
    public async Task A_second_start_shows_the_first_frame_kept_by_the_first_before_the_game_draws_the_same_again()
    {
        await using var display = await VirtualDisplay.Start(1280, 1400, screenshots: true);
        var data = Path.Combine(folder, "data");
        var kept = Path.Combine(data, "cache", global::Tessarine.Desktop.FirstFrameSnapshot.FileName);
        using (var first = GameProcess.Start(BuiltGame.Command(), display.Environment, "--data-dir", data, "--verbose"))
        {
            var window = await display.WaitForWindow("Tessarine", Patience, () => first.HasExited);
            await first.WaitForLine("first frame presented", Patience);
            X11CloseRequest.Send(display.Name, window);
            Assert.True(await first.WaitForExit(Patience), $"The game did not end after the close request. It wrote:\n{first.Transcript}");
            Assert.DoesNotContain("kept from the last start", first.Transcript, StringComparison.Ordinal);
        }

        Assert.True(File.Exists(kept), "The first start kept no first frame.");
        var keptBytes = File.ReadAllBytes(kept);

        using var second = GameProcess.Start(BuiltGame.Command(), display.Environment, "--data-dir", data, "--verbose");
        var secondWindow = await display.WaitForWindow("Tessarine", Patience, () => second.HasExited);
        await second.WaitForLine("first frame presented", Patience);
        await second.WaitForLine("first frame drawn", Patience);
        Assert.Contains("kept from the last start", second.Transcript, StringComparison.Ordinal);
        var place = await display.Geometry(secondWindow);
        using (var shot = await display.Screenshot(Path.Combine(folder, "screen.png")))
        {
            AssertDrawn(shot, place);
        }

        X11CloseRequest.Send(display.Name, secondWindow);
        Assert.True(await second.WaitForExit(Patience), $"The game did not end after the close request. It wrote:\n{second.Transcript}");
        Assert.True(second.ExitCode == 0, $"The game ended with status {second.ExitCode}. It wrote:\n{second.Transcript}");

        // The game drew what was kept, so nothing new was written.
        Assert.Equal(keptBytes, File.ReadAllBytes(kept));
    }

    [Fact]
    public async Task A_window_shrunk_below_its_minimum_comes_back_to_the_smallest_size_that_reads()
    {
        // No window manager: the X server itself does not hold the window to its minimum, so the game must.
        await using var display = await VirtualDisplay.Start(1280, 1400);
        using var game = GameProcess.Start(BuiltGame.Command(), display.Environment, "--data-dir", Path.Combine(folder, "data"), "--verbose");
        var window = await display.WaitForWindow("Tessarine", Patience, () => game.HasExited);
        await game.WaitForLine("first frame presented", Patience);

        await display.Resize(window, 200, 150);
        await game.WaitForLine("back to 360x640", Patience);
        var place = await Eventually(() => display.Geometry(window), p => p.Width == 360 && p.Height == 640);
        Assert.Equal((360, 640), (place.Width, place.Height));

        // Narrower only: the height that was given stays.
        await display.Resize(window, 300, 900);
        place = await Eventually(() => display.Geometry(window), p => p.Width == 360 && p.Height == 900);
        Assert.Equal((360, 900), (place.Width, place.Height));

        X11CloseRequest.Send(display.Name, window);
        Assert.True(await game.WaitForExit(Patience), $"The game did not end after the close request. It wrote:\n{game.Transcript}");
    }

    [Fact]
    public async Task A_window_turned_to_landscape_and_back_turns_the_game()
    {
        await using var display = await VirtualDisplay.Start(1280, 1400, screenshots: true);
        using var game = GameProcess.Start(BuiltGame.Command(), display.Environment, "--data-dir", Path.Combine(folder, "data"), "--verbose");
        var window = await display.WaitForWindow("Tessarine", Patience, () => game.HasExited);
        await game.WaitForLine("first frame presented", Patience);

        await display.Resize(window, 1136, 640);
        await game.WaitForLine("Orientation: LandscapeLeft, canvas 2016 x 1136", Patience);

        // The whole of the wider window is drawn, not the portrait frame in a corner of it.
        var place = await Eventually(() => display.Geometry(window), p => p.Width == 1136 && p.Height == 640);
        var fault = await Eventually(
            async () =>
            {
                using var shot = await display.Screenshot(Path.Combine(folder, "landscape.png"));
                return Drawn(shot, place);
            },
            drawn => drawn is null);
        Assert.Null(fault);

        await display.Resize(window, 640, 1136);
        await game.WaitForLine("Orientation: Portrait, canvas 640 x 1136", Patience);

        X11CloseRequest.Send(display.Name, window);
        Assert.True(await game.WaitForExit(Patience), $"The game did not end after the close request. It wrote:\n{game.Transcript}");
        Assert.DoesNotContain("error:", game.Transcript, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        // X11 alone, on a display that nobody serves, so that a desktop session's own display cannot answer instead.
        var noDisplay = new Dictionary<string, string> { ["DISPLAY"] = ":199", ["WAYLAND_DISPLAY"] = string.Empty, ["SDL_VIDEO_DRIVER"] = "x11" };
        using var game = GameProcess.Start(BuiltGame.Command(), noDisplay, "--data-dir", Path.Combine(folder, "data"));

        Assert.True(await game.WaitForExit(Patience), "The game kept running without a display.");
        await Task.Delay(200);

        Assert.Equal(1, game.ExitCode);
        var line = Assert.Single(game.Transcript.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Tessarine: cannot open a window", line, StringComparison.Ordinal);
    }

    [LinuxFact]
    [UnsupportedOSPlatform("windows")]
    public async Task On_a_read_only_data_directory_the_game_starts_from_what_it_finds_says_so_and_changes_nothing()
    {
        var data = Path.Combine(folder, "data");
        using (var earlier = HeadlessGame.StartAtHome(new HarnessOptions(data)))
        {
            earlier.Step(1);
        }

        var before = Contents(data);
        await using var display = await VirtualDisplay.Start(1280, 1400);
        using var readOnly = new ReadOnlyFolder(data);
        using var game = GameProcess.Start(BuiltGame.Command(readOnly.Wrapper), display.Environment, "--data-dir", data, "--verbose");

        var window = await display.WaitForWindow("Tessarine", Patience, () => game.HasExited);
        await game.WaitForLine("first frame presented", Patience);

        // The stored session count was read: this is the second session. The log that cannot be written is named once.
        await game.WaitForLine("currentSessionCount : 2", Patience);
        await game.WaitForLine($"the log {Path.Combine(data, "log.txt")} cannot be written", Patience);

        X11CloseRequest.Send(display.Name, window);
        Assert.True(await game.WaitForExit(Patience), $"The game did not end after the close request. It wrote:\n{game.Transcript}");
        Assert.True(game.ExitCode == 0, $"The game ended with status {game.ExitCode}. It wrote:\n{game.Transcript}");
        Assert.Equal(before, Contents(data));
    }

    // The value as soon as it satisfies the condition, or the last one read after a few seconds.
    private static async Task<T> Eventually<T>(Func<Task<T>> read, Func<T, bool> done)
    {
        var value = await read();
        for (var i = 0; i < 100 && !done(value); i++)
        {
            await Task.Delay(50);
            value = await read();
        }

        return value;
    }

    // Every file under the folder, by its path inside it, with a digest of its bytes.
    private static SortedDictionary<string, string> Contents(string root) => new(
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(root, f), f => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(f)))),
        StringComparer.Ordinal);

    private static void AssertDrawn(SKBitmap shot, SKRectI place) => Assert.Null(Drawn(shot, place));

    // What is wrong with the window's part of the screenshot, or null when it shows a real frame.
    private static string? Drawn(SKBitmap shot, SKRectI place)
    {
        // Outside the window the virtual screen is black: the picture really is of the screen.
        if (shot.GetPixel(place.Left - 20, place.MidY) != SKColors.Black)
        {
            return "the screen beside the window is not black";
        }

        // Inside it, as far as it is on the screen, the game has drawn a real frame: many colours, and none of it left black.
        var shown = SKRectI.Intersect(place, SKRectI.Create(shot.Width, shot.Height));
        var colours = new HashSet<SKColor>();
        var black = 0;
        for (var y = shown.Top + 4; y < shown.Bottom - 4; y += 16)
        {
            for (var x = shown.Left + 4; x < shown.Right - 4; x += 16)
            {
                var c = shot.GetPixel(x, y);
                colours.Add(c);
                black += c == SKColors.Black ? 1 : 0;
            }
        }

        return colours.Count < 8 ? $"the window shows only {colours.Count} colours"
            : black > 0 ? $"{black} sampled points of the window are black"
            : null;
    }
}
