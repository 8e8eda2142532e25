using System.Globalization;

namespace Tessarine.Social;

/// <summary>
/// The check that the game's text fields give each typed character: combining marks, halves of characters outside the basic
/// plane (so emoji), modifier symbols and other symbols are refused; letters of every script, digits, punctuation, blanks,
/// currency and math symbols are taken.
/// </summary>
public static class CharacterFilter
{
    /// <summary>Whether a typed <paramref name="character"/> is taken.</summary>
    public static bool Allows(char character) => CharUnicodeInfo.GetUnicodeCategory(character) is not
        (UnicodeCategory.NonSpacingMark or UnicodeCategory.Surrogate or UnicodeCategory.ModifierSymbol or UnicodeCategory.OtherSymbol);
}
