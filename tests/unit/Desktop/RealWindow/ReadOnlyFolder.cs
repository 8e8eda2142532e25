using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tessarine.Tests.Desktop.RealWindow;

/// <summary>
/// Makes a folder read-only for a process the test starts, as a read-only disk would be: through a private read-only mount
/// when the test runs as root, whom file modes do not stop, and through the file modes otherwise.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed class ReadOnlyFolder : IDisposable
{
    // Mounts the folder over itself read-only in a mount namespace of the started process alone, then runs the command.
    private const string MountThenRun = "mount --bind \"$1\" \"$1\" && mount -o remount,bind,ro \"$1\" && shift && exec \"$@\"";

    private readonly List<(string Path, UnixFileMode Mode)> changed = [];

    public ReadOnlyFolder(string path)
    {
        Path = path;
        if (Environment.IsPrivilegedProcess)
        {
            Assert.True(CanMount(), "Running as root without the right to make a mount namespace; run the tests as another user, or with that right.");
            return;
        }

        foreach (var file in Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories))
        {
            Lock(file, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        foreach (var folder in Directory.EnumerateDirectories(path, "*", SearchOption.AllDirectories).Append(path))
        {
            Lock(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        }
    }

    public string Path { get; }

    /// <summary>The command that the process is started under, before its own program and arguments.</summary>
    public IReadOnlyList<string> Wrapper => Environment.IsPrivilegedProcess
        ? ["unshare", "--mount", "--propagation", "private", "--", "sh", "-c", MountThenRun, "sh", Path]
        : [];

    public void Dispose()
    {
        foreach (var (path, mode) in changed)
        {
            File.SetUnixFileMode(path, mode);
        }
    }

    private void Lock(string path, UnixFileMode mode)
    {
        changed.Add((path, File.GetUnixFileMode(path)));
        File.SetUnixFileMode(path, mode);
    }

    private static bool CanMount()
    {
        using var probe = Process.Start(new ProcessStartInfo("unshare", ["--mount", "--propagation", "private", "true"]) { UseShellExecute = false, RedirectStandardError = true });
        probe!.WaitForExit();
        return probe.ExitCode == 0;
    }
}
