using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// A text bound to a text id: it shows the id's text in the current language whenever it is enabled and after every
/// switch, with the placeholders it was last filled with, in the language's font and, in a right-to-left language,
/// corrected after <see cref="delayedLoad"/> seconds.
/// </summary>
public sealed class LocaleText_uGUI : Component
{
    private TextFormation? formation;
    private TextFormation? formation2;
    private bool defaultBold;

    /// <summary>The text id; empty means it is found from the text the template shows.</summary>
    public string txtID = string.Empty;

    /// <summary>Whether the right-to-left correction breaks the text into lines that fit.</summary>
    public bool iswrappingfixrequired;

    /// <summary>Whether the text is never given the right-to-left correction.</summary>
    public bool englishText;

    /// <summary>Seconds between showing the text and its right-to-left correction.</summary>
    public float delayedLoad;

    /// <summary>The text this component keeps.</summary>
    public Label? thisText { get; private set; }

    /// <summary>Shows the current language's text of the id (and placeholders) this component keeps.</summary>
    public void OnLocaleChanged(Locale locale)
    {
        ArgumentNullException.ThrowIfNull(locale);
        if (!thisText.Alive())
        {
            return;
        }

        // A correction still waiting from the language before would turn this language's text round.
        CancelInvoke(stringconversion);

        if (locale.LanguageFont is { } font)
        {
            LanguageFaces.Apply(thisText, font);
            if (locale.languageLocale == "HI")
            {
                thisText.Bold = false;
            }
        }
        else
        {
            thisText.Bold = defaultBold;
        }

        if (txtID.Length == 0)
        {
            return;
        }

        Reapply();
        if (ArabicLanguageController.IsRightToLeftNow && !englishText)
        {
            Invoke(stringconversion, delayedLoad);
        }
    }

    /// <summary>Shows the right-to-left correction of the id's current text; an id without text leaves the text as it is.</summary>
    public void stringconversion()
    {
        if (!thisText.Alive())
        {
            return;
        }

        var logical = CurrentText();
        if (logical.Length == 0)
        {
            return;
        }

        if (logical == TextTable.EmptyMarker)
        {
            LocalizationExtention.Show(thisText, string.Empty);
            return;
        }

        LocalizationExtention.Correct(thisText, logical, iswrappingfixrequired);
    }

    /// <summary>Keeps the id a set operation showed, with the placeholders it filled (none for a plain text).</summary>
    internal void Record(string id, TextFormation? first, TextFormation? second)
    {
        txtID = id;
        formation = first;
        formation2 = second;
    }

    protected override void Awake()
    {
        thisText = GetComponent<Label>();
        defaultBold = thisText?.Bold ?? false;
    }

    protected override void OnEnable()
    {
        LocaleManager.OnLocaleChangedEvent += OnLocaleChanged;
        if (LocaleManager.Existing is not { } manager)
        {
            return;
        }

        if (txtID.Length == 0 && thisText.Alive())
        {
            txtID = manager.GetIDFromText(thisText.Value);
        }

        if (manager.currentLocale is { } current)
        {
            OnLocaleChanged(current);
        }
    }

    protected override void OnDisable() => LocaleManager.OnLocaleChangedEvent -= OnLocaleChanged;

    private void Reapply()
    {
        if (formation is null)
        {
            LocalizationExtention.setTextWithID(thisText, txtID);
        }
        else
        {
            LocalizationExtention.setFormattedTextWithID(thisText, txtID, formation, formation2);
        }
    }

    /// <summary>The id's text in the current language with the kept placeholders filled.</summary>
    private string CurrentText()
    {
        var text = LocalizationExtention.GetTextFromID(txtID);
        return formation is null || text.Length == 0 ? text : TextFormation.Apply(text, formation, formation2);
    }
}
