/*
 * Converts the block that the layout library has arranged into a TextLayout. Extract decides which
 * lines stay and how far they shift, Describe measures each kept line, and AddGlyphs and
 * FlushGroup collect its glyphs into blobs, one per stretch of equal colour. The block works in
 * device pixels, so measures are divided by the scale on the way out, while glyph positions stay
 * in pixels. The font, blob builder, run list and glyph buffers are shared fields overwritten on
 * each call, so extractions cannot overlap.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Tessarine.Engine.Text;

/// <summary>Reading the laid-out text block back: line measures in the rectangle's units, glyphs baked into blobs.</summary>
internal sealed partial class TextLayoutBuilder
{
    private TextLayout Extract(SourceText source, in TextStyle style, SKSize box, float scale, float fontSize, int[] map)
    {
        var lines = block.Lines;
        var kept = lines.Count;
        if (style.VerticalOverflow == TextVerticalOverflow.Truncate)
        {
            kept = 0;
            // Stops at the first line whose bottom edge passes the box, and the lines after it go
            // too. Slack tolerates small excesses in the measures.
            while (kept < lines.Count && lines[kept].YCoord + lines[kept].Height <= box.Height + Slack)
            {
                kept++;
            }
        }

        var contentHeight = kept == 0 ? 0 : lines[kept - 1].YCoord + lines[kept - 1].Height;
        // Aligns only the kept lines. Content taller than the box gives a negative offset: 120 in
        // a box of 100 starts at -10 for Middle and -20 for Bottom.
        var offset = style.VerticalAlignment switch
        {
            TextVerticalAlignment.Middle => (box.Height - contentHeight) / 2,
            TextVerticalAlignment.Bottom => box.Height - contentHeight,
            _ => 0f,
        };

        var display = source.Markup.Display;
        var described = new TextLayoutLine[kept];
        var previousEnd = 0;
        runs.Clear();
        var group = new GlyphGroup();
        for (var l = 0; l < kept; l++)
        {
            described[l] = Describe(lines[l], display, map, offset, scale, ref previousEnd);
            // The baseline lands on a whole device pixel, so that the letters of every line are equally sharp.
            var baseline = lines[l].YCoord + lines[l].BaseLine + offset;
            // A baseline at 20.4 rounds to 20 and gives a snap of -0.4, which moves all glyphs of
            // the line together.
            var snap = MathF.Round(baseline) - baseline;
            foreach (var run in lines[l].Runs)
            {
                AddGlyphs(run, offset + snap, ref group);
            }
        }

        // The group is carried across runs and lines, so the last one is still open here and would
        // be lost without this call.
        FlushGroup(ref group);
        var overflows = kept < lines.Count
            || block.MeasuredHeight > box.Height + Slack
            || block.MeasuredWidth > box.Width + Slack;
        // The run list is copied into an array because the next call clears it. The blobs then
        // belong to the layout, whose Release disposes them.
        return new TextLayout(
            display,
            described,
            block.MeasuredWidth / scale,
            block.MeasuredHeight / scale,
            fontSize,
            overflows,
            [.. runs],
            scale);
    }

    /// <summary>
    /// Translates the line's block characters to display text through the map, where a negative
    /// entry has no display character. Minimum and maximum are taken because entries need not
    /// ascend: -1, 4, 3, -1 gives start 3 and end 5.
    /// </summary>
    private TextLayoutLine Describe(TextLine line, string display, int[] map, float offset, float scale, ref int previousEnd)
    {
        var first = block.CodePointToCharacterIndex(line.Start);
        var last = block.CodePointToCharacterIndex(line.End);
        int start = int.MaxValue, end = -1;
        for (var c = first; c < last; c++)
        {
            if (map[c] >= 0)
            {
                start = Math.Min(start, map[c]);
                end = Math.Max(end, map[c] + 1);
            }
        }

        if (end < 0)
        {
            // A line without display characters gets an empty range where the previous line ended,
            // or at 0 for the first.
            start = end = previousEnd;
        }

        previousEnd = end;
        var left = float.MaxValue;
        foreach (var run in line.Runs)
        {
            if (run.RunKind != FontRunKind.TrailingWhitespace)
            {
                left = Math.Min(left, run.XCoord);
            }
        }

        // An empty line, or one holding only trailing whitespace, has no run to measure from.
        if (left == float.MaxValue)
        {
            left = 0;
        }

        return new TextLayoutLine(
            start,
            end - start,
            display.Substring(start, end - start),
            left / scale,
            line.Width / scale,
            (line.YCoord + offset) / scale,
            MathF.Round(line.YCoord + line.BaseLine + offset) / scale,
            line.Height / scale);
    }

    private void AddGlyphs(FontRun run, float offset, ref GlyphGroup group)
    {
        if (run.RunKind == FontRunKind.TrailingWhitespace || run.Glyphs.Length == 0)
        {
            return;
        }

        // Relies on every run in the block having been added with a RunStyle; another style type
        // would throw here.
        var style = (RunStyle)run.Style;
        // A blob is drawn in one colour, so the glyphs gathered so far must be built before any of
        // the new colour are added.
        if (group.Open && group.Color != style.Color)
        {
            FlushGroup(ref group);
        }

        var glyphs = run.Glyphs;
        var positions = run.GlyphPositions;
        var codePoints = block.CodePoints.AsSlice();
        EnsureBuffers(glyphs.Length);
        var count = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            // A line break or a direction mark that no face has shapes to glyph 0; it must not show as a box.
            if (glyphs[i] == 0 && TextFallbackMatcher.IsInvisible(codePoints[run.Clusters[i]]))
            {
                continue;
            }

            glyphBuffer[count] = glyphs[i];
            positionBuffer[count] = new SKPoint(positions[i].X, positions[i].Y + offset);
            count++;
        }

        if (count == 0)
        {
            // Nothing visible remains, so no empty run is added and the group stays as it is.
            return;
        }

        font.Typeface = run.Typeface;
        font.Size = style.FontSize;
        font.Embolden = style.Bold;
        // The buffers may be longer than this run and still hold older glyphs, hence the slices to
        // count.
        blobs.AddPositionedRun(glyphBuffer.AsSpan(0, count), font, positionBuffer.AsSpan(0, count));
        group = new GlyphGroup(true, style.Color);
    }

    private void FlushGroup(ref GlyphGroup group)
    {
        if (group.Open && blobs.Build() is { } blob)
        {
            runs.Add(new GlyphRun(blob, group.Color));
        }

        // Closes the group, so a second flush in a row does nothing.
        group = default;
    }

    /// <summary>
    /// Grows both buffers together without keeping their contents, so it has to run before they are
    /// filled. With 100 slots, a need of 120 gives 200 and a need of 500 gives 500.
    /// </summary>
    private void EnsureBuffers(int count)
    {
        if (glyphBuffer.Length < count)
        {
            var size = Math.Max(count, glyphBuffer.Length * 2);
            glyphBuffer = new ushort[size];
            positionBuffer = new SKPoint[size];
        }
    }

    /// <summary>The glyphs gathered so far into the blob being built, all of one colour.</summary>
    private readonly record struct GlyphGroup(bool Open, SKColor? Color);
}
