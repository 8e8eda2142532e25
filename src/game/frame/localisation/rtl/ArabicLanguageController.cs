using System.Text;
using Tessarine.Engine;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// Whether the current language is written right to left ("AR", "FA", "IW", "UR"), with <see cref="LanguageChange"/>
/// raised each time that changes, which the mirrored layouts follow.
/// </summary>
public sealed class ArabicLanguageController : Singleton<ArabicLanguageController>
{
    private sealed class Shared
    {
        public Action? LanguageChange;
        public Action? EnglishToArabic;
    }

    private static Shared S => WorldLocal<Shared>.Current;

    /// <summary>Raised when the direction of the current language changes, never between two languages of one direction.</summary>
    public static event Action? LanguageChange
    {
        add => S.LanguageChange += value;
        remove => S.LanguageChange -= value;
    }

    /// <summary>The request to convert the texts that carry an <see cref="Localisation.EnglishToArabic"/>; nothing in the game raises it.</summary>
    public static event Action? EnglishToArabic
    {
        add => S.EnglishToArabic += value;
        remove => S.EnglishToArabic -= value;
    }

    /// <summary>Whether the current language is written right to left.</summary>
    public bool IsArabicLanguage { get; private set; }

    /// <summary>Whether texts of the language with this code are written right to left.</summary>
    public static bool IsRightToLeft(string? code) => code is "AR" or "FA" or "IW" or "UR";

    /// <summary>Whether the current language, as the running controller sees it, is written right to left.</summary>
    public static bool IsRightToLeftNow => Instance.IsArabicLanguage;

    /// <summary>Follows a switch of language: raises <see cref="LanguageChange"/> only when the direction changes.</summary>
    public void OnLocaleChanged(Locale locale)
    {
        ArgumentNullException.ThrowIfNull(locale);
        var rightToLeft = IsRightToLeft(locale.languageLocale);
        if (rightToLeft == IsArabicLanguage)
        {
            return;
        }

        IsArabicLanguage = rightToLeft;
        S.LanguageChange?.Invoke();
    }

    /// <summary>Every Arabic-Indic digit (U+0660 to U+0669) as the ASCII digit of the same value; every other character stays.</summary>
    public static string ConvertArabicNumberToEnglishNumber(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var result = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            result.Append(c is >= '\u0660' and <= '\u0669' ? (char)('0' + (c - '\u0660')) : c);
        }

        return result.ToString();
    }

    /// <summary>
    /// A number written for the current language. In a right-to-left language the number takes the language's digits
    /// (Arabic-Indic for Arabic, Persian for Persian, Urdu otherwise), the holder's text grows by
    /// <paramref name="fontSizeIncrease"/>, and an in-game holder gets an <see cref="Localisation.EnglishToArabic"/>.
    /// Otherwise the number is returned as it is, and the holder keeps it as its Latin form beside its local form, made of
    /// the texts "txt_" + each character.
    /// </summary>
    public string NumberConvertToArabic(string number, GameObject? holder, float fontSizeIncrease, bool inGame, bool convert)
    {
        ArgumentNullException.ThrowIfNull(number);
        _ = convert;
        if (IsArabicLanguage)
        {
            if (holder.Alive())
            {
                if (holder.GetComponent<Engine.UI.Label>() is { } label)
                {
                    label.FontSize += fontSizeIncrease;
                }

                if (inGame && holder.GetComponent<Localisation.EnglishToArabic>() is null)
                {
                    holder.AddComponent<Localisation.EnglishToArabic>();
                }
            }

            var digits = LocaleManager.Existing?.currentLocale?.languageLocale switch
            {
                "AR" => DigitStyle.ArabicIndic,
                "FA" => DigitStyle.Persian,
                _ => DigitStyle.Urdu,
            };
            return RightToLeftText.Correct(number, digits);
        }

        if (holder.Alive())
        {
            var values = holder.GetComponent<NumberTextEngllishValue>() ?? holder.AddComponent<NumberTextEngllishValue>();
            values.EnglishValue = number;
            var local = new StringBuilder(number.Length);
            foreach (var c in number)
            {
                var text = LocalizationExtention.GetTextFromID(TextIds.ForCharacter(c));
                local.Append(text.Length > 0 ? text : c.ToString());
            }

            values.OtherLangValue = local.ToString();
        }

        return number;
    }

    protected override void OnEnable()
    {
        LocaleManager.OnLocaleChangedEvent += OnLocaleChanged;
        if (LocaleManager.Existing?.currentLocale is { } current)
        {
            OnLocaleChanged(current);
        }
    }

    protected override void OnDisable() => LocaleManager.OnLocaleChangedEvent -= OnLocaleChanged;
}
