namespace Tessarine.Desktop;

/// <summary>How finished frames reach the window.</summary>
internal enum PresentPath
{
    /// <summary>Through the renderer the system ranks best: a texture on the graphics device, which waits for the display.</summary>
    Renderer,

    /// <summary>Straight into the window's own pixels, which the window system shows as they are.</summary>
    WindowSurface,
}

/// <summary>Picks how frames reach the window.</summary>
/// <remarks>
/// Every frame is drawn on the CPU, so a renderer only uploads it and shows it. Where there is no graphics device, the best
/// renderer is a software OpenGL rasteriser: it holds about 60 MiB of code and data and spends several milliseconds of
/// processor time on each frame to copy one picture, which the window system's own shared-memory image does for nearly
/// nothing.
/// </remarks>
internal static class PresentPaths
{
    /// <summary>The path for a window on <paramref name="videoDriver"/>.</summary>
    /// <param name="videoDriver">SDL's video driver ("x11", "wayland", "windows", ...).</param>
    /// <param name="graphicsDevice">Whether the machine has a graphics device the window system can render on.</param>
    /// <param name="rendererAsked">The renderer the player asked SDL for (its <c>SDL_RENDER_DRIVER</c> setting), if any.</param>
    public static PresentPath Choose(string? videoDriver, bool graphicsDevice, string? rendererAsked)
    {
        // A renderer asked for by name is honoured by SDL's own choice. Only X11 has window pixels of its own in SDL;
        // elsewhere a window surface is itself a renderer's texture.
        if (!string.IsNullOrWhiteSpace(rendererAsked) || !string.Equals(videoDriver, "x11", StringComparison.Ordinal))
        {
            return PresentPath.Renderer;
        }

        return graphicsDevice ? PresentPath.Renderer : PresentPath.WindowSurface;
    }

    /// <summary>Whether <paramref name="deviceFolder"/> (the kernel's DRM device folder) holds a render or display node.</summary>
    public static bool HasGraphicsDevice(string deviceFolder = "/dev/dri")
    {
        try
        {
            return Directory.Exists(deviceFolder)
                && (Directory.EnumerateFileSystemEntries(deviceFolder, "renderD*").Any() || Directory.EnumerateFileSystemEntries(deviceFolder, "card*").Any());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
