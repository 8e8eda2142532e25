/*
 * Builds the whole Markdown table in memory, one line per row in the order given, and then
 * replaces the file at the path.
 */
using System.Globalization;
using System.Text;
using Tessarine.SoundGen.Effects;

namespace Tessarine.SoundGen.Output;

/// <summary>Writes the README table of the sounds folder from the catalogue and the measured files.</summary>
internal static class SoundTable
{
    public static void Write(string path, IEnumerable<(ClipRecipe Recipe, double Seconds, double PeakDb)> rows)
    {
        var text = new StringBuilder();
        text.AppendLine("# Sounds");
        text.AppendLine();
        text.AppendLine("Every file here is made by `tools/SoundGen` and is rewritten, byte for byte the same, when it runs again; edit the");
        text.AppendLine("recipes there, not these files. All pitches are in C major pentatonic (C D E G A), and the chain steps climb it.");
        text.AppendLine("Effects and jingles are mono 16-bit WAV at 44.1 kHz; the two music loops are stereo Ogg Vorbis that loop sample-exactly.");
        text.AppendLine();
        text.AppendLine("| Name | File | Use | Seconds | Peak dBFS |");
        text.AppendLine("|---|---|---|---:|---:|");
        foreach (var (recipe, seconds, peakDb) in rows)
        {
            // The invariant culture keeps a decimal point on every machine: 1.234 seconds is
            // written as 1.23, not 1,23.
            text.Append(CultureInfo.InvariantCulture, $"| `{recipe.Name}` | {recipe.FileName} | {recipe.Use} | {seconds:0.00} | {peakDb:0.0} |").AppendLine();
        }

        using var writer = new StreamWriter(path, append: false, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        writer.NewLine = "\n";
        // AppendLine uses the platform's line ending, so the text is converted to "\n" here;
        // otherwise the README would differ between Windows and Linux.
        writer.Write(text.ToString().ReplaceLineEndings("\n"));
    }
}
