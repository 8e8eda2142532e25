/*
 * Checks how the renderer breaks text into lines and places them in a rectangle: wrapping, forced
 * breaks, alignment, spacing, overflow and device scale. Each test asks the shared renderer for a
 * layout and reads its lines and preferred size; nothing is painted. Expected widths and heights
 * are mostly measured from simpler layouts, so the tests do not depend on exact font metrics.
 * Small tolerances absorb rounding.
 */
using Tessarine.Engine.Text;

namespace Tessarine.Tests.Text;

[Collection(TextCollection.Name)]
public sealed class TextWrappingTests(TextFixture fixture)
{
    private static readonly TextStyle Body = new() { FontSize = 24 };

    /// <summary>
    /// The line count is the word count divided by the words per line, rounded up: 7 words at 3 per
    /// line give 3 + 3 + 1, so three lines.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(6, 6, 1)]
    [InlineData(6, 3, 2)]
    [InlineData(7, 3, 3)]
    [InlineData(10, 3, 4)]
    [InlineData(5, 1, 5)]
    public void Words_wrap_onto_the_expected_number_of_lines(int words, int wordsPerLine, int lines)
    {
        var text = string.Join(' ', Enumerable.Repeat("dice", words));
        // The 2 extra units keep rounding from pushing the last word down, yet are too few to let
        // another word in.
        var layout = fixture.Renderer.Layout(text, Body, WidthOf(wordsPerLine) + 2, 1000);

        Assert.Equal(lines, layout.Lines.Count);
        Assert.All(layout.Lines, line => Assert.True(line.Width <= WidthOf(wordsPerLine) + 2));
    }

    /// <summary>
    /// A newline breaks even with wrapping off, and an empty text has no lines at all. The 12 Han
    /// characters have no spaces and break between characters: at about 24 units each, five fit
    /// into 126, giving 5 + 5 + 2.
    /// </summary>
    [Theory]
    [InlineData("one\ntwo\nthree", false, 1000, 3)]
    [InlineData("one two three four five six seven eight", false, 50, 1)]
    [InlineData("", true, 100, 0)]
    [InlineData("合并三个骰子合并三个骰子", true, 126, 3)]
    public void Line_breaks_and_wrapping_switch_give_the_expected_lines(string text, bool wrap, float width, int lines)
    {
        var layout = fixture.Renderer.Layout(text, Body with { Wrap = wrap }, width, 1000);

        Assert.Equal(lines, layout.Lines.Count);
    }

    [Fact]
    public void A_word_wider_than_the_rectangle_is_broken_rather_than_drawn_outside()
    {
        var layout = fixture.Renderer.Layout("Unbreakablewordthatisfartoolong", Body, 120, 1000);

        Assert.True(layout.Lines.Count >= 3);
        // The half unit above 120 allows for rounding in the measured width.
        Assert.All(layout.Lines, line => Assert.True(line.Width <= 120.5f));
    }

    [Fact]
    public void Line_ranges_cover_the_displayed_text_in_order_and_name_its_characters()
    {
        var layout = fixture.Renderer.Layout("<b>Merge</b> three dice of a kind\nto make a bigger one", Body, 150, 1000);

        Assert.Equal("Merge three dice of a kind\nto make a bigger one", layout.DisplayText);
        // Each line must start where the one before ended, so the ranges have no gap or overlap,
        // and the last must end at the text's length.
        var next = 0;
        foreach (var line in layout.Lines)
        {
            Assert.Equal(next, line.Start);
            Assert.Equal(layout.DisplayText.Substring(line.Start, line.Length), line.Text);
            next = line.Start + line.Length;
        }

        Assert.Equal(layout.DisplayText.Length, next);
        Assert.True(layout.Lines.Count >= 4);
        // The newline belongs to the line it ends; otherwise the ranges would leave a gap there.
        Assert.EndsWith("\n", layout.Lines.Single(line => line.Text.Contains("kind", StringComparison.Ordinal)).Text);
    }

    [Theory]
    [InlineData(TextHorizontalAlignment.Left, 0f)]
    [InlineData(TextHorizontalAlignment.Center, 0.5f)]
    [InlineData(TextHorizontalAlignment.Right, 1f)]
    public void Lines_sit_across_the_rectangle_by_horizontal_alignment(TextHorizontalAlignment alignment, float share)
    {
        // Alignment must hold with wrapping on and off alike.
        foreach (var wrap in new[] { true, false })
        {
            var layout = fixture.Renderer.Layout("dice", Body with { HorizontalAlignment = alignment, Wrap = wrap }, 300, 100);
            var line = Assert.Single(layout.Lines);

            Assert.Equal((300 - line.Width) * share, line.Left, 0.5f);
        }
    }

    [Theory]
    [InlineData(TextVerticalAlignment.Top, 0f)]
    [InlineData(TextVerticalAlignment.Middle, 0.5f)]
    [InlineData(TextVerticalAlignment.Bottom, 1f)]
    public void The_block_of_lines_sits_in_the_rectangle_by_vertical_alignment(TextVerticalAlignment alignment, float share)
    {
        var layout = fixture.Renderer.Layout("one\ntwo", Body with { VerticalAlignment = alignment }, 300, 200);

        Assert.Equal((200 - layout.PreferredHeight) * share, layout.Lines[0].Top, 0.5f);
        // The two lines together fill the preferred height exactly, from the top of the first to
        // the bottom of the second.
        Assert.Equal(layout.Lines[0].Top + layout.PreferredHeight, layout.Lines[1].Top + layout.Lines[1].Height, 0.5f);
        Assert.True(layout.Lines[0].Baseline > layout.Lines[0].Top);
    }

    [Fact]
    public void Line_spacing_stretches_the_distance_between_baselines()
    {
        var single = fixture.Renderer.Layout("one\ntwo", Body, 300, 400);
        var double_ = fixture.Renderer.Layout("one\ntwo", Body with { LineSpacing = 2 }, 300, 400);

        // The distance between baselines is compared, not the block height, because that is what
        // spacing is expected to double.
        var singleGap = single.Lines[1].Baseline - single.Lines[0].Baseline;
        var doubleGap = double_.Lines[1].Baseline - double_.Lines[0].Baseline;
        Assert.Equal(singleGap * 2, doubleGap, 1.5f);
    }

    [Theory]
    [InlineData(TextVerticalOverflow.Overflow, 5)]
    [InlineData(TextVerticalOverflow.Truncate, 2)]
    public void Lines_below_the_rectangle_overflow_or_are_dropped(TextVerticalOverflow overflow, int lines)
    {
        var style = Body with { VerticalOverflow = overflow };
        var lineHeight = fixture.Renderer.Layout("a", style, 300, 1000).PreferredHeight;

        // Two and a half lines fit, so the third is cut by the edge. With a line height of 30 the
        // rectangle is 76 high: Truncate keeps the two whole lines and Overflow all five.
        var layout = fixture.Renderer.Layout("1\n2\n3\n4\n5", style, 300, (lineHeight * 2.5f) + 1);

        Assert.Equal(lines, layout.Lines.Count);
        Assert.True(layout.Overflows);
        // The preferred height still counts all five lines, even when three were dropped.
        Assert.Equal(lineHeight * 5, layout.PreferredHeight, 1f);
    }

    [Fact]
    public void Measures_stay_in_canvas_units_whatever_the_device_scale()
    {
        var text = string.Join(' ', Enumerable.Repeat("dice", 7));
        var normal = fixture.Renderer.Layout(text, Body, WidthOf(3) + 2, 1000);
        // A scale of 2.5 must change neither the wrapping nor the sizes, which are not multiplied
        // by it.
        var sharp = fixture.Renderer.Layout(text, Body, WidthOf(3) + 2, 1000, scale: 2.5f);

        Assert.Equal(normal.Lines.Count, sharp.Lines.Count);
        Assert.Equal(normal.PreferredWidth, sharp.PreferredWidth, 1f);
        Assert.Equal(normal.PreferredHeight, sharp.PreferredHeight, 1f);
    }

    /// <summary>The width of a line of the given number of words, measured rather than assumed.</summary>
    private float WidthOf(int words)
    {
        // Wrapping is off, so both samples stay on one line whatever their width.
        var unwrapped = Body with { Wrap = false };
        var one = fixture.Renderer.Layout("dice", unwrapped, 10000, 100).PreferredWidth;
        var two = fixture.Renderer.Layout("dice dice", unwrapped, 10000, 100).PreferredWidth;
        // What two words take beyond twice one word is the space. With 50 for one and 106 for two
        // the space is 6, so three words take 150 + 12 = 162.
        var space = two - (2 * one);
        return (words * one) + ((words - 1) * space);
    }
}
