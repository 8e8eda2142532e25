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

    // Where each graphic of this frame and the last one may draw, in device pixels; whole-window for one that cannot tell.
    private List<SKRectI> drawingBounds = new(256);
    private List<SKRectI> lastBounds = new(256);

    // The kept layer the last frame was drawn over and how many graphics it held, or null for a frame drawn without one.
    private SKImage? lastKept;
    private int lastFrom;

    // Whether this frame draws only part of the window over the last frame's pixels, and the device pixels it draws again.
    private readonly SKRegion changedArea = new();
    private bool partial;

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

    /// <summary>How many frames were drawn only where they changed, over the last frame's pixels, over all frames.</summary>
    internal long PartialFrames { get; private set; }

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
        partial = false;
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
        drawingBounds.Clear();
        partial = false;
        if (kept)
        {
            MeasureBounds(viewport, world, from);
            partial = canvasHoldsLast && ReferenceEquals(keptImage, lastKept) && from == lastFrom && viewport == lastViewport
                && version == lastBackdrop && FindChangedArea(viewport, from);
        }

        if (frame is not null)
        {
            StartTurnedCopies(viewport, world, from);
        }

        if (partial)
        {
            PartialFrames++;

            // The rest of the window holds what the last frame drew there, which this one would draw the same.
            var saved = canvas.Save();
            canvas.ClipRegion(changedArea);
            var paint = Paints.Begin();
            paint.BlendMode = SKBlendMode.Src;
            canvas.DrawImage(keptImage, 0, 0, Paints.Linear, paint);
            canvas.RestoreToCount(saved);
        }
        else if (kept)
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
        (lastBounds, drawingBounds) = (drawingBounds, lastBounds);
        lastKept = kept ? keptImage : null;
        lastFrom = from;
        lastViewport = viewport;
        lastBackdrop = version;
        partial = false;
        return true;
    }

    /// <summary>Works out where each graphic from <paramref name="from"/> on may draw; one drawn as it was last frame is where it was.</summary>
    private void MeasureBounds(Viewport viewport, World world, int from)
    {
        var window = new SKRectI(0, 0, viewport.PixelWidth, viewport.PixelHeight);
        var reuse = lastKept is not null && lastBounds.Count == lastDrawn.Count;
        for (var i = 0; i < drawing.Count; i++)
        {
            var item = drawing[i];
            if (i < from)
            {
                drawingBounds.Add(SKRectI.Empty);
            }
            else if (reuse && i >= lastFrom && i < lastDrawn.Count && lastDrawn[i] == item)
            {
                drawingBounds.Add(lastBounds[i]);
            }
            else
            {
                drawingBounds.Add(BoundsOf(item, viewport, world, window));
            }
        }
    }

    /// <summary>The device pixels a graphic may draw on, rounded out with a margin for its antialiased edges, within its mask and the window.</summary>
    private static SKRectI BoundsOf(in Drawn item, Viewport viewport, World world, SKRectI window)
    {
        var graphic = item.Graphic;
        var matrix = item.Matrix;
        var pixelsPerUnit = DrawingSpace.MaxScale(matrix);
        if (graphic.IsDestroyed || item.GroupAlpha <= 0 || !(pixelsPerUnit > 1e-4f))
        {
            return SKRectI.Empty;
        }

        SKRect? drawn;
        try
        {
            drawn = graphic.DrawnBounds(matrix, new DrawContext(item.GroupAlpha, pixelsPerUnit, world.Clock.Time));
        }
        catch (Exception)
        {
            drawn = null;
        }

        var bounds = window;
        if (drawn is { } d)
        {
            if (d.IsEmpty)
            {
                return SKRectI.Empty;
            }

            // Far off the window a float rectangle would not round into whole pixels.
            if (!(d.Left > -1e8f && d.Top > -1e8f && d.Right < 1e8f && d.Bottom < 1e8f))
            {
                d = SKRect.Intersect(d, new SKRect(-1, -1, window.Right + 1, window.Bottom + 1));
            }

            bounds = SKRectI.Intersect(window, SKRectI.Inflate(SKRectI.Ceiling(d, true), 2, 2));
        }

        if (item.Clip is { } clip)
        {
            bounds = SKRectI.Intersect(bounds, SKRectI.Round(ClipInPixels(clip, viewport)));
        }

        return bounds.IsEmpty ? SKRectI.Empty : bounds;
    }

    /// <summary>
    /// Gathers the pixels where this frame may differ from the last one: where a graphic that changed, came or went was drawn
    /// or is drawn now, grown by every graphic partly inside so that each graphic drawn lies wholly within it. False when that
    /// comes to so much of the window that drawing it all costs about the same.
    /// </summary>
    private bool FindChangedArea(Viewport viewport, int from)
    {
        var region = changedArea;
        region.SetEmpty();
        var windowArea = (long)viewport.PixelWidth * viewport.PixelHeight;

        // The rectangles overlap, the last frame's and this one's of a graphic most of all: their sum only stops the search early.
        var limit = windowArea * 2;
        long area = 0;
        var count = Math.Max(drawing.Count, lastDrawn.Count);
        for (var i = from; i < count; i++)
        {
            var now = i < drawing.Count;
            var before = i < lastDrawn.Count;

            // One drawn as it was, whose next drawing comes out other than its last, counts as changed.
            if (now && before && drawing[i] == lastDrawn[i] && !drawing[i].Graphic.SettlesNextDraw)
            {
                continue;
            }

            if (before && !Add(lastBounds[i]))
            {
                return false;
            }

            if (now && !Add(drawingBounds[i]))
            {
                return false;
            }
        }

        // A graphic partly over the changes that would not draw the same pixels clipped to them is drawn whole, so that
        // nothing outside them is drawn twice.
        for (var grown = true; grown;)
        {
            grown = false;
            for (var i = from; i < drawing.Count; i++)
            {
                var bounds = drawingBounds[i];
                if (!bounds.IsEmpty && region.Intersects(bounds) && !region.Contains(bounds) && !drawing[i].Graphic.DrawsAlikeWhenClipped(drawing[i].Matrix))
                {
                    if (!Add(bounds))
                    {
                        return false;
                    }

                    grown = true;
                }
            }
        }

        if (region.IsEmpty)
        {
            return false;
        }

        // The bounds are enough as a rule; only a spread of changes needs its rectangles counted, which takes an iterator.
        var outline = region.Bounds;
        if ((long)outline.Width * outline.Height <= windowArea / 2)
        {
            return true;
        }

        long covered = 0;
        using (var rects = region.CreateRectIterator())
        {
            while (rects.Next(out var rect))
            {
                covered += (long)rect.Width * rect.Height;
            }
        }

        return covered <= windowArea / 2;

        bool Add(SKRectI bounds)
        {
            if (bounds.IsEmpty)
            {
                return true;
            }

            area += (long)bounds.Width * bounds.Height;
            region.Op(bounds, SKRegionOperation.Union);
            return area <= limit;
        }
    }

    /// <summary>Whether the graphic at <paramref name="index"/> lies outside what this frame draws again, so that the last frame's pixels of it stand.</summary>
    private bool LeftAsItWas(int index) => partial && !changedArea.Intersects(drawingBounds[index]);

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
                var context = new DrawContext(item.GroupAlpha, pixelsPerUnit, world.Clock.Time);
                if (LeftAsItWas(i))
                {
                    graphic.KeepTurnedArtInUse(matrix, context);
                }
                else if (graphic.PrepareTurned(matrix, clip, context) is { } copy)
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

                // Partly over what this frame draws again: drawn there alone, working out what shows as it would unclipped.
                SKRectI? visible = null;
                if (partial && !LeftAsItWas(i) && !changedArea.Contains(drawingBounds[i]))
                {
                    visible = canvas.DeviceClipBounds;
                    canvas.ClipRegion(changedArea);
                }

                canvas.SetMatrix(in matrix);
                if (LeftAsItWas(i))
                {
                    // Its pixels stand from the last frame.
                    graphic.KeepArtInUse(canvas, new DrawContext(item.GroupAlpha, pixelsPerUnit, time));
                    continue;
                }

                graphic.Draw(canvas, new DrawContext(item.GroupAlpha, pixelsPerUnit, time) { Target = frame, Visible = visible });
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
