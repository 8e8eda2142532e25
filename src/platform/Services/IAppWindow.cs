namespace Tessarine.Platform.Services;

/// <summary>The window the game runs in, as the game sees the device's screen.</summary>
public interface IAppWindow
{
    /// <summary>The drawable width in pixels.</summary>
    int PixelWidth { get; }

    /// <summary>The drawable height in pixels.</summary>
    int PixelHeight { get; }

    /// <summary>Sends the app to the background: the window is minimised and the program keeps running.</summary>
    void SendToBackground();
}
