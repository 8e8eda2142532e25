using System.Globalization;

namespace Tessarine.Editor;

/// <summary>The level number an author types, read the same way for saving, loading and browsing, so that "007" and "7" name one file.</summary>
public static class LevelNumber
{
    /// <summary>The number the text names (1 or more), or null when it names none.</summary>
    public static int? Parse(string? text) =>
        int.TryParse(text?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= 1 ? n : null;

    /// <summary>The text read as a whole number, 0 when it is not one.</summary>
    public static int ParseOrZero(string? text) =>
        int.TryParse(text?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>The file name of level <paramref name="number"/>.</summary>
    public static string FileName(int number) => number.ToString(CultureInfo.InvariantCulture) + ".xml";

    /// <summary>The level number a file name gives ("12.xml" gives 12), or null for a name that is not a level's.</summary>
    public static int? FromFileName(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        const string ending = ".xml";
        if (!fileName.EndsWith(ending, StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        var stem = fileName[..^ending.Length];
        return stem.Length > 0 && stem.All(char.IsAsciiDigit) ? Parse(stem) : null;
    }
}
