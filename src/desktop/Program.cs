using System.Globalization;

namespace Tessarine.Desktop;

/// <summary>The program's entry point.</summary>
public static class Program
{
    /// <summary>Reads the options and runs the game in its window; returns 0 after a normal close, 2 for a bad option, 1 when no window could open.</summary>
    public static int Main(string[] args)
    {
        // The game formats numbers and dates one way, whatever the machine's settings.
        var culture = CultureInfo.GetCultureInfo("en-US");
        CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.DefaultThreadCurrentUICulture = culture;
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = culture;

        return DesktopCommandLine.Run(args, GameLauncher.Run, Console.Out, Console.Error);
    }
}
