using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// Converts its text, or its object's name when it has no text, to the corrected right-to-left form with ASCII digits
/// when <see cref="ArabicLanguageController.EnglishToArabic"/> is raised in a right-to-left language.
/// </summary>
public sealed class EnglishToArabic : Component
{
    /// <summary>Converts the text or the name.</summary>
    public void Convert()
    {
        if (!ArabicLanguageController.IsRightToLeftNow)
        {
            return;
        }

        if (GetComponent<Label>() is { } label)
        {
            label.Value = Converted(label.Value);
            label.VisualOrder = true;
        }
        else
        {
            GameObject.Name = Converted(GameObject.Name);
        }
    }

    protected override void OnEnable() => ArabicLanguageController.EnglishToArabic += Convert;

    protected override void OnDisable() => ArabicLanguageController.EnglishToArabic -= Convert;

    private static string Converted(string text) =>
        ArabicLanguageController.ConvertArabicNumberToEnglishNumber(RightToLeftText.Correct(text, DigitStyle.ArabicIndic));
}
