/*
 * Checks how FontLibrary picks a face for a character, from the font files or from system
 * substitutes, and how it reacts to a change of language. Each test builds its own library, so a
 * language switch or a failed file search here cannot reach the library the fixture shares.
 */
using Tessarine.Engine.Text;

namespace Tessarine.Tests.Text;

public sealed class FontLibraryTests
{
    [Fact]
    public void Without_the_pinned_font_files_every_face_comes_from_the_system_and_each_substitute_is_logged()
    {
        var log = new List<string>();
        // The given folder is meant not to exist, so the search finds no file and log.Add receives
        // the substitution messages.
        using var fonts = new FontLibrary("AR", [Path.Combine(Path.GetTempPath(), "no-fonts-here")], log.Add);

        Assert.NotNull(fonts.Primary);
        Assert.Contains(log, line => line.Contains("Quicksand-Bold.ttf", StringComparison.Ordinal));
        Assert.Contains(log, line => line.Contains("NotoSansArabic-Bold.ttf", StringComparison.Ordinal));
        // Glyph 0 is a font's missing-glyph box, so any other index means the substitute can draw
        // the letter.
        Assert.True(new SkiaSharp.SKFont(fonts.FaceFor('ب')).GetGlyph('ب') != 0);
    }

    [Fact]
    public void Faces_of_the_language_load_at_start_and_a_switch_of_language_is_counted()
    {
        var log = new List<string>();
        using var fonts = new FontLibrary("TH", log.Add);
        var generation = fonts.Generation;

        // Setting the current language again must leave Generation alone; only the move from TH to
        // HI raises it, by one.
        fonts.SetLanguage("TH");
        Assert.Equal(generation, fonts.Generation);
        fonts.SetLanguage("HI");

        Assert.Equal(generation + 1, fonts.Generation);
        Assert.Equal("HI", fonts.LanguageCode);
        Assert.Empty(log);
        Assert.Empty(fonts.MissingFaces);
    }

    [Fact]
    public void Latin_letters_stay_in_the_primary_face()
    {
        using var fonts = new FontLibrary("EN");

        Assert.Equal("Quicksand", fonts.FaceFor('Q').FamilyName);
        // The accented Vietnamese letter must come from the same face object as plain Latin, while
        // the Cyrillic one must come from another.
        Assert.Same(fonts.Primary, fonts.FaceFor('ế'));
        Assert.NotSame(fonts.Primary, fonts.FaceFor('Ж'));
    }
}
