/*
 * Checks text that arrives already in visual order, its characters stored left to right as they
 * appear on screen, as against logical order, which the renderer reorders itself. Two tests render
 * both forms and compare the bitmaps through Difference; the others inspect the lines of a layout.
 * Right-to-left text in visual order begins at the end of the string, so wrapping must hand out
 * its words from there.
 */
using SkiaSharp;
using Tessarine.Engine.Text;

namespace Tessarine.Tests.Text;

[Collection(TextCollection.Name)]
public sealed class VisualOrderTests(TextFixture fixture)
{
    // "سلام" as the game hands it over once joined and reordered: isolated meem, final alef, medial lam, initial seen.
    private const string ArabicLogical = "سلام";
    private const string ArabicVisual = "\uFEE1\uFE8E\uFEE0\uFEB3";
    private const string HebrewLogical = "מזגו שלוש קוביות";

    private static readonly TextStyle Style = new() { FontSize = 40, Color = SKColors.White, Wrap = false, HorizontalAlignment = TextHorizontalAlignment.Center };

    [Fact]
    public void Joined_arabic_in_visual_order_is_drawn_as_given_and_reads_like_the_logical_word()
    {
        using var logical = fixture.Render(ArabicLogical, Style, 300, 70);
        using var visual = fixture.Render(ArabicVisual, Style with { VisualOrder = true }, 300, 70);
        // With VisualOrder off the prepared string is reordered once more and comes out reversed,
        // which gives a measure of what a wrong result looks like.
        using var reorderedAgain = fixture.Render(ArabicVisual, Style, 300, 70);

        var sameWord = Difference(logical, visual);
        var reversedWord = Difference(logical, reorderedAgain);
        // The two right forms need not match pixel for pixel, as one is shaped from letters and
        // the other from ready-made forms. They must differ by less than a tenth of what the
        // reversed word does.
        Assert.True(sameWord * 10 < reversedWord, $"visual order differs by {sameWord}, reordering again by {reversedWord}");
    }

    [Fact]
    public void Hebrew_in_visual_order_draws_exactly_like_its_logical_text()
    {
        // Plain reversal is enough here: these Hebrew letters do not join, and the text has no
        // combining marks or surrogate pairs that reversal would tear apart.
        var visualText = new string(HebrewLogical.Reverse().ToArray());
        using var logical = fixture.Render(HebrewLogical, Style, 400, 70);
        using var visual = fixture.Render(visualText, Style with { VisualOrder = true }, 400, 70);

        Assert.Equal(0, Difference(logical, visual));
    }

    [Fact]
    public void A_visual_order_line_keeps_its_characters_left_to_right()
    {
        var layout = fixture.Renderer.Layout(ArabicVisual, Style with { VisualOrder = true }, 300, 70);

        var line = Assert.Single(layout.Lines);
        Assert.Equal(ArabicVisual, line.Text);
        Assert.Equal(ArabicVisual, layout.DisplayText);
    }

    [Fact]
    public void A_wrapped_right_to_left_visual_line_puts_its_rightmost_words_on_top()
    {
        const string logical = "אחת שתיים שלוש ארבע חמש שש";
        var visual = new string(logical.Reverse().ToArray());
        var wrapped = Style with { VisualOrder = true, Wrap = true, HorizontalAlignment = TextHorizontalAlignment.Right };

        var layout = fixture.Renderer.Layout(visual, wrapped, 230, 400);

        Assert.True(layout.Lines.Count >= 3);
        // The top line ends at the end of the string, where right-to-left reading starts, and the
        // bottom line begins at index 0.
        Assert.Equal(visual.Length, layout.Lines[0].Start + layout.Lines[0].Length);
        Assert.Equal(0, layout.Lines[^1].Start);
        for (var i = 1; i < layout.Lines.Count; i++)
        {
            // The comparison is strict because the space at each break belongs to neither line,
            // leaving a gap between their ranges.
            Assert.True(layout.Lines[i].Start + layout.Lines[i].Length < layout.Lines[i - 1].Start);
        }

        Assert.All(layout.Lines, line => Assert.True(line.Width <= 230.05f));
        // Turning each line back and joining them from the top with the dropped spaces must
        // restore the logical sentence.
        var readBack = string.Join(' ', layout.Lines.Select(line => new string(line.Text.Reverse().ToArray())));
        Assert.Equal(logical, readBack);
    }

    [Fact]
    public void A_wrapped_left_to_right_visual_line_wraps_as_usual()
    {
        var layout = fixture.Renderer.Layout("one two three four five six", Style with { VisualOrder = true, Wrap = true }, 120, 400);

        // Left-to-right text reads from index 0, so the visual order flag must not turn its lines
        // upside down.
        Assert.Equal(0, layout.Lines[0].Start);
        Assert.True(layout.Lines.Count >= 3);
    }

    /// <summary>
    /// Sums the alpha differences of all pixels, 0 for equal coverage and up to 255 per pixel. Both
    /// bitmaps must have the same size, since the bounds come from the first.
    /// </summary>
    private static long Difference(SKBitmap a, SKBitmap b)
    {
        long difference = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                difference += Math.Abs(a.GetPixel(x, y).Alpha - b.GetPixel(x, y).Alpha);
            }
        }

        return difference;
    }
}
