/*
 * Covers the colour and bold tags of rich text, from parsing to painted pixels. The parsing tests
 * call RichTextMarkup directly and compare the displayed text and its spans, the latter flattened
 * to a string by Describe. The painting tests render through the shared fixture and judge the
 * bitmap by counting pixels or listing columns that match a colour test. Colour thresholds are
 * loose because antialiased edges blend colours.
 */
using SkiaSharp;
using Tessarine.Engine.Text;

namespace Tessarine.Tests.Text;

[Collection(TextCollection.Name)]
public sealed class RichTextMarkupTests(TextFixture fixture)
{
    /// <summary>
    /// The third value lists the spans in order, separated by semicolons, each as text, colour and
    /// weight. In "red|FF0000FF|n" the colour is RRGGBBAA, with FF as alpha when the tag gives six
    /// digits; "-" means no colour of its own, and b or n means bold or normal.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain", "plain|-|n")]
    [InlineData("a <color=#FF0000>red</color> b", "a red b", "a |-|n;red|FF0000FF|n; b|-|n")]
    [InlineData("<color=#00FF0080>half</color>", "half", "half|00FF0080|n")]
    [InlineData("<b>bold <color=#0000FF>blue</color></b>!", "bold blue!", "bold |-|b;blue|0000FFFF|b;!|-|n")]
    [InlineData("<color=#FF0000>r<color=#00FF00>g</color>r</color>", "rgr", "r|FF0000FF|n;g|00FF00FF|n;r|FF0000FF|n")]
    [InlineData("<B>up</B><COLOR=#abcdef>case</COLOR>", "upcase", "up|-|b;case|ABCDEFFF|n")]
    [InlineData("<color=\"#FF0000\">quoted</color>", "quoted", "quoted|FF0000FF|n")]
    public void Tags_style_exactly_the_characters_between_them(string text, string display, string spans)
    {
        var parsed = RichTextMarkup.Parse(text);

        Assert.Equal(display, parsed.Display);
        Assert.Equal(spans, Describe(parsed));
    }

    [Theory]
    [InlineData("<color=red>named</color>")]
    [InlineData("<color=#12345>short</color>")]
    [InlineData("<color=#GGGGGG>hex</color>")]
    [InlineData("<b>never closed")]
    [InlineData("closed never opened</b>")]
    [InlineData("</color>")]
    [InlineData("a < b > c")]
    [InlineData("<i>other tags</i>")]
    [InlineData("<color=#FF0000>")]
    public void Malformed_or_unmatched_tags_show_as_written(string text)
    {
        var parsed = RichTextMarkup.Parse(text);

        Assert.Equal(text, parsed.Display);
        // No span may carry a colour, so a rejected colour tag leaves no styling behind as well as
        // staying visible.
        Assert.All(parsed.Spans, span => Assert.Null(span.Color));
    }

    /// <summary>
    /// In the first case the colour pair encloses a stray closing b, so the colour tags are taken
    /// and both b tags stay as text, giving "&lt;b&gt;x&lt;/b&gt;". In the second, the extra "&lt;"
    /// is kept and the pair after it still works.
    /// </summary>
    [Theory]
    [InlineData("<b><color=#FF0000>x</b></color>", "<b>x</b>")]
    [InlineData("<<b>x</b>", "<x")]
    [InlineData("1 < 2 <b>yes</b>", "1 < 2 yes")]
    public void Only_the_well_nested_tags_of_a_mixed_text_are_taken(string text, string display)
    {
        Assert.Equal(display, RichTextMarkup.Parse(text).Display);
    }

    [Fact]
    public void With_rich_text_off_tags_are_drawn_as_text()
    {
        var layout = fixture.Renderer.Layout("<b>x</b>", new TextStyle { RichText = false }, 300, 100);

        Assert.Equal("<b>x</b>", layout.DisplayText);
    }

    [Fact]
    public void A_colour_tag_paints_its_own_word_and_the_style_colour_paints_the_rest()
    {
        var style = new TextStyle { FontSize = 40, Color = new SKColor(0, 0, 255), Wrap = false };
        using var bitmap = fixture.Render("<color=#FF0000>RED</color> BLUE", style, 400, 60);

        var red = ColumnsWhere(bitmap, pixel => pixel.Red > 200 && pixel.Blue < 50);
        var blue = ColumnsWhere(bitmap, pixel => pixel.Blue > 200 && pixel.Red < 50);
        // Max and Min throw on an empty list, so both colours must be found before their columns
        // are compared.
        Assert.NotEmpty(red);
        Assert.NotEmpty(blue);
        // The last red column lying left of the first blue one proves that the tag's colour stops
        // at the end of its word.
        Assert.True(red.Max() < blue.Min(), $"red reaches x={red.Max()}, blue starts at x={blue.Min()}");
    }

    [Fact]
    public void An_outline_rings_the_letters_in_its_own_colour_and_a_bold_tag_lays_down_more_ink()
    {
        var white = new TextStyle { FontSize = 48, Color = SKColors.White, Wrap = false };
        // Requiring high alpha leaves out the faint outer edge of the outline, so only nearly
        // solid red pixels count.
        static bool Red(SKColor p) => p.Alpha > 200 && p.Red > 200 && p.Green < 60 && p.Blue < 60;
        static bool White(SKColor p) => p.Red > 230 && p.Green > 230 && p.Blue > 230;
        static bool Ink(SKColor p) => p.Alpha > 128;

        using var bare = fixture.Render("HI", white, 200, 80);
        using var outlined = fixture.Render("HI", white with { OutlineWidth = 3, OutlineColor = new SKColor(255, 0, 0) }, 200, 80);
        Assert.Equal(0, Count(bare, Red));
        Assert.True(Count(outlined, Red) > 100, $"only {Count(outlined, Red)} outline pixels");
        // An outline may cover the rim of a letter, but more than a third of the white that the
        // bare text shows must survive.
        Assert.True(Count(outlined, White) > Count(bare, White) / 3, "the outline covered the letters themselves");

        using var regular = fixture.Render("mmm", white, 300, 80);
        using var bold = fixture.Render("<b>mmm</b>", white, 300, 80);
        // Bold must cover over 10% more pixels: against 1000 regular pixels it needs more than
        // 1100.
        Assert.True(Count(bold, Ink) > Count(regular, Ink) * 1.1, $"bold {Count(bold, Ink)} against regular {Count(regular, Ink)} pixels of ink");
    }

    private static int Count(SKBitmap bitmap, Func<SKColor, bool> test)
    {
        var count = 0;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                count += test(bitmap.GetPixel(x, y)) ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>
    /// Cuts each span's text out of Display by Start and Length, so a span with wrong bounds shows
    /// up as wrong text in the comparison.
    /// </summary>
    private static string Describe(MarkupText parsed) => string.Join(';', parsed.Spans.Select(span =>
        $"{parsed.Display.Substring(span.Start, span.Length)}|{(span.Color is { } c ? $"{c.Red:X2}{c.Green:X2}{c.Blue:X2}{c.Alpha:X2}" : "-")}|{(span.Bold ? "b" : "n")}"));

    private static List<int> ColumnsWhere(SKBitmap bitmap, Func<SKColor, bool> test)
    {
        var columns = new List<int>();
        for (var x = 0; x < bitmap.Width; x++)
        {
            for (var y = 0; y < bitmap.Height; y++)
            {
                if (test(bitmap.GetPixel(x, y)))
                {
                    columns.Add(x);
                    // One hit is enough for a column, so each x is listed once and in ascending
                    // order.
                    break;
                }
            }
        }

        return columns;
    }
}
