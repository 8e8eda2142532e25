using System.Numerics;
using SkiaSharp;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;

namespace Tessarine.Engine.Drawing;

/// <summary>Draws the backdrop over the whole window, then every visible graphic in drawing order, each in its own rectangle's space.</summary>
/// <remarks>A graphic that throws while drawing is reported to the world's error sink and the rest of the frame still draws.</remarks>
public sealed class SceneDrawer : ISceneDrawer
{
    /// <summary>The fewest graphics worth keeping in a layer of their own.</summary>
    private const int MinKeptItems = 2;

    private Backdrop? backdrop;
    private long version;

    // Each graphic as this frame and the last one draw it.
    private List<Drawn> drawing = new(256);
    private List<Drawn> lastDrawn = new(256);

    // The kept layer: the backdrop and the first graphics of the order, drawn once and copied while none of them changes.
    private readonly List<Drawn> keptItems = new(256);
    private SKSurface? keptSurface;
    private SKImage? keptImage;
    private Viewport keptViewport;
    private long keptBackdrop;
    private int keptCount;
    private int lastSteady;

    // The last frame's window and backdrop, and the topmost graphic seen covering the whole window with opaque pixels.
    private Viewport lastViewport;
    private long lastBackdrop = -1;
    private Drawn? cover;

    // The turned copies that workers draw for this frame, and the frame buffer's pixels they are laid onto.
    private readonly List<TurnedCopy> turned = new(16);
    private SKPixmap? target;

    /// <summary>Creates a drawer that orders graphics with <paramref name="order"/>, or with an order of its own.</summary>
    public SceneDrawer(DrawOrder? order = null)
    {
        Order = order ?? new DrawOrder();
    }

    /// <summary>The drawing order this drawer builds and walks.</summary>
    public DrawOrder Order { get; }

    /// <summary>How many turned graphics were drawn ahead by workers and laid onto the frame, over all frames.</summary>
    internal long TurnedCopiesLaid { get; private set; }

    /// <summary>What fills the window behind the canvas, or null for black.</summary>
    public Backdrop? Backdrop
    {
        get => backdrop;
        set
        {
            if (!ReferenceEquals(backdrop, value))
            {
                backdrop = value;
                version++;
            }
        }
    }

    /// <inheritdoc />
    public long Version => version;

    /// <inheritdoc />
    public void UseFramePixels(SKPixmap pixels)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        target = TurnedCopy.CanLayOnto(pixels) ? pixels : null;
    }

    /// <inheritdoc />
    public void Draw(SKCanvas canvas, Viewport viewport, World world) => DrawFrame(canvas, viewport, world, canvasHoldsLast: false);

    /// <inheritdoc />
    public bool DrawChanges(SKCanvas canvas, Viewport viewport, World world) => DrawFrame(canvas, viewport, world, canvasHoldsLast: true);

    private bool DrawFrame(SKCanvas canvas, Viewport viewport, World world, bool canvasHoldsLast)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(world);

        // The frame buffer's pixels serve this one drawing, and only when they are the window's.
        var frame = target is { } given && given.Width == viewport.PixelWidth && given.Height == viewport.PixelHeight ? given : null;
        target = null;
        Order.Build(world);
        var toPixels = viewport.CanvasToPixelMatrix;
        var items = Order.Items;
        drawing.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var graphic = item.Graphic;
            var matrix = DrawingSpace.ToSkia(graphic.Transform.LocalToCanvas * toPixels);
            drawing.Add(new Drawn(graphic, graphic.LookVersion, matrix, graphic.Transform.Rect, item.GroupAlpha, item.Clip));
        }

        // Under a graphic that last covered the whole window with opaque pixels, and is drawn as it was then, nothing shows:
        // what lies under it is left out, changes and all.
        var covered = cover is { } top ? drawing.LastIndexOf(top) : -1;
        if (covered < 0)
        {
            cover = null;
        }
        else if (covered > 0)
        {
            drawing.RemoveRange(0, covered);
        }

        // What stayed as it was over the last frames is likely to stay so: it goes into the kept layer, which is drawn again
        // when something in it changes, or when it could hold clearly more than it does.
        var steady = 0;
        while (steady < drawing.Count && steady < lastDrawn.Count && drawing[steady] == lastDrawn[steady])
        {
            steady++;
        }

        // A frame that would draw the same graphics the same way over the same backdrop is the one the canvas holds already.
        if (canvasHoldsLast && steady == drawing.Count && steady == lastDrawn.Count && viewport == lastViewport && version == lastBackdrop)
        {
            (lastDrawn, drawing) = (drawing, lastDrawn);
            return false;
        }

        var from = 0;
        var kept = KeptLayerFits(viewport);
        var grows = kept && steady >= keptCount + MinKeptItems && lastSteady >= steady;
        if (kept && !grows)
        {
            from = keptCount;
        }
        else if (steady >= MinKeptItems && MakeKeptLayer(viewport, world, steady))
        {
            kept = true;
            from = steady;
        }
        else
        {
            kept = false;
        }

        lastSteady = steady;
        if (frame is not null)
        {
            StartTurnedCopies(viewport, world, from);
        }

        if (kept)
        {
            var paint = Paints.Begin();
            paint.BlendMode = SKBlendMode.Src;
            canvas.DrawImage(keptImage, 0, 0, Paints.Linear, paint);
        }
        else
        {
            Underlay(canvas, viewport);
        }

        try
        {
            DrawItems(canvas, viewport, world, from, drawing.Count, frame);
        }
        finally
        {
            foreach (var copy in turned)
            {
                TurnedCopiesLaid += copy.Laid ? 1 : 0;
                copy.Finish();
            }

            turned.Clear();
        }

        (lastDrawn, drawing) = (drawing, lastDrawn);
        lastViewport = viewport;
        lastBackdrop = version;
        return true;
    }

    /// <summary>Starts workers on the turned graphics that this frame draws, so that their filtering runs beside the rest of the drawing.</summary>
    private void StartTurnedCopies(Viewport viewport, World world, int from)
    {
        var window = new SKRectI(0, 0, viewport.PixelWidth, viewport.PixelHeight);
        for (var i = from; i < drawing.Count; i++)
        {
            var item = drawing[i];
            var graphic = item.Graphic;
            var matrix = item.Matrix;
            if (graphic.IsDestroyed || item.GroupAlpha <= 0 || (matrix.SkewX == 0 && matrix.SkewY == 0))
            {
                continue;
            }

            var pixelsPerUnit = DrawingSpace.MaxScale(matrix);
            var clip = item.Clip is { } c ? SKRectI.Intersect(window, SKRectI.Round(ClipInPixels(c, viewport))) : window;
            if (!(pixelsPerUnit > 1e-4f) || clip.IsEmpty)
            {
                continue;
            }

            try
            {
                if (graphic.PrepareTurned(matrix, clip, new DrawContext(item.GroupAlpha, pixelsPerUnit, world.Clock.Time)) is { } copy)
                {
                    copy.Start();
                    turned.Add(copy);
                }
            }
            catch (Exception e)
            {
                world.Errors.Report(e, graphic.Name);
            }
        }
    }

    /// <summary>Whether the kept layer was drawn for this window and backdrop, and everything in it is still drawn as it was then.</summary>
    private bool KeptLayerFits(Viewport viewport)
    {
        if (keptImage is null || keptViewport != viewport || keptBackdrop != version || keptCount > drawing.Count)
        {
            return false;
        }

        for (var i = 0; i < keptCount; i++)
        {
            if (drawing[i] != keptItems[i])
            {
                return false;
            }
        }

        return true;
    }

    private bool MakeKeptLayer(Viewport viewport, World world, int count)
    {
        keptImage?.Dispose();
        keptImage = null;
        if (keptSurface is null || keptViewport.PixelWidth != viewport.PixelWidth || keptViewport.PixelHeight != viewport.PixelHeight)
        {
            keptSurface?.Dispose();
            keptSurface = SKSurface.Create(new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            if (keptSurface is null)
            {
                return false;
            }
        }

        var layer = keptSurface.Canvas;
        layer.ResetMatrix();
        Underlay(layer, viewport);
        DrawItems(layer, viewport, world, 0, count, null);
        layer.Flush();
        keptImage = keptSurface.Snapshot();
        keptViewport = viewport;
        keptBackdrop = version;
        keptCount = count;
        keptItems.Clear();
        for (var i = 0; i < count; i++)
        {
            keptItems.Add(drawing[i]);
        }

        return true;
    }

    /// <summary>What lies under every graphic: the backdrop, which covers every pixel, or else black.</summary>
    private void Underlay(SKCanvas canvas, Viewport viewport)
    {
        if (backdrop is null)
        {
            canvas.Clear(SKColors.Black);
        }
        else
        {
            backdrop.Draw(canvas, viewport.PixelWidth, viewport.PixelHeight);
        }
    }

    private void DrawItems(SKCanvas canvas, Viewport viewport, World world, int from, int to, SKPixmap? frame)
    {
        var time = world.Clock.Time;
        var window = new SKRectI(0, 0, viewport.PixelWidth, viewport.PixelHeight);
        for (var i = from; i < to; i++)
        {
            var item = drawing[i];
            var graphic = item.Graphic;
            if (graphic.IsDestroyed || item.GroupAlpha <= 0)
            {
                continue;
            }

            var matrix = item.Matrix;
            var pixelsPerUnit = DrawingSpace.MaxScale(matrix);
            if (!(pixelsPerUnit > 1e-4f))
            {
                continue;
            }

            var saved = canvas.Save();
            try
            {
                if (item.Clip is { } clip)
                {
                    var pixels = ClipInPixels(clip, viewport);
                    if (pixels.IsEmpty)
                    {
                        continue;
                    }

                    canvas.ClipRect(pixels, SKClipOperation.Intersect, false);
                }

                canvas.SetMatrix(in matrix);
                graphic.Draw(canvas, new DrawContext(item.GroupAlpha, pixelsPerUnit, time) { Target = frame });
                if (item.Clip is null && graphic.CoveredOpaquely(window))
                {
                    cover = item;
                }
            }
            catch (Exception e)
            {
                world.Errors.Report(e, graphic.Name);
            }
            finally
            {
                canvas.RestoreToCount(saved);
            }
        }
    }

    /// <summary>A canvas-space clip as whole device pixels, so that a mask's edge is crisp and neighbouring masks meet exactly.</summary>
    private static SKRect ClipInPixels(Rect clip, Viewport viewport)
    {
        var min = viewport.CanvasToPixel(new Vector2(clip.XMin, clip.YMax));
        var max = viewport.CanvasToPixel(new Vector2(clip.XMax, clip.YMin));
        return new SKRect(MathF.Round(min.X), MathF.Round(min.Y), MathF.Round(max.X), MathF.Round(max.Y));
    }

    /// <summary>Everything that decides how a graphic is drawn: the same values draw the same pixels.</summary>
    private readonly record struct Drawn(Graphic Graphic, long Look, SKMatrix Matrix, Rect Rect, float GroupAlpha, Rect? Clip);
}
