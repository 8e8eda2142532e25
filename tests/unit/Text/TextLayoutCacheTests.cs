/*
 * Checks when a text layout is reused and when it is built anew, both through the shared renderer
 * and on TextLayoutCache itself. Reuse is proved by object identity: the same instance means a
 * cache hit. Tests that need a small capacity or a language switch build their own cache, and for
 * the switch their own font library, to leave the shared ones undisturbed. The last two tests
 * cover the allocation cost of repeated drawing and the messages for bad arguments.
 */
using SkiaSharp;
using Tessarine.Engine.Text;

namespace Tessarine.Tests.Text;

[Collection(TextCollection.Name)]
public sealed class TextLayoutCacheTests(TextFixture fixture)
{
    private static readonly TextStyle Style = new() { FontSize = 30 };

    [Fact]
    public void An_unchanged_text_gets_the_same_layout_and_any_change_that_moves_glyphs_a_new_one()
    {
        var renderer = fixture.Renderer;
        var first = renderer.Layout("Score 120", Style, 300, 80, 2);

        Assert.Same(first, renderer.Layout("Score 120", Style, 300, 80, 2));
        // Colour and outline affect painting but move no glyph, so they must not cause a new
        // layout.
        Assert.Same(first, renderer.Layout("Score 120", Style with { Color = SKColors.Red, OutlineWidth = 3 }, 300, 80, 2));
        Assert.NotSame(first, renderer.Layout("Score 121", Style, 300, 80, 2));
        Assert.NotSame(first, renderer.Layout("Score 120", Style with { FontSize = 31 }, 300, 80, 2));
        Assert.NotSame(first, renderer.Layout("Score 120", Style with { Bold = true }, 300, 80, 2));
        Assert.NotSame(first, renderer.Layout("Score 120", Style, 301, 80, 2));
        // The device scale is part of what identifies a layout, even with text, style and
        // rectangle unchanged.
        Assert.NotSame(first, renderer.Layout("Score 120", Style, 300, 80, 1));
    }

    [Fact]
    public void The_least_recently_used_layout_leaves_a_full_cache()
    {
        using var cache = new TextLayoutCache(fixture.Fonts, capacity: 2);
        var a = cache.Get("a", Style, 100, 50, 1);
        var b = cache.Get("b", Style, 100, 50, 1);
        // Reading "a" again makes "b" the least recently used, so adding "c" to the full cache of
        // two pushes out "b".
        Assert.Same(a, cache.Get("a", Style, 100, 50, 1));

        cache.Get("c", Style, 100, 50, 1);

        Assert.Equal(2, cache.Count);
        // "a" must be checked before "b": fetching the evicted "b" adds it again and pushes out
        // another entry, which would be "a" if it had not just been read.
        Assert.Same(a, cache.Get("a", Style, 100, 50, 1));
        Assert.NotSame(b, cache.Get("b", Style, 100, 50, 1));
    }

    [Fact]
    public void A_change_of_language_drops_the_layouts_made_with_the_old_faces()
    {
        using var fonts = new FontLibrary("JA");
        using var cache = new TextLayoutCache(fonts);
        var japanese = cache.Get("骰子", Style, 100, 50, 1);

        fonts.SetLanguage("ZHsi");

        // Text, style and size are unchanged, so only the switch of language can explain a new
        // layout.
        Assert.NotSame(japanese, cache.Get("骰子", Style, 100, 50, 1));
    }

    [Fact]
    public void Drawing_an_unchanged_text_again_allocates_nothing()
    {
        // Outline, best fit, tags and three scripts together take the draw through many paths, so
        // an allocation in any of them would show.
        var rich = Style with { OutlineWidth = 2, BestFit = true, MinSize = 12, MaxSize = 40 };
        using var bitmap = new SKBitmap(400, 200);
        using var canvas = new SKCanvas(bitmap);
        var rect = new SKRect(10, 10, 390, 190);
        const string text = "<color=#FFC233>Coins</color> <b>1,250</b> — سه تاس 骰子";

        // Warm up past the first calls, whose one-time set-up (lazy statics, first paint objects) is not a frame's cost.
        for (var warm = 0; warm < 5; warm++)
        {
            fixture.Renderer.Draw(canvas, text, rich, rect, 0.8f, 1.5f);
        }

        // The delegate is created before Least starts measuring, so its own allocation is not
        // counted. Each measured window covers 100 draws, so even one small allocation per draw
        // adds up.
        Assert.Equal(0, ThreadAllocations.Least(() =>
        {
            for (var frame = 0; frame < 100; frame++)
            {
                fixture.Renderer.Draw(canvas, text, rich, rect, 0.8f, 1.5f);
            }
        }));
    }

    [Fact]
    public void Misuse_is_refused_with_the_cure_in_the_message()
    {
        var renderer = fixture.Renderer;

        // Assert.Throws accepts only the exact exception type, so a derived one such as
        // ArgumentOutOfRangeException would fail here.
        Assert.Contains("new TextStyle()", Assert.Throws<ArgumentException>(() => renderer.Layout("x", default, 100, 100)).Message, StringComparison.Ordinal);
        Assert.Contains("pass 1", Assert.Throws<ArgumentOutOfRangeException>(() => renderer.Layout("x", Style, 100, 100, 0)).Message, StringComparison.Ordinal);
        Assert.Contains("text \"Coins\" is -1 x 100", Assert.Throws<ArgumentOutOfRangeException>(() => renderer.Layout("Coins", Style, -1, 100)).Message, StringComparison.Ordinal);
        Assert.Contains("text \"a\\u000ab\" is NaN x 100", Assert.Throws<ArgumentOutOfRangeException>(() => renderer.Layout("a\nb", Style, float.NaN, 100)).Message, StringComparison.Ordinal);
        // A long text is cut for the message: of 60 letters, 40 are quoted, followed by an
        // ellipsis.
        Assert.Contains("\"" + new string('w', 40) + "…\" is 100 x Infinity", Assert.Throws<ArgumentOutOfRangeException>(() => renderer.Layout(new string('w', 60), Style, 100, float.PositiveInfinity)).Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentException>(() => renderer.Layout("x", Style with { LineSpacing = 0 }, 100, 100));
    }
}
