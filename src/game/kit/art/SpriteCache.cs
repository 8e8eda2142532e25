using System.Collections.Concurrent;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>
/// Art made in code for one resource folder: each sprite is made the first time it is asked for, kept, and registered as a
/// resource under the folder and its name, so that code that loads it by path finds the same sprite.
/// </summary>
/// <remarks>Safe to use from any thread; a sprite is made once even when several threads ask for it at the same time.</remarks>
public sealed class SpriteCache
{
    private readonly ConcurrentDictionary<string, Lazy<Sprite>> made = new(StringComparer.Ordinal);

    /// <summary>Makes a cache whose sprites are registered under <paramref name="folder"/>, such as "kit/".</summary>
    /// <exception cref="ArgumentException">The folder is empty or does not end with "/".</exception>
    public SpriteCache(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        if (!folder.EndsWith('/'))
        {
            throw new ArgumentException($"A sprite folder ends with \"/\", as in \"{folder}/\"; \"{folder}\" would run into the names under it.", nameof(folder));
        }

        Folder = folder;
    }

    /// <summary>The resource folder the sprites are registered under, ending with "/".</summary>
    public string Folder { get; }

    /// <summary>The resource path of the sprite called <paramref name="name"/>: the folder and the name.</summary>
    public string PathOf(string name) => Folder + name;

    /// <summary>
    /// The sprite called <paramref name="name"/>; the first call makes it with <paramref name="make"/>, which is given the
    /// sprite's resource path to name it by, and registers it under that path.
    /// </summary>
    /// <exception cref="ArgumentException">The name is empty.</exception>
    public Sprite Get(string name, Func<string, Sprite> make)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(make);
        var lazy = made.GetOrAdd(
            name,
            static (key, state) => new Lazy<Sprite>(
                () =>
                {
                    var path = state.Cache.PathOf(key);
                    var sprite = state.Make(path);
                    Resources.Register(path, sprite);
                    return sprite;
                },
                LazyThreadSafetyMode.ExecutionAndPublication),
            (Cache: this, Make: make));
        return lazy.Value;
    }
}
