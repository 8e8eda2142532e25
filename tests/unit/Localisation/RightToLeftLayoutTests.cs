/*
 * Checks what a switch of language does to text and layout: the reordering and wrapping of lines,
 * the choice of digits, and the mirroring of anchors, positions and scales. A test that needs a
 * language makes its own LocaleWorld, places objects in it, calls Switch and reads labels and
 * transforms back. Several then switch to English to show which values return and which stay.
 * Expected right-to-left strings are in visual order, so the word read first stands last in the
 * string.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;

namespace Tessarine.Tests.Localisation;

public sealed class RightToLeftLayoutTests
{
    [Fact]
    public void The_direction_event_is_raised_only_when_the_direction_changes()
    {
        using var world = new LocaleWorld();
        var changes = 0;
        // Subscribed before the first switch, so that the change from the left-to-right start to
        // Arabic is counted.
        ArabicLanguageController.LanguageChange += () => changes++;

        // Three right-to-left languages in a row make one change of direction, so the count stops
        // at 1.
        world.Switch("Arabic");
        world.Switch("Persian");
        world.Switch("Urdu");
        Assert.Equal(1, changes);
        Assert.True(world.Direction.IsArabicLanguage);

        // English turns the direction back (2) and Hebrew turns it again (3).
        world.Switch("English");
        world.Switch("Hebrew");
        Assert.Equal(3, changes);
    }

    [Fact]
    public void Hebrew_lines_read_from_the_right_word_by_word_with_Latin_words_and_numbers_as_written()
    {
        using var world = new LocaleWorld();
        world.Switch("Hebrew");
        const string a = "אחת", b = "שתיים", c = "12", d = "Go";
        // The label starts far wider than the two words so that they lie on one line and can be
        // measured. Its box is then cut to that width plus 4 units, which leaves no room for a
        // third word and forces the break after the second.
        var text = world.Text($"{a} {b}", width: 2000);
        text.Transform.SizeDelta = new Vector2(text.ForceLayout().Lines[0].Width + 4, 200);

        var shown = LocalizationExtention.WrapHebrewByLines($"{a} {b} {c} {d}", text);

        // The second line holds "12 Go" in reading order. Read from the right, that puts "Go" on
        // the left, while the characters of both words keep their order.
        Assert.Equal($"{Reversed(b)} {Reversed(a)}\n{d} {c}", shown);
        // The wrapped text is written to the label as well as returned, and the label is flagged
        // as being in visual order.
        Assert.Equal(shown, text.Value);
        Assert.True(text.VisualOrder);
    }

    /// <summary>
    /// The Hebrew letters are reversed while a Latin or number run is kept whole, its inner dot
    /// included: "3.5" does not become "5.3". Brackets swap places and are also mirrored, so they
    /// still enclose the word.
    /// </summary>
    [Theory]
    [InlineData("ל-Tessarine?", "?Tessarine-ל")]
    [InlineData("(שלום)", "(םולש)")]
    [InlineData("ב-3.5", "3.5-ב")]
    [InlineData("שלב:12", "12:בלש")]
    public void A_Hebrew_word_with_a_Latin_name_or_a_number_in_it_keeps_that_run_readable(string word, string visual)
    {
        using var world = new LocaleWorld();
        world.Switch("Hebrew");
        var text = world.Text(word, width: 2000);

        Assert.Equal(visual, LocalizationExtention.WrapHebrewByLines(word, text));
    }

    [Theory]
    [InlineData("Urdu", "txtConsentWhatWeKeep")]
    [InlineData("Arabic", "txtConsentWhatWeKeep")]
    [InlineData("Persian", "txtNotPersonalisedDesc")]
    public void An_Arabic_script_paragraph_keeps_lines_no_taller_than_other_scripts_and_its_opening_name_on_the_right(string language, string id)
    {
        using var world = new LocaleWorld();
        world.Switch(language);
        var text = world.Text(width: 480, height: 400);
        text.FontSize = 24;
        text.Wrap = true;
        // The text must be on the label before stringconversion, which works on what the label
        // holds.
        LocalizationExtention.setTextWithID(text, id);
        LocalizationExtention.stringconversion(text, false);

        var lines = text.ForceLayout().Lines;
        Assert.True(lines.Count >= 2, $"{language}: the paragraph should wrap");
        // At font size 24 a line may be from 24 to 37.44 units high.
        Assert.All(lines, line => Assert.InRange(line.Height, 24, 24 * 1.56f));
        // The check on the name runs only where the translation opens with it. In visual order the
        // start of the paragraph is the right end of the top line, hence EndsWith; a space left at
        // the break is trimmed first.
        if (LocalizationExtention.GetTextFromID(id).StartsWith("Tessarine", StringComparison.Ordinal))
        {
            Assert.EndsWith("Tessarine", lines[0].Text.TrimEnd(), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_Hebrew_text_switched_on_before_its_column_was_laid_out_wraps_at_the_column_width()
    {
        using var world = new LocaleWorld();
        LayoutSystem.Install(world.World);
        world.Switch("Hebrew");
        var column = new GameObject("Column");
        column.Transform.SizeDelta = new Vector2(600, 400);
        var group = column.AddComponent<VerticalLayoutGroup>();
        group.ControlChildWidth = true;
        group.ControlChildHeight = true;
        // The text's own width of 60 is stale: the column is 600 wide and controls its children's
        // width, but no layout has run yet. Wrapping at 60 would put a line break in the value, so
        // the single line expected below shows that the column's width was used.
        var text = world.Text("תודה שצפית!", width: 60);
        text.Transform.SetParent(column.Transform, false);
        text.Wrap = true;

        LocalizationExtention.stringconversion(text, true);

        Assert.Equal("!תיפצש הדות", text.Value);
    }

    [Fact]
    public void Each_correction_is_chosen_by_the_language_and_Urdu_keeps_Latin_digits()
    {
        using var world = new LocaleWorld();
        var text = world.Text(width: 2000);

        world.Switch("Urdu");
        // The Persian digit style is passed in, yet the result must equal a correction made
        // without a style, which leaves 12 in Latin digits.
        Assert.Equal(RightToLeftText.Correct("دن 12"), LocalizationExtention.ShapeUrduByLines("دن 12", text, (int)DigitStyle.Persian));

        LocalizationExtention.setText(text, "دن 12");
        LocalizationExtention.stringconversion(text, true);
        var once = text.Value;
        // Converting a label that is already corrected must change nothing; reordering the visual
        // text again would turn it back to front.
        LocalizationExtention.stringconversion(text, true);
        Assert.Equal(once, text.Value);

        world.Switch("English");
        // The logical text is set afresh, because the label still holds the Urdu correction. In
        // English it stays as set, even with Arabic letters in it.
        LocalizationExtention.setText(text, "دن 12");
        LocalizationExtention.stringconversion(text, false);
        Assert.Equal("دن 12", text.Value);
        Assert.False(text.VisualOrder);
    }

    [Fact]
    public void A_wrapped_Arabic_correction_keeps_each_line_within_the_text_and_in_reading_order()
    {
        using var world = new LocaleWorld();
        world.Switch("Arabic");
        var logical = world.Manager.GetTextFromID(TextIds.InfoClassic);
        var text = world.Text(width: 300, height: 400);

        LocalizationExtention.setText(text, logical);
        LocalizationExtention.stringconversion(text, true);

        var lines = text.Value.Split('\n');
        // With at least three lines, a wrong line order cannot pass unnoticed in the comparison
        // below.
        Assert.True(lines.Length >= 3, text.Value);
        // The extra half unit allows for rounding in the measured widths.
        Assert.All(text.ForceLayout().Lines, line => Assert.True(line.Width <= 300.5f, $"{line.Text} is {line.Width} wide"));
        // Spaces are dropped on both sides, since a line break may take the place of one.
        Assert.Equal(RightToLeftText.Correct(logical).Replace(" ", string.Empty, StringComparison.Ordinal), Restored(lines));
    }

    /// <summary>
    /// The cases are the left side, the top right corner, the bottom left corner and the centre. An
    /// anchor x of 0 becomes 1 and the reverse, y stays, and 0.5 is its own mirror, so the centred
    /// element keeps its position and alignment too.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, TextAnchor.MiddleLeft, 1f, 0.5f, TextAnchor.MiddleRight)]
    [InlineData(1f, 1f, TextAnchor.UpperRight, 0f, 1f, TextAnchor.UpperRight)]
    [InlineData(0f, 0f, TextAnchor.LowerLeft, 1f, 0f, TextAnchor.LowerRight)]
    [InlineData(0.5f, 0.5f, TextAnchor.MiddleRight, 0.5f, 0.5f, TextAnchor.MiddleRight)]
    public void A_side_anchored_element_mirrors_its_anchors_position_and_text_and_returns_when_the_language_does(
        float x, float y, TextAnchor alignment, float mirroredX, float mirroredY, TextAnchor mirroredAlignment)
    {
        using var world = new LocaleWorld();
        var label = world.Text("Score");
        var rect = label.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(x, y);
        rect.Pivot = new Vector2(x, 0.5f);
        rect.AnchoredPosition = new Vector2(40, 10);
        label.Alignment = alignment;
        // Geometry and alignment are set before the component is added and the language switched,
        // so these are the values to come back to.
        label.AddComponent<LTR_RTL_Arabic>();

        world.Switch("Arabic");
        Assert.Equal(new Vector2(mirroredX, mirroredY), rect.AnchorMin);
        Assert.Equal(mirroredAlignment, label.Alignment);
        Assert.Equal(x == 0.5f ? new Vector2(40, 10) : new Vector2(-40, 10), rect.AnchoredPosition);

        world.Switch("English");
        Assert.Equal(new Vector2(x, y), rect.AnchorMin);
        Assert.Equal(new Vector2(40, 10), rect.AnchoredPosition);
        if (x != 0.5f && y != 1)
        {
            // Top corners are not symmetric: a top-right text keeps its alignment in the other corner.
            Assert.Equal(alignment, label.Alignment);
        }
    }

    [Fact]
    public void An_element_mirrored_by_scale_moves_by_its_width_and_comes_back()
    {
        using var world = new LocaleWorld();
        var obj = new GameObject("Badge");
        obj.Transform.AnchorMin = obj.Transform.AnchorMax = new Vector2(0, 1);
        obj.Transform.Pivot = new Vector2(0, 1);
        obj.Transform.SizeDelta = new Vector2(100, 50);
        obj.Transform.AnchoredPosition = new Vector2(20, -20);
        obj.AddComponent<LTR_RTL_Arabic>().IsDirectionChange = true;

        world.Switch("Persian");
        Assert.Equal(new Vector2(1, 1), obj.Transform.AnchorMin);
        Assert.Equal(new Vector2(1, 1), obj.Transform.Pivot);
        // The left edge was 20 units in from the left. With the pivot at x 1 and the scale at -1,
        // the element is drawn rightwards from its pivot, so the pivot must stand 20 + 100 = 120
        // units in from the right to leave the same gap of 20.
        Assert.Equal(new Vector2(-120, -20), obj.Transform.AnchoredPosition);
        Assert.Equal(new Vector2(-1, 1), obj.Transform.LocalScale);

        world.Switch("English");
        Assert.Equal(new Vector2(0, 1), obj.Transform.AnchorMin);
        Assert.Equal(new Vector2(20, -20), obj.Transform.AnchoredPosition);
        Assert.Equal(Vector2.One, obj.Transform.LocalScale);
    }

    [Fact]
    public void A_mirrored_group_counter_mirrors_its_children_and_stays_mirrored_when_enabled_again()
    {
        using var world = new LocaleWorld();
        // Arabic is already on when the component is added, so the row must mirror without a
        // change of direction to prompt it.
        world.Switch("Arabic");
        var row = new GameObject("Row");
        var child = new GameObject("Icon", row);
        row.AddComponent<MirrorDirectionForAllChild>();
        world.Step();
        // Enabling the row again must not flip it a second time, as -1 times -1 would put the
        // scale back to 1.
        row.SetActive(false);
        row.SetActive(true);
        world.Step();

        Assert.Equal(-1, row.Transform.LocalScale.X);
        // The child is flipped within its flipped row, so the two scales cancel and the icon is
        // drawn the right way round.
        Assert.Equal(-1, child.Transform.LocalScale.X);

        world.Switch("English");
        Assert.Equal(1, row.Transform.LocalScale.X);
        Assert.Equal(1, child.Transform.LocalScale.X);
    }

    [Fact]
    public void A_single_mirrored_object_takes_its_position_in_right_to_left_languages_and_keeps_it_after()
    {
        using var world = new LocaleWorld();
        var arrow = new GameObject("Arrow");
        arrow.Transform.AnchoredPosition = new Vector2(100, 0);
        arrow.AddComponent<MirrorDirectionForSingleObject>().PositionUpdate = new Vector2(-100, 0);

        world.Switch("Hebrew");
        Assert.Equal(new Vector2(-1, 1), arrow.Transform.LocalScale);
        Assert.Equal(new Vector2(-100, 0), arrow.Transform.AnchoredPosition);

        world.Switch("English");
        Assert.Equal(Vector2.One, arrow.Transform.LocalScale);
        // Only the scale returns with English; the position given by PositionUpdate stays.
        Assert.Equal(new Vector2(-100, 0), arrow.Transform.AnchoredPosition);
    }

    /// <summary>
    /// The digits from U+0661 are converted, while the Persian forms from U+06F1 are different
    /// characters and pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData("\u0661\u0662\u0663a", "123a")]
    [InlineData("\u06F1\u06F2", "\u06F1\u06F2")]
    public void Arabic_Indic_digits_become_ASCII_and_other_characters_stay(string text, string converted)
    {
        Assert.Equal(converted, ArabicLanguageController.ConvertArabicNumberToEnglishNumber(text));
    }

    [Theory]
    [InlineData("Arabic", "\u0661\u0662")]
    [InlineData("Persian", "\u06F1\u06F2")]
    [InlineData("English", "12")]
    public void A_number_takes_the_digits_of_a_right_to_left_language(string language, string digits)
    {
        using var world = new LocaleWorld();
        world.Switch(language);
        // The arguments are the same for each language, so the digits can only follow from the
        // current language.
        Assert.Equal(digits, world.Direction.NumberConvertToArabic("12", null, 4, false, false));
    }

    /// <summary>
    /// Reversing char by char is enough here, as the words used have no combining marks.
    /// </summary>
    private static string Reversed(string word) => new([.. word.Reverse()]);

    /// <summary>The visual lines read back as one right-to-left line: the top line is rightmost.</summary>
    private static string Restored(string[] lines) => string.Concat(lines.Reverse()).Replace(" ", string.Empty, StringComparison.Ordinal);
}
