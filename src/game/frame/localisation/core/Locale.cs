using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>One language of the language list: its stored name, the title the player sees, its code, flag and faces.</summary>
public sealed class Locale
{
    /// <summary>The name stored under "CurrentLanguage" and given to the language's row; unique in the list ("English").</summary>
    public string languageName;

    /// <summary>The name shown to the player, in the language's own script.</summary>
    public string languageTitle;

    /// <summary>The code that names the text table and the per-language sprites ("EN", "AR", "ZHsi").</summary>
    public string languageLocale;

    /// <summary>The direction of the script; the right-to-left rules go by the code, not by this.</summary>
    public LanguageType languageType;

    /// <summary>The flag shown on the language screen.</summary>
    public Sprite? languageFlag;

    /// <summary>Whether the language is offered on the language screen and by the debug cycler.</summary>
    public bool isAvailable;

    /// <summary>The language whose faces texts prefer in this language; none keeps the game's own face.</summary>
    public string? LanguageFont;

    /// <summary>The text scale of the language.</summary>
    public float languageScaleFactor;

    /// <summary>The line spacing of the language, in percent.</summary>
    public int languageLineSpacing;

    /// <summary>Makes a language of the list.</summary>
    public Locale(
        string name,
        string title,
        string code,
        LanguageType type = LanguageType.LTR,
        Sprite? flag = null,
        bool availability = true,
        string? font = null,
        float scale = 1,
        int lineSpacing = 100)
    {
        languageName = name ?? throw new ArgumentNullException(nameof(name));
        languageTitle = title ?? throw new ArgumentNullException(nameof(title));
        languageLocale = code ?? throw new ArgumentNullException(nameof(code));
        languageType = type;
        languageFlag = flag;
        isAvailable = availability;
        LanguageFont = string.IsNullOrEmpty(font) ? null : font;
        languageScaleFactor = scale;
        languageLineSpacing = lineSpacing;
    }

    /// <inheritdoc />
    public override string ToString() => $"{languageName} ({languageLocale})";
}
