namespace Tessarine.Frame.Localisation;

/// <summary>
/// Maps the platform's name of the system language (an English word such as "German" or "ChineseSimplified") to the
/// game's language code. Names the platform cannot tell apart ("Unknown", "SerboCroatian", "Finnish") are settled by
/// the device's own answer.
/// </summary>
public static class DeviceLanguage
{
    /// <summary>The code of the language every list holds and every unmatched name falls back to.</summary>
    public const string DefaultCode = "EN";

    /// <summary>The names the rows test, in the order they are tried, each with the code it gives.</summary>
    public static readonly IReadOnlyList<(string Name, string Code)> Rows =
    [
        ("English", "EN"), ("Danish", "DA"), ("German", "DE"), ("Spanish", "ES"), ("French", "FR"), ("Indonesian", "IN"),
        ("Italian", "IT"), ("Dutch", "NL"), ("Russian", "RU"), ("Vietnamese", "VI"), ("Portuguese", "PT"), ("Polish", "PL"),
        ("Malay", "MS"), ("Romanian", "RO"), ("Zulu", "ZU"), ("Hindi", "HI"), ("Hebrew", "IW"), ("Marathi", "MR"),
        ("Persian", "FA"), ("Serbian", "SR"), ("Bulgarian", "BG"), ("Turkish", "TR"), ("Swedish", "SV"), ("Swahili", "SW"),
        ("Korean", "KO"), ("Norwegian", "NO"), ("Japanese", "JA"), ("Hungarian", "HU"), ("Greek", "EL"), ("Arabic", "AR"),
        ("Czech", "CS"), ("Slovak", "SK"), ("ChineseSimplified", "ZHsi"), ("ChineseTraditional", "ZHtr"), ("Ukrainian", "UK"),
        ("Thai", "TH"), ("Urdu", "UR"),
    ];

    /// <summary>Whether the device must be asked, because the name does not say which language is meant.</summary>
    public static bool NeedsDeviceAnswer(string systemLanguage)
    {
        ArgumentNullException.ThrowIfNull(systemLanguage);
        return systemLanguage.Contains("Unknown", StringComparison.Ordinal) || systemLanguage is "SerboCroatian" or "Finnish";
    }

    /// <summary>
    /// The code for a system-language name: the device's answer upper-cased for the names the platform cannot tell
    /// apart (<see cref="DefaultCode"/> when it answers nothing), else the first row whose name the system name contains,
    /// else <see cref="DefaultCode"/>. <paramref name="askDevice"/> is called only when the name needs it.
    /// </summary>
    public static string Map(string systemLanguage, Func<string> askDevice)
    {
        ArgumentNullException.ThrowIfNull(systemLanguage);
        ArgumentNullException.ThrowIfNull(askDevice);
        if (NeedsDeviceAnswer(systemLanguage))
        {
            var answer = askDevice();
            return string.IsNullOrEmpty(answer) ? DefaultCode : answer.ToUpperInvariant();
        }

        foreach (var (name, code) in Rows)
        {
            if (systemLanguage.Contains(name, StringComparison.Ordinal))
            {
                return code;
            }
        }

        return DefaultCode;
    }

    /// <summary>
    /// The code the localisation manager switches to: <see cref="Map"/>, kept only when a language of the list has that
    /// code ignoring case, else <see cref="DefaultCode"/>.
    /// </summary>
    public static string MapToListed(string systemLanguage, Func<string> askDevice, IEnumerable<Locale> locales)
    {
        ArgumentNullException.ThrowIfNull(locales);
        var code = Map(systemLanguage, askDevice);
        return locales.Any(l => string.Equals(l.languageLocale, code, StringComparison.OrdinalIgnoreCase)) ? code : DefaultCode;
    }
}
