using System.Numerics;
using SkiaSharp;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;

namespace Tessarine.Engine.Drawing;

/// <summary>Draws the backdrop over the whole window, then every visible graphic in drawing order, each in its own rectangle's space.</summary>
/// <remarks>A graphic that throws while drawing is reported to the world's error sink and the rest of the frame still draws.</remarks>
public sealed class SceneDrawer : ISceneDrawer
{
    private Backdrop? backdrop;
    private long version;

    /// <summary>Creates a drawer that orders graphics with <paramref name="order"/>, or with an order of its own.</summary>
    public SceneDrawer(DrawOrder? order = null)
    {
        Order = order ?? new DrawOrder();
    }

    /// <summary>The drawing order this drawer builds and walks.</summary>
    public DrawOrder Order { get; }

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
    public void Draw(SKCanvas canvas, Viewport viewport, World world)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(world);
        backdrop?.Draw(canvas, viewport.PixelWidth, viewport.PixelHeight);
        Order.Build(world);
        var toPixels = viewport.CanvasToPixelMatrix;
        var time = world.Clock.Time;
        var items = Order.Items;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var graphic = item.Graphic;
            if (graphic.IsDestroyed || item.GroupAlpha <= 0)
            {
                continue;
            }

            var matrix = DrawingSpace.ToSkia(graphic.Transform.LocalToCanvas * toPixels);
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
                graphic.Draw(canvas, new DrawContext(item.GroupAlpha, pixelsPerUnit, time));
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
}
