using SDL;
using SkiaSharp;
using Tessarine.Engine;

namespace Tessarine.Desktop;

/// <summary>
/// Shows frames in the window: either through one renderer and one streaming texture in the frame buffer's own pixel format,
/// so that no conversion runs on upload, or, where there is no graphics device, by copying them into the window's own pixels.
/// </summary>
internal sealed unsafe class SdlPresenter : IDisposable
{
    /// <summary>The name the log gives the window-pixels path.</summary>
    public const string WindowSurfaceName = "window surface";

    private readonly SDL_Window* window;
    private readonly SDL_PixelFormat format;
    private readonly ILogSink log;
    private bool surfaceFailing;
    private SDL_Renderer* renderer;
    private SDL_Texture* texture;
    private int textureWidth;
    private int textureHeight;
    private bool surfaceShown;

    private SdlPresenter(SDL_Window* window, SDL_Renderer* renderer, SDL_PixelFormat format, ILogSink log)
    {
        this.log = log;
        this.window = window;
        this.renderer = renderer;
        this.format = format;
        RendererName = renderer is null ? WindowSurfaceName : SDL3.SDL_GetRendererName(renderer) ?? "unknown";
    }

    /// <summary>The renderer's driver name ("opengl", "software", ...) or <see cref="WindowSurfaceName"/>, for the log.</summary>
    public string RendererName { get; }

    /// <summary>Frames uploaded so far.</summary>
    public long FramesUploaded { get; private set; }

    /// <summary>The texture format that takes frames of <paramref name="colorType"/> as they are.</summary>
    /// <exception cref="HostStartException">No texture format takes that pixel format as it is.</exception>
    public static SDL_PixelFormat FormatFor(SKColorType colorType) => colorType switch
    {
        SKColorType.Bgra8888 => SDL3.SDL_PIXELFORMAT_BGRA32,
        SKColorType.Rgba8888 => SDL3.SDL_PIXELFORMAT_RGBA32,
        _ => throw new HostStartException($"the frame buffer's pixel format {colorType} cannot be shown; create the Screen with SKColorType.Bgra8888"),
    };

    /// <summary>
    /// Opens the renderer the system ranks best (a GPU one where there is one), falling back to drawing on the CPU; or, when
    /// <paramref name="path"/> says so, the window's own pixels, falling back to a renderer if the window has none.
    /// </summary>
    public static SdlPresenter Create(SDL_Window* window, SKColorType colorType, PresentPath path, ILogSink log)
    {
        var format = FormatFor(colorType);
        if (path == PresentPath.WindowSurface)
        {
            // Without this SDL would back the window's pixels with a renderer's texture, which is what this path avoids.
            SDL3.SDL_SetHint(SDL3.SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            if (SDL3.SDL_GetWindowSurface(window) is not null)
            {
                return new SdlPresenter(window, null, format, log);
            }

            log.Write(LogLevel.Warning, $"The window has no pixels of its own ({SDL3.SDL_GetError()}); drawing through a renderer.");
        }

        var renderer = SDL3.SDL_CreateRenderer(window, (string?)null);
        if (renderer is null)
        {
            log.Write(LogLevel.Warning, $"No accelerated renderer ({SDL3.SDL_GetError()}); drawing through the software renderer.");
            renderer = SDL3.SDL_CreateRenderer(window, "software");
        }

        if (renderer is null)
        {
            throw new HostStartException($"cannot open a renderer for the window: {SDL3.SDL_GetError()}");
        }

        // Presenting waits for the display where it can, so that a moving picture does not tear; the frame clock stays the pacer's.
        SDL3.SDL_SetRenderVSync(renderer, 1);
        return new SdlPresenter(window, renderer, format, log);
    }

    /// <summary>Uploads <paramref name="frame"/> into the texture and shows it.</summary>
    public void Present(SKPixmap frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        if (renderer is null)
        {
            ShowInWindow((byte*)frame.GetPixels(), frame.Width, frame.Height, frame.RowBytes);
            return;
        }

        EnsureTexture(frame.Width, frame.Height);
        if (!SDL3.SDL_UpdateTexture(texture, null, frame.GetPixels(), frame.RowBytes))
        {
            throw new InvalidOperationException($"Uploading the frame failed: {SDL3.SDL_GetError()}");
        }

        FramesUploaded++;
        PresentAgain();
    }

    /// <summary>Uploads <paramref name="pixels"/>, rows of <paramref name="width"/> pixels without padding, into the texture and shows them.</summary>
    public void Present(byte[] pixels, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"A {width} x {height} frame has {width * height * 4} bytes, not {pixels.Length}.", nameof(pixels));
        }

        if (renderer is null)
        {
            fixed (byte* start = pixels)
            {
                ShowInWindow(start, width, height, width * 4);
            }

            return;
        }

        EnsureTexture(width, height);
        fixed (byte* start = pixels)
        {
            if (!SDL3.SDL_UpdateTexture(texture, null, (IntPtr)start, width * 4))
            {
                throw new InvalidOperationException($"Uploading the frame failed: {SDL3.SDL_GetError()}");
            }
        }

        FramesUploaded++;
        PresentAgain();
    }

    /// <summary>Shows the last uploaded frame again, as after the window was uncovered.</summary>
    public void PresentAgain()
    {
        if (renderer is null)
        {
            // The window keeps its pixels; after a resize they are gone, and the next frame, drawn at the new size, shows.
            if (surfaceShown)
            {
                _ = SDL3.SDL_UpdateWindowSurface(window);
            }

            return;
        }

        if (texture is null)
        {
            return;
        }

        SDL3.SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL3.SDL_RenderClear(renderer);
        SDL3.SDL_RenderTexture(renderer, texture, null, null);
        SDL3.SDL_RenderPresent(renderer);
    }

    /// <summary>Lets the texture go after the graphics device was reset; the next frame makes a new one.</summary>
    public void ForgetTexture()
    {
        if (texture is not null)
        {
            SDL3.SDL_DestroyTexture(texture);
            texture = null;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        ForgetTexture();

        if (renderer is not null)
        {
            SDL3.SDL_DestroyRenderer(renderer);
            renderer = null;
        }
    }

    // Copies a frame into the window's pixels and shows them. The window's pixels are made afresh at its new size after a
    // resize; a frame drawn before the resize is shown from the top left corner, with black where it does not reach.
    private void ShowInWindow(byte* pixels, int width, int height, int rowBytes)
    {
        var surface = SDL3.SDL_GetWindowSurface(window);
        if (surface is null)
        {
            // The window system could not make the window's pixels at its new size (out of shared memory, say): this frame
            // is not shown, and the next one tries again.
            NoteSurfaceFailure("The window's pixels are not available");
            return;
        }

        var columns = Math.Min(width, surface->w);
        var rows = Math.Min(height, surface->h);
        if (columns != surface->w || rows != surface->h)
        {
            _ = SDL3.SDL_FillSurfaceRect(surface, null, 0);
        }

        if (SameLayout(format, surface->format))
        {
            var target = (byte*)surface->pixels;
            for (var y = 0; y < rows; y++)
            {
                Buffer.MemoryCopy(pixels + ((long)y * rowBytes), target + ((long)y * surface->pitch), (long)columns * 4, (long)columns * 4);
            }
        }
        else if (!SDL3.SDL_ConvertPixels(columns, rows, format, (IntPtr)pixels, rowBytes, surface->format, surface->pixels, surface->pitch))
        {
            NoteSurfaceFailure("Copying the frame into the window failed");
            return;
        }

        if (!SDL3.SDL_UpdateWindowSurface(window))
        {
            NoteSurfaceFailure("Showing the frame failed");
            return;
        }

        surfaceShown = true;
        surfaceFailing = false;
        FramesUploaded++;
    }

    // Logs a failure once until a frame is shown again, so that a window that cannot show frames for a while does not fill the log.
    private void NoteSurfaceFailure(string what)
    {
        if (!surfaceFailing)
        {
            surfaceFailing = true;
            log.Write(LogLevel.Warning, $"{what}: {SDL3.SDL_GetError()}; the frame is skipped.");
        }
    }

    /// <summary>Whether frames in <paramref name="frame"/> can be copied byte for byte into window pixels of <paramref name="window"/>.</summary>
    /// <remarks>The window's fourth byte is either its alpha or unused, and a finished frame is opaque.</remarks>
    public static bool SameLayout(SDL_PixelFormat frame, SDL_PixelFormat window) => frame == window || (frame, window) switch
    {
        (SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888) => true,
        (SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888) => true,
        _ => false,
    };

    private void EnsureTexture(int width, int height)
    {
        if (texture is not null && width == textureWidth && height == textureHeight)
        {
            return;
        }

        if (texture is not null)
        {
            SDL3.SDL_DestroyTexture(texture);
        }

        texture = SDL3.SDL_CreateTexture(renderer, format, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, width, height);
        if (texture is null)
        {
            throw new InvalidOperationException($"Could not make a {width} x {height} texture: {SDL3.SDL_GetError()}");
        }

        // The texture covers the window pixel for pixel: no blending, no filtering.
        SDL3.SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL3.SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        textureWidth = width;
        textureHeight = height;
    }
}
