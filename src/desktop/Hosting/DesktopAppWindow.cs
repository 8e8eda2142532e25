using Tessarine.Engine.Drawing;
using Tessarine.Platform.Services;

namespace Tessarine.Desktop;

/// <summary>The game's view of its window: its size in pixels, and sending the game to the background by minimising.</summary>
internal sealed class DesktopAppWindow(Screen screen, Action minimise) : IAppWindow
{
    public int PixelWidth => screen.PixelWidth;

    public int PixelHeight => screen.PixelHeight;

    public void SendToBackground() => minimise();
}
