using Tessarine.Engine;
using Tessarine.Engine.Audio;

namespace Tessarine.Frame.Sound;

/// <summary>
/// The game's clips from the sounds folder of the built-in resources, each decoded once and converted to the mixer's rate as it
/// loads, so that nothing is converted when it first plays.
/// </summary>
/// <remarks>
/// Effects are short and load on the spot. Music stays compressed and is decoded as it plays; reading its file still happens on a
/// worker thread, and the clip reaches the main thread through the world's posted actions, in the event phase of a later frame.
/// </remarks>
public sealed class SoundLibrary
{
    /// <summary>The folder of the built-in resources that holds the sounds.</summary>
    public const string Folder = "sounds";

    /// <summary>The endings a clip's file may have, tried in this order.</summary>
    public static readonly IReadOnlyList<string> Extensions = [".wav", ".ogg"];

    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private readonly World world;
    private readonly ClipStore store;

    /// <summary>Creates a library of the built-in clips at sampleRate that hands music to world.</summary>
    public SoundLibrary(World world, int sampleRate)
        : this(world, sampleRate, ClipStore.BuiltIn)
    {
    }

    /// <summary>Creates a library at sampleRate that reads each clip's file through open, given the clip's name, and hands music to world.</summary>
    public SoundLibrary(World world, int sampleRate, Func<string, Stream?> open)
        : this(world, sampleRate, new ClipStore(open ?? throw new ArgumentNullException(nameof(open))))
    {
    }

    private SoundLibrary(World world, int sampleRate, ClipStore store)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        this.world = world;
        this.store = store;
        SampleRate = sampleRate;
    }

    /// <summary>The rate every clip is converted to.</summary>
    public int SampleRate { get; }

    /// <summary>
    /// Whether music decodes on the calling thread and reaches the listener in the next frame, however fast the machine is; a
    /// game on a stepped clock sets it so that the same commands give the same run.
    /// </summary>
    public bool DecodesMusicInline { get; set; }

    /// <summary>The short clip named name, read on the first call; null (logged once) when it is missing or unreadable.</summary>
    public AudioClip? Effect(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return Deliver(name, store.Effect(name, SampleRate));
    }

    /// <summary>The music clip named name when it has finished loading; false while it decodes or before it was asked for.</summary>
    public bool TryGetMusic(string name, out AudioClip? clip)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (store.TryGetMusic(name, SampleRate, out var load))
        {
            clip = Deliver(name, load);
            return true;
        }

        clip = null;
        return false;
    }

    /// <summary>
    /// Decodes the music clip named name on a worker thread, once however often it is asked for, and hands it to onLoaded on the
    /// main thread in a later frame; onLoaded gets null (logged) when the clip is missing or unreadable.
    /// </summary>
    public void LoadMusic(string name, Action<AudioClip?>? onLoaded = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (DecodesMusicInline)
        {
            var load = store.MusicNow(name, SampleRate);
            world.Post(() => onLoaded?.Invoke(Deliver(name, load)));
            return;
        }

        _ = HandOver(name, store.Music(name, SampleRate), onLoaded);
    }

    private async Task HandOver(string name, Task<ClipLoad> decoding, Action<AudioClip?>? onLoaded)
    {
        var load = await decoding.ConfigureAwait(false);

        // The log and the listener belong to the main thread.
        world.Post(() =>
        {
            var clip = Deliver(name, load);
            onLoaded?.Invoke(clip);
        });
    }

    private AudioClip? Deliver(string name, ClipLoad load)
    {
        if (load.Failure is not null && reported.Add(name))
        {
            world.Log.Write(LogLevel.Warning, load.Failure);
        }

        return load.Clip;
    }
}
