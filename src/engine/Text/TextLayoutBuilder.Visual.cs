using System.Text;
using Topten.RichTextKit;
using Topten.RichTextKit.Utils;

namespace Tessarine.Engine.Text;

/// <summary>
/// Wrapping of text that is already in visual order. A right-to-left line in visual order reads from its right end,
/// so when it is too wide its rightmost words must make the first line and its leftmost the last; breaking it as a
/// left-to-right line would put the end of the sentence on top.
/// </summary>
internal sealed partial class TextLayoutBuilder
{

    private (string LaidOut, int[] Map) BreakVisualLines(
        SourceText source,
        in TextStyle style,
        float deviceSize,
        float maxWidth,
        string laidOut,
        int[] map)
    {
        // Measure every line unwrapped, then rebuild the string with the too-wide right-to-left lines cut into pieces.
        Fill(source, style, deviceSize, laidOut, map);
        block.MaxWidth = null;
        block.RenderWidth = null;
        block.Alignment = TextAlignment.Left;
        block.BaseDirection = TextDirection.LTR;
        block.Layout();

        var codePoints = block.CodePoints.AsSlice();
        StringBuilder? rebuilt = null;
        List<int>? rebuiltMap = null;
        var copiedUpTo = 0;
        foreach (var line in block.Lines)
        {
            var contentEnd = line.End;
            while (contentEnd > line.Start && TextFallbackMatcher.IsInvisible(codePoints[contentEnd - 1]))
            {
                contentEnd--;
            }

            if (line.Width <= maxWidth + Slack || !MostlyRightToLeft(codePoints, line.Start, contentEnd))
            {
                continue;
            }

            rebuilt ??= new StringBuilder(laidOut.Length + 8);
            rebuiltMap ??= new List<int>(laidOut.Length + 8);
            var lineStart = block.CodePointToCharacterIndex(line.Start);
            Append(laidOut, map, copiedUpTo, lineStart, rebuilt, rebuiltMap);

            var pieces = RightToLeftPieces(line, codePoints, contentEnd, maxWidth);
            for (var p = 0; p < pieces.Count; p++)
            {
                if (p > 0)
                {
                    rebuilt.Append('\n');
                    rebuiltMap.Add(-1);
                }

                // Each piece is a paragraph of its own, and the left-to-right override that keeps visual order
                // holds only to a paragraph's end: every piece starts with its own.
                rebuilt.Append(LeftToRightOverride);
                rebuiltMap.Add(-1);
                var from = block.CodePointToCharacterIndex(pieces[p].Start);
                var to = block.CodePointToCharacterIndex(pieces[p].End);
                Append(laidOut, map, from, to, rebuilt, rebuiltMap);
            }

            copiedUpTo = block.CodePointToCharacterIndex(contentEnd);
        }

        if (rebuilt is null || rebuiltMap is null)
        {
            return (laidOut, map);
        }

        Append(laidOut, map, copiedUpTo, laidOut.Length, rebuilt, rebuiltMap);
        return (rebuilt.ToString(), [.. rebuiltMap]);
    }

    /// <summary>
    /// Cuts one unwrapped visual line at spaces into pieces that fit, rightmost piece first. A word wider than the
    /// rectangle makes a piece of its own, which the final layout then breaks as best it can.
    /// </summary>
    private static List<(int Start, int End)> RightToLeftPieces(TextLine line, Slice<int> codePoints, int contentEnd, float maxWidth)
    {
        var pieces = new List<(int Start, int End)>();
        var end = contentEnd;
        while (end > line.Start)
        {
            var right = XOf(line, end);
            if (right - XOf(line, line.Start) <= maxWidth + Slack)
            {
                pieces.Add((line.Start, end));
                break;
            }

            var cut = -1;
            for (var s = end - 1; s > line.Start; s--)
            {
                if (!IsSpace(codePoints[s - 1]) || IsSpace(codePoints[s]))
                {
                    continue;
                }

                // s starts a word: the piece from here to the right end is a candidate.
                if (cut < 0 || right - XOf(line, s) <= maxWidth + Slack)
                {
                    cut = s;
                }

                if (right - XOf(line, s) > maxWidth + Slack)
                {
                    break;
                }
            }

            if (cut < 0)
            {
                pieces.Add((line.Start, end));
                break;
            }

            pieces.Add((cut, end));
            end = cut;
            while (end > line.Start && IsSpace(codePoints[end - 1]))
            {
                end--;
            }
        }

        return pieces;
    }

    /// <summary>The x of the left edge of a code point on an unwrapped left-to-right line, or of the line's end.</summary>
    private static float XOf(TextLine line, int codePoint)
    {
        foreach (var run in line.Runs)
        {
            if (codePoint >= run.Start && codePoint < run.End)
            {
                return run.XCoord + run.RelativeCodePointXCoords[codePoint - run.Start];
            }
        }

        var lastRun = line.Runs[^1];
        return lastRun.XCoord + lastRun.Width;
    }

    private static bool MostlyRightToLeft(Slice<int> codePoints, int start, int end)
    {
        var rightToLeft = 0;
        var leftToRight = 0;
        for (var i = start; i < end; i++)
        {
            var codePoint = codePoints[i];
            if (Scripts.IsRightToLeft(codePoint))
            {
                rightToLeft++;
            }
            else if (Rune.IsValid(codePoint) && Rune.IsLetter(new Rune(codePoint)))
            {
                leftToRight++;
            }
        }

        return rightToLeft > leftToRight;
    }

    private static bool IsSpace(int codePoint) => codePoint is ' ' or '\u00A0' or '\u3000' || (codePoint >= 0x2000 && codePoint <= 0x200A);

    private static void Append(string laidOut, int[] map, int from, int to, StringBuilder text, List<int> textMap)
    {
        text.Append(laidOut, from, to - from);
        for (var c = from; c < to; c++)
        {
            textMap.Add(map[c]);
        }
    }
}
