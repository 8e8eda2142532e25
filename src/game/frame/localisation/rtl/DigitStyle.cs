namespace Tessarine.Frame.Localisation;

/// <summary>The digits a right-to-left correction writes numbers with.</summary>
public enum DigitStyle
{
    /// <summary>0 to 9.</summary>
    Latin = 0,

    /// <summary>The Arabic-Indic digits U+0660 to U+0669.</summary>
    ArabicIndic = 1,

    /// <summary>The extended Arabic-Indic digits U+06F0 to U+06F9 of Persian.</summary>
    Persian = 2,

    /// <summary>The extended Arabic-Indic digits as Urdu writes them.</summary>
    Urdu = 3,
}
