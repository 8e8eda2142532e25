namespace Tessarine.Engine.Audio;

/// <summary>The output used when there is no sound device: nothing is pulled, so nothing is heard.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    /// <summary>Always false: this output plays nothing.</summary>
    public bool IsAudible => false;

    /// <summary>Does nothing; the game goes on without sound.</summary>
    public void Start(AudioMixer mixer) => ArgumentNullException.ThrowIfNull(mixer);

    /// <summary>Does nothing.</summary>
    public void Stop()
    {
    }
}
