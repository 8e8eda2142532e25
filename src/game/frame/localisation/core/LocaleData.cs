using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Tessarine.Data;
using Tessarine.Engine.Resources;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// The language list as the built-in resource "Locale" holds it: one <c>Locale</c> element per language, in the order of
/// the language screen, each naming its flag sprite by resource path.
/// </summary>
public sealed class LocaleData
{
    /// <summary>The resource path of the language list.</summary>
    public const string ResourcePath = "Locale";

    /// <summary>The languages, in list order.</summary>
    public List<Locale> LocaleManagerData { get; } = [];

    /// <summary>Loads the built-in list; a missing or unreadable resource gives an empty list and a log line.</summary>
    public static LocaleData Load()
    {
        var text = Resources.LoadText(ResourcePath);
        if (text is null)
        {
            return new LocaleData();
        }

        try
        {
            return Parse(text, static path => Resources.LoadSprite(path));
        }
        catch (Exception e) when (e is XmlException or FormatException or ArgumentException)
        {
            FrameLog.Warn($"The language list \"{ResourcePath}\" could not be read: {e.Message}");
            return new LocaleData();
        }
    }

    /// <summary>
    /// Reads a list from its XML; <paramref name="loadFlag"/> turns a flag's resource path into a sprite. Throws
    /// <see cref="XmlException"/> or <see cref="FormatException"/> naming the bad entry.
    /// </summary>
    public static LocaleData Parse(string xml, Func<string, Engine.UI.Sprite?> loadFlag)
    {
        ArgumentNullException.ThrowIfNull(xml);
        ArgumentNullException.ThrowIfNull(loadFlag);
        XDocument document;
        using (var reader = SafeXml.Reader(xml))
        {
            document = XDocument.Load(reader);
        }

        var data = new LocaleData();
        foreach (var entry in document.Descendants("Locale"))
        {
            var name = Required(entry, "languageName");
            var flag = (string?)entry.Attribute("languageFlag");
            data.LocaleManagerData.Add(new Locale(
                name,
                Required(entry, "languageTitle"),
                Required(entry, "languageLocale"),
                Enum.Parse<LanguageType>((string?)entry.Attribute("languageType") ?? nameof(LanguageType.LTR)),
                string.IsNullOrEmpty(flag) ? null : loadFlag(flag),
                bool.Parse((string?)entry.Attribute("isAvailable") ?? "true"),
                (string?)entry.Attribute("LanguageFont"),
                float.Parse((string?)entry.Attribute("languageScaleFactor") ?? "1", CultureInfo.InvariantCulture),
                int.Parse((string?)entry.Attribute("languageLineSpacing") ?? "100", CultureInfo.InvariantCulture)));
        }

        return data;
    }

    private static string Required(XElement entry, string attribute) =>
        (string?)entry.Attribute(attribute) is { Length: > 0 } value
            ? value
            : throw new FormatException($"A language entry has no {attribute}; every Locale element needs languageName, languageTitle and languageLocale.");
}
