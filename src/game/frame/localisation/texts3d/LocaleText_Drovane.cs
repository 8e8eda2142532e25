using System.Text;
using Tessarine.Engine;
using Tessarine.Engine.Text;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// A 3D text of the second localisation: it shows its id's text in the current language, sized by the language's
/// percentage and the entry's own factor, and broken into lines of at most <see cref="TextWrapWidth"/>.
/// </summary>
public sealed class LocaleText_Drovane : Component
{
    /// <summary>The text id.</summary>
    public string TxtID = string.Empty;

    /// <summary>The widest a line may be; 0 leaves lines unbroken.</summary>
    public float TextWrapWidth;

    /// <summary>The font size before scaling; 0 takes the text's own size when created.</summary>
    public float textFontSize;

    // A box wide enough for any line, so that measuring never breaks or aligns the line.
    private const float MeasureBox = 1e6f;

    private Label? mesh;

    /// <summary>Shows the text of an id and wraps it at <paramref name="wrapWidth"/>.</summary>
    public void SetLocaleTextID(string id, float wrapWidth) => ShowEntry(id, [], wrapWidth);

    /// <summary>Shows the text of an id with one placeholder filled.</summary>
    public void SetLocaleFormattedTextID(string id, string key, string value, float wrapWidth) =>
        ShowEntry(id, [new TextFormation_Drovane(key, value)], wrapWidth);

    /// <summary>Shows the text of an id with each pair of the list filled, in list order.</summary>
    public void SetLocaleFormattedTextID(string id, IReadOnlyList<TextFormation_Drovane> pairs, float wrapWidth) => ShowEntry(id, pairs, wrapWidth);

    /// <summary>Shows the text of an id with one placeholder filled, keeping the current wrap width.</summary>
    public void SetLocaleFormattedTextID_DefaultWrap(string id, string key, string value) =>
        ShowEntry(id, [new TextFormation_Drovane(key, value)], TextWrapWidth);

    /// <summary>Shows a given text; an id with an entry records itself and scales the text by the entry's factor.</summary>
    public void SetLocaleString(string text, string id, float wrapWidth) => ShowGiven(text, [], id, wrapWidth);

    /// <summary>Shows a given text with one placeholder filled.</summary>
    public void SetLocaleFormattedString(string text, string key, string value, string id, float wrapWidth) =>
        ShowGiven(text, [new TextFormation_Drovane(key, value)], id, wrapWidth);

    /// <summary>Shows a given text with each pair of the list filled.</summary>
    public void SetLocaleFormattedString(string text, IReadOnlyList<TextFormation_Drovane> pairs, string id, float wrapWidth) =>
        ShowGiven(text, pairs, id, wrapWidth);

    /// <summary>Shows a given text at the language's size and wraps it at the current width.</summary>
    public void SetLocaleStringWithWrap(string text)
    {
        if (!mesh.Alive())
        {
            return;
        }

        mesh.Value = text ?? string.Empty;
        mesh.FontSize = LanguageSize();
        WrapText();
    }

    /// <summary>The current language's text of an id, or none.</summary>
    public string? GetLocaleString(string id) => LocaleManager_Drovane.instance?.GetLocaleString(id);

    /// <summary>Breaks the shown text into lines no wider than <see cref="TextWrapWidth"/>, word by word.</summary>
    public void WrapText() => WrapText(mesh);

    /// <summary>Breaks the text of <paramref name="text"/> into lines no wider than <see cref="TextWrapWidth"/>.</summary>
    public void WrapText(Label? text)
    {
        if (TextWrapWidth == 0 || !text.Alive())
        {
            return;
        }

        var result = new StringBuilder();
        var line = new StringBuilder();
        foreach (var word in text.Value.Split(' '))
        {
            line.Append(word).Append(' ');
            if (Width(text, line.ToString()) > TextWrapWidth)
            {
                line.Clear().Append(word).Append(' ');
                if (result.Length > 0)
                {
                    result.Append('\n');
                }
            }

            result.Append(word).Append(' ');
        }

        text.Value = result.ToString();
    }

    /// <summary>Sets the wrap width when <paramref name="overwrite"/> is set, then wraps.</summary>
    public void WrapText(float wrapWidth, bool overwrite)
    {
        if (overwrite)
        {
            TextWrapWidth = wrapWidth;
        }

        WrapText();
    }

    protected override void Awake()
    {
        mesh = GetComponent<Label>();
        if (textFontSize == 0 && mesh is not null)
        {
            textFontSize = mesh.FontSize;
        }
    }

    protected override void OnEnable()
    {
        LocaleManager_Drovane.OnLocaleChangedEvent += OnLocaleChanged;
        if (LocaleManager_Drovane.instance is not null)
        {
            SetLocaleTextID(TxtID, TextWrapWidth);
        }
    }

    protected override void OnDisable() => LocaleManager_Drovane.OnLocaleChangedEvent -= OnLocaleChanged;

    private void OnLocaleChanged(LocaleManager_Drovane.Locales locale)
    {
        _ = locale;
        SetLocaleTextID(TxtID, TextWrapWidth);
    }

    private void ShowEntry(string id, IReadOnlyList<TextFormation_Drovane> pairs, float wrapWidth)
    {
        TxtID = id ?? string.Empty;
        if (!mesh.Alive())
        {
            return;
        }

        mesh.Value = string.Empty;
        var manager = LocaleManager_Drovane.instance;
        if (TxtID.Length == 0 || manager?.GetLocaleString(TxtID) is not { } text)
        {
            return;
        }

        mesh.Value = Filled(text, pairs);
        mesh.FontSize = MathF.Round(LanguageSize() * manager.ScaleFactorOf(TxtID), MidpointRounding.ToEven);
        TextWrapWidth = wrapWidth;
        WrapText();
    }

    private void ShowGiven(string text, IReadOnlyList<TextFormation_Drovane> pairs, string id, float wrapWidth)
    {
        if (!mesh.Alive())
        {
            return;
        }

        mesh.Value = Filled(text ?? string.Empty, pairs);
        mesh.FontSize = LanguageSize();
        if (!string.IsNullOrEmpty(id) && LocaleManager_Drovane.instance is { } manager && manager.GetLocaleString(id) is not null)
        {
            TxtID = id;
            mesh.FontSize = MathF.Round(mesh.FontSize * manager.ScaleFactorOf(id), MidpointRounding.ToEven);
        }

        TextWrapWidth = wrapWidth;
        WrapText();
    }

    /// <summary>The font size at the current language's percentage, truncated to a whole size.</summary>
    private float LanguageSize()
    {
        var percent = (int)(LocaleManager_Drovane.instance?.currentLocaleScale ?? LocaleManager_Drovane.LocaleTextScales.EN);
        return MathF.Truncate(textFontSize * percent / 100f);
    }

    private static string Filled(string text, IReadOnlyList<TextFormation_Drovane> pairs)
    {
        foreach (var pair in pairs)
        {
            if (pair.Key.Length > 0 && text.Contains(pair.Key, StringComparison.Ordinal))
            {
                text = text.Replace(pair.Key, pair.Value, StringComparison.Ordinal);
            }
        }

        return text;
    }

    /// <summary>The width of one unbroken line of <paramref name="line"/> in the text's style, trailing space included.</summary>
    private static float Width(Label text, string line)
    {
        var style = text.Style with { Wrap = false, BestFit = false, HorizontalAlignment = TextHorizontalAlignment.Left };
        var layout = TextServices.For(text.World).Layout(line.TrimEnd() + "\u00A0", style, MeasureBox, MeasureBox);
        return layout.Lines.Count == 0 ? 0 : layout.Lines.Max(static l => l.Width);
    }
}
