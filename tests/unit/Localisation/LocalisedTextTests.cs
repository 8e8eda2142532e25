/*
 * Tests how labels get their text and keep it right when the language changes, both through the
 * LocalizationExtention calls and through components bound to an object. Components are set up on
 * an inactive object, which is then switched on, so they start with their fields already filled. A
 * test then switches language through LocaleWorld and reads the label back. It steps the world
 * only where the result needs frames to pass.
 */
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;

namespace Tessarine.Tests.Localisation;

public sealed class LocalisedTextTests
{
    [Fact]
    public void Set_operations_show_the_table_text_keep_the_text_for_a_missing_id_and_show_at_signs_only_when_formatted()
    {
        using var world = new LocaleWorld();
        // The label starts with a text of its own so that a missing ID, which leaves it alone, can
        // be told from one that empties it.
        var text = world.Text("before");

        LocalizationExtention.setTextWithID(text, "txtNoSuchText");
        Assert.Equal("before", text.Value);

        LocalizationExtention.setTextWithID(text, TextIds.Play);
        Assert.Equal("Play", text.Value);

        LocalizationExtention.setFormattedTextWithID(text, TextIds.Day, TextFormation.Of("3"));
        Assert.Equal("Day 3", text.Value);

        LocalizationExtention.setText(text, "1200");
        Assert.Equal("1200", text.Value);
    }

    [Fact]
    public void An_empty_marker_shows_an_empty_text_when_set_plainly_and_itself_when_formatted()
    {
        using var world = new LocaleWorld();
        var table = TextTable.Parse("<r><string name=\"gap\">@</string></r>");
        // Reflection puts the small table in place of the manager's current one without a switch
        // of language, so the lookups below find "gap" there.
        typeof(LocaleManager).GetProperty(nameof(LocaleManager.xDocLocale))!.SetValue(world.Manager, table);
        var text = world.Text("before");

        LocalizationExtention.setTextWithID(text, "gap");
        Assert.Equal(string.Empty, text.Value);

        // A text that is nothing but the marker is not filled: the argument "1" is dropped and "@"
        // itself is shown. Set plainly, the same entry gives an empty text.
        LocalizationExtention.setFormattedTextWithID(text, "gap", TextFormation.Of("1"));
        Assert.Equal("@", text.Value);
    }

    [Fact]
    public void A_template_text_without_an_id_finds_its_id_and_follows_every_switch()
    {
        using var world = new LocaleWorld();
        // No ID is given, so the component searches the table for the shown text when it is
        // switched on. The search ignores case, and the label then takes the table's own spelling:
        // "PLAY" becomes "Play".
        var (text, bound) = world.Bound("PLAY");

        Assert.Equal(TextIds.Play, bound.txtID);
        Assert.Equal("Play", text.Value);
        world.Switch("German");
        Assert.Equal("Spielen", text.Value);
        world.Switch("Japanese");
        Assert.Equal("プレイ", text.Value);
    }

    [Fact]
    public void A_bound_text_filled_with_placeholders_fills_them_again_after_a_switch()
    {
        using var world = new LocaleWorld();
        var (text, bound) = world.Bound("Play");

        // Setting the label also updates the component bound to it, which takes over the ID and
        // keeps the argument. That is how "500" is still there to fill the German text.
        LocalizationExtention.setFormattedTextWithID(text, TextIds.CoinCount, TextFormation.Of("500"));
        Assert.Equal(TextIds.CoinCount, bound.txtID);
        world.Switch("German");
        Assert.Equal("500 Münzen", text.Value);

        // A plain set replaces the formatted binding, so the next switch shows the new ID's text
        // with nothing filled in.
        LocalizationExtention.setTextWithID(text, TextIds.Shop);
        world.Switch("French");
        Assert.Equal("Boutique", text.Value);
    }

    [Fact]
    public void A_bound_text_is_corrected_after_its_delay_in_a_right_to_left_language_unless_it_stays_English()
    {
        using var world = new LocaleWorld();
        var (corrected, _) = world.Bound("Play", setUp: b => b.delayedLoad = 0.5f);
        // englishText holds back only the right-to-left correction. The text is still translated,
        // as the Arabic value below shows.
        var (english, _) = world.Bound("Play", setUp: b => b.englishText = true);

        world.Switch("Arabic");
        // Right after the switch the label holds the translation in logical order. Correction
        // waits for delayedLoad, so the step of 0.6 must be longer than the 0.5 set above.
        Assert.Equal("العب", corrected.Value);
        Assert.False(corrected.VisualOrder);
        world.Step(0.6);
        Assert.Equal(RightToLeftText.Correct("العب"), corrected.Value);
        Assert.True(corrected.VisualOrder);
        Assert.Equal("العب", english.Value);
        Assert.False(english.VisualOrder);

        world.Switch("English");
        Assert.Equal("Play", corrected.Value);
        // The flag has to be cleared along with the text, or the English word would still be
        // treated as visually ordered. No step is needed for this.
        Assert.False(corrected.VisualOrder);
    }

    [Fact]
    public void Hindi_draws_bound_texts_at_the_face_weight_and_a_language_without_a_font_gives_each_text_its_own_back()
    {
        using var world = new LocaleWorld();
        // Bold is set before the object is switched on, so the component can note it as the text's
        // own weight.
        var (bold, _) = world.Bound("Play", setUp: b => b.GetComponent<Label>()!.Bold = true);
        var (plain, _) = world.Bound("Shop");

        world.Switch("Hindi");
        Assert.False(bold.Bold);
        Assert.Equal("खेलें", bold.Value);

        world.Switch("Spanish");
        Assert.True(bold.Bold);
        // The second label was never bold. It shows that leaving Hindi restores each text's own
        // weight and does not simply turn bold on everywhere.
        Assert.False(plain.Bold);
    }

    [Fact]
    public void A_formatted_text_component_shows_its_value_in_every_language()
    {
        using var world = new LocaleWorld();
        var obj = new GameObject("Formatted");
        obj.SetActive(false);
        var label = obj.AddComponent<Label>();
        var formatted = obj.AddComponent<Locale_FormattedText>();
        // The component gets the ID, the value and the placeholder apart from each other, so it
        // can fill each language's text anew. The number may move: "Day 2" becomes "2. gün".
        LocalizationExtention.setTextWithkey(formatted, TextIds.Day, "2", TextTable.Placeholder);
        obj.SetActive(true);
        world.Step();

        Assert.Equal("Day 2", label.Value);
        world.Switch("Turkish");
        Assert.Equal("2. gün", label.Value);
    }

    [Fact]
    public void A_per_language_image_hides_when_the_language_has_no_picture()
    {
        using var world = new LocaleWorld();
        // Only a German picture exists, so the image is hidden in English at the start, shown in
        // German and hidden again in Danish.
        Tessarine.Engine.Resources.Resources.Register("Titles/logo_DE", Sprite.FromSvg("logo_DE", Svg));
        var obj = new GameObject("Logo");
        obj.SetActive(false);
        var image = obj.AddComponent<Image>();
        var localised = obj.AddComponent<LocaleImage>();
        localised.imageID = "logo";
        localised.loadFolderName = "Titles";
        obj.SetActive(true);

        Assert.False(image.Enabled);
        world.Switch("German");
        Assert.True(image.Enabled);
        Assert.Equal("logo_DE", image.Sprite?.Name);
        world.Switch("Danish");
        Assert.False(image.Enabled);
    }

    [Fact]
    public void The_digit_button_alternates_between_Latin_and_local_digits()
    {
        using var world = new LocaleWorld();
        world.Switch("Hindi");
        var number = world.Text("42").GameObject;
        // This call has to come before the button is used: it leaves a NumberTextEngllishValue on
        // the object, which keeps the Latin digits.
        world.Direction.NumberConvertToArabic("42", number, 0, false, false);
        var values = number.GetComponent<NumberTextEngllishValue>()!;
        var button = new GameObject("Digits").AddComponent<NumberdigitLangChange>();

        button.OnButtonClick();
        Assert.Equal("42", number.GetComponent<Label>()!.Value);
        button.OnButtonClick();
        Assert.Equal("४२", number.GetComponent<Label>()!.Value);
        // The kept value is still "42" after both clicks, so changing the shown digits does not
        // overwrite it.
        Assert.Equal("42", values.EnglishValue);
    }

    private const string Svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\"><rect width=\"4\" height=\"4\"/></svg>";
}
