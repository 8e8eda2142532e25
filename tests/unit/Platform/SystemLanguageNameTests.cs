using System.Globalization;
using Tessarine.Platform.Configuration;

namespace Tessarine.Tests.Platform;

public sealed class SystemLanguageNameTests
{
    [Theory]
    [InlineData("de-AT", "German")]
    [InlineData("en-GB", "English")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("nb-NO", "Norwegian")]
    [InlineData("he-IL", "Hebrew")]
    [InlineData("hr-HR", "SerboCroatian")]
    [InlineData("fi-FI", "Finnish")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-Hans-HK", "ChineseSimplified")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("zh-HK", "ChineseTraditional")]
    [InlineData("zh-Hant", "ChineseTraditional")]
    [InlineData("ga-IE", "Unknown")]
    [InlineData("", "Unknown")]
    public void The_systems_language_is_named_by_the_english_word_the_game_expects(string culture, string name) =>
        Assert.Equal(name, SystemLanguageName.FromCulture(CultureInfo.GetCultureInfo(culture)));
}
