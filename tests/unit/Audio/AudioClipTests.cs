/*
 * Checks how AudioClip turns sound files into float samples and how it converts them to another
 * rate. TestClips builds small WAV files in memory, so a test can choose the format, cut bytes off
 * the end or add a chunk, and then compare the decoded frames with known values. Files that cannot
 * be read must raise InvalidDataException naming both the clip and the reason.
 */
using Tessarine.Engine.Audio;

namespace Tessarine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Pcm16_stereo_wav_decodes_exactly_and_skips_other_chunks()
    {
        // An odd-sized chunk before the data tests the padding rule.
        var wav = TestClips.Wav(1, 2, 22050, 16, TestClips.Pcm16(-32768, 32767, 0, -1, 16384, -16384), extraChunk: [1, 2, 3]);

        var clip = AudioClip.Decode("tap", wav);

        Assert.Equal(("tap", 22050, 2, 3), (clip.Name, clip.SampleRate, clip.Channels, clip.FrameCount));
        // Samples are divided by 32768, so -32768 becomes exactly -1 while 32767 stays just below
        // 1.
        Assert.Equal([-1f, 32767 / 32768f, 0f, -1 / 32768f, 0.5f, -0.5f], clip.Samples.ToArray());
    }

    [Fact]
    public void Float_wav_in_an_extensible_header_decodes_from_a_stream()
    {
        var wav = TestClips.Wav(3, 1, 48000, 32, TestClips.Float32(0.25f, -0.75f, 1f), extensible: true);

        var clip = AudioClip.Decode("chime", new MemoryStream(wav));

        Assert.Equal((1, 3), (clip.Channels, clip.FrameCount));
        Assert.Equal([0.25f, -0.75f, 1f], clip.Samples.ToArray());
    }

    [Fact]
    public void A_truncated_data_chunk_keeps_its_whole_frames()
    {
        var wav = TestClips.Wav(1, 2, 44100, 16, TestClips.Pcm16(100, 200, 300, 400));

        // A stereo 16-bit frame takes 4 bytes. Cutting 2 of the 8 leaves one whole frame and half
        // of another, which is dropped.
        var clip = AudioClip.Decode("cut", wav[..^2]);

        Assert.Equal(1, clip.FrameCount);
    }

    /// <summary>
    /// The sizes hold whole frames, so the format itself is what gets refused. Cutting 8 bytes from
    /// the empty WAV removes the data chunk's header.
    /// </summary>
    public static TheoryData<string, byte[], string> UnreadableFiles() => new()
    {
        { "24-bit PCM", TestClips.Wav(1, 1, 44100, 24, new byte[6]), "16-bit PCM or 32-bit float" },
        { "three channels", TestClips.Wav(1, 3, 44100, 16, new byte[12]), "mono or stereo" },
        { "no data chunk", TestClips.Wav(1, 1, 44100, 16, [])[..^8], "data chunk" },
        { "neither format", "ID3 not a sound"u8.ToArray(), "neither a WAV nor an Ogg Vorbis" },
        { "broken Ogg", [.. "OggS"u8, .. new byte[64]], "Ogg Vorbis" },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void Unreadable_files_are_refused_with_the_reason(string what, byte[] data, string reason)
    {
        var error = Assert.Throws<InvalidDataException>(() => AudioClip.Decode(what, data));

        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
        Assert.Contains($"'{what}'", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Resampling_keeps_the_loop_length_and_a_whole_sine()
    {
        var clip = TestClips.LoopingSine(44100, 44100, 441, 0.5f);

        var converted = clip.Resample(48000);

        Assert.Equal(48000, converted.FrameCount);
        // The expected wave is computed directly at the new rate. The last output frame falls at
        // source position 44099.08, so it has to blend towards frame 0; holding the last frame
        // instead would be off by about 0.0025 and fail.
        var expected = Enumerable.Range(0, 48000).Select(i => 0.5f * MathF.Sin(2 * MathF.PI * 441 * i / 48000f));
        var worst = expected.Zip(converted.Samples.ToArray(), (e, a) => Math.Abs(e - a)).Max();
        Assert.True(worst < 0.002f, $"linear interpolation strayed by {worst}");
    }
}
