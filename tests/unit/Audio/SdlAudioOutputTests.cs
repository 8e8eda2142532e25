/*
 * Runs the SDL audio output against a real mixer, once on SDL's dummy driver and once on a driver
 * name that does not exist. Each test sets the driver hint before Start, because the driver is
 * picked when audio is opened. The finally block then stops the output and resets the hint, so
 * that a failed assertion leaves neither a running device nor a changed hint to the next test.
 */
using SDL;
using Tessarine.Desktop.Audio;
using Tessarine.Engine.Audio;

namespace Tessarine.Tests.Audio;

// SDL's hints and subsystems are process-wide, so tests that touch SDL share one collection and never overlap.
[Collection("SDL")]
public class SdlAudioOutputTests
{
    [Fact]
    public async Task The_dummy_device_pulls_the_mix_until_a_clip_has_played_out()
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        var lines = new List<string>();
        var output = new SdlAudioOutput(line =>
        {
            // The lock keeps the list whole if a line is logged from a thread other than the
            // test's.
            lock (lines)
            {
                lines.Add(line);
            }
        });
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        // A twentieth of the sample rate is 50 ms of sound, while the loop below allows about five
        // seconds.
        source.Clip = TestClips.Constant(0.2f, mixer.SampleRate / 20);

        output.Start(mixer);
        source.Play();
        try
        {
            Assert.True(output.IsAudible, string.Join('\n', lines));

            // The clip can only end if the device's thread keeps asking the mixer for sound.
            for (var wait = 0; wait < 500 && source.IsPlaying; wait++)
            {
                await Task.Delay(10);
            }

            Assert.False(source.IsPlaying);
        }
        finally
        {
            output.Stop();
            SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER);
        }

        Assert.False(output.IsAudible);
        // The finally block has already stopped the output, so this checks that a second Stop does
        // not throw.
        output.Stop();
        Assert.Contains(lines, line => line.Contains("'dummy' driver", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_device_leaves_the_game_silent_instead_of_failing()
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "no-such-driver");
        var lines = new List<string>();
        var output = new SdlAudioOutput(lines.Add);
        try
        {
            output.Start(new AudioMixer());

            Assert.False(output.IsAudible);
            Assert.Contains(lines, line => line.Contains("runs silently", StringComparison.Ordinal));
        }
        finally
        {
            output.Stop();
            SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER);
        }
    }
}
