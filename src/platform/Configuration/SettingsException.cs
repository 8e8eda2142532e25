using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Configuration;

/// <summary>
/// The settings file cannot be used; the message is one line that names the file, the key and what is wrong with it, with the
/// key shortened and every control character escaped, since both come from a file that anyone can edit.
/// </summary>
public sealed class SettingsException(string filePath, string? key, string problem)
    : Exception(Compose(filePath, key, problem))
{
    /// <summary>The settings file.</summary>
    public string FilePath { get; } = filePath;

    /// <summary>The key at fault, or null when the file as a whole is at fault.</summary>
    public string? Key { get; } = key;

    private static string Compose(string filePath, string? key, string problem)
    {
        var text = key is null ? problem : $"\"{PrintableText.Of(key)}\" {problem}";
        return $"{filePath}: {PrintableText.Of(text.ReplaceLineEndings(" "), int.MaxValue)}";
    }
}
