namespace Tessarine.Engine.Text;

/// <summary>Where each desktop system keeps its installed fonts, and an index of the font files found there.</summary>
internal static class FontFolders
{
    private static readonly string[] FontExtensions = [".ttf", ".otf", ".ttc"];

    /// <summary>The usual font folders of the running system, the shared ones before the user's own.</summary>
    public static IReadOnlyList<string> ForThisSystem()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return
            [
                Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
                Path.Combine(local, "Microsoft", "Windows", "Fonts"),
            ];
        }

        if (OperatingSystem.IsMacOS())
        {
            return
            [
                "/System/Library/Fonts",
                "/Library/Fonts",
                Path.Combine(home, "Library", "Fonts"),
            ];
        }

        return
        [
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            Path.Combine(home, ".local", "share", "fonts"),
            Path.Combine(home, ".fonts"),
        ];
    }

    /// <summary>
    /// Maps each font file name (ignoring case) to its full path. Folders are read in the order given and each folder's
    /// files in ordinal order, so that the same machine always picks the same file when a name occurs twice.
    /// </summary>
    public static Dictionary<string, string> IndexFiles(IEnumerable<string> folders)
    {
        var index = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        foreach (var folder in folders)
        {
            if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder))
            {
                continue;
            }

            var paths = Directory.EnumerateFiles(folder, "*", options)
                .Where(path => FontExtensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
                .Order(StringComparer.Ordinal);
            foreach (var path in paths)
            {
                index.TryAdd(Path.GetFileName(path), path);
            }
        }

        return index;
    }
}
