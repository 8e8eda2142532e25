/*
 * Reads the command line and hands control either to the gallery, when the first argument is
 * "gallery", or to a driver session that reads commands from standard input and answers on
 * standard output. The time zone is set before anything else, as both paths depend on it. Bad
 * option values are reported on standard error and end with status 2, without starting a session.
 */
using System.CommandLine;
using System.Globalization;
using Tessarine.Harness;

namespace Tessarine.Driver;

/// <summary>The driver: runs the whole game headless, one command a line in, one line of JSON out.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // The driver's local time is universal time whatever the machine's zone, so that a script replays alike anywhere and
        // --now is both the local and the universal time. The zone is read from TZ when it is first needed.
        Environment.SetEnvironmentVariable("TZ", "UTC");
        // A zone that was read before this point would stay cached, so the cache is dropped to
        // make the next use read TZ again.
        TimeZoneInfo.ClearCachedData();

        if (args.Length > 0 && args[0] == "gallery")
        {
            return Gallery.Run(args[1..]);
        }

        var dataDir = new Option<string>("--data-dir") { Description = "The game's data directory.", Required = true };
        var seed = new Option<int>("--seed") { Description = "The seed of the random source.", DefaultValueFactory = _ => 1 };
        var now = new Option<string?>("--now") { Description = "The wall clock's start, e.g. 2027-01-05T10:00:00 (UTC)." };
        var size = new Option<string>("--size") { Description = "The frame's size in pixels, WxH.", DefaultValueFactory = _ => "640x1136" };
        var root = new RootCommand("Runs Tessarine headless on a stepped clock, reading one command a line.") { dataDir, seed, now, size };
        // The action returns nothing, so it leaves its exit code here. Main returns it only when
        // parsing and invoking gave 0 themselves.
        var status = 0;
        root.SetAction(parsed =>
        {
            if (!TryParseSize(parsed.GetValue(size)!, out var w, out var h))
            {
                Console.Error.WriteLine($"--size must be WxH, such as 640x1136, not '{parsed.GetValue(size)}'.");
                status = 2;
                return;
            }

            DateTime? start = null;
            var nowText = parsed.GetValue(now);
            if (nowText is not null)
            {
                // A time without an offset is taken as universal and one with an offset is
                // converted, so 12:00+02:00 becomes 10:00.
                if (!DateTime.TryParse(nowText, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var t))
                {
                    Console.Error.WriteLine($"--now must be a date and time such as 2027-01-05T10:00:00, not '{nowText}'.");
                    status = 2;
                    return;
                }

                start = DateTime.SpecifyKind(t, DateTimeKind.Utc);
            }

            // With FailOnError off, exceptions that the game caught do not make the harness throw
            // when it is disposed.
            var options = new HarnessOptions(parsed.GetValue(dataDir)!, parsed.GetValue(seed), start, w, h, FailOnError: false);
            status = DriverSession.Run(options, Console.In, Console.Out);
        });
        var result = root.Parse(args).Invoke();
        return result != 0 ? result : status;
    }

    /// <summary>
    /// Accepts exactly two plain numbers from 64 to 8192, without signs or spaces. "640x1136" gives
    /// 640 and 1136, while "640x" and "640x1136x2" fail. After a failure the out values may be
    /// partly filled: "640x20" leaves 640 and 20.
    /// </summary>
    internal static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width >= 64 && height >= 64 && width <= 8192 && height <= 8192;
    }
}
