using Tessarine.Engine;
using Tessarine.Engine.Resources;
using Tessarine.Engine.Text;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// The language list, the current language with its text table, and the switch between languages. Every switch is
/// announced through <see cref="OnLocaleChangedEvent"/>, which the texts, images and layouts on screen follow.
/// </summary>
/// <remarks>
/// Its creation step is its own: it does not take the manager slot, and <see cref="Singleton{T}.Instance"/> finds it in
/// the scene. The loading scene holds one as well, so that the device language can be chosen before the main scene exists.
/// </remarks>
public sealed partial class LocaleManager : Singleton<LocaleManager>, ILanguageSelector
{
    /// <summary>The preference that names the current language by its <see cref="Locale.languageName"/>.</summary>
    public const string CurrentLanguageKey = "CurrentLanguage";

    /// <summary>The preference that is 1 once the one-time device-language pick has run.</summary>
    public const string DefaultLanguageKey = "DefaultLanguage";

    /// <summary>The language a first start, and a stored name the list does not know, fall back to.</summary>
    public const string DefaultLanguageName = "English";

    /// <summary>The resource path of a text table without its upper-cased language code.</summary>
    public const string TablePathPrefix = "Locales/strings-";

    private sealed class Shared
    {
        public Action<Locale>? LocaleChanged;
    }

    private static Shared S => WorldLocal<Shared>.Current;

    /// <summary>Raised after every switch with the language switched to, also when it was current already.</summary>
    public static event Action<Locale>? OnLocaleChangedEvent
    {
        add => S.LocaleChanged += value;
        remove => S.LocaleChanged -= value;
    }

    /// <summary>The languages in the order of the language screen.</summary>
    public List<Locale> locales { get; private set; } = [];

    /// <summary>The current language; none only when the list holds no usable language.</summary>
    public Locale? currentLocale { get; private set; }

    /// <summary>The text table of the current language.</summary>
    public TextTable? xDocLocale { get; private set; }

    /// <summary>Switches to a language: loads its table, stores its name, prefers its faces and announces the switch.</summary>
    /// <remarks>
    /// The table is loaded before anything changes, so a language whose table is missing or unreadable leaves the
    /// previous language fully current, stored name included. Switching to the current language repeats every step.
    /// The flag is accepted for the callers that pass it and changes nothing.
    /// </remarks>
    public void ChangeLocale(Locale? locale, bool isDefault = false)
    {
        _ = isDefault;
        if (locale is null || locale.languageLocale.Length == 0)
        {
            return;
        }

        var table = LoadTable(locale.languageLocale);
        if (table is null)
        {
            return;
        }

        currentLocale = locale;
        GameServices.Current.Preferences.SetString(CurrentLanguageKey, locale.languageName);
        xDocLocale = table;
        currentLocale = GetCurrentLocale() ?? locale;
        TextServices.For(World).Fonts.SetLanguage(locale.LanguageFont ?? locale.languageLocale);
        S.LocaleChanged?.Invoke(locale);
    }

    /// <summary>Switches to the language of that name; an unknown name does nothing.</summary>
    public void ChangeLocale(string languageName) => ChangeLocale(GetLocaleFromName(languageName), false);

    /// <inheritdoc />
    public void ChangeLocale(int index)
    {
        if (index >= 0 && index < locales.Count)
        {
            ChangeLocale(locales[index], false);
        }
    }

    /// <inheritdoc />
    public int IndexOfLanguage(string code) => locales.FindIndex(l => l.languageLocale == code);

    /// <summary>The language the stored "CurrentLanguage" names (by default "English"), or none when the list has no such entry.</summary>
    public Locale? GetCurrentLocale() =>
        GetLocaleFromName(GameServices.Current.Preferences.GetString(CurrentLanguageKey, DefaultLanguageName));

    /// <summary>The language of exactly that name, or none.</summary>
    public Locale? GetLocaleFromName(string? languageName) =>
        languageName is null ? null : locales.Find(l => l.languageName == languageName);

    protected override void Awake()
    {
        FrameNeighbours.Languages = this;
        locales = LocaleData.Load().LocaleManagerData;
        ChangeLocale(GetCurrentLocale() ?? StoredLanguageUnknown(), false);
        Invoke(flurryEventCall, 0);
    }

    /// <summary>
    /// A stored name that the list does not know (a language since removed, a hand-edited file) would leave the game
    /// without a language; it falls back to English, and the stored name is corrected by that switch.
    /// </summary>
    private Locale? StoredLanguageUnknown()
    {
        var stored = GameServices.Current.Preferences.GetString(CurrentLanguageKey, DefaultLanguageName);
        FrameLog.Warn($"The stored language \"{stored}\" is not in the language list; switching to {DefaultLanguageName}.");
        return GetLocaleFromName(DefaultLanguageName);
    }

    private static TextTable? LoadTable(string code)
    {
        var path = TablePathPrefix + code.ToUpperInvariant();
        var text = Resources.LoadText(path);
        if (text is null)
        {
            FrameLog.Warn($"The text table \"{path}\" is missing; the language stays as it was.");
            return null;
        }

        try
        {
            return TextTable.Parse(text);
        }
        catch (System.Xml.XmlException e)
        {
            FrameLog.Warn($"The text table \"{path}\" is not readable XML ({e.Message}); the language stays as it was.");
            return null;
        }
    }
}
