using Tessarine.Engine.UI;

namespace Tessarine.Engine.Resources;

/// <summary>Built-in resources under one folder, found by a path without extension ("Sprites/Dice/one"), plus sprites registered in code.</summary>
/// <remarks>
/// A missing or unreadable resource gives null and one log line, never an exception. Paths are relative to the folder and
/// cannot reach outside it. Loaded sprites are cached, so the same path always gives the same sprite. Safe to use from any thread.
/// </remarks>
public sealed class ResourceLibrary
{
    /// <summary>The extensions a sprite path tries, in order.</summary>
    public static readonly IReadOnlyList<string> SpriteExtensions = [".svg", ".png", ".jpg", ".jpeg"];

    /// <summary>The extensions a text path tries, in order.</summary>
    public static readonly IReadOnlyList<string> TextExtensions = [".txt", ".xml", ".json", ".csv"];

    /// <summary>The extensions a byte path tries, in order.</summary>
    public static readonly IReadOnlyList<string> ByteExtensions = [".bytes", ".bin"];

    private readonly object gate = new();
    private readonly Dictionary<string, Sprite?> sprites = new(StringComparer.Ordinal);
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private readonly ILogSink? log;
    private readonly string rootWithSeparator;

    /// <summary>Creates a library over the folder <paramref name="root"/>, logging misses to <paramref name="log"/> (by default the current world's log).</summary>
    public ResourceLibrary(string root, ILogSink? log = null)
    {
        ArgumentNullException.ThrowIfNull(root);
        Root = Path.GetFullPath(root);
        rootWithSeparator = Path.EndsInDirectorySeparator(Root) ? Root : Root + Path.DirectorySeparatorChar;
        this.log = log;
    }

    /// <summary>The folder that resource paths are relative to.</summary>
    public string Root { get; }

    /// <summary>The file that <paramref name="path"/> names, trying it as given and then with each extension in turn; null when none exists.</summary>
    public string? FindFile(string path, IReadOnlyList<string> extensions)
    {
        ArgumentNullException.ThrowIfNull(extensions);
        var full = FullPath(path);
        if (full is null)
        {
            return null;
        }

        if (Path.HasExtension(full) && File.Exists(full))
        {
            return full;
        }

        for (var i = 0; i < extensions.Count; i++)
        {
            var candidate = full + extensions[i];
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>Opens the resource at <paramref name="path"/> for reading, trying <paramref name="extensions"/>; null when it is missing.</summary>
    /// <remarks>The caller owns the stream. Sound clips are opened this way.</remarks>
    public Stream? OpenStream(string path, IReadOnlyList<string> extensions)
    {
        var file = Find(path, extensions, "stream");
        if (file is null)
        {
            return null;
        }

        try
        {
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportOnce(path, "stream", $"could not be opened: {e.Message}");
            return null;
        }
    }

    /// <summary>The text of the resource at <paramref name="path"/> (.txt, .xml, .json or .csv), or null when it is missing.</summary>
    public string? LoadText(string path)
    {
        var file = Find(path, TextExtensions, "text");
        if (file is null)
        {
            return null;
        }

        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportOnce(path, "text", $"could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The bytes of the resource at <paramref name="path"/> (as named, or .bytes or .bin), or null when it is missing.</summary>
    public byte[]? LoadBytes(string path)
    {
        var file = Find(path, ByteExtensions, "bytes");
        if (file is null)
        {
            return null;
        }

        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ReportOnce(path, "bytes", $"could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The sprite at <paramref name="path"/>: one registered in code, else an .svg, .png or .jpg file; null when it is missing.</summary>
    /// <remarks>The same path gives the same sprite every time.</remarks>
    public Sprite? LoadSprite(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var key = Key(path);
        lock (gate)
        {
            if (sprites.TryGetValue(key, out var cached))
            {
                return cached;
            }
        }

        var loaded = ReadSprite(path, key);
        lock (gate)
        {
            // Another thread may have loaded or registered it meanwhile; the first one stays, so identity holds.
            if (sprites.TryGetValue(key, out var cached))
            {
                return cached;
            }

            sprites[key] = loaded;
            return loaded;
        }
    }

    /// <summary>Makes <paramref name="sprite"/> the sprite at <paramref name="path"/>, for art generated in code; it replaces what was there.</summary>
    public void Register(string path, Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(sprite);
        lock (gate)
        {
            sprites[Key(path)] = sprite;
        }
    }

    private Sprite? ReadSprite(string path, string key)
    {
        var file = Find(path, SpriteExtensions, "sprite");
        if (file is null)
        {
            return null;
        }

        var name = Path.GetFileName(key);
        try
        {
            if (file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
            {
                using var stream = File.OpenRead(file);
                return Sprite.FromSvg(name, stream);
            }

            return Sprite.FromEncoded(name, File.ReadAllBytes(file));
        }
        catch (Exception e)
        {
            // Whatever the art's fault, a missing picture must not take the game down.
            ReportOnce(path, "sprite", $"could not be loaded: {e.Message}");
            return null;
        }
    }

    private string? Find(string path, IReadOnlyList<string> extensions, string kind)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (FullPath(path) is null)
        {
            ReportOnce(path, kind, "is not a path inside the resources folder; use a relative path such as \"Sprites/Dice/one\"");
            return null;
        }

        var file = FindFile(path, extensions);
        if (file is null)
        {
            ReportOnce(path, kind, $"was not found under {Root}");
        }

        return file;
    }

    /// <summary>The full path for a resource path, or null when it would leave the resources folder.</summary>
    private string? FullPath(string path)
    {
        var key = Key(path);
        if (key.Length == 0 || Path.IsPathRooted(key) || key.Contains(':', StringComparison.Ordinal))
        {
            return null;
        }

        try
        {
            var full = Path.GetFullPath(Path.Combine(Root, key.Replace('/', Path.DirectorySeparatorChar)));
            return full.StartsWith(rootWithSeparator, StringComparison.Ordinal) ? full : null;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    private static string Key(string path) => path.Replace('\\', '/').Trim().TrimStart('/');

    private void ReportOnce(string path, string kind, string problem)
    {
        lock (gate)
        {
            if (!reported.Add(kind + "|" + path))
            {
                return;
            }
        }

        var sink = log ?? (World.HasCurrent ? World.Current.Log : null);
        sink?.Write(LogLevel.Warning, $"Resource {kind} '{path}' {problem}.");
    }
}
