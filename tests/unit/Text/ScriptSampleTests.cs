/*
 * Checks that sample sentences in many scripts can be drawn. One test asks a library of each
 * language for a face per character, another checks which regional Han face is chosen, and the
 * last draws all samples on one sheet through the shared renderer and counts bright pixels per
 * line. Samples feeds both the first and the last test, so a row added there is covered by both.
 */
using System.Text;
using SkiaSharp;
using Tessarine.Engine.Text;

namespace Tessarine.Tests.Text;

[Collection(TextCollection.Name)]
public sealed class ScriptSampleTests(TextFixture fixture)
{
    /// <summary>
    /// Each row holds a language code as FontLibrary takes it and a sentence in that language.
    /// </summary>
    public static readonly TheoryData<string, string> Samples = new()
    {
        { "EN", "Merge three dice to score!" },
        { "VI", "Ghép ba viên xúc xắc" },
        { "RU", "Соедините три кубика: 120" },
        { "EL", "Ενώστε τρία ζάρια" },
        { "AR", "اجمع ثلاثة أحجار نرد" },
        { "FA", "سه تاس را ادغام کنید" },
        { "UR", "تین پانسے ملائیں" },
        { "IW", "מזגו שלוש קוביות" },
        { "HI", "तीन पासे मिलाएँ" },
        { "MR", "तीन फासे जोडा" },
        { "TH", "รวมลูกเต๋าสามลูก" },
        { "JA", "サイコロを3つ合わせよう" },
        { "ZHsi", "合并三个骰子" },
        { "ZHtr", "合併三個骰子" },
        { "KO", "주사위 세 개를 합치세요" },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Every_letter_of_every_script_has_a_face_that_draws_it(string language, string sample)
    {
        using var fonts = new FontLibrary(language);
        // Walking runes rather than chars keeps a character outside the basic plane whole instead
        // of splitting it into two surrogates.
        foreach (var rune in sample.EnumerateRunes())
        {
            // A space has nothing to draw, so its glyph is no evidence of coverage.
            if (Rune.IsWhiteSpace(rune))
            {
                continue;
            }

            var face = fonts.FaceFor(rune.Value);
            using var font = new SKFont(face);
            Assert.True(font.GetGlyph(rune.Value) != 0, $"U+{rune.Value:X4} of {language} falls to a box in {face.FamilyName}");
        }

        Assert.Empty(fonts.MissingFaces);
    }

    /// <summary>
    /// The same character is asked for under each language, so only the language can change the
    /// family. English, which has no Han form of its own, gets the Japanese one.
    /// </summary>
    [Theory]
    [InlineData("JA", "Noto Sans CJK JP")]
    [InlineData("ZHsi", "Noto Sans CJK SC")]
    [InlineData("ZHtr", "Noto Sans CJK TC")]
    [InlineData("KO", "Noto Sans CJK KR")]
    [InlineData("EN", "Noto Sans CJK JP")]
    public void Han_characters_take_the_form_of_the_current_language(string language, string family)
    {
        using var fonts = new FontLibrary(language);
        Assert.Equal(family, fonts.FaceFor('骰').FamilyName);
    }

    [Fact]
    public void A_sheet_of_every_script_draws_ink_on_every_line()
    {
        const int width = 900;
        const int lineHeight = 64;
        var samples = Samples.Select(row => ((string)row[0], (string)row[1])).ToArray();
        using var bitmap = new SKBitmap(width, lineHeight * samples.Length);
        // The canvas is disposed at the end of this block, before the pixels are read below.
        using (var canvas = new SKCanvas(bitmap))
        {
            // The background's red is 0x1B and the outline's 0x3B, while the text and the language
            // tag both have 0xFF. InkIn can therefore tell letters from the rest by red alone,
            // with its limit at 0xC0.
            canvas.Clear(new SKColor(0x1B, 0x17, 0x40));
            for (var i = 0; i < samples.Length; i++)
            {
                var (language, sample) = samples[i];
                var style = new TextStyle { FontSize = 34, Color = new SKColor(0xFF, 0xF6, 0xE5), VerticalAlignment = TextVerticalAlignment.Middle, OutlineWidth = 2, OutlineColor = new SKColor(0x3B, 0x2A, 0x55) };
                var isRightToLeft = language is "AR" or "FA" or "UR" or "IW";
                // Each sample owns a band 64 pixels high: sample 2 runs from y 128 to 192, with 12
                // pixels free at either side.
                var rect = new SKRect(12, i * lineHeight, width - 12, (i + 1) * lineHeight);
                fixture.Renderer.Draw(canvas, $"<color=#FFC233>{language}</color>  {sample}", style with { HorizontalAlignment = isRightToLeft ? TextHorizontalAlignment.Right : TextHorizontalAlignment.Left }, rect);
            }
        }

        for (var i = 0; i < samples.Length; i++)
        {
            // A band has 900 x 64 = 57600 pixels, so 500 is a low bar that only a nearly blank
            // line misses.
            Assert.True(InkIn(bitmap, i * lineHeight, (i + 1) * lineHeight) > 500, $"line {samples[i].Item1} shows almost nothing");
        }
    }

    /// <summary>
    /// The bottom row is excluded, so neighbouring bands never count the same row twice.
    /// </summary>
    private static int InkIn(SKBitmap bitmap, int top, int bottom)
    {
        var ink = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Red > 0xC0)
                {
                    ink++;
                }
            }
        }

        return ink;
    }
}
