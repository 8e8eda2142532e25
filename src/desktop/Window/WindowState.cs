namespace Tessarine.Desktop;

/// <summary>Where the window was and how large, kept between runs.</summary>
/// <param name="X">The left edge of the window's content, in desktop points.</param>
/// <param name="Y">The top edge of the window's content, in desktop points.</param>
/// <param name="Width">The width of the window's content when not full screen.</param>
/// <param name="Height">The height of the window's content when not full screen.</param>
/// <param name="FullScreen">Whether the window was full screen.</param>
public sealed record WindowState(int X, int Y, int Width, int Height, bool FullScreen);
