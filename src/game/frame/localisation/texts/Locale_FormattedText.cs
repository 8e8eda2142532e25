using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>A text bound to a text id with one placeholder, filled with <see cref="value"/> wherever <see cref="key"/> stands.</summary>
public sealed class Locale_FormattedText : Component
{
    /// <summary>The text id; empty means it is found from the text the template shows.</summary>
    public string txtID = string.Empty;

    /// <summary>The placeholder; empty shows the text as it stands.</summary>
    public string key = string.Empty;

    /// <summary>The value shown in place of the placeholder.</summary>
    public string value = string.Empty;

    /// <summary>The text this component fills.</summary>
    public Label? thisText { get; private set; }

    /// <summary>Shows the id's text in the switched-to language.</summary>
    public void OnLocaleChanged(Locale locale)
    {
        _ = locale;
        if (!thisText.Alive())
        {
            thisText = GetComponent<Label>();
        }

        if (txtID.Length == 0)
        {
            return;
        }

        if (key.Length == 0)
        {
            LocalizationExtention.setTextWithID(thisText, txtID);
        }
        else
        {
            LocalizationExtention.setFormattedTextWithID(thisText, txtID, new TextFormation(key, value));
        }
    }

    /// <summary>Shows the id's text again in the current language.</summary>
    public void setText()
    {
        if (LocaleManager.Existing?.currentLocale is { } current)
        {
            OnLocaleChanged(current);
        }
    }

    protected override void Awake() => thisText = GetComponent<Label>();

    protected override void OnEnable()
    {
        if (!thisText.Alive())
        {
            return;
        }

        LocaleManager.OnLocaleChangedEvent += OnLocaleChanged;
        if (txtID.Length == 0)
        {
            txtID = LocaleManager.Existing?.GetIDFromText(thisText.Value) ?? string.Empty;
        }
    }

    protected override void Start() => setText();

    protected override void OnDisable()
    {
        if (thisText.Alive())
        {
            LocaleManager.OnLocaleChangedEvent -= OnLocaleChanged;
        }
    }
}
