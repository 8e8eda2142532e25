using System.Diagnostics;
using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The desktop's own browser, started through the system's opener program with the address as its single argument. No shell
/// reads the address, so nothing in it can become a command.
/// </summary>
public sealed class SystemBrowser(ILog log) : IBrowser
{
    public bool Open(Uri page)
    {
        ArgumentNullException.ThrowIfNull(page);
        var (program, arguments) = Opener(page.AbsoluteUri);
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warn($"Links: no browser could be started for {page.AbsoluteUri}: {e.Message}");
            return false;
        }
    }

    private static (string Program, string[] Arguments) Opener(string address) =>
        OperatingSystem.IsWindows() ? ("rundll32.exe", ["url.dll,FileProtocolHandler", address])
        : OperatingSystem.IsMacOS() ? ("open", [address])
        : ("xdg-open", [address]);
}
