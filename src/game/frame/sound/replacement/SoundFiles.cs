using System.Text.RegularExpressions;

namespace Tessarine.Frame.Sound;

/// <summary>
/// The rules of the sound-replacement tool's folder: which names it accepts from a description or a server listing, where such
/// a name lands, and how the folder is emptied. Nothing a server sends can name a file outside the folder.
/// </summary>
public static partial class SoundFiles
{
    /// <summary>The ending of a replacement sound's file name.</summary>
    public const string WavEnding = ".wav";

    /// <summary>Whether <paramref name="name"/> is a bare WAV file name: letters, digits, "_" and "-", then ".wav".</summary>
    public static bool IsWavFileName(string? name) => name is not null && WavName().IsMatch(name);

    /// <summary>Whether <paramref name="name"/> is a bare base name of a WAV file as a description gives it: letters, digits, "_" and "-", with or without ".wav".</summary>
    public static bool IsBaseName(string? name) => name is not null && (BaseName().IsMatch(name) || IsWavFileName(name));

    /// <summary>The full path of <paramref name="name"/> inside <paramref name="folder"/>, or null when the name is not a bare one or would lead anywhere else.</summary>
    public static string? PathIn(string folder, string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        if (!IsWavFileName(name) && name != AudioDetails.FileName)
        {
            return null;
        }

        var root = Path.GetFullPath(folder);
        var path = Path.GetFullPath(Path.Combine(root, name));
        return Path.GetDirectoryName(path) == Path.TrimEndingDirectorySeparator(root) ? path : null;
    }

    /// <summary>Deletes <paramref name="folder"/> and what it holds, never following a link: a link is removed as a link, and what it points at stays.</summary>
    public static void DeleteFolder(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        var info = new DirectoryInfo(folder);
        if (!info.Exists && info.LinkTarget is null)
        {
            return;
        }

        if (info.LinkTarget is not null)
        {
            info.Delete();
            return;
        }

        foreach (var entry in info.EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo directory && entry.LinkTarget is null)
            {
                DeleteFolder(directory.FullName);
            }
            else
            {
                entry.Delete();
            }
        }

        info.Delete();
    }

    [GeneratedRegex("^[A-Za-z0-9_-]+\\.wav$")]
    private static partial Regex WavName();

    [GeneratedRegex("^[A-Za-z0-9_-]+$")]
    private static partial Regex BaseName();
}
