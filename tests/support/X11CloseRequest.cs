namespace Tessarine.TestSupport;

/// <summary>
/// Asks a window to close the way a window manager's close button does: a WM_DELETE_WINDOW client message. With no window
/// manager running, xdotool's windowclose would destroy the window instead of asking.
/// </summary>
public static class X11CloseRequest
{
    /// <summary>Sends the close request to <paramref name="window"/> on <paramref name="display"/>.</summary>
    public static void Send(string display, ulong window)
    {
        var connection = X11Native.Open(display);
        try
        {
            var message = new X11Native.XClientMessageEvent
            {
                Type = X11Native.ClientMessage,
                Display = connection,
                Window = (nuint)window,
                MessageType = X11Native.XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = 32,
                Data0 = (nint)X11Native.XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            if (X11Native.XSendEvent(connection, (nuint)window, false, 0, ref message) == 0)
            {
                throw new InvalidOperationException($"The close request to window {window} could not be sent.");
            }

            X11Native.XFlush(connection);
        }
        finally
        {
            X11Native.XCloseDisplay(connection);
        }
    }
}
