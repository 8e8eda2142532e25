using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>A number text with a Latin-digit and a local-digit form, shown as <see cref="NumberdigitLangChange"/> asks.</summary>
public sealed class NumberTextEngllishValue : Component
{
    /// <summary>The number in Latin digits.</summary>
    public string EnglishValue = string.Empty;

    /// <summary>The number in the language's own digits.</summary>
    public string OtherLangValue = string.Empty;

    /// <summary>The text that shows the number.</summary>
    public Label? currrentText { get; private set; }

    /// <summary>Shows the Latin form when <paramref name="latin"/> is set, else the local form.</summary>
    public void onDigitLangChange(bool latin) => LocalizationExtention.setText(currrentText, latin ? EnglishValue : OtherLangValue);

    protected override void OnEnable()
    {
        currrentText = GetComponent<Label>();
        NumberdigitLangChange.OnDigitLangChange += onDigitLangChange;
    }

    protected override void OnDisable() => NumberdigitLangChange.OnDigitLangChange -= onDigitLangChange;
}
