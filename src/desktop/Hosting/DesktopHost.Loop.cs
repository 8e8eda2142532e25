using System.Diagnostics;
using SDL;
using Tessarine.Engine;

namespace Tessarine.Desktop;

public sealed unsafe partial class DesktopHost
{
    // Frames run one at a time while the window has the focus and its picture moves. Unfocused, or focused with a picture
    // that has stood still, the window wakes for a few frames at once, and minimised for half a second of them, so that
    // world time still keeps pace with real time at a fraction of the wake-ups.
    private const int FocusedBatch = 1;
    private const int UnfocusedBatch = 4;
    private const int MinimisedBatch = 30;

    // After a stall, this many frames beyond a batch catch up; the rest are let go.
    private const int CatchUpFrames = 4;

    private bool closing;
    private bool focused = true;
    private bool minimised;
    private bool exposed;
    private long framesRun;
    private bool firstFramePresented;
    private bool firstFrameDrawn;
    private readonly Stillness stillness = new();

    private void Loop()
    {
        var world = session!.World;
        var pacer = new FramePacer(Stopwatch.Frequency, GameClock.StepsPerSecond, Stopwatch.GetTimestamp());
        SDL_Event e;
        while (!closing)
        {
            var batch = minimised ? MinimisedBatch : focused && !stillness.IsStill ? FocusedBatch : UnfocusedBatch;
            var timeout = pacer.MillisecondsUntil(Stopwatch.GetTimestamp(), batch);
            if (SDL3.SDL_WaitEventTimeout(&e, timeout))
            {
                stillness.Woken();
                Handle(in e);
                while (!closing && SDL3.SDL_PollEvent(&e))
                {
                    Handle(in e);
                }
            }

            if (closing)
            {
                break;
            }

            var due = pacer.TakeDue(Stopwatch.GetTimestamp(), batch + CatchUpFrames);
            if (due > 0)
            {
                RunFrames(world, due);
                UpdateCursor(world);
            }

            var newPicture = Present();
            if (due > 0)
            {
                stillness.Ran(due, newPicture);
            }

            if (world.IsClosed || (options.Frames is { } limit && framesRun >= limit))
            {
                closing = true;
            }
        }

        if (pacer.FramesDropped > 0)
        {
            log.Write(LogLevel.Info, $"{pacer.FramesDropped} frames let go after stalls");
        }

        log.Write(LogLevel.Info, $"closing after {framesRun} frames, {presenter!.FramesUploaded} uploaded");
    }

    private void RunFrames(World world, int count)
    {
        if (options.Frames is { } limit)
        {
            count = (int)Math.Min(count, limit - framesRun);
        }

        // Of a batch, only the last frame is drawn: the ones before it would never be seen.
        var screen = session!.Screen;
        var drawing = screen.DrawingEnabled;
        for (var i = 0; i < count && !world.IsClosed; i++)
        {
            screen.DrawingEnabled = drawing && i == count - 1;
            world.Frame();
            framesRun++;
        }

        screen.DrawingEnabled = drawing;
    }

    private void UpdateCursor(World world)
    {
        var wanted = session!.HandCursorWanted;
        if (wanted is null)
        {
            return;
        }

        try
        {
            ShowHandCursor(wanted());
        }
        catch (Exception ex)
        {
            world.Errors.Report(ex, "cursor");
        }
    }

    // Shows the world's new frame, if it drew one, and says whether it did.
    private bool Present()
    {
        if (minimised)
        {
            return false;
        }

        var screen = session!.Screen;
        if (screen.HasNewFrame)
        {
            var frame = screen.TakeFrame();
            if (!firstFrameDrawn)
            {
                firstFrameDrawn = true;
                KeepFirstFrame(frame);
            }

            presenter!.Present(frame);
            if (!firstFramePresented)
            {
                firstFramePresented = true;
                log.Write(LogLevel.Info, $"first frame presented {MillisecondsSinceStart():0} ms after the host started");
            }
            else if (keptFrame is not null)
            {
                log.Write(LogLevel.Info, $"first frame drawn {MillisecondsSinceStart():0} ms after the host started");
            }

            keptFrame = null;
            exposed = false;
            return true;
        }

        if (exposed)
        {
            presenter!.PresentAgain();
        }

        exposed = false;
        return false;
    }
}
