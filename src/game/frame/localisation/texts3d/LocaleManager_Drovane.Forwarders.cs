using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

// The forwarders act on an object's LocaleText_Drovane when it has one, with no wrapping; each takes the text, its object
// or its rectangle.
public sealed partial class LocaleManager_Drovane
{
    /// <summary>Shows the text of an id on the object's 3D text.</summary>
    public static void SetLocaleTextID(GameObject? target, string id) => On(target)?.SetLocaleTextID(id, 0);

    /// <inheritdoc cref="SetLocaleTextID(GameObject?, string)"/>
    public static void SetLocaleTextID(Label? target, string id) => SetLocaleTextID(target?.GameObject, id);

    /// <inheritdoc cref="SetLocaleTextID(GameObject?, string)"/>
    public static void SetLocaleTextID(RectTransform? target, string id) => SetLocaleTextID(target?.GameObject, id);

    /// <summary>Shows the text of an id with one placeholder filled on the object's 3D text.</summary>
    public static void SetLocaleFormattedTextID(GameObject? target, string id, string key, string value) =>
        On(target)?.SetLocaleFormattedTextID(id, key, value, 0);

    /// <inheritdoc cref="SetLocaleFormattedTextID(GameObject?, string, string, string)"/>
    public static void SetLocaleFormattedTextID(Label? target, string id, string key, string value) =>
        SetLocaleFormattedTextID(target?.GameObject, id, key, value);

    /// <inheritdoc cref="SetLocaleFormattedTextID(GameObject?, string, string, string)"/>
    public static void SetLocaleFormattedTextID(RectTransform? target, string id, string key, string value) =>
        SetLocaleFormattedTextID(target?.GameObject, id, key, value);

    /// <summary>Shows the text of an id with each pair of the list filled, in list order, on the object's 3D text.</summary>
    public static void SetLocaleFormattedTextID(GameObject? target, string id, IReadOnlyList<TextFormation_Drovane> pairs) =>
        On(target)?.SetLocaleFormattedTextID(id, pairs, 0);

    /// <inheritdoc cref="SetLocaleFormattedTextID(GameObject?, string, IReadOnlyList{TextFormation_Drovane})"/>
    public static void SetLocaleFormattedTextID(Label? target, string id, IReadOnlyList<TextFormation_Drovane> pairs) =>
        SetLocaleFormattedTextID(target?.GameObject, id, pairs);

    /// <inheritdoc cref="SetLocaleFormattedTextID(GameObject?, string, IReadOnlyList{TextFormation_Drovane})"/>
    public static void SetLocaleFormattedTextID(RectTransform? target, string id, IReadOnlyList<TextFormation_Drovane> pairs) =>
        SetLocaleFormattedTextID(target?.GameObject, id, pairs);

    /// <summary>Shows a given text on the object's 3D text.</summary>
    public static void SetLocaleString(GameObject? target, string text) => On(target)?.SetLocaleString(text, string.Empty, 0);

    /// <inheritdoc cref="SetLocaleString(GameObject?, string)"/>
    public static void SetLocaleString(Label? target, string text) => SetLocaleString(target?.GameObject, text);

    /// <inheritdoc cref="SetLocaleString(GameObject?, string)"/>
    public static void SetLocaleString(RectTransform? target, string text) => SetLocaleString(target?.GameObject, text);

    /// <summary>Shows a given text with one placeholder filled on the object's 3D text.</summary>
    public static void SetLocaleFormattedString(GameObject? target, string text, string key, string value) =>
        On(target)?.SetLocaleFormattedString(text, key, value, string.Empty, 0);

    /// <inheritdoc cref="SetLocaleFormattedString(GameObject?, string, string, string)"/>
    public static void SetLocaleFormattedString(Label? target, string text, string key, string value) =>
        SetLocaleFormattedString(target?.GameObject, text, key, value);

    /// <inheritdoc cref="SetLocaleFormattedString(GameObject?, string, string, string)"/>
    public static void SetLocaleFormattedString(RectTransform? target, string text, string key, string value) =>
        SetLocaleFormattedString(target?.GameObject, text, key, value);

    /// <summary>Shows a given text with each pair of the list filled on the object's 3D text.</summary>
    public static void SetLocaleFormattedString(GameObject? target, string text, IReadOnlyList<TextFormation_Drovane> pairs) =>
        On(target)?.SetLocaleFormattedString(text, pairs, string.Empty, 0);

    /// <inheritdoc cref="SetLocaleFormattedString(GameObject?, string, IReadOnlyList{TextFormation_Drovane})"/>
    public static void SetLocaleFormattedString(Label? target, string text, IReadOnlyList<TextFormation_Drovane> pairs) =>
        SetLocaleFormattedString(target?.GameObject, text, pairs);

    /// <inheritdoc cref="SetLocaleFormattedString(GameObject?, string, IReadOnlyList{TextFormation_Drovane})"/>
    public static void SetLocaleFormattedString(RectTransform? target, string text, IReadOnlyList<TextFormation_Drovane> pairs) =>
        SetLocaleFormattedString(target?.GameObject, text, pairs);

    /// <summary>Wraps the object's 3D text at <paramref name="wrapWidth"/> (stored first when <paramref name="overwrite"/> is set).</summary>
    public static void WrapText(GameObject? target, float wrapWidth, bool overwrite) => On(target)?.WrapText(wrapWidth, overwrite);

    /// <inheritdoc cref="WrapText(GameObject?, float, bool)"/>
    public static void WrapText(Label? target, float wrapWidth, bool overwrite) => WrapText(target?.GameObject, wrapWidth, overwrite);

    /// <inheritdoc cref="WrapText(GameObject?, float, bool)"/>
    public static void WrapText(RectTransform? target, float wrapWidth, bool overwrite) => WrapText(target?.GameObject, wrapWidth, overwrite);

    /// <summary>
    /// The words of a text joined again by single spaces, except that the word at <paramref name="breakPlace"/> (from 0)
    /// starts a new line; a text without spaces comes back unchanged.
    /// </summary>
    public static string WrapBySpace(string text, int breakPlace)
    {
        ArgumentNullException.ThrowIfNull(text);
        var words = text.Split(' ');
        if (words.Length == 1)
        {
            return text;
        }

        var result = new System.Text.StringBuilder(text.Length);
        for (var i = 0; i < words.Length; i++)
        {
            if (i > 0)
            {
                result.Append(i == breakPlace ? '\n' : ' ');
            }

            result.Append(words[i]);
        }

        return result.ToString();
    }

    private static LocaleText_Drovane? On(GameObject? target) => target.Alive() ? target.GetComponent<LocaleText_Drovane>() : null;
}
