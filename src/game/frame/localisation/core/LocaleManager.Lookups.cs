using Tessarine.Engine;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

public sealed partial class LocaleManager
{
    /// <summary>The text of an id in the current language; the empty text when the id is empty, unknown or its text is empty.</summary>
    public string GetTextFromID(string? id) => xDocLocale?.Get(id) ?? string.Empty;

    /// <summary>The text of an id with its placeholders replaced; the empty text when the id has no text.</summary>
    public string GetFormattedTextFromID(string? id, TextFormation formation, TextFormation? formation2 = null)
    {
        ArgumentNullException.ThrowIfNull(formation);
        var text = GetTextFromID(id);
        return text.Length == 0 ? text : TextFormation.Apply(text, formation, formation2);
    }

    /// <summary>The id whose text equals <paramref name="text"/> ignoring case, for texts that a template wrote without an id.</summary>
    public string GetIDFromText(string? text) => xDocLocale?.FindId(text) ?? string.Empty;

    /// <summary>
    /// Gives a text the current language's faces where the language's script needs them (Arabic, Persian, Hebrew and
    /// Hindi) and the language has a font; any other text keeps its own. A missing text is ignored.
    /// </summary>
    public void ChangeFontForText(Label? text)
    {
        if (!text.Alive() || currentLocale is not { LanguageFont: { } font } || !UsesOwnFont(currentLocale.languageLocale))
        {
            return;
        }

        LanguageFaces.Apply(text, font);
    }

    /// <summary>The built-in sprite "folder/id_CODE" of the current language, or none when it is missing.</summary>
    public Sprite? GetSpriteFromID(string folderName, string imageID)
    {
        ArgumentNullException.ThrowIfNull(folderName);
        ArgumentNullException.ThrowIfNull(imageID);
        return currentLocale is null ? null : Resources.LoadSprite($"{folderName}/{imageID}_{currentLocale.languageLocale}");
    }

    /// <summary>
    /// The code of the device's language: the platform's name mapped by the device-language table, kept only when the
    /// list has a language of that code (ignoring case), else "EN".
    /// </summary>
    public string getSystemLanguage()
    {
        var name = GameServices.Current.Settings.DeviceLanguage;
        FrameLog.Warn("<LOCALE LANG>: " + name);
        var code = DeviceLanguage.ToCode(name, NativeApp.Current.GetDeviceSelectedLanguage);
        return locales.Exists(l => string.Equals(l.languageLocale, code, StringComparison.OrdinalIgnoreCase)) ? code : DeviceLanguage.English;
    }

    /// <summary>The one-time pick of the device's language on the first start of an installation.</summary>
    public void flurryEventCall()
    {
        var prefs = GameServices.Current.Preferences;
        if (prefs.GetInt(DefaultLanguageKey, 0) != 0)
        {
            return;
        }

        prefs.SetInt(DefaultLanguageKey, 1);
        var code = getSystemLanguage();
        var locale = locales.Find(l => l.languageLocale == code);
        if (locale is not null)
        {
            ChangeLocale(locale, false);
        }
    }

    /// <summary>Whether texts of a language take its font when a screen asks for it after setting them.</summary>
    private static bool UsesOwnFont(string code) => code is "AR" or "FA" or "IW" or "HI";
}
