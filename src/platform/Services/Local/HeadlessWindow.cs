using Tessarine.Engine;
using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>The window of a run with no display: it has a size, and sending the app to the background minimises the world.</summary>
public sealed class HeadlessWindow(World world, ILog log, int pixelWidth = 640, int pixelHeight = 1136) : IAppWindow
{
    public int PixelWidth { get; private set; } = pixelWidth;

    public int PixelHeight { get; private set; } = pixelHeight;

    /// <summary>Changes the window's size, as a person dragging its border does.</summary>
    public void Resize(int pixelWidth, int pixelHeight)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixelWidth, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(pixelHeight, 1);
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
    }

    public void SendToBackground()
    {
        log.Info("Window: sent to the background");
        world.SetMinimised(true);
    }
}
