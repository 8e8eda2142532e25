using Tessarine.Engine.UI;

namespace Tessarine.Engine.Resources;

/// <summary>The program's built-in resources, in the "resources" folder next to the executable; each call goes to <see cref="Library"/>.</summary>
public static class Resources
{
    private static ResourceLibrary library = new(Path.Combine(AppContext.BaseDirectory, "resources"));

    /// <summary>The library that the calls below use; tests and tools may point it at another folder.</summary>
    public static ResourceLibrary Library
    {
        get => Volatile.Read(ref library);
        set => Volatile.Write(ref library, value ?? throw new ArgumentNullException(nameof(value)));
    }

    /// <summary>The text of the resource at <paramref name="path"/>, or null when it is missing.</summary>
    public static string? LoadText(string path) => Library.LoadText(path);

    /// <summary>The bytes of the resource at <paramref name="path"/>, or null when it is missing.</summary>
    public static byte[]? LoadBytes(string path) => Library.LoadBytes(path);

    /// <summary>The sprite at <paramref name="path"/>, the same one for the same path, or null when it is missing.</summary>
    public static Sprite? LoadSprite(string path) => Library.LoadSprite(path);

    /// <summary>Opens the resource at <paramref name="path"/>, trying <paramref name="extensions"/>; null when it is missing.</summary>
    public static Stream? OpenStream(string path, IReadOnlyList<string> extensions) => Library.OpenStream(path, extensions);

    /// <summary>Makes <paramref name="sprite"/> the sprite at <paramref name="path"/>, for art generated in code.</summary>
    public static void Register(string path, Sprite sprite) => Library.Register(path, sprite);
}
