/*
 * Turns the command-line arguments into a DesktopOptions and runs the program with it. Run
 * declares the options, parses, and stops with BadOptionStatus at the first parse error; otherwise
 * it invokes the command, which calls the run delegate. The private parsers check one option's
 * text each and report a bad value through AddError, so it surfaces in the parse result's errors
 * instead of as an exception.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tessarine.Desktop;

/// <summary>Reads the program's options; a bad one ends the start with one line that names it, and status 2.</summary>
public static class DesktopCommandLine
{
    /// <summary>The status of a start refused for a bad option.</summary>
    public const int BadOptionStatus = 2;

    /// <summary>Parses <paramref name="args"/> and hands the options to <paramref name="run"/>, whose status is returned.</summary>
    /// <param name="args">The command-line arguments.</param>
    /// <param name="run">What runs the program with the options.</param>
    /// <param name="output">Where help goes.</param>
    /// <param name="error">Where the line about a bad option goes.</param>
    public static int Run(IReadOnlyList<string> args, Func<DesktopOptions, int> run, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(run);
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);

        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "The folder that holds the player's data; by default the system's application-data folder.",
            HelpName = "DIR",
            CustomParser = ParseDirectory,
        };
        var size = new Option<WindowSize?>("--size")
        {
            Description = "The window's size in points, such as 720x1280.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var verbose = new Option<bool>("--verbose") { Description = "Also write the log to the terminal." };
        var frames = new Option<int?>("--frames")
        {
            Description = "Run this many frames, then close as the window's close button does.",
            HelpName = "N",
            CustomParser = ParseFrames,
        };

        var root = new RootCommand("Tessarine, a dice-merge puzzle game.") { dataDir, size, verbose, frames };
        // Setting the action only stores it; it runs at Invoke, after the error check. An option
        // that was not given reads as null (false for the verbose flag), which DesktopOptions
        // takes as "use the default".
        root.SetAction(parsed => run(new DesktopOptions(
            parsed.GetValue(dataDir),
            parsed.GetValue(size),
            parsed.GetValue(verbose),
            parsed.GetValue(frames))));

        var result = root.Parse(args);
        // Checked before Invoke, so a bad option gives one line and this status instead of the
        // library's own error output. With several errors only the first is printed.
        if (result.Errors.Count > 0)
        {
            error.WriteLine($"Tessarine: {result.Errors[0].Message}");
            return BadOptionStatus;
        }

        // With the default handler off, an exception thrown by the run delegate reaches the caller
        // instead of being turned into a status here.
        return result.Invoke(new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
    }

    private static string? ParseDirectory(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : null;
        // Only the text is checked; whether the folder exists or can be made is not tested here.
        if (string.IsNullOrWhiteSpace(text) || text.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
        {
            result.AddError("--data-dir needs a folder path.");
            // This null never reaches the run delegate, because the added error stops Run first.
            return null;
        }

        return text;
    }

    private static WindowSize? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : null;
        if (!WindowSize.TryParse(text, out var value))
        {
            result.AddError($"--size takes WxH, such as 720x1280, not \"{text}\".");
            return null;
        }

        var min = WindowSize.Minimum;
        var max = WindowSize.Maximum;
        // Both bounds are inclusive: 360x640 passes, 359x640 is refused. A size such as 0x0 parses
        // and is caught here.
        if (value.Width < min.Width || value.Height < min.Height || value.Width > max.Width || value.Height > max.Height)
        {
            result.AddError($"--size {value} is outside {min} to {max}.");
            return null;
        }

        return value;
    }

    private static int? ParseFrames(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : null;
        // NumberStyles.None admits digits only, so "-5", "+5" and "1,000" fail to parse, as does
        // 2147483648, which overflows an int; "0" parses but fails the lower bound.
        if (!int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var value) || value < 1)
        {
            result.AddError($"--frames takes a whole number of at least 1, not \"{text}\".");
            return null;
        }

        return value;
    }
}
