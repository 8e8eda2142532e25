namespace Tessarine.Desktop;

/// <summary>Finds the data directory: the one named on the command line, or Tessarine/ in the user's application-data folder.</summary>
internal static class DataDirectoryLocation
{
    /// <summary>The full path of the data directory, created if missing; throws <see cref="HostStartException"/> when it cannot be.</summary>
    public static string Resolve(string? requested)
    {
        var path = requested;
        if (string.IsNullOrWhiteSpace(path))
        {
            // XDG_DATA_HOME (~/.local/share) on Linux, %LOCALAPPDATA% on Windows, ~/Library/Application Support on macOS.
            var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
            if (string.IsNullOrEmpty(root))
            {
                throw new HostStartException("no application-data folder is known for this user; name one with --data-dir DIR");
            }

            path = Path.Combine(root, "Tessarine");
        }

        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(full);
            return full;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new HostStartException($"cannot use the data directory {path}: {e.Message}");
        }
    }
}
