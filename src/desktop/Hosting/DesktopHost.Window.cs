/*
 * Opens, sizes, shows and remembers the SDL window, and owns its cursors. OpenWindow creates it
 * hidden and returns the chosen opening, which ShowWindow later applies before making it visible.
 * The last ordinary size and place stay in windowedRect, so that SaveWindowState can store them
 * even when the run ends in full screen. Window sizes and pixel sizes are separate units here,
 * related by the pixel density.
 */
using SDL;
using Tessarine.Engine;

namespace Tessarine.Desktop;

public sealed unsafe partial class DesktopHost
{
    private const int IconSize = 128;

    private float pixelDensity = 1f;
    private WindowRect windowedRect;
    private bool fullScreen;
    private SDL_Cursor* arrowCursor;
    private SDL_Cursor* handCursor;
    private bool handShown;
    private WindowSize minimumSize = WindowSize.Minimum;

    // Opens the window hidden at the design size, learns the desktop's scale from the window itself, then sizes and places it.
    private WindowOpening OpenWindow()
    {
        var provisional = WindowSize.Default;
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL3.SDL_CreateWindow(Title, provisional.Width, provisional.Height, flags);
        if (window is null)
        {
            throw new HostStartException($"cannot open a window: {SDL3.SDL_GetError()}");
        }

        pixelDensity = Density();
        var uiScale = UiScale();
        var primary = SDL3.SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        // Without usable bounds from SDL, a rectangle at the origin, a little taller than the
        // default window, gives the placement an area to work with.
        if (!SDL3.SDL_GetDisplayUsableBounds(primary, &usable))
        {
            usable = new SDL_Rect { x = 0, y = 0, w = provisional.Width, h = provisional.Height + 64 };
        }

        // A size given in the options wins: the saved state isn't even loaded then.
        var saved = options.Size is null ? stateStore!.Load() : null;
        var opening = WindowPlacement.Choose(options.Size, saved, DisplayBounds(), new WindowRect(usable.x, usable.y, usable.w, usable.h), uiScale);
        SetMinimumSize(WindowPlacement.Minimum(uiScale));
        var place = opening.Place;
        SDL3.SDL_SetWindowSize(window, place.Width, place.Height);
        // Set now because RememberWindowedRect skips a full-screen window: one that opens and
        // closes that way still has a rectangle to save.
        windowedRect = place;
        arrowCursor = SDL3.SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT);
        handCursor = SDL3.SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        return opening;
    }

    /// <summary>
    /// Keeps a copy of the minimum besides telling SDL, because HoldMinimumSize checks later
    /// resizes against it.
    /// </summary>
    private void SetMinimumSize(WindowSize min)
    {
        minimumSize = min;
        SDL3.SDL_SetWindowMinimumSize(window, min.Width, min.Height);
    }

    // The window system is only asked to keep the minimum (X11 without a window manager ignores it), so a window made
    // smaller all the same is put back to the smallest size at which every screen still reads.
    private void HoldMinimumSize(int width, int height)
    {
        const SDL_WindowFlags special = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;
        if (window is null || fullScreen || (SDL3.SDL_GetWindowFlags(window) & special) != 0)
        {
            return;
        }

        var held = WindowPlacement.AtLeast(new WindowSize(width, height), minimumSize);
        // An unchanged size ends the matter, so the resize event that follows a successful
        // correction doesn't start another one.
        if (held != new WindowSize(width, height))
        {
            log.Write(LogLevel.Info, $"window {width}x{height} is below its minimum; back to {held}");
            SDL3.SDL_SetWindowSize(window, held.Width, held.Height);
        }
    }

    // The place, icon and full screen come after the renderer, which may have re-created the window for its own use.
    private void ShowWindow(WindowOpening opening)
    {
        SDL3.SDL_SetWindowPosition(window, opening.Place.X, opening.Place.Y);
        SetIcon();
        if (opening.FullScreen)
        {
            // Stays false when SDL refuses, so the window is then treated as an ordinary one.
            fullScreen = SDL3.SDL_SetWindowFullscreen(window, true);
        }

        if (!SDL3.SDL_ShowWindow(window))
        {
            throw new HostStartException($"cannot show the window: {SDL3.SDL_GetError()}");
        }

        RememberWindowedRect();
    }

    /// <summary>
    /// Collects the bounds of the displays SDL can describe. A display whose bounds can't be read
    /// is skipped, and a failed query gives an empty list, not an error.
    /// </summary>
    private List<WindowRect> DisplayBounds()
    {
        var list = new List<WindowRect>();
        using var displays = SDL3.SDL_GetDisplays();
        if (displays is null)
        {
            return list;
        }

        for (var i = 0; i < displays.Count; i++)
        {
            SDL_Rect r;
            if (SDL3.SDL_GetDisplayBounds(displays[i], &r))
            {
                list.Add(new WindowRect(r.x, r.y, r.w, r.h));
            }
        }

        return list;
    }

    /// <summary>
    /// Pixels per window unit. SDL returns 0 on failure, and 1 is used instead so that UiScale
    /// never divides by zero.
    /// </summary>
    private float Density()
    {
        var density = SDL3.SDL_GetWindowPixelDensity(window);
        return density > 0 ? density : 1f;
    }

    // Where the desktop scales up in pixels (Windows, X11) rather than in points (macOS, Wayland), the window grows with it.
    private float UiScale()
    {
        // At 150% on Windows the display scale is 1.5 and the density 1, giving 1.5; on a Retina
        // Mac both are 2, giving 1, as the points are already scaled.
        var displayScale = SDL3.SDL_GetWindowDisplayScale(window);
        return displayScale > 0 ? displayScale / Density() : 1f;
    }

    /// <summary>
    /// At least 1 by 1, even when the query fails or reports zero, so callers never get an empty
    /// frame size.
    /// </summary>
    private (int Width, int Height) PixelSize()
    {
        int w, h;
        if (!SDL3.SDL_GetWindowSizeInPixels(window, &w, &h))
        {
            w = 1;
            h = 1;
        }

        return (Math.Max(1, w), Math.Max(1, h));
    }

    /// <summary>
    /// Copies the painted icon into an SDL surface of the same byte order. A failure in SDL is
    /// logged as a warning and the window goes on without an icon.
    /// </summary>
    private void SetIcon()
    {
        using var bitmap = IconPainter.Paint(IconSize);
        var surface = SDL3.SDL_CreateSurface(IconSize, IconSize, SDL3.SDL_PIXELFORMAT_BGRA32);
        if (surface is null)
        {
            log.Write(LogLevel.Warning, $"No window icon: {SDL3.SDL_GetError()}");
            return;
        }

        try
        {
            var source = (byte*)bitmap.GetPixels();
            var target = (byte*)surface->pixels;
            var row = IconSize * 4;
            for (var y = 0; y < IconSize; y++)
            {
                // Rows are copied singly because either side may pad them: a row holds 128 * 4 =
                // 512 bytes of pixels, but the strides may be larger.
                Buffer.MemoryCopy(source + (y * bitmap.RowBytes), target + (y * surface->pitch), surface->pitch, row);
            }

            if (!SDL3.SDL_SetWindowIcon(window, surface))
            {
                log.Write(LogLevel.Warning, $"No window icon: {SDL3.SDL_GetError()}");
            }
        }
        finally
        {
            SDL3.SDL_DestroySurface(surface);
        }
    }

    private void ToggleFullScreen()
    {
        // Must come before the flag changes: once fullScreen is true, RememberWindowedRect returns
        // early and the latest windowed place would be lost.
        RememberWindowedRect();
        var wanted = !fullScreen;
        fullScreen = wanted;
        if (!SDL3.SDL_SetWindowFullscreen(window, wanted))
        {
            // A refused switch puts the flag back, or the window's moves and sizes would be judged
            // by the wrong mode.
            fullScreen = !wanted;
            log.Write(LogLevel.Warning, $"Full screen is not available: {SDL3.SDL_GetError()}");
        }
    }

    // The size and place to come back to: only an ordinary window's, never a full-screen, maximised or minimised one's.
    // Full screen counts from the moment it is asked for, since the window may move before the window system confirms it.
    private void RememberWindowedRect()
    {
        const SDL_WindowFlags special = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;
        if (window is null || fullScreen || (SDL3.SDL_GetWindowFlags(window) & special) != 0)
        {
            return;
        }

        int x, y, w, h;
        // Both queries must succeed, so a position is never paired with a stale size.
        if (SDL3.SDL_GetWindowPosition(window, &x, &y) && SDL3.SDL_GetWindowSize(window, &w, &h))
        {
            windowedRect = new WindowRect(x, y, w, h);
        }
    }

    private void SaveWindowState()
    {
        if (window is null || stateStore is null)
        {
            return;
        }

        // Picks up a last move or resize of an ordinary window; otherwise the earlier rectangle is
        // saved. Full screen is stored beside it as a separate flag.
        RememberWindowedRect();
        var r = windowedRect;
        if (stateStore.Save(new WindowState(r.X, r.Y, r.Width, r.Height, fullScreen)))
        {
            log.Write(LogLevel.Info, $"window state kept in {stateStore.Path}");
        }
    }

    /// <summary>
    /// Called after each run of frames, so it returns early unless the wanted cursor differs from
    /// the last one asked for.
    /// </summary>
    private void ShowHandCursor(bool hand)
    {
        if (hand == handShown)
        {
            return;
        }

        var cursor = hand ? handCursor : arrowCursor;
        if (cursor is not null)
        {
            SDL3.SDL_SetCursor(cursor);
        }

        // Recorded even when the cursor couldn't be created, so the attempt isn't repeated until
        // the wish changes.
        handShown = hand;
    }

    /// <summary>
    /// Clears each pointer after freeing it, which makes a second call harmless.
    /// </summary>
    private void DestroyCursors()
    {
        if (handCursor is not null)
        {
            SDL3.SDL_DestroyCursor(handCursor);
            handCursor = null;
        }

        if (arrowCursor is not null)
        {
            SDL3.SDL_DestroyCursor(arrowCursor);
            arrowCursor = null;
        }
    }
}
