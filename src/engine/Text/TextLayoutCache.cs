using System.Globalization;
using System.Text;

namespace Tessarine.Engine.Text;

/// <summary>
/// Keeps the most recently used layouts, keyed by text, style, rectangle size and device scale, so that a text shown
/// again is never laid out or shaped again and a quiet frame allocates nothing. The least recently used layout leaves
/// when the cache is full. Used from the frame thread only.
/// </summary>
public sealed class TextLayoutCache : IDisposable
{
    /// <summary>How many layouts a cache keeps unless told otherwise: more than the texts of any one screen.</summary>
    public const int DefaultCapacity = 256;

    private readonly FontLibrary fonts;
    private readonly TextLayoutBuilder builder;
    private readonly Dictionary<LayoutKey, LinkedListNode<(LayoutKey Key, TextLayout Layout)>> entries = [];
    private readonly LinkedList<(LayoutKey Key, TextLayout Layout)> recency = new();
    private int fontGeneration;

    /// <summary>Creates an empty cache that lays text out with the given faces.</summary>
    public TextLayoutCache(FontLibrary fonts, int capacity = DefaultCapacity)
    {
        ArgumentNullException.ThrowIfNull(fonts);
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        this.fonts = fonts;
        builder = new TextLayoutBuilder(fonts);
        Capacity = capacity;
        fontGeneration = fonts.Generation;
    }

    /// <summary>The most layouts the cache keeps.</summary>
    public int Capacity { get; }

    /// <summary>How many layouts the cache holds now.</summary>
    public int Count => entries.Count;

    /// <summary>The layout of a text in a rectangle of the given size at the given device scale, from the cache when it is there.</summary>
    public TextLayout Get(string text, in TextStyle style, float width, float height, float scale)
    {
        ArgumentNullException.ThrowIfNull(text);
        Validate(text, style, width, height, scale);
        if (fonts.Generation != fontGeneration)
        {
            Clear();
            fontGeneration = fonts.Generation;
        }

        var key = new LayoutKey(text, style, width, height, scale);
        if (entries.TryGetValue(key, out var node))
        {
            if (node != recency.First)
            {
                recency.Remove(node);
                recency.AddFirst(node);
            }

            return node.Value.Layout;
        }

        var layout = builder.Build(text, style, width, height, scale);
        entries[key] = recency.AddFirst((key, layout));
        if (entries.Count > Capacity && recency.Last is { } oldest)
        {
            recency.RemoveLast();
            entries.Remove(oldest.Value.Key);
            oldest.Value.Layout.Release();
        }

        return layout;
    }

    /// <summary>Drops every layout; layouts already handed out keep their measures.</summary>
    public void Clear()
    {
        foreach (var (_, layout) in recency)
        {
            layout.Release();
        }

        recency.Clear();
        entries.Clear();
    }

    /// <summary>Drops every layout and the shaping buffers.</summary>
    public void Dispose()
    {
        Clear();
        builder.Dispose();
    }

    /// <summary>The start of a text as a log line can hold it: at most 40 characters, control characters escaped.</summary>
    private static string Quoted(string text)
    {
        const int Longest = 40;
        var builder = new StringBuilder(Math.Min(text.Length, Longest) + 8);
        foreach (var c in text.Length > Longest ? text.AsSpan(0, Longest) : text.AsSpan())
        {
            if (char.IsControl(c))
            {
                builder.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            }
            else
            {
                builder.Append(c);
            }
        }

        return text.Length > Longest ? builder.Append('…').ToString() : builder.ToString();
    }

    private static void Validate(string text, in TextStyle style, float width, float height, float scale)
    {
        if (!(scale > 0) || float.IsInfinity(scale))
        {
            throw new ArgumentOutOfRangeException(nameof(scale), scale, "The device scale must be a finite number above 0; pass 1 when the canvas is not scaled.");
        }

        if (!(width >= 0) || !(height >= 0) || float.IsInfinity(width) || float.IsInfinity(height))
        {
            throw new ArgumentOutOfRangeException(
                nameof(width),
                string.Create(CultureInfo.InvariantCulture, $"The rectangle of the text \"{Quoted(text)}\" is {width} x {height}; it must have a finite width and height of 0 or more."));
        }

        if (style.BestFit)
        {
            if (style.MinSize < 1 || style.MaxSize < style.MinSize)
            {
                throw new ArgumentException($"Best fit needs 1 <= MinSize <= MaxSize, but they are {style.MinSize} and {style.MaxSize}.", nameof(style));
            }
        }
        else if (!(style.FontSize > 0) || float.IsInfinity(style.FontSize))
        {
            throw new ArgumentException($"The font size is {style.FontSize}; give the style a size above 0 (a default TextStyle has none: start from new TextStyle()).", nameof(style));
        }

        if (!(style.LineSpacing > 0) || float.IsInfinity(style.LineSpacing))
        {
            throw new ArgumentException($"The line spacing is {style.LineSpacing}; it is a multiple of the face's line height and must be above 0.", nameof(style));
        }
    }
}
