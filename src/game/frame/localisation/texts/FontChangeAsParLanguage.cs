using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>A text that takes the current language's font each time it is enabled; it does not follow later switches.</summary>
public sealed class FontChangeAsParLanguage : Component
{
    /// <summary>The text given the font.</summary>
    public Label? _text { get; private set; }

    /// <summary>Gives the text the current language's font.</summary>
    public void setFont() => LocaleManager.Existing?.ChangeFontForText(_text);

    protected override void OnEnable()
    {
        _text = GetComponent<Label>();
        setFont();
    }
}
