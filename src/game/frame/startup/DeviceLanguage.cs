namespace Tessarine.Frame;

/// <summary>Maps the system's language name (an English word such as "German") to the language code of the text tables.</summary>
public static class DeviceLanguage
{
    /// <summary>The code of English, and of every language the table does not know.</summary>
    public const string English = "EN";

    // Tested in this order: the first name the system's name contains gives the code.
    private static readonly (string Name, string Code)[] Table =
    [
        ("Danish", "DA"), ("German", "DE"), ("Spanish", "ES"), ("French", "FR"), ("Indonesian", "IN"), ("Italian", "IT"),
        ("Dutch", "NL"), ("Russian", "RU"), ("Vietnamese", "VI"), ("Portuguese", "PT"), ("Polish", "PL"), ("Malay", "MS"),
        ("Romanian", "RO"), ("Zulu", "ZU"), ("Hebrew", "IW"), ("Hindi", "HI"), ("Marathi", "MR"), ("Persian", "FA"),
        ("Serbian", "SR"), ("Bulgarian", "BG"), ("Turkish", "TR"), ("Swedish", "SV"), ("Swahili", "SW"), ("Korean", "KO"),
        ("Norwegian", "NO"), ("Japanese", "JA"), ("Hungarian", "HU"), ("Greek", "EL"), ("Arabic", "AR"), ("Czech", "CS"),
        ("Slovak", "SK"), ("ChineseSimplified", "ZHsi"), ("ChineseTraditional", "ZHtr"), ("Ukrainian", "UK"), ("Thai", "TH"),
        ("Urdu", "UR"),
    ];

    /// <summary>The language code of a system language name.</summary>
    /// <param name="systemLanguage">The system's language name.</param>
    /// <param name="deviceSelectedLanguage">Asks the device for its selected language's code; asked only for names the table cannot tell apart.</param>
    public static string ToCode(string systemLanguage, Func<string> deviceSelectedLanguage)
    {
        ArgumentNullException.ThrowIfNull(systemLanguage);
        ArgumentNullException.ThrowIfNull(deviceSelectedLanguage);
        if (systemLanguage.Contains("Unknown", StringComparison.Ordinal) || systemLanguage is "SerboCroatian" or "Finnish")
        {
            var answer = deviceSelectedLanguage();
            return string.IsNullOrEmpty(answer) ? English : answer.ToUpperInvariant();
        }

        if (systemLanguage.Contains("English", StringComparison.Ordinal))
        {
            return English;
        }

        foreach (var (name, code) in Table)
        {
            if (systemLanguage.Contains(name, StringComparison.Ordinal))
            {
                return code;
            }
        }

        return English;
    }
}
