/*
 * Covers the second localisation: breaking a text at a word count or at a width, and starting its
 * manager. The word-count break is a static call that needs no world, while the manager is checked
 * in a started game and the width break on a label in a world of its own.
 */
using Tessarine.Engine;
using Tessarine.Engine.Text;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Tests.Frame;

namespace Tessarine.Tests.Localisation;

public sealed class Texts3DTests
{
    /// <summary>
    /// The break place is the number of words kept on the first line, and the space after them
    /// becomes the line break. Zero leaves the text whole.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1, "one\ntwo three")]
    [InlineData("one two three", 2, "one two\nthree")]
    [InlineData("one two three", 0, "one two three")]
    [InlineData("single", 0, "single")]
    public void A_break_place_puts_that_word_on_a_new_line(string text, int breakPlace, string broken)
    {
        Assert.Equal(broken, LocaleManager_Drovane.WrapBySpace(text, breakPlace));
    }

    [Fact]
    public void Nothing_starts_the_second_localisation_and_its_start_makes_one_lasting_manager()
    {
        using var game = new GameWorld().Started();
        Assert.False(LocaleManager_Drovane.isInitialized);
        Assert.Null(game.World.FindObjectOfType<LocaleManager_Drovane>());

        LocaleManager_Drovane.init();
        // The repeated call must neither add a manager nor raise the launch count, which stays at
        // 1.
        LocaleManager_Drovane.init();

        Assert.Single(game.World.FindObjectsOfType<LocaleManager_Drovane>());
        Assert.Equal(LocaleManager_Drovane.Locales.EN, LocaleManager_Drovane.instance!.currentLocale);
        Assert.Equal(1, game.Prefs.GetInt(LocaleManager_Drovane.LaunchCountKey));
    }

    [Fact]
    public void A_given_text_breaks_before_the_word_that_would_make_its_line_too_wide()
    {
        using var world = new LocaleWorld();
        var label = world.Text(width: 2000);
        var text = label.AddComponent<LocaleText_Drovane>();
        var style = label.Style with { Wrap = false, HorizontalAlignment = TextHorizontalAlignment.Left };
        // The no-break space stands in for the blank that ends the expected last line; the huge
        // box without wrapping keeps the measured text on one line.
        var width = TextServices.For(world.World).Layout("three four\u00A0", style, 1e6f, 1e6f).Lines[0].Width;

        // One unit of slack lets "three four " fit, while "three" after "one two " must be too
        // wide.
        text.TextWrapWidth = width + 1;
        text.SetLocaleStringWithWrap("one two three four");

        Assert.Equal("one two \nthree four ", label.Value);
    }
}
