/*
 * Plays the menu music from its compressed bytes and from fully decoded samples and requires the
 * same output from both, across the loop seam and after a restart. Playing gives each clip its own
 * mixer with one started source, so two mixers asked for equal buffers stay in step. Further tests
 * cover one-shot playback of a streamed clip and the refusal of unreadable data.
 */
using Tessarine.Engine.Audio;

namespace Tessarine.Tests.Audio;

/// <summary>Music kept compressed sounds exactly like the same music decoded whole, and costs its file's size to hold.</summary>
public class StreamedMusicTests
{
    private const int Rate = AudioMixer.DefaultSampleRate;

    /// <summary>
    /// The file is read again on each access, so the tests keep the bytes in a local.
    /// </summary>
    private static byte[] MenuMusic => File.ReadAllBytes(Path.Combine(SoundResourceTests.Folder, "music_menu.ogg"));

    [Fact]
    public void A_streamed_loop_mixes_the_same_samples_as_the_decoded_clip_across_its_seam()
    {
        var data = MenuMusic;
        var decoded = AudioClip.Decode("menu", data).Resample(Rate);
        var streamed = AudioClip.Stream("menu", data, Rate);
        Assert.True(streamed.IsStreamed);
        Assert.Equal(decoded.FrameCount, streamed.FrameCount);
        Assert.Equal(decoded.Channels, streamed.Channels);
        // A streamed clip offers no samples to read; its sound can only be checked through a
        // mixer.
        Assert.True(streamed.Samples.IsEmpty);

        var (wholeMixer, whole) = Playing(decoded);
        var (streamMixer, stream) = Playing(streamed);

        // Odd buffer sizes, past the end of the first pass and well into the second.
        var total = decoded.FrameCount + (Rate * 2);
        // 1031 is odd, so buffer ends keep falling at new places within any power-of-two block;
        // the factor 2 is for interleaved left and right.
        var left = new float[1031 * 2];
        var right = new float[1031 * 2];
        var done = 0;
        while (done < total)
        {
            wholeMixer.Mix(left);
            streamMixer.Mix(right);
            for (var i = 0; i < left.Length; i++)
            {
                // The comparison has no tolerance, so a decoder state that is slightly off after
                // the seam fails too.
                if (left[i] != right[i])
                {
                    Assert.Fail($"Sample {i} of the buffer at frame {done} is {right[i]} streamed and {left[i]} decoded.");
                }
            }

            done += left.Length / 2;
        }

        Assert.True(whole.IsPlaying && stream.IsPlaying);
    }

    [Fact]
    public void A_streamed_clip_that_ends_stops_and_starts_again_from_its_first_frame()
    {
        var data = MenuMusic;
        var decoded = AudioClip.Decode("menu", data).Resample(Rate);
        var (mixer, source) = Playing(AudioClip.Stream("menu", data, Rate), loop: false);
        var buffer = new float[4096 * 2];
        // The <= mixes past the last frame even when the length is a multiple of 4096: 8192 frames
        // take three buffers, not two.
        for (var done = 0; done <= decoded.FrameCount; done += 4096)
        {
            mixer.Mix(buffer);
        }

        Assert.False(source.IsPlaying);

        // Play after the end must rewind the stream, so this buffer has to equal the first one of
        // a fresh decoded source.
        source.Play();
        mixer.Mix(buffer);
        var (reference, _) = Playing(decoded, loop: false);
        var expected = new float[buffer.Length];
        reference.Mix(expected);
        Assert.Equal(expected, buffer);
    }

    [Fact]
    public void A_streamed_clip_holds_its_file_not_its_samples_and_plays_as_a_one_shot_too()
    {
        var data = MenuMusic;
        var streamed = AudioClip.Music("menu", data, Rate);

        Assert.True(streamed.IsStreamed);
        Assert.True(streamed.DurationSeconds >= 45);

        var mixer = new AudioMixer();
        mixer.CreateSource().PlayOneShot(streamed);
        var left = TestClips.MixLeft(mixer, Rate / 2);
        Assert.Contains(left, s => s != 0);
    }

    [Theory]
    [InlineData("not Ogg")]
    [InlineData("OggS but damaged")]
    public void A_file_that_is_no_readable_Ogg_stream_is_refused_by_name(string what)
    {
        // The first input lacks the OggS mark that opens an Ogg page; the second has it but no
        // valid page behind it, so checking the mark alone would not refuse it.
        byte[] data = what == "not Ogg" ? "RIFF...."u8.ToArray() : [.. "OggS"u8, .. new byte[64]];

        var error = Assert.Throws<InvalidDataException>(() => AudioClip.Stream("broken", data, Rate));
        Assert.Contains("'broken'", error.Message, StringComparison.Ordinal);
    }

    private static (AudioMixer Mixer, AudioSource Source) Playing(AudioClip clip, bool loop = true)
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
        return (mixer, source);
    }
}
