using System.Numerics;
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.UI;

/// <summary>
/// A window of a picture seen through a flat-topped hexagon that fills the rectangle, with a bevel on each side that is switched
/// on, and an optional obstacle tint over it. Without a picture the hexagon is filled with the graphic's colour.
/// </summary>
/// <remarks>The window is given as fractions of the picture, its origin at the picture's lower-left corner.</remarks>
public sealed class HexagonPicture : Graphic
{
    [ThreadStatic]
    private static SKPathBuilder? pathBuilder;

    private Picture? picture;
    private Vector2 textureScale = Vector2.One;
    private Vector2 textureOffset;
    private float visibility = 1f;
    private bool obstacle;
    private Color obstacleTint = Color.White;
    private HexagonEdges edges = HexagonEdges.All;

    /// <summary>The picture, or null for a plain hexagon.</summary>
    public Picture? Picture { get => picture; set => Set(ref picture, value); }

    /// <summary>The size of the window, as fractions of the picture.</summary>
    public Vector2 TextureScale { get => textureScale; set => Set(ref textureScale, value); }

    /// <summary>The lower-left corner of the window, as fractions of the picture.</summary>
    public Vector2 TextureOffset { get => textureOffset; set => Set(ref textureOffset, value); }

    /// <summary>1 to draw the hexagon, 0 to leave it out (it still takes touches).</summary>
    public float Visibility { get => visibility; set => Set(ref visibility, value); }

    /// <summary>Whether the hexagon is drawn as an obstacle, under <see cref="ObstacleTint"/>.</summary>
    public bool Obstacle { get => obstacle; set => Set(ref obstacle, value); }

    /// <summary>The tint of an obstacle.</summary>
    public Color ObstacleTint { get => obstacleTint; set => Set(ref obstacleTint, value); }

    /// <summary>The sides drawn with a bevel.</summary>
    public HexagonEdges Edges { get => edges; set => Set(ref edges, value); }

    /// <inheritdoc />
    /// <remarks>The hexagon, its bevels included, is cut out of the rectangle.</remarks>
    internal override SKRect? DrawnBounds(in SKMatrix matrix, in DrawContext context)
    {
        var rect = Transform.Rect;
        return matrix.MapRect(new SKRect(rect.XMin, rect.YMin, rect.XMax, rect.YMax));
    }

    /// <inheritdoc />
    protected internal override void Draw(SKCanvas canvas, in DrawContext context)
    {
        var rect = Transform.Rect;
        var alpha = Color.A * context.Alpha * Math.Clamp(visibility, 0f, 1f);
        if (!(rect.Width > 0 && rect.Height > 0) || alpha <= 0)
        {
            return;
        }

        using var scope = new CanvasScope(canvas);

        // Drawn with y down, as pictures are.
        canvas.Scale(1, -1);
        var box = new SKRect(rect.XMin, -rect.YMax, rect.XMax, -rect.YMin);
        var corners = Corners(box);
        var builder = pathBuilder ??= new SKPathBuilder();
        builder.Reset();
        builder.MoveTo(corners[0]);
        for (var i = 1; i < corners.Length; i++)
        {
            builder.LineTo(corners[i]);
        }

        builder.Close();
        using var path = builder.Detach();
        canvas.ClipPath(path, antialias: true);
        var paint = Paints.Begin();
        if (picture is { } p)
        {
            var src = new SKRect(
                textureOffset.X * p.Width,
                (1 - textureOffset.Y - textureScale.Y) * p.Height,
                (textureOffset.X + textureScale.X) * p.Width,
                (1 - textureOffset.Y) * p.Height);
            paint.Color = Paints.AlphaOnly(alpha);
            canvas.DrawImage(p.Image, src, box, Paints.Linear, paint);
        }
        else
        {
            paint.Color = Paints.Faded(Color, context.Alpha * visibility);
            canvas.DrawRect(box, paint);
        }

        if (obstacle)
        {
            paint.Color = Paints.Faded(obstacleTint.WithAlpha(0.6f), alpha);
            canvas.DrawRect(box, paint);
        }

        // Each bevel is a band along the inside of its side: light where the light falls, dark on the far sides.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = box.Height * 0.12f;
        paint.StrokeCap = SKStrokeCap.Round;
        Bevel(canvas, paint, HexagonEdges.Top, corners[1], corners[2], new Color(1, 1, 1, 0.55f), alpha);
        Bevel(canvas, paint, HexagonEdges.TopLeft, corners[0], corners[1], new Color(1, 1, 1, 0.4f), alpha);
        Bevel(canvas, paint, HexagonEdges.TopRight, corners[2], corners[3], new Color(1, 1, 1, 0.3f), alpha);
        Bevel(canvas, paint, HexagonEdges.BottomRight, corners[3], corners[4], new Color(0, 0, 0, 0.35f), alpha);
        Bevel(canvas, paint, HexagonEdges.Bottom, corners[4], corners[5], new Color(0, 0, 0, 0.45f), alpha);
        Bevel(canvas, paint, HexagonEdges.BottomLeft, corners[5], corners[0], new Color(0, 0, 0, 0.3f), alpha);
        paint.Style = SKPaintStyle.Fill;
    }

    /// <inheritdoc />
    protected internal override bool HitTest(Vector2 localPoint)
    {
        var r = Transform.Rect;
        var dx = MathF.Abs(localPoint.X - r.Center.X) / (r.Width / 2);
        var dy = MathF.Abs(localPoint.Y - r.Center.Y) / (r.Height / 2);
        return dy <= 1 && dx <= 1 - (dy / 2);
    }

    // Left corner first, then clockwise on screen: upper left, upper right, right, lower right, lower left.
    private static SKPoint[] Corners(SKRect b)
    {
        var q = b.Width / 4;
        return
        [
            new SKPoint(b.Left, b.MidY), new SKPoint(b.Left + q, b.Top), new SKPoint(b.Right - q, b.Top),
            new SKPoint(b.Right, b.MidY), new SKPoint(b.Right - q, b.Bottom), new SKPoint(b.Left + q, b.Bottom),
        ];
    }

    private void Bevel(SKCanvas canvas, SKPaint paint, HexagonEdges side, SKPoint from, SKPoint to, Color colour, float alpha)
    {
        if ((edges & side) != 0)
        {
            paint.Color = Paints.Faded(colour, alpha);
            canvas.DrawLine(from, to, paint);
        }
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Touch();
        }
    }
}
