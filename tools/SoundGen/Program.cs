/*
 * Renders each recipe in the catalogue, writes it to the output folder, reads the written file
 * back to measure it, and finally writes the README table. Finish turns a recipe into a levelled
 * canvas; music then goes through a temporary float WAV to the Ogg encoder, while other clips are
 * written directly as 16-bit WAV. An exception on any clip ends the run before the table is
 * written.
 */
using Tessarine.Engine.Audio;
using Tessarine.SoundGen.Effects;
using Tessarine.SoundGen.Output;
using Tessarine.SoundGen.Synthesis;

namespace Tessarine.SoundGen;

/// <summary>Writes every clip of the game into resources/sounds, or into the folder given as the only argument.</summary>
internal static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 1 || args is ["--help" or "-h"])
        {
            Console.Error.WriteLine("usage: Tessarine.SoundGen [output-folder]   (default: resources/sounds of this repository)");
            return 2;
        }

        var folder = args.Length == 1 ? Path.GetFullPath(args[0]) : DefaultFolder();
        Directory.CreateDirectory(folder);
        var rows = new List<(ClipRecipe, double, double)>();
        // Only music advances the serial, so it depends on the order of the music recipes in the
        // catalogue.
        var serial = 1;
        foreach (var recipe in Sounds.All)
        {
            var path = Path.Combine(folder, recipe.FileName);
            var canvas = Finish(recipe);
            if (recipe.Kind == ClipKind.Music)
            {
                // The process id keeps two runs at the same time from sharing a temporary file.
                var temporary = Path.Combine(Path.GetTempPath(), $"tessarine-{recipe.Name}-{Environment.ProcessId}.wav");
                try
                {
                    WavFile.WriteFloat32(temporary, canvas);
                    OggEncoder.Encode(temporary, path, serial++);
                }
                finally
                {
                    // Runs when encoding throws as well, so a failed run leaves no large WAV
                    // behind.
                    File.Delete(temporary);
                }
            }
            else
            {
                WavFile.WritePcm16(path, canvas);
            }

            // The table reports what the game will hear: the file as decoded, not the canvas before encoding.
            var clip = AudioClip.Load(path);
            var peak = 0f;
            foreach (var sample in clip.Samples)
            {
                peak = Math.Max(peak, Math.Abs(sample));
            }

            // A peak of 0.5 gives about -6.0 dB; a silent clip gives negative infinity.
            var peakDb = 20 * Math.Log10(peak);
            rows.Add((recipe, clip.DurationSeconds, peakDb));
            Console.WriteLine($"{recipe.FileName,-28} {clip.DurationSeconds,6:0.00} s  peak {peakDb,6:0.0} dBFS");
        }

        SoundTable.Write(Path.Combine(folder, "README.md"), rows);
        return 0;
    }

    private static Canvas Finish(ClipRecipe recipe)
    {
        var canvas = recipe.Render(Rng.For(recipe.Name));
        if (recipe.Kind != ClipKind.Music)
        {
            // A touch of room and a gentle top-end roll-off make the effects soft; then the silent tail goes.
            canvas = Reverb.Apply(canvas, recipe.Room, roomSize: 0.72, damping: 0.45);
            // Filters the first channel only, so effect and jingle recipes are expected to be
            // mono.
            Filter.Soften(canvas.Channels[0], 11000, periodic: false);
            canvas = canvas.TrimTail();
        }

        // Levelling comes last because reverb, filter and trimming can all change the peak.
        canvas.Normalise(recipe.PeakDb);
        return canvas;
    }

    private static string DefaultFolder()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the program's own folder, not the working directory; Parent is null above
        // the root, which ends the search.
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Tessarine.slnx")))
        {
            directory = directory.Parent;
        }

        if (directory is null)
        {
            throw new InvalidOperationException("The repository root (with Tessarine.slnx) was not found above the program; pass the output folder as an argument.");
        }

        return Path.Combine(directory.FullName, "resources", "sounds");
    }
}
