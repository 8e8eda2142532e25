/*
 * Checks AudioMixer and its sources by mixing short stretches and looking at the samples that come
 * out. A test creates a source, gives it a clip or one-shots, and pulls frames with
 * TestClips.MixLeft, which returns the left channel. Mixing is what moves playback, fades and
 * volume glides forward, so the number of frames pulled serves as the clock and the order of calls
 * between two pulls matters. Constant clips make the output equal to the sum of the volumes, which
 * lets a single value show which voices are sounding.
 */
using Tessarine.Engine.Audio;

namespace Tessarine.Tests.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// Frame counts below are fractions of one second at this rate: Rate / 10 is 100 ms, Rate / 50
    /// is 20 ms and Rate / 200 is 5 ms.
    /// </summary>
    private const int Rate = AudioMixer.DefaultSampleRate;

    [Fact]
    public void Overlapping_one_shots_sum_and_each_ends_on_its_own()
    {
        var mixer = new AudioMixer();
        var effects = mixer.CreateSource();
        effects.PlayOneShot(TestClips.Constant(0.1f, 100));
        effects.PlayOneShot(TestClips.Constant(0.2f, 50));

        var left = TestClips.MixLeft(mixer, 150);

        // Both voices give 0.1 + 0.2 for 50 frames, then the longer one is alone until frame 100.
        // Finished voices must also leave the mixer's count.
        Assert.All(left[..50], s => Assert.Equal(0.3f, s, 1e-6f));
        Assert.All(left[50..100], s => Assert.Equal(0.1f, s, 1e-6f));
        Assert.All(left[100..], s => Assert.Equal(0f, s));
        Assert.Equal(0, mixer.OneShotCount);
    }

    [Theory]
    [InlineData(48000)]
    [InlineData(44100)]
    public void A_looping_clip_wraps_without_a_step_at_the_seam(int clipRate)
    {
        // Ten periods of a 0.8 sine; the mixer converts the 44.1 kHz clip to its own rate.
        var clip = TestClips.LoopingSine(clipRate, clipRate / 10, 10, 0.8f);
        var mixer = new AudioMixer();
        var music = mixer.CreateSource();
        music.Clip = clip;
        music.Loop = true;
        music.Play();

        // A quarter of a second plays the 100 ms clip two and a half times, so the seam is crossed
        // twice.
        var left = TestClips.MixLeft(mixer, Rate / 4);

        // 100 Hz at 48 kHz never moves more than this between neighbouring samples.
        var largestStep = 0.8f * 2 * MathF.PI * 100 / Rate;
        var steps = left.Zip(left.Skip(1), (a, b) => Math.Abs(b - a)).ToArray();
        Assert.True(steps.Max() <= largestStep * 1.01f, $"largest step {steps.Max()} at frame {Array.IndexOf(steps, steps.Max())}");
        Assert.True(music.IsPlaying);
        // Output and clip frames match one to one only when no rate conversion takes place, so the
        // exact comparison is limited to that case.
        if (clipRate == Rate)
        {
            Assert.Equal(clip.Samples[0], left[clip.FrameCount]);
        }
    }

    [Fact]
    public void A_clip_that_does_not_loop_stops_after_its_last_frame()
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        source.Clip = TestClips.Constant(0.5f, 100);
        source.Loop = true;
        source.Play();
        TestClips.MixLeft(mixer, 150);
        // After 150 frames the source is halfway through its second pass. Turning the loop off
        // must let that pass finish, which leaves 50 frames of sound and then silence.
        source.Loop = false;

        var left = TestClips.MixLeft(mixer, 100);

        Assert.All(left[..50], s => Assert.Equal(0.5f, s));
        Assert.All(left[50..], s => Assert.Equal(0f, s));
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Each action runs before playback starts, and the test then plays a clip and a one-shot
    /// together, so it must silence both kinds of voice.
    /// </summary>
    public static TheoryData<string, Action<AudioMixer, AudioSource>> Silencers() => new()
    {
        { "source volume 0 before playing", (_, source) => source.Volume = 0 },
        { "master volume 0", (mixer, _) => mixer.MasterVolume = 0 },
        { "source fade to 0 in no time", (_, source) => source.FadeVolume(0, 0) },
    };

    [Theory]
    [MemberData(nameof(Silencers))]
    public void Volume_zero_silences(string how, Action<AudioMixer, AudioSource> silence)
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        source.Clip = TestClips.Constant(0.7f, Rate);
        silence(mixer, source);
        source.Play();
        source.PlayOneShot(TestClips.Constant(0.7f, Rate));

        // The master volume glides to its new value within 10 ms.
        var left = TestClips.MixLeft(mixer, Rate / 10);

        // The first 20 ms are left out, twice the time the master volume may need. After that the
        // samples must be exactly 0, not merely quiet.
        Assert.True(left[(Rate / 50)..].All(s => s == 0f), how);
    }

    [Fact]
    public void A_volume_set_while_playing_glides_instead_of_jumping()
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        source.Clip = TestClips.Constant(0.5f, Rate);
        source.Play();
        TestClips.MixLeft(mixer, 100);
        source.Volume = 0;

        var left = TestClips.MixLeft(mixer, Rate / 50);

        // The first frame is still close to the old level of 0.5 and the one at 5 ms lies between
        // the two levels. An immediate jump would be heard as a click.
        Assert.True(left[0] > 0.49f && left[Rate / 200] is > 0f and < 0.5f, "the change is spread over a few milliseconds");
        Assert.Equal(0f, left[^1]);
    }

    [Fact]
    public void A_fade_moves_evenly_and_reaches_its_target()
    {
        var mixer = new AudioMixer();
        var music = mixer.CreateSource();
        music.Clip = TestClips.Constant(0.5f, Rate);
        music.Loop = true;
        music.Volume = 0.2f;
        music.Play();
        music.FadeVolume(1f, 0.1);

        var left = TestClips.MixLeft(mixer, Rate / 5);

        // Halfway through the 100 ms fade from 0.2 to 1 the volume is 0.6, which gives 0.3 with
        // the 0.5 clip. By the last frame the fade has long ended, and Volume itself reports the
        // target.
        Assert.Equal(0.5f * 0.6f, left[Rate / 20], 0.002f);
        Assert.Equal(0.5f, left[^1], 1e-5f);
        Assert.Equal(1f, music.Volume);
    }

    [Fact]
    public void Setting_the_volume_ends_a_fade()
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        source.FadeVolume(0, 1);
        TestClips.MixLeft(mixer, Rate / 10);
        source.Volume = 0.5f;

        // The fade had 0.9 s left, so a full second would have taken the volume to 0 if it were
        // still running.
        TestClips.MixLeft(mixer, Rate);

        Assert.Equal(0.5f, source.Volume);
    }

    [Fact]
    public void Many_loud_voices_never_leave_full_scale()
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        // The values are interleaved for two channels, so Rate of them make half a second. The
        // sign changes every 40 values, that is every 20 frames, and both channels move together.
        var square = new AudioClip("square", Rate, 2, Enumerable.Range(0, Rate).Select(i => i / 40 % 2 == 0 ? 1f : -1f).ToArray());
        source.Clip = square;
        source.Play();
        for (var i = 0; i < 40; i++)
        {
            source.PlayOneShot(square);
        }

        var buffer = new float[Rate];
        mixer.Mix(buffer);

        var peak = buffer.Max(Math.Abs);
        // The voices add up to many times full scale. The upper bound forbids overshoot, and the
        // lower one forbids reaching it by turning the whole mix down too far.
        Assert.InRange(peak, 0.8f, 1f);
    }

    [Fact]
    public void The_oldest_one_shot_gives_way_when_every_voice_is_busy()
    {
        var mixer = new AudioMixer(maxOneShots: 2);
        var source = mixer.CreateSource();
        source.PlayOneShot(TestClips.Constant(0.1f, Rate));
        source.PlayOneShot(TestClips.Constant(0.2f, Rate));
        source.PlayOneShot(TestClips.Constant(0.4f, Rate));

        var left = TestClips.MixLeft(mixer, 10);

        // 0.2 + 0.4 remain, so the first voice was replaced. Had the newest been refused instead,
        // the sum would be 0.3.
        Assert.All(left, s => Assert.Equal(0.6f, s, 1e-6f));
        Assert.Equal(2, mixer.OneShotCount);
    }

    [Fact]
    public void Stop_cuts_the_one_shots_of_that_source_only()
    {
        var mixer = new AudioMixer();
        var effects = mixer.CreateSource();
        var other = mixer.CreateSource();
        effects.PlayOneShot(TestClips.Constant(0.3f, Rate));
        other.PlayOneShot(TestClips.Constant(0.1f, Rate));
        TestClips.MixLeft(mixer, 100);

        effects.Stop();
        var left = TestClips.MixLeft(mixer, 100);

        // The level falls from 0.4 to 0.1 at the very first frame, so the stopped voice leaves no
        // tail and the other source plays on untouched.
        Assert.All(left, s => Assert.Equal(0.1f, s, 1e-6f));
    }

    [Fact]
    public void Pause_holds_the_position_and_resume_goes_on_from_it()
    {
        // Frame i holds i / 1000, so an output value tells the playback position.
        var ramp = new AudioClip("ramp", Rate, 1, Enumerable.Range(0, 1000).Select(i => i / 1000f).ToArray());
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        source.Clip = ramp;
        source.Play();
        TestClips.MixLeft(mixer, 100);

        source.Pause();
        var paused = TestClips.MixLeft(mixer, 100);
        source.Resume();
        var resumed = TestClips.MixLeft(mixer, 1);

        Assert.All(paused, s => Assert.Equal(0f, s));
        // 100 frames were played before the pause, so the next is frame 100 with the value 0.1.
        // Had the position moved on during the pause, it would be 0.2.
        Assert.Equal(0.1f, resumed[0], 1e-6f);
    }

    [Fact]
    public void A_disposed_source_is_silent_and_harmless()
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        source.Clip = TestClips.Constant(0.5f, Rate);
        source.Play();
        source.Dispose();

        // Calls on a disposed source must neither throw nor bring back sound, so code that still
        // holds one can go on calling it.
        source.Play();
        source.PlayOneShot(TestClips.Constant(0.5f, Rate));

        Assert.All(TestClips.MixLeft(mixer, 100), s => Assert.Equal(0f, s));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Mix_refuses_a_buffer_that_is_not_stereo()
    {
        // Three floats make one and a half stereo frames, which cannot be filled evenly.
        var error = Assert.Throws<ArgumentException>(() => new AudioMixer().Mix(new float[3]));

        Assert.Contains("even number", error.Message, StringComparison.Ordinal);
    }
}
