/*
 * Exercises LocaleManager without any bound texts: the language it starts with, switching by name
 * and by index, the change event, and its lookups of texts, IDs and sprites. Each test has its own
 * LocaleWorld, which marks the device language as already picked, so the language stays English
 * until the test switches it or stores another beforehand.
 */
using Tessarine.Engine.Text;
using Tessarine.Frame.Localisation;

namespace Tessarine.Tests.Localisation;

public sealed class LocaleManagerTests
{
    [Fact]
    public void A_stored_language_the_list_does_not_know_falls_back_to_English_and_is_stored_again()
    {
        // The callback runs before the manager is created, so the unknown name is already stored
        // when the manager reads its preferences.
        using var world = new LocaleWorld(before: prefs =>
        {
            prefs.SetString(LocaleManager.CurrentLanguageKey, "Klingon");
            prefs.SetInt(LocaleManager.DefaultLanguageKey, 1);
        });

        Assert.Equal("EN", world.Code);
        Assert.Equal("English", world.Prefs.GetString(LocaleManager.CurrentLanguageKey));
        Assert.Equal("Play", world.Manager.GetTextFromID(TextIds.Play));
    }

    [Fact]
    public void A_language_whose_table_is_missing_leaves_the_previous_language_fully_current()
    {
        using var world = new LocaleWorld();
        world.Switch("German");
        // Adding the locale makes the name known, so the switch gets past the name lookup and
        // fails for want of a table. An unlisted name would test a different path.
        world.Manager.locales.Add(new Locale("Klingon", "tlhIngan Hol", "TLH"));
        var switches = 0;
        // Subscribed after the switch to German, so the count covers the failed switch alone.
        LocaleManager.OnLocaleChangedEvent += _ => switches++;

        world.Switch("Klingon");

        Assert.Equal(0, switches);
        Assert.Equal("DE", world.Code);
        Assert.Equal("German", world.Prefs.GetString(LocaleManager.CurrentLanguageKey));
        Assert.Equal("Spielen", world.Manager.GetTextFromID(TextIds.Play));
    }

    [Fact]
    public void Switching_to_the_current_language_announces_it_again_and_an_unknown_name_does_nothing()
    {
        using var world = new LocaleWorld();
        var announced = new List<string>();
        LocaleManager.OnLocaleChangedEvent += l => announced.Add(l.languageLocale);

        world.Switch("English");
        world.Switch("Nowhere");
        world.Manager.ChangeLocale(-1);
        // IndexOfLanguage takes a code and minds its case: "FA" is found, "fa" gives -1.
        // ChangeLocale ignores -1, so of the four calls only the first and last are announced.
        world.Manager.ChangeLocale(world.Manager.IndexOfLanguage("FA"));

        Assert.Equal(["EN", "FA"], announced);
        Assert.Equal(-1, world.Manager.IndexOfLanguage("fa"));
    }

    [Fact]
    public void A_switch_gives_the_text_renderer_the_language_faces()
    {
        using var world = new LocaleWorld();
        world.Switch("ChineseTraditional");
        Assert.Equal("ZHtr", TextServices.For(world.World).Fonts.LanguageCode);
    }

    [Fact]
    public void Formatted_lookups_fill_every_placeholder_and_missing_ids_give_the_empty_text()
    {
        using var world = new LocaleWorld();
        world.Switch("French");

        Assert.Equal("Jour 4", world.Manager.GetFormattedTextFromID(TextIds.Day, TextFormation.Of("4")));
        Assert.Equal(string.Empty, world.Manager.GetFormattedTextFromID("txtNoSuchText", TextFormation.Of("4")));
        // The reverse lookup is given a French word, so it has to work in the current language and
        // not just in English.
        Assert.Equal(TextIds.Play, world.Manager.GetIDFromText("JOUER"));
    }

    [Fact]
    public void A_per_language_sprite_is_looked_up_by_the_current_code_and_a_missing_one_is_none()
    {
        using var world = new LocaleWorld();
        world.Switch("Arabic");

        // Must run before Register, since the same call finds the sprite afterwards. The resource
        // path is the folder, a slash, the name, an underscore and the current code:
        // Banners/title_AR.
        Assert.Null(world.Manager.GetSpriteFromID("Banners", "title"));
        Tessarine.Engine.Resources.Resources.Register("Banners/title_AR", Tessarine.Engine.UI.Sprite.FromSvg("title_AR", Svg));
        Assert.Equal("title_AR", world.Manager.GetSpriteFromID("Banners", "title")?.Name);
    }

    /// <summary>
    /// The smallest picture that will do; the test looks at the sprite's name alone.
    /// </summary>
    private const string Svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\"><rect width=\"4\" height=\"4\"/></svg>";
}
