using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Frame.Sound;

/// <summary>What the sound-replacement tool needs of the machine: where it keeps its files, the test sound server and the build.</summary>
/// <param name="PersistentFolder">The persistent data folder, which holds the tool's "Sounds" folder.</param>
/// <param name="SoundHost">The base link of the test sound server; empty means no server answers.</param>
/// <param name="IsDebugBuild">Whether this is a debug build, which reloads the stored replacements at start.</param>
/// <param name="Writer">The writer of every file the tool stores.</param>
/// <param name="Log">Where the tool reports what went wrong.</param>
public sealed record SoundReplacementSetup(string PersistentFolder, string SoundHost, bool IsDebugBuild, AtomicFile Writer, ILog Log)
{
    /// <summary>The app's product name, which the tool appends to the server's base link.</summary>
    public string ProductName { get; init; } = DataDirectory.ApplicationFolderName;

    /// <summary>The tool's folder inside the persistent data folder.</summary>
    public string SoundsFolder => Path.Combine(PersistentFolder, AudioReplaceManager.SoundsFolderName);
}
