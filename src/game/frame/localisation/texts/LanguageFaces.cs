using Tessarine.Engine.Text;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>How a text is given a language's font: the faces of the world's font library prefer that language.</summary>
/// <remarks>
/// Every text draws each character with the first face that has it, so a text in any script is always readable; what a
/// language's font adds is its preferred faces, such as its own form of Han characters.
/// </remarks>
internal static class LanguageFaces
{
    /// <summary>Makes the text's faces those of <paramref name="fontLanguage"/>.</summary>
    public static void Apply(Label text, string fontLanguage) => TextServices.For(text.World).Fonts.SetLanguage(fontLanguage);
}
