/*
 * Tests menu music that is still being decoded on a worker when it is asked for. The sound source
 * given to `Game` blocks on a gate for the menu music, so a test can act while the clip is missing
 * and then open the gate through `DeliverMenuMusic`. That method runs frames until the controller
 * has the clip. The last test decodes inline instead and uses the thread recorded on reading to
 * prove it.
 */
using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Frame.Sound;
using Tessarine.Tests.Audio;

namespace Tessarine.Tests.Sound;

public sealed class MusicLoadingTests : IDisposable
{
    /// <summary>
    /// The same bytes are served under every name, so the tests tell clips apart by name and not by
    /// content.
    /// </summary>
    private static readonly byte[] Wav = TestClips.Wav(1, 1, 44100, 16, new byte[4410]);

    private readonly ManualResetEventSlim menuMusicMayDecode = new(false);
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, int> readOnThread = new(StringComparer.Ordinal);
    private readonly Game game;

    public MusicLoadingTests() => game = new Game(name =>
    {
        // Written from whichever thread reads the sound, hence the concurrent dictionary.
        readOnThread[name] = Environment.CurrentManagedThreadId;

        // Holding the worker here keeps the menu music decoding for as long as the test needs.
        if (name == GameSounds.MainMenuBG)
        {
            // The limit of 30 seconds keeps a worker from waiting forever if a test never opens
            // the gate.
            menuMusicMayDecode.Wait(TimeSpan.FromSeconds(30));
        }

        return new MemoryStream(Wav);
    });

    [Fact]
    public void Menu_music_asked_for_while_it_decodes_starts_when_it_arrives()
    {
        var controller = game.Controller();
        controller.EnableBGSoundForMainMenu();
        // The gate is still closed, so the clip cannot have arrived yet and there is nothing to
        // play.
        Assert.False(controller.BGAudioSource!.IsPlaying);

        game.DeliverMenuMusic(menuMusicMayDecode, controller);

        Assert.Equal(GameSounds.MainMenuBG, controller.MainMenuBG?.Name);
        Assert.Same(controller.MainMenuBG, controller.BGAudioSource.Clip);
        Assert.True(controller.BGAudioSource.IsPlaying && controller.BGAudioSource.Loop);
        // The decoded clip must have the mixer's sample rate, whatever rate the file was written
        // in.
        Assert.Equal(game.Audio.Mixer.SampleRate, controller.MainMenuBG!.SampleRate);
    }

    [Fact]
    public void Music_stopped_before_the_menu_music_arrives_stays_stopped()
    {
        var controller = game.Controller();
        controller.EnableBGSoundForMainMenu();
        // The stop comes after the request but before the clip. When the clip arrives, the earlier
        // request must no longer start it.
        controller.DisableBGSoundForUI(false);

        game.DeliverMenuMusic(menuMusicMayDecode, controller);

        Assert.False(controller.BGAudioSource!.IsPlaying);
    }

    [Fact]
    public void Music_decoded_inline_arrives_in_the_next_frame_whatever_the_machines_speed()
    {
        // A stepped game cannot wait on a worker: the clip must reach its listener in the same frame on every run.
        game.Audio.Sounds.DecodesMusicInline = true;
        AudioClip? arrived = null;
        game.Audio.Sounds.LoadMusic("Jingle", clip => arrived = clip);
        // Even when decoded inline, the clip is not handed over inside the call; the listener
        // hears of it in the next frame.
        Assert.Null(arrived);

        game.NextFrame();

        Assert.Equal("Jingle", arrived?.Name);
        Assert.Equal(Environment.CurrentManagedThreadId, readOnThread["Jingle"]);
    }

    public void Dispose()
    {
        // The gate is opened first, so that a worker still waiting can finish before the game is
        // torn down. The gate itself goes last because that worker may still be using it.
        menuMusicMayDecode.Set();
        game.Dispose();
        menuMusicMayDecode.Dispose();
    }

    private sealed class Game(Func<string, Stream?> sounds) : SoundWorld(sounds: sounds)
    {
        /// <summary>
        /// Makes the inherited member reachable for the test class, which is not itself a
        /// `SoundWorld`.
        /// </summary>
        public new GameAudio Audio => base.Audio;

        public void NextFrame() => World.Frame();

        public UIAudioController Controller() => new GameObject("UIAudioController").AddComponent<UIAudioController>();

        /// <summary>Lets the menu music decode and runs frames until the decoded clip has reached the controller on the main thread.</summary>
        public void DeliverMenuMusic(ManualResetEventSlim gate, UIAudioController controller)
        {
            gate.Set();
            // Each check also runs a frame, because the clip is handed over in a frame and would
            // never arrive by waiting alone. After 30 seconds the assertion fails.
            Assert.True(SpinWait.SpinUntil(() =>
            {
                World.Frame();
                return controller.MainMenuBG is not null;
            }, TimeSpan.FromSeconds(30)));
        }
    }
}
