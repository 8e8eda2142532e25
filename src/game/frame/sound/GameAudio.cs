using Tessarine.Engine;
using Tessarine.Engine.Audio;

namespace Tessarine.Frame.Sound;

/// <summary>
/// The sound of one running game: the mixer, the device that plays it and the library of clips. The boot code starts it with the
/// desktop's sound device; a world that never started one gets a silent one the first time something plays.
/// </summary>
public sealed class GameAudio : IDisposable
{
    private sealed class Holder
    {
        public GameAudio? Audio;
    }

    private GameAudio(IAudioOutput output, AudioMixer mixer, SoundLibrary sounds)
    {
        Mixer = mixer;
        Output = output;
        Sounds = sounds;
    }

    /// <summary>The sound of the current world, a silent one when none was started.</summary>
    public static GameAudio Current => For(World.Current);

    /// <summary>The mixer every source plays through.</summary>
    public AudioMixer Mixer { get; }

    /// <summary>The device that pulls the mix.</summary>
    public IAudioOutput Output { get; }

    /// <summary>The game's clips, at the mixer's rate.</summary>
    public SoundLibrary Sounds { get; }

    /// <summary>Whether the stop call has let go of the device.</summary>
    public bool IsStopped { get; private set; }

    /// <summary>
    /// Creates the game's mixer, starts output on it and begins decoding the two music tracks, so that they are ready by the time
    /// the home screen asks for music. Clips come from the built-in sounds folder unless open says otherwise.
    /// </summary>
    public static GameAudio Start(World world, IAudioOutput output, int sampleRate = AudioMixer.DefaultSampleRate, Func<string, Stream?>? open = null)
    {
        var audio = Install(world, output, sampleRate, open);
        audio.Sounds.LoadMusic(GameSounds.MainMenuBG);
        audio.Sounds.LoadMusic(GameSounds.GameplayBGMusic[0]);
        return audio;
    }

    /// <summary>The sound of world: the one started there, else a silent one made now.</summary>
    public static GameAudio For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return WorldLocal<Holder>.Of(world).Audio ?? Install(world, new SilentAudioOutput(), AudioMixer.DefaultSampleRate, null);
    }

    private static GameAudio Install(World world, IAudioOutput output, int sampleRate, Func<string, Stream?>? open)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(output);
        var holder = WorldLocal<Holder>.Of(world);
        if (holder.Audio is { IsStopped: false })
        {
            throw new InvalidOperationException("The game's sound is already started in this world; stop it before starting it again.");
        }

        var mixer = new AudioMixer(sampleRate);
        var sounds = open is null ? new SoundLibrary(world, sampleRate) : new SoundLibrary(world, sampleRate, open);
        var audio = new GameAudio(output, mixer, sounds);
        holder.Audio = audio;
        output.Start(mixer);
        return audio;
    }

    /// <summary>Lets go of the sound device; the mixer keeps its sources, and stopping twice does nothing.</summary>
    public void Stop()
    {
        if (!IsStopped)
        {
            IsStopped = true;
            Output.Stop();
        }
    }

    /// <summary>Stops the sound, as the window does before it closes.</summary>
    public void Dispose() => Stop();
}
