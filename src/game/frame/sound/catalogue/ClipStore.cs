using System.Collections.Concurrent;
using Tessarine.Engine.Audio;
using Tessarine.Engine.Resources;

namespace Tessarine.Frame.Sound;

/// <summary>
/// Clips of one folder, each read once and converted to the asked rate. Clips never change after reading, so every game in the
/// process shares the store of the built-in folder, and a second game (a test's world) finds its music ready.
/// </summary>
/// <remarks>
/// Effects are decoded into samples. Music in Ogg Vorbis stays compressed and is decoded while it plays: a few hundred
/// kilobytes a piece instead of tens of megabytes, and nothing to decode before it starts.
/// </remarks>
internal sealed class ClipStore(Func<string, Stream?> open)
{
    private readonly ConcurrentDictionary<(string Name, int Rate), Lazy<ClipLoad>> effects = new();
    private readonly ConcurrentDictionary<(string Name, int Rate), Lazy<Task<ClipLoad>>> music = new();
    private readonly ConcurrentDictionary<(string Name, int Rate), ClipLoad> decodedMusic = new();

    /// <summary>The store of the built-in sounds folder.</summary>
    public static ClipStore BuiltIn { get; } = new(OpenBuiltIn);

    /// <summary>Opens the file of the clip named name in the built-in resources' sounds folder, or gives null (logged) when there is none.</summary>
    public static Stream? OpenBuiltIn(string name) => Resources.OpenStream(SoundLibrary.Folder + "/" + name, SoundLibrary.Extensions);

    /// <summary>The clip read on the calling thread, once for each name and rate.</summary>
    public ClipLoad Effect(string name, int rate) =>
        effects.GetOrAdd((name, rate), key => new Lazy<ClipLoad>(() => Read(key.Name, key.Rate, music: false))).Value;

    /// <summary>The clip decoded on a worker thread, once for each name and rate.</summary>
    public Task<ClipLoad> Music(string name, int rate) =>
        music.GetOrAdd((name, rate), key => new Lazy<Task<ClipLoad>>(() => Task.Run(() => DecodeMusic(key)))).Value;

    /// <summary>The music clip, decoded on the calling thread unless an earlier decoding has finished.</summary>
    public ClipLoad MusicNow(string name, int rate) =>
        decodedMusic.TryGetValue((name, rate), out var load) ? load : DecodeMusic((name, rate));

    /// <summary>The music clip when its decoding has finished.</summary>
    public bool TryGetMusic(string name, int rate, out ClipLoad load) => decodedMusic.TryGetValue((name, rate), out load);

    private ClipLoad DecodeMusic((string Name, int Rate) key)
    {
        var load = Read(key.Name, key.Rate, music: true);
        decodedMusic[key] = load;
        return load;
    }

    private ClipLoad Read(string name, int rate, bool music)
    {
        try
        {
            using var stream = open(name);
            if (stream is null)
            {
                return new ClipLoad(null, $"Sound: no clip named '{name}' in the sounds folder; it stays silent.");
            }

            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            var data = copy.ToArray();
            var clip = music ? AudioClip.Music(name, data, rate) : AudioClip.Decode(name, data).Resample(rate);
            return new ClipLoad(clip, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return new ClipLoad(null, $"Sound: clip '{name}' could not be read ({e.Message}); it stays silent.");
        }
    }
}
