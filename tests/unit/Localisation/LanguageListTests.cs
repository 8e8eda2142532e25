/*
 * Checks the built-in language list against the codes a device language can map to, and the way
 * the manager turns the device's language into a current one. The list tests read BuiltIn
 * directly, while the others build a LocaleWorld that reports a chosen device language. The last
 * test runs two worlds one after the other, the second reading the preferences saved by the first,
 * to stand for a restart.
 */
using Tessarine.Frame.Localisation;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Localisation;

public sealed class LanguageListTests
{
    private static readonly string[] DeviceTableCodes =
    [
        "EN", "DA", "DE", "ES", "FR", "IN", "IT", "NL", "RU", "VI", "PT", "PL", "MS", "RO", "ZU", "HI", "IW", "MR", "FA",
        "SR", "BG", "TR", "SV", "SW", "KO", "NO", "JA", "HU", "EL", "AR", "CS", "SK", "ZHsi", "ZHtr", "UK", "TH", "UR",
    ];

    /// <summary>
    /// The cases come from the built-in list itself, so a language added there is tested without a
    /// change here. Its languageName must then be the exact word the device reports.
    /// </summary>
    public static TheoryData<string, string> Languages()
    {
        var data = new TheoryData<string, string>();
        foreach (var locale in BuiltIn.Languages)
        {
            data.Add(locale.languageName, locale.languageLocale);
        }

        return data;
    }

    [Fact]
    public void The_list_holds_each_code_of_the_device_table_once_English_first_with_a_flag_and_a_table()
    {
        var list = BuiltIn.WithFlags;
        Assert.Equal("English", list[0].languageName);
        // Sorting both sides leaves order out but still counts repeats, so a missing, extra or
        // doubled code fails. A new language therefore needs its code in DeviceTableCodes as well.
        Assert.Equal(DeviceTableCodes.Order(), list.Select(l => l.languageLocale).Order());
        Assert.Equal(list.Count, list.Select(l => l.languageName).Distinct().Count());
        Assert.All(list, l => Assert.NotNull(l.languageFlag));
        Assert.All(list, l => Assert.True(BuiltIn.Table(l.languageLocale) is not null, $"no table for {l}"));
        Assert.All(list, l => Assert.Equal(
            ArabicLanguageController.IsRightToLeft(l.languageLocale) ? LanguageType.RTL : LanguageType.LTR, l.languageType));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Each_language_name_is_the_device_word_that_maps_to_its_code(string name, string code)
    {
        using var world = new LocaleWorld(name);
        Assert.Equal(code, world.Manager.getSystemLanguage());
    }

    [Theory]
    [InlineData("Estonian", "EN")]
    [InlineData("EnglishUK", "EN")]
    [InlineData("Finnish", "EN")]
    public void A_device_language_without_a_listed_code_gives_English(string device, string code)
    {
        using var world = new LocaleWorld(device);
        Assert.Equal(code, world.Manager.getSystemLanguage());
    }

    [Fact]
    public void The_first_start_takes_the_device_language_once_and_a_restart_keeps_the_stored_pick()
    {
        using var folder = new TempFolder();
        string saved;
        using (var first = new LocaleWorld("German", firstStart: true))
        {
            // The pick is made while frames run, not when the manager is created: English is
            // current until the first step, then German.
            Assert.Equal("EN", first.Code);
            first.Step();
            Assert.Equal("DE", first.Code);
            Assert.Equal("German", first.Prefs.GetString(LocaleManager.CurrentLanguageKey));
            Assert.Equal(1, first.Prefs.GetInt(LocaleManager.DefaultLanguageKey));
            first.Switch("Japanese");
            saved = first.SavePreferencesTo(folder);
        }

        // With a preferences file given, LocaleWorld does not set the one-time flag itself. Only
        // the 1 stored by the first run keeps French from being picked over the saved Japanese.
        using var second = new LocaleWorld("French", preferencesFile: saved);
        second.Step();
        Assert.Equal("JA", second.Code);
        Assert.Equal("サイコロ", second.Manager.GetTextFromID(TextIds.Dice));
    }
}
