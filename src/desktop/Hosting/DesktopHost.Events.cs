/*
 * Turns SDL events into host state, world calls and queued input. The loop hands Handle one event
 * at a time before it runs the frames that are due, so flags set here, such as closing, minimised
 * and exposed, steer that same pass. Mouse events go through ToCanvas, which also stores the
 * position that later key and text events carry. A session must exist before the first event
 * arrives, because the handlers use it without a null check.
 */
using System.Globalization;
using System.Numerics;
using SDL;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Input;

namespace Tessarine.Desktop;

public sealed unsafe partial class DesktopHost
{
    // Where the pointer was last seen, in canvas units; keys and text are stamped with it.
    private Vector2 pointer;

    /// <summary>
    /// Dispatches on the event type; types without a case are ignored. Input is enqueued in arrival
    /// order, while focus and minimise changes are posted to the world. The host's own flags change
    /// at once, because the loop reads them before the world's next frame.
    /// </summary>
    private void Handle(in SDL_Event e)
    {
        var world = session!.World;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                log.Write(LogLevel.Info, "close requested");
                closing = true;
                break;

            // Window changes reach the world in the event phase of its next frame, after the input that came before them.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                focused = true;
                log.Write(LogLevel.Info, "focus gained");
                world.Post(() => world.SetFocus(true));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                focused = false;
                log.Write(LogLevel.Info, "focus lost");
                world.Post(() => world.SetFocus(false));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                minimised = true;
                log.Write(LogLevel.Info, "minimised");
                world.Post(() => world.SetMinimised(true));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                // Maximising an ordinary window also lands here, so the world hears of a restore
                // only if the window had been minimised. The repaint request and the remembered
                // rectangle apply either way.
                if (minimised)
                {
                    minimised = false;
                    log.Write(LogLevel.Info, "restored");
                    world.Post(() => world.SetMinimised(false));
                }

                exposed = true;
                RememberWindowedRect();
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                ResizeFrameBuffer();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                // The density is stored first because ToCanvas scales pointer positions by it. The
                // minimum size follows the new scale, and the frame buffer is resized in case the
                // pixel size changed with it.
                pixelDensity = Density();
                SetMinimumSize(WindowPlacement.Minimum(UiScale()));
                ResizeFrameBuffer();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED:
                RememberWindowedRect();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                HoldMinimumSize(e.window.data1, e.window.data2);
                RememberWindowedRect();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
                fullScreen = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                fullScreen = false;
                break;

            // A reset device has lost its textures: the next frame is drawn and uploaded in full.
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                presenter?.ForgetTexture();
                session.Screen.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET:
                exposed = true;
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.Enqueue(new InputEvent(InputEventKind.PointerMove, ToCanvas(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(world, e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped wheel reports its values negated, so the sign is turned back: a
                // flipped y of -1 is queued as 1.
                var notches = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                world.Input.Enqueue(new InputEvent(InputEventKind.Wheel, ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), Wheel: notches));
                break;

            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                OnKey(world, e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var text = e.text.GetText();
                if (!string.IsNullOrEmpty(text))
                {
                    world.Input.Enqueue(new InputEvent(InputEventKind.Text, pointer, Text: text));
                }

                break;
        }
    }

    /// <summary>
    /// Queues a press or release at the event's own position, which also becomes the stored
    /// pointer. Presses alone are logged, in the invariant culture so that the decimal separator
    /// stays a point.
    /// </summary>
    private void OnButton(World world, in SDL_MouseButtonEvent b)
    {
        var down = b.down;
        var position = ToCanvas(b.x, b.y);
        var button = PointerMapping.ButtonIndex(b.button);
        world.Input.Enqueue(new InputEvent(down ? InputEventKind.PointerDown : InputEventKind.PointerUp, position, button));
        if (down)
        {
            log.Write(LogLevel.Info, string.Create(CultureInfo.InvariantCulture, $"pointer down at canvas ({position.X:0.0}, {position.Y:0.0}), button {button}"));
        }
    }

    private void OnKey(World world, in SDL_KeyboardEvent k)
    {
        if (KeyMap.TogglesFullScreen(k.key, k.mod))
        {
            // Holding the shortcut down sends repeats; acting on them would flip the window back
            // and forth. They are still swallowed by the return below, so the game doesn't see
            // them as key presses.
            if (!k.repeat)
            {
                ToggleFullScreen();
            }

            return;
        }

        var key = KeyMap.Translate(k.key, k.mod, k.repeat);
        // Keys that translate to Key.None are dropped here. Typed characters arrive separately as
        // text input events.
        if (key != Key.None)
        {
            world.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, pointer, Key: key));
        }
    }

    /// <summary>
    /// Converts window coordinates to canvas units using the pixel density and a viewport built
    /// from the current frame buffer, so a resize takes effect with the next event. It also
    /// overwrites the stored pointer, so call it only with real pointer positions.
    /// </summary>
    private Vector2 ToCanvas(float x, float y)
    {
        var screen = session!.Screen;
        var viewport = new Viewport(screen.PixelWidth, screen.PixelHeight, session.World.CanvasSize);
        pointer = PointerMapping.ToCanvas(x, y, pixelDensity, viewport);
        return pointer;
    }

    /// <summary>
    /// Compares the window's pixel size with the frame buffer and resizes only on a difference, so
    /// callers may call it after any event that might have changed the size.
    /// </summary>
    private void ResizeFrameBuffer()
    {
        var (w, h) = PixelSize();
        var screen = session!.Screen;
        if (w != screen.PixelWidth || h != screen.PixelHeight)
        {
            screen.Resize(w, h);
            log.Write(LogLevel.Info, $"frame buffer {w}x{h} pixels");
        }
    }
}
