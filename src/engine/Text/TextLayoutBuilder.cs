using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Tessarine.Engine.Text;

/// <summary>
/// Turns a text and its style into a <see cref="TextLayout"/>: reads the tags, picks a face for every character,
/// lets the layout library shape, order and break the lines at the device scale, chooses the best-fit size, and
/// bakes the glyphs of every kept line into blobs. One text block is reused for every layout.
/// </summary>
internal sealed partial class TextLayoutBuilder : IDisposable
{
    private const char LeftToRightOverride = '\u202D';

    // Slack, in device pixels, for sums of glyph advances that land a hair over an edge they were measured to meet.
    private const float Slack = 0.05f;

    // The tallest natural line, in ems, that a face keeps. Noto Sans Arabic asks for more than twice its size, room for
    // marks stacked far higher than the game's texts ever stack them, which spreads a paragraph's lines far apart and
    // makes it outgrow panels that the same text fits in other scripts; its lines are brought down to this height.
    private const float TallestLine = 1.55f;

    private readonly FontLibrary fonts;
    private readonly TextBlock block = new();
    private readonly SKFont font = new() { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight };
    private readonly SKTextBlobBuilder blobs = new();
    private readonly List<GlyphRun> runs = [];
    private readonly Dictionary<SKTypeface, float> lineScales = [];
    private ushort[] glyphBuffer = new ushort[64];
    private SKPoint[] positionBuffer = new SKPoint[64];

    public TextLayoutBuilder(FontLibrary fonts)
    {
        this.fonts = fonts;
        block.FontMapper = new PinnedFontMapper(fonts.Primary);
        block.EllipsisEnabled = false;
    }

    /// <summary>Lays a text out in a rectangle of the given size, shaping at the given device scale.</summary>
    public TextLayout Build(string text, in TextStyle style, float width, float height, float scale)
    {
        var markup = style.RichText ? RichTextMarkup.Parse(text) : MarkupText.Plain(text);
        if (markup.Display.Length == 0)
        {
            var size = style.BestFit ? style.MaxSize : style.FontSize;
            return new TextLayout(string.Empty, [], 0, 0, size, false, [], scale);
        }

        var source = new SourceText(markup, SplitByFace(markup.Display));
        var box = new SKSize(width * scale, height * scale);
        var fontSize = style.BestFit ? ChooseSize(source, style, box, scale) : style.FontSize;
        var map = Arrange(source, style, fontSize * scale, box);
        return Extract(source, style, box, scale, fontSize, map);
    }

    public void Dispose()
    {
        block.Clear();
        font.Dispose();
        blobs.Dispose();
    }

    private float ChooseSize(SourceText source, in TextStyle style, SKSize box, float scale)
    {
        var low = style.MinSize;
        var high = style.MaxSize;
        if (Fits(source, style, high, box, scale))
        {
            return high;
        }

        var best = low;
        low++;
        high--;
        while (low <= high)
        {
            var middle = low + ((high - low) / 2);
            if (Fits(source, style, middle, box, scale))
            {
                best = middle;
                low = middle + 1;
            }
            else
            {
                high = middle - 1;
            }
        }

        return best;
    }

    private bool Fits(SourceText source, in TextStyle style, int size, SKSize box, float scale)
    {
        Arrange(source, style, size * scale, box);
        if (block.MeasuredHeight > box.Height + Slack || block.MeasuredWidth > box.Width + Slack)
        {
            return false;
        }

        return !style.Wrap || !BreaksInsideWord();
    }

    /// <summary>
    /// Whether a line was broken inside a word because the word alone is wider than the rectangle: best fit then takes
    /// a smaller size rather than split the word.
    /// </summary>
    private bool BreaksInsideWord()
    {
        var codePoints = block.CodePoints.AsSlice();
        var lines = block.Lines;
        for (var i = 0; i < lines.Count - 1; i++)
        {
            var end = lines[i].End;
            if (end <= 0 || end >= codePoints.Length)
            {
                continue;
            }

            var before = codePoints[end - 1];
            var after = codePoints[end];
            if (Scripts.IsWordPart(before) && Scripts.IsWordPart(after)
                && !Scripts.BreaksAnywhere(before) && !Scripts.BreaksAnywhere(after))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Fills the text block for one font size and lays it out; returns, for each character of the laid-out string,
    /// the index in the displayed text it shows, or -1 for a character the layout added.
    /// </summary>
    private int[] Arrange(SourceText source, in TextStyle style, float deviceSize, SKSize box)
    {
        var display = source.Markup.Display;
        string laidOut;
        int[] map;
        if (!style.VisualOrder)
        {
            laidOut = display;
            map = IdentityMap(display.Length);
        }
        else
        {
            // The override makes every character count as left to right, so that text the game has already put in
            // visual order is neither reordered nor shaped right to left a second time.
            laidOut = LeftToRightOverride + display;
            map = new int[laidOut.Length];
            map[0] = -1;
            for (var i = 1; i < map.Length; i++)
            {
                map[i] = i - 1;
            }

            if (style.Wrap)
            {
                (laidOut, map) = BreakVisualLines(source, style, deviceSize, box.Width, laidOut, map);
            }
        }

        Fill(source, style, deviceSize, laidOut, map);
        block.MaxWidth = style.Wrap ? Math.Max(box.Width, 0) : null;
        block.RenderWidth = box.Width;
        block.Alignment = style.HorizontalAlignment switch
        {
            TextHorizontalAlignment.Center => TextAlignment.Center,
            TextHorizontalAlignment.Right => TextAlignment.Right,
            _ => TextAlignment.Left,
        };
        block.BaseDirection = style.VisualOrder ? TextDirection.LTR : TextDirection.Auto;
        block.Layout();
        return map;
    }

    private void Fill(SourceText source, in TextStyle style, float deviceSize, string laidOut, int[] map)
    {
        block.Clear();
        var styles = new Dictionary<(int Span, int Face), RunStyle>();
        var runStart = 0;
        RunStyle? current = null;
        var lastShown = FirstShown(map);
        for (var i = 0; i < laidOut.Length; i++)
        {
            if (map[i] >= 0)
            {
                lastShown = map[i];
            }

            var key = (source.SpanOf[lastShown], source.FaceOf[lastShown]);
            if (!styles.TryGetValue(key, out var runStyle))
            {
                var span = source.Markup.Spans[key.Item1];
                var face = source.Faces[key.Item2].Face;
                runStyle = new RunStyle(face, deviceSize, style.LineSpacing * LineScaleOf(face), span.Color, span.Bold || style.Bold);
                styles[key] = runStyle;
            }

            if (runStyle != current)
            {
                if (current is not null)
                {
                    block.AddText(laidOut.AsSpan(runStart, i - runStart), current);
                }

                current = runStyle;
                runStart = i;
            }
        }

        if (current is not null)
        {
            block.AddText(laidOut.AsSpan(runStart), current);
        }
    }

    private static int FirstShown(int[] map)
    {
        foreach (var index in map)
        {
            if (index >= 0)
            {
                return index;
            }
        }

        return 0;
    }

    private static int[] IdentityMap(int length)
    {
        var map = new int[length];
        for (var i = 0; i < length; i++)
        {
            map[i] = i;
        }

        return map;
    }

    /// <summary>
    /// Splits the displayed text into runs of one face. Letters take the face that draws them; combining marks and
    /// invisible characters stay with the letter before them; digits, spaces and punctuation stay in the face around
    /// them when it has them, so that a Russian score reads in one face and an Arabic word keeps its own comma.
    /// </summary>
    private List<FaceRun> SplitByFace(string display)
    {
        var faces = new List<FaceRun>();
        SKTypeface? current = null;
        var runStart = 0;
        var i = 0;
        while (i < display.Length)
        {
            Rune.DecodeFromUtf16(display.AsSpan(i), out var rune, out var consumed);
            var codePoint = rune.Value;
            var category = Rune.GetUnicodeCategory(rune);
            SKTypeface face;
            if (Scripts.IsMark(category) || (TextFallbackMatcher.IsInvisible(codePoint) && category != UnicodeCategory.SpaceSeparator))
            {
                face = current ?? NextLetterFace(display, i + consumed) ?? fonts.Primary;
            }
            else if (!Rune.IsLetter(rune))
            {
                if (current is not null && current.Draws(codePoint))
                {
                    face = current;
                }
                else
                {
                    var next = NextLetterFace(display, i + consumed);
                    face = next is not null && next.Draws(codePoint) ? next : fonts.FaceFor(codePoint);
                }
            }
            else
            {
                face = fonts.FaceFor(codePoint);
            }

            if (face != current)
            {
                if (current is not null)
                {
                    faces.Add(new FaceRun(runStart, i - runStart, current));
                }

                current = face;
                runStart = i;
            }

            i += consumed;
        }

        if (current is not null)
        {
            faces.Add(new FaceRun(runStart, display.Length - runStart, current));
        }

        return faces;
    }

    private SKTypeface? NextLetterFace(string display, int from)
    {
        var i = from;
        while (i < display.Length)
        {
            Rune.DecodeFromUtf16(display.AsSpan(i), out var rune, out var consumed);
            if (Rune.IsLetter(rune))
            {
                return fonts.FaceFor(rune.Value);
            }

            i += consumed;
        }

        return null;
    }

    /// <summary>The factor that brings a face's natural line height down to <see cref="TallestLine"/>; 1 for every face within it.</summary>
    private float LineScaleOf(SKTypeface face)
    {
        if (!lineScales.TryGetValue(face, out var scale))
        {
            using var probe = new SKFont(face, 100);
            var metrics = probe.Metrics;
            var natural = (metrics.Descent - metrics.Ascent + metrics.Leading) / 100;
            scale = natural > TallestLine ? TallestLine / natural : 1;
            lineScales[face] = scale;
        }

        return scale;
    }

    /// <summary>A run of the displayed text drawn by one face.</summary>
    private readonly record struct FaceRun(int Start, int Length, SKTypeface Face);

    /// <summary>The displayed text with, for each character, the index of its markup span and of its face run.</summary>
    private sealed class SourceText
    {
        public SourceText(MarkupText markup, List<FaceRun> faces)
        {
            Markup = markup;
            Faces = faces;
            SpanOf = new int[markup.Display.Length];
            FaceOf = new int[markup.Display.Length];
            for (var s = 0; s < markup.Spans.Length; s++)
            {
                Array.Fill(SpanOf, s, markup.Spans[s].Start, markup.Spans[s].Length);
            }

            for (var f = 0; f < faces.Count; f++)
            {
                Array.Fill(FaceOf, f, faces[f].Start, faces[f].Length);
            }
        }

        public MarkupText Markup { get; }

        public List<FaceRun> Faces { get; }

        public int[] SpanOf { get; }

        public int[] FaceOf { get; }
    }
}
