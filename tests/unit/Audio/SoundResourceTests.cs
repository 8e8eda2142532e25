/*
 * Loads the WAV and Ogg files of the repository's sounds folder and checks their length, their
 * peak level, the loop seam of the music and the README table that lists them. The theories take
 * their file names from the folder itself, so a new file is tested without a change here. The
 * folder is found by walking up from the test program to the solution file, and the streamed music
 * tests read from it too.
 */
using System.Text.RegularExpressions;
using Tessarine.Engine.Audio;

namespace Tessarine.Tests.Audio;

/// <summary>Checks the committed sound files as the game will load them.</summary>
public partial class SoundResourceTests
{
    internal static readonly string Folder = FindSoundsFolder();

    public static TheoryData<string> SoundFiles() => [.. Files("*.wav"), .. Files("*.ogg")];

    public static TheoryData<string> MusicFiles() => [.. Files("music_*.ogg")];

    [Theory]
    [MemberData(nameof(SoundFiles))]
    public void Every_sound_decodes_and_stays_below_full_scale(string file)
    {
        var clip = AudioClip.Load(Path.Combine(Folder, file));

        Assert.True(clip.DurationSeconds > 0.05, $"{file} lasts {clip.DurationSeconds:0.000} s");
        // As amplitudes, -12 dBFS is about 0.25 of full scale and -1 dBFS about 0.89.
        var ceiling = file.StartsWith("music_", StringComparison.Ordinal) ? -12 : -1;
        Assert.True(PeakDb(clip) < ceiling, $"{file} peaks at {PeakDb(clip):0.0} dBFS, above {ceiling} dBFS");
    }

    [Theory]
    [MemberData(nameof(MusicFiles))]
    public void Music_lasts_at_least_45_seconds_and_loops_without_a_step(string file)
    {
        var clip = AudioClip.Load(Path.Combine(Folder, file));
        var samples = clip.Samples;
        var frames = clip.FrameCount;

        Assert.True(clip.DurationSeconds >= 45, $"{file} lasts {clip.DurationSeconds:0.0} s");
        for (var channel = 0; channel < clip.Channels; channel++)
        {
            // Samples are interleaved, so frame i of a channel lies at i * Channels + channel, and
            // n frames have n - 1 steps between them.
            var steps = new float[frames - 1];
            for (var i = 0; i < steps.Length; i++)
            {
                steps[i] = Math.Abs(samples[((i + 1) * clip.Channels) + channel] - samples[(i * clip.Channels) + channel]);
            }

            // A click is a jump that the music itself hardly ever makes.
            Array.Sort(steps);
            // The steps are sorted upwards, so about one in a hundred lies above this one.
            var usual = steps[(int)(steps.Length * 0.99)];
            // Looping goes from the last frame straight to the first, a step that the array above
            // does not hold.
            var seam = Math.Abs(samples[channel] - samples[((frames - 1) * clip.Channels) + channel]);
            Assert.True(seam <= usual, $"{file} channel {channel} jumps {seam} at the loop point; 99% of its steps are below {usual}");
        }
    }

    [Fact]
    public void The_folder_table_names_every_file_and_no_other()
    {
        var table = File.ReadAllText(Path.Combine(Folder, "README.md"));
        var listed = TableFile().Matches(table).Select(m => m.Groups[1].Value).Order(StringComparer.Ordinal);

        // Both lists are in ordinal order, so a missing row, a surplus row and a file listed twice
        // all fail here.
        Assert.Equal(Files("*.*").Where(name => !name.EndsWith(".md", StringComparison.Ordinal)), listed);
    }

    private static double PeakDb(AudioClip clip)
    {
        // Full scale is 1, so a peak of 0.5 gives about -6 dBFS.
        var peak = 0f;
        foreach (var sample in clip.Samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return 20 * Math.Log10(peak);
    }

    private static IEnumerable<string> Files(string pattern) =>
        Directory.EnumerateFiles(Folder, pattern).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal);

    private static string FindSoundsFolder()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        // Parent is null above the drive's root, which ends the walk when no solution file is
        // found.
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Tessarine.slnx")))
        {
            directory = directory.Parent;
        }

        return directory is null
            ? throw new DirectoryNotFoundException("The repository root was not found above the test program.")
            : Path.Combine(directory.FullName, "resources", "sounds");
    }

    /// <summary>
    /// Multiline lets the pattern match at the start of each line; group 1 is the bare file name in
    /// the second column, and header or separator rows do not match.
    /// </summary>
    [GeneratedRegex(@"^\| `[a-z0-9_]+` \| ([a-z0-9_]+\.(?:wav|ogg)) \|", RegexOptions.Multiline)]
    private static partial Regex TableFile();
}
