namespace Tessarine.Desktop;

/// <summary>How the desktop program was asked to run.</summary>
/// <param name="DataDirectory">Where the player's data lives; null for the operating system's application-data folder.</param>
/// <param name="Size">The window size to open at, overriding the default and the remembered one.</param>
/// <param name="Verbose">Whether log lines also go to the terminal.</param>
/// <param name="Frames">Run this many frames, then close as the window's close button does; null to run until closed.</param>
public readonly record struct DesktopOptions(string? DataDirectory = null, WindowSize? Size = null, bool Verbose = false, int? Frames = null);
