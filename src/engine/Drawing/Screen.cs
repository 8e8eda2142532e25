using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>The frame buffer that the world draws into in its drawing phase, and that a window uploads or a test saves.</summary>
/// <remarks>
/// Nothing is drawn when nothing visible changed, the drawer's settings stayed the same and so did the size; nor is a frame
/// that the drawer finds would come out as the last one did.
/// </remarks>
public sealed class Screen : IFrameSystem, IDisposable
{
    private readonly ISceneDrawer drawer;
    private SKSurface? surface;
    private SKImageInfo info;
    private long drawnVersion = -1;
    private long drawnDrawerVersion = -1;
    private bool forceRedraw = true;

    /// <summary>Creates a frame buffer of the given size, drawn by <paramref name="drawer"/>, in the pixel format the window wants.</summary>
    public Screen(ISceneDrawer drawer, int pixelWidth, int pixelHeight, SKColorType colorType = SKColorType.Bgra8888)
    {
        this.drawer = drawer ?? throw new ArgumentNullException(nameof(drawer));
        ColorType = colorType;
        Resize(pixelWidth, pixelHeight);
    }

    /// <summary>The pixel format of the buffer, matching the window's streaming texture so that no conversion runs on upload.</summary>
    public SKColorType ColorType { get; }

    /// <summary>The buffer's width in device pixels.</summary>
    public int PixelWidth => info.Width;

    /// <summary>The buffer's height in device pixels.</summary>
    public int PixelHeight => info.Height;

    /// <summary>Whether the drawing phase draws; a headless run leaves it off until a picture is asked for.</summary>
    public bool DrawingEnabled { get; set; } = true;

    /// <summary>How many frames were actually drawn.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>Whether pixels changed since the host last took them with <see cref="TakeFrame"/>.</summary>
    public bool HasNewFrame { get; private set; }

    /// <summary>The last viewport drawn with: canvas placement inside the window.</summary>
    public Viewport Viewport { get; private set; }

    /// <summary>Changes the buffer's size; the next drawing phase draws again.</summary>
    public void Resize(int pixelWidth, int pixelHeight)
    {
        pixelWidth = Math.Max(1, pixelWidth);
        pixelHeight = Math.Max(1, pixelHeight);
        if (surface is not null && info.Width == pixelWidth && info.Height == pixelHeight)
        {
            return;
        }

        surface?.Dispose();
        info = new SKImageInfo(pixelWidth, pixelHeight, ColorType, SKAlphaType.Premul);
        surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"Could not make a {pixelWidth} x {pixelHeight} frame buffer.");
        forceRedraw = true;
    }

    /// <summary>Asks the next drawing phase to draw even if nothing changed.</summary>
    public void Invalidate() => forceRedraw = true;

    /// <summary>Draws the world now if anything changed; the world calls it in its drawing phase.</summary>
    public void Run(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.PixelSize = new System.Numerics.Vector2(info.Width, info.Height);
        Viewport = new Viewport(info.Width, info.Height, world.CanvasSize);
        if (!DrawingEnabled || (!forceRedraw && drawnVersion == world.Visuals.Version && drawnDrawerVersion == drawer.Version))
        {
            return;
        }

        if (forceRedraw)
        {
            Draw(world);
            return;
        }

        // The buffer still holds the last frame the drawer drew: it draws only if that frame would change.
        var canvas = surface!.Canvas;
        canvas.ResetMatrix();
        var changed = drawer.DrawChanges(canvas, Viewport, world);
        Drawn(world, changed);
    }

    /// <summary>Draws the world at once, whatever changed.</summary>
    public void Draw(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        Viewport = new Viewport(info.Width, info.Height, world.CanvasSize);
        var canvas = surface!.Canvas;
        canvas.ResetMatrix();
        drawer.Draw(canvas, Viewport, world);
        Drawn(world, changed: true);
    }

    private void Drawn(World world, bool changed)
    {
        drawnVersion = world.Visuals.Version;
        drawnDrawerVersion = drawer.Version;
        forceRedraw = false;
        if (changed)
        {
            surface!.Canvas.Flush();
            FramesDrawn++;
            HasNewFrame = true;
        }
    }

    /// <summary>The pixels of the last frame, valid until the next drawing phase; clears <see cref="HasNewFrame"/>.</summary>
    public SKPixmap TakeFrame()
    {
        HasNewFrame = false;
        return surface!.PeekPixels();
    }

    /// <summary>A copy of the last frame as an image, for pictures and tests.</summary>
    public SKImage Snapshot() => surface!.Snapshot();

    /// <summary>Draws <paramref name="world"/> now and gives the whole frame, at the buffer's size, as the bytes of a file of <paramref name="format"/>.</summary>
    public byte[] Capture(World world, UI.PictureFormat format)
    {
        Draw(world);
        using var image = surface!.Snapshot();
        return UI.PictureEncoding.Encode(image, format);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
    }
}
