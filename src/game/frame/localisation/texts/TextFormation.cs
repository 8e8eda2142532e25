namespace Tessarine.Frame.Localisation;

/// <summary>A placeholder and the value that replaces it; callers use the key "###".</summary>
/// <param name="Key">The placeholder as the table text writes it.</param>
/// <param name="Value">The text shown in its place.</param>
public sealed record TextFormation(string Key, string Value)
{
    /// <summary>A pair for the usual placeholder "###".</summary>
    public static TextFormation Of(string value) => new(TextTable.Placeholder, value);

    /// <summary>
    /// The text with every occurrence of the first pair's key replaced, then every occurrence of the second pair's key
    /// when that pair is given; a key that does not occur leaves the text as it is.
    /// </summary>
    public static string Apply(string text, TextFormation formation, TextFormation? formation2 = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(formation);
        var result = Replace(text, formation);
        return formation2 is null ? result : Replace(result, formation2);
    }

    private static string Replace(string text, TextFormation pair) =>
        pair.Key.Length > 0 && text.Contains(pair.Key, StringComparison.Ordinal)
            ? text.Replace(pair.Key, pair.Value, StringComparison.Ordinal)
            : text;
}
