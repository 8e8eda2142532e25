using System.Xml;
using System.Xml.Linq;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Resources;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// A second, self-contained localisation for texts placed in the scene rather than on the UI canvas: its own languages,
/// preferences and tables, whose entries also scale their text. It runs only once <see cref="init"/> is called, which
/// the game never does.
/// </summary>
public sealed partial class LocaleManager_Drovane : Component
{
    /// <summary>The preference that holds the chosen language's index.</summary>
    public const string LastSelectedLanguageKey = "LastSelectedLanguage";

    /// <summary>The preference that is 1 once this localisation has started on this installation.</summary>
    public const string LaunchCountKey = "launchCount";

    /// <summary>The resource path of a table without its upper-cased language name.</summary>
    public const string TablePathPrefix = "Locales/Strings-";

    private sealed class Shared
    {
        public bool IsInitialized;
        public LocaleManager_Drovane? Instance;
        public Action<Locales>? LocaleChanged;
    }

    private static readonly (string Word, Locales Locale)[] SystemNames =
    [
        ("Czech", Locales.CS), ("Danish", Locales.DA), ("German", Locales.DE), ("Greek", Locales.EL), ("English", Locales.EN),
        ("Spanish", Locales.ES), ("Finnish", Locales.FI), ("French", Locales.FR), ("Hungarian", Locales.HU),
        ("Indonesian", Locales.IN), ("Italian", Locales.IT), ("Japanese", Locales.JA), ("Korean", Locales.KO),
        ("Dutch", Locales.NL), ("Norwegian", Locales.NO), ("Polish", Locales.PL), ("Portuguese", Locales.PT),
        ("Romanian", Locales.RO), ("Russian", Locales.RU), ("Slovak", Locales.SK), ("Swedish", Locales.SV),
        ("Turkish", Locales.TR), ("Vietnamese", Locales.VI), ("ChineseSimplified", Locales.ZHsi), ("ChineseTraditional", Locales.ZHtr),
    ];

    private static Shared S => WorldLocal<Shared>.Current;

    /// <summary>The languages, by index.</summary>
    public enum Locales
    {
        EN, DA, NL, FI, FR, DE, IT, JA, KO, NO, PT, RU, ZHsi, ZHtr, ES, SV, AR, CS, TH, IN, VI, HU, RO, SK, PL, EL, TR, HE, MS,
    }

    /// <summary>The font-size percentage of each language, by the same names.</summary>
    public enum LocaleTextScales
    {
        EN = 100, DA = 100, NL = 95, FI = 95, FR = 95, DE = 90, IT = 95, JA = 90, KO = 90, NO = 100, PT = 95, RU = 90,
        ZHsi = 90, ZHtr = 90, ES = 95, SV = 100, AR = 95, CS = 95, TH = 95, IN = 95, VI = 95, HU = 90, RO = 95, SK = 95,
        PL = 95, EL = 90, TR = 95, HE = 100, MS = 95,
    }

    /// <summary>Whether <see cref="init"/> has run.</summary>
    public static bool isInitialized => S.IsInitialized;

    /// <summary>The manager, once it exists.</summary>
    public static LocaleManager_Drovane? instance => S.Instance.OrNone();

    /// <summary>Raised after each switch with the language switched to.</summary>
    public static event Action<Locales>? OnLocaleChangedEvent
    {
        add => S.LocaleChanged += value;
        remove => S.LocaleChanged -= value;
    }

    /// <summary>The current language's table, or none when it could not be read.</summary>
    public XDocument? xDocLocale { get; private set; }

    /// <summary>The current language.</summary>
    public Locales currentLocale { get; private set; }

    /// <summary>The current language's font-size percentage.</summary>
    public LocaleTextScales currentLocaleScale { get; private set; } = LocaleTextScales.EN;

    /// <summary>The number of languages.</summary>
    public int totalLanguage { get; private set; }

    /// <summary>Starts this localisation once: a manager on its own object named "LocaleManager", kept across scene changes.</summary>
    public static void init()
    {
        if (S.IsInitialized)
        {
            return;
        }

        var holder = new GameObject("LocaleManager");
        holder.AddComponent<LocaleManager_Drovane>();
        S.IsInitialized = true;
        GameObject.DontDestroyOnLoad(holder);
    }

    /// <summary>Switches language: stores it, takes its scale, loads its table and announces it.</summary>
    public void ChangeLocale(Locales locale)
    {
        var prefs = GameServices.Current.Preferences;
        prefs.SetInt(LastSelectedLanguageKey, (int)locale);
        currentLocale = locale;
        currentLocaleScale = Enum.Parse<LocaleTextScales>(locale.ToString());
        xDocLocale = LoadTable(locale);
        S.LocaleChanged?.Invoke(locale);
    }

    /// <summary>Switches to the next language, after the last the first.</summary>
    public void ChangeToNextLocale() => ChangeLocale((Locales)(((int)currentLocale + 1) % totalLanguage));

    /// <summary>The device's language among these languages, English when it is none of them.</summary>
    public Locales getSystemLanguage()
    {
        var name = GameServices.Current.Settings.DeviceLanguage;
        foreach (var (word, locale) in SystemNames)
        {
            if (name.Contains(word, StringComparison.Ordinal))
            {
                return locale;
            }
        }

        return Locales.EN;
    }

    /// <summary>The current language's text of an id, or none when the id has no entry.</summary>
    public string? GetLocaleString(string id) => Entry(id)?.Value;

    /// <summary>The size factor of an id's entry, 1 when the entry has none or an unreadable one.</summary>
    internal float ScaleFactorOf(string id)
    {
        var text = (string?)Entry(id)?.Attribute("ScaleFactor");
        if (text is null)
        {
            return 1;
        }

        try
        {
            return Constants.FloatParseHandle(text);
        }
        catch (FormatException)
        {
            return 1;
        }
    }

    protected override void Awake()
    {
        S.Instance = this;
        var prefs = GameServices.Current.Preferences;
        if (prefs.GetInt(LaunchCountKey, 0) == 0)
        {
            prefs.SetInt(LastSelectedLanguageKey, (int)getSystemLanguage());
            prefs.SetInt(LaunchCountKey, 1);
        }

        totalLanguage = Enum.GetValues<Locales>().Length;
        var stored = prefs.GetInt(LastSelectedLanguageKey, -1);
        ChangeLocale(stored >= 0 && stored < totalLanguage ? (Locales)stored : Locales.EN);
    }

    private XElement? Entry(string id) =>
        xDocLocale?.Descendants("string").FirstOrDefault(e => (string?)e.Attribute("name") == id && e.Value.Length > 0);

    private static XDocument? LoadTable(Locales locale)
    {
        var path = TablePathPrefix + locale.ToString().ToUpperInvariant();
        if (Resources.LoadText(path) is not { } text)
        {
            return null;
        }

        try
        {
            using var reader = SafeXml.Reader(text);
            return XDocument.Load(reader, LoadOptions.PreserveWhitespace);
        }
        catch (XmlException e)
        {
            FrameLog.Warn($"The table \"{path}\" is not readable XML: {e.Message}");
            return null;
        }
    }
}
