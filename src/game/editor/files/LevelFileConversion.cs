using System.Text.RegularExpressions;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Editor;

/// <summary>
/// Brings levels saved under the older naming ("Level-12.xml") to the current one ("12.xml") in the same folder: the picture's
/// stored path becomes a bare file name, a level already saved under the new name is kept as a backup, and the old file goes
/// only once the new one is written.
/// </summary>
public static partial class LevelFileConversion
{
    /// <summary>What is added to a level's name for the copy kept when a converted file takes its place.</summary>
    public const string BackupSuffix = ".bak";

    /// <summary>Converts every older level file in <paramref name="folder"/>; returns a message for each file it had to leave.</summary>
    public static IReadOnlyList<string> Run(string folder, AtomicFile writer, ILog log)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(log);
        var problems = new List<string>();
        foreach (var path in Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal).ToList())
        {
            var name = Path.GetFileName(path);
            var match = OldName().Match(name);
            if (!match.Success || LevelNumber.Parse(match.Groups[1].Value) is not { } number)
            {
                continue;
            }

            var problem = Convert(path, Path.Combine(folder, LevelNumber.FileName(number)), writer);
            if (problem is not null)
            {
                log.Warn("Level editor: " + problem);
                problems.Add(problem);
            }
        }

        return problems;
    }

    // Null when the file was converted, else what kept it.
    private static string? Convert(string oldPath, string newPath, AtomicFile writer)
    {
        var name = Path.GetFileName(oldPath);
        System.Xml.Linq.XDocument document;
        try
        {
            document = LevelXml.Load(oldPath);
        }
        catch (LevelFileException e)
        {
            return e.Message + "; it was skipped";
        }

        if (document.Root?.Element(LevelTemplate.MainElement)?.Element(LevelFile.ImageElement) is { } image)
        {
            var cut = image.Value.LastIndexOf('\\');
            if (cut >= 0)
            {
                image.Value = image.Value[(cut + 1)..];
            }
        }

        try
        {
            if (File.Exists(newPath))
            {
                File.Copy(newPath, FreeBackupName(newPath));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{name} was not converted: {Path.GetFileName(newPath)} could not be backed up ({e.Message})";
        }

        if (!writer.WriteAllBytes(newPath, LevelXml.Bytes(document)))
        {
            return $"{name} was not converted: {Path.GetFileName(newPath)} could not be written";
        }

        try
        {
            File.Delete(oldPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{name} was converted but could not be removed ({e.Message})";
        }

        return null;
    }

    private static string FreeBackupName(string path)
    {
        var backup = path + BackupSuffix;
        for (var n = 2; File.Exists(backup); n++)
        {
            backup = path + BackupSuffix + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return backup;
    }

    [GeneratedRegex(@"^Level-([0-9]+)\.xml$", RegexOptions.CultureInvariant | RegexOptions.IgnoreCase)]
    private static partial Regex OldName();
}
