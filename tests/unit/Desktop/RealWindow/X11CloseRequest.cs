/*
 * Opens its own connection to the named X display, sends one client message to the given window
 * and closes the connection again. Send is the entry point, the imports bind the few libX11 calls
 * it needs, and the private struct gives the event the byte layout that library reads. A normal
 * return means only that the request went out, so a caller has to wait for the program's exit
 * itself.
 */
using System.Runtime.InteropServices;

namespace Tessarine.Tests.Desktop.RealWindow;

/// <summary>
/// Asks a window to close the way a window manager's close button does: a WM_DELETE_WINDOW client message. With no window
/// manager running, xdotool's windowclose would destroy the window instead of asking.
/// </summary>
internal static class X11CloseRequest
{
    private const int ClientMessage = 33;

    public static void Send(string display, ulong window)
    {
        // Xlib returns a null pointer when it cannot connect, and its other calls would
        // dereference it.
        var connection = XOpenDisplay(display);
        if (connection == 0)
        {
            throw new InvalidOperationException($"Could not connect to the X display {display}.");
        }

        try
        {
            // Format 32 marks the data as 32-bit items, of which the first names the protocol.
            // Fields not set here stay zero.
            var message = new XClientMessageEvent
            {
                Type = ClientMessage,
                Display = connection,
                Window = (nuint)window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = 32,
                Data0 = (nint)XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            // With an empty event mask and no propagation, the X server delivers the event to the
            // client that created the window.
            if (XSendEvent(connection, (nuint)window, false, 0, ref message) == 0)
            {
                throw new InvalidOperationException($"The close request to window {window} could not be sent.");
            }

            // XSendEvent only queues the request in Xlib's output buffer.
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6")]
    private static extern nuint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nuint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint eventMask, ref XClientMessageEvent message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    // XClientMessageEvent inside the 192-byte XEvent union, as laid out on 64-bit systems.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XClientMessageEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(8)]
        public nuint Serial;

        [FieldOffset(16)]
        public int SendEvent;

        [FieldOffset(24)]
        public nint Display;

        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(40)]
        public nuint MessageType;

        [FieldOffset(48)]
        public int Format;

        /// <summary>
        /// First of the five longs of message data; the struct's Size covers the rest.
        /// </summary>
        [FieldOffset(56)]
        public nint Data0;
    }
}
