/*
 * Turns a .NET culture into the English language word that Settings uses as its default device
 * language. OfSystem passes the installed culture to FromCulture, which settles Chinese by script
 * or region and looks up other languages by ISO code, falling back to Unknown. The words are made
 * of ASCII letters only, the same form that the settings file must use for deviceLanguage.
 */
using System.Globalization;

namespace Tessarine.Platform.Configuration;

/// <summary>The system's language as the game names it: an English word such as "German" or "ChineseSimplified".</summary>
internal static class SystemLanguageName
{
    /// <summary>The name for a language the game has no word for.</summary>
    public const string Unknown = "Unknown";

    /// <summary>
    /// Several codes may share a word: "iw" and "in" are the older codes for "he" and "id", and
    /// "nb", "nn" and "no" are all Norwegian. Chinese has no entry because FromCulture answers it
    /// before the lookup.
    /// </summary>
    private static readonly Dictionary<string, string> ByIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = "Afrikaans",
        ["ar"] = "Arabic",
        ["eu"] = "Basque",
        ["be"] = "Belarusian",
        ["bg"] = "Bulgarian",
        ["ca"] = "Catalan",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["nl"] = "Dutch",
        ["en"] = "English",
        ["et"] = "Estonian",
        ["fo"] = "Faroese",
        ["fi"] = "Finnish",
        ["fr"] = "French",
        ["de"] = "German",
        ["el"] = "Greek",
        ["he"] = "Hebrew",
        ["iw"] = "Hebrew",
        ["hu"] = "Hungarian",
        ["is"] = "Icelandic",
        ["id"] = "Indonesian",
        ["in"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["lv"] = "Latvian",
        ["lt"] = "Lithuanian",
        ["nb"] = "Norwegian",
        ["nn"] = "Norwegian",
        ["no"] = "Norwegian",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["hr"] = "SerboCroatian",
        ["bs"] = "SerboCroatian",
        ["sr"] = "Serbian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["es"] = "Spanish",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
        ["hi"] = "Hindi",
        ["ms"] = "Malay",
        ["zu"] = "Zulu",
        ["mr"] = "Marathi",
        ["fa"] = "Persian",
        ["sw"] = "Swahili",
        ["ur"] = "Urdu",
    };

    /// <summary>The name of the language the operating system was installed with.</summary>
    public static string OfSystem() => FromCulture(CultureInfo.InstalledUICulture);

    /// <summary>The name of a culture's language; Chinese is told apart by its script or region.</summary>
    public static string FromCulture(CultureInfo culture)
    {
        var code = culture.TwoLetterISOLanguageName;
        if (code == "zh")
        {
            var name = culture.Name;
            // An explicit script outranks the region: zh-Hans-HK is simplified despite its region,
            // and zh-Hant is traditional without one. With no script, zh-TW, zh-HK and zh-MO are
            // traditional, while zh-CN or plain zh is simplified.
            var traditional = !name.Contains("Hans", StringComparison.OrdinalIgnoreCase)
                && (name.Contains("Hant", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase));
            return traditional ? "ChineseTraditional" : "ChineseSimplified";
        }

        // A code without an entry, such as the invariant culture's "iv", gives Unknown instead of
        // throwing.
        return ByIsoCode.GetValueOrDefault(code, Unknown);
    }
}
