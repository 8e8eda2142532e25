using Kestrova.Controllers;
using Tessarine.Engine.Audio;
using Tessarine.Frame.Sound;

namespace Tessarine.Home;

/// <summary>The ticking of a clock widget: one looping tick sound of its own, heard only while the sound switch is on.</summary>
public sealed class ClockTick : IDisposable
{
    private readonly AudioSource source;

    /// <summary>Makes the tick's source in <paramref name="audio"/>'s mixer.</summary>
    public ClockTick(GameAudio audio)
    {
        ArgumentNullException.ThrowIfNull(audio);
        source = audio.Mixer.CreateSource();
        source.Clip = audio.Sounds.Effect(GameSounds.TimerSound);
        source.Loop = true;
    }

    /// <summary>Whether the tick is sounding now.</summary>
    public bool IsPlaying => source.IsPlaying;

    /// <summary>Starts the tick from the beginning when the sound switch is on.</summary>
    public void Play()
    {
        if (AudioManager.SoundStatus)
        {
            source.Play();
        }
    }

    /// <summary>Holds the tick where it is, if it sounds.</summary>
    public void Pause()
    {
        if (source.IsPlaying)
        {
            source.Pause();
        }
    }

    /// <summary>Stops the tick.</summary>
    public void Stop() => source.Stop();

    /// <inheritdoc />
    public void Dispose() => source.Dispose();
}
