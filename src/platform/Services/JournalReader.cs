using System.Text;

namespace Tessarine.Platform.Services;

/// <summary>Reads back a journal that <see cref="JournalWriter"/> keeps: its whole lines, leaving out a last line left unfinished.</summary>
public static class JournalReader
{
    /// <summary>The journal's whole lines, in order; none when the file is missing.</summary>
    public static IReadOnlyList<string> ReadLines(string path)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var length = JournalWriter.WholeLinesLength(stream);
        var bytes = new byte[length];
        stream.Position = 0;
        stream.ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
