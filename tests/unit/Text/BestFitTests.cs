/*
 * Checks that best-fit layout picks the largest font size in its range that holds the text,
 * without overflowing or splitting a word. The tests lay text out through the shared fixture's
 * renderer and inspect the size, lines and overflow flag that come back.
 */
using Tessarine.Engine.Text;

namespace Tessarine.Tests.Text;

[Collection(TextCollection.Name)]
public sealed class BestFitTests(TextFixture fixture)
{
    private static readonly TextStyle Fitted = new() { BestFit = true, MinSize = 10, MaxSize = 60 };

    public static readonly TheoryData<string, bool> Texts = new()
    {
        { "Play", true },
        { "Merge three dice", true },
        { "Merge three dice of the same value to make a bigger one and score", true },
        { "Merge three dice of a kind", false },
        { "سه تاس را ادغام کنید تا امتیاز بگیرید", true },
        { "サイコロを3つ合わせて大きな数を作ろう", true },
        { "Zusammenführungsbonuspunkte", true },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Best_fit_takes_the_largest_size_that_fits_and_never_overflows(string text, bool wrap)
    {
        // The 0.05 added to the box in the checks below allows for rounding in the measured sizes.
        var style = Fitted with { Wrap = wrap };
        var layout = fixture.Renderer.Layout(text, style, 260, 90);

        Assert.False(layout.Overflows);
        Assert.True(layout.PreferredWidth <= 260.05f && layout.PreferredHeight <= 90.05f);
        // At MaxSize there is no larger size to try. Below it, one size up must fail, by
        // overflowing or by splitting a word.
        if (layout.FontSize < style.MaxSize)
        {
            var larger = fixture.Renderer.Layout(text, style with { BestFit = false, FontSize = layout.FontSize + 1 }, 260, 90);
            Assert.True(larger.Overflows || BreaksWord(larger), $"size {layout.FontSize + 1} would also fit");
        }
    }

    [Fact]
    public void Longer_text_gets_a_smaller_size()
    {
        var sizes = new[] { "Go", "Merge dice", "Merge three dice of a kind", "Merge three dice of a kind to make the next value up" }
            .Select(text => fixture.Renderer.Layout(text, Fitted, 260, 90).FontSize)
            .ToArray();

        Assert.Equal(60, sizes[0]);
        for (var i = 1; i < sizes.Length; i++)
        {
            Assert.True(sizes[i] < sizes[i - 1], $"sizes {string.Join(", ", sizes)}");
        }
    }

    [Fact]
    public void Text_that_does_not_fit_even_at_the_smallest_size_takes_it_and_says_it_overflows()
    {
        // 200 words make 999 characters, far too many for a box of 100 by 40 at size 10.
        var layout = fixture.Renderer.Layout(string.Join(' ', Enumerable.Repeat("dice", 200)), Fitted, 100, 40);

        Assert.Equal(10, layout.FontSize);
        Assert.True(layout.Overflows);
    }

    [Fact]
    public void Best_fit_keeps_a_long_word_whole_by_shrinking_it()
    {
        // The height of 200 leaves room for more lines, so a single line shows that the word is
        // shrunk rather than split.
        var layout = fixture.Renderer.Layout("Zusammenführungsbonuspunkte", Fitted, 260, 200);

        Assert.Single(layout.Lines);
    }

    /// <summary>
    /// The first row has a minimum below one; in the second the minimum of 20 lies above the
    /// maximum of 10.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(20, 10)]
    public void Best_fit_with_a_size_range_that_is_empty_or_below_one_is_refused(int min, int max)
    {
        var error = Assert.Throws<ArgumentException>(() => fixture.Renderer.Layout("x", Fitted with { MinSize = min, MaxSize = max }, 100, 100));

        Assert.Contains("MinSize", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A line that ends in a letter counts as cut inside a word, one that ends in a space or
    /// punctuation does not. The last line is left out because nothing follows it. No other line
    /// may be empty, or the index would throw.
    /// </summary>
    private static bool BreaksWord(TextLayout layout) =>
        layout.Lines.Take(layout.Lines.Count - 1).Any(line => char.IsLetter(line.Text[^1]) && !IsCjk(line.Text[^1]));

    /// <summary>
    /// Kana and Chinese characters lie from 0x3000 up and may be broken between any two, so a line
    /// ending in one is no split word. Persian letters lie below and count as parts of words.
    /// </summary>
    private static bool IsCjk(char c) => c >= 0x3000;
}
