namespace Tessarine.Engine.Audio;

/// <summary>A sound device, or the lack of one, that pulls the mix from a mixer.</summary>
public interface IAudioOutput
{
    /// <summary>Whether the mix reaches a real device; false when the game runs silently.</summary>
    bool IsAudible { get; }

    /// <summary>Starts pulling samples from the mixer; an output that cannot play stays silent instead of failing.</summary>
    void Start(AudioMixer mixer);

    /// <summary>Stops pulling samples and lets go of the device; stopping twice does nothing.</summary>
    void Stop();
}
