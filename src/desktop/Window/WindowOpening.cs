namespace Tessarine.Desktop;

/// <summary>How the window opens: its size, its place (null to centre it on the main display), and whether it is full screen.</summary>
internal readonly record struct WindowOpening(WindowSize Size, WindowRect? Place, bool FullScreen);
