namespace Tessarine.Engine.Audio;

/// <summary>A player of sound inside a mixer: one clip of its own (music, a loop) plus any number of one-shots, all under one volume.</summary>
/// <remarks>Made by <see cref="AudioMixer.CreateSource"/>. Every member may be called from the main thread while the device mixes.</remarks>
public sealed class AudioSource : IDisposable
{
    private readonly AudioMixer mixer;

    // All state below is guarded by the mixer's lock and read by the mixer while it renders.
    private AudioClip? clip;
    private bool loop;

    internal AudioSource(AudioMixer mixer)
    {
        this.mixer = mixer;
    }

    /// <summary>The clip that <see cref="Play"/> starts; choosing another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get
        {
            lock (mixer.Gate)
            {
                return clip;
            }
        }

        set
        {
            lock (mixer.Gate)
            {
                if (ReferenceEquals(clip, value))
                {
                    return;
                }

                clip = value;
                ClearPlayingLocked();
            }
        }
    }

    /// <summary>Whether the clip starts again from its first frame when it ends; may change while it plays.</summary>
    public bool Loop
    {
        get
        {
            lock (mixer.Gate)
            {
                return loop;
            }
        }

        set
        {
            lock (mixer.Gate)
            {
                loop = value;
            }
        }
    }

    /// <summary>The volume from 0 to 1, including the progress of a fade; setting it ends any fade.</summary>
    /// <remarks>Changes reach the speakers over a few milliseconds, so a volume set every frame does not crackle.</remarks>
    public float Volume
    {
        get
        {
            lock (mixer.Gate)
            {
                return VolumeNow;
            }
        }

        set
        {
            lock (mixer.Gate)
            {
                VolumeNow = Math.Clamp(value, 0f, 1f);
                FadeFramesLeft = 0;
            }
        }
    }

    /// <summary>Whether the source's own clip is playing and not paused; one-shots do not count.</summary>
    public bool IsPlaying
    {
        get
        {
            lock (mixer.Gate)
            {
                return PlayingClip is not null && !Paused;
            }
        }
    }

    internal AudioClip? PlayingClip { get; private set; }

    /// <summary>The decoding of the playing clip when it plays from its compressed form.</summary>
    internal OggStream? Stream { get; private set; }

    internal int Position { get; set; }

    internal bool Looping => loop;

    internal bool Paused { get; private set; }

    internal bool Disposed { get; private set; }

    internal float VolumeNow { get; private set; } = 1f;

    internal float Applied { get; private set; } = 1f;

    internal int FadeFramesLeft { get; private set; }

    private float FadeTarget { get; set; }

    private float FadeStep { get; set; }

    /// <summary>Starts the clip from its first frame, restarting it when it already plays; does nothing without a clip.</summary>
    public void Play()
    {
        var chosen = Clip;
        if (chosen is null || chosen.FrameCount == 0)
        {
            return;
        }

        // Converting a long clip takes a moment, so it happens here and never on the device's thread; so does opening
        // the decoder of a clip that plays from its compressed form.
        var converted = chosen.AtRate(mixer.SampleRate);
        var stream = converted.Compressed is { } compressed ? new OggStream(converted, compressed) : null;
        lock (mixer.Gate)
        {
            if (Disposed || !ReferenceEquals(clip, chosen))
            {
                stream?.Dispose();
                return;
            }

            StartSoundingLocked();
            Stream?.Dispose();
            Stream = stream;
            PlayingClip = converted;
            Position = 0;
            Paused = false;
        }
    }

    /// <summary>Plays a clip once on top of whatever this source plays, scaled by volumeScale; the oldest one-shot in the mixer gives way when all voices are busy.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (clip.FrameCount == 0)
        {
            return;
        }

        // A one-shot plays from samples; a clip kept compressed is decoded whole for it.
        var converted = clip.AtRate(mixer.SampleRate).Decompressed();
        lock (mixer.Gate)
        {
            if (Disposed)
            {
                return;
            }

            StartSoundingLocked();
            mixer.StartOneShotLocked(this, converted, Math.Max(0f, volumeScale));
        }
    }

    /// <summary>Holds the clip and the one-shots where they are until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        lock (mixer.Gate)
        {
            Paused = true;
        }
    }

    /// <summary>Goes on from where <see cref="Pause"/> stopped.</summary>
    public void Resume()
    {
        lock (mixer.Gate)
        {
            Paused = false;
        }
    }

    /// <summary>Stops the clip and cuts every one-shot of this source at once.</summary>
    public void Stop()
    {
        lock (mixer.Gate)
        {
            StopLocked();
        }
    }

    /// <summary>Moves the volume in a straight line to target over the given seconds of played sound; 0 seconds or less sets it at once.</summary>
    public void FadeVolume(float target, double seconds)
    {
        target = Math.Clamp(target, 0f, 1f);
        lock (mixer.Gate)
        {
            var frames = seconds > 0 ? (int)Math.Min(int.MaxValue, Math.Max(1, Math.Round(seconds * mixer.SampleRate))) : 0;
            if (frames == 0)
            {
                VolumeNow = target;
                FadeFramesLeft = 0;
                return;
            }

            FadeTarget = target;
            FadeStep = (target - VolumeNow) / frames;
            FadeFramesLeft = frames;
        }
    }

    /// <summary>Stops the source and takes it out of the mixer; later calls on it do nothing.</summary>
    public void Dispose()
    {
        lock (mixer.Gate)
        {
            if (Disposed)
            {
                return;
            }

            StopLocked();
            Disposed = true;
            mixer.DetachLocked(this);
        }
    }

    // One frame of volume: the fade moves the wanted value, and the applied value follows it at a limited
    // speed so that sudden changes do not click.
    internal float NextGain(float rampPerFrame)
    {
        AdvanceFade(1);
        var difference = VolumeNow - Applied;
        Applied = Math.Abs(difference) <= rampPerFrame ? VolumeNow : Applied + (Math.Sign(difference) * rampPerFrame);
        return Applied;
    }

    // A source that sounds nothing still lets its fade run on with time, and jumps straight to its volume.
    internal void AdvanceSilent(int frames)
    {
        AdvanceFade(frames);
        Applied = VolumeNow;
    }

    internal void FinishClip() => ClearPlayingLocked();

    private void AdvanceFade(int frames)
    {
        if (FadeFramesLeft == 0)
        {
            return;
        }

        if (frames >= FadeFramesLeft)
        {
            VolumeNow = FadeTarget;
            FadeFramesLeft = 0;
            return;
        }

        VolumeNow += FadeStep * frames;
        FadeFramesLeft -= frames;
    }

    private void StartSoundingLocked()
    {
        // Starting from silence takes the volume at once instead of sliding up from an old value.
        if (PlayingClip is null && !mixer.HasOneShotsLocked(this))
        {
            Applied = VolumeNow;
        }
    }

    private void ClearPlayingLocked()
    {
        PlayingClip = null;
        Stream?.Dispose();
        Stream = null;
        Position = 0;
    }

    private void StopLocked()
    {
        ClearPlayingLocked();
        Paused = false;
        mixer.StopOneShotsLocked(this);
    }
}
