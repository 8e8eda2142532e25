/*
 * Runs oggenc as a child process to turn one WAV file into one Ogg file, and blocks until it
 * exits. A program that cannot be started and a non-zero exit status both surface as
 * InvalidOperationException. The WAV file stays in place; deleting it is up to the caller.
 */
using System.Diagnostics;

namespace Tessarine.SoundGen.Output;

/// <summary>Encodes WAV files to Ogg Vorbis with the oggenc program from vorbis-tools.</summary>
internal static class OggEncoder
{
    // Quality 4 is transparent for soft music; a fixed serial number keeps the output the same on every run.
    private const string Quality = "4";

    public static void Encode(string wavPath, string oggPath, int serial)
    {
        var start = new ProcessStartInfo("oggenc")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // ArgumentList takes each argument separately, so a path with spaces stays one argument
        // without manual quoting.
        foreach (var argument in new[] { "--quiet", "--quality", Quality, "--serial", serial.ToString(System.Globalization.CultureInfo.InvariantCulture), "--output", oggPath, wavPath })
        {
            start.ArgumentList.Add(argument);
        }

        Process process;
        try
        {
            process = Process.Start(start) ?? throw new InvalidOperationException("oggenc did not start.");
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new InvalidOperationException("oggenc was not found; install vorbis-tools (apt-get install vorbis-tools) and run the generator again.", error);
        }

        using (process)
        {
            // Both pipes are drained at once; if one filled up unread, oggenc would block on it
            // and WaitForExit would not return.
            var errors = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException($"oggenc failed with status {process.ExitCode} on {wavPath}: {errors.GetAwaiter().GetResult()}");
            }
        }
    }
}
