using System.Globalization;
using System.Text;
using Tessarine.Engine.Drawing;

namespace Tessarine.Kit;

/// <summary>Writes the text of one SVG document, shape by shape, in the document's own units (y down, origin at the top left).</summary>
/// <remarks>Gradients and filters get ids of their own, so that a caller names a paint by the id it is given back.</remarks>
internal sealed class SvgCanvas
{
    private readonly StringBuilder defs = new();
    private readonly StringBuilder body = new();
    private int ids;

    public SvgCanvas(float width, float height)
    {
        Width = width;
        Height = height;
    }

    public float Width { get; }

    public float Height { get; }

    /// <summary>The colour as an SVG paint, "#RRGGBB"; its alpha goes in an opacity attribute.</summary>
    public static string Hex(Color c)
    {
        var s = c.ToSkia();
        return string.Create(CultureInfo.InvariantCulture, $"#{s.Red:X2}{s.Green:X2}{s.Blue:X2}");
    }

    /// <summary>A number as SVG writes it: invariant, and short.</summary>
    public static string N(float v) => MathF.Round(v, 2).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>A linear gradient from (x1, y1) to (x2, y2) as fractions of the shape's box; returns the paint that fills with it.</summary>
    public string Gradient(float x1, float y1, float x2, float y2, params (float Offset, Color Colour)[] stops)
    {
        var id = NextId("g");
        defs.Append(CultureInfo.InvariantCulture, $"<linearGradient id=\"{id}\" x1=\"{N(x1)}\" y1=\"{N(y1)}\" x2=\"{N(x2)}\" y2=\"{N(y2)}\">");
        AppendStops(stops);
        defs.Append("</linearGradient>");
        return $"url(#{id})";
    }

    /// <summary>A gradient from the top of the shape's box to its bottom.</summary>
    public string Vertical(params (float Offset, Color Colour)[] stops) => Gradient(0, 0, 0, 1, stops);

    /// <summary>A radial gradient centred at (cx, cy) with radius r, in document units; returns the paint that fills with it.</summary>
    public string Radial(float cx, float cy, float r, params (float Offset, Color Colour)[] stops)
    {
        var id = NextId("r");
        defs.Append(CultureInfo.InvariantCulture, $"<radialGradient id=\"{id}\" gradientUnits=\"userSpaceOnUse\" cx=\"{N(cx)}\" cy=\"{N(cy)}\" r=\"{N(r)}\">");
        AppendStops(stops);
        defs.Append("</radialGradient>");
        return $"url(#{id})";
    }

    /// <summary>A blur of <paramref name="deviation"/> units, with room around the shape for the blur to spread; returns its reference.</summary>
    public string Blur(float deviation)
    {
        var id = NextId("f");
        defs.Append(CultureInfo.InvariantCulture, $"<filter id=\"{id}\" x=\"-50%\" y=\"-50%\" width=\"200%\" height=\"200%\"><feGaussianBlur stdDeviation=\"{N(deviation)}\"/></filter>");
        return $"url(#{id})";
    }

    /// <summary>A rectangle with round corners of radius <paramref name="r"/>.</summary>
    public SvgCanvas RoundRect(float x, float y, float w, float h, float r, string fill, float opacity = 1f, string? filter = null)
    {
        r = MathF.Min(r, MathF.Min(w, h) / 2);
        body.Append(CultureInfo.InvariantCulture, $"<rect x=\"{N(x)}\" y=\"{N(y)}\" width=\"{N(w)}\" height=\"{N(h)}\" rx=\"{N(r)}\" ry=\"{N(r)}\"");
        return Finish(fill, opacity, filter);
    }

    /// <summary>The outline of a rectangle with round corners, <paramref name="width"/> units wide on its edge.</summary>
    public SvgCanvas RoundRectOutline(float x, float y, float w, float h, float r, Color stroke, float width, float opacity = 1f)
    {
        r = MathF.Min(r, MathF.Min(w, h) / 2);
        body.Append(CultureInfo.InvariantCulture, $"<rect x=\"{N(x)}\" y=\"{N(y)}\" width=\"{N(w)}\" height=\"{N(h)}\" rx=\"{N(r)}\" ry=\"{N(r)}\" fill=\"none\" stroke=\"{Hex(stroke)}\" stroke-width=\"{N(width)}\" stroke-opacity=\"{N(opacity * stroke.A)}\"/>");
        return this;
    }

    /// <summary>A rectangle with round corners in one colour, its alpha included.</summary>
    public SvgCanvas RoundRect(float x, float y, float w, float h, float r, Color fill, string? filter = null) =>
        RoundRect(x, y, w, h, r, Hex(fill), fill.A, filter);

    /// <summary>A circle in one colour, its alpha included.</summary>
    public SvgCanvas Circle(float cx, float cy, float r, Color fill, string? filter = null) => Circle(cx, cy, r, Hex(fill), fill.A, filter);

    /// <summary>A filled path in one colour, its alpha included.</summary>
    public SvgCanvas Path(string d, Color fill, bool evenOdd = false, string? filter = null) => Path(d, Hex(fill), fill.A, evenOdd, filter);

    /// <summary>A circle.</summary>
    public SvgCanvas Circle(float cx, float cy, float r, string fill, float opacity = 1f, string? filter = null)
    {
        body.Append(CultureInfo.InvariantCulture, $"<circle cx=\"{N(cx)}\" cy=\"{N(cy)}\" r=\"{N(r)}\"");
        return Finish(fill, opacity, filter);
    }

    /// <summary>An ellipse.</summary>
    public SvgCanvas Ellipse(float cx, float cy, float rx, float ry, string fill, float opacity = 1f, string? filter = null)
    {
        body.Append(CultureInfo.InvariantCulture, $"<ellipse cx=\"{N(cx)}\" cy=\"{N(cy)}\" rx=\"{N(rx)}\" ry=\"{N(ry)}\"");
        return Finish(fill, opacity, filter);
    }

    /// <summary>A filled path; "evenodd" lets an inner ring cut a hole.</summary>
    public SvgCanvas Path(string d, string fill, float opacity = 1f, bool evenOdd = false, string? filter = null)
    {
        body.Append(CultureInfo.InvariantCulture, $"<path d=\"{d}\"");
        if (evenOdd)
        {
            body.Append(" fill-rule=\"evenodd\"");
        }

        return Finish(fill, opacity, filter);
    }

    /// <summary>A path drawn as a line of <paramref name="width"/> units with round ends and corners, and filled too when <paramref name="filled"/>.</summary>
    public SvgCanvas Stroke(string d, Color colour, float width, bool filled = false, bool evenOdd = false)
    {
        var paint = Hex(colour);
        var fill = filled ? paint : "none";
        var rule = evenOdd ? " fill-rule=\"evenodd\"" : string.Empty;
        body.Append(CultureInfo.InvariantCulture, $"<path d=\"{d}\" fill=\"{fill}\"{rule} stroke=\"{paint}\" stroke-width=\"{N(width)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"");
        if (colour.A < 1f)
        {
            body.Append(CultureInfo.InvariantCulture, $" opacity=\"{N(colour.A)}\"");
        }

        body.Append("/>");
        return this;
    }

    /// <summary>Starts a group whose shapes are moved by (<paramref name="dx"/>, <paramref name="dy"/>) and scaled by <paramref name="scale"/>; end it with <see cref="EndGroup"/>.</summary>
    public SvgCanvas BeginGroup(float dx, float dy, float scale = 1f)
    {
        body.Append(CultureInfo.InvariantCulture, $"<g transform=\"translate({N(dx)} {N(dy)}) scale({N(scale)})\">");
        return this;
    }

    /// <summary>Starts a group whose shapes show only inside the path <paramref name="d"/>; end it with <see cref="EndGroup"/>.</summary>
    public SvgCanvas BeginClip(string d)
    {
        var id = NextId("c");
        defs.Append(CultureInfo.InvariantCulture, $"<clipPath id=\"{id}\"><path d=\"{d}\"/></clipPath>");
        body.Append(CultureInfo.InvariantCulture, $"<g clip-path=\"url(#{id})\">");
        return this;
    }

    /// <summary>A line of bold text centred on (cx, baseline) in the kit's rounded face; the text is escaped for the document.</summary>
    public SvgCanvas Text(float cx, float baseline, float size, string text, Color fill, string? filter = null)
    {
        var escaped = System.Security.SecurityElement.Escape(text);
        body.Append(CultureInfo.InvariantCulture, $"<text x=\"{N(cx)}\" y=\"{N(baseline)}\" font-family=\"Quicksand, Noto Sans, sans-serif\" font-weight=\"700\" font-size=\"{N(size)}\" text-anchor=\"middle\" fill=\"{Hex(fill)}\"");
        if (fill.A < 1f)
        {
            body.Append(CultureInfo.InvariantCulture, $" fill-opacity=\"{N(fill.A)}\"");
        }

        if (filter is not null)
        {
            body.Append(CultureInfo.InvariantCulture, $" filter=\"{filter}\"");
        }

        body.Append('>').Append(escaped).Append("</text>");
        return this;
    }

    /// <summary>Ends the group that <see cref="BeginGroup"/> or <see cref="BeginClip"/> started.</summary>
    public SvgCanvas EndGroup()
    {
        body.Append("</g>");
        return this;
    }

    /// <summary>The finished document.</summary>
    public override string ToString()
    {
        var svg = new StringBuilder(defs.Length + body.Length + 200);
        svg.Append(CultureInfo.InvariantCulture, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{N(Width)}\" height=\"{N(Height)}\" viewBox=\"0 0 {N(Width)} {N(Height)}\">");
        if (defs.Length > 0)
        {
            svg.Append("<defs>").Append(defs).Append("</defs>");
        }

        svg.Append(body).Append("</svg>");
        return svg.ToString();
    }

    private SvgCanvas Finish(string fill, float opacity, string? filter)
    {
        body.Append(CultureInfo.InvariantCulture, $" fill=\"{fill}\"");
        if (opacity < 1f)
        {
            body.Append(CultureInfo.InvariantCulture, $" fill-opacity=\"{N(opacity)}\"");
        }

        if (filter is not null)
        {
            body.Append(CultureInfo.InvariantCulture, $" filter=\"{filter}\"");
        }

        body.Append("/>");
        return this;
    }

    private void AppendStops((float Offset, Color Colour)[] stops)
    {
        foreach (var (offset, colour) in stops)
        {
            defs.Append(CultureInfo.InvariantCulture, $"<stop offset=\"{N(offset)}\" stop-color=\"{Hex(colour)}\" stop-opacity=\"{N(colour.A)}\"/>");
        }
    }

    private string NextId(string prefix) => prefix + (++ids).ToString(CultureInfo.InvariantCulture);
}
