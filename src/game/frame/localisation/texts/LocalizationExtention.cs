using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// The text operations that screens call: set a text from its id, with or without placeholders, set a plain value, and
/// give a text in a right-to-left language its visual-order form. A screen that sets a dynamic text calls one of the set
/// operations, then <see cref="LocaleManager.ChangeFontForText"/>, then, where the text can hold right-to-left script,
/// <see cref="stringconversion"/>.
/// </summary>
public static partial class LocalizationExtention
{
    /// <summary>The text of an id in the current language; the empty text when there is no localisation manager.</summary>
    public static string GetTextFromID(string? id) => LocaleManager.Existing?.GetTextFromID(id) ?? string.Empty;

    /// <summary>
    /// Shows the text of an id and records the id on the text's <see cref="LocaleText_uGUI"/>, so a language switch shows
    /// it again. An id without text leaves the text as it was; the table text "@" shows as empty.
    /// </summary>
    public static void setTextWithID(Label? text, string? id)
    {
        if (!text.Alive())
        {
            return;
        }

        var found = GetTextFromID(id);
        if (found.Length == 0)
        {
            return;
        }

        text.GetComponent<LocaleText_uGUI>()?.Record(id!, null, null);
        Show(text, found == TextTable.EmptyMarker ? string.Empty : found);
    }

    /// <summary>
    /// Shows the text of an id with every occurrence of each pair's key replaced by its value, and records the id with
    /// its pairs, so a language switch fills the placeholders again. A text that carries no localised-text component is
    /// given one, so it follows the switch like a bound text. An id without text leaves the text as it was.
    /// </summary>
    public static void setFormattedTextWithID(Label? text, string? id, TextFormation formation, TextFormation? formation2 = null)
    {
        ArgumentNullException.ThrowIfNull(formation);
        if (!text.Alive())
        {
            return;
        }

        var found = GetTextFromID(id);
        if (found.Length == 0)
        {
            return;
        }

        Record(text, id!, formation, formation2);
        Show(text, TextFormation.Apply(found, formation, formation2));
    }

    /// <summary>Shows a plain value (a number, a name, a time).</summary>
    public static void setText(Label? text, string value)
    {
        if (text.Alive())
        {
            Show(text, value ?? string.Empty);
        }
    }

    /// <summary>The id recorded on the text's <see cref="LocaleText_uGUI"/>, or none.</summary>
    public static string? GetTextID(Label? text) => text.Alive() ? text.GetComponent<LocaleText_uGUI>()?.txtID : null;

    /// <summary>Gives the text's <see cref="Locale_FormattedText"/> an id, a value and its key, and shows it at once when active.</summary>
    public static void setTextWithkey(Label? text, string id, string value, string key)
    {
        if (text.Alive() && text.GetComponent<Locale_FormattedText>() is { } formatted)
        {
            setTextWithkey(formatted, id, value, key);
        }
    }

    /// <summary>Gives a <see cref="Locale_FormattedText"/> an id, a value and its key, and shows it at once when active.</summary>
    public static void setTextWithkey(Locale_FormattedText formatted, string id, string value, string key)
    {
        ArgumentNullException.ThrowIfNull(formatted);
        formatted.txtID = id ?? string.Empty;
        formatted.value = value ?? string.Empty;
        formatted.key = key ?? string.Empty;
        if (formatted.IsActiveAndEnabled)
        {
            formatted.setText();
        }
    }

    // Keeps the id and pairs on the text's localised-text component, giving it one when it has none, so the text
    // follows a switch. A text kept by a formatted-text component already follows it through that component.
    private static void Record(Label text, string id, TextFormation formation, TextFormation? formation2)
    {
        if (text.GetComponent<LocaleText_uGUI>() is { } bound)
        {
            bound.Record(id, formation, formation2);
            return;
        }

        if (text.GetComponent<Locale_FormattedText>() is not null)
        {
            return;
        }

        // Recorded before it is added, so that its first showing fills this id instead of guessing one from the text.
        var added = new LocaleText_uGUI();
        added.Record(id, formation, formation2);
        text.GameObject.AddComponent(added);
    }

    /// <summary>
    /// Shows a text as given, in logical order: the renderer orders and shapes it itself. Only the right-to-left
    /// correction hands a text over already in visual order.
    /// </summary>
    internal static void Show(Label text, string value)
    {
        text.VisualOrder = false;
        text.Value = value;
    }
}
