using System.Globalization;

namespace Tessarine.Desktop;

/// <summary>A window size in the desktop's own units (points), as given by <c>--size WxH</c>.</summary>
/// <param name="Width">The width.</param>
/// <param name="Height">The height.</param>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>The portrait size the window opens at when the screen has room for it.</summary>
    public static WindowSize Default => new(640, 1136);

    /// <summary>The smallest window in which every screen still reads.</summary>
    /// <remarks>
    /// The canvas is letterboxed at 640 x 1136 (1136 x 640 in landscape), so at this size it is drawn at 0.56 of its design
    /// size in either shape, and body text of 24 units is still 13 pixels tall.
    /// </remarks>
    public static WindowSize Minimum => new(360, 640);

    /// <summary>The largest size accepted, far beyond any screen but small enough for a frame buffer.</summary>
    public static WindowSize Maximum => new(16384, 16384);

    /// <summary>Reads "WxH" (such as "720x1280"); false for anything else.</summary>
    public static bool TryParse(string? text, out WindowSize size)
    {
        size = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        var parts = text.Trim().Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height))
        {
            return false;
        }

        size = new WindowSize(width, height);
        return true;
    }

    /// <inheritdoc />
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");
}
