using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tessarine.Engine.Audio;

namespace Tessarine.Desktop.Audio;

/// <summary>Plays the mix on the default sound device through SDL, as 32-bit float stereo; without a device the game runs silently.</summary>
/// <remarks>SDL asks for more sound from its own thread; the mixer's lock keeps that safe against the main thread.</remarks>
public sealed unsafe class SdlAudioOutput : IAudioOutput
{
    private const string AlsaCards = "/proc/asound/cards";

    private readonly Action<string> log;
    private SDL_AudioStream* stream;
    private GCHandle self;
    private AudioMixer? mixer;
    private float[] buffer = new float[4096];
    private bool subsystemStarted;
    private int callbackFailures;

    /// <summary>Creates an output that reports what happens to the device through log, which may be called from the sound thread.</summary>
    public SdlAudioOutput(Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
    }

    /// <summary>Whether a device was opened and is playing the mix.</summary>
    public bool IsAudible => stream is not null;

    /// <summary>Opens the default playback device at the mixer's rate and starts it; logs and stays silent when no device opens.</summary>
    public void Start(AudioMixer mixer)
    {
        ArgumentNullException.ThrowIfNull(mixer);
        if (this.mixer is not null)
        {
            throw new InvalidOperationException("The sound output is already started; call Stop before starting it again.");
        }

        this.mixer = mixer;
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(SDL3.SDL_GetHint(SDL3.SDL_HINT_AUDIO_DRIVER)) && !HasAlsaCard())
        {
            // ALSA without a sound card prints its own errors on the terminal while SDL probes it, and has nothing to play on;
            // the sound servers may still reach a device that ALSA does not list. A driver chosen elsewhere is left alone.
            SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log($"Sound: no audio system ({SDL3.SDL_GetError()}); the game runs silently.");
            return;
        }

        subsystemStarted = true;
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = mixer.SampleRate };
        self = GCHandle.Alloc(this);
        stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &OnMoreSound, GCHandle.ToIntPtr(self));
        if (stream is null)
        {
            log($"Sound: no playback device opened ({SDL3.SDL_GetError()}); the game runs silently.");
            Release();
            return;
        }

        // A stream opened this way starts paused.
        if (!SDL3.SDL_ResumeAudioStreamDevice(stream))
        {
            log($"Sound: the playback device would not start ({SDL3.SDL_GetError()}); the game runs silently.");
            Release();
            return;
        }

        log($"Sound: playing through the '{SDL3.SDL_GetCurrentAudioDriver()}' driver at {mixer.SampleRate} Hz.");
    }

    /// <summary>Closes the device; the mixer keeps its state and may be started on another output.</summary>
    public void Stop()
    {
        Release();
        mixer = null;
    }

    private static bool HasAlsaCard()
    {
        try
        {
            return File.Exists(AlsaCards) && !File.ReadAllText(AlsaCards).Contains("no soundcards", StringComparison.Ordinal);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMoreSound(IntPtr userdata, SDL_AudioStream* stream, int additionalAmount, int totalAmount)
    {
        _ = totalAmount;
        if (GCHandle.FromIntPtr(userdata).Target is SdlAudioOutput output)
        {
            output.Feed(stream, additionalAmount);
        }
    }

    private void Feed(SDL_AudioStream* target, int bytes)
    {
        var samples = bytes / sizeof(float);
        samples -= samples % 2;
        if (samples <= 0)
        {
            return;
        }

        if (buffer.Length < samples)
        {
            buffer = new float[samples];
        }

        var span = buffer.AsSpan(0, samples);
        try
        {
            mixer?.Mix(span);
        }
        catch (Exception error)
        {
            // An exception must not cross into SDL's thread; the device gets silence and the fault is told once.
            span.Clear();
            if (Interlocked.Increment(ref callbackFailures) == 1)
            {
                log($"Sound: mixing failed and is silenced: {error}");
            }
        }

        fixed (float* data = span)
        {
            SDL3.SDL_PutAudioStreamData(target, (IntPtr)data, samples * sizeof(float));
        }
    }

    private void Release()
    {
        if (stream is not null)
        {
            // SDL unbinds the stream under the device's lock, so no callback runs once this returns; the device closes with it.
            SDL3.SDL_DestroyAudioStream(stream);
            stream = null;
        }

        if (self.IsAllocated)
        {
            self.Free();
        }

        if (subsystemStarted)
        {
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            subsystemStarted = false;
        }
    }
}
