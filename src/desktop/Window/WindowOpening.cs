namespace Tessarine.Desktop;

/// <summary>How the window opens: its place and size, and whether it is full screen.</summary>
internal readonly record struct WindowOpening(WindowRect Place, bool FullScreen);
