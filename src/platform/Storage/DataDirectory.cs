using System.Runtime.InteropServices;
using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Storage;

/// <summary>
/// The folder that holds everything the game keeps between runs, and the names of what is inside it.
/// It is given on the command line or, by default, the operating system's folder for application data.
/// </summary>
public sealed class DataDirectory
{
    /// <summary>The name of the game's folder inside the operating system's application-data folder.</summary>
    public const string ApplicationFolderName = "Tessarine";

    /// <summary>Uses <paramref name="root"/>, made absolute, as the data directory.</summary>
    public DataDirectory(string root)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(root);
        Root = Path.GetFullPath(root);
        Files = Path.Combine(Root, "files");
        Cache = Path.Combine(Root, "cache");
        Services = Path.Combine(Root, "services");
        PreferencesFile = Path.Combine(Root, "preferences.json");
        SettingsFile = Path.Combine(Root, "settings.json");
        LogFile = Path.Combine(Root, "log.txt");
        LockFile = Path.Combine(Root, "instance.lock");
    }

    /// <summary>The data directory itself.</summary>
    public string Root { get; }

    /// <summary>The persistent data folder: the player's saved files, and the only folder that erasing the player's data empties.</summary>
    public string Files { get; }

    /// <summary>The temporary cache folder.</summary>
    public string Cache { get; }

    /// <summary>What the local services keep: saved games, receipts, the leaderboard, journals and crash reports.</summary>
    public string Services { get; }

    /// <summary>The preference store.</summary>
    public string PreferencesFile { get; }

    /// <summary>The optional settings file.</summary>
    public string SettingsFile { get; }

    /// <summary>The log of this run.</summary>
    public string LogFile { get; }

    /// <summary>The file that a running copy of the game holds locked, so that a second copy on the same folder is refused.</summary>
    public string LockFile { get; }

    /// <summary>The data directory named on the command line, or the default one when none was named.</summary>
    public static DataDirectory Resolve(string? dataDirOption) =>
        new(string.IsNullOrWhiteSpace(dataDirOption) ? DefaultRoot() : dataDirOption);

    /// <summary>The default data directory of the operating system this runs on.</summary>
    public static string DefaultRoot()
    {
        var os = OperatingSystem.IsWindows() ? OSPlatform.Windows
            : OperatingSystem.IsMacOS() ? OSPlatform.OSX
            : OSPlatform.Linux;
        return DefaultRoot(
            os,
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));
    }

    /// <summary>
    /// The default data directory: %APPDATA%\Tessarine on Windows, ~/Library/Application Support/Tessarine on macOS, and
    /// $XDG_DATA_HOME/Tessarine (when that is an absolute path) or ~/.local/share/Tessarine elsewhere.
    /// </summary>
    internal static string DefaultRoot(OSPlatform os, Func<string, string?> environment, string home, string windowsAppData)
    {
        if (os == OSPlatform.Windows)
        {
            return Path.Combine(windowsAppData, ApplicationFolderName);
        }

        if (os == OSPlatform.OSX)
        {
            return Path.Combine(home, "Library", "Application Support", ApplicationFolderName);
        }

        // A relative XDG_DATA_HOME is invalid and must be ignored.
        var xdg = environment("XDG_DATA_HOME");
        return !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? Path.Combine(xdg, ApplicationFolderName)
            : Path.Combine(home, ".local", "share", ApplicationFolderName);
    }

    /// <summary>
    /// Creates the data directory and its folders where they are missing. A folder that cannot be made (a read-only or full
    /// disk) is logged and the game goes on without it.
    /// </summary>
    /// <returns>Whether every folder now exists.</returns>
    public bool EnsureFolders(ILog log)
    {
        var ok = true;
        foreach (var folder in new[] { Root, Files, Cache, Services })
        {
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"Could not create the folder {folder}: {PrintableText.Reason(e)}. The game goes on, but may not keep what it saves there.");
                ok = false;
            }
        }

        return ok;
    }

    public override string ToString() => Root;
}
