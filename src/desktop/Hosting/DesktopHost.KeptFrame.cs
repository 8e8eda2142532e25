using SkiaSharp;
using Tessarine.Engine;

namespace Tessarine.Desktop;

public sealed unsafe partial class DesktopHost
{
    // The frame of the last start shown before the boot, until the game's own first frame replaces it.
    private byte[]? keptFrame;
    private Thread? keeping;

    // Shows the window at once with the first frame of the last start, when one was kept for its size; the game then boots
    // behind it. Without one, or for a window that opens full screen and learns its size only when shown, the window stays
    // hidden until the game has booted.
    private bool ShowKeptFrame(WindowOpening opening)
    {
        if (keptFrames is null || opening.FullScreen)
        {
            return false;
        }

        var (width, height) = PixelSize();
        if (keptFrames.Load(width, height) is not { } pixels)
        {
            return false;
        }

        ShowWindow(opening);
        if (PixelSize() != (width, height))
        {
            return true;
        }

        presenter!.Present(pixels, width, height);
        keptFrame = pixels;
        firstFramePresented = true;
        log.Write(LogLevel.Info, $"first frame presented {MillisecondsSinceStart():0} ms after the host started, kept from the last start");
        return true;
    }

    // Keeps the game's first frame for the next start unless it is the one shown already; the file is written on a worker,
    // which the end of the run waits for.
    private void KeepFirstFrame(SKPixmap frame)
    {
        if (keptFrames is null || FirstFrameSnapshot.Shows(frame, keptFrame))
        {
            return;
        }

        var contents = keptFrames.Encode(frame);
        var store = keptFrames;
        keeping = new Thread(() => store.Save(contents)) { Name = "first frame keeper", IsBackground = true };
        keeping.Start();
    }
}
