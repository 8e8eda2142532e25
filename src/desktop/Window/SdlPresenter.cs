using SDL;
using SkiaSharp;
using Tessarine.Engine;

namespace Tessarine.Desktop;

/// <summary>Shows frames in the window: one renderer and one streaming texture in the frame buffer's own pixel format, so that no conversion runs on upload.</summary>
internal sealed unsafe class SdlPresenter : IDisposable
{
    private readonly SDL_PixelFormat format;
    private SDL_Renderer* renderer;
    private SDL_Texture* texture;
    private int textureWidth;
    private int textureHeight;

    private SdlPresenter(SDL_Renderer* renderer, SDL_PixelFormat format)
    {
        this.renderer = renderer;
        this.format = format;
        RendererName = SDL3.SDL_GetRendererName(renderer) ?? "unknown";
    }

    /// <summary>The renderer's driver name ("opengl", "software", ...), for the log.</summary>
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

    /// <summary>Opens the renderer the system ranks best (a GPU one where there is one), falling back to drawing on the CPU.</summary>
    public static SdlPresenter Create(SDL_Window* window, SKColorType colorType, ILogSink log)
    {
        var format = FormatFor(colorType);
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
        return new SdlPresenter(renderer, format);
    }

    /// <summary>Uploads <paramref name="frame"/> into the texture and shows it.</summary>
    public void Present(SKPixmap frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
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
